namespace Trevalo.Platform.Storage;

/// <summary>A small key-value store. Changes last beyond the run once they are saved.</summary>
public interface IPreferences
{
    /// <summary>0 for a key that holds no integer.</summary>
    int GetInt(string key);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void Delete(string key);

    void Save();
}
