/*
 * Checks how progress travels between installs through one snapshot file of saved games. A test
 * launches games with Install, each with its own progress but the same shared folder, and compares
 * what a game holds with what Cloud decodes from the file. Writing Cloud plays the part of another
 * install's upload, and doing so before or after a launch decides whether the start-up sync can
 * see it. Tests that call the sync directly advance the game before they assert, since the answers
 * come later.
 */
using System.Text;
using System.Text.Json.Nodes;
using Trevalo.Game;
using Trevalo.Platform;
using Trevalo.Platform.SavedGames;
using Trevalo.Tests.Platform;

namespace Trevalo.Tests.Game.Scripts.CloudSave;

/// <summary>Each game here is an install with a data folder of its own. All share one folder of saved games.</summary>
public sealed class CloudSyncTests : IDisposable
{
    private const string GermanAt300 =
        """{"lang":"de","level":300,"coin":7,"free_search":1,"free_shuffle":2,"free_hint":3,"timestamp":5}""";

    private readonly TemporaryDirectory shared = new();
    private readonly LogRecorder log = new();

    private string SnapshotPath => Path.Combine(shared.Path, "progress.snapshot.json");

    /// <summary>
    /// The progress JSON sits as Base64 inside the snapshot's own JSON. Writing replaces the whole
    /// file and gives it 5 played seconds, so a commit that carries 1773655200 outranks it and one
    /// that carries 4 does not.
    /// </summary>
    private string Cloud
    {
        get => Encoding.UTF8.GetString(Convert.FromBase64String((string)JsonNode.Parse(File.ReadAllText(SnapshotPath))!["data"]!));
        set => File.WriteAllText(
            SnapshotPath, $$"""{"description":"","playedSeconds":5,"data":"{{Convert.ToBase64String(Encoding.UTF8.GetBytes(value))}}"}""");
    }

    private static CloudSyncBootstrap Sync => Stage.Find<CloudSyncBootstrap>()!;

    public void Dispose()
    {
        log.Dispose();
        shared.Dispose();
    }

    /// <summary>
    /// Winning level 9 reaches level 10 and uploads; winning level 10 too leaves the cloud at 10,
    /// as 11 is no multiple of five. The second install takes the 70 coins although its own 900 are
    /// more.
    /// </summary>
    [Fact]
    public void EveryFifthLevelReachesAnotherInstallAtItsLaunch()
    {
        using (var first = Install(level: 9, coins: 70))
        {
            first.OpenLevel();
            first.Win();
            first.Next();
            first.WaitForBoard();
            first.Win();
        }

        Assert.Equal(
            """{"langs":[{"lang":"en","level":10,"coin":70,"free_search":2,"free_shuffle":2,"free_hint":4,"timestamp":1773655200}],"""
            + "\"timestamp\":1773655200}",
            Cloud);
        Assert.Contains("\"playedSeconds\": 1773655200", File.ReadAllText(SnapshotPath), StringComparison.Ordinal);
        using var second = Install(level: 3, coins: 900);
        Assert.Equal((10, 70, 10), (second.Progress.level, second.Progress.coin, second.Page.userlevelno));
    }

    /// <summary>The cloud has level 80, 500 coins and 1 hint; the install has 300 coins and 4 hints.</summary>
    [Theory]
    [InlineData(79, 80, 500, 1)]
    [InlineData(80, 80, 500, 4)]
    [InlineData(81, 81, 300, 4)]
    public void TheHigherLevelWinsWholeAndEqualLevelsKeepTheBestOfEach(int localLevel, int level, int coins, int hints)
    {
        // The null entry and the unknown language must survive a sync in their places, which keeps
        // English at index 2.
        const string Record = """{"langs":[null,{"lang":"??","level":9},{"lang":"en","level":80,"coin":500,"free_hint":1}]}""";
        Cloud = Record;
        // At 79 the cloud's 500 coins and 1 hint replace 300 and 4, at 81 the local 300 and 4
        // stay, and at 80 the larger of each is kept, 500 and 4. The launch only reads, so the
        // record stays as written.
        using (var atLaunch = Install(localLevel, coins: 300))
        {
            Assert.Equal((level, coins, hints), (atLaunch.Progress.level, atLaunch.Progress.coin, atLaunch.Progress.free_hint));
            Assert.Equal(Record, Cloud);
        }

        // With sign-in on request the launch leaves local progress alone; the button's sync merges
        // and also writes the result back.
        using var game = Install(localLevel, coins: 300, SignInMode.OnRequest);
        Assert.Equal(localLevel, game.Progress.level);
        game.GoHome();
        SyncFromSettings(game);
        Assert.Equal((level, $"{coins}"), (game.Page.userlevelno, game.Page.coinText.Text));

        var entries = JsonNode.Parse(Cloud)!["langs"]!.AsArray();
        Assert.Equal((level, coins, hints), (game.Progress.level, game.Progress.coin, game.Progress.free_hint));
        Assert.Equal((level, coins, hints), ((int)entries[2]!["level"]!, (int)entries[2]!["coin"]!, (int)entries[2]!["free_hint"]!));
        Assert.Equal(2 + 39, entries.Count);
    }

    [Fact]
    public void FreeUsesThatASyncTookAwayInMidLevelCannotBeSpent()
    {
        Cloud = """{"langs":[{"lang":"en","level":80,"coin":500,"free_hint":0}]}""";
        using var game = Install(level: 12, signIn: SignInMode.OnRequest);
        game.OpenLevel();
        SyncFromSettings(game);
        // The sync cut the 4 free hints to 0 while the level was open, so this press is paid for:
        // 500 - 75 = 425.
        game.Click(game.Page.hintButton);
        Assert.Equal((0, 425), (game.Progress.free_hint, game.Progress.coin));
    }

    [Fact]
    public void CoinsSpentAfterAnUploadStaySpentUntilAnotherInstallUploads()
    {
        // The cloud keeps the coins and the fourth hint as uploaded at level 10. Taking the best
        // of each at equal levels would hand them back at the next launch, so an install must not
        // merge its own upload again.
        using var game = Install(level: 9, coins: 200);
        game.OpenLevel();
        game.Win();
        int uploaded = game.Progress.coin;
        game.Next();
        game.WaitForBoard();
        game.Click(game.Page.hintButton);
        // The count is read once, so this presses once per free search and once more for 100
        // coins.
        for (int free = game.Progress.free_search; free >= 0; free--)
            game.Click(game.Page.searchLetterButton);
        Assert.Equal((3, 0, uploaded - 100), (game.Progress.free_hint, game.Progress.free_search, game.Progress.coin));

        for (int restart = 0; restart < 3; restart++)
        {
            game.Relaunch();
            Assert.Equal((10, uploaded - 100, 3, 0), (game.Progress.level, game.Progress.coin, game.Progress.free_hint, game.Progress.free_search));
        }

        Cloud = Cloud.Replace($"\"coin\":{uploaded}", "\"coin\":999", StringComparison.Ordinal).Replace("\"timestamp\":1773655200,", "\"timestamp\":1773655201,", StringComparison.Ordinal);
        game.Relaunch();
        Assert.Equal(999, game.Progress.coin);
    }

    [Fact]
    public void AnUploadBuildsOnTheCloudAsItIsNowAndLowersNoOtherLanguage()
    {
        Cloud = $$"""{"langs":[{{GermanAt300}}]}""";
        using var game = Install(level: 9);
        game.OpenLevel();
        // German rises from 300 to 310 after the launch has read the cloud. The upload must load
        // again before it writes, or it would put 300 back.
        Cloud = $$"""{"langs":[{{GermanAt300.Replace("300", "310", StringComparison.Ordinal)}}]}""";
        game.Win();

        var entries = JsonNode.Parse(Cloud)!["langs"]!.AsArray();
        Assert.Equal([("de", 310), ("en", 10)], entries.Select(entry => ((string)entry!["lang"]!, (int)entry["level"]!)));
    }

    [Fact]
    public void ASyncThatBringsALaterLevelDuringALevelIsNotSkippedPast()
    {
        Cloud = """{"langs":[{"lang":"en","level":80,"coin":500}]}""";
        using var game = Install(level: 12, signIn: SignInMode.OnRequest);
        game.OpenLevel();
        SyncFromSettings(game);
        // Winning level 12 would lead to 13, but progress must stay at the 80 that the sync
        // brought.
        game.Win();
        Assert.Equal(80, game.Progress.level);
        game.Next();
        game.WaitForBoard();
        Assert.Equal(80, game.Page.userlevelno);
    }

    [Fact]
    public void ARecordThatComesAfterTheStartUpIsNeitherAppliedNorLowered()
    {
        using var game = Install(level: 250, language: "de");
        // Written once the launch is over, so the reload comes too late to be applied. The upload
        // is then skipped because 250 is below the cloud's 300.
        string record = Cloud = $$"""{"langs":[{{GermanAt300}}]}""";
        Sync.ManualReloadFromCloud();
        game.Advance(1);
        Sync.SaveCurrentLanguageToCloud();
        game.Advance(1);

        Assert.Equal((250, record), (game.Progress.level, Cloud));
        Assert.Contains("[CloudSync] Cloud arrived after splash; ignore this session.", log.Lines);
        Assert.Contains("[CloudSync] Cloud is ahead. Save skipped to prevent downgrade. lang=de local=250 cloud=300", log.Lines);
    }

    [Fact]
    public void AfterAFailedLoadNothingIsCommittedAndTheNextUploadLoadsAgain()
    {
        // A snapshot file that cannot be parsed fails the load itself, unlike a readable snapshot
        // with bad data inside.
        File.WriteAllText(SnapshotPath, "half a file");
        using var game = Install(level: 15);
        Sync.SaveCurrentLanguageToCloud();
        Sync.SettingsSyncBidirectional();
        game.Advance(1);
        Assert.DoesNotContain(log.Lines, line => line.Contains("save ok=", StringComparison.Ordinal));

        Cloud = $$"""{"langs":[{{GermanAt300}}]}""";
        Sync.SaveCurrentLanguageToCloud();
        game.Advance(1);
        Assert.StartsWith($$"""{"langs":[{{GermanAt300}},{"lang":"en","level":15,""", Cloud, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("""{"langs":null}""", false)]
    [InlineData("not JSON", true)]
    public void ASnapshotWithoutProgressLoadsAsAnEmptyRecord(string data, bool warns)
    {
        using var game = Install(level: 2);
        Cloud = data;
        CloudProgress? loaded = null;
        new CloudSaveClient().Load(root => loaded = root);
        game.Advance(1);
        // The caller gets an empty list, not null, in each case, even for a null langs; only text
        // that is not JSON logs a warning.
        Assert.Empty(loaded!.langs!);
        Assert.Equal(warns, log.Lines.Any(line => line.Contains("JSON parse failed: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ACommitLosesToALongerPlayedCopyThatCameSinceTheOpen()
    {
        using var game = Install(level: 2);
        ServiceStatus? status = null;
        Cloud = "theirs";
        // The stored copy has 5 played seconds from the setter, so this commit's 4 lose and the
        // answer is an error.
        Device.SavedGames.Commit("progress", new Snapshot("", PlayedSeconds: 4, [1]), answer => status = answer);
        game.Step();
        Assert.Equal(("theirs", ServiceStatus.InternalError), (Cloud, status));
    }

    [Theory]
    [InlineData("DE ", "de")]
    [InlineData(" deutsch", "de")]
    [InlineData(" ", "xx")]
    public void CodesAreMatchedByTheirFirstTwoLetters(string given, string code)
    {
        var root = new CloudProgress { langs = null };
        // This call creates the missing list and stores the trimmed, lower-case two-letter code,
        // or xx for a blank one. The next must find that entry and set it to level 2 instead of
        // adding another.
        CloudProgressService.UpsertLang(root, given, 1, 0, 0, 0, 0);
        CloudProgressService.UpsertLang(root, code, 2, 0, 0, 0, 0);
        Assert.Equal([(code, 2)], root.langs!.Select(entry => (entry!.lang, entry.level)));
    }

    /// <summary>Presses the settings panel's sync button, lets it finish and closes the panel.</summary>
    private static void SyncFromSettings(TestGame game)
    {
        game.Click(game.Page.settingsButton);
        game.Click(game.Page.syncButton);
        game.Advance(1);
        game.PressBack();
    }

    /// <summary>
    /// The 4 free hints differ from the 0 or 1 in the cloud records, so a merge shows.
    /// </summary>
    private TestGame Install(int level, int coins = 200, SignInMode signIn = SignInMode.AtLaunch, string language = "en") =>
        TestGame.Launched(
            level, language, edit: (_, progress) => (progress.coin, progress.free_hint) = (coins, 4),
            services: settings => (settings.SavedGamesFolder, settings.SignIn) = (shared.Path, signIn));
}
