/*
 * Paints the four booster icons, each on a canvas of 100 by 100 units. Icons wraps each painter in
 * a named sprite, which hands it the canvas. A painter lays its shapes from back to front, so the
 * order of its calls decides what hides what. The painters share no state, and a tile is set in
 * place by Place, which puts the canvas back as it was.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Palette;
using static Trevalo.Game.Art.Shape;

namespace Trevalo.Game.Art;

internal static class BoosterArt
{
    public static void Bulb(SKCanvas canvas)
    {
        canvas.Stroke("M6 38H11M11 13L16 17M94 38H89M89 13L84 17M12 62L17 59M88 62L83 59", Orange, 5.5f);
        canvas.Solid(Box(42, 82, 16, 13, 6), Grey, 2);
        canvas.Solid(Box(36, 70, 28, 18, 6), Silver, 3);
        canvas.Stroke("M37 79.5H63", Silver.Darker(0.35f), 2.5f);
        canvas.Solid(Svg("M50 6C68 6 80 19 80 35C80 52 66 56 65 68Q65 71 61 71H39Q35 71 35 68C34 56 20 52 20 35C20 19 32 6 50 6Z"), Gold);
        canvas.Radiate(50, 34, 27, White.Faded(0.75f));
        canvas.Stroke("M45 68L41 42L46 47L50 41L54 47L59 42L55 68", Orange.Darker(0.12f), 3.4f);
        canvas.Shine("M28 32Q29 19 41 15", 5);
    }

    public static void Magnifier(SKCanvas canvas)
    {
        canvas.Solid(Line("M60 60L72 72", 11), Gold, 2);
        canvas.Solid(Line("M72 72L86 86", 17), Red);
        canvas.Solid(Circle(41, 41, 35), Gold);
        var lens = Circle(41, 41, 24);
        // Half of this 4.5 line falls inside the lens and is hidden by the glass painted next,
        // which leaves 2.25 units of dark rim showing.
        canvas.Stroke(lens, Gold.Darker(0.55f), 4.5f);
        canvas.Grade(lens, Sky.Darker(0.08f), Sky.Lighter(0.65f));
        canvas.Fill(lens.Within(Svg("M10 62L62 10H74L10 74Z")), White.Faded(0.35f));
        canvas.Shine("M25 39Q26 27 38 25", 5);
    }

    public static void Shuffle(SKCanvas canvas)
    {
        // One head serves both arrows: it points along y 28, and moved down by 44 it meets the
        // purple shaft that ends at y 72.
        var head = Svg("M72 12L91 28L72 44Z").Grown(3);
        canvas.Solid(Line("M12 28H18C44 28 40 72 66 72H72", 15).Plus(head.Moved(0, 44)), Purple.Lighter(0.12f));
        canvas.Solid(Line("M12 72H18C44 72 40 28 66 28H72", 15).Plus(head), Green);
    }

    public static void Bucket(SKCanvas canvas)
    {
        canvas.Solid(Line("M16 44C14-4 86-4 84 44", 4), Silver, 1);
        canvas.Solid(Oval(50, 41, 34, 8), Sky.Darker(0.45f), 1);
        // A tile at 0.34 is 34 units wide, so from its centre at y 33 it reaches down to about y
        // 50. The front starts at y 48 and must be painted later, or the tiles would not seem to
        // stand inside.
        canvas.Place(37, 33, 0.34f, -16, tile => TileArt.Lettered(tile, "A", Orange));
        canvas.Place(63, 33, 0.34f, 14, tile => TileArt.Lettered(tile, "B", Green));
        canvas.Solid(Svg("M17 48H83L75 86Q73 94 50 94Q27 94 25 86Z"), Sky.Darker(0.05f), 5);
        canvas.Solid(Line("M15 45Q50 56 85 45", 9), Sky.Lighter(0.35f), 3);
        canvas.Fill(Star(51, 75, 10, 5).Grown(1.5f), White);
        canvas.Shine("M27 62L31 80", 3.5f);
    }
}
