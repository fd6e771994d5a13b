using System.Globalization;

namespace Trevalo.Game;

/// <summary>What a slice of the wheel holds.</summary>
/// <param name="Kind">0 coins, 1 hints, 2 searches, 3 shuffles.</param>
public readonly record struct WheelPrize(int Kind, int Amount)
{
    private static readonly string[] GiftTypes = ["coin", "hint", "search", "shuffle"];

    public bool IsCoins => Kind == 0;

    /// <param name="code">A number of coins, or "A", "B" or "C" and one digit.</param>
    public static WheelPrize Parse(string code) => code is [>= 'A' and <= 'C' and var letter, var digit, ..]
        ? new WheelPrize(letter - 'A' + 1, digit - '0')
        : new WheelPrize(0, int.Parse(code, CultureInfo.InvariantCulture));

    public void Grant(SaveManager save, string language) => new Gift(GiftTypes[Kind], Amount).Grant(save, language, Amount);
}
