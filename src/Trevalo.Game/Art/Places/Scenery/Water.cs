using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

/// <summary>Sea, river and lake, with the skyline mirrored in them, and the near shore.</summary>
internal static class Water
{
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
                Promenade(p with { Depth = -0.3f });
                break;
        }
    }

    public static void Surface(Pen p, SKPicture skyline)
    {
        var light = p.Light;
        var water = p.Place.Ground == Ground.Beach ? light.Water.Mix(p.Tone(0x19D3C5), 0.45f) : light.Water;
        var (far, near) = (light.Horizon.Mix(water, 0.35f), water.Mix(light.Deep, 0.3f));
        p.Ink.Bar(light.Horizon.Mix(light.Sky, 0.4f), 0, Poster.Bottom, 2 * Outline.Reach, -Poster.Bottom);
        using (new SKAutoCanvasRestore(p.Ink.Canvas))
        {
            p.Ink.Canvas.ClipRect(new SKRect(-Outline.Reach, Poster.Bottom, Outline.Reach, 0));
            p.Ink.Canvas.Scale(1, -0.86f);
            p.Ink.Canvas.DrawPicture(skyline);
        }

        p.Ink.Wash(0, Poster.Bottom - 4, [water.Alpha(0.36f), water.Alpha(0.68f), water.Alpha(0.96f), near], [0, 0.28f, 0.62f, 1]);
        for (int i = 0; i < 120; i++)
        {
            float nearness = MathF.Pow(p.Dice.Between(0.05f, 1), 1.6f);
            var colour = i % 3 == 0 ? far.Paler(0.2f).Alpha(0.3f) : far.Mix(water, 0.45f + (nearness * 1.2f)).Alpha(0.7f);
            Ripple(p, colour, p.Dice.Around(Poster.Edge), nearness, p.Dice.Between(30, 90));
        }

        p.Row(0.03f, 0.6f, 26, nearness => Ripple(
            p, light.Sun.Alpha(0.62f - nearness), Sky.SunX(p) + p.Dice.Around(26 + (90 * nearness)), nearness, p.Dice.Between(14, 46)));
    }

    private static void Ripple(Pen p, SKColor colour, float x, float nearness, float length)
    {
        float y = (nearness * Poster.Bottom) - 10;
        float reach = length * (0.7f + (1.6f * nearness));
        float swell = 2.2f + (5 * nearness);
        p.Ink.Shape(colour, [new(x - reach, y), new(x - (reach / 3), y + swell), new(x + reach, y), new(x + (reach / 3), y - swell)]);
    }

    private static void FarBank(Pen p)
    {
        if (p.Place.Ground is Ground.River or Ground.Harbour)
        {
            p.Bar(Stone, 0, -16, 2 * Outline.Reach, 18, 0.7f).Bar(Stone, 0, -2, 2 * Outline.Reach, 6);
            p.Row(-500, 500, 9, x => p.Bar(Iron, x, 2, 2.5f, 28).Lamp(x, 32, 4));
        }
        else if (p.Place.Style != Style.None || p.Place.Ground == Ground.Lake)
        {
            var wave = p.Dice.Wave(420);
            p.Fill(p.Place.Ground == Ground.Lake ? Leaf : Cream, Outline.Under(x => -10 + (5 * wave(x)), 3));
        }
    }

    private static void Boats(Pen p)
    {
        Action<Pen> boat = p.Place.Ground == Ground.Harbour ? Landmarks.Yacht : Landmarks.Launch;
        if (p.Place.Features.All(feature => feature.Y >= 0))
            p.At(p.Side * p.Dice.Between(200, 360), -p.Dice.Between(110, 190), p.Dice.Pick(-0.8f, 0.8f), boat);
        p.At(-p.Side * p.Dice.Between(80, 260), -p.Dice.Between(430, 520), p.Dice.Pick(-1.1f, 1.1f), Landmarks.Skiff);
    }

    private static void Beach(Pen p)
    {
        Boats(p);
        var sweep = p.Dice.Wave(1500);
        var scallop = p.Dice.Wave(230);
        SKPoint[] Shore(float y, float ruffle) =>
            Outline.Under(x => y + (x * p.Side * 0.16f) + (30 * sweep(x)) + (ruffle * scallop(x + y)), Poster.Bottom - 4, 110);

        p.Ink.Shape(p.Tone(0x8CF0DC).Alpha(0.3f), Shore(-640, 12));
        p.Ink.Shape(p.Tone(0xB8F8E4).Alpha(0.4f), Shore(-710, 10));
        p.Ink.Shape(p.Tone(White), Shore(-760, 11));
        p.Ink.Shape(p.Tone(Sand, 0.3f), Shore(-782, 6));
        p.Fill(Sand.Paler(0.4f), Shore(-820, 3));
    }

    private static void LilyPads(Pen p)
    {
        var pad = Outline.Parse("0,0 52,7 ~30,19 ~-50,20 ~-72,-6 ~-10,-24 ~52,-15 58,-2");
        p.Row(-500, -980, 14, y => (p with { Depth = -0.15f }).At(p.Dice.Pick(-1, 1) * p.Dice.Between(130, 520), y, -y / 750, lily =>
        {
            lily.Ink.Oval(p.Light.Deep.Alpha(0.2f), 0, -7, 62, 18);
            lily.Fill(Leaf.Mix(Grass, p.Dice.Between(0, 0.6f)), pad);
            if (p.Dice.Odds(0.4f))
            {
                foreach (int angle in (int[])[20, 160, 52, 128, 90])
                    lily.At(-10, 4, 0.42f, petal => Plants.SingleLeaf(petal, Pink.Paler(angle % 90 == 0 ? 0.5f : 0.1f)), angle);
            }
        }));
    }

    // A balustrade with a street lamp at each end.
    private static void Promenade(Pen p)
    {
        const float Floor = -960;
        p.Row(-540, 540, 19, x => p.Build(Stone, x, Floor).Turn("15,0 15,10 8,14 ~26,40 8,76 14,88 14,96"));
        p.Build(Stone, 0, Floor + 92).Block(1300, 14).Ledge(0, 10);
        p.Build(Stone.Darker(0.15f), 0, Poster.Bottom - 4).Block(1300, Floor - Poster.Bottom).Ledge(0, 10);
        p.Pair(half => half.Build(Stone, 420, Floor).Block(76, 130).Ledge(8, 14));
        p.Pair(half => half.At(420, Floor + 142, 1.25f, Landmarks.StreetLamp));
    }
}
