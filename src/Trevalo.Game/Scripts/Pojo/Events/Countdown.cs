using System.Globalization;

namespace Trevalo.Game;

/// <summary>The texts of the game's countdowns. Each shows the second that is running out, so the last one read is 1.</summary>
public static class Countdown
{
    /// <summary>The whole seconds that a time left is shown as.</summary>
    public static int Shown(double secondsLeft) => (int)Math.Floor(secondsLeft + 1);

    /// <summary>Always minutes and seconds.</summary>
    public static string Minutes(double secondsLeft) =>
        string.Create(CultureInfo.InvariantCulture, $"{Shown(secondsLeft) / 60:00}:{Shown(secondsLeft) % 60:00}");
}
