using System.Runtime.CompilerServices;
using Trevalo.Platform;
using Trevalo.Platform.Storage;

namespace Trevalo.Tests.Platform;

/// <summary>A data folder that costs nothing to write to, and whose writes can be counted and made to fail.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    public static IOException DiskFull => new("No space left on device", hresult: 28);

    /// <summary>What Linux gives for a full disk, a full quota, a read-only file system and a folder without write permission.</summary>
    public static TheoryData<string> Refusals => ["full", "quota", "read-only", "denied"];

    public static Exception Refusal(string kind) => kind switch
    {
        "full" => DiskFull,
        "quota" => new IOException("Disk quota exceeded", hresult: 122),
        "read-only" => new IOException("Read-only file system", hresult: 30),
        _ => new UnauthorizedAccessException("Access to the path is denied."),
    };

    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Given the name of a file about to be written, the failure to throw instead, if any.</summary>
    public Func<string, Exception?> WriteFailure { get; set; } = _ => null;

    /// <summary>How often each file has been replaced.</summary>
    public Dictionary<string, int> AtomicWrites { get; } = [];

    /// <summary>What SQLite is told to open. By default a database that lasts as long as its connection.</summary>
    public string DatabasePath { get; set; } = ":memory:";

    public string PathOf(string name) => DatabasePath;

    public bool Exists(string name) => Files.ContainsKey(name);

    public Stream OpenRead(string name) => new MemoryStream(Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name));

    public void WriteAtomic(string name, ReadOnlySpan<byte> content, string? keepOldAs = null, bool flushFolder = true)
    {
        if (keepOldAs is not null)
            Store(keepOldAs, Files[name]);
        Store(name, content.ToArray());
        AtomicWrites[name] = AtomicWrites.GetValueOrDefault(name) + 1;
    }

    public void Delete(string name) => Files.Remove(name);

    // No test may reach the real progress of whoever runs it.
    [ModuleInitializer]
    internal static void ReplaceTheUsersFolder() => Device.DataFolder = new MemoryDataFolder();

    private void Store(string name, byte[] content) => Files[name] = WriteFailure(name) is { } failure ? throw failure : content;
}
