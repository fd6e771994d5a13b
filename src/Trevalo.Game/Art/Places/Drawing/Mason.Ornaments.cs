/*
 * Paints ornaments over the last piece a Mason laid. The methods read the profile, foot and top
 * that Advance set and leave them unchanged, so ornaments can be layered and the next piece still
 * stands where it would have. A piece must come first, since a new Mason has no width or height.
 * Grids of openings go through Bays, which fits each cell to the wall.
 */
using SkiaSharp;

namespace Trevalo.Game.Art.Places;

// Ornaments go on the piece laid last and add no height.
internal sealed partial class Mason
{
    public Mason Windows(int columns, int rows) => Bays(columns, rows, (bay, width, height) =>
        pen.Ink.Bar(pen.Opening(material, 0.66f), bay.X, bay.Y + (height * 0.22f), width * 0.5f, height * 0.54f));

    /// <summary>Sash windows in white frames.</summary>
    public Mason Sashes(int columns, int rows) => Bays(columns, rows, (bay, width, height) =>
    {
        // Frame, glass and crossbar must go on in this order. The pane is 5 smaller each way and
        // starts 2.5 higher, leaving an even white rim.
        pen.Bar(Materials.White, bay.X, bay.Y + (height * 0.16f), width * 0.68f, height * 0.68f, 0.1f);
        pen.Ink.Bar(pen.Opening(Materials.Glass, 0.75f), bay.X, bay.Y + (height * 0.16f) + 2.5f, (width * 0.68f) - 5, (height * 0.68f) - 5);
        pen.Bar(Materials.White, bay.X, bay.Y + (height * 0.52f), width * 0.6f, 2, 0.1f);
    });

    /// <summary>
    /// The width is capped at half the bay's height, so the head, half as tall as it is wide, takes
    /// at most a quarter of that height.
    /// </summary>
    public Mason Arches(int columns, int rows = 1) => Bays(columns, rows, (bay, width, height) =>
        Arch(pen.Opening(material, 0.8f), bay.X, bay.Y + (height * 0.14f), MathF.Min(width * 0.58f, height * 0.5f), height * 0.68f, 0.5f));

    /// <summary>Tall pointed windows.</summary>
    public Mason Lancets(int columns, int rows = 1) => Bays(columns, rows, (bay, width, height) =>
        Arch(pen.Opening(material, 0.8f), bay.X, bay.Y + (height * 0.12f), MathF.Min(width * 0.46f, height * 0.3f), height * 0.74f, 1));

    /// <summary>The floors of a glass tower, some of them lit after dark.</summary>
    public Mason Glazing(int floors, int columns = 3)
    {
        Bands(floors, material.Darker(0.35f), 3).Ribs(columns - 1, material.Paler(0.5f));
        return pen.Light.Lamps == 0 ? this : Bays(columns, floors, (bay, width, height) =>
        {
            if (pen.Dice.Odds(pen.Light.Lamps * 0.42f))
                pen.Ink.Bar(Materials.Lamplight.Mix(pen.Light.Haze, pen.Depth), bay.X, bay.Y + (height * 0.3f), width * 0.75f,
                    height * 0.42f);
        });
    }

    /// <summary>A colonnade before a shaded porch.</summary>
    public Mason Columns(int count, Rgb? stone = null)
    {
        float span = TopWidth * 0.46f;
        // The span is only half the porch, so shafts and gaps come out about equal. On a block 160
        // wide, 2 columns get a span of 73.6 and shafts of 35, whose outer edges end at 79.4, just
        // inside the wall's 80.
        float shaft = span / count * 0.95f;
        pen.Ink.Bar(pen.Tone(material.Darker(0.42f), 0.7f).Mix(0xF29A48, pen.Light.Lamps * 0.7f), x, foot, span * 2, Height);
        pen.Row(x - span + (shaft / 3), x + span - (shaft / 3), count, at => pen.Bar(stone ?? material.Paler(0.2f), at, foot, shaft, Height)
            .Bar(stone ?? material, at + (pen.Side * shaft * 0.33f), foot, shaft * 0.34f, Height, 0.6f));
        return this;
    }

    public Mason Door(float width, float height, float pointed = 0.5f)
    {
        Arch(pen.Tone(material.Paler(0.4f)), x, foot, width + 12, height + 7, pointed);
        Arch(pen.Opening(material, 2), x, foot, width, height, pointed);
        return this;
    }

    public Mason Bands(int count, Rgb? colour = null, float thickness = 3)
    {
        var tone = pen.Tone(colour ?? material.Darker(0.3f), 0.3f).Alpha(thickness > 3 ? 0.92f : 0.5f);
        for (int i = 1; i <= count; i++)
        {
            float level = Height * i / (count + 1);
            pen.Ink.Bar(tone, x, foot + level - (thickness / 2), 2 * Outline.WidthAt(profile, level), thickness);
        }

        return this;
    }

    /// <summary>
    /// Each rib is the profile squeezed sideways, so ribs bend with a dome and meet where it
    /// closes. Three ribs take the shares -0.5, 0 and 0.5.
    /// </summary>
    public Mason Ribs(int count, Rgb? colour = null, float thickness = 2.5f) => Local(p =>
    {
        var tone = p.Tone(colour ?? material.Darker(0.3f), 0.2f).Alpha(colour is null ? 0.45f : 0.8f);
        for (int i = 1; i <= count; i++)
            p.Ink.Line(tone, thickness, Outline.Meridian(profile, (2f * i / (count + 1)) - 1));
    });

    /// <summary>Cross-bracing.</summary>
    public Mason Lattice(int panels, Rgb colour, float thickness = 3) => Local(p => p.Pair(half => half.Line(colour, thickness,
        Outline.Trace(panels, t => new(Outline.WidthAt(profile, t * Height * 0.999f) * MathF.Cos(t * panels * MathF.PI), t * Height)))));

    public Mason Clock()
    {
        float radius = MathF.Min(TopWidth, Height) * 0.36f;
        pen.At(x, foot + (Height / 2), radius / 30, p =>
        {
            p.Disc(Materials.Gold.Darker(0.25f), 0, 0, 35);
            p.Ink.Disc(p.Tone(Materials.White).Mix(0xFFF2BC, p.Light.Lamps), 0, 0, 29);
            p.Line(Materials.Iron, 4, "-13,9 0,0 17,15").Row(0, 330, 12, hour => p.Line(Materials.Iron, 2, Outline.Polar(hour, 22),
                Outline.Polar(hour, 27)));
        });
        return this;
    }

    /// <summary>A round traceried window.</summary>
    public Mason Rosette(float radius)
    {
        pen.At(x, foot + (Height / 2), radius / 30, p =>
        {
            p.Disc(material.Paler(0.4f), 0, 0, 35).Ink.Disc(p.Opening(material, 2), 0, 0, 30);
            p.Row(0, 150, 6, angle => p.Line(material, 2.5f, Outline.Polar(angle, -30), Outline.Polar(angle, 30)))
                .Ring(material, 2.5f, 0, 0, 15);
        });
        return this;
    }

    public Mason Battlements()
    {
        float span = (TopWidth / 2) - 6;
        // A top 126 wide has a span of 57 and gets 6 blocks 22.8 apart. Two or more are never
        // closer than 22, so the shade test then picks just the end one on the dark side.
        pen.Row(-span, span, (int)(span / 11) + 1, at => pen.Bar(material, x + at, top - 1, 12, 13, at * pen.Side > span - 14 ? 0.85f : 0));
        return this;
    }

    public Mason Pinnacles(float height, int count = 2)
    {
        float width = 6 + (height / 6);
        float span = (TopWidth - width) / 2;
        pen.Row(-span, span, count, at => pen.Build(material, x + at, top).Piece(Sized("50,0 50,35 0,100", width, height), round: false));
        return this;
    }

    private Mason Bays(int columns, int rows, Action<SKPoint, float, float> draw)
    {
        float height = Height / rows;
        for (int row = 0; row < rows; row++)
        {
            // Measured 60% up the row, so bays narrow with a tapering wall; the extra 0.45 leaves
            // a margin at the sides. A wall 310 high that tapers from 270 to 210, in 3 rows of 3,
            // is 258 wide there in the lowest row, which gives bays of 74.8.
            float width = 2 * Outline.WidthAt(profile, (row + 0.6f) * height) / (columns + 0.45f);
            for (int column = 0; column < columns; column++)
                draw(new(x + ((column - ((columns - 1) / 2f)) * width), foot + (row * height)), width, height);
        }

        return this;
    }

    private void Arch(Rgb colour, float centre, float sill, float width, float height, float pointed)
    {
        // The head rises by width times pointed: an arch 40 wide and 100 high at 0.5 has straight
        // sides up to 80 and a head of 20.
        float spring = sill + height - (width * pointed);
        float shoulder = pointed > 0.5f ? 0.6f : 0.95f;
        var half = Outline.Curve(new(width / 2, spring), new(width * 0.48f, spring + (width * pointed * shoulder)), new(0, sill + height),
            5);
        // Between mirrors the half by negating x, so the arch is built around 0 and only then
        // moved to its centre.
        pen.Ink.Shape(colour, Array.ConvertAll(Outline.Between([new(width / 2, sill), .. half], -1, 1), p => p + new SKSize(centre, 0)));
    }
}
