namespace Trevalo.Game;

/// <summary>An event number and two revenue totals in millionths, stored with an "x" between them.</summary>
internal readonly record struct RevenueSlot(int Event, long First, long Second)
{
    public const string Initial = "0x0x0";

    /// <summary>An empty or malformed slot reads as all zeros.</summary>
    public static RevenueSlot Parse(string? text) =>
        text?.Split('x') is [var eventText, var firstText, var secondText]
        && SaveFormats.ParseNumber<int>(eventText) is { } number
        && SaveFormats.ParseNumber<long>(firstText) is { } first
        && SaveFormats.ParseNumber<long>(secondText) is { } second
            ? new RevenueSlot(number, first, second)
            : default;

    public override string ToString() => FormattableString.Invariant($"{Event}x{First}x{Second}");
}
