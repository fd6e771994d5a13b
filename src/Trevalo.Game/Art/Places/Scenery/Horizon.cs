/*
 * Paints the distant land from back to front, as layers whose Depth falls towards the viewer and
 * sets how Tone colours them. Paint chooses the layers by relief. Ridge makes one rolling band,
 * while Peak and Volcano each make three edges and hand them to Faces, which fills rock, snow and
 * shade in that order. Overlap is decided by the order of painting, so far layers must come first.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

/// <summary>Ridges that fade with distance.</summary>
internal static class Horizon
{
    /// <summary>
    /// Land's washes start at 2 and these shapes end at -4, so the two overlap and no strip of sky
    /// shows between them.
    /// </summary>
    private const float Foot = -4;

    public static void Paint(Pen p)
    {
        var (far, near) = (p with { Depth = 0.66f }, p with { Depth = 0.42f });
        var cover = p.Place.Ground switch { Ground.Snow => Snow, Ground.Desert => Sand, _ => Forest };
        switch (p.Place.Relief)
        {
            case Relief.Flat:
                Ridge(far, cover, 46, 12);
                break;
            case Relief.Dunes:
                Ridge(far, Tile, 130, 40);
                Ridge(near, Sand, 70, 34);
                break;
            case Relief.Hills:
                Ridge(p with { Depth = 0.82f }, Slate, 270, 60);
                Ridge(far, cover, 190, 55);
                Ridge(near, cover, 105, 45);
                break;
            // The cone's Depth of 0.56 affects its colour, not its place in the stack: the ridge
            // at 0.66 is painted afterwards and still covers its foot. Palms mean a warm place, so
            // they leave the cone without snow.
            case Relief.Volcano:
                Ridge(p with { Depth = 0.84f }, Slate, 220, 50);
                (p with { Depth = 0.56f }).At(p.Side * 190, 0, 1, cone => Volcano(cone, snowy: p.Place.Flora != Flora.Palm));
                Ridge(far, cover, 150, 45);
                Ridge(near, cover, 85, 35);
                break;
            // Peaks and Alps both come here and differ in snow and in the height of the far row.
            default:
                bool snowy = p.Place.Relief == Relief.Alps;
                // The last term lowers the middle of the range: a peak at x 500 gains 80, one at 0
                // gains nothing.
                far.Row(-520, 520, 5, x => Peak(far, x + p.Dice.Around(60), p.Dice.Between(300, snowy ? 440 : 370) + (MathF.Abs(x) * 0.16f),
                    snowy));
                near.Row(-470, 470, 3, x => Peak(p with { Depth = 0.5f }, x + p.Dice.Around(90), p.Dice.Between(220, 320), snowy));
                Ridge(near, cover, 100, 45);
                break;
        }
    }

    /// <summary>A mountain with a jagged spine between its lit and its shaded face.</summary>
    public static void Peak(Pen p, float x, float height, bool snowy)
    {
        // The jag is left out at t = 0, so the three edges meet in one summit point. Lower points
        // are jittered separately for each edge.
        SKPoint[] Slope(float spread, float jag) => Outline.Trace(7, t =>
            new(x + (spread * height * t) + (t > 0 ? p.Dice.Around(jag) : 0), float.Lerp(height, Foot, t)));

        Faces(p, Slope(-p.Side * 1.1f, 24), Slope(p.Side * 0.16f, 36), Slope(p.Side * 1.1f, 24), snowy ? height * 0.62f : null);
    }

    public static void Volcano(Pen p, bool snowy)
    {
        SKPoint[] Slope(string line) => Outline.Meridian(Outline.Parse(line), p.Side);
        Faces(p, Slope("8,492 -20,502 -48,498 ~-230,230 -720,-4"), Slope("8,492 30,420 14,380 76,290 58,240 150,130 170,-4"),
            Slope("8,492 44,500 ~230,230 720,-4"), snowy ? 350 : null);
        p.Pair(half => half.Ink.Shape(p.Tone(Slate, 1).Alpha(0.25f), Outline.Parse("-34,440 -120,290 -210,190 -104,270")));
    }

    /// <summary>
    /// Expects edges that run from the summit down to the foot. Reversing one and appending another
    /// gives a closed outline, up one edge and down the other; an edge in the opposite order would
    /// make the shape cross itself.
    /// </summary>
    private static void Faces(Pen p, SKPoint[] litEdge, SKPoint[] spine, SKPoint[] shadedEdge, float? snowLine)
    {
        SKPoint[] whole = [.. Enumerable.Reverse(litEdge), .. shadedEdge];
        SKPoint[] shaded = [.. Enumerable.Reverse(spine), .. shadedEdge];
        var rock = p.Place.Ground == Ground.Desert ? Tile : Slate;
        p.Ink.Shape(p.Tone(rock), Mist(p), whole);
        if (snowLine is { } line)
        {
            // The cap reaches from a ragged snow line up to the top of the poster, and clipping to
            // the mountain trims it to the summit. A quarter of the depth keeps the snow brighter
            // than the hazy rock.
            var cap = Outline.Under(_ => line + p.Dice.Around(42), Poster.Top, 50);
            p.Ink.Within(whole, () => p.Ink.Shape((p with { Depth = p.Depth * 0.25f }).Tone(Snow), cap));
        }

        // Painted last, so that it darkens rock and snow alike, and fades towards the foot.
        var shade = p.Light.Shaded.Under(p.Light.Haze).Mix(p.Light.Zenith, 0.15f);
        p.Ink.Shape(shade.Alpha(0.55f), shade.Alpha(0.05f), shaded);
    }

    private static void Ridge(Pen p, Rgb cover, float height, float swell)
    {
        // A fresh wave for each ridge keeps neighbouring crests from running parallel.
        var wave = p.Dice.Wave(p.Dice.Between(800, 1200));

        // Green turns muddy in a warm haze, so distance also turns it towards the colour of shade.
        var crest = p.Tone(cover, 0.2f).Mix(p.Light.Haze.Under(p.Light.Shaded).Mix(p.Light.Haze, p.Depth), 0.5f);
        p.Ink.Shape(crest, crest.Mix(Mist(p), 0.7f), Outline.Under(x => height + (swell * wave(x)), Foot));
    }

    private static Rgb Mist(Pen p) => p.Light.Haze.Mix(p.Light.Horizon, 0.45f);
}
