/*
 * Names the tables and columns of the SQLite store and builds from them the script that the LogoDb
 * constructor executes on each opening. The script creates only tables that are missing and leaves
 * existing ones as they are, so a column added here does not reach a store that already has the
 * table. Code that reads such a column must first ask CheckIfColumnExists, as
 * getUserSavedLevelSetting does for feature1.
 */
namespace Trevalo.Game;

public sealed partial class LogoDb
{
    public const string TABLE_USER = "User";
    public const string TABLE_DAILY_PUZZLE = "DailyPuzzle";
    public const string TABLE_SAVE_LEVEL = "SaveLevel";
    public const string TABLE_RETENTION_GOLD = "RetentionGold";

    public const string KEY_ID = "id";
    public const string KEY_LEVEL = "level";
    public const string KEY_SOUND = "sound";
    public const string KEY_MUSIC = "music";
    public const string KEY_LANGUAGE = "language";
    public const string KEY_COIN = "coin";
    public const string KEY_FREE_HINT = "free_hint";
    public const string KEY_FREE_SEARCH = "free_search";
    public const string KEY_FREE_SHUFFLE = "free_shuffle";
    public const string KEY_BUCKET = "bucket";
    public const string KEY_PREMIUM = "premium";
    public const string KEY_NOTIFICATION = "notification";
    public const string KEY_RATEUS = "rateus";
    public const string KEY_FEATURE1 = "feature1";
    public const string KEY_FEATURE2 = "feature2";
    public const string KEY_FEATURE3 = "feature3";
    public const string KEY_FEATURE4 = "feature4";
    public const string KEY_FEATURE5 = "feature5";
    public const string KEY_TARIH = "tarih";
    /// <summary>
    /// DailyColumn requires both gun and ay to be present, because the day and month lists are read
    /// separately and paired by position.
    /// </summary>
    public const string KEY_GUN = "gun";
    public const string KEY_AY = "ay";
    public const string KEY_YIL = "yil";
    public const string KEY_MATRIX = "matrix";
    public const string KEY_REMAIN_WORDS = "remain_words";

    /// <summary>
    /// In the User table the id carries meaning: getUserSira computes it from the language's
    /// position, so the first language is row 1 and the fourth row 4. Rows must therefore be
    /// inserted in that order.
    /// </summary>
    private const string IdColumn = $"{KEY_ID} INTEGER PRIMARY KEY AUTOINCREMENT";

    /// <summary>
    /// No column is declared NOT NULL, so readers have to expect empty cells.
    /// </summary>
    private const string Schema = $"""
        CREATE TABLE IF NOT EXISTS {TABLE_USER} (
            {IdColumn}, {KEY_COIN} INTEGER, {KEY_LEVEL} INTEGER, {KEY_SOUND} INTEGER, {KEY_MUSIC} INTEGER,
            {KEY_FREE_SEARCH} INTEGER, {KEY_FREE_SHUFFLE} INTEGER, {KEY_FREE_HINT} INTEGER, {KEY_BUCKET} INTEGER,
            {KEY_NOTIFICATION} INTEGER, {KEY_RATEUS} INTEGER, {KEY_FEATURE1} INTEGER, {KEY_FEATURE2} INTEGER,
            {KEY_FEATURE3} INTEGER, {KEY_FEATURE4} INTEGER, {KEY_FEATURE5} INTEGER, {KEY_PREMIUM} INTEGER, {KEY_LANGUAGE} TEXT);
        CREATE TABLE IF NOT EXISTS {TABLE_DAILY_PUZZLE} (
            {IdColumn}, {KEY_GUN} INTEGER, {KEY_AY} INTEGER, {KEY_YIL} INTEGER, {KEY_LANGUAGE} TEXT);
        CREATE TABLE IF NOT EXISTS {TABLE_SAVE_LEVEL} (
            {IdColumn}, {KEY_MATRIX} TEXT, {KEY_REMAIN_WORDS} TEXT, {KEY_LEVEL} INTEGER, {KEY_LANGUAGE} TEXT);
        CREATE TABLE IF NOT EXISTS {TABLE_RETENTION_GOLD} ({IdColumn}, {KEY_TARIH} TEXT);
        """;
}
