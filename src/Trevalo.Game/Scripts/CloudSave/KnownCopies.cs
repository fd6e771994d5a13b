using System.Globalization;
using Trevalo.Platform;

namespace Trevalo.Game;

/// <summary>
/// The cloud entry of each language that this install has already taken into account: the one it uploaded, or the one it merged.
/// Such an entry, unchanged since, brings nothing new, so it must not give back what the install has spent since.
/// </summary>
internal static class KnownCopies
{
    private const string KeyPrefix = "Trevalo_CloudKnown_";

    /// <summary>The entry as it is now, to be kept once it is safely taken into account.</summary>
    public static KeyValuePair<string, string> Of(LangProgress entry) => new(
        KeyPrefix + CloudProgressService.NormalizeLang(entry.lang),
        string.Join(',', new long[] { entry.timestamp, entry.level, entry.coin, entry.free_search, entry.free_shuffle, entry.free_hint }
            .Select(number => number.ToString(CultureInfo.InvariantCulture))));

    public static bool Contains(LangProgress? entry) =>
        entry != null && Of(entry) is var (key, fingerprint) && Device.Preferences.GetString(key) == fingerprint;

    public static void Keep(IReadOnlyCollection<KeyValuePair<string, string>> copies)
    {
        foreach (var (key, fingerprint) in copies)
            Device.Preferences.SetString(key, fingerprint);
        if (copies.Count > 0)
            Device.Preferences.Save();
    }
}
