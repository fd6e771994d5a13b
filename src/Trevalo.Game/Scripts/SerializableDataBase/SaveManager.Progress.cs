/*
 * Reads and changes the progress that the player has in each language: level, coins, free boosters
 * and bucket. A language code is turned into its index in SavedState.RowLanguages, and that index
 * picks the row in userTable, so both must keep the same order. Getters read the live row, while
 * updates go through ChangeRow, which edits the row and then saves the whole state.
 */
namespace Trevalo.Game;

public sealed partial class SaveManager
{
    /// <summary>The index of a language's progress row, or -1.</summary>
    public int getUserSira(string? language) => language is null ? -1 : SavedState.RowLanguages.IndexOf(language);

    /// <summary>The live row: a change to it reaches the file with the next save.</summary>
    public Database_v1.User getUserTableforLanguage(string language) => State.userTable[getUserSira(language)];

    public int getUserCoin(string user_language) => getUserTableforLanguage(user_language).coin;

    /// <summary>Adds coins, or takes them without asking whether the player has enough.</summary>
    public void updateUserCoin(int coin, string user_language) => ChangeRow(user_language, row => row.coin += coin);

    public int getUserLevel(string language) => getUserTableforLanguage(language).level;

    public void updateUserLevel(string user_language) => ChangeRow(user_language, row => row.level++);

    public int getUserFreeSearch(string user_language) => getUserTableforLanguage(user_language).free_search;

    public int getUserFreeHint(string user_language) => getUserTableforLanguage(user_language).free_hint;

    public int getUserFreeShuffle(string user_language) => getUserTableforLanguage(user_language).free_shuffle;

    public void updateUserFreeSearch(int amount, string user_language) => ChangeRow(user_language, row => row.free_search += amount);

    /// <summary>
    /// The amount is a signed change, so -1 spends a hint; nothing here stops the count from going
    /// below zero.
    /// </summary>
    public void updateUserFreeHint(int amount, string user_language) => ChangeRow(user_language, row => row.free_hint += amount);

    public void updateUserFreeShuffle(int amount, string user_language) => ChangeRow(user_language, row => row.free_shuffle += amount);

    public int getUserBucket(string user_language) => getUserTableforLanguage(user_language).bucket;

    public void updateUserBucket(string user_language, int wordcount) => ChangeRow(user_language, row => row.bucket += wordcount);

    /// <summary>
    /// Overwrites the bucket where updateUserBucket adds: with 13 stored, passing 3 leaves 3, not
    /// 16.
    /// </summary>
    public void updateUserBucketforRemainder(string user_language, int wordcount) =>
        ChangeRow(user_language, row => row.bucket = wordcount);

    public void resetUserBucket(string user_language) => updateUserBucketforRemainder(user_language, 0);

    /// <summary>Starts a language over. Its coins and free hints stay.</summary>
    public void resetTables(string user_language) => ChangeRow(user_language, row =>
    {
        row.level = 1;
        // These restart at 3, although a new player's row starts with 2.
        row.free_search = 3;
        row.free_shuffle = 3;
    });

    /// <summary>
    /// An unknown language has index -1, so the row lookup throws inside the change, before
    /// anything is saved.
    /// </summary>
    private void ChangeRow(string language, Action<Database_v1.User> change) => Change(_ => change(getUserTableforLanguage(language)));
}
