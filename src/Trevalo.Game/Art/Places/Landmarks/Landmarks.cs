using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

/// <summary>
/// What the table of places can name: each public method draws one thing standing on the origin, at most about 680 high.
/// This file holds the ground that landmarks stand on and the pieces they share.
/// </summary>
internal static partial class Landmarks
{
    /// <summary>A wooded hill with a level top at 200.</summary>
    public static void Hill(Pen p)
    {
        var cover = p.Place.Ground == Ground.Snow ? Snow : Leaf;
        p.Unlit.Build(cover).Turn("600,0 ~430,50 ~300,204 170,204");
        p.Row(160, 5, 4, y => p.Row((y * 1.4f) - 470, 470 - (y * 1.4f), 7, x =>
            p.Unlit.At(x + p.Dice.Around(36), y + p.Dice.Around(10), p.Dice.Between(0.4f, 0.95f), bush =>
                Plants.Bush(bush, cover.Mix(Forest, 0.3f)))));
    }

    /// <summary>A cliff with a level top at 200.</summary>
    public static void Crag(Pen p)
    {
        var rock = Rock.Mix(Sand, 0.4f);
        p.Unlit.Fill(rock, "-430,0 -370,60 -340,70 -300,160 -270,204 270,204 310,140 345,120 380,50 450,0").At(0, 0, p.Side, face =>
            face.Shade(rock, "270,204 310,140 345,120 380,50 450,0 190,0 240,90 205,140|-200,200 -150,110 -180,0 -215,90")
                .Shade(rock, "-20,200 50,120 30,10 -10,90|120,190 150,120 110,50|-300,120 -270,60 -300,0 -320,50"));
        p.Row(-400, 400, 11, x => p.Unlit.At(x + p.Dice.Around(20), 0, p.Dice.Between(0.5f, 1), bush => Plants.Bush(bush, Leaf)));
    }

    /// <summary>Houses climbing a hill whose top is at 200.</summary>
    public static void HillTown(Pen p)
    {
        p.Unlit.Build(Leaf.Mix(Sand, 0.3f)).Turn("580,0 ~420,50 ~300,200 190,204");
        p.Row(125, 0, 3, y => p.Row((y * 1.7f) - 500, 500 - (y * 1.7f), 12 - (int)(y / 26), x =>
            p.Unlit.At(x + p.Dice.Around(14), y + p.Dice.Between(0, 16), 0.64f, p.Dice.Odds(0.86f) ? Town.House : Sapling)));
    }

    public static void Tree(Pen p) => Plants.Tree(p);

    public static void Chalet(Pen p) => p.Build(White).Block(94, 34).Windows(3, 1).In(Timber).Ledge(5, 5).Block(94, 32).Sashes(3, 1)
        .Gable(112, 38, p.Place.Ground == Ground.Snow ? Snow : Thatch).Windows(1, 2);

    public static void Volcano(Pen p) => Horizon.Volcano(p.Unlit with { Depth = 0.4f }, snowy: false);

    public static void SnowyVolcano(Pen p) => Horizon.Volcano(p.Unlit with { Depth = 0.35f }, snowy: true);

    /// <summary>A volcano throwing out fire and smoke.</summary>
    public static void Eruption(Pen p)
    {
        p.Ink.Glow(Tile.Alpha(0.9f), 0, 510, 240);
        p.Row(0, 1, 9, t => p.Ink.Disc(p.Tone(Stone).Alpha(0.5f), (t * t * 260) + p.Dice.Around(20), 530 + (t * 220), 26 + (t * 56)));
        Horizon.Volcano(p.Unlit, snowy: false);
        p.Ink.Shape(Gold, Red, Outline.Parse("-40,498 -50,560 -18,526 0,596 16,528 50,566 38,498 60,400 22,460 6,330 -12,456 -66,380"));
    }

    /// <summary>A fountain that throws one tall plume.</summary>
    public static void WaterJet(Pen p)
    {
        p.Ink.Shape(p.Tone(White).Alpha(0.8f), p.Tone(White).Alpha(0.1f), Outline.Parse("0,0 0,560 ~20,680 ~110,400 150,0"));
        p.Fill(White, "-8,0 -4,560 ~6,640 16,560 8,0");
    }

    /// <summary>A fir hung with lights, under a star.</summary>
    public static void FestiveTree(Pen p)
    {
        p.At(0, -20, 2.7f, Plants.Pine).Lamp(0, 556, 16);
        p.Row(70, 470, 8, y => p.Row(-1, 1, 6 - (int)(y / 110), across => p.Lamp(across * (540 - y) * 0.24f, y + (across * 14), 6)));
    }

    public static void StreetLamp(Pen p)
    {
        p.Build(Iron).Turn("15,0 12,26 5,36 4,170 11,178 4,186");
        p.Lamp(0, 206, 15).Line(Iron, 3, "-17,226 -10,186 10,186 17,226").Build(Iron, 0, 224).Cut("23,0 6,16 0,30");
    }

    private static void Sapling(Pen p) => p.At(0, 0, 0.62f, Plants.Tree);

    /// <summary>A slope of the given outline, covered in treetops.</summary>
    private static void Jungle(Pen p, string outline, int trees)
    {
        var slope = Outline.Parse(outline);
        p.Unlit.Fill(Leaf.Mix(Forest, 0.55f), slope);
        var crowns = Enumerable.Range(0, trees).Select(_ => p.Dice.Whole(1, slope.Length - 2))
            .Select(i => Outline.Lerp(slope[i], slope[i - 1], p.Dice.Between(0, 1)))
            .Select(edge => new SKPoint(edge.X, MathF.Max(0, (edge.Y * MathF.Sqrt(p.Dice.Between(0, 1))) - 34)));
        foreach (var at in crowns.OrderByDescending(crown => crown.Y))
            p.Unlit.At(at.X, at.Y, p.Dice.Between(0.35f, 0.6f), bush => Plants.Bush(bush, Leaf.Mix(Grass, p.Dice.Between(0, 0.4f))));
    }

    /// <summary>A bridge of round arches, centred on the origin.</summary>
    private static void Arcade(Pen p, Rgb stone, float span, int arches, float height)
    {
        float reach = span * (arches - 1) / 2;
        float radius = span * 0.41f;
        float rise = MathF.Min(radius, height - 26);
        var soffit = Outline.Trace(16, t => new(Outline.Polar(t * 180, radius).X, height - 24 - rise + Outline.Polar(t * 180, rise).Y));
        float half = (span / 2) + 1;
        p.Row(-reach, reach, arches, x => p.At(x, 0, 1, bay => bay
            .Fill(stone, [new(-half, 0), new(-half, height), new(half, height), new(half, 0), new(radius, 0), .. soffit, new(-radius, 0)])
            .Line(stone.Darker(0.25f), 6, soffit)));
        p.Row(-reach - half, reach + half, arches + 1, x => p.Build(stone, x).Block(span * 0.15f, height * 0.5f).Spire(span * 0.15f, 16));
        p.Bar(stone, 0, height - 8, span * arches, 8, 0.8f).Bar(stone.Paler(0.35f), 0, height, (span * arches) + 8, 9);
    }

    /// <summary>A cable or an arch, with the hangers that tie it to a deck.</summary>
    private static void Cable(Pen p, Rgb colour, float thickness, string line, float deck)
    {
        var points = Outline.Parse(line);
        foreach (var point in points.Distinct())
            p.Line(colour, 2, point, new SKPoint(point.X, deck));
        p.Line(colour, thickness, points);
    }

    /// <summary>Zigzag bracing between two lines of the same number of points.</summary>
    private static void Truss(Pen p, Rgb colour, SKPoint[] upper, SKPoint[] lower) =>
        p.Line(colour, 4, [.. upper.Zip(lower).SelectMany(pair => new[] { pair.First, pair.Second })]).Line(colour, 9, upper)
            .Line(colour, 11, lower);

    private static void Minaret(Pen p, Rgb stone, Rgb cap, float x, float height) =>
        p.Build(stone, x).Block(34, height * 0.2f).Drum(24, height * 0.3f).Ledge(8, 9).Drum(21, height * 0.16f).Ledge(8, 9)
        .Drum(18, height * 0.12f).In(cap).Cone(22, 0, height * 0.17f).Finial(20);

    /// <summary>A long palace front under a hipped roof.</summary>
    private static void Wing(Pen p, Rgb wall, Rgb roof, float x, float width, float height) =>
        p.Build(wall, x).Block(width, height * 0.4f).Arches((int)(width / 36)).Ledge(3, 5).Block(width, height * 0.6f)
            .Windows((int)(width / 30), 2).Ledge().In(roof).Taper(width + 6, width - 50, 38);
}
