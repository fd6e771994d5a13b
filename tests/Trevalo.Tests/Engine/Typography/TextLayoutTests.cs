using SkiaSharp;

namespace Trevalo.Tests.Engine.Typography;

public class TextLayoutTests
{
    /// <summary>A tile's box, as a share of the font size.</summary>
    private const float Box = 1.05f;
    private const float Size = 200;

    [Theory]
    [InlineData('\u0E31')] // above, short
    [InlineData('\u0E37')] // above, wide
    [InlineData('\u0E48')] // tone, thin
    [InlineData('\u0E4C')] // silencer
    [InlineData('\u0E39')] // below
    public void AMarkAloneStandsInTheMiddleOfItsTileWithNothingToSitOn(char mark)
    {
        var ink = TileInk(mark);

        // A stand-in letter beneath the mark would make the ink twice as high.
        Assert.InRange(ink.Height, 0.12f * Size, 0.45f * Size);
        Assert.InRange(ink.Width, 0.18f * Size, Box * Size);
        Assert.InRange(ink.MidX, -0.04f * Size, 0.04f * Size);
        Assert.InRange(ink.MidY, -0.04f * Size, 0.04f * Size);
    }

    [Fact]
    public void SaraAmAloneStandsInTheMiddleWithNoDottedCircleBeforeIt()
    {
        var ink = TileInk('\u0E33');
        Assert.InRange(ink.Width, 0.4f * Size, 0.8f * Size);
        Assert.InRange(ink.MidX, -0.04f * Size, 0.04f * Size);
    }

    private static SKRect TileInk(char letter) =>
        InkOf(new TextLayout(letter.ToString(), new TextStyle { FontSize = Size, FitsInk = true }, new Vector2(Box * Size)), (int)(2 * Size));

    /// <summary>What the layout covers when drawn on a square, in units from the layout's centre.</summary>
    private static SKRect InkOf(TextLayout layout, int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(side / 2f, side / 2f);
            layout.Draw(canvas);
        }

        var (left, top, right, bottom) = (side, side, -1, -1);
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha > 64)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        return SKRect.Create(left - (side / 2f), top - (side / 2f), right - left + 1, bottom - top + 1);
    }
}
