namespace Trevalo.Platform.Storage;

/// <summary>A data folder on disk, created when it is missing.</summary>
public sealed class DiskDataFolder(string path) : IDataFolder
{
    private readonly string root = Directory.CreateDirectory(path).FullName;

    /// <summary>Whether an atomic write waits for the drive. Without it a write survives a crash, but maybe not a power cut.</summary>
    public bool FlushesToDisk { get; init; } = true;

    public static DiskDataFolder OfCurrentUser()
    {
        var parent = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new DiskDataFolder(Path.Combine(parent, "Trevalo"));
    }

    public string PathOf(string name) => Path.Combine(root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public Stream OpenRead(string name) => File.OpenRead(PathOf(name));

    public void WriteInPlace(string name, ReadOnlySpan<byte> content) => Write(name, FileMode.OpenOrCreate, content, flush: false);

    public void WriteAtomic(string name, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        var draft = name + ".new";
        try
        {
            Write(draft, FileMode.Create, content, FlushesToDisk);
            if (keepOldAs is not null && Exists(name))
                File.Replace(PathOf(draft), PathOf(name), PathOf(keepOldAs));
            else
                File.Move(PathOf(draft), PathOf(name), overwrite: true);
        }
        catch (Exception error) when (error.IsStorageFailure())
        {
            Delete(draft);
            throw;
        }
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    private void Write(string name, FileMode mode, ReadOnlySpan<byte> content, bool flush)
    {
        using var file = File.OpenHandle(PathOf(name), mode, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        if (flush)
            RandomAccess.FlushToDisk(file);
    }
}
