using System.Globalization;

namespace Trevalo.Game;

public sealed partial class SaveManager
{
    public string getUserLanguage() => State.userLanguage ?? SavedState.FallbackLanguage;

    public void updateUserLanguage(string language) => Change(state => state.userLanguage = language);

    public int getUserSound() => State.sound;

    public int getUserMusic() => State.music;

    public int getUserNotification() => State.notification;

    public void updateUserSound() => Change(state => state.sound = Toggled(state.sound));

    public void updateUserMusic() => Change(state => state.music = Toggled(state.music));

    public void updateUserNotification() => Change(state => state.notification = Toggled(state.notification));

    /// <summary>The day the game was last played, as <see cref="SaveFormats.Day"/>.</summary>
    public string getAltinTarih() => State.lastPlayedDate ?? SaveFormats.Today;

    public void updateTarih() => Change(state => state.lastPlayedDate = SaveFormats.Today);

    /// <summary>Restarts the count of rewarded videos on a new day, in memory only.</summary>
    public void checkWatchedRewardedVideoDate()
    {
        if (SaveFormats.ParseDate(State.lastRewardedWatchedDate, SaveFormats.Day) < Clock.Now.Date)
        {
            State.lastRewardedWatchedDate = SaveFormats.Today;
            State.watchedRewardedCount = 0;
        }
    }

    public int getUserWatchedRewardedCount() => State.watchedRewardedCount;

    public int getUserAnalyticsConsent() => State.analyticsConsent;

    public void updateUserAnalyticsConsent() => Change(state => state.analyticsConsent = 0);

    public void addRateUs() => Change(state => state.rateus = 1);

    /// <summary>The first eight digits of the start stamp, grouped as "0000-00-00"; "0" when there is no stamp.</summary>
    public string getGameStartDate() => State.gameStartDate.ToString(CultureInfo.InvariantCulture) is { Length: >= 8 } digits
        ? $"{digits[..4]}-{digits[4..6]}-{digits[6..8]}"
        : "0";

    private static int Toggled(int setting) => setting == 1 ? 0 : 1;
}
