/*
 * Defines the building blocks of the pages as sprites, some fixed and some made for a colour on
 * request. Sliced sprites get a painter that is told the size to fill and works out its shapes
 * from it, while icons are painted in a fixed box. Requests by colour go through Made, keyed by
 * name, and the ready-made buttons use the same path. The painters at the end build on Brush:
 * Raised for things to press, Sunken for hollows, Grade for glass and gloss.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static System.FormattableString;
using static Trevalo.Game.Art.Palette;
using static Trevalo.Game.Art.Shape;

namespace Trevalo.Game.Art;

/// <summary>What the pages are built from: tiles, buttons, panels, bars and lights.</summary>
public static class Pieces
{
    /// <summary>
    /// A radius larger than any box, used to ask for fully round ends.
    /// </summary>
    private const float Pill = float.MaxValue;

    // The renderer keeps one raster for each sprite, so equal requests must give the same sprite.
    private static readonly ConcurrentDictionary<string, Sprite> Made = new();

    public static readonly Sprite TileBlue = Sprite.Sliced("tile blue", 160, 160, (canvas, size) => TileArt.Tile(canvas, size, Blue));
    public static readonly Sprite TileOrange = Sprite.Sliced("tile orange", 160, 160, (canvas, size) => TileArt.Tile(canvas, size, Orange));
    public static readonly Sprite TileLit = Sprite.Sliced("tile lit", 160, 160, TileArt.LitTile);
    public static readonly Sprite Wordmark = Sprite.Icon("wordmark", 980, 230, TileArt.Wordmark);
    public static readonly Sprite AppIcon = Sprite.Icon("app icon", 100, 100, canvas => TileArt.Lettered(canvas, "T", Blue));

    /// <summary>
    /// Button already reads Made while these fields are being set, so Made must stay declared above
    /// them. A later call of Button(Green) returns this same sprite.
    /// </summary>
    public static readonly Sprite ButtonGreen = Button(Green);
    public static readonly Sprite ButtonBlue = Button(Blue);
    public static readonly Sprite ButtonOrange = Button(Orange);
    public static readonly Sprite ButtonGrey = Button(Grey);
    public static readonly Sprite ButtonCream = Button(Cream);

    public static readonly Sprite Glass = Sprite.Sliced("glass", 600, 280, (canvas, size) => PaintGlass(canvas, size, 44));
    public static readonly Sprite GlassPill = Sprite.Sliced("glass pill", 400, 90, (canvas, size) => PaintGlass(canvas, size, Pill));

    /// <summary>Glass dark enough that the picture behind cannot show through the slots on it as smudges.</summary>
    public static readonly Sprite DeepGlass = Sprite.Sliced("deep glass", 600, 280, (canvas, size) => PaintGlass(canvas, size, 44, 0.93f));
    public static readonly Sprite DeepGlassPill = Sprite.Sliced("deep glass pill", 400, 90, (canvas, size) => PaintGlass(canvas, size, Pill, 0.93f));

    /// <summary>Its face lies 28 units inside the box, and 48 at the bottom, to leave room for the rim and shadow.</summary>
    public static readonly Sprite Card = Sprite.Sliced("card", 900, 700, PaintCard);

    public static readonly Sprite Inset =
        Sprite.Sliced("inset", 600, 240, (canvas, size) => canvas.Sunken(Box(size, 0, 36), Sand.Lighter(0.15f), 6));

    public static readonly Sprite BarTrack = Sprite.Sliced("bar track", 600, 56, PaintTrack);
    /// <summary>
    /// The knob's centres at 138 and 52 lie 43 to either side of 95, the middle of the box.
    /// </summary>
    public static readonly Sprite SwitchOn = Sprite.Icon("switch on", 190, 100, canvas => PaintSwitch(canvas, Green, 138));
    public static readonly Sprite SwitchOff = Sprite.Icon("switch off", 190, 100, canvas => PaintSwitch(canvas, Grey, 52));
    public static readonly Sprite Badge = Sprite.Sliced("badge", 64, 64, PaintBadge);

    /// <summary>Calms the picture behind the stack of tiles and fades out above it.</summary>
    public static readonly Sprite Tray =
        Sprite.Sliced("tray", 600, 600, (canvas, size) => canvas.Grade(Box(size, 0, 40), Navy.Faded(0), Navy.Faded(0.5f)));

    /// <summary>Clear in its upper half, then deepening to navy.</summary>
    public static readonly Sprite Dusk = Sprite.Sliced("dusk", 300, 600, PaintDusk);

    public static readonly Sprite Rays = Sprite.Icon("rays", 800, 800, PaintRays);

    /// <summary>The turn after which the rays look the same again.</summary>
    public const float RaysPeriod = 30;
    public static readonly Sprite Glow = Sprite.Icon("glow", 200, 200, canvas => canvas.Radiate(100, 100, 100, White));
    public static readonly Sprite Sparkle = Sprite.Icon("sparkle", 100, 100, canvas => canvas.Fill(Shape.Sparkle(50, 50, 49), White));

    public static Sprite Button(SKColor color) =>
        Stretching($"button {color}", 460, 130, (canvas, size) => PaintButton(canvas, size, color));

    public static Sprite RoundButton(SKColor color) =>
        Made.GetOrAdd($"round button {color}", name => Sprite.Icon(name, 120, 120, canvas => PaintRoundButton(canvas, color)));

    /// <summary>
    /// The radius is part of the key and is written the same way under any culture. Otherwise 1.5
    /// could become "1,5" after a change of language and give a second sprite.
    /// </summary>
    public static Sprite Flat(SKColor color, float radius) =>
        Stretching(Invariant($"flat {color} {radius}"), 100, 100, (canvas, size) => canvas.Fill(Box(size, 0, radius), color));

    /// <summary>A title banner. Centre the text on its upper 85%, clear of the folded ends, each half the height wide.</summary>
    public static Sprite Ribbon(SKColor color) =>
        Stretching($"ribbon {color}", 860, 170, (canvas, size) => PaintRibbon(canvas, size, color));

    public static Sprite BarFill(SKColor color) =>
        Stretching($"bar fill {color}", 600, 44, (canvas, size) => PaintFill(canvas, size, color));

    /// <summary>
    /// A name that is already known returns the first sprite and ignores the other arguments.
    /// Whatever a caller lets vary in the picture must therefore appear in the name.
    /// </summary>
    private static Sprite Stretching(string name, float width, float height, Action<SKCanvas, SKSize> paint) =>
        Made.GetOrAdd(name, _ => Sprite.Sliced(name, width, height, paint));

    private static void PaintButton(SKCanvas canvas, SKSize size, SKColor color)
    {
        float unit = Math.Min(size.Height, 200) / 100;
        float line = 2.5f * unit;
        float faceHeight = size.Height - (2 * line) - (9 * unit);
        var face = Box(line, line, size.Width - (2 * line), faceHeight, Pill);
        // The outline is twice the line wide and the body is inset by one line, so its outer half
        // ends at the edge of the box. The body's radius is half the height of the face, so their
        // upper corners coincide and the lip shows just at the bottom.
        canvas.Raised(Box(size, line, faceHeight / 2), face, color, line);
        canvas.Grade(Box(20 * unit, 9 * unit, size.Width - (40 * unit), 32 * unit, Pill), White.Faded(0.32f), White.Faded(0.03f));
        canvas.Fill(Oval(22 * unit, 22 * unit, 8 * unit, 4 * unit).Turned(-42, 22 * unit, 22 * unit), White.Faded(0.7f));
    }

    private static void PaintRoundButton(SKCanvas canvas, SKColor color)
    {
        // Face and body both start at y 3, but the face ends at 109 and the body at 117, which
        // gives the lip.
        canvas.Raised(Circle(60, 60, 57), Oval(60, 56, 56, 53), color, 2.8f);
        canvas.Grade(Oval(60, 34, 38, 24), White.Faded(0.32f), White.Faded(0.02f));
        canvas.Fill(Oval(29, 26, 9, 4.5f).Turned(-45, 29, 26), White.Faded(0.7f));
    }

    private static void PaintGlass(SKCanvas canvas, SKSize size, float radius, float opacity = 0.7f)
    {
        // The bottom is denser by a third of what is missing to full opacity: 0.7 becomes 0.8, and
        // 0.93 about 0.95. The result cannot pass 1 as long as the opacity does not.
        canvas.Grade(Box(size, 0, radius), Navy.Faded(opacity), Navy.Faded(opacity + ((1 - opacity) / 3)));
        // For Pill, taking off 1.5 changes nothing, as a float of that size cannot show the
        // difference.
        canvas.Grade(Box(size, 1.5f, radius - 1.5f).Traced(3), White.Faded(0.36f), White.Faded(0.12f));
    }

    private static void PaintCard(SKCanvas canvas, SKSize size)
    {
        var (width, height) = (size.Width, size.Height);
        // The shadow ends 16 units above the bottom of the box, which lets a blur of 5 fade out
        // before the edge cuts it.
        canvas.Fill(Box(16, 26, width - 32, height - 42, 70), Navy.Faded(0.55f), blur: 5);
        var rim = Box(14, 14, width - 28, height - 48, 70);
        // Body and rim share their top, but the body is 12 units taller, and that strip is the
        // lip.
        canvas.Raised(Box(14, 14, width - 28, height - 36, 70), rim, new SKColor(0xFFFFD98F), 3);
        var face = Box(28, 28, width - 56, height - 76, 57);
        canvas.Stroke(face, Gold.Darker(0.2f).Faded(0.45f), 5);
        canvas.Grade(face, Cream.Lighter(0.4f), Cream, Cream.Darker(0.03f));
    }

    private static void PaintRibbon(SKCanvas canvas, SKSize size, SKColor color)
    {
        // Scales the canvas so that the banner is 170 units tall at any size, which lets the ends
        // use fixed coordinates. The width is converted to match: a box of 1000 by 85 is painted
        // at half scale as 2000 by 170. All that follows must use this width, not the one in size.
        canvas.Scale(size.Height / 170);
        float width = size.Width * 170 / size.Height;
        var ends = Svg("M10 46H130V161H10L40 104Z").Grown(4).Paired(width);
        canvas.Stroke(ends, color.Darker(0.55f), 7);
        canvas.Mould(ends, color.Darker(0.16f), 7);
        // The dark underside of the fold goes over the ends and under the front, which hides its
        // upper part.
        canvas.Fill(Svg("M76 136H135V166Z").Paired(width), color.Darker(0.6f));
        canvas.Raised(Box(72, 4, width - 144, 140, 24), Box(72, 4, width - 144, 130, 24), color, 3.5f);
        canvas.Grade(Box(86, 15, width - 172, 50, 16), White.Faded(0.22f), White.Faded(0.02f));
    }

    private static void PaintTrack(SKCanvas canvas, SKSize size)
    {
        // The inset is half the width of the line, so the outer edge of the line meets the edge of
        // the box.
        var track = Box(size, 1.5f, Pill);
        canvas.Grade(track, Navy.Darker(0.3f), Navy.Lighter(0.12f));
        canvas.Stroke(track, Navy.Lighter(0.42f), 3);
    }

    private static void PaintFill(SKCanvas canvas, SKSize size, SKColor color)
    {
        // The shorter side counts, so that a bar that has barely begun still works. At 20 by 44
        // the gloss is 8.8 wide; a unit taken from the height would make that width negative.
        float unit = Math.Min(size.Width, size.Height) / 100;
        canvas.Mould(Box(size, 0, Pill), color, 12 * unit);
        canvas.Fill(Box(28 * unit, 16 * unit, size.Width - (56 * unit), 22 * unit, Pill), White.Faded(0.38f));
    }

    private static void PaintSwitch(SKCanvas canvas, SKColor color, float knobX)
    {
        var track = Box(4, 7, 182, 86, Pill);
        canvas.Stroke(track, color.Darker(0.42f), 6);
        canvas.Sunken(track, color, 8);
        canvas.Fill(Circle(knobX, 55, 37), Navy.Faded(0.35f), blur: 2);
        canvas.Raised(Circle(knobX, 50, 37), Oval(knobX, 47, 36, 34), Cream, 1.5f);
        // Puts the mark in the end that the knob leaves free: a tick on the left when it stands
        // right of the middle, a ring on the right otherwise.
        canvas.Stroke(knobX > 95 ? Svg("M36 53L49 65L72 39") : Circle(136, 52, 14), White.Faded(0.9f), 9);
    }

    private static void PaintBadge(SKCanvas canvas, SKSize size)
    {
        // Three nested pills, inset by shares of the height. At 64 they leave a dark edge of about
        // 1.3 and a white ring of about 4.5 around the red.
        canvas.Fill(Box(size, 0, Pill), Red.Darker(0.5f));
        canvas.Fill(Box(size, size.Height * 0.02f, Pill), White);
        canvas.Grade(Box(size, size.Height * 0.09f, Pill), Red.Lighter(0.18f), Red.Darker(0.14f));
    }

    private static void PaintDusk(SKCanvas canvas, SKSize size)
    {
        SKColor[] colors = [Navy.Faded(0), Navy.Faded(0.5f), Navy.Faded(0.72f)];
        // The gradient begins at 42% of the height, and Clamp carries its clear first colour over
        // everything above. On 600 units the fade starts at y 252 and reaches half opacity at 426.
        using var shader = SKShader.CreateLinearGradient(new(0, size.Height * 0.42f), new(0, size.Height), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(SKRect.Create(size), paint);
    }

    private static void PaintRays(SKCanvas canvas)
    {
        var light = Gold.Lighter(0.55f);
        SKColor[] beam = [light, light.Faded(0.85f), light.Faded(0.6f), light.Faded(0.26f), light.Faded(0)];
        // The light is fully clear at 398, just short of the wedges' radius of 400, so their outer
        // ends do not show as an edge.
        using var shader = SKShader.CreateRadialGradient(new(400, 400), 398, beam, SKShaderTileMode.Clamp);
        // A period of 30 gives twelve beams. It must divide 360 evenly, or the last gap would
        // differ and a turn by one period would no longer look the same.
        for (int i = 0; i < 360 / RaysPeriod; i++)
            canvas.Fill(Wedge(400, 400, 400, i * RaysPeriod, 16), shader);

        canvas.Radiate(400, 400, 340, light);
    }
}
