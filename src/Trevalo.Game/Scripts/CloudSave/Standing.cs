namespace Trevalo.Game;

/// <summary>The part of a language's progress that is synced, wherever it is kept.</summary>
internal readonly record struct Standing(int Level, int Coins, int Searches, int Shuffles, int Hints)
{
    public static Standing Of(Database_v1.User row) => new(row.level, row.coin, row.free_search, row.free_shuffle, row.free_hint);

    public static Standing? Of(LangProgress? entry) =>
        entry == null ? null : new(entry.level, entry.coin, entry.free_search, entry.free_shuffle, entry.free_hint);

    /// <summary>
    /// The whole of whichever has the higher level; at equal levels, the larger of each counter, unless the rival is a copy that was
    /// taken into account before: then what has been spent since stays spent.
    /// </summary>
    public Standing MergedWith(Standing? rival, bool rivalIsKnown = false) =>
        rival is not { } other || other.Level < Level || (other.Level == Level && rivalIsKnown) ? this
        : other.Level > Level ? other
        : new(
            Level,
            Math.Max(Coins, other.Coins),
            Math.Max(Searches, other.Searches),
            Math.Max(Shuffles, other.Shuffles),
            Math.Max(Hints, other.Hints));

    /// <returns>Whether that changed the row.</returns>
    public bool WriteTo(Database_v1.User row)
    {
        bool differs = this != Of(row);
        (row.level, row.coin, row.free_search, row.free_shuffle, row.free_hint) = this;
        return differs;
    }

    public void WriteTo(CloudProgress root, string language) =>
        CloudProgressService.UpsertLang(root, language, Level, Coins, Searches, Shuffles, Hints);
}
