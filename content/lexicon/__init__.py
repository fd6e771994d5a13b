"""What the theme checker and the dictionary script share: spelling on tiles, spellers and word lists."""
