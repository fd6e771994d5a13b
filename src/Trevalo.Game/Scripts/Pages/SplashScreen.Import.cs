/*
 * Brings an older install's progress into the save of a first run. CheckOldDatabases gets a state
 * in the previous format from FindOlderProgress, which takes it from the previous save file or
 * else builds it from the SQLite store. Transfer_Database_v0_To_Database_v1 then copies it over
 * usersDb, which must already hold its default rows, and the result is saved. Reads through
 * FromStore fall back to a default, so one unreadable value does not end the import.
 */
using System.Data.Common;

namespace Trevalo.Game;

public sealed partial class SplashScreen
{
    // 1 January 2010: an older install's real start is unknown.
    private const long ImportedStartDate = 1001010000;

    /// <summary>Takes over an older install's progress, if there is any, and writes the save. 1 when it imported, else 0.</summary>
    public int CheckOldDatabases()
    {
        // With no older progress the defaults in usersDb are still saved below, so a first run
        // gets its save file either way.
        var older = FindOlderProgress();
        if (older is not null)
            Transfer_Database_v0_To_Database_v1(older);

        // One write, and the old file goes only after it: an import that is interrupted runs again.
        if (_savemanager.Save(usersDb) && older is not null)
            SaveManager.DeleteFile(SaveManager.PreviousSaveFile);

        return older is null ? 0 : 1;
    }

    /// <summary>Copies a state of the previous format over the first-run values of <see cref="usersDb"/>, in memory.</summary>
    public void Transfer_Database_v0_To_Database_v1(Database usersDbv0)
    {
        // Rows are paired by position, not by language, so both tables must list the languages in
        // the same order. A missing table or row leaves the defaults in place.
        foreach (var (row, old) in usersDb.userTable.Zip(usersDbv0.userTable ?? []).Where(pair => pair.Second is not null))
        {
            row.coin = old.coin;
            row.level = old.level;
            row.free_search = old.free_search;
            row.free_shuffle = old.free_shuffle;
            row.bucket = old.bucket;
        }

        usersDb.saveLevelTable.AddRange(SavedState.Present(usersDbv0.saveLevelTable)
            .Select(old => new Database_v1.SaveLevel(old.matrix, old.remain_words, old.level, old.language)));
        usersDb.dailyPuzzleTable.AddRange(SavedState.Present(usersDbv0.dailyPuzzleTable)
            .Select(old => new Database_v1.DailyPuzzle(old.day, old.month, old.language)));

        usersDb.lastPlayedDate = usersDbv0.lastPlayedDate;
        // An empty language in the old state keeps the one chosen for this first run.
        usersDb.userLanguage = string.IsNullOrEmpty(usersDbv0.userLanguage) ? usersDb.userLanguage : usersDbv0.userLanguage;
        usersDb.sound = usersDbv0.sound;
        usersDb.music = usersDbv0.music;
        usersDb.notification = usersDbv0.notification;
        usersDb.rateus = usersDbv0.rateus;
        usersDb.premium = usersDbv0.premium;
        // The previous format holds this setting in feature1, and the analytics consent in
        // feature3.
        usersDb.savedLevelSetting = usersDbv0.feature1;
        usersDb.gameStartDate = ImportedStartDate;
        usersDb.analyticsConsent = usersDbv0.feature3;
        usersDb.strFeature1 = RevenueSlot.Initial;
        // Comes last so that it works on the copied values as well as the defaults.
        SavedState.Repair(usersDb);
    }

    /// <summary>The SQLite store's progress in the previous format, with defaults for whatever the store cannot give.</summary>
    public Database Transfer_Sqlite_To_Database_v0()
    {
        // Rows start from the first-run defaults, and ReadCounters overwrites only what the store
        // can give.
        var rows = SavedState.NewRows().Select(row =>
            new User(row.id, row.coin, row.level, row.free_search, row.free_shuffle, row.free_hint, row.bucket, row.language));
        var older = new Database([.. rows], [], [])
        {
            feature3 = 1,
            lastPlayedDate = FromStore(store => store.getAltinTarih(), ""),
            userLanguage = FromStore(store => store.getUserLanguage(), ""),
            sound = FromStore(store => store.getUserSound(), 1),
            music = FromStore(store => store.getUserMusic(), 1),
            notification = FromStore(store => store.getUserNotification(), 1),
            rateus = FromStore(store => store.getRateUs(), 0),
            feature1 = FromStore(store => store.getUserSavedLevelSetting(), 1),
        };

        // A store has only the Turkish row until its player first chooses another language.
        foreach (var row in StoreRowCount() > 1 ? older.userTable : older.userTable[..1])
        {
            // Without an open store the comparison with null is false, and the row keeps its
            // defaults.
            if (db?.getUserSira(row.language) > 0)
                ReadCounters(row);

            var days = FromStore(store => store.getDailyPuzzleDayList(row.language), []);
            var months = FromStore(store => store.getDailyPuzzleMonthList(row.language), []);
            // Days and months are paired by position and cut to the shorter list: days 3, 4, 5
            // with months 1, 1 give two puzzles. If either list cannot be read it counts as empty,
            // and the language gets none.
            older.dailyPuzzleTable.AddRange(days.Zip(months, (day, month) => new DailyPuzzle(day, month, row.language)));
        }

        return older;
    }

    private Database? FindOlderProgress()
    {
        // An existing previous save file decides alone: the store is not consulted even when the
        // file yields nothing.
        if (_savemanager.CheckIfFileCreated(SaveManager.PreviousSaveFile) == 1)
            return SaveRecovery.TryLoad<Database>(SaveManager.PreviousSaveFile);

        return StoreRowCount() > 0 ? Transfer_Sqlite_To_Database_v0() : null;
    }

    /// <summary>
    /// Each counter is read separately with its present value as the fallback, so a failed read
    /// leaves that one unchanged and the others still arrive.
    /// </summary>
    private void ReadCounters(User row)
    {
        row.coin = FromStore(store => store.getUserCoin(row.language), row.coin);
        row.level = FromStore(store => store.getUserLevel(row.language), row.level);
        row.free_search = FromStore(store => store.getUserFreeSearch(row.language), row.free_search);
        row.free_shuffle = FromStore(store => store.getUserFreeShuffle(row.language), row.free_shuffle);
        row.bucket = FromStore(store => store.getUserBucket(row.language), row.bucket);
    }

    private int StoreRowCount() => FromStore(store => store.getUserCount(), 0);

    /// <summary>
    /// Returns the fallback when no store is open or when the read fails with a database, format or
    /// overflow error. Other exceptions pass through to the caller.
    /// </summary>
    private T FromStore<T>(Func<LogoDb, T> read, T fallback)
    {
        try
        {
            return db is null ? fallback : read(db);
        }
        catch (Exception error) when (error is DbException or FormatException or OverflowException)
        {
            Log.Warning($"A value of {SqliteHelper.StoreFile} is unreadable and keeps its default: {error.Message}");
            return fallback;
        }
    }
}
