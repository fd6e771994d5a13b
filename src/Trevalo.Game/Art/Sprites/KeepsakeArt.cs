/*
 * Paints the collectable things, and the book and the letter tile, on a canvas of 100 by 100 that
 * Icons supplies. Each painter works from back to front with the strokes and bodies of Brush, so
 * its calls cannot change places freely. Symmetric parts are drawn as a left half and doubled with
 * Paired. Star and StarEmpty share StarOutline, so a full star can take the place of an empty one
 * without a shift.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Palette;
using static Trevalo.Game.Art.Shape;

namespace Trevalo.Game.Art;

/// <summary>The things that the events ask the player to collect.</summary>
internal static class KeepsakeArt
{
    public static void Star(SKCanvas canvas)
    {
        canvas.Solid(StarOutline(), Gold, 5);
        for (int i = 0; i < 5; i++)
        {
            // Shades one half of each point, from its tip at i * 72 degrees to the notch 36
            // degrees on, which makes the star look folded.
            var facet = Polygon(new(50, 53), Polar(50, 53, 43, i * 72), Polar(50, 53, 24, (i * 72) + 36));
            canvas.Fill(facet, Orange.Faded(0.36f));
        }

        canvas.Shine("M19 42L36 39L44 24", 3.5f);
    }

    public static void StarEmpty(SKCanvas canvas)
    {
        // Uses the 5.5 width that Solid gives the full star, so both have the same outer size.
        canvas.Stroke(StarOutline(), Grey.Darker(0.3f), 5.5f);
        canvas.Sunken(StarOutline(), Grey.Lighter(0.25f), 6);
    }

    /// <summary>Its day's goal asks for hearts, so it hugs a large one, which is what a glance at a tile should see.</summary>
    public static void Teddy(SKCanvas canvas)
    {
        var fur = Brown.Lighter(0.12f);
        // Darker takes at most 62% off the value of a warm colour, so one step cannot come near
        // black. The first brings brown from about 77 to 32 and turns its hue to red, and the
        // second, now on a cool hue's steeper scale, goes on to about 15.
        var dark = Brown.Darker(0.95f).Darker(0.6f);
        canvas.Solid(Circle(23, 15, 12).Paired(), fur);
        canvas.Fill(Circle(24, 16, 6).Paired(), Pink.Lighter(0.45f));
        canvas.Solid(Oval(50, 38, 33, 29), fur, 5);
        canvas.Fill(Oval(28, 45, 5, 3.5f).Paired(), Pink.Faded(0.6f));
        canvas.Grade(Oval(50, 47, 13, 10), Cream, Sand);
        canvas.Fill(Oval(37, 34, 4.2f, 4.9f).Paired().Plus(Oval(50, 43, 5.5f, 3.9f)), dark);
        canvas.Fill(Circle(35.8f, 32.4f, 1.6f).Plus(Circle(63.8f, 32.4f, 1.6f), Oval(48.4f, 41.8f, 1.9f, 1)), White);

        canvas.Solid(Svg("M50 60C42 44 14 46 15 65C16 81 37 88 50 95C63 88 84 81 85 65C86 46 58 44 50 60Z"), Red, 4);
        canvas.Fill(Svg("M50 65C45 55 28 56 28 66C28 75 40 81 50 86C60 81 72 75 72 66C72 56 55 55 50 65Z"), Red.Lighter(0.18f));
        canvas.Shine("M24 61Q25 54 32 53", 3.5f);
        // The paws come last, so that they lie over the sides of the heart and seem to hold it.
        canvas.Solid(Oval(15, 67, 8, 7).Paired(), fur, 2);
    }

    public static void Strawberry(SKCanvas canvas)
    {
        canvas.Solid(Svg("M50 25C70 16 89 27 86 48C83 70 62 94 50 94C38 94 17 70 14 48C11 27 30 16 50 25Z"), Red, 5);
        (float X, float Y)[] seeds = [(33, 53), (50, 54), (67, 53), (41, 67), (59, 67), (50, 80), (77, 43), (28, 64), (72, 64)];
        foreach (var (x, y) in seeds)
            canvas.Fill(Oval(x, y, 2.2f, 3.4f), Gold.Lighter(0.55f));

        canvas.Solid(Line("M50 22Q49 12 56 7", 6), Green.Darker(0.15f), 1);
        // The half leaf runs to x 51, just past the middle, so that it overlaps its mirror image
        // and leaves no gap. It also hides the foot of the stalk.
        canvas.Solid(Svg("M50 19Q34 10 22 23Q30 27 36 26Q30 32 31 39Q41 37 44 32Q45 39 50 42L51 30Z").Paired(), Green, 3);
        canvas.Shine("M22 37Q19 44 22 52");
    }

    public static void Daisy(SKCanvas canvas)
    {
        // Nine petals 40 degrees apart make a full turn. The outlines are laid in a pass of their
        // own, since otherwise the dark line of one petal would cut across the face of the one
        // before. The thin line in the second pass then parts the faces where they overlap.
        SKPath[] petals = [.. Enumerable.Range(0, 9).Select(i => Oval(50, 24, 10.5f, 19.5f).Turned(i * 40))];
        foreach (var petal in petals)
            canvas.Stroke(petal, White.Darker(0.55f), 5.5f);

        foreach (var petal in petals)
        {
            canvas.Fill(petal, White);
            canvas.Edge(petal, -3, Silver);
            canvas.Stroke(petal, White.Darker(0.25f), 1.2f);
        }

        canvas.Solid(Circle(50, 50, 15), Gold);
        canvas.Shine("M42 47Q43 42 48 41", 3);
    }

    public static void Book(SKCanvas canvas)
    {
        canvas.Solid(Svg("M9 29H91V80H58Q50 88 42 80H9Z").Grown(3), Purple);
        var left = Svg("M50 25Q34 12 14 19V72Q34 66 50 77Z");
        // Outlines both pages before filling either, so that the line of the right page does not
        // cross the left one at the spine.
        canvas.Stroke(left.Paired(), Purple.Darker(0.58f), 4);
        canvas.Mould(left, Cream, 3.5f);
        canvas.Mould(left.Mirrored(), Cream.Darker(0.03f), 3.5f);
        canvas.Stroke("M50 26V76", Sand.Darker(0.35f), 2);
        canvas.Fill(Line("M22 31Q33 29 43 35M22 43Q33 41 43 47M22 55Q33 53 43 59", 3.4f).Paired(), Grey);
        canvas.Mould(Svg("M65 16Q71 14 77 15V46L71 40L65 47Z"), Red, 2);
    }

    /// <summary>Not blue: it floats over the board, and must not pass for one of its tiles.</summary>
    public static void LetterTile(SKCanvas canvas) => canvas.Place(50, 50, 0.92f, -7, tile => TileArt.Lettered(tile, "A", Purple));

    private static SKPath StarOutline() => Shape.Star(50, 53, 41, 21.5f).Grown(6);
}
