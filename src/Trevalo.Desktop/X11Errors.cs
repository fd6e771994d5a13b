using System.Runtime.InteropServices;
using Trevalo.Engine.Diagnostics;

namespace Trevalo.Desktop;

/// <summary>
/// Puts an error of X11 in the log before the handler that was there ends the program for it, as Xlib's own does. It
/// changes nothing else: the window is kept from such errors by never sending X11 what it would refuse.
/// </summary>
internal static unsafe partial class X11Errors
{
    private static delegate* unmanaged<nint, Error*, int> before;

    public static void Report()
    {
        delegate* unmanaged<nint, Error*, int> write = &Write;
        before = (delegate* unmanaged<nint, Error*, int>)XSetErrorHandler((nint)write);
    }

    [UnmanagedCallersOnly]
    private static int Write(nint display, Error* error)
    {
        Log.Error($"X11 refused request {error->RequestCode}.{error->MinorCode} with error {error->ErrorCode}, which ends the program.");
        return before == null ? 0 : before(display, error);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct Error
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
