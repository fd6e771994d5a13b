/*
 * Follows a launch from the splash screen to the game scene: creating or reading the save,
 * recovering from a damaged one, and waiting for the advert layer. Tests prepare Folder and Device
 * first, because Launch acts on what it finds there, and then look at OnDisk or Store. Host moves
 * time on, and ReachTheGame proves that the splash still hands over whatever happened to the save.
 */
using Trevalo.Game;
using Trevalo.Platform;
using Trevalo.Platform.Serialization;
using Trevalo.Tests.Game.Scripts.SerializableDataBase;
using Trevalo.Tests.Platform;

namespace Trevalo.Tests.Game.Scripts.Pages;

public sealed class SplashScreenTests : SaveTestBase
{
    /// <summary>
    /// A system language that cannot be played in falls back to en with a match of -1. That
    /// includes zh, even though the save has a zh row, its last of 39.
    /// </summary>
    [Theory]
    [InlineData("es", "es", 1)]
    [InlineData("sr", "sr", 1)]
    [InlineData("zh", "en", -1)]
    [InlineData("fa", "en", -1)]
    [InlineData("", "en", -1)]
    public void AFirstRunCreatesTheSaveInTheSystemsLanguage(string system, string language, int match)
    {
        Device.SystemLanguage = system;

        Assert.Equal(1, WritesOf(Launch));

        Assert.Equal((language, match, 39), (OnDisk.userLanguage, Splash.bizimdil, OnDisk.userTable.Count));
        Assert.Equivalent(new Database_v1.User(39, 200, 1, 2, 2, 2, 0, 720, "zh"), OnDisk.userTable[^1]);
        Assert.Equal("2503-02-09", Store.getGameStartDate());
        ReachTheGame();
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// The second launch must read the save instead of creating one: 200 + 25 coins remain, there
    /// are still 39 rows, and bizimdil is 0, not the 1 of a matched first run.
    /// </summary>
    [Fact]
    public void ALaterRunGoesOnFromWhatTheGameSceneSaved()
    {
        Launch();
        ReachTheGame();
        Stage.Find<SaveManager>()!.updateUserCoin(25, "es");

        Assert.Equal(1, WritesOf(Launch));

        ReachTheGame();
        Assert.Equal((225, 0, 39), (Stage.Find<SaveManager>()!.getUserCoin("es"), Splash.bizimdil, State.userTable.Count));
    }

    /// <summary>
    /// The cases are the edges of each range: nothing is loaded at level 3, a rewarded advert from
    /// 4 to 10, and a rewarded interstitial at 11.
    /// </summary>
    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "Rewarded")]
    [InlineData(10, "Rewarded")]
    [InlineData(11, "Rewarded Interstitial")]
    public void TheHandOverWaitsForTheAdvertLayerAndAsksForTheLevelsAdverts(int level, string loads)
    {
        Launch();
        // Putting the flag back to 0 holds the splash, so five seconds later the bar still stands
        // at 0.2.
        Device.Adverts.Initialized += () => AdService.Instance.isAdSdkInitialized = 0;
        Store.getUserTableforLanguage("es").level = level;
        Host.Advance(5);
        Assert.Equal((true, 0.2f), (Splash.LoadingProgressPanel.Active, Splash.loadingProgressIcImage.FillAmount));

        AdService.Instance.isAdSdkInitialized = 1;
        // The hand-over falls between 0.9 and 1.1 seconds after the advert layer is ready.
        // allowCloudApply is true shortly before it and false again once the game scene is active.
        Host.Advance(0.9f);
        Assert.True(Splash.allowCloudApply);

        Host.Advance(0.2f);
        Assert.Equal((GameScene, false), (Stage.ActiveSceneName, Splash.allowCloudApply));
        Assert.Equal(loads, string.Join(' ', Services.Loads.Select(load => load.Format)));
    }

    /// <summary>
    /// "no rows" is a well-formed file with an empty state, which must count as damaged just like
    /// an unreadable one.
    /// </summary>
    [Theory]
    [InlineData("empty", true)]
    [InlineData("cut short", true)]
    [InlineData("another root", true)]
    [InlineData("no rows", true)]
    [InlineData("cut short", false)]
    public void ADamagedSaveIsKeptAndTheProbeTakesItsPlaceIfItIsWhole(string damage, bool probeIsWhole)
    {
        var damaged = damage switch
        {
            "empty" => [],
            "cut short" => SaveFixtures.Current[..^1],
            "another root" => SaveFixtures.Previous,
            _ => NrbfWriter.Serialize(SavedState.Empty()),
        };
        Folder.Files[SaveManager.SaveFile] = damaged;
        Folder.Files[SaveManager.ProbeFile] = probeIsWhole ? SaveFixtures.Current : damaged;
        // An earlier kept copy occupies the first name, so the new one must take number 2 and
        // leave this one untouched.
        Folder.Files["Users_v1.dat.damaged-1"] = [1];

        Launch();

        Assert.Equal(probeIsWhole ? 12 : 1, OnDisk.userTable[6].level);
        Assert.Equal([1], Folder.Files["Users_v1.dat.damaged-1"]);
        Assert.Equal(damaged, Folder.Files["Users_v1.dat.damaged-2"]);
        ReachTheGame();
    }

    /// <summary>
    /// While the damaged save cannot be copied aside, it must not be overwritten, yet the level
    /// gained has to come through a second launch. Once writes work again the copy is made and the
    /// save replaced. Three updates in all give level + 3.
    /// </summary>
    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 1)]
    public void ASaveThatCanBeNeitherReadNorKeptAsideIsNotOverwritten(bool hasProbe, int level)
    {
        const string keptAs = "Users_v1.dat.damaged-1";
        var damaged = Folder.Files[SaveManager.SaveFile] = SaveFixtures.Current[..^1];
        if (hasProbe)
            Folder.Files[SaveManager.ProbeFile] = SaveFixtures.Current;
        Folder.WriteFailure = name => name == keptAs ? new UnauthorizedAccessException() : null;

        Launch();
        Store.updateUserLevel("de");
        Launch();
        Assert.Equal(damaged, Folder.Files[SaveManager.SaveFile]);
        Assert.Equal(level + 1, Store.getUserLevel("de"));

        Folder.WriteFailure = _ => null;
        Store.updateUserLevel("de");
        Store.updateUserLevel("de");
        Assert.Equal(damaged, Folder.Files[keptAs]);
        Assert.Equal(level + 3, OnDisk.userTable[6].level);
    }

    [Fact]
    public void ValuesThatCannotBePlayedWithGetTheirDefaults()
    {
        Launch();
        (State.userLanguage, State.lastPlayedDate, State.userTable[8].level, State.hintTable) = ("zh", "yesterday", -4, null!);
        // One saved level is null and the other lacks its first text. Neither may count as a saved
        // board for level 1.
        State.saveLevelTable.AddRange(null!, new Database_v1.SaveLevel(null!, "CAT", 1, "en"));
        Store.Save(State);

        Launch();

        Assert.Equal(("en", "2025-03-02", 1), (Store.getUserLanguage(), Store.getAltinTarih(), Store.getUserLevel("en")));
        Assert.False(Store.checkIfLevelSaved(1, "en"));
        Assert.Empty(Store.getHintLettersList(1, "en"));
    }

    /// <summary>
    /// Both kinds of refusal must leave a playable game in memory, from the readable save at level
    /// 12 or from a fresh start at level 1.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheGameIsReachedWhenNothingCanBeWritten(bool firstRun, bool diskIsFull)
    {
        if (!firstRun)
            Folder.Files[SaveManager.SaveFile] = SaveFixtures.Current;

        Folder.WriteFailure = _ => diskIsFull ? MemoryDataFolder.DiskFull : new UnauthorizedAccessException();
        Launch();

        ReachTheGame();
        Assert.Equal(firstRun ? 1 : 12, Store.getUserLevel("de"));
    }

    /// <summary>
    /// The limit leaves little slack over the normal hand-over of about 1.1 seconds, so a launch
    /// that stalls fails here.
    /// </summary>
    private void ReachTheGame() => Host.AdvanceUntil(() => Stage.ActiveSceneName == GameScene, limit: 1.2f);
}
