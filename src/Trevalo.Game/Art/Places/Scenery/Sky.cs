/*
 * Paints the sky from back to front: the wash, stars if the lamps are bright, the sun or moon,
 * clouds over it, and birds if the lamps are dim. Light supplies the colours and the sun's height,
 * while the dice vary positions and sizes. Shade falls towards p.Side, so the sun and the clouds
 * tied to it take the opposite sign.
 */
using SkiaSharp;

namespace Trevalo.Game.Art.Places;

/// <summary>The graded sky, with sun or moon, clouds, and birds or stars.</summary>
internal static class Sky
{
    /// <summary>The sun stands on the side that shade falls away from.</summary>
    public static float SunX(Pen p) => -p.Side * 345;

    public static void Paint(Pen p)
    {
        var light = p.Light;
        // The colours and stops pair up one to one. The horizon's colour appears twice, so the
        // lowest 16% stays even, and the wash ends below the horizon to leave no gap.
        p.Ink.Wash(Poster.Top + 4, -60, [light.Zenith, light.Zenith.Mix(light.Sky, 0.5f), light.Sky, light.Horizon, light.Horizon],
            [0, 0.3f, 0.53f, 0.84f, 1]);
        if (light.Lamps > 0.5f)
            Stars(p);
        p.At(SunX(p), light.SunHeight + p.Dice.Around(25), 1, light.IsNight ? Moon : Sun);

        p.Pair(half => Cloud(half, p.Dice.Between(330, 520), 60, p.Dice.Between(620, 800), p.Dice.Between(230, 330), 0.55f));
        Cloud(p, p.Side * p.Dice.Between(300, 440), p.Dice.Between(470, 580), p.Dice.Between(330, 420), 105, 0.92f);
        // Tied to the sun's side and height, so it drifts just below the sun wherever that stands.
        Cloud(p, -p.Side * p.Dice.Between(400, 520), light.SunHeight - 105, 300, 66, 0.8f);
        Cloud(p, -p.Side * p.Dice.Between(150, 420), p.Dice.Between(800, 900), 440, 105, 0.6f);
        Cloud(p, p.Side * p.Dice.Between(200, 460), p.Dice.Between(1020, 1120), 380, 90, 0.4f);
        if (light.Lamps < 0.5f)
            Birds(p, p.Side * p.Dice.Between(190, 330), p.Dice.Between(620, 680));
    }

    private static void Sun(Pen p)
    {
        // A low sun looks larger: the radius is 118 at height 0 and 68 at 500.
        float radius = 118 - (p.Light.SunHeight * 0.1f);
        p.Ink.Glow(p.Light.Horizon.Paler(0.4f).Alpha(0.75f), 0, 0, 380);
        p.Ink.Disc(p.Light.Sun.Alpha(0.14f), 0, 0, radius * 1.9f);
        p.Ink.Disc(p.Light.Sun.Alpha(0.24f), 0, 0, radius * 1.38f);
        p.Ink.Disc(p.Light.Sun, 0, 0, radius);
    }

    private static void Moon(Pen p)
    {
        p.Ink.Glow(p.Light.Horizon.Paler(0.5f).Alpha(0.5f), 0, 0, 260);
        p.Ink.Disc(p.Light.Sun, 0, 0, 54);
        foreach (var (x, y, radius) in new[] { (-18, 16, 13), (19, -8, 9), (-6, -27, 7), (17, 27, 5) })
            p.Ink.Disc(p.Light.Horizon.Alpha(0.16f), x, y, radius);
    }

    private static void Stars(Pen p)
    {
        // At night there are more stars and they reach lower, to 330 instead of 650, since a dusk
        // sky is still bright near the horizon.
        for (int i = 0; i < (p.Light.IsNight ? 130 : 40); i++)
        {
            var colour = Materials.White.Alpha(p.Dice.Between(0.3f, 0.95f));
            p.At(p.Dice.Around(Poster.Edge), p.Dice.Between(p.Light.IsNight ? 330 : 650, Poster.Top), p.Dice.Between(0.5f, 1.2f), star =>
            {
                // Every twelfth star has four points, which makes 11 of 130 or 4 of 40. The lambda
                // reads the loop's shared i, so it has to run before the loop moves on.
                if (i % 12 == 0)
                    star.Ink.Shape(colour, Outline.Parse("0,13 ~1,1 13,0 ~1,-1 0,-13 ~-1,-1 -13,0 ~-1,1"));
                else
                    star.Ink.Disc(colour, 0, 0, 2.4f);
            });
        }
    }

    // A heap of round billows on a flat base, fading downwards.
    private static void Cloud(Pen p, float x, float y, float width, float height, float opacity)
    {
        const int Billows = 7;
        var billows = new (float X, float Y, float Radius)[Billows];
        for (int i = 0; i < Billows; i++)
        {
            float along = (i + 0.5f) / Billows;
            // Highest in the middle and low at the ends: the sine's power is 1 for the fourth
            // billow and about 0.1 for the first and last.
            float peak = height * MathF.Pow(MathF.Sin(along * MathF.PI), 1.5f) * p.Dice.Between(0.65f, 1.1f);
            float radius = MathF.Min(peak * 1.3f, width * p.Dice.Between(0.1f, 0.14f));
            // Putting the centre one radius under the peak makes the circle's top touch it. A
            // radius of 1.3 peaks puts the centre below the base, leaving a shallow cap.
            billows[i] = ((along - 0.5f) * width * 0.86f, peak - radius, radius);
        }

        // The highest circle above this point, or 0 where there is none, which gives the flat
        // base. The radius test also keeps the square root's argument positive.
        float TopAt(float at) => billows.Max(b =>
            MathF.Abs(at - b.X) < b.Radius ? MathF.Max(0, b.Y + MathF.Sqrt((b.Radius * b.Radius) - ((at - b.X) * (at - b.X)))) : 0);

        var outline = Outline.Trace(130, t => new(x + ((t - 0.5f) * width), y + TopAt((t - 0.5f) * width)));
        var belly = p.Light.Cloud.Mix(p.Light.Sky, 0.4f);
        // The two added points close the outline along the base.
        p.Ink.Shape(p.Light.Cloud.Alpha(opacity), belly.Alpha(opacity * 0.55f), [.. outline, new(outline[^1].X, y), new(outline[0].X, y)]);
        p.Ink.Oval(p.Light.Cloud.Alpha(opacity * 0.45f), x + p.Dice.Around(70), y - 14, width * 0.45f, 4);
    }

    private static void Birds(Pen p, float x, float y)
    {
        // Parsed once for the whole flock, which varies by scale and angle.
        SKPoint[] wings = Outline.Parse("-20,7 ~-8,12 0,2 ~8,13 21,10 ~9,7 0,-4 ~-8,6");
        p.Row(-70, 70, 4, along => p.At(x + along + p.Dice.Around(12), y + p.Dice.Around(36), p.Dice.Between(0.55f, 1),
            bird => bird.Ink.Shape(p.Light.Deep.Alpha(0.55f), wings), p.Dice.Around(18)));
    }
}
