namespace Trevalo.Platform.Storage;

/// <summary>A data folder on disk, created when it is missing.</summary>
public sealed class DiskDataFolder(string path) : IDataFolder
{
    private readonly string root = Directory.CreateDirectory(path).FullName;
    private readonly HashSet<string> unflushedFolders = [];

    /// <summary>Whether an atomic write waits for the drive. Without it a write survives a crash, but maybe not a power cut.</summary>
    public bool FlushesToDisk { get; init; } = true;

    /// <summary>Runs between a replacing rename and the flush of its folder, the one moment at which a kill is left to chance.</summary>
    internal Action? AfterRename { get; init; }

    public static DiskDataFolder OfCurrentUser()
    {
        var parent = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new DiskDataFolder(Path.Combine(parent, "Trevalo"));
    }

    public string PathOf(string name) => Path.Combine(root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public Stream OpenRead(string name) => File.OpenRead(PathOf(name));

    public void WriteAtomic(string name, ReadOnlySpan<byte> content, string? keepOldAs = null, bool flushFolder = true)
    {
        // A player who keeps the file elsewhere behind a link keeps it there: a rename over the link would replace the link.
        var target = ThroughLinks(PathOf(name));
        var draft = target + ".new";
        try
        {
            Write(draft, content);
            if (keepOldAs is not null && File.Exists(target))
                File.Replace(draft, target, PathOf(keepOldAs));
            else
                File.Move(draft, target, overwrite: true);
        }
        catch (Exception error) when (error.IsStorageFailure())
        {
            File.Delete(draft);
            throw;
        }

        AfterRename?.Invoke();
        if (!FlushesToDisk)
            return;

        // The rename is an entry in the folder, and it too must reach the drive, or a power cut can bring the old file back.
        unflushedFolders.Add(Path.GetDirectoryName(target)!);
        if (keepOldAs is not null)
            unflushedFolders.Add(root);
        if (flushFolder)
            FlushFolders();
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    private void FlushFolders()
    {
        foreach (var folder in unflushedFolders)
            FolderFlush.Flush(folder);
        unflushedFolders.Clear();
    }

    private static string ThroughLinks(string file) =>
        new FileInfo(file).LinkTarget is null ? file : File.ResolveLinkTarget(file, returnFinalTarget: true)!.FullName;

    private void Write(string file, ReadOnlySpan<byte> content)
    {
        using var handle = File.OpenHandle(file, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(handle, content, fileOffset: 0);
        if (FlushesToDisk)
            RandomAccess.FlushToDisk(handle);
    }
}
