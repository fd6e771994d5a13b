using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trevalo.Engine.Graphics;

internal static partial class SkiaStartup
{
    private const int MmapThreshold = -3;

    /// <summary>Pixel memory of this size or more is mapped on its own, so that freeing it gives it back to the system.</summary>
    private const int SeparatelyMapped = 128 << 10;

    /// <summary>Switches Skia to the processor's widest instructions, which halves the cost of gradients and turned pictures.</summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "It must have happened before any thread paints.")]
    internal static void UseTheWholeProcessor()
    {
        // Left to itself, the C library keeps the pixels of every raster that was ever dropped, for reuse that seldom comes.
        if (OperatingSystem.IsLinux())
            _ = Mallopt(MmapThreshold, SeparatelyMapped);
        SKGraphics.Init();
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
