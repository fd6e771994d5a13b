namespace Trevalo.Game.Art;

/// <summary>The sprites that the calendar asks for by path.</summary>
public static class CalendarMarks
{
    public static Sprite? Find(string path) => path switch
    {
        "images/daily_number_back" => Pieces.Flat(Palette.Sand, 24),
        "images/daily_number_back_active" => Pieces.Flat(Palette.Sky, 24),
        "images/daily_star_full" => Icons.Star,
        "images/daily_star_bos" => Icons.StarEmpty,
        _ => null,
    };
}
