/*
 * Keeps text settings in a dictionary that is read from a JSON file on first use. Changes stay in
 * memory until Save writes the whole dictionary back, so a caller that sets or deletes must save
 * as well.
 */
using System.Globalization;

namespace Trevalo.Platform.Storage;

internal sealed class PreferencesFile(IDataFolder folder) : IPreferences
{
    private const string FileName = "preferences.json";

    private Dictionary<string, string> Values => field ??= folder.ReadJsonOrNew(FileName, PlatformJson.Default.DictionaryStringString);

    /// <summary>
    /// Text that does not parse as an integer reads as 0, the same as a stored 0.
    /// </summary>
    public int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : 0;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => Values[key] = value;

    public void Delete(string key) => Values.Remove(key);

    public void Save() => folder.TryWriteJson(FileName, PlatformJson.Default.DictionaryStringString, Values);
}
