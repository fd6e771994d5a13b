/*
 * Plays scripted tours, each in a game launched for itself, and stops at named screens. Open
 * clicks a button and calls Look, which lets time pass, measures the labels now visible and may
 * save a picture. Look only adds to the shared list of faults, and the test asserts once after all
 * the tours, so one run reports every bad text in a language. The steps within a tour depend on
 * each other: each starts from the screen the last one left.
 */
using Trevalo.Game;
using Trevalo.Platform.Adverts;

namespace Trevalo.Tests.Game.Scenes;

/// <summary>
/// Walks through every page, panel and dialog in every language and measures each text against its box.
/// Set TREVALO_SCREENSHOTS to a folder to keep a picture of each screen, and TREVALO_LANGUAGES to some codes to walk fewer.
/// </summary>
public sealed class ScreenTourTests
{
    /// <summary>In canvas units. Below this a text cannot be read in a window of the usual size.</summary>
    private const float SmallestText = 24;

    /// <summary>
    /// Filled by Look and read once at the end of the test; xUnit makes a new instance, and so a
    /// new list, for each language.
    /// </summary>
    private readonly List<string> faults = [];

    /// <summary>
    /// Without the variable every language is toured; with it, only the codes between its commas.
    /// </summary>
    public static TheoryData<string> Codes =>
        [.. Environment.GetEnvironmentVariable("TREVALO_LANGUAGES")?.Split(',') ?? Languages.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryTextFitsItsBox(string language)
    {
        TourFirstLevel(language);
        TourHome(language);
        TourLevel(language);
        TourMilestones(language);
        TourWheel(language);
        TourEvents(language);
        TourServices(language);
        // A label seen on several screens gives the same message each time, so repeats are dropped
        // before the report.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private void TourFirstLevel(string language)
    {
        using var game = TestGame.Launched(1, language);
        // No time passes before this look, so it catches the first screen before it gives way to
        // the tutorial.
        Look(game, "subject", after: 0);
        Look(game, "tutorial", after: 6);
        game.Win();
        Look(game, "complete");
    }

    private void TourHome(string language)
    {
        // The saved state gets one daily puzzle entry in the toured language before launch, so the
        // calendar has something to show.
        using var game = TestGame.Launched(24, language, edit: (state, _) => state.dailyPuzzleTable.Add(new(3, 3, language)));
        var page = game.Page;
        game.GoHome();
        Look(game, "home");
        Open(game, page.settingsButton, "settings");
        Open(game, page.languageButton, "languages");
        game.PressBack();
        Open(game, page.shopButton, "shop");
        // Leaving the shop by the back button brings up an offer, so the way out is a screen of
        // its own.
        Open(game, page.backButton, "shop-offer");
        page.LoadHomePage();

        Open(game, page.dailyPuzzleButton, "calendar");
        // The day is found by the number on its label; a click on one not yet open shows the
        // locked message.
        Open(game, GamePage.dayPanelList.First(day => day.DayText.Text == "9"), "calendar-locked");
        game.Click(page.dailyPuzzlePlayButton);
        game.WaitForBoard();
        Look(game, "daily");
        game.Solve();
        Look(game, "daily-solved", after: 2);
        page.LoadHomePage();

        // These screens are called up directly, as nothing in this tour would lead to them. The
        // retention panel is hidden first so that it does not cover the next one.
        page.ShowRetentionGold();
        Look(game, "retention");
        page.retentionGoldPanel.Hide();
        page.forceUpdatePanel.Show();
        page.Warn("nospace");
        Look(game, "update");
    }

    private void TourLevel(string language)
    {
        // No free shuffles are left, so the level shows the button in its other state.
        using var game = TestGame.AtLevel(20, language, edit: (_, progress) => progress.free_shuffle = 0);
        var page = game.Page;
        // Leaves all words but one, so a single word is found and the rest of the level stays open
        // for hints and a selection.
        game.Solve(leaving: page.kalanKelimeler.Count - 1);
        game.Click(page.hintButton);
        game.Click(page.searchLetterButton);
        // Presses on the word's last cell and holds at its second, so the look catches a selection
        // under way. The release returns to the cell where it began.
        Pointer.Press(GamePage.CellPosition(game.ReadableWord().Cells[^1]));
        Pointer.Move(GamePage.CellPosition(game.ReadableWord().Cells[1]));
        Look(game, "level", after: 1.2f);
        Pointer.Release(GamePage.CellPosition(game.ReadableWord().Cells[^1]));
        // Takes words far apart in the list, every 997th and at most 12, to fill the bucket with
        // varied words without playing for them.
        GamePage.bulunan_kelimelerList.AddRange(page.WordListForSelectedLanguage.Where((_, index) => index % 997 == 0).Take(12));
        Open(game, page.hintBucketButton, "bucket");
        game.Click(page.kovaCloseButton);
        game.Win();
        Look(game, "gold");
        Open(game, page.claimCollectButton, "gold-claimed", after: 1.5f);
    }

    private void TourMilestones(string language)
    {
        // Winning each of these levels leads to a different screen, so each pair needs a fresh
        // game at its level.
        foreach (var (level, name) in new[] { (7, "gift"), (8, "daily-unlock"), (13, "welcome"), (16, "rate"), (25, "share") })
        {
            using var game = TestGame.AtLevel(level, language);
            game.Win();
            // The city screen comes between the win and Next, so it has to be looked at before
            // moving on.
            if (level == 25)
                Look(game, "city");
            game.Next();
            Look(game, name);
            if (level == 7)
                Open(game, game.Page.gift1Button, "gift-open", after: 2.2f);
            if (level == 16)
                Open(game, game.Page.rateStarButtons[3], "rated");
            if (level == 25)
                Open(game, game.Page.whatsappShareButton, "share-sheet");
        }
    }

    private void TourWheel(string language)
    {
        // Saved state from before the launch, written in the game's own format, that makes the
        // wheel appear with a spin to take.
        const string OneSpinLeft = "2026-03-16 08:15%5,60,150,A1,10,25,B1,30,250";
        using var game = TestGame.Launched(12, language, edit: (state, _) => state.strFeature5 = OneSpinLeft);
        Look(game, "wheel");
        game.Click(game.Page.spinButton);
        // The spin is paid for with a video, so the wheel does not turn until the video has
        // finished.
        game.FinishVideo();
        // Waits for the wheel itself rather than for a fixed time, so the look does not depend on
        // how long it turns.
        game.AdvanceUntil(() => !SpinWheelManager.Instance.IsTurning);
        Look(game, "wheel-won", after: 1.3f);
        Look(game, "wheel-locked", after: 2.5f);
    }

    private void TourEvents(string language)
    {
        // Starting a day before the default date, the tour can step through a whole week of
        // weekday events.
        var sunday = TestGame.DefaultDate.AddDays(-1);
        // The two strings are saved progress for the events, set before launch so that one solved
        // level is enough to reach a goal.
        using var game = TestGame.Launched(
            32, language, sunday, (state, _) => (state.strFeature3, state.strFeature4) = ("0315x1x999", "0313x3x199"));
        var (weekday, weekly) = (game.Page._fantasticDay, game.Page._weeklyEvent);
        game.GoHome();
        Look(game, "events-home");
        Open(game, weekly.ProgressButton, "weekly", after: 0.7f);
        game.Click(weekly.Panel.ContinueButton);
        game.OpenLevel();
        game.Flick(game.ReadableWord().Cells);
        Look(game, "events-level", after: 0.9f);
        // Lets the effects of the found word run out before the rest of the level is solved.
        game.Advance(5);
        game.Solve();
        // Adverts may come after a solved level and would cover the gain, so they are passed
        // first.
        game.PassAdverts();
        Look(game, "events-gain", after: 1.2f);
        // The waits add up: this look comes 4 seconds after the one before, once the gain has been
        // counted.
        Look(game, "events-reached", after: 4);
        Open(game, weekly.ProgressButton, "weekly-gift", after: 5.5f);
        game.Click(weekly.Panel.CloseButton);
        Open(game, weekday.ProgressButton, "weekday-gift", after: 5.5f);
        game.Click(weekday.Panel.CloseButton);
        // Six more days after the first make a full week. The home page is loaded again each time
        // so that it takes in the new date.
        for (int day = 1; day < 7; day++)
        {
            game.Calendar.Advance(TimeSpan.FromDays(1));
            game.Page.LoadHomePage();
            Open(game, weekday.ProgressButton, WeekdayGoal.Today.DayName, after: 0.7f);
            // Closes the day's panel, so the next turn of the loop can reach the home page's
            // button.
            game.Click(weekday.Panel.ContinueButton);
        }
    }

    private void TourServices(string language)
    {
        using var game = TestGame.AtLevel(57, language);
        Look(game, "banner");
        Open(game, game.Page.gamePageWatchVideoButton, "video", after: 2.2f);
        game.FinishVideo();
        Look(game, "video-paid");
        game.Solve();
        Look(game, "interstitial", after: 2);

        // With no interstitial to be had and the minimum of levels lowered to 1, the game's own
        // promotion gets its chance.
        game.Services.Settings.Adverts[AdvertFormat.Interstitial] = AdvertSupply.None;
        game.PressBack();
        InHouseAds.Instance!.minimumNormalLevelsToday = 1;
        // The call may decline; then nothing new is on screen and the look is left out.
        if (InHouseAds.Instance.TryShowAtNormalInterstitialOpportunity())
            Look(game, "cross-promotion");
    }

    /// <summary>
    /// The default of 0.6 seconds lets a panel finish opening before it is measured; slower screens
    /// pass a longer time.
    /// </summary>
    private void Open(TestGame game, Node button, string name, float after = 0.6f)
    {
        game.Click(button);
        Look(game, name, after);
    }

    /// <summary>
    /// Advances the game first, then checks each label that is active all the way up the tree and
    /// has text, whichever page it belongs to.
    /// </summary>
    private void Look(TestGame game, string name, float after = 0.6f)
    {
        game.Advance(after);
        foreach (var label in Stage.Root.Subtree().OfType<Label>().Where(label => label is { ActiveInTree: true, Text.Length: > 0 }))
        {
            // The limit is the smaller of 24 and 60 percent of the label's own size: a label set
            // at 30 may shrink to 18, one set at 60 only to 24. The message leaves out the
            // screen's name, so the same label on two screens counts as one fault.
            if (label.Layout.Overflows || label.Layout.FontSize < MathF.Min(SmallestText, label.FontSize * 0.6f))
                faults.Add($"\"{label.Text}\" shrinks to {(int)label.Layout.FontSize} in a box {(int)label.Size.X} wide");
            if (label.Text.StartsWith(Localizable.UnknownKey, StringComparison.Ordinal))
                faults.Add($"{name} shows a missing text");
        }

        // The file name holds the language and the screen, so tours in several languages can share
        // a folder. The folder is made if it is not there yet.
        if (Environment.GetEnvironmentVariable("TREVALO_SCREENSHOTS") is { } folder)
            game.SavePng(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{game.Page.user_language}-{name}.png"));
    }
}
