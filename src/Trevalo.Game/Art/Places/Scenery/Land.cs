/*
 * Paints the ground from the horizon down to just past the bottom edge, in one of five ways chosen
 * by the place. The painters share one measure, nearness n: Level turns it into a height, Near
 * into a pen of matching depth, and sizes grow with it. Level's power of 1.7 crowds distant things
 * together, so n = 0.5 lies about 31% of the way down. Work goes from far to near, since later
 * shapes cover earlier ones.
 */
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
            // Snow and the grounds without a case of their own share this painter. Lawns
            // recognises snow by comparing the colour with Snow, so exactly that value must be
            // passed.
            default:
                Lawns(p, p.Place.Ground == Ground.Snow ? Snow : Turf(p));
                break;
        }
    }

    /// <summary>The height in the picture of ground that is so near, from 0 at the horizon to 1 at the bottom edge.</summary>
    private static float Level(float nearness) => 2 + (Poster.Bottom * MathF.Pow(nearness, 1.7f));

    /// <summary>
    /// Depth runs from 0.14 at the horizon through -0.08 at n = 0.5 to -0.3 at the bottom edge.
    /// </summary>
    private static Pen Near(Pen p, float nearness) => p with { Depth = 0.14f - (0.44f * nearness) };

    // Bluer in the evening, when a red light would turn yellow grass to mud.
    private static Rgb Turf(Pen p) =>
        (p.Place.Flora is Flora.Autumn or Flora.Acacia ? Grass.Mix(Ochre, 0.6f) : Grass)
            .Mix(0x3C9CE0, p.Light.IsNight ? 0.35f : p.Light.Lamps);

    // Bands stop a little under the next one's top: filling each to the bottom edge would paint the ground many times over.
    private static SKPoint[] Band(Func<float, float> top, float nearness, float step) =>
        Outline.Under(top, MathF.Max(Floor, Level(nearness + step) - (190 * (nearness + step))));

    // Hillsides of stepped rice fields, from left and right in turn.
    private static void Terraces(Pen p)
    {
        p.Ink.Wash(2, Floor, [p.Tone(Grass), p.Tone(Leaf, 0.2f), Near(p, 1).Tone(Forest)], [0, 0.3f, 1]);
        p.Pair(half => half.Row(210, 560, 7, x => half.At(x, -8, p.Dice.Between(0.4f, 0.65f), Shrub)));
        // Listed from the farthest hillside to the nearest, because each one may cover those
        // before it. The height also gives the nearness: y = -480 becomes 0.48.
        foreach (var (x, y, scale) in new[] { (60, -30, 0.75f), (-520, -110, 0.8f), (540, -260, 1), (-500, -480, 1.2f), (480, -780, 1.4f) })
            Near(p, -y / 1000f).At(x, y, scale, Paddies);
        Near(p, 0.3f).At(-470, -130, 1.25f, Plants.Tree).At(-400, -124, 0.85f, Plants.Tree).At(-440, -140, 0.8f, Shrub);
        Near(p, 0.5f).At(480, -280, 1.6f, Plants.Tree).At(440, -290, 1, Shrub);
    }

    /// <summary>
    /// Stacks eight terraces like a tiered cake, the widest and lowest first: step 7 has radius 816
    /// and sits 168 down, step 0 has radius 200 and sits at the origin. Painting upwards lets each
    /// terrace cover the middle of the one below.
    /// </summary>
    private static void Paddies(Pen p)
    {
        const float Drop = 24;
        var lobes = p.Dice.Wave(90);
        for (int step = 7; step >= 0; step--)
        {
            float radius = 200 + (step * 88);
            SKPoint[] Rim(float sink) => Outline.Trace(72, t =>
            {
                // The sine is zero at both ends of the turn, so the wobble vanishes there and the
                // rim closes without a jump.
                var at = Outline.Polar(t * 360, radius * (1 + (0.06f * lobes((t * 360) + (step * 5)) * MathF.Sin(t * MathF.Tau))));
                // The back half is flattened more than the front, which makes the terrace look
                // tilted towards the viewer.
                return new(at.X, (at.Y * (at.Y > 0 ? 0.1f : 0.24f)) - (step * Drop) - sink);
            });

            // The same rim sunk by one Drop goes under the terrace and shows as its bank. Rim
            // rolls no dice, so repeated calls for one step fit each other.
            p.Ink.Shape(p.Tone(Leaf.Mix(Forest, 0.15f), 0.1f), Rim(Drop));
            if (step is 2 or 5 && p.Dice.Odds(0.7f))
                p.Ink.Shape(p.Light.Horizon.Mix(p.Light.Sky, 0.6f), p.Light.Sky.Mix(p.Light.Water, 0.3f), Rim(0));
            else
                p.Ink.Shape(p.Tone(Grass.Mix(0xE6EC70, p.Dice.Between(0, 0.7f))), Rim(0));
            // From index 36 of 72 the angles run from 180 to 360, which is the front edge.
            p.Ink.Line(p.Tone(0xD4EC7C), 4, Rim(0)[36..]);
            for (int tuft = 0; tuft < 5 + step; tuft++)
            {
                var at = Outline.Polar(p.Dice.Between(190, 350), radius - 50);
                p.At(at.X, (at.Y * 0.24f) - (step * Drop) - 4, 0.6f, Tuft);
            }
        }
    }

    private static void Lawns(Pen p, Rgb cover)
    {
        const int Count = 6;
        for (int i = 0; i < Count; i++)
        {
            // The first band has n = 0, so its swell of 95 * n is zero and the horizon stays
            // level.
            float n = i / (float)Count;
            var wave = p.Dice.Wave(1500);
            var near = Near(p, cover == Snow ? n * 0.5f : n);
            // Band ends beneath the next band's top. For i = 2, n is 1/3 and the next band starts
            // at 0.5, so this one runs to Level(0.5) - 95, twice the next band's swell factor of
            // 47.5.
            p.Ink.Shape(near.Tone(cover), near.Tone(cover == Snow ? cover : cover.Mix(Leaf, 0.6f - (0.5f * p.Light.Lamps)), 0.6f),
                Band(x => Level(n) + (95 * n * wave(x)), n, 1f / Count));
        }

        // One edge of a winding path. Its centre starts at the framing's shift on the horizon and
        // swings wider as it nears, while the half width grows from 16 to 186. A side beyond 1
        // gives a line outside the path.
        SKPoint[] Verge(float side) => Outline.Trace(40, n =>
            new((p.Place.Framing.Shift * (1 - n)) + (p.Side * 210 * n * MathF.Sin(n * 8)) + (side * (16 + (170 * n * n))),
                Level(n * 1.01f)));
        var path = cover == Snow ? Snow.Mix(Glass, 0.3f) : Cream;
        // Down one verge and back up the other, to close the outline.
        p.Ink.Shape(p.Tone(path), p.Tone(path.Mix(cover == Snow ? Glass : Sand, 0.5f), 0.2f + p.Light.Lamps),
            [.. Verge(-1), .. Enumerable.Reverse(Verge(1))]);
        for (int i = 0; cover != Snow && i < 46; i++)
        {
            // The inner limit moves from 105 to 300 as n grows, as the path widens too.
            float n = p.Dice.Between(0.35f, 1);
            Near(p, n).At(p.Dice.Pick(-1, 1) * p.Dice.Between(300 * n, 540), Level(n), n, Tuft);
        }

        Grove(p, 0.16f, 0.68f, 5);
        // Steps 9, 15, 21, 27 and 33 leave remainders 1, 3, 1, 3, 1 by 4, so the lamps alternate
        // between the verges. The step indexes Verge's points, so its count must stay above the
        // last step.
        for (int step = 9; p.Light.Lamps > 0.5f && step < 34; step += 6)
        {
            var foot = Verge(step % 4 == 1 ? -1.5f : 1.5f)[step];
            p.At(foot.X, foot.Y, step / 36f, Landmarks.StreetLamp);
        }
    }

    // A long pool between lawns and avenues of trees.
    private static void Garden(Pen p, SKPicture skyline)
    {
        float shift = p.Place.Framing.Shift;
        // The water goes first, because the paving and lawns below cut its straight banks out of
        // it.
        Water.Surface(p, skyline);
        foreach (int side in (int[])[-1, 1])
        {
            // The ground outside one bank, as four corners of which the first and last form the
            // inner edge. The shift applies at the horizon and not at the bottom.
            SKPoint[] Beyond(float far, float near) =>
                [new(shift + (side * far), 0), new(side * 2000, 0), new(side * 2000, Floor), new(side * near, Floor)];

            p.Ink.Shape(p.Tone(Cream), Near(p, 1).Tone(Cream, 0.3f), Beyond(120, 470));
            p.Ink.Line(p.Tone(Stone, 0.8f), 7, Beyond(120, 470)[0], Beyond(120, 470)[3]);
            // Laid over the paving, this leaves a strip of it 45 wide at the horizon and 250 at
            // the bottom.
            p.Ink.Shape(p.Tone(Turf(p)), Near(p, 1).Tone(Leaf, 0.3f), Beyond(165, 720));
        }

        p.Bar(Cream, 0, -28, 2 * Outline.Reach, 30, 0.1f);
        p.Pair(half => half.Row(0.2f, 0.7f, 6, n =>
        {
            // Multiplying by both Sides turns the shift's sign with the half, so that both rows
            // lean towards the same vanishing point. Level is negative here, so subtracting it
            // pushes the row outwards as it nears.
            float x = (shift * (1 - n) * half.Side * p.Side) + 200 - (Level(n) * 0.56f);
            Near(half, n).At(x, Level(n), 0.2f + (n * 0.9f), bush => Plants.Bush(bush, p.Dice.Pick(Leaf, Leaf, Pink)));
            Planted(Near(half, n), x + 130 + (n * 60), Level(n), 0.2f + (n * 1.7f));
        }));
    }

    // Rows of a crop in the colour of the place's roofs, running to the horizon.
    private static void Fields(Pen p)
    {
        p.Ink.Wash(2, Floor, [p.Tone(Grass), Near(p, 1).Tone(Forest)], [0, 1]);
        p.Row(-11, 11, 23, row =>
        {
            // Rows that divide by 3 take the wall's colour; of the others, even ones are paler: 3
            // is wall, 4 pale roof, 5 plain roof. Rounding keeps the remainders exact.
            var crop = MathF.Round(row) % 3 == 0 ? p.Wall : p.Roof.Paler(MathF.Round(row) % 2 == 0 ? 0.3f : 0);
            // Rows lie about 52 apart at the horizon and spread as Level falls. The sine bends
            // them together, so they stay side by side.
            SKPoint Along(float n, float across) =>
                new(((row + across) * (52 - (Level(n) * 0.24f))) + (p.Side * 110 * MathF.Sin(n * 3)), Level(n));

            // The left edge runs towards the viewer and the right edge back. At 0.36 either way, a
            // strip fills 72% of its row and leaves a furrow.
            p.Ink.Shape(Near(p, 0).Tone(crop), p.Tone(crop.Darker(0.15f), 0.4f),
                [.. Outline.Trace(14, t => Along(0.1f + (t * 0.92f), -0.36f)), .. Outline.Trace(14, t =>
                    Along(1.02f - (t * 0.92f), 0.36f))]);
            p.Row(0.2f, 1, 34, n => p.Row(-0.36f, 0.36f, 4, across =>
            {
                var at = Along(n + p.Dice.Around(0.012f), across + p.Dice.Around(0.07f));
                // Points beyond the edges are skipped before the dice are rolled. The odds rise
                // from 0.4 at n = 0.2 to certainty from 0.8 on, so the crop thins out with
                // distance.
                if (MathF.Abs(at.X) < Poster.Edge && p.Dice.Odds(n + 0.2f))
                    p.Disc(crop.Paler(p.Dice.Between(0, 0.2f)), at.X, at.Y, 3 + (19 * n * n), n * p.Dice.Between(0, 0.3f));
            }));
        });
        Grove(p, 0.1f, 0.16f, 2);
    }

    private static void Dunes(Pen p)
    {
        p.Ink.Wash(2, Floor, [p.Tone(Sand), p.Tone(Ochre, 0.3f), p.Tone(Ochre, 0.4f)], [0, 0.4f, 1]);
        for (int i = 0; i < 6; i++)
        {
            // Runs from 0.3 to 0.95, on alternate sides, so nearer and larger dunes overlap the
            // farther ones.
            float n = 0.3f + (i * 0.13f);
            Near(p, n * 0.7f).At(p.Dice.Between(150, 330) * (i % 2 == 0 ? -1 : 1), Level(n), p.Side * (0.5f + (n * 1.3f)), Dune);
        }
    }

    private static void Dune(Pen p)
    {
        var (lit, shaded) = (p.Tone(Sand.Paler(0.15f)), p.Tone(Sand.Mix(Tile, 0.4f), 0.55f));
        // Both faces fade to nothing, which lets the dune melt into the wash beneath it.
        p.Ink.Shape(lit, p.Tone(Ochre, 0.3f).Alpha(0), Outline.Parse("-900,-170 ~-300,-60 ~-90,50 0,50 ~200,-50 800,-170"));
        p.Ink.Shape(shaded, shaded.Alpha(0), Outline.Parse("0,50 ~200,-50 800,-170 -60,-170 ~150,-80 ~-40,-10"));
    }

    private static void Grove(Pen p, float from, float to, int count) => p.Row(from, to, count, n => p.Pair(half =>
    {
        // Near the viewer the range narrows towards the picture's edge, at n = 0.5 to between 410
        // and 560, which keeps large trees away from the middle.
        float x = p.Dice.Between(300 + (n * 220), 560);
        Near(half, n).At(x - (90 * n) - 30, Level(n), 0.25f + n, Shrub);
        Planted(Near(half, n), x, Level(n) + p.Dice.Around(14), (0.3f + (n * 1.7f)) * p.Dice.Between(0.8f, 1.1f));
    }));

    private static void Planted(Pen p, float x, float y, float scale) => p.At(x, y, scale, spot =>
    {
        // The shadow comes before the tree, so the trunk stands on it, and it is shifted to the
        // side where shade falls.
        spot.Ink.Oval(p.Light.Deep.Alpha(0.2f), spot.Side * 30, 0, 62, 9);
        Plants.Tree(spot);
    });

    private static void Shrub(Pen p) => Plants.Bush(p, p.Place.Ground == Ground.Snow ? Snow : Leaf);

    private static void Tuft(Pen p) =>
        p.Ink.Shape(p.Tone(Leaf, 0.2f), [new(-4, 0), new(-14, 18), new(-2, 7), new(1, 27), new(4, 7), new(15, 20), new(5, 0)]);
}
