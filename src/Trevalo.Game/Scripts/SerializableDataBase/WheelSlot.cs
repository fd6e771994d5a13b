namespace Trevalo.Game;

/// <summary>The reward wheel's state, stored as its cycle's start, "%", and the spins used and eight slices between commas.</summary>
internal sealed record WheelSlot(string Date, int Spins, string[] Items)
{
    public const string NewCycle = "%0,C1,20,A1,10,25,B1,15,100";
    public const string Initial = "2024-01-01 12:00" + NewCycle;

    private const int SliceCount = 8;

    /// <summary>An empty or malformed slot reads as <see cref="Initial"/>.</summary>
    public static WheelSlot Parse(string? text) => TryParse(text) ?? Parse(Initial);

    public static WheelSlot? TryParse(string? text) =>
        text?.Split('%') is [var date, var itemsText, ..]
        && SaveFormats.ParseDate(date, SaveFormats.Minute) is not null
        && itemsText.Split(',') is [var spinsText, .. { Length: SliceCount } slices] items
        && SaveFormats.ParseNumber<int>(spinsText) is >= 0 and var spins
        && slices.All(IsSlice)
            ? new WheelSlot(date, spins, items)
            : null;

    // Coins, or a booster's letter and its count.
    private static bool IsSlice(string slice) =>
        slice is ['A' or 'B' or 'C', >= '0' and <= '9', ..] || SaveFormats.ParseNumber<int>(slice) >= 0;
}
