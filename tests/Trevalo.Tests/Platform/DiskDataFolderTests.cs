using Trevalo.Platform.Storage;

namespace Trevalo.Tests.Platform;

public sealed class DiskDataFolderTests : IDisposable
{
    private readonly TemporaryDirectory directory = new();
    private readonly DiskDataFolder folder;

    public DiskDataFolderTests() => folder = new DiskDataFolder(Path.Combine(directory.Path, "not", "there", "yet"));

    public void Dispose() => directory.Dispose();

    [Fact]
    public void AWriteInPlaceKeepsTheTailAndAnAtomicOneLeavesNothingElse()
    {
        folder.WriteInPlace("file", "123456"u8);
        folder.WriteInPlace("file", "ab"u8);
        Assert.Equal("ab3456", File.ReadAllText(folder.PathOf("file")));

        File.WriteAllText(folder.PathOf("file.new"), "the draft of a run that was killed");
        folder.WriteAtomic("file", "xy"u8);
        folder.Delete("missing");
        Assert.Equal("xy", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.PathOf("")))));
    }

    [Fact]
    public void AnOldFileThatIsToBeKeptIsReplacedOnlyIfItCanBe()
    {
        folder.WriteAtomic("file", "old"u8);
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
        File.CreateSymbolicLink(folder.PathOf("file.new"), "/dev/full");

        Assert.True(Assert.Throws<IOException>(() => folder.WriteAtomic("file", "new"u8)).IsDiskFull());
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.PathOf("")))));
    }

    [Theory]
    [InlineData(0x80070027, true)]
    [InlineData(0x80070070, true)]
    [InlineData(0x8007001C, false)]
    [InlineData(0x80070020, false)]
    public void OnlyTwoWindowsCodesMeanAFullDisk(uint code, bool full) =>
        Assert.Equal(full, new IOException("", (int)code).IsDiskFull());
}
