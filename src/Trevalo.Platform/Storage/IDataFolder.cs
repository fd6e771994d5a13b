namespace Trevalo.Platform.Storage;

/// <summary>The game's private folder. <see cref="StorageErrors"/> tells its failures apart.</summary>
public interface IDataFolder
{
    /// <summary>Where a file lies, for a library that opens it by itself.</summary>
    string PathOf(string name);

    bool Exists(string name);

    Stream OpenRead(string name);

    /// <summary>
    /// Replaces a file in one step: whatever interrupts the write, the file is the whole old one or the whole new one. Where the
    /// system lets a folder be flushed, that holds for a power cut too. A file that is a link stays one, and its target is replaced.
    /// </summary>
    /// <param name="keepOldAs">A name for the old file to stay under. When it cannot be kept, it is not replaced either.</param>
    /// <param name="flushFolder">
    /// False for a write that another follows at once: the next write that flushes covers the folders of both, for one wait instead of two.
    /// </param>
    void WriteAtomic(string name, ReadOnlySpan<byte> content, string? keepOldAs = null, bool flushFolder = true);

    /// <summary>Deletes a file, if it exists.</summary>
    void Delete(string name);
}
