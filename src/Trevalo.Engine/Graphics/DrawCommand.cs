using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>One raster, or a plain colour, to be put on the window. Equal commands leave equal pixels.</summary>
/// <param name="Color">The plain colour; of a raster only its alpha counts.</param>
/// <param name="Area">The pixels that it can touch.</param>
/// <param name="Placing">From the raster's pixels to the window's.</param>
internal readonly record struct DrawCommand(
    Raster? Raster, SKColor Color, SKRectI Area, Matrix3x2 Placing, Shading Shading, FillMode FillMode, float Fill)
{
    public bool IsPixelAligned => Placing is { M11: 1, M12: 0, M21: 0, M22: 1 };

    /// <summary>The whole raster, pixel for pixel: what most commands are, and the cheapest to draw.</summary>
    public bool IsPlainCopy =>
        this is { Raster: { } raster, IsPixelAligned: true, Color.Alpha: 255, Shading: Shading.None, Fill: 1 }
        && Area.Width == raster.Width && Area.Height == raster.Height;

    public bool Covers(SKRectI region) =>
        Color.Alpha == 255 && Area.Contains(region) && (Raster == null || (Raster.IsOpaque && IsPixelAligned && Fill == 1));
}
