/*
 * Paints coins, the pile, chest, trophy, wheel and gift on a canvas taken to be 100 units square.
 * Coin doubles as a building block: CoinPile and CoinChest hand it to Place as a painter for
 * smaller, tilted copies. CoinStack, GiftLid and Glint are private parts shared by the public
 * pictures or drawn in more than one pose. Within a picture the calls go from back to front, and
 * covering is what makes lids, heaps and handles seem to sit inside or behind something.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Palette;
using static Trevalo.Game.Art.Shape;

namespace Trevalo.Game.Art;

/// <summary>Coins and the things they are won from.</summary>
internal static class TreasureArt
{
    public static void Coin(SKCanvas canvas)
    {
        canvas.Raised(Circle(50, 50, 45), Oval(50, 47, 44, 42), Gold, 2.8f);
        canvas.Sunken(Oval(50, 47.5f, 32, 31), Gold.Darker(0.14f), 3.5f);
        var star = Star(50, 49, 20, 10).Grown(3);
        // A darker copy, 3 lower and painted first, shows below the star as its shaded side.
        canvas.Fill(star.Moved(0, 3), Gold.Darker(0.36f));
        canvas.Grade(star, Gold.Lighter(0.8f), Gold.Lighter(0.25f));
        canvas.Shine("M16 33Q21 20 33 14");
    }

    public static void CoinPile(SKCanvas canvas)
    {
        // The tall stack goes first because the shorter one and the loose coin stand in front of
        // it.
        CoinStack(canvas, 46, 66, 6);
        CoinStack(canvas, 25, 80, 3);
        canvas.Place(70, 68, 0.56f, 10, Coin);
        Glint(canvas, 84, 22, 12);
    }

    public static void CoinChest(SKCanvas canvas)
    {
        canvas.Solid(Svg("M16 54L11 22Q10 8 26 8H74Q90 8 89 22L84 54Z"), Brown);
        canvas.Fill(Svg("M23 54L19 24Q18 17 27 17H73Q82 17 81 24L77 54Z"), Brown.Darker(0.7f));
        (float X, float Y)[] heap = [(50, 33), (33, 41), (67, 41), (22, 53), (78, 53), (41, 51), (59, 50)];
        // The tilt is the distance from the middle, so coins lean outwards: the one at x = 22
        // turns by -28 degrees and the one at 50 stays upright.
        foreach (var (x, y) in heap)
            canvas.Place(x, y, 0.29f, x - 50, Coin);

        // The front comes after the heap and hides the lower part of the coins, so they seem to
        // lie inside.
        canvas.Solid(Box(11, 56, 78, 37, 6), Brown);
        canvas.Stroke("M13 77H87", Brown.Darker(0.35f), 2);
        canvas.Solid(Box(10, 58, 10, 35, 4).Paired().Plus(Box(7, 55, 86, 10, 4)), Gold, 3);
        canvas.Solid(Box(40, 58, 20, 23, 7), Gold, 3);
        canvas.Fill(Circle(50, 67, 3.6f).Plus(Box(48.3f, 67, 3.4f, 8, 1)), Brown.Darker(0.7f));
        Glint(canvas, 76, 27, 11);
    }

    public static void Trophy(SKCanvas canvas)
    {
        // One handle is drawn and mirrored; the cup painted later covers the inner ends of both.
        canvas.Solid(Line("M26 20H10Q8 46 34 50", 7).Paired(), Gold.Darker(0.08f), 2);
        canvas.Solid(Svg("M44 58H56Q55 72 65 78H35Q45 72 44 58Z"), Gold.Darker(0.1f), 2);
        canvas.Solid(Svg("M24 12H76V30Q76 62 50 64Q24 62 24 30Z"), Gold, 5);
        canvas.Solid(Box(20, 7, 60, 9, 5), Gold, 2.5f);
        canvas.Solid(Box(26, 78, 48, 16, 5), Purple, 3);
        canvas.Fill(Box(39, 83, 22, 5, 2), Gold.Lighter(0.4f));
        canvas.Fill(Star(51, 38, 12, 6).Grown(1.5f), Gold.Darker(0.3f));
        canvas.Shine("M31 25Q30 40 35 48");
    }

    public static void Wheel(SKCanvas canvas)
    {
        canvas.Solid(Circle(50, 53, 43), Gold);
        SKColor[] colors = [Red, Cream, Blue, Orange, Green, Cream, Purple, Sky];
        for (int i = 0; i < colors.Length; i++)
        {
            // Slice i is centred on i * 45 degrees, so slice 0 lies under the pointer. The colours
            // are taken one place on, which makes that slice Cream, and the remainder wraps slice
            // 7 round to Red.
            canvas.Fill(Wedge(50, 52, 34, (i * 45) - 22.5f, 45), colors[(i + 1) % colors.Length]);
            // The stud at the top is turned on to the border after slice i. The pivot is given
            // because the wheel's centre is at y = 52, not at the default 50.
            canvas.Fill(Circle(50, 13.5f, 2.3f).Turned((i * 45) + 22.5f, 50, 52), White);
        }

        canvas.Stroke(Circle(50, 52, 34), Gold.Darker(0.5f), 2.2f);
        canvas.Solid(Circle(50, 52, 7.5f), Gold, 2.5f);
        canvas.Solid(Svg("M43 7H57L50 22Z").Grown(3), Red, 2.5f);
    }

    public static void Gift(SKCanvas canvas, SKColor box, SKColor ribbon, bool open)
    {
        // The height is 94 - top, so the foot stays at 94 in both states: the box is 36 high when
        // open and 48 when shut.
        float top = open ? 58 : 46;
        if (open)
        {
            canvas.Radiate(48, 46, 45, Gold.Lighter(0.3f));
            canvas.Solid(Svg("M17 60L24 50H76L83 60Z"), box.Darker(0.4f), 1);
            // Painted before the front of the box, so that the star seems to rise out of it.
            canvas.Place(37, 47, 0.42f, -14, KeepsakeArt.Star);
        }

        canvas.Solid(Box(17, top, 66, 94 - top, 6), box);
        canvas.Mould(Box(41, top, 18, 94 - top, 0), ribbon);
        if (open)
        {
            canvas.Place(61, 40, 0.72f, 27, lid => GiftLid(lid, box, ribbon));
            Glint(canvas, 17, 20, 10);
        }
        else
        {
            // The lid's lower edge is at y = 52, where this shadow starts. It follows the ribbon
            // so as to darken that too.
            canvas.Fill(Box(17, 52, 66, 7, 0), box.Darker(0.6f).Faded(0.35f));
            GiftLid(canvas, box, ribbon);
        }
    }

    private static void GiftLid(SKCanvas canvas, SKColor box, SKColor ribbon)
    {
        // One loop is drawn and mirrored. The lid and then the knot are painted over the place
        // where the loops meet.
        canvas.Solid(Svg("M50 32C44 10 28 1 22 13C16 26 30 34 50 32Z").Paired(), ribbon, 3);
        canvas.Fill(Svg("M44 28C38 18 31 14 29 19C28 24 35 27 44 28Z").Paired(), ribbon.Darker(0.36f));
        canvas.Solid(Box(10, 33, 80, 19, 6), box.Lighter(0.06f), 3.5f);
        canvas.Mould(Box(39, 33, 22, 19, 0), ribbon, 3.5f);
        canvas.Solid(Box(43, 22, 14, 12, 5), ribbon, 3);
        canvas.Shine("M17 40H28", 3);
    }

    private static void CoinStack(SKCanvas canvas, float x, float bottom, int count)
    {
        // Builds from the bottom up, so that a coin covers the top of the one below. Odd coins sit
        // 2 to the right; three coins from 80 lie at 80, 70.5 and 61.
        for (int i = 0; i < count; i++)
        {
            var (centre, y) = (x + (i % 2 * 2), bottom - (i * 9.5f));
            var face = Oval(centre, y - 1, 20, 8.5f);
            // The face, a copy 7 lower and the box between them join into one silhouette, which
            // gives the coin its thickness.
            canvas.Solid(face.Plus(face.Moved(0, 7), Box(centre - 20, y - 1, 40, 7, 0)), Gold.Darker(0.12f), 1);
            canvas.Grade(face, Gold.Lighter(0.5f), Gold.Lighter(0.2f));
            canvas.Sunken(Oval(centre, y - 0.5f, 12.5f, 4.6f), Gold.Darker(0.1f), 1.5f);
        }
    }

    private static void Glint(SKCanvas canvas, float x, float y, float radius)
    {
        var glint = Sparkle(x, y, radius);
        // The white fill covers the inner half of this stroke, leaving a thin gold rim.
        canvas.Stroke(glint, Gold, 2.5f);
        canvas.Fill(glint, White);
    }
}
