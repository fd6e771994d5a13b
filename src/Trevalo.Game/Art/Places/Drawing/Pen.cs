using SkiaSharp;

namespace Trevalo.Game.Art.Places;

/// <summary>Draws materials as they look at one hour and from one distance.</summary>
internal sealed record Pen(Ink Ink, Light Light, Dice Dice, Place Place)
{
    /// <summary>From 0 to 1 things fade into the haze; from 0 to -1 they sink into the shade of the foreground.</summary>
    public float Depth { get; init; }

    /// <summary>Where shade falls: 1 on the right, -1 on the left.</summary>
    public float Side { get; init; } = 1;

    /// <summary>Landmarks are lit from below after dark.</summary>
    public bool Floodlit { get; init; }

    public Rgb Wall => Place.Wall;

    public Rgb Roof => Place.Roof;

    /// <summary>The same pen for what no floodlight reaches, such as the hill under a castle.</summary>
    public Pen Unlit => this with { Floodlit = false };

    /// <summary>A material's colour, from full light (0) to full shade (1).</summary>
    public Rgb Tone(Rgb material, float shade = 0)
    {
        float flood = Floodlit ? Light.Lamps * Light.Lamps : 0;
        var light = Light.Sunlit.Mix(0xE4BEA4, flood).Mix(Light.Shaded.Mix(0x806894, flood), shade);
        var colour = material.Under(light).Mix(Light.Haze, 0.07f);
        return Depth >= 0 ? colour.Mix(Light.Haze, Depth) : colour.Mix(Light.Deep, -Depth);
    }

    /// <summary>A window or doorway in a wall: dark by day, and perhaps lit after dark. A share of 2 is always lit by dusk.</summary>
    public Rgb Opening(Rgb wall, float litShare) => Dice.Odds(Light.Lamps * litShare)
        ? Materials.Lamplight.Mix(0xFFF0B0, Dice.Between(0, 0.8f)).Mix(Light.Haze, Depth * 0.8f)
        : Tone(wall.Mix(0x27345E, 0.66f), 0.5f);

    /// <summary>Fills outlines, which "|" separates.</summary>
    public Pen Fill(Rgb material, string outlines, float shade = 0)
    {
        foreach (string outline in outlines.Split('|'))
            Fill(material, Outline.Parse(outline), shade);
        return this;
    }

    public Pen Fill(Rgb material, SKPoint[] points, float shade = 0)
    {
        bool fromBelow = Floodlit && Light.Lamps > 0.5f;
        var (bright, dim) = (Tone(material, shade), Tone(material, shade + 0.24f));
        Ink.Shape(fromBelow ? dim : bright, fromBelow ? bright : dim, points);
        return this;
    }

    public Pen Shade(Rgb material, string outlines) => Fill(material, outlines, 0.8f);

    /// <summary>Strokes lines, which "|" separates.</summary>
    public Pen Line(Rgb material, float width, string lines)
    {
        foreach (string line in lines.Split('|'))
            Line(material, width, Outline.Parse(line));
        return this;
    }

    public Pen Line(Rgb material, float width, params SKPoint[] points)
    {
        Ink.Line(Tone(material, 0.1f), width, points);
        return this;
    }

    public Pen Bar(Rgb material, float x, float y, float width, float height, float shade = 0)
    {
        Ink.Bar(Tone(material, shade), x, y, width, height);
        return this;
    }

    public Pen Disc(Rgb material, float x, float y, float radius, float shade = 0)
    {
        Ink.Disc(Tone(material, shade), x, y, radius);
        return this;
    }

    public Pen Ring(Rgb material, float width, float x, float y, float radius) =>
        Line(material, width, Outline.Trace(48, t => new SKPoint(x, y) + Outline.Polar(t * 368, radius)));

    /// <summary>A small light that shines after dark.</summary>
    public Pen Lamp(float x, float y, float radius)
    {
        if (Light.Lamps > 0)
            Ink.Glow(Materials.Lamplight.Alpha(0.6f * Light.Lamps), x, y, radius * 5);
        Ink.Disc(Tone(Materials.Cream).Mix(0xFFF2BC, Light.Lamps * 2), x, y, radius);
        return this;
    }

    /// <summary>Starts a building whose foot is centred on a point.</summary>
    public Mason Build(Rgb material, float x = 0, float y = 0) => new(this, material, x, y);

    /// <summary>Draws around another origin. A negative scale mirrors the drawing but not its shade.</summary>
    public Pen At(float x, float y, float scale, Action<Pen> draw, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(Ink.Canvas);
        Ink.Canvas.Translate(x, y);
        Ink.Canvas.Scale(scale, MathF.Abs(scale));
        Ink.Canvas.RotateDegrees(degrees);
        draw(scale < 0 ? this with { Side = -Side } : this);
        return this;
    }

    /// <summary>Draws a thing and its mirror image.</summary>
    public Pen Pair(Action<Pen> draw) => At(0, 0, -1, draw).At(0, 0, 1, draw);

    /// <summary>Draws at even steps from one value to another.</summary>
    public Pen Row(float from, float to, int count, Action<float> draw)
    {
        for (int i = 0; i < count; i++)
            draw(float.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)));
        return this;
    }
}
