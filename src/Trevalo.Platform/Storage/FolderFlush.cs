using System.Runtime.InteropServices;

namespace Trevalo.Platform.Storage;

/// <summary>Makes the entries of a folder durable, where the system lets a program do that.</summary>
internal static class FolderFlush
{
    // Read-only, and closed in any program started meanwhile.
    private static readonly int ReadOnlyFlags = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>
    /// Windows has no such call for a program and journals its folders itself. Elsewhere a folder that cannot be opened or flushed
    /// (some file systems refuse) is left to the system: the write itself has succeeded.
    /// </summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        int handle = open(folder, ReadOnlyFlags);
        if (handle < 0)
            return;

        fsync(handle);
        close(handle);
    }

#pragma warning disable SYSLIB1054 // The generated form needs unsafe code, for three calls that pass only a path and numbers.
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
#pragma warning restore SYSLIB1054
}
