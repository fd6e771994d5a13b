using System.Collections.Immutable;
using System.Data.Common;
using System.Globalization;
using Trevalo.Platform.Storage;

namespace Trevalo.Game;

/// <summary>
/// The progress that an older install left in SQLite. Reading a number that is missing or NULL throws a
/// <see cref="FormatException"/>; such a text reads as empty.
/// </summary>
public sealed partial class LogoDb : SqliteHelper
{
    // The Turkish row, which also holds the settings and the current language.
    private const int FirstRow = 1;

    // The store is older than the "pp" row.
    private static readonly ImmutableArray<string> RowLanguages = SavedState.RowLanguages.Remove("pp");

    /// <summary>Opens the store, creating the file and its tables when they are missing.</summary>
    public LogoDb()
    {
        try
        {
            Execute(Schema);
        }
        catch (DbException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The store, or null when it is damaged or cannot be created: the game plays without it.</summary>
    public static LogoDb? TryOpen()
    {
        try
        {
            return new LogoDb();
        }
        catch (Exception error) when (error is DbException || error.IsStorageFailure())
        {
            Log.Warning($"{StoreFile} cannot be opened: {error.Message}");
            return null;
        }
    }

    /// <summary>The id of a language's row, or -1.</summary>
    public int getUserSira(string language) => RowLanguages.IndexOf(language) is >= 0 and var index ? FirstRow + index : -1;

    public int getUserCount() => Number(QueryValue($"SELECT COUNT(*) FROM {TABLE_USER}"));

    public int getUserCoin(string language) => UserNumber(KEY_COIN, getUserSira(language));

    public int getUserLevel(string language) => UserNumber(KEY_LEVEL, getUserSira(language));

    public int getUserFreeSearch(string language) => UserNumber(KEY_FREE_SEARCH, getUserSira(language));

    public int getUserFreeShuffle(string language) => UserNumber(KEY_FREE_SHUFFLE, getUserSira(language));

    public int getUserBucket(string language) => UserNumber(KEY_BUCKET, getUserSira(language));

    public int getUserSound() => UserNumber(KEY_SOUND, FirstRow);

    public int getUserMusic() => UserNumber(KEY_MUSIC, FirstRow);

    public int getUserNotification() => UserNumber(KEY_NOTIFICATION, FirstRow);

    public int getRateUs() => UserNumber(KEY_RATEUS, FirstRow);

    public string getUserLanguage() => Cell(TABLE_USER, KEY_LANGUAGE, FirstRow);

    /// <summary>1 in a store from before the setting existed.</summary>
    public int getUserSavedLevelSetting() => CheckIfColumnExists(TABLE_USER, KEY_FEATURE1) ? UserNumber(KEY_FEATURE1, FirstRow) : 1;

    public bool CheckIfColumnExists(string tableName, string columnName) =>
        QueryColumn("SELECT name FROM pragma_table_info($1)", tableName).Contains(columnName);

    /// <summary>The day the game was last played. A store without one is given today.</summary>
    public string getAltinTarih()
    {
        if (Number(Cell(TABLE_RETENTION_GOLD, "COUNT(*)", FirstRow)) == 0)
            addGunlukAltin();

        return Cell(TABLE_RETENTION_GOLD, KEY_TARIH, FirstRow);
    }

    public void addGunlukAltin() => Execute($"INSERT INTO {TABLE_RETENTION_GOLD} ({KEY_TARIH}) VALUES ($1)", SaveFormats.Today);

    public List<int> getDailyPuzzleDayList(string language) => DailyColumn(KEY_GUN, language);

    public List<int> getDailyPuzzleMonthList(string language) => DailyColumn(KEY_AY, language);

    // A row that lacks its day or month is left out of both lists, so that they still pair up by position.
    private List<int> DailyColumn(string column, string language) => QueryColumn(
        $"SELECT {column} FROM {TABLE_DAILY_PUZZLE} WHERE {KEY_LANGUAGE} = $1 AND {KEY_GUN} NOT NULL AND {KEY_AY} NOT NULL",
        language).ConvertAll(Number);

    private int UserNumber(string column, int id) => Number(Cell(TABLE_USER, column, id));

    private string Cell(string table, string column, int id) => QueryValue($"SELECT {column} FROM {table} WHERE {KEY_ID} = $1", id);

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
