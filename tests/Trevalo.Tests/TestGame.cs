using Microsoft.Extensions.Time.Testing;
using Trevalo.Engine.Hosting;
using Trevalo.Game;
using Trevalo.Platform;
using Trevalo.Platform.Adverts;
using Trevalo.Platform.Serialization;
using Trevalo.Tests.Platform;

namespace Trevalo.Tests;

/// <summary>The whole game without a display, played through the pointer. An error in the log fails the test.</summary>
public sealed class TestGame : HeadlessHost
{
    /// <summary>A Monday.</summary>
    public static readonly DateTime DefaultDate = new(2026, 3, 16, 10, 0, 0);

    private TestGame(MemoryDataFolder folder, DateTime now, int seed)
        : base(TrevaloGame.Scenes)
    {
        Device.DataFolder = Folder = folder;
        Device.SystemLanguage = "en";
        Clock.Provider = Calendar = new FakeTimeProvider(new DateTimeOffset(now, TimeSpan.Zero));
        Chance.Seed(seed);
    }

    public MemoryDataFolder Folder { get; }

    /// <summary>The wall clock. It stands still unless a test moves it.</summary>
    public FakeTimeProvider Calendar { get; }

    public TestServices Services { get; } = new();

    /// <summary>The fullscreen advert that is up, if any.</summary>
    public AdvertCard? Advert => Stage.Overlay.Children.OfType<AdvertCard>().SingleOrDefault();

    public GamePage Page => GamePage.Instance;

    public Database_v1.Database Saved => SaveManager.Load<Database_v1.Database>(SaveManager.SaveFile)!;

    /// <summary>The current language's progress as the save file holds it.</summary>
    public Database_v1.User Progress => Saved.userTable.Single(row => row.language == Page.user_language);

    public IReadOnlyList<string> FoundWords => [.. GamePage.WordPanel.Select(label => label.Caption.Text)];

    /// <summary>A new install, on the first page that it shows.</summary>
    public static TestGame FirstRun() => new TestGame(new MemoryDataFolder(), DefaultDate, seed: 1).Launch();

    /// <summary>A player who has got this far, on the first page that the game shows.</summary>
    public static TestGame Launched(
        int level, string language = "en", DateTime? now = null, Action<Database_v1.Database, Database_v1.User>? edit = null, int seed = 1,
        Action<ServiceSettings>? services = null)
    {
        var game = new TestGame(new MemoryDataFolder(), now ?? DefaultDate, seed);
        var state = SavedState.Empty();
        SavedState.FillDefaults(state, language);
        var progress = state.userTable.Single(row => row.language == language);
        progress.level = level;
        edit?.Invoke(state, progress);
        services?.Invoke(game.Services.Settings);
        game.Folder.WriteAtomic(SaveManager.SaveFile, NrbfWriter.Serialize(state));
        return game.Launch();
    }

    /// <summary>The same player with the level's board in play.</summary>
    public static TestGame AtLevel(
        int level, string language = "en", DateTime? now = null, Action<Database_v1.Database, Database_v1.User>? edit = null, int seed = 1,
        Action<ServiceSettings>? services = null)
    {
        var game = Launched(level, language, now, edit, seed, services);
        game.OpenLevel();
        return game;
    }

    /// <summary>A player at level 12, or another, which has been given a board of the test's own.</summary>
    public static TestGame OnBoard(
        string board, int columns, List<string> words, int level = 12, Action<Database_v1.Database, Database_v1.User>? edit = null)
    {
        var game = Launched(level, edit: edit);
        GamePage.LogoListForSelectedLanguage[level - 1] = new Logo(board, words, board.Length / columns, columns, "Test", level);
        game.OpenLevel();
        return game;
    }

    /// <summary>Kills the game, with no chance to save, and goes back into the level.</summary>
    public void Restart()
    {
        Relaunch();
        OpenLevel();
    }

    /// <summary>Kills the game and starts it again, as far as its first page.</summary>
    public void Relaunch()
    {
        Stage.Open(TrevaloGame.Scenes);
        Launch();
    }

    /// <summary>Puts the game in the background for a while. As in the window, the services get one frame to answer in.</summary>
    public void LeaveFor(TimeSpan absence)
    {
        Stage.SetPaused(true);
        Step();
        Calendar.Advance(absence);
        Stage.SetPaused(false);
    }

    /// <summary>From the first page to the home page, past the wheel if that is offered.</summary>
    public void GoHome()
    {
        if (Page.spinWheelPanel.Active)
            Page.HandleBackPress();
        Step();
    }

    public void OpenLevel()
    {
        GoHome();
        if (Page.homePagePanel.Active)
            Click(Page.startButton);
        WaitForBoard();
    }

    /// <summary>Waits until the tiles have landed, and dismisses the event panels that opened over them.</summary>
    public void WaitForBoard()
    {
        AdvanceUntil(() => Page.Phase == LevelPhase.Playing);
        Advance(1.6f);
        foreach (var panel in new[] { Page._weeklyEvent.Panel, Page._fantasticDay.Panel }.Where(panel => panel.Active))
            Click(panel.ContinueButton);
    }

    public ReadableWord ReadableWord() => Page.FindReadableWord()!;

    /// <summary>Swipes a word and returns in the same moment, with everything still in motion.</summary>
    public void Flick(IReadOnlyList<int> cells) => Drag(GamePage.TileOn(cells[0]).WorldPosition, GamePage.TileOn(cells[^1]).WorldPosition);

    /// <summary>Swipes a word and waits for the board to come to rest.</summary>
    public void Swipe(ReadableWord word)
    {
        Flick(word.Cells);
        Advance(1.4f);
        AdvanceUntil(() => Page.Phase != LevelPhase.Reshuffling);
    }

    /// <summary>Swipes words until only so many are left.</summary>
    public void Solve(int leaving = 0)
    {
        for (int left = Page.kalanKelimeler.Count; left > leaving; left--)
        {
            Swipe(ReadableWord());
            Assert.Equal(left - 1, Page.kalanKelimeler.Count);
        }
    }

    /// <summary>Solves the level and waits until its dialog offers a button.</summary>
    public void Win()
    {
        Solve();
        PassAdverts();
        AdvanceUntil(() => Page.successPanel.Active);
        Advance(3.2f);
    }

    /// <summary>After a level's last word, closes whatever advert comes before its dialog.</summary>
    public void PassAdverts()
    {
        AdvanceUntil(() => Page.Phase == LevelPhase.Celebrating || AdService.Instance.isAnyFullscreenAdShowing);
        if (AdService.Instance.isAnyFullscreenAdShowing)
            PressBack();
        AdvanceUntil(() => Page.Phase == LevelPhase.Celebrating);
    }

    /// <summary>Watches the video that is up until it pays and closes.</summary>
    public void FinishVideo()
    {
        Assert.Equal(AdvertFormat.Rewarded, Advert?.Format);
        AdvanceUntil(() => Advert == null);
    }

    public void SkipVideo() => Click(Advert!.CloseButton);

    /// <summary>Claims what the level-complete dialog offers, if anything, and presses its next button.</summary>
    public void Next()
    {
        if (!Page.completeNextButton.Active)
        {
            Click(Page.claimCollectButton);
            Advance(1.3f);
        }

        Click(Page.completeNextButton);
    }

    /// <summary>After the next button: takes whatever gift or offer comes between the dialog and the next level.</summary>
    public void PassPanels()
    {
        while (Page.Phase != LevelPhase.Building)
        {
            Button[] ways =
            [
                Page.giftCollectButton, Page.gift2Button, Page.wellcomeCollectButton, Page.dailyPuzzleUnlockContinueButton,
                Page.rateCloseButton, Page.whatsappShareCancelButton,
            ];
            Click(ways.First(button => button is { ActiveInTree: true, Interactable: true }));
            Advance(2.9f);
        }
    }

    public void AssertTilesStandOnTheirCells() => Assert.All(
        Enumerable.Range(0, GamePage.holdrealid.Count).Where(cell => GamePage.holdrealid[cell] != GamePage.NoTile),
        cell => Assert.Equal(0, Vector2.Distance(GamePage.CellPosition(cell), GamePage.TileOn(cell).WorldPosition), 0.001));

    public override void Dispose()
    {
        base.Dispose();
        Chance.Seed(null);
        Clock.Provider = TimeProvider.System;
        Assert.True(Errors.Count == 0, string.Join('\n', Errors.Distinct().Take(3)));
    }

    private TestGame Launch()
    {
        Services.Install();
        AdvanceUntil(() => Stage.ActiveSceneName == "HomePage");
        Advance(1);
        return this;
    }
}
