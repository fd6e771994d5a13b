/*
 * Points the static resource folder at a temporary directory until disposal, then restores it
 * before deleting the directory.
 */
using Trevalo.Tests.Platform;

namespace Trevalo.Tests.Game.Scripts.DataBase;

/// <summary>Puts an empty resource store in place of the shipped one.</summary>
public sealed class TemporaryResources : IDisposable
{
    private readonly TemporaryDirectory directory = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this still reads the old folder.
    /// </summary>
    private readonly string shipped = Resources.Folder;

    public TemporaryResources() => Resources.Folder = directory.Path;

    public void Add(string name, string json)
    {
        var file = new FileInfo(Path.Combine(directory.Path, name + ".json"));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, json);
    }

    public void Dispose()
    {
        Resources.Folder = shipped;
        directory.Dispose();
    }
}
