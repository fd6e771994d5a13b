/*
 * Exercises SaveManager through its public calls and compares two views of the result: State, the
 * database the running store holds in memory, and OnDisk, which reloads the save file. The
 * constructor launches a new run for each test, so each starts from the rows that an empty data
 * folder produces. WritesOf counts writes of the save file, which separates calls that save from
 * calls that change only memory or nothing.
 */
using Trevalo.Game;
using Trevalo.Tests.Platform;

namespace Trevalo.Tests.Game.Scripts.SerializableDataBase;

public sealed class SaveManagerTests : SaveTestBase
{
    public SaveManagerTests() => Launch();

    /// <summary>
    /// Several setters are checked together by comparing the whole "de" row, so a value that lands
    /// in a neighbouring column fails too. Coins go from 200 to 200 - 225 = -25, so a negative
    /// balance is stored as it is. The "de" row has number 7 but index 6.
    /// </summary>
    [Fact]
    public void CountersChangeTheirOwnLanguagesRowAndReachTheFile()
    {
        Store.updateUserCoin(-225, "de");
        Store.updateUserLevel("de");
        Store.updateUserFreeSearch(5, "de");
        Store.updateUserFreeShuffle(-1, "de");
        Store.updateUserFreeHint(2, "de");
        // The bucket takes 6 and then 3 and ends at 9.
        Store.updateUserBucketforRemainder("de", 6);
        Store.updateUserBucket("de", 3);

        Assert.Equivalent(new Database_v1.User(7, -25, 2, 7, 1, 4, 9, 720, "de"), OnDisk.userTable[6]);
        Assert.Equal((7, 1, 4), (Store.getUserFreeSearch("de"), Store.getUserFreeShuffle("de"), Store.getUserFreeHint("de")));
        Assert.Equal(200, Store.getUserCoin("en"));

        // The reset puts the level back to 1 and both free searches and free shuffles to 3,
        // whether they were above it (7) or below it (1). Coins and the 4 free hints stay. The
        // bucket becomes 0 through its own call.
        Store.resetTables("de");
        Store.resetUserBucket("de");
        Assert.Equivalent(new Database_v1.User(7, -25, 1, 3, 3, 4, 0, 720, "de"), OnDisk.userTable[6]);
    }

    /// <summary>
    /// Codes are matched whole and by case, and an unknown, empty or null code gives -1. An update
    /// for such a code throws before anything is written, so the file keeps its rows.
    /// </summary>
    [Fact]
    public void ACodeWithoutARowChangesNothing()
    {
        Assert.Equal([8, 27, 38, -1, -1, -1, -1], new[] { "en", "pp", "zh", "EN", "", "en-US", null }.Select(Store.getUserSira));
        Assert.Equal(0, WritesOf(() => Assert.Throws<ArgumentOutOfRangeException>(() => Store.updateUserCoin(1, "EN"))));
    }

    /// <summary>
    /// The stored value 1 becomes 0, while 0 and also 2 become 1.
    /// </summary>
    [Fact]
    public void ASwitchGoesOffOnlyFrom1()
    {
        (State.sound, State.music, State.notification) = (1, 0, 2);
        Store.updateUserSound();
        Store.updateUserMusic();
        Store.updateUserNotification();
        Assert.Equal((0, 1, 1), (OnDisk.sound, OnDisk.music, OnDisk.notification));
    }

    /// <summary>
    /// The clock stands at 2 March 2025. A stored day before it is replaced and the count drops to
    /// 0. The same day keeps the count of 4, and so does a stored day in the future, which is not
    /// pulled back to today.
    /// </summary>
    [Theory]
    [InlineData("2025-03-01", "2025-03-02", 0)]
    [InlineData("2025-03-02", "2025-03-02", 4)]
    [InlineData("2025-03-09", "2025-03-09", 4)]
    public void TheVideoCountRestartsOnALaterDayInMemoryOnly(string stored, string date, int count)
    {
        (State.lastRewardedWatchedDate, State.watchedRewardedCount) = (stored, 4);
        Assert.Equal(0, WritesOf(Store.checkWatchedRewardedVideoDate));
        Assert.Equal((date, count), (State.lastRewardedWatchedDate, Store.getUserWatchedRewardedCount()));
    }

    [Fact]
    public void TheLastSavedRowOfALevelIsTheOneReadUpdatedAndDeleted()
    {
        Store.saveLevel("CATDOG", ["CAT", "DOG"], 12, "de");
        // The second row for level 12 in "de" goes straight into the list, because saveLevel would
        // overwrite the existing row instead of adding one. The next save then changes LATER, the
        // last match, and leaves CATDOG alone.
        State.saveLevelTable.AddRange(new("LATER", "LATER", 12, "de"), new("OTHER", "OTHER", 12, "fr"));
        Store.saveLevel("000OWL", ["OWL"], 12, "de");
        // A matrix of zeros with no words left is not stored, so the OWL row survives.
        Assert.Equal(0, WritesOf(() => Store.saveLevel("000000", [], 12, "de")));
        Assert.Equal(["CAT,DOG", "OWL", "OTHER"], OnDisk.saveLevelTable.Select(row => row.remain_words));
        Assert.Equal("000OWL", Store.getSavedLevelMatrix(12, "de"));

        Store.deleteSavedLevel(12, "de");
        // Deleting removed only the last match, so the older row becomes the one that is read.
        Assert.Equal(["CAT", "DOG"], Store.getSavedLevelRemainWords(12, "de"));

        Store.deleteSavedLevel(12, "de");
        Assert.Equal((false, ""), (Store.checkIfLevelSaved(12, "de"), Store.getSavedLevelMatrix(12, "de")));
        // Without a row the word list holds one empty string; it is not an empty list.
        Assert.Equal([""], Store.getSavedLevelRemainWords(12, "de"));
        Assert.Equal("fr", Assert.Single(OnDisk.saveLevelTable).language);
    }

    /// <summary>
    /// A letter counts as the same only if level, language, word and letter all agree. Repeating
    /// one writes nothing, and the list keeps the order of adding: (2, 0) stays before (0, 1).
    /// </summary>
    [Fact]
    public void HintLettersAreKeptOnceEachInOrderByLevelAndLanguage()
    {
        Store.addHintLetter(12, "de", 2, 0);
        Store.addHintLetter(12, "fr", 2, 0);
        Store.addHintLetter(13, "de", 2, 0);
        Store.addHintLetter(12, "de", 0, 1);
        Assert.Equal(0, WritesOf(() => Store.addHintLetter(12, "de", 2, 0)));
        Assert.Equal([(2, 0), (0, 1)], Store.getHintLettersList(12, "de").Select(hint => (hint.word, hint.letter)));

        Store.deleteHintLetters(12, "de");
        Assert.Equal([(12, "fr"), (13, "de")], OnDisk.hintTable.Select(hint => (hint.level, hint.language)));
    }

    [Fact]
    public void DailyDaysAreSolvedByLanguageAndAllForgottenInANewMonth()
    {
        Store.addDailyPuzzleSolvedDay(5, 0, "de");
        Store.addDailyPuzzleSolvedDay(5, 0, "fr");
        // Status 3 makes the "fr" day solved, while the "de" day with status 0 remains only
        // playable.
        Store.updateDailyPuzzleSolvedDay(5, 3, "fr");
        Store.checkNewMonth("de");
        Assert.Equal([5], Store.getSolvedDailyPuzzleDayList("fr"));
        Assert.Equal([5], Store.getFreePlayableDailyPuzzleDayList("de"));
        Assert.Empty(Store.getSolvedDailyPuzzleDayList("de"));

        // Thirty days after 2 March is 1 April. The new month clears the rows of both languages,
        // though the check names only "de", and it does so in memory: the file still has both
        // rows.
        Calendar.Advance(TimeSpan.FromDays(30));
        Store.checkNewMonth("de");
        Assert.Empty(State.dailyPuzzleTable);
        Assert.Equal(2, OnDisk.dailyPuzzleTable.Count);
    }

    /// <summary>
    /// The month check has no solved day to go by here, and the unlocked day 1 must still survive
    /// it.
    /// </summary>
    [Fact]
    public void ADayThatWasPaidForStaysUnlockedWhileNoDayIsSolved()
    {
        Store.addDailyPuzzleSolvedDay(1, 0, "en");
        Store.checkNewMonth("en");
        Assert.Equal([1], Store.getFreePlayableDailyPuzzleDayList("en"));
    }

    /// <summary>
    /// Each case refuses one file name, which decides the step reported: the probe file fails at
    /// Probe, the save file itself at Original. The kind of refusal changes only the cause in the
    /// log, not the event raised.
    /// </summary>
    [Theory]
    [InlineData(SaveManager.ProbeFile, SaveStep.Probe, "full", "the disk is full")]
    [InlineData(SaveManager.SaveFile, SaveStep.Original, "full", "the disk is full")]
    [InlineData(SaveManager.ProbeFile, SaveStep.Probe, "quota", "the disk quota is used up")]
    [InlineData(SaveManager.ProbeFile, SaveStep.Probe, "read-only", "the file system is read-only")]
    [InlineData(SaveManager.SaveFile, SaveStep.Original, "denied", "the folder refuses writes")]
    public void EveryFailureToWriteIsReportedAsAFullDiskAndTheChangeWaitsForTheNextSave(
        string failsAt, SaveStep step, string refusal, string cause)
    {
        var reports = new List<SaveStep>();
        using var log = new LogRecorder();
        SaveManager.DiskFull += reports.Add;
        Folder.WriteFailure = name => name == failsAt ? MemoryDataFolder.Refusal(refusal) : null;
        Store.updateUserCoin(50, "tr");
        // DiskFull is static, so the handler is taken off before the asserts; otherwise a failing
        // assert would leave it attached for later tests.
        SaveManager.DiskFull -= reports.Add;

        Assert.Equal([step], reports);
        Assert.Contains(log.Lines, line => line.Contains(cause, StringComparison.Ordinal));
        // The file keeps its old 200 coins while memory already holds 250. The next save, started
        // by an unrelated call, carries the waiting change along.
        Assert.Equal(200, OnDisk.userTable[0].coin);

        Folder.WriteFailure = _ => null;
        Store.updateTarih();
        Assert.Equal(250, OnDisk.userTable[0].coin);
    }
}
