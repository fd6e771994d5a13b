using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

/// <summary>Dry ground, in bands that grow and darken as they come nearer.</summary>
internal static class Land
{
    private const float Floor = Poster.Bottom - 4;

    public static void Paint(Pen p, SKPicture skyline)
    {
        switch (p.Place.Ground)
        {
            case Ground.Terraces:
                Terraces(p);
                break;
            case Ground.Garden:
                Garden(p, skyline);
                break;
            case Ground.Fields:
                Fields(p);
                break;
            case Ground.Desert:
                Dunes(p);
                break;
            default:
                Lawns(p, p.Place.Ground == Ground.Snow ? White : p.Place.Flora is Flora.Autumn or Flora.Acacia ? Grass.Mix(Ochre, 0.6f) : Grass);
                break;
        }
    }

    /// <summary>The height in the picture of ground that is so near, from 0 at the horizon to 1 at the bottom edge.</summary>
    private static float Level(float nearness) => 2 + (Poster.Bottom * MathF.Pow(nearness, 1.7f));

    private static Pen Near(Pen p, float nearness) => p with { Depth = 0.14f - (0.44f * nearness) };

    // Bands stop a little under the next one's top: filling each to the bottom edge would paint the ground many times over.
    private static SKPoint[] Band(Func<float, float> top, float nearness, float step) =>
        Outline.Under(top, MathF.Max(Floor, Level(nearness + step) - (190 * (nearness + step))));

    private static void Terraces(Pen p)
    {
        const int Count = 13;
        var (hill, bays) = (p.Dice.Wave(1250), p.Dice.Wave(520));
        for (int i = 0; i < Count; i++)
        {
            float n = i / (float)Count;
            var near = Near(p, n);
            float Rim(float x) => Level(n) + (MathF.Sqrt(n) * ((62 * hill(x + (n * 700))) + (24 * n * bays(x - (n * 600)))));
            float wall = i == 0 ? 0 : 8 + (40 * n);
            p.Ink.Shape(near.Tone(Forest.Mix(Leaf, 0.35f), 0.35f), Band(Rim, n, 1f / Count));
            var paddy = Band(x => Rim(x) - wall, n, 1f / Count);
            if (i % 4 == 2)
                p.Ink.Shape(p.Light.Horizon.Mix(p.Light.Sky, 0.4f + n), p.Light.Sky.Mix(p.Light.Water, 0.5f + n), paddy);
            else
                p.Ink.Shape(near.Tone(Leaf.Mix(Grass, 0.6f)), near.Tone(i % 2 == 0 ? Grass : 0xE2E868), paddy);
            p.Ink.Line(near.Tone(0xD4EC7C), 2 + (6 * n), Band(Rim, n, 0)[..^2]);
            for (int tuft = 0; i > 2 && tuft < 12; tuft++)
            {
                float x = p.Dice.Around(Poster.Edge);
                near.At(x, Rim(x) - wall - (p.Dice.Between(14, 34) * n), 0.3f + n, Tuft);
            }
        }

        Grove(p, 0.14f, 0.5f, 3);
    }

    private static void Lawns(Pen p, Rgb cover)
    {
        const int Count = 6;
        for (int i = 0; i < Count; i++)
        {
            float n = i / (float)Count;
            var wave = p.Dice.Wave(1500);
            var near = Near(p, cover == White ? n * 0.5f : n);
            p.Ink.Shape(near.Tone(cover.Paler(0.12f)), near.Tone(cover == White ? cover : cover.Mix(Leaf, 0.6f), 0.6f),
                Band(x => Level(n) + (95 * n * wave(x)), n, 1f / Count));
        }

        SKPoint[] Verge(float side) => Outline.Trace(40, n =>
            new((p.Place.Framing.Shift * (1 - n)) + (p.Side * 210 * n * MathF.Sin(n * 8)) + (side * (16 + (170 * n * n))), Level(n * 1.01f)));
        var path = cover == White ? Steel : Cream;
        p.Ink.Shape(p.Tone(path), Near(p, 0.9f).Tone(path, 0.3f), [.. Verge(-1), .. Enumerable.Reverse(Verge(1))]);
        for (int i = 0; cover != White && i < 46; i++)
        {
            float n = p.Dice.Between(0.35f, 1);
            Near(p, n).At(p.Dice.Pick(-1, 1) * p.Dice.Between(300 * n, 540), Level(n), n, Tuft);
        }

        Grove(p, 0.16f, 0.68f, 5);
    }

    // A long pool between lawns and avenues of trees.
    private static void Garden(Pen p, SKPicture skyline)
    {
        float shift = p.Place.Framing.Shift;
        SKPoint[] Wedge(float far, float near, float top) =>
            [new(shift - far, top), new(shift + far, top), new(near, Floor), new(-near, Floor)];

        Water.Surface(p, skyline);
        foreach (int side in (int[])[-1, 1])
        {
            SKPoint[] Beyond(float far, float near) =>
                [new(shift + (side * far), 0), new(side * 2000, 0), new(side * 2000, Floor), new(side * near, Floor)];

            p.Ink.Shape(p.Tone(Cream), Near(p, 1).Tone(Cream, 0.3f), Beyond(120, 470));
            p.Ink.Line(p.Tone(Stone, 0.8f), 7, Beyond(120, 470)[0], Beyond(120, 470)[3]);
            p.Ink.Shape(p.Tone(Grass), Near(p, 1).Tone(Leaf, 0.3f), Beyond(165, 720));
        }

        p.Fill(Cream, [.. Wedge(Outline.Reach, 0, 2)[..2], new(Outline.Reach, -30), new(-Outline.Reach, -30)]);
        p.Pair(half => half.Row(0.2f, 0.7f, 6, n =>
        {
            float x = (shift * (1 - n) * half.Side * p.Side) + 200 - (Level(n) * 0.56f);
            Near(half, n).At(x, Level(n), 0.2f + (n * 0.9f), bush => Plants.Bush(bush, p.Dice.Pick(Leaf, Leaf, Pink)));
            Planted(Near(half, n), x + 130 + (n * 60), Level(n), 0.2f + (n * 1.7f));
        }));
    }

    // Rows of a crop in the colour of the place's roofs, running to the horizon.
    private static void Fields(Pen p)
    {
        p.Ink.Wash(2, Floor, [p.Tone(Grass), Near(p, 1).Tone(Leaf, 0.4f)], [0, 1]);
        p.Row(-9, 9, 19, row =>
        {
            var crop = p.Roof.Mix(row % 2 == 0 ? p.Wall : p.Roof, 0.7f);
            SKPoint Along(float n, float across) => new(((row + across) * (58 - (Level(n) * 0.24f))) + (p.Side * 150 * MathF.Sin(n * 3)), Level(n));
            p.Ink.Shape(Near(p, 0).Tone(crop), Near(p, 1).Tone(crop, 0.4f),
                [.. Outline.Trace(14, t => Along(0.12f + (t * 0.9f), -0.34f)), .. Outline.Trace(14, t => Along(1.02f - (t * 0.9f), 0.34f))]);
            for (int i = 0; MathF.Abs(row) < 5 && i < 46; i++)
            {
                float n = p.Dice.Between(0.3f, 1);
                var at = Along(n, p.Dice.Around(0.36f));
                Near(p, n).Disc(crop.Paler(0.2f), at.X, at.Y, 15 * n * n + 2, p.Dice.Between(0, 0.5f));
            }
        });
        Grove(p, 0.1f, 0.2f, 2);
    }

    private static void Dunes(Pen p)
    {
        p.Ink.Wash(2, Floor, [p.Tone(Sand), p.Tone(Ochre, 0.3f)], [0, 0.4f]);
        int turn = 1;
        p.Row(0.26f, 0.95f, 6, n => Near(p, n * 0.7f).At((turn = -turn) * p.Dice.Between(150, 330), Level(n), p.Side * (0.5f + (n * 1.3f)), dune =>
        {
            var (lit, shaded) = (dune.Tone(Sand.Paler(0.15f)), dune.Tone(Sand.Mix(Tile, 0.4f), 0.55f));
            dune.Ink.Shape(lit, dune.Tone(Ochre, 0.3f).Alpha(0), Outline.Parse("-900,-170 ~-300,-60 ~-90,50 0,50 ~200,-50 800,-170"));
            dune.Ink.Shape(shaded, shaded.Alpha(0), Outline.Parse("0,50 ~200,-50 800,-170 -60,-170 ~150,-80 ~-40,-10"));
        }));
    }

    private static void Grove(Pen p, float from, float to, int count) => p.Row(from, to, count, n => p.Pair(half =>
    {
        float x = p.Dice.Between(300 + (n * 220), 560);
        Near(half, n).At(x - (90 * n) - 30, Level(n), 0.25f + n, bush => Plants.Bush(bush, p.Place.Ground == Ground.Snow ? White : Leaf));
        Planted(Near(half, n), x, Level(n) + p.Dice.Around(14), (0.3f + (n * 1.7f)) * p.Dice.Between(0.8f, 1.1f));
    }));

    private static void Planted(Pen p, float x, float y, float scale) => p.At(x, y, scale, spot =>
    {
        spot.Ink.Oval(p.Light.Deep.Alpha(0.2f), spot.Side * 30, 0, 62, 9);
        Plants.Tree(spot);
    });

    private static void Tuft(Pen p) =>
        p.Ink.Shape(p.Tone(Leaf, 0.2f), [new(-4, 0), new(-14, 18), new(-2, 7), new(1, 27), new(4, 7), new(15, 20), new(5, 0)]);
}
