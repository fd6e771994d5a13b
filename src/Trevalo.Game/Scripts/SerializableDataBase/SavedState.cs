using System.Collections.Immutable;
using System.Globalization;

namespace Trevalo.Game;

/// <summary>What a saved state starts with, and what the game may take for granted in one that came from a file.</summary>
public static class SavedState
{
    public const string FallbackLanguage = "en";

    /// <summary>The code of each progress row, in row order. Six of them have no texts and are never played.</summary>
    public static ImmutableArray<string> RowLanguages { get; } =
    [
        "tr", "af", "ar", "bg", "cs", "da", "de", "el", "en", "es", "fa", "fi", "fr", "he", "hu", "id", "it", "ja", "ko", "ky",
        "lt", "lv", "mk", "ms", "nl", "no", "pl", "pp", "pt", "ro", "ru", "sk", "sl", "sr", "sv", "th", "uk", "vi", "zh",
    ];

    public static Database_v1.Database Empty() => new([], [], [], []) { strFeature2 = "" };

    /// <summary>Gives an empty state the rows and settings of a new player.</summary>
    public static void FillDefaults(Database_v1.Database state, string language)
    {
        var now = Clock.Now;
        state.userTable.AddRange(NewRows());
        state.userLanguage = language;
        state.lastPlayedDate = state.lastRewardedWatchedDate = now.ToString(SaveFormats.Day, CultureInfo.InvariantCulture);
        state.gameStartDate = long.Parse(now.ToString("yyMMddHHmm", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        state.sound = state.music = state.notification = state.analyticsConsent = 1;
        state.strFeature1 = RevenueSlot.Initial;
        state.strFeature3 = state.strFeature4 = EventSlot.Initial;
        state.strFeature5 = WheelSlot.Initial;
    }

    internal static IEnumerable<Database_v1.User> NewRows() => RowLanguages.Select((code, index) => new Database_v1.User(
        _id: index + 1, _coin: 200, _level: 1, _free_search: 2, _free_shuffle: 2, _free_hint: 2, _bucket: 0, _piggybank: 720, code));

    internal static bool HasItsRows(Database_v1.Database state) =>
        state.userTable is { } rows && rows.Count >= RowLanguages.Length && rows.TrueForAll(row => row is not null);

    /// <summary>Puts defaults in place of the values that the game cannot play with.</summary>
    internal static void Repair(Database_v1.Database state)
    {
        foreach (var (row, code) in state.userTable.Zip(RowLanguages))
        {
            row.level = Math.Max(row.level, 1);
            row.language = code;
        }

        state.saveLevelTable = [.. Present(state.saveLevelTable).Where(row => row is { matrix: not null, remain_words: not null })];
        state.dailyPuzzleTable = [.. Present(state.dailyPuzzleTable)];
        state.hintTable = [.. Present(state.hintTable)];
        state.userLanguage = state.userLanguage is { } language && Languages.HasTexts(language) ? language : FallbackLanguage;
        state.lastPlayedDate = DayOrToday(state.lastPlayedDate);
        state.lastRewardedWatchedDate = DayOrToday(state.lastRewardedWatchedDate);
    }

    /// <summary>The rows of a table that was read from a file, where the table and any of its rows may be null.</summary>
    internal static IEnumerable<T> Present<T>(List<T>? table) => table?.OfType<T>() ?? [];

    private static string? DayOrToday(string? text) => SaveFormats.ParseDate(text, SaveFormats.Day) is null ? SaveFormats.Today : text;
}
