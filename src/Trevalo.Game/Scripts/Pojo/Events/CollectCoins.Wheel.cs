using System.Globalization;

namespace Trevalo.Game;

public sealed partial class CollectCoins
{
    /// <summary>The coins leave the slice that was won; its number runs down and comes back larger.</summary>
    /// <param name="user_language">Always the page's own, whose counter the coins fly to.</param>
    /// <param name="_type">"spinwheelcoin".</param>
    public CollectCoins(string user_language, string _type)
    {
        const float Spread = 0.41f;

        var (icon, text) = WonSlice;
        int coins = int.Parse(text.Text, CultureInfo.InvariantCulture);
        var target = Page.userCoinImage.WorldPosition;
        BurstCoins(icon.WorldPosition, target.X + 1, target, counter => counter.PunchScale(0.3f, 0.5f, vibrato: 1));
        icon.FadeTo(0, 0.2f).Delay(Spread + 0.2f);
        text.Count(coins, 0, 0.5f, left => text.Text = $"{left}").Delay(Spread + 0.1f).OnComplete(() => RenewSlice(icon, text, coins));
    }

    /// <summary>A booster leaves the slice that was won, which turns into coins.</summary>
    /// <param name="user_language">Always the page's own.</param>
    /// <param name="value">1 a hint, 2 a search, 3 a shuffle.</param>
    public CollectCoins(string user_language, int value)
    {
        var (icon, text) = WonSlice;
        var copy = icon.CopyUnder(Page.mainCanvas);
        (copy.WorldPosition, copy.Size, copy.Rotation) = (icon.WorldPosition, icon.Size * Wheel.autoGenerateParent.Scale, 0);
        icon.Hide();
        copy.ScaleTo(2, 0.2f).OnComplete(() => text.Text = "0");
        copy.MoveTo(Page.userCoinImage.WorldPosition, 0.6f).Delay(0.2f).Eased(animationEase).OnComplete(() =>
        {
            copy.FadeTo(0, 0.1f).OnComplete(copy.Destroy);
            RenewSlice(icon, text, value);
        });
    }

    private static SpinWheelManager Wheel => SpinWheelManager.Instance;

    private static (Image Icon, Label Text) WonSlice => (Wheel.itemsIcons[Wheel.selectedItem], Wheel.itemsTexts[Wheel.selectedItem]);

    /// <summary>A flash over the slice, under which it takes its new value.</summary>
    private static void RenewSlice(Image icon, Label text, int upgrade)
    {
        var flash = Wheel.hakYenilemePanel;
        (flash.GroupAlpha, flash.Rotation, flash.Active) = (0, 0, true);
        Page.SliceEffectSound();
        flash.FadeGroupTo(1, 0.5f).OnComplete(() =>
        {
            (icon.Sprite, icon.Active, text.Text) = (Wheel.icons[0], true, $"{Wheel.rewardUpgradesArray[upgrade]}");
            icon.FadeTo(1, 0.01f);
            flash.FadeGroupTo(0, 0.5f).Delay(0.2f);
        });
    }
}
