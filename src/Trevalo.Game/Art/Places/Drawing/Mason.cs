using SkiaSharp;

namespace Trevalo.Game.Art.Places;

/// <summary>Stacks a building from the ground up. Each piece stands on the last, lit on one side and shaded on the other.</summary>
internal sealed partial class Mason(Pen pen, Rgb material, float x, float y)
{
    // The right-hand edge of the last piece, from its foot upwards. Ornaments follow it.
    private SKPoint[] profile = [new(0, 0)];
    private float foot = y;
    private float top = y;

    private float Height => top - foot;

    private float TopWidth => 2 * profile[^1].X;

    /// <summary>Changes the material of what follows.</summary>
    public Mason In(Rgb next)
    {
        material = next;
        return this;
    }

    public Mason Block(float width, float height) => Taper(width, width, height);

    public Mason Taper(float width, float topWidth, float height) => Piece([new(width / 2, 0), new(topWidth / 2, height)], round: false);

    public Mason Drum(float width, float height) => Cone(width, width, height);

    public Mason Cone(float width, float topWidth, float height) => Piece([new(width / 2, 0), new(topWidth / 2, height)], round: true);

    public Mason Spire(float width, float height) => Taper(width, 0, height);

    /// <summary>A round piece, from the outline of its right-hand edge.</summary>
    public Mason Turn(string edge) => Piece(Outline.Parse(edge), round: true);

    /// <summary>A flat-sided piece, from the outline of its right-hand edge.</summary>
    public Mason Cut(string edge) => Piece(Outline.Parse(edge), round: false);

    public Mason Dome(float width, float height) => Piece(Sized("50,0 ~50,41 ~21,100 0,100", width, height), round: true);

    public Mason Cupola(float width, float height) => Piece(Sized("50,0 ~50,66 7,100", width, height), round: true);

    public Mason Onion(float width, float height) => Piece(Sized("36,0 ~58,18 ~46,50 ~6,68 0,100", width, height), round: true);

    public Mason Bell(float width, float height) => Piece(Sized("54,0 ~40,8 ~42,62 ~12,72 8,100", width, height), round: true);

    public Mason Ball(float size) => Piece(Outline.Trace(16, t => Outline.Polar((t * 180) - 90, size / 2) + new SKSize(0, size / 2)), true);

    /// <summary>A tiled roof that sweeps down to upturned corners.</summary>
    public Mason Eaves(float width, float topWidth, float height)
    {
        Overhang(height * 0.3f);
        var tip = new SKPoint(width / 2, height * 0.34f);
        var slope = Outline.Curve(tip, new(float.Lerp(topWidth, width, 0.3f) / 2, height * 0.26f), new(topWidth / 2, height));
        var rim = Outline.Curve(new(width * 0.36f, 0), new(width * 0.46f, 0), tip);
        Piece([.. rim, .. slope], round: false);
        return Local(p => p.Line(material.Paler(0.45f), 3.5f, [.. Enumerable.Reverse(Outline.Meridian(rim, -1)), .. rim]));
    }

    /// <summary>A triangle seen end on, under a roof edge.</summary>
    public Mason Gable(float width, float height, Rgb edge)
    {
        Advance([new(width / 2, 0), new(0, height)]);
        return Local(p => p.Fill(material, Outline.Between(profile, -1, 1), 0.1f)
            .Line(edge, 4 + (width / 40), new SKPoint(-width / 2 - 4, -2), new(0, height), new((width / 2) + 4, -2)));
    }

    /// <summary>A cornice, with the shadow it casts.</summary>
    public Mason Ledge(float overhang = 7, float height = 7)
    {
        var wall = material;
        Overhang(height);
        return In(wall.Paler(0.35f)).Block(TopWidth + (2 * overhang), height).In(wall);
    }

    /// <summary>Ever narrower blocks.</summary>
    public Mason Steps(float width, float topWidth, float height, int count)
    {
        pen.Row(width, topWidth, count, w => Block(w, height / count * 0.75f).Ledge(2, height / count * 0.25f));
        return this;
    }

    /// <summary>The storeys of a pagoda, each a wall under its own roof.</summary>
    public Mason Tiers(int count, float width, float topWidth, float storey, Rgb roof, int bays = 3)
    {
        var wall = material;
        pen.Row(width, topWidth, count, w => In(wall).Block(w, storey * 0.52f).Windows(bays, 1)
            .In(roof).Eaves(w + (storey * 1.35f), w * 0.72f, storey * 0.48f));
        return this;
    }

    public Mason Mast(float height) => Taper(4 + (height / 30), 2, height);

    public Mason Finial(float height = 36) => In(Materials.Gold).Mast(height * 0.25f).Ball(height * 0.3f).Mast(height * 0.45f);

    public Mason Cross(float height = 34)
    {
        pen.Bar(Materials.Gold, x, top - 2, 4, height).Bar(Materials.Gold, x, top + (height * 0.55f), height * 0.55f, 4);
        return this;
    }

    public Mason Flag(Rgb cloth) =>
        In(Materials.Iron).Mast(56).Local(p => p.Fill(cloth, "1,56 ~12,62 ~26,48 40,54 40,34 ~26,28 ~12,42 1,36"));

    /// <summary>A robed figure with a raised arm.</summary>
    public Mason Statue(float height) => Piece(Sized("17,0 11,42 15,74 5,80 ~11,92 0,100", height, height), round: true)
        .Local(p => p.Line(material, height * 0.07f, new SKPoint(height * 0.1f, height * 0.7f), new(height * 0.27f, height * 1.05f)));

    /// <summary>A small open turret under a dome, as crowns a greater one.</summary>
    public Mason Lantern(float width, Rgb cap) => Drum(width, width).Arches(2).Ledge(3, 4).In(cap).Onion(width * 1.15f, width * 1.1f);

    private static SKPoint[] Sized(string edge, float width, float height) =>
        Array.ConvertAll(Outline.Parse(edge), p => new SKPoint(p.X * width / 100, p.Y * height / 100));

    private Mason Piece(SKPoint[] edge, bool round)
    {
        Advance(edge);
        float radius = edge.Max(point => point.X);
        float terminator = round ? 0.42f : Math.Clamp(1 - (24 / radius), 0.5f, edge[^1].X == edge[0].X ? 1 : 0.62f);
        return Local(p =>
        {
            var whole = Outline.Between(edge, -1, 1);
            if (Height > 40)
                p.Fill(material, whole);
            else
                p.Ink.Shape(p.Tone(material, 0.06f), whole);
            if (round && radius > 12)
            {
                p.Ink.Shape(p.Tone(material, 0.4f), Outline.Between(edge, 0, p.Side * 0.6f));
                p.Ink.Shape(p.Tone(material.Paler(0.3f)), Outline.Between(edge, p.Side * -0.76f, p.Side * -0.5f));
            }

            if (radius > 4)
                p.Ink.Shape(p.Tone(material, 0.85f), Outline.Between(edge, p.Side * terminator, p.Side));
        });
    }

    private void Advance(SKPoint[] edge)
    {
        profile = edge;
        foot = top - 0.6f; // A slight overlap, or the sky would show through the joint.
        top = foot + edge[^1].Y;
    }

    private void Overhang(float height) => pen.Ink.Bar(pen.Light.Deep.Alpha(0.24f), x, top - height, TopWidth, height);

    /// <summary>Draws with the origin at the foot of the last piece.</summary>
    private Mason Local(Action<Pen> draw)
    {
        pen.At(x, foot, 1, draw);
        return this;
    }
}
