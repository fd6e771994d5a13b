/// <summary>The root of the previous save format. "Users.dat" names its classes without a namespace, so they have none.</summary>
[Serializable]
public sealed class Database(List<User> userTable, List<SaveLevel> saveLevelTable, List<DailyPuzzle> dailyPuzzleTable)
{
    public List<User> userTable = userTable;
    public List<SaveLevel> saveLevelTable = saveLevelTable;
    public List<DailyPuzzle> dailyPuzzleTable = dailyPuzzleTable;
    public string? lastPlayedDate;
    public string? userLanguage;
    public int sound;
    public int music;
    public int notification;
    public int rateus;

    /// <summary>The saved-level setting.</summary>
    public int feature1;
    public int feature2;

    /// <summary>The analytics consent.</summary>
    public int feature3;
    public int feature4;
    public int feature5;
    public int premium;
}
