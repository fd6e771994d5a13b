namespace Trevalo.Game;

/// <summary>Loads dictionaries, and is the root object of their JSON.</summary>
public sealed class WordList
{
    public string[]? wordsarray;

    /// <summary>The words accepted as bonus words, spelled as on the tiles; null for an unknown language.</summary>
    public HashSet<string>? LoadWordList(string? language) =>
        LevelResources.Dictionary(language) is { } resource
            ? new HashSet<string>(LevelResources.Read(resource, LevelJson.Default.WordList, root => root.wordsarray))
            : null;
}
