namespace Trevalo.Game;

/// <summary>One language in the cloud's copy. The fields' names and order are the snapshot's format.</summary>
public sealed class LangProgress
{
    public string? lang;
    public int level;
    public int coin;
    public int free_search;
    public int free_shuffle;
    public int free_hint;

    /// <summary>The entry's last change, in Unix seconds.</summary>
    public long timestamp;
}
