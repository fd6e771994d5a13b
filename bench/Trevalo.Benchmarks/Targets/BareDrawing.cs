/*
 * Prepares a background, one tile, a font and a paint once, so that Draw only copies images and
 * sets letters. FrameTargets times Draw as the yardstick for the game's board, and BareWheel uses
 * the two static helpers for its own images. The instance owns its Skia objects until Dispose.
 */
using SkiaSharp;
using Trevalo.Game.Art;

namespace Trevalo.Benchmarks.Targets;

/// <summary>The least that a frame can cost with Skia alone: a ready background and ready tiles, each with a letter.</summary>
internal sealed class BareDrawing(Viewport viewport, int tiles, int columns, float cell) : IDisposable
{
    private readonly int side = (int)(cell * viewport.Scale);
    private readonly SKSurface surface = Surface(viewport.Width, viewport.Height, SKAlphaType.Opaque);
    private readonly SKImage background = Rasterise(Pictures.Find("city/bali1")!, viewport.Width, viewport.Height, SKAlphaType.Opaque);
    private readonly SKImage tile =
        Rasterise(Pieces.TileBlue, (int)(cell * viewport.Scale), (int)(cell * viewport.Scale), SKAlphaType.Premul);
    private readonly SKFont font = Fonts.Primary(FontWeight.Black).AtSize(cell * viewport.Scale / 1.4f);
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };

    public void Draw()
    {
        surface.Canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        for (int i = 0; i < tiles; i++)
        {
            // Rows fill from the bottom up, above one empty row: with 5 columns, tile 7 lands in
            // column 2 of the second row, its top edge 3 sides above the lower border.
            var corner = new SKPoint(i % columns * side, viewport.Height - (((i / columns) + 2) * side));
            surface.Canvas.DrawImage(tile, corner.X, corner.Y, SKSamplingOptions.Default);
            string letter = $"{(char)('A' + (i % 26))}";
            surface.Canvas.DrawText(letter, corner.X + (side / 2), corner.Y + (side * 0.7f), SKTextAlign.Center, font, ink);
        }
    }

    public void Dispose() => Array.ForEach<IDisposable>([surface, background, tile, font, ink], owned => owned.Dispose());

    public static SKSurface Surface(int width, int height, SKAlphaType alpha) =>
        SKSurface.Create(new SKImageInfo(width, height, Renderer.PixelFormat, alpha));

    /// <summary>
    /// The surface goes when the method returns, but the snapshot lives on and belongs to the
    /// caller.
    /// </summary>
    public static SKImage Rasterise(Sprite sprite, int width, int height, SKAlphaType alpha)
    {
        using var surface = Surface(width, height, alpha);
        sprite.Paint(surface.Canvas, new SKSize(width, height));
        return surface.Snapshot();
    }
}
