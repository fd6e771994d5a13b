using System.Globalization;
using Trevalo.Game;
using Trevalo.Game.Art;

namespace Trevalo.Tests.Game.Scripts.Pojo.Events;

/// <summary>What a player does with the events, and what can be seen of them.</summary>
internal static class EventPlay
{
    /// <summary>Everything that a gift or the wheel can add to, by the icon that stands for it.</summary>
    public static Dictionary<Sprite, int> Wealth(this TestGame game) => new()
    {
        [Icons.CoinPile] = game.Progress.coin,
        [Icons.Bulb] = game.Progress.free_hint,
        [Icons.Magnifier] = game.Progress.free_search,
        [Icons.Shuffle] = game.Progress.free_shuffle,
    };

    /// <summary>Waits for a gift to be unwrapped, presses collect twice, and checks that what was shown was paid once.</summary>
    /// <returns>The number of rewards in it.</returns>
    public static int CollectGift(this TestGame game, EventPanel panel)
    {
        game.AdvanceUntil(() => panel.CollectButton.Scale == 1);
        var expected = game.Wealth();
        var shown = panel.Slots.Where(slot => slot.Active).ToDictionary(slot => slot.Icon.Sprite!, slot => slot.AmountText.Text);
        foreach (var (icon, amount) in shown)
            expected[icon] += int.Parse(amount.TrimStart('x'), CultureInfo.InvariantCulture);

        game.Click(panel.CollectButton);
        game.Click(panel.CollectButton);
        Assert.Equal(expected, game.Wealth());
        Assert.Equal($"{game.Progress.coin}", game.Page.coinText.Text);
        return shown.Count;
    }

    public static int OnBoard(Sprite item) => GamePage.holdrealid.Where(tile => tile != GamePage.NoTile)
        .Count(tile => GamePage.LetterButton[tile].CollectImage is { Active: true } marker && marker.Sprite == item);

    public static List<LetterButtonFantasticPlus> PlusLabels() => [.. Stage.Root.Subtree().OfType<LetterButtonFantasticPlus>()];
}
