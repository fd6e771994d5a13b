/*
 * Paints every catalogued sprite into a bitmap with a margin around its box and looks at which
 * pixels got ink. That shows sprites that are nearly empty or spill over, and painting at extreme
 * sizes shows those that throw. A last test checks which made-to-order sprites are the same
 * object.
 */
using SkiaSharp;
using Trevalo.Game.Art;

namespace Trevalo.Tests.Game.Art;

public class SpritesTests
{
    private const int Margin = 20;

    [Fact]
    public void EverySpriteIsDrawnAndStaysInItsBox() => Assert.All(SpriteCatalogue.AllIcons.Concat(SpriteCatalogue.AllPieces), sprite =>
    {
        var box = SKRectI.Create(Margin, Margin, (int)sprite.Size.Width, (int)sprite.Size.Height);
        var inked = Inked(sprite, box.Size).ToLookup(box.Contains);
        // An eighth of the box must be inked; a 40 x 40 sprite needs more than 200 pixels.
        Assert.True(inked[true].Count() > box.Width * box.Height / 8, $"{sprite.Name} is nearly blank");
        Assert.False(inked[false].Any(), $"{sprite.Name} spills at {inked[false].FirstOrDefault()}");
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 44)]
    [InlineData(900, 2)]
    public void PiecesSurviveBeingSqueezed(int width, int height) =>
        Assert.All(SpriteCatalogue.AllPieces, sprite => Assert.Null(Record.Exception(() => Inked(sprite, new SKSizeI(width, height)))));

    /// <summary>
    /// Equal arguments must give the shared sprite, while a change in size or only in opacity must
    /// give another.
    /// </summary>
    [Fact]
    public void SpritesMadeToOrderAreSharedOnlyWhenAlike()
    {
        Assert.Same(Pieces.ButtonGreen, Pieces.Button(Palette.Green));
        Assert.NotSame(Pieces.Flat(Palette.Navy, 8), Pieces.Flat(Palette.Navy, 9));
        Assert.NotSame(Pieces.Flat(Palette.Navy, 8), Pieces.Flat(Palette.Navy.Faded(0.5f), 8));
        Assert.NotSame(Icons.GiftClosed, Icons.GiftOpen);
    }

    /// <summary>
    /// Returns the points whose alpha is above 16, so the faintest edge blur is not counted as ink.
    /// </summary>
    private static List<SKPointI> Inked(Sprite sprite, SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width + (2 * Margin), size.Height + (2 * Margin));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        sprite.Paint(canvas, size);
        int width = bitmap.Width;
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 16);
        // Turns an index into a point: in a bitmap 140 wide, index 2820 is x = 20, y = 20, the
        // corner of the box.
        return [.. inked.Select(pixel => new SKPointI(pixel.Index % width, pixel.Index / width))];
    }
}
