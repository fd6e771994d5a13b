namespace Trevalo.Game;

/// <summary>One language's texts by key. Every table but the master, <see cref="StringsTR"/>, holds only what it translates.</summary>
public abstract class StringTable(IReadOnlyDictionary<string, string> texts)
{
    /// <summary>The texts this table holds itself, in reading order.</summary>
    public IReadOnlyDictionary<string, string> Texts => texts;

    public string getString(string? key) => Find(key) ?? new StringsTR().Find(key) ?? Localizable.UnknownKey;

    private string? Find(string? key) => key is null ? null : texts.GetValueOrDefault(key);
}
