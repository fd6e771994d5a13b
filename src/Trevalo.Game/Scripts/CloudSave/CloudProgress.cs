namespace Trevalo.Game;

/// <summary>The cloud's copy of the progress. The fields' names and order are the snapshot's format.</summary>
public sealed class CloudProgress
{
    public List<LangProgress?>? langs = [];

    /// <summary>The last change of any entry, in Unix seconds.</summary>
    public long timestamp;
}
