namespace Trevalo.Platform.Storage;

public static class StorageErrors
{
    private const string DiskFull = "the disk is full";
    private const string QuotaFull = "the disk quota is used up";

    /// <summary>A failure of the file system, as opposed to a fault in the program.</summary>
    public static bool IsStorageFailure(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>No room is left for this user, on the disk or within the quota.</summary>
    public static bool IsDiskFull(this IOException error) => error.Cause() is DiskFull or QuotaFull;

    /// <summary>What the failure was, in a few words for the log.</summary>
    public static string Cause(this Exception error) => error switch
    {
        UnauthorizedAccessException => "the folder refuses writes",
        IOException { HResult: var code } => CauseOf(code) ?? $"the file system failed (code {code})",
        _ => error.GetType().Name,
    };

    // Windows wraps its code in an HRESULT; elsewhere the runtime passes errno on as it is, and errno differs between systems.
    private static string? CauseOf(int code) => code is >= 0 and < 0x10000
        ? code switch
        {
            28 => DiskFull,
            30 => "the file system is read-only",
            122 when OperatingSystem.IsLinux() => QuotaFull,
            69 when OperatingSystem.IsMacOS() => QuotaFull,
            _ => null,
        }
        : (code & 0xFFFF) switch
        {
            39 or 112 => DiskFull,
            1295 => QuotaFull,
            19 => "the disk is write-protected",
            _ => null,
        };
}
