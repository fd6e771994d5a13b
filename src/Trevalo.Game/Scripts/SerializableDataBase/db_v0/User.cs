/// <summary>One language's progress in the previous save format.</summary>
[Serializable]
public sealed class User(int _id, int _coin, int _level, int _free_search, int _free_shuffle, int _free_hint, int _bucket, string _language)
{
    public int id = _id;
    public int coin = _coin;
    public int level = _level;
    /// <summary>
    /// The three booster counts arrive as search, shuffle, hint and are all int, so swapped
    /// arguments would compile and exchange the player's boosters.
    /// </summary>
    public int free_search = _free_search;
    public int free_shuffle = _free_shuffle;
    public int free_hint = _free_hint;
    public int bucket = _bucket;
    public string language = _language;
}
