namespace Database_v1;

/// <summary>
/// All of the player's progress. The names of this namespace, its classes and their fields, and the fields' order,
/// are the format of the save file, which is why fields that the game has no use for stay.
/// </summary>
[Serializable]
public sealed class Database(List<User> userTable, List<SaveLevel> saveLevelTable, List<DailyPuzzle> dailyPuzzleTable, List<Hint> hintTable)
{
    public List<User> userTable = userTable;
    public List<SaveLevel> saveLevelTable = saveLevelTable;
    public List<DailyPuzzle> dailyPuzzleTable = dailyPuzzleTable;
    public List<Hint> hintTable = hintTable;
    public string? lastPlayedDate;
    public string? userLanguage;
    public int sound;
    public int music;
    public int notification;
    public int rateus;
    public int premium;
    public int hammer;
    public string? lastRewardedWatchedDate;
    public int watchedRewardedCount;
    public int savedLevelSetting;

    /// <summary>The digits of the first start's "yyMMddHHmm".</summary>
    public long gameStartDate;
    public int analyticsConsent;
    public int feature1;
    public int feature2;
    public int feature3;
    public int feature4;
    public int feature5;

    /// <summary>The revenue totals.</summary>
    public string? strFeature1;
    public string? strFeature2;

    /// <summary>The weekday goal event.</summary>
    public string? strFeature3;

    /// <summary>The seven-day event.</summary>
    public string? strFeature4;

    /// <summary>The reward wheel.</summary>
    public string? strFeature5;
}
