/*
 * Looks up entries by a normalized language code and overwrites or adds them, stamping the entry
 * and the whole copy with the same time.
 */
namespace Trevalo.Game;

/// <summary>Finds and updates a language's entry in the cloud's copy.</summary>
public static class CloudProgressService
{
    /// <summary>
    /// " English " becomes "en", and a blank code becomes "xx".
    /// </summary>
    public static string NormalizeLang(string? lang) =>
        string.IsNullOrWhiteSpace(lang) ? "xx" : string.Concat(lang.Trim().ToLowerInvariant().Take(2));

    /// <summary>
    /// A blank request finds nothing here, whereas UpsertLang normalizes first and so reads and
    /// writes the "xx" entry.
    /// </summary>
    public static LangProgress? GetLang(CloudProgress? root, string? lang2) => string.IsNullOrWhiteSpace(lang2)
        ? null
        : root?.langs?.Find(entry => !string.IsNullOrWhiteSpace(entry?.lang) && NormalizeLang(entry.lang) == NormalizeLang(lang2));

    public static void UpsertLang(CloudProgress? root, string? lang2, int level, int coin, int freeSearch, int freeShuffle, int freeHint)
    {
        if (root == null)
            return;

        string code = NormalizeLang(lang2);
        var entry = GetLang(root, code);
        if (entry == null)
            (root.langs ??= []).Add(entry = new LangProgress { lang = code });

        (entry.level, entry.coin) = (level, coin);
        (entry.free_search, entry.free_shuffle, entry.free_hint) = (freeSearch, freeShuffle, freeHint);
        root.timestamp = entry.timestamp = Clock.UnixSeconds;
    }
}
