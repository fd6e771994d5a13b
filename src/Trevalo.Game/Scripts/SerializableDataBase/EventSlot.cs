namespace Trevalo.Game;

/// <summary>An event's state, stored as its "MMdd" start date, status and amount with an "x" between them.</summary>
internal readonly record struct EventSlot(string Date, int Status, int Amount)
{
    public const string Initial = "0x0x0";
    public const string InitialDate = "0";
    public const string NoDate = "0000";

    private const string LeapYear = "2024";

    /// <summary>An empty or malformed slot reads as an event that never started.</summary>
    public static EventSlot Parse(string? text) =>
        text?.Split('x') is [var date, var statusText, var amountText]
        && IsDate(date)
        && SaveFormats.ParseNumber<int>(statusText) is { } status
        && SaveFormats.ParseNumber<int>(amountText) is { } amount
            ? new EventSlot(date, status, amount)
            : new EventSlot(NoDate, Status: -1, Amount: 0);

    public override string ToString() => FormattableString.Invariant($"{Date}x{Status}x{Amount}");

    private static bool IsDate(string date) =>
        date is InitialDate or NoDate || SaveFormats.ParseDate(LeapYear + date, "yyyyMMdd") is not null;
}
