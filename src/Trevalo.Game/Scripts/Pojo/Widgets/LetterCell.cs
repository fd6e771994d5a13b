namespace Trevalo.Game;

/// <summary>The place of one letter in the found-words panel, empty until a hint fills it.</summary>
public sealed class LetterCell : Node
{
    public Image Face = null!;
    public Label Letter = null!;

    public void Reveal(string letter) => (Letter.Text, Face.Sprite) = (letter, Pieces.Flat(Palette.Gold, Size.X / 6));
}
