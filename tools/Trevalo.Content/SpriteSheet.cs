/*
 * Lays sprites out in rows on coloured strips and stacks the strips into two PNG files, one for
 * icons and one for pieces. Run picks scales and grounds, Strip draws one ground's rows and crops
 * them, and Save joins the strips from top to bottom and disposes of them.
 */
using SkiaSharp;
using Trevalo.Game.Art;

namespace Trevalo.Content;

/// <summary>Draws contact sheets of the sprites: the icons large and small on both grounds, the pieces at window size.</summary>
internal static class SpriteSheet
{
    private const int Width = 1800;
    private const int Gap = 20;

    public static int Run(string[] args)
    {
        if (args is not [var folder])
        {
            Console.Error.WriteLine("Usage: Trevalo.Content sprites <output folder>");
            return 2;
        }

        Directory.CreateDirectory(folder);
        var icons = SpriteCatalogue.AllIcons.ToList();
        Save(Path.Combine(folder, "icons.png"), [Strip(icons, 1.55f, Palette.Sky), .. Strips(icons, 0.4f, Palette.Cream, Palette.Navy)]);
        Save(Path.Combine(folder, "pieces.png"), [.. Strips([.. SpriteCatalogue.AllPieces], 0.41f, Palette.Sky, Palette.Navy)]);
        return 0;
    }

    private static IEnumerable<SKImage> Strips(List<Sprite> sprites, float scale, params SKColor[] grounds) =>
        grounds.Select(ground => Strip(sprites, scale, ground));

    private static SKImage Strip(List<Sprite> sprites, float scale, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Width));
        surface.Canvas.Clear(ground);
        var (x, y, bottom) = (Gap, Gap, 0);
        // Ascending height makes the last sprite of a row its tallest, so bottom, which each
        // sprite overwrites, ends below the whole row. At y 20, a sprite 100 high at scale 0.4
        // gives 20 + 40 + 20 = 80, where the next row starts.
        foreach (var sprite in sprites.OrderBy(sprite => sprite.Size.Height))
        {
            if (x + (sprite.Size.Width * scale) > Width)
                (x, y) = (Gap, bottom);

            surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, x, y));
            sprite.Paint(surface.Canvas, sprite.Size);
            x += (int)(sprite.Size.Width * scale) + Gap;
            bottom = y + (int)(sprite.Size.Height * scale) + Gap;
        }

        // The surface is a square of Width; only the part down to the last row is kept.
        return surface.Snapshot(new SKRectI(0, 0, Width, bottom));
    }

    /// <summary>
    /// Takes over the strips: each is disposed of once drawn, so a caller can't use them again.
    /// </summary>
    private static void Save(string path, SKImage[] strips)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, strips.Sum(strip => strip.Height)));
        foreach (var strip in strips)
        {
            surface.Canvas.DrawImage(strip, 0, 0, SKSamplingOptions.Default);
            surface.Canvas.Translate(0, strip.Height);
            strip.Dispose();
        }

        surface.SavePng(path);
        Console.WriteLine(path);
    }
}
