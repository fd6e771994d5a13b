/*
 * Holds one language's counters as plain mutable fields copied from the constructor's arguments;
 * eight of these are ints in a row, so two swapped by a caller still compile.
 */
namespace Database_v1;

/// <summary>One language's progress. Its level is the next one to play.</summary>
[Serializable]
public sealed class User(
    int _id, int _coin, int _level, int _free_search, int _free_shuffle, int _free_hint, int _bucket, int _piggybank, string _language)
{
    public int id = _id;
    public int coin = _coin;
    public int level = _level;
    public int free_search = _free_search;
    public int free_shuffle = _free_shuffle;
    public int free_hint = _free_hint;
    public int bucket = _bucket;
    public int piggybank = _piggybank;
    public string language = _language;
}
