/*
 * Draws plants in their own units, growing from the origin, so callers place, scale and turn them
 * through the pen. Tree picks a kind from the place's flora, and Foliage picks a colour for it.
 * Larger forms are built from smaller ones: Palm from fronds, Sprig from single leaves,
 * BlossomTwig from flowers. Colours and some shapes come from the dice, so two calls seldom give
 * the same plant.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

/// <summary>Trees, about 200 high, and leaves, about 100 long.</summary>
internal static class Plants
{
    /// <summary>
    /// Ordered from the bottom up, so higher balls overlap lower ones. Broadleaf goes through the
    /// list twice, for the shaded mass and for the light on it.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] Crown =
        [(-42, 88, 36), (44, 90, 35), (0, 92, 40), (-30, 132, 38), (32, 130, 36), (0, 162, 36)];

    private static readonly SKPoint[] Blade = Outline.Parse("0,0 ~30,30 100,0 ~40,-28");
    /// <summary>
    /// Shares its lower curve with Blade and closes along the straight rib, so the two must be
    /// changed together.
    /// </summary>
    private static readonly SKPoint[] HalfBlade = Outline.Parse("0,0 100,0 ~40,-28");

    /// <summary>
    /// Rolls the dice at each call. Keep the result where one plant needs one colour, as Broadleaf
    /// and Parasol do, and call again where leaves or petals should vary.
    /// </summary>
    public static Rgb Foliage(Pen p) => p.Place.Flora switch
    {
        Flora.Autumn => p.Dice.Pick<Rgb>(0xF29A38, 0xE2603A, 0xF6C044),
        Flora.Blossom => p.Dice.Pick(Pink, Pink.Paler(0.35f)),
        Flora.Jacaranda => p.Dice.Pick(Jacaranda, Jacaranda.Paler(0.25f)),
        Flora.Pine => Forest.Mix(Leaf, p.Dice.Between(0, 0.4f)),
        _ => Leaf.Mix(p.Dice.Pick(Grass, Forest), p.Dice.Between(0, 0.5f)),
    };

    public static void Tree(Pen p)
    {
        Action<Pen> draw = p.Place.Flora switch
        {
            Flora.Palm => Palm,
            Flora.Pine => Pine,
            Flora.Cypress => p.Dice.Odds(0.65f) ? Cypress : Parasol,
            Flora.Acacia => Parasol,
            _ => Broadleaf,
        };
        draw(p.Unlit);
    }

    public static void Palm(Pen p) => p.At(0, 0, p.Dice.Pick(-1, 1), palm =>
    {
        palm.Fill(Timber, "-7,0 ~-6,110 22,200 27,199 ~3,110 7,0", 0.3f);
        // Three pairs of fronds, the negative scale mirroring one of each pair. Higher ones are
        // lighter: the first of each pair takes 9% Leaf at -32 and 98% at 48.
        foreach (int angle in (int[])[-32, 8, 48])
        {
            palm.At(24, 200, 0.86f, frond => Frond(frond, Forest.Mix(Leaf, (angle + 40) / 90f), 11), angle + p.Dice.Around(8));
            palm.At(24, 200, -0.86f, frond => Frond(frond, Forest.Mix(Leaf, (angle + 60) / 90f), 11), angle + p.Dice.Around(8));
        }

        // The upright frond and the disc come last and hide where the others join.
        palm.At(24, 200, 0.66f, frond => Frond(frond, Leaf, 11), 88).Disc(Thatch, 23, 196, 6);
    });

    /// <summary>A palm leaf that arches to the right.</summary>
    public static void Frond(Pen p, Rgb colour, int leaflets)
    {
        var spine = Outline.Curve(new(0, 0), new(52, 34), new(100, -14), leaflets);
        foreach (int side in (int[])[-1, 1])
        {
            var edge = new List<SKPoint>(spine.Length * 3);
            // Two points per leaflet, a notch close to the spine and then a tip, make a
            // saw-toothed edge. Leaflets are longest halfway, 30 on the lower side and 22 on the
            // upper, and shrink to 12 at the end.
            for (int i = 0; i < leaflets; i++)
            {
                float along = (i + 1f) / leaflets;
                float length = 12 + ((side < 0 ? 18 : 10) * MathF.Sin(along * MathF.PI));
                // Falls towards -45 at the end, following the arch of the spine.
                float heading = 30 - (75 * along);
                edge.Add(spine[i] + Outline.Polar(heading + (side * 70), 2.5f));
                // The angle to the spine closes from about 62 degrees to 16, so the leaflets sweep
                // towards the tip.
                edge.Add(spine[i] + Outline.Polar(heading + (side * (62 - (46 * along))), length));
            }

            p.Ink.Shape(p.Tone(colour, side < 0 ? 0.5f : 0), [.. edge, new(112, -27), .. Enumerable.Reverse(spine)]);
        }
    }

    /// <summary>A pointed leaf, folded along its rib.</summary>
    public static void SingleLeaf(Pen p, Rgb colour)
    {
        p.Ink.Shape(p.Tone(colour), Blade);
        p.Ink.Shape(p.Tone(colour, 0.5f), HalfBlade);
    }

    /// <summary>A stem with leaves in pairs.</summary>
    public static void Sprig(Pen p, Rgb colour)
    {
        var stem = Outline.Curve(new(0, 0), new(45, 14), new(82, 0), 6);
        p.Line(colour.Darker(0.3f), 1.2f, stem).At(80, 0, 0.22f, leaf => SingleLeaf(leaf, colour), -15);
        // Skips the root, which stays bare, and the end, which has its own leaf. Pairs shrink and
        // turn down along the stem: at i = 2 the scale is 0.266 and the angles are 42 and -52.
        for (int i = 1; i < stem.Length - 1; i++)
        {
            foreach (int angle in (int[])[52, -42])
                p.At(stem[i].X, stem[i].Y, 0.29f - (i * 0.012f), leaf => SingleLeaf(leaf, colour), angle - (i * 5));
        }
    }

    public static void BlossomTwig(Pen p)
    {
        var twig = Outline.Curve(new(0, 0), new(45, 16), new(92, -4), 9);
        p.Line(Thatch, 1.8f, twig);
        // Two flowers for each joint but the root. Foliage is called inside the drawing step, so
        // they differ in colour.
        foreach (var at in twig[1..].SelectMany(joint => Enumerable.Repeat(joint, 2)))
            p.At(at.X + p.Dice.Around(5), at.Y + p.Dice.Around(10), p.Dice.Between(0.16f, 0.3f), bloom => Flower(bloom, Foliage(p)));
    }

    public static void Flower(Pen p, Rgb colour)
    {
        // Five petals, 72 degrees apart, with a little more shade on each so that their edges
        // show. The gold centre must follow, as it covers where they meet.
        p.Row(0, 288, 5, angle => p.Disc(colour, Outline.Polar(angle, 11).X, Outline.Polar(angle, 11).Y, 8.5f, angle / 1100));
        p.Disc(Gold, 0, 0, 5);
    }

    public static void Bush(Pen p, Rgb colour) =>
        p.Disc(colour, -34, 12, 26, 0.6f).Disc(colour, 34, 10, 24, 0.6f).Disc(colour, 0, 22, 36, 0.45f).Disc(colour, -p.Side * 10, 32, 23);

    public static void Pine(Pen p)
    {
        // The crown starts 20 up, inside the trunk's 30, so they overlap. Its tip is thus at 210,
        // and the snow below is measured from the ground: moving the crown means moving the snow.
        p.Bar(Thatch, 0, 0, 10, 30).Build(Foliage(p), 0, 20).Cut("0,0 56,4 26,56 44,54 17,106 31,104 0,190");
        if (p.Place.Ground == Ground.Snow)
            p.Fill(White, "0,212 -20,156 -6,164 4,152 19,158")
                .Fill(White, "-17,124 -34,92 -12,100 2,90 32,94 17,124|-27,74 -45,42 -14,52 6,42 43,46 27,74");
    }

    public static void Cypress(Pen p) => p.Build(Forest).Turn("8,0 ~36,50 ~14,160 0,215");

    private static void Parasol(Pen p)
    {
        var colour = Foliage(p);
        p.Line(Thatch, 7, "0,0 ~6,70 -4,130|2,70 ~30,96 44,128|2,82 ~-26,100 -44,128")
            .Fill(colour, "-92,128 ~-84,160 -46,160 ~0,196 46,162 ~88,160 94,128 ~0,112", 0.55f)
            .Fill(colour, "-84,142 ~-72,164 -46,162 ~0,196 46,162 ~66,162 74,150 ~0,134");
    }

    private static void Broadleaf(Pen p)
    {
        var colour = Foliage(p);
        p.Fill(Thatch, "-8,0 -4,80 4,80 8,0");
        foreach (var (x, y, radius) in Crown)
            p.Disc(colour, x, y, radius, 0.7f);
        // Leaves out the low outer ball on the shaded side: with Side 1, (44, 90) fails as 54 is
        // not below 20, while (32, 130) passes with 42 below 60. The lit balls are smaller and
        // moved towards the sun, so the shaded mass shows around them, and they grow paler with
        // height.
        foreach (var (x, y, radius) in Crown.Where(ball => (ball.X * p.Side) + 10 < ball.Y - 70))
            p.Disc(colour.Paler((y - 88) / 600), x - (p.Side * 4), y + 5, radius * p.Dice.Between(0.76f, 0.86f), (162 - y) / 260);
    }
}
