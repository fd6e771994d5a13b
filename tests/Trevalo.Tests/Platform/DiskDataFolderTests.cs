/*
 * Runs DiskDataFolder on real files below a temporary directory that each test gets for itself and
 * Dispose removes. Several tests interrupt or obstruct WriteAtomic at one step, such as its draft
 * "file.new", the rename or the kept copy. They then check that the named file holds either the
 * whole old or the whole new content. Counting the files in the folder shows that no draft stays
 * behind.
 */
using Trevalo.Platform.Storage;

namespace Trevalo.Tests.Platform;

public sealed class DiskDataFolderTests : IDisposable
{
    private readonly TemporaryDirectory directory = new();
    private readonly DiskDataFolder folder;

    /// <summary>
    /// None of the three nested folders exists yet. The first test writes a file of its own before
    /// it calls WriteAtomic, so the folders must be there by the time PathOf returns.
    /// </summary>
    public DiskDataFolderTests() => folder = new DiskDataFolder(Path.Combine(directory.Path, "not", "there", "yet"));

    public void Dispose() => directory.Dispose();

    [Fact]
    public void AnAtomicWriteLeavesNothingElse()
    {
        // A leftover draft must neither block the next write nor survive it.
        File.WriteAllText(folder.PathOf("file.new"), "the draft of a run that was killed");
        folder.WriteAtomic("file", "xy"u8);
        folder.Delete("missing");
        Assert.Equal("xy", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.PathOf("")))));
    }

    [Fact]
    public void AKillBetweenTheRenameAndTheFolderFlushLeavesTheWholeNewFile()
    {
        // The hook throws from inside WriteAtomic once the rename is done. The old text is the
        // longer one, so a write in place would show up as "new and longer".
        var killed = new DiskDataFolder(folder.PathOf("")) { AfterRename = () => throw new OperationCanceledException("killed") };
        folder.WriteAtomic("file", "old and longer"u8);

        Assert.Throws<OperationCanceledException>(() => killed.WriteAtomic("file", "new"u8));
        var restarted = new DiskDataFolder(folder.PathOf(""));
        using (var file = restarted.OpenRead("file"))
            Assert.Equal("new", new StreamReader(file).ReadToEnd());
        Assert.Single(Directory.GetFiles(folder.PathOf("")));
    }

    [Fact]
    public void AFileThatIsALinkIsWrittenThroughIt()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(directory.Path, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "kept"), "old");
        File.CreateSymbolicLink(folder.PathOf("file"), Path.Combine(elsewhere, "kept"));
        // This link's target does not exist, so the write has to create it at the far end.
        File.CreateSymbolicLink(folder.PathOf("dangling"), Path.Combine(elsewhere, "not yet"));

        folder.WriteAtomic("file", "new"u8);
        folder.WriteAtomic("dangling", "first"u8);

        // LinkTarget is null for an ordinary file, so these two lines fail if the write put a file
        // in place of the link.
        Assert.NotNull(new FileInfo(folder.PathOf("file")).LinkTarget);
        Assert.NotNull(new FileInfo(folder.PathOf("dangling")).LinkTarget);
        Assert.Equal(("new", "first"), (File.ReadAllText(folder.PathOf("file")), File.ReadAllText(folder.PathOf("dangling"))));
        // Only "kept" and "not yet" may be there: a draft made beside the target must be gone too.
        Assert.Equal(2, Directory.GetFiles(elsewhere).Length);
    }

    [Fact]
    public void AnOldFileThatIsToBeKeptIsReplacedOnlyIfItCanBe()
    {
        folder.WriteAtomic("file", "old"u8);
        // The copy cannot be made in a folder that does not exist. That the later write still
        // keeps "old" proves that this failed one replaced nothing.
        Assert.True(Record.Exception(() => folder.WriteAtomic("file", "new"u8, keepOldAs: "no/such/folder"))?.IsStorageFailure());

        folder.WriteAtomic("file", "new"u8, keepOldAs: "kept");
        Assert.Equal(("new", "old"), (File.ReadAllText(folder.PathOf("file")), File.ReadAllText(folder.PathOf("kept"))));
    }

    [Fact]
    public void AnAtomicWriteThatMeetsAFullDiskKeepsTheOldFile()
    {
        // Only Linux has a device that is always full.
        if (!OperatingSystem.IsLinux())
            return;

        folder.WriteAtomic("file", "old"u8);
        // The draft's name leads to the full device, so the write fails before the rename. The
        // single file found afterwards shows that the failed draft, here the link, is removed.
        File.CreateSymbolicLink(folder.PathOf("file.new"), "/dev/full");

        Assert.True(Assert.Throws<IOException>(() => folder.WriteAtomic("file", "new"u8)).IsDiskFull());
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.PathOf("")))));
    }

    /// <summary>
    /// The whole code counts, not its low 16 bits: 0x8007001C ends in 0x1C, which is 28, and is no
    /// full disk, while a bare 28 is.
    /// </summary>
    [Theory]
    [InlineData(0x80070027, true)]
    [InlineData(0x80070070, true)]
    [InlineData(0x8007050F, true)]
    [InlineData(0x8007001C, false)]
    [InlineData(0x80070020, false)]
    [InlineData(28u, true)]
    [InlineData(30u, false)]
    public void FullDisksAndFullQuotasAreTheSame(uint code, bool full) =>
        Assert.Equal(full, new IOException("", (int)code).IsDiskFull());

}
