namespace Trevalo.Game;

/// <summary>What a day of the week asks for.</summary>
/// <param name="Counts">What on the board counts towards it; null when it is whole levels.</param>
public sealed record WeekdayGoal(string DayName, int Target, BoardEvent? Counts, Sprite Icon)
{
    private static readonly WeekdayGoal[] Week =
    [
        new("sunday", 1000, BoardEvent.Letters, Icons.LetterTile),
        new("monday", 25, null, Pieces.AppIcon),
        new("tuesday", 50, BoardEvent.Item, Icons.Star),
        new("wednesday", 250, BoardEvent.BonusWord, Icons.Bucket),
        new("thursday", 50, BoardEvent.Item, Icons.Teddy),
        new("friday", 200, BoardEvent.LevelWord, Icons.Book),
        new("saturday", 50, BoardEvent.Item, Icons.Strawberry),
    ];

    public static WeekdayGoal Today => Week[(int)Clock.Now.DayOfWeek];

    public string TitleKey => "fantastic" + DayName;

    public string InfoKey => "fantasticdayeventinfofor" + DayName;

    /// <summary>Whether it is the item of any day: one placed before midnight is still on its tile afterwards.</summary>
    public static bool IsItem(Sprite? sprite) => Week.Any(goal => goal.Counts == BoardEvent.Item && goal.Icon.Name == sprite?.Name);
}
