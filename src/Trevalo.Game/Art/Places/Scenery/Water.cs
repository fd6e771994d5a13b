/*
 * Paints what lies below the waterline at y = 0, with y falling towards the viewer down to
 * Poster.Bottom. Later layers cover earlier ones, so order matters: mirrored skyline and colour
 * washes first, then ripples, the far bank, boats or lily pads, and the near shore. The ground
 * chooses the bank, boats and shore, and the dice vary them. Surface can also be called alone, for
 * water without banks or boats.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

/// <summary>Sea, river and lake, with the skyline mirrored in them, and the near shore.</summary>
internal static class Water
{
    /// <summary>
    /// Reflect fills this depth and the first wash in Surface turns opaque at its end; if the two
    /// differed, the mirror would stop at a hard edge.
    /// </summary>
    private const float MirrorDepth = 680;

    public static void Paint(Pen p, SKPicture skyline)
    {
        Surface(p, skyline);
        FarBank(p);
        switch (p.Place.Ground)
        {
            case Ground.Beach:
                Beach(p);
                break;
            case Ground.Lake:
                LilyPads(p);
                break;
            default:
                Boats(p);
                // A harbour gets a promenade or a jetty, other grounds on this branch a promenade
                // or reeds. The shore draws with a copy of the pen, so p keeps its own depth.
                Action<Pen> shore = p.Dice.Pick(Promenade, p.Place.Ground == Ground.Harbour ? Jetty : Reeds);
                shore(p with { Depth = -0.2f });
                break;
        }
    }

    public static void Surface(Pen p, SKPicture skyline)
    {
        var light = p.Light;
        bool lagoon = p.Place.Ground == Ground.Beach && light.Lamps == 0;
        var water = lagoon ? light.Water.Mix(0x19CCC8, 0.45f) : light.Water;
        var (far, near) = (light.Horizon.Mix(water, 0.35f), water.Mix(light.Deep, 0.3f));
        Reflect(p, skyline);
        p.Ink.Wash(0, -MirrorDepth, [water.Alpha(0.26f), water.Alpha(0.56f), water], [0, 0.4f, 1]);
        // Starts 4 units above the end of the first wash, so that no seam shows where they meet.
        p.Ink.Wash(4 - MirrorDepth, Poster.Bottom - 4, [water, near], [0, 1]);
        for (int i = 0; i < 90; i++)
        {
            // The power crowds the ripples towards the horizon: an even 0.5 becomes about 0.41.
            float nearness = MathF.Pow(p.Dice.Between(0.05f, 1), 1.3f);
            var colour = i % 2 == 0 ? far.Paler(0.2f).Alpha(0.26f) : near.Alpha(0.22f);
            Ripple(p, colour, p.Dice.Around(Poster.Edge), nearness, p.Dice.Between(30, 90));
        }

        // The sun's glitter spreads from about 29 units either side at the far end to 80 at the
        // near one. The row ends at 0.6 because the alpha, 0.62 less the nearness, must stay above
        // zero.
        p.Row(0.03f, 0.6f, 26, nearness => Ripple(
            p, light.Sun.Alpha(0.62f - nearness), Sky.SunX(p) + p.Dice.Around(26 + (90 * nearness)), nearness, p.Dice.Between(14, 46)));
    }

    // The skyline is painted small, which softens it, and laid down in strips that sway more as they come nearer.
    private static void Reflect(Pen p, SKPicture skyline)
    {
        const float Fineness = 0.3f;
        // The 30 spare units hide the ends of swaying strips: at depth 675 the sway is at most
        // about 1.5 * 14.3 = 21.
        const float Reach = Poster.Edge + 30;
        const float Strip = 5;
        using var surface = SKSurface.Create(new SKImageInfo((int)(2 * Reach * Fineness), (int)(MirrorDepth * Fineness)));
        surface.Canvas.Clear(p.Light.Horizon.Mix(p.Light.Sky, 0.35f));
        // The extra 0.9 squeezes about 755 units of skyline height into the 680 of the mirror.
        surface.Canvas.Scale(Fineness, Fineness * 0.9f);
        surface.Canvas.Translate(Reach, 0);
        surface.Canvas.DrawPicture(skyline);
        using var image = surface.Snapshot();

        var canvas = p.Ink.Canvas;
        for (float depth = 0; depth < MirrorDepth; depth += Strip)
        {
            // The square root lengthens the waves with depth, and the last factor widens them from
            // 0.8 at the waterline to 14.3 at the nearest strip.
            float sway = (MathF.Sin(MathF.Sqrt(depth) * 5.4f) + p.Dice.Around(0.5f)) * (0.8f + (depth * 0.02f));
            // Undone after each strip; otherwise the next flip would cancel this one and the clips
            // would shrink to nothing.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(1, -1);
            canvas.ClipRect(new SKRect(-Reach, depth, Reach, depth + Strip));
            canvas.DrawImage(image, SKRect.Create(sway - Reach, 0, 2 * Reach, MirrorDepth), new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    private static void Ripple(Pen p, SKColor colour, float x, float nearness, float length)
    {
        float y = (nearness * Poster.Bottom) - 10;
        // Length is a half-width before perspective: 30 gives about 23 at nearness 0.05 and 69 at
        // 1.
        float reach = length * (0.7f + (1.6f * nearness));
        float swell = 2.2f + (5 * nearness);
        p.Ink.Shape(colour, [new(x - reach, y), new(x - (reach / 3), y + swell), new(x + reach, y), new(x + (reach / 3), y - swell)]);
    }

    private static void FarBank(Pen p)
    {
        if (p.Place.Ground is Ground.River or Ground.Harbour)
        {
            p.Bar(Stone, 0, -16, 2 * Outline.Reach, 18, 0.7f).Bar(Stone, 0, -2, 2 * Outline.Reach, 6);
            p.Row(-510, 510, 12, x => p.Lamp(x, -7, 3.5f));
        }
        else
        {
            var wave = p.Dice.Wave(420);
            // The curve is the lower edge here, near -10, and the flat side at 3 covers the
            // waterline.
            p.Fill(p.Place.Ground == Ground.Lake ? Leaf : Cream, Outline.Under(x => -10 + (5 * wave(x)), 3));
        }
    }

    private static void Boats(Pen p)
    {
        Action<Pen> boat = p.Place.Ground == Ground.River ? Landmarks.Launch : Landmarks.Yacht;
        // A feature below zero stands in the water, so the far boat is left out to keep clear of
        // it. A place with no features passes the test.
        if (p.Place.Features.All(feature => feature.Y >= 0))
            p.At(p.Side * p.Dice.Between(200, 360), -p.Dice.Between(70, 92), p.Dice.Pick(-0.75f, 0.75f), boat);
        if (p.Dice.Odds(0.4f))
            p.At(-p.Side * p.Dice.Between(80, 260), -p.Dice.Between(430, 520), p.Dice.Pick(-1.1f, 1.1f), Landmarks.Skiff);
    }

    private static void Beach(Pen p)
    {
        // Boats go first, so that the shallows and sand lie over them.
        Boats(p);
        var sweep = p.Dice.Wave(1500);
        var scallop = p.Dice.Wave(230);
        // The layers share one slope and sweep, so they stay roughly parallel, while adding y to
        // the scallop's argument shifts the ruffles of each. Each lower layer leaves a band of the
        // last: foam from -760 to about -782, then wet sand to -820.
        SKPoint[] Shore(float y, float ruffle) =>
            Outline.Under(x => y + (x * p.Side * 0.16f) + (30 * sweep(x)) + (ruffle * scallop(x + y)), Poster.Bottom - 4, 110);

        var shallows = p.Light.Lamps > 0 ? p.Light.Haze : p.Tone(0x8CF0DC);
        p.Ink.Shape(shallows.Alpha(0.3f), Shore(-640, 12));
        p.Ink.Shape(shallows.Paler(0.2f).Alpha(0.4f), Shore(-710, 10));
        p.Ink.Shape(p.Tone(White), Shore(-760, 11));
        p.Ink.Shape(p.Tone(Sand, 0.3f), Shore(-782, 6));
        p.Fill(Sand.Paler(0.4f), Shore(-820, 3));
    }

    private static void LilyPads(Pen p)
    {
        var pad = Outline.Parse("0,0 52,7 ~30,19 ~-50,20 ~-72,-6 ~-10,-24 ~52,-15 58,-2");
        // Runs from far to near so that closer pads overlap, growing from 500 / 750 = 0.67 to
        // 1.31.
        p.Row(-500, -980, 14, y => (p with { Depth = -0.15f }).At(p.Dice.Pick(-1, 1) * p.Dice.Between(130, 520), y, -y / 750, lily =>
        {
            lily.Ink.Oval(p.Light.Deep.Alpha(0.2f), 0, -7, 62, 18);
            lily.Fill(Leaf.Mix(Grass, p.Dice.Between(0, 0.6f)), pad);
            if (p.Dice.Odds(0.4f))
            {
                // Outer petals come first and the upright one last, on top; only 90 passes the
                // test for the paler pink.
                foreach (int angle in (int[])[20, 160, 52, 128, 90])
                    lily.At(-10, 4, 0.42f, petal => Plants.SingleLeaf(petal, Pink.Paler(angle % 90 == 0 ? 0.5f : 0.1f)), angle);
            }
        }));
    }

    // Planks running out from the viewer between mooring posts.
    private static void Jetty(Pen p)
    {
        p.At(p.Side * 250, -770, p.Side * 1.7f, Landmarks.Skiff);
        p.Row(0, 1, 3, near => p.Pair(half => half.At(100 + (near * 96), -760 - (near * 260), 0.8f + (near * 0.6f), post =>
            post.Build(Timber).Drum(22, 84).Bands(1, Cream, 10).In(Sand).Dome(22, 7))));
        // A backing under the planks, seen through their gaps.
        p.Fill(Thatch, "-90,-722 90,-722 220,-1070 -220,-1070");
        // The squared term opens the spacing towards the viewer: planks lie at -736, about -871
        // halfway, and -1066 at the end.
        p.Row(0, 1, 12, near => p.Build(Timber.Mix(Sand, p.Dice.Between(0.3f, 0.6f)), 0, -736 - (near * (210 + (120 * near))))
            .Taper(194 + (near * (160 + (90 * near))), 182 + (near * (152 + (90 * near))), 16 + (near * 20)));
    }

    // A grassy bank with bulrushes.
    private static void Reeds(Pen p)
    {
        float Bank(float x) => -930 + (x * x * 0.0005f) + (x * p.Side * 0.08f);
        // Reeds stand 10 below the bank's edge and are drawn before it, so the bank hides their
        // feet. They grow taller towards the sides.
        p.Row(-520, 520, 44, x => p.At(x + p.Dice.Around(12), Bank(x) - 10, p.Dice.Between(0.5f, 0.9f) + (MathF.Abs(x) / 900), reed =>
        {
            reed.Ink.Shape(p.Tone(Leaf, p.Dice.Between(0, 0.7f)), Outline.Parse("-6,0 ~-6,70 10,130 ~2,70 6,0"));
            if (p.Dice.Odds(0.25f))
                reed.Bar(Leaf, -10, 0, 3, 150).Ink.Oval(p.Tone(Timber), -10, 122, 6, 20);
        }, p.Dice.Around(12)));
        p.Fill(Leaf.Mix(Grass, 0.4f), Outline.Under(Bank, Poster.Bottom - 4));
    }

    // A balustrade with a street lamp at each end.
    private static void Promenade(Pen p)
    {
        const float Floor = -960;
        p.Row(-540, 540, 19, x => p.Build(Stone, x, Floor).Turn("15,0 15,10 8,14 ~26,40 8,76 14,88 14,96"));
        // Begins 4 below the tops of the balusters, so no gap shows under the rail.
        p.Build(Stone, 0, Floor + 92).Block(1300, 14).Ledge(0, 10);
        p.Build(Stone.Darker(0.15f), 0, Poster.Bottom - 4).Block(1300, Floor - Poster.Bottom).Ledge(0, 10);
        p.Pair(half => half.Build(Stone, 420, Floor).Block(76, 130).Ledge(8, 14));
        p.Pair(half => half.At(420, Floor + 142, 1.25f, Landmarks.StreetLamp));
    }
}
