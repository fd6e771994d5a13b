namespace Trevalo.Platform.Storage;

public static class StorageErrors
{
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;
    private const int UnixNoSpace = 28;

    /// <summary>A failure of the file system, as opposed to a fault in the program.</summary>
    public static bool IsStorageFailure(this Exception error) => error is IOException or UnauthorizedAccessException;

    // Windows wraps its code in an HRESULT; elsewhere the runtime passes errno on as it is.
    public static bool IsDiskFull(this IOException error) =>
        error.HResult == UnixNoSpace || (error.HResult & 0xFFFF) is WindowsHandleDiskFull or WindowsDiskFull;
}
