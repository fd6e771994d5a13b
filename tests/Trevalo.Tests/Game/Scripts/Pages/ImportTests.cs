/*
 * Checks what a launch makes of progress left by earlier formats: a previous save file in Folder,
 * or an SQLite store at Folder.DatabasePath. A test lays down one or both, calls Launch, and
 * compares the save read back through OnDisk. The constructor sets the database path before a test
 * body runs, so MakeStore and the launch meet at the same file. Expected rows are addressed by
 * index: 0 is Turkish, 6 German.
 */
using Trevalo.Game;
using Trevalo.Platform.Serialization;
using Trevalo.Platform.Sqlite;
using Trevalo.Tests.Game.Scripts.SerializableDataBase;
using Trevalo.Tests.Platform;

namespace Trevalo.Tests.Game.Scripts.Pages;

public sealed class ImportTests : SaveTestBase
{
    /// <summary>
    /// No id is given, so in an empty table the row gets id 1, which later UPDATE statements rely
    /// on. The closing semicolon lets further SQL be appended directly.
    /// </summary>
    private const string TurkishRow = """
        INSERT INTO User (coin, level, free_search, free_shuffle, free_hint, bucket, sound, music, notification, rateus, feature1, language)
        VALUES (900, 57, 4, 5, 6, 7, 0, 1, 0, 1, 3, 'tr');
        """;

    /// <summary>
    /// Recursion yields ids 2 to 38, with coin 1000 + id and level equal to id, so a coin value
    /// such as 1027 shows which store row a save row came from.
    /// </summary>
    private const string OtherRows = """
        WITH RECURSIVE ids(id) AS (SELECT 2 UNION ALL SELECT id + 1 FROM ids WHERE id < 38)
        INSERT INTO User (id, coin, level, free_search, free_shuffle, bucket) SELECT id, 1000 + id, id, 0, 0, 0 FROM ids;
        """;

    private readonly TemporaryDirectory directory = new();

    // The odd name would break a connection string that is only pasted together.
    public ImportTests() => Folder.DatabasePath = Path.Combine(directory.Path, "o'ld; store=#1.s3db");

    public override void Dispose()
    {
        // The base is torn down first, while the directory that holds the database path still
        // exists.
        base.Dispose();
        directory.Dispose();
    }

    /// <summary>
    /// Both sources hold a Turkish row, 900 coins at level 57 in the store and 1000 at level 100 in
    /// the file, so the values in row 0 show which one was used.
    /// </summary>
    [Fact]
    public void ThePreviousFileWinsOverTheStoreAndGoesAfterOneWrite()
    {
        MakeStore(TurkishRow);
        Folder.Files[SaveManager.PreviousSaveFile] = SaveFixtures.Previous;

        // Import, save and removal of the old file must cost exactly one write.
        Assert.Equal(1, WritesOf(Launch));

        Assert.False(Folder.Exists(SaveManager.PreviousSaveFile));
        Assert.Equivalent(new Database_v1.User(1, 1000, 100, 4, 5, 2, 7, 720, "tr"), OnDisk.userTable[0]);
        Assert.Equivalent(new Database_v1.SaveLevel("EIS", "EIS", 106, "de"), Assert.Single(OnDisk.saveLevelTable));
        Assert.Equal([(9, 5, "fr"), (2, 0, "de"), (4, 5, "de")], Days());
        Assert.Equivalent(new { lastPlayedDate = "2021-05-06", userLanguage = "de", sound = 0, music = 1, notification = 0 }, OnDisk);
        Assert.Equivalent(new { rateus = 1, premium = 5, savedLevelSetting = 7, analyticsConsent = 0 }, OnDisk);
        Assert.Equal(1001010000, OnDisk.gameStartDate);
    }

    /// <summary>
    /// With either write failing, the import still serves the running game from memory, but the
    /// previous file has to stay as the only lasting copy. The second launch then repeats the
    /// import, and the count of 3 days shows that nothing was doubled.
    /// </summary>
    [Theory]
    [InlineData(SaveManager.ProbeFile)]
    [InlineData(SaveManager.SaveFile)]
    public void AnImportThatDidNotReachTheDiskRunsAgain(string fullAt)
    {
        Folder.Files[SaveManager.PreviousSaveFile] = SaveFixtures.Previous;
        Folder.WriteFailure = name => name == fullAt ? MemoryDataFolder.DiskFull : null;
        Launch();
        Assert.Equal(106, Store.getUserLevel("de"));
        Assert.True(Folder.Exists(SaveManager.PreviousSaveFile));

        Folder.WriteFailure = _ => null;
        Launch();
        Assert.Equal((106, 3), (OnDisk.userTable[6].level, Days().Count()));
    }

    /// <summary>
    /// One case is truncated, the other is intact but in the current format. Both are kept across
    /// two launches, and play starts from the defaults.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnreadablePreviousFileIsKeptAndGivesNothing(bool cutShort)
    {
        Folder.Files[SaveManager.PreviousSaveFile] = cutShort ? SaveFixtures.Previous[..2000] : SaveFixtures.Current;
        Launch();
        Launch();
        Assert.True(Folder.Exists(SaveManager.PreviousSaveFile));
        Assert.Equal(("es", 1), (OnDisk.userLanguage, OnDisk.userTable[6].level));
    }

    /// <summary>
    /// A damaged save still counts as a save: the probe replaces it if whole, otherwise the game
    /// starts afresh, and in neither case are the older sources read.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void OnceThereIsASaveNothingOlderIsImportedAgainAndALeftoverPreviousFileGoes(bool saveIsWhole, bool probeIsWhole)
    {
        MakeStore(TurkishRow + OtherRows);
        Folder.Files[SaveManager.PreviousSaveFile] = SaveFixtures.Previous;
        Folder.Files[SaveManager.SaveFile] = saveIsWhole ? SaveFixtures.Current : SaveFixtures.Current[..^1];
        Folder.Files[SaveManager.ProbeFile] = probeIsWhole ? SaveFixtures.Current : SaveFixtures.Current[..100];
        using var log = new LogRecorder();

        Launch();

        Assert.False(Folder.Exists(SaveManager.PreviousSaveFile));
        // The probe is whole wherever the save is, so its flag alone decides between the fixture's
        // level 12 and a fresh 1.
        Assert.Equal(probeIsWhole ? 12 : 1, OnDisk.userTable[6].level);
        // Level 57 or coins above 1000 would come from the store, level 100 from the previous
        // file.
        Assert.DoesNotContain(OnDisk.userTable, row => row.level is 57 or 100 || row.coin > 1000);
        Assert.Equal(!probeIsWhole, log.Lines.Any(line => line.Contains("Starting afresh", StringComparison.Ordinal)));
    }

    [Fact]
    public void WhatAPreviousFileLacksKeepsItsDefault()
    {
        // A null row, a row with level 0 and null lists stand for missing data. Row 1 keeps its 50
        // coins while its level 0 becomes 1, and the language af comes out as en.
        var previous = new Database([null!, new User(2, 50, 0, 0, 0, 0, 0, "af")], null!, [null!]) { userLanguage = "af" };
        Folder.Files[SaveManager.PreviousSaveFile] = NrbfWriter.Serialize(previous);
        Launch();
        Assert.Equal([(200, 1), (50, 1), (200, 1)], OnDisk.userTable.Take(3).Select(row => (row.coin, row.level)));
        Assert.Equal(("en", "2025-03-02"), (OnDisk.userLanguage, OnDisk.lastPlayedDate));
    }

    /// <summary>
    /// The store has 38 rows and the save 39. Index 27 keeps the default 200 coins, so later rows
    /// shift by one: id 27 lands at index 26, id 28 at index 28.
    /// </summary>
    [Fact]
    public void AFullStoreFillsEveryRowButPp()
    {
        MakeStore(TurkishRow + OtherRows + """
            UPDATE User SET language = 'pt' WHERE id = 1;
            INSERT INTO RetentionGold (tarih) VALUES ('2019-03-07');
            INSERT INTO DailyPuzzle (gun, ay, language) VALUES (6, 3, 'en'), (5, 3, 'en'), (1, 3, 'xx'), (2, 3, 'de');
            """);
        Launch();
        Assert.Equal([1027, 200, 1028], OnDisk.userTable[26..29].Select(row => row.coin));
        // The day in the unknown language xx is dropped. The rest are grouped by language, de
        // before en, and keep their insertion order within a group.
        Assert.Equal([(2, 3, "de"), (6, 3, "en"), (5, 3, "en")], Days());
        Assert.Equivalent(new { lastPlayedDate = "2019-03-07", userLanguage = "pt", savedLevelSetting = 3, analyticsConsent = 1 }, OnDisk);
    }

    [Fact]
    public void AStoreWithOnlyTheTurkishRowKeepsItsProgress()
    {
        // Without the feature1 column savedLevelSetting is 1, where the full store gives 3.
        MakeStore(TurkishRow + "INSERT INTO DailyPuzzle (gun, ay, language) VALUES (5, 3, 'tr'); ALTER TABLE User DROP COLUMN feature1;");
        Launch();
        // The stored free_hint of 6 is not carried over, as no 6 appears in the expected row.
        Assert.Equivalent(new Database_v1.User(1, 900, 57, 4, 5, 2, 7, 720, "tr"), OnDisk.userTable[0]);
        Assert.Equal([(5, 3, "tr")], Days());
        Assert.Equivalent(new { userLanguage = "tr", sound = 0, music = 1, notification = 0, rateus = 1, savedLevelSetting = 1 }, OnDisk);

        // The store is opened before the calendar moves on a day, and must still answer with the
        // earlier date.
        using var store = new LogoDb();
        Calendar.Advance(TimeSpan.FromDays(1));
        Assert.Equal("2025-03-02", store.getAltinTarih());
    }

    /// <summary>
    /// Each gap falls back alone: NULL coins give 200, a free_search too large for an int gives 2,
    /// a missing bucket column gives 0, and the deleted row 2 gets 200 coins while row 3 keeps
    /// 1003. A puzzle day without a month is dropped.
    /// </summary>
    [Fact]
    public void WhatAStoreLacksKeepsItsDefault()
    {
        MakeStore(TurkishRow + OtherRows + """
            UPDATE User SET coin = NULL, sound = NULL, free_search = 99999999999, language = NULL WHERE id = 1;
            DELETE FROM User WHERE id = 2;
            ALTER TABLE User DROP COLUMN bucket;
            INSERT INTO DailyPuzzle (gun, ay, language) VALUES (5, NULL, 'en'), (6, 3, 'en');
            """);
        Launch();
        Assert.Equivalent(new Database_v1.User(1, 200, 57, 2, 5, 2, 0, 720, "tr"), OnDisk.userTable[0]);
        Assert.Equal([200, 1003], OnDisk.userTable[1..3].Select(row => row.coin));
        Assert.Equal([(6, 3, "en")], Days());
        Assert.Equal(("es", 1), (OnDisk.userLanguage, OnDisk.sound));
    }

    /// <summary>
    /// Overwrites one page at a time. Row 0 then holds either the stored 900 coins or the default
    /// 200, depending on whether it could still be read.
    /// </summary>
    [Fact]
    public void AStoreWithAnyPageDamagedStillEndsInASave()
    {
        const int pageSize = 4096;
        MakeStore(TurkishRow + OtherRows);
        var whole = File.ReadAllBytes(Folder.DatabasePath);
        for (var start = 0; start < whole.Length; start += pageSize)
        {
            // The running game is ended before its database file is replaced, and the saves are
            // cleared, because an existing save would stop the import.
            Quit();
            Folder.Files.Clear();
            // A fresh copy keeps the damage to one page per round.
            var bytes = whole.ToArray();
            bytes.AsSpan(start, pageSize).Fill(0xAB);
            File.WriteAllBytes(Folder.DatabasePath, bytes);
            Launch();
            Assert.Contains(OnDisk.userTable[0].coin, (int[])[200, 900]);
        }
    }

    private static IEnumerable<(int, int, string)> Days() => OnDisk.dailyPuzzleTable.Select(row => (row.day, row.month, row.language));

    /// <summary>
    /// The SQL inserts straight away, so it relies on LogoDb having created the tables. Disposal on
    /// return releases the file before a test reads or launches from it.
    /// </summary>
    private static void MakeStore(string sql)
    {
        using var store = new LogoDb();
        using var command = store.getDbCommand();
        command.With(sql).ExecuteNonQuery();
    }
}
