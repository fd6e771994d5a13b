/*
 * Paints small movable things, mostly boats, around an origin that is the waterline or the ground.
 * A boat calls Afloat for the marks on the water, then goes on with the pen it returns, adding the
 * hull after whatever stands in it. Poster paints features with a Y below 0 after the water, and
 * the others with the skyline that the water mirrors.
 */
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// Boats, balloons and beasts, which give a view its life and its scale.
internal static partial class Landmarks
{
    public static void Yacht(Pen p) => Afloat(p, 80).Line(Timber, 3, "0,14 0,176")
        .Fill(White, "-5,28 -5,174 ~-52,100 -70,28").Fill(p.Dice.Pick(Red, Gold, Rose), "5,26 4,158 ~52,90 66,26")
        .Fill(White, "-76,20 84,22 58,0 -64,0", 0.2f).Line(Blue, 4, "-68,6 66,6");

    public static void Launch(Pen p)
    {
        // The cabin starts at 18, below the hull's upper edge at 22 to 26, so that the hull
        // painted next covers its foot.
        Afloat(p, 120).Build(White, -8, 18).Block(160, 32).Windows(7, 1).In(Red).Ledge(6, 5).In(White).Block(46, 20).Windows(2, 1)
            .Ledge(4, 4);
        p.Fill(Slate, "-116,22 126,26 100,0 -106,0").Line(White, 4, "-116,22 126,26");
    }

    public static void Skiff(Pen p) => Afloat(p, 70).Fill(Timber, "-62,20 ~0,36 72,28 ~0,6", 0.8f)
        .Fill(p.Dice.Pick(Red, Ochre, White), "-64,22 ~0,8 74,30 ~62,0 36,0 -54,0").Line(Cream, 3, "-64,22 ~0,8 74,30");

    public static void Gondola(Pen p) => Afloat(p, 130).Fill(Red, "-30,14 -34,40 -8,36 30,14")
        .Fill(Iron, "-140,56 ~-110,14 0,18 ~110,14 132,66 146,68 ~132,0 70,0 -70,0 ~-120,4").Line(Timber, 3, "-62,84 -130,-8")
        .Line(Iron, 9, "-84,24 -80,58").Line(White, 14, "-80,56 -76,86").Disc(Rose, -75, 95, 8).Bar(Gold, -75, 100, 26, 4);

    public static void Junk(Pen p)
    {
        // The full-size middle sail comes last so that it overlaps the two smaller ones.
        foreach (var (x, scale) in new[] { (-84, 0.6f), (86, 0.72f), (0, 1) })
        {
            p.At(x, 30, scale, sail => sail.Fill(Red, "18,8 22,150 -34,196 ~-76,110 -66,8")
                .Line(Thatch, 3, "0,0 0,190|20,40 -68,44|20,72 -66,84|21,102 -60,122|22,128 -48,162"));
        }

        Afloat(p, 120).Fill(Timber, "-130,52 -80,44 -74,30 70,26 134,44 96,0 -104,0").Line(Gold, 3, "-112,20 ~0,10 110,22");
    }

    /// <summary>A boat under one slanting sail.</summary>
    public static void Dhow(Pen p) =>
        Afloat(p, 90).Fill(Cream, "76,34 -60,230 ~-34,120 -72,36").Line(Thatch, 3, "84,24 -64,236|10,14 10,130")
        .Fill(Timber, "-88,26 ~0,12 100,32 66,0 -72,0");

    public static void Longtail(Pen p) => Afloat(p, 110).Line(Thatch, 3, "-60,18 -60,58|20,18 20,58|-96,28 -160,4")
        .Bar(Blue, -20, 56, 100, 8).Fill(Timber, "-104,24 ~60,8 104,40 130,84 136,80 ~112,0 60,0 -92,0").Line(Red, 9, "106,54 124,44")
        .Line(Gold, 6, "112,64 128,55");

    public static void Balloon(Pen p)
    {
        p.Line(Thatch, 2, "-11,14 -18,48|11,14 18,48").Build(Timber).Taper(22, 28, 18);
        // This is only the right half of the profile. Between spans two copies of it with their
        // widths multiplied, so -0.48 to 0.48 reaches about 44 each way where the balloon is 92.
        // Painting ever narrower spans leaves the earlier colours showing as stripes.
        var envelope = Outline.Parse("17,44 ~30,72 ~92,124 ~80,222 0,224");
        var stripe = p.Dice.Pick(Red, Tile, Blue, Copper);
        p.Fill(stripe, Outline.Between(envelope, -1, 1)).Fill(Cream, Outline.Between(envelope, -0.76f, 0.76f))
            .Fill(Gold, Outline.Between(envelope, -0.48f, 0.48f)).Fill(stripe, Outline.Between(envelope, -0.17f, 0.17f));
        // Side is 1 when the sun is on the left, so the shade falls on the right edge, and on the
        // left when it is -1.
        p.Ink.Shape(p.Light.Deep.Alpha(0.18f), Outline.Between(envelope, p.Side * 0.48f, p.Side));
    }

    public static void Camels(Pen p) => p.Row(-130, 130, 3, x => p.At(x, 0, 1, camel => camel
        .Fill(Timber, "-38,44 ~-40,66 -24,70 ~-8,98 10,70 ~34,52 36,88 ~42,98 60,88 58,82 47,81 ~46,44 18,44", 0.4f)
        .Line(Timber.Darker(0.3f), 5, "-32,48 -40,22 -38,0|-26,48 -22,22 -26,0|10,48 6,22 8,0|16,48 24,24 24,0").Bar(Red, -8, 56, 24, 24)));

    public static void Tram(Pen p)
    {
        // The wheels and the pole come first because the body, starting at 10, hides the wheels'
        // upper halves and the roof hides the pole's foot at 96.
        p.Disc(Iron, -42, 9, 10).Disc(Iron, 42, 9, 10).Line(Iron, 3, "0,96 36,140");
        p.Build(Gold, 0, 10).Block(160, 36).Bands(1).In(White).Block(160, 42).Arches(6).Ledge(5, 5).In(Stone).Taper(150, 110, 10);
    }

    /// <summary>
    /// Lays a dark oval and a thin bright one under a boat, where reach is half the hull's length.
    /// For 80 the bright one runs from -112 to 64. Call it before painting the hull, or the ovals
    /// will lie over it.
    /// </summary>
    private static Pen Afloat(Pen p, float reach)
    {
        p.Ink.Oval(p.Light.Deep.Alpha(0.28f), 0, -5, reach, 10);
        p.Ink.Oval(p.Light.Sun.Alpha(0.4f), -reach * 0.3f, -1, reach * 1.1f, 2.5f);
        return p;
    }
}
