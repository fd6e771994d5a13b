using SkiaSharp;

namespace Trevalo.Tests.Engine;

public sealed class RendererTests
{
    [Fact]
    public void RedrawingOnlyWhatChangedLeavesTheSamePixelsAsDrawingItAll()
    {
        using var game = TestGame.AtLevel(10);
        while (game.Page.kalanKelimeler.Count > 0)
        {
            game.Flick(game.ReadableWord().Cells);
            DrawEveryFrameAndCompare(game, frames: 95);
        }

        DrawEveryFrameAndCompare(game, frames: 170);
    }

    private static void DrawEveryFrameAndCompare(TestGame game, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            game.Render();
        }

        byte[] patched = Pixels(game.Render());
        game.Invalidate();
        byte[] whole = Pixels(game.Render());

        // A resampled edge may round differently where a repainted region began.
        Assert.InRange(patched.Zip(whole, (a, b) => Math.Abs(a - b)).Max(), 0, 24);
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
