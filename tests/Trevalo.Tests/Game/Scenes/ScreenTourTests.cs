using Trevalo.Game;

namespace Trevalo.Tests.Game.Scenes;

/// <summary>
/// Walks through every page, panel and dialog in every language and measures each text against its box.
/// Set TREVALO_SCREENSHOTS to a folder to keep a picture of each screen, and TREVALO_LANGUAGES to some codes to walk fewer.
/// </summary>
public sealed class ScreenTourTests
{
    /// <summary>In canvas units. Below this a text cannot be read in a window of the usual size.</summary>
    private const float SmallestText = 24;

    private readonly List<string> faults = [];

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
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private void TourFirstLevel(string language)
    {
        using var game = TestGame.Launched(1, language);
        Look(game, "subject", after: 0);
        Look(game, "tutorial", after: 6);
        game.Win();
        Look(game, "complete");
    }

    private void TourHome(string language)
    {
        using var game = TestGame.Launched(24, language, edit: (state, _) => state.dailyPuzzleTable.Add(new(3, 3, language)));
        var page = game.Page;
        game.GoHome();
        Look(game, "home");
        Open(game, page.settingsButton, "settings");
        Open(game, page.languageButton, "languages");
        game.PressBack();
        Open(game, page.shopButton, "shop");
        Open(game, page.backButton, "shop-offer");
        page.LoadHomePage();

        Open(game, page.dailyPuzzleButton, "calendar");
        Open(game, GamePage.dayPanelList.First(day => day.DayText.Text == "9"), "calendar-locked");
        game.Click(page.dailyPuzzlePlayButton);
        game.WaitForBoard();
        Look(game, "daily");
        game.Solve();
        Look(game, "daily-solved", after: 2);
        page.LoadHomePage();

        page.ShowRetentionGold();
        Look(game, "retention");
        page.retentionGoldPanel.Hide();
        page.forceUpdatePanel.Show();
        page.Warn("nospace");
        Look(game, "update");
    }

    private void TourLevel(string language)
    {
        using var game = TestGame.AtLevel(20, language, edit: (_, progress) => progress.free_shuffle = 0);
        var page = game.Page;
        game.Solve(leaving: page.kalanKelimeler.Count - 1);
        game.Click(page.hintButton);
        game.Click(page.searchLetterButton);
        Pointer.Press(GamePage.CellPosition(game.ReadableWord().Cells[^1]));
        Pointer.Move(GamePage.CellPosition(game.ReadableWord().Cells[1]));
        Look(game, "level", after: 1.2f);
        Pointer.Release(GamePage.CellPosition(game.ReadableWord().Cells[^1]));
        GamePage.bulunan_kelimelerList.AddRange(page.WordListForSelectedLanguage.Where((_, index) => index % 997 == 0).Take(12));
        Open(game, page.hintBucketButton, "bucket");
        game.Click(page.kovaCloseButton);
        game.Win();
        Look(game, "gold");
        Open(game, page.claimCollectButton, "gold-claimed", after: 1.5f);
    }

    private void TourMilestones(string language)
    {
        foreach (var (level, name) in new[] { (7, "gift"), (8, "daily-unlock"), (13, "welcome"), (16, "rate"), (25, "share") })
        {
            using var game = TestGame.AtLevel(level, language);
            game.Win();
            if (level == 25)
                Look(game, "city");
            game.Next();
            Look(game, name);
            if (level == 7)
                Open(game, game.Page.gift1Button, "gift-open", after: 2.2f);
            if (level == 16)
                Open(game, game.Page.rateStarButtons[3], "rated");
        }
    }

    private void Open(TestGame game, Node button, string name, float after = 0.6f)
    {
        game.Click(button);
        Look(game, name, after);
    }

    private void Look(TestGame game, string name, float after = 0.6f)
    {
        game.Advance(after);
        foreach (var label in Stage.Root.Subtree().OfType<Label>().Where(label => label is { ActiveInTree: true, Text.Length: > 0 }))
        {
            if (label.Layout.Overflows || label.Layout.FontSize < MathF.Min(SmallestText, label.FontSize * 0.6f))
                faults.Add($"\"{label.Text}\" shrinks to {(int)label.Layout.FontSize} in its box of {(int)label.Size.X} x {(int)label.Size.Y}");
            if (label.Text.StartsWith(Localizable.UnknownKey, StringComparison.Ordinal))
                faults.Add($"{name} shows a missing text");
        }

        if (Environment.GetEnvironmentVariable("TREVALO_SCREENSHOTS") is { } folder)
            game.SavePng(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{game.Page.user_language}-{name}.png"));
    }
}
