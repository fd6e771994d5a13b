using Trevalo.Platform;
using Trevalo.Platform.Storage;

namespace Trevalo.Desktop;

/// <summary>Keeps a second copy of the game away from the data folder. The system lifts the lock when the process ends.</summary>
internal static class DataFolderClaim
{
    private const string LockFile = "Trevalo.lock";

    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take()
    {
        try
        {
            var claim = File.OpenHandle(Device.DataFolder.PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            CheckWritable();
            return claim;
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new StartupException("another copy is already running on the same data folder.");
        }
        catch (Exception error) when (error.IsStorageFailure())
        {
            throw new StartupException($"the data folder cannot be written. {error.Message}");
        }
    }

    // A lock file left by an earlier run opens even in a folder that has since become read-only.
    private static void CheckWritable()
    {
        try
        {
            File.Create(Device.DataFolder.PathOf(LockFile + ".probe"), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException error) when (error.IsDiskFull())
        {
            // The game still runs on a full disk, and says so when it cannot save.
        }
    }
}
