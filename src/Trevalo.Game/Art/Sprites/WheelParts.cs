/*
 * Defines the sprites of the reward wheel and the painters that draw them. Fixed parts are static
 * fields made once; Slice and Spoke make one sprite for each colour on request and keep it in a
 * dictionary. The painters share Ball for round, centre-lit parts and take their outlines from
 * Shape. SpriteCatalogue finds the public static Sprite fields by reflection, so a new one joins
 * its list unasked, while sprites made by a method must be added there by hand.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static Trevalo.Game.Art.Palette;
using static Trevalo.Game.Art.Shape;

namespace Trevalo.Game.Art;

/// <summary>The reward wheel. What turns is lit from its centre, so that it looks right at every angle.</summary>
public static class WheelParts
{
    // The renderer keeps one raster for each sprite, so equal requests must give the same sprite.
    private static readonly ConcurrentDictionary<SKColor, Sprite> Slices = new(), Spokes = new();

    /// <summary>One opaque picture, so that a turning frame draws nothing that lies behind it.</summary>
    public static readonly Sprite Backdrop = Sprite.Picture("wheel backdrop", 540, 1170, PaintBackdrop);

    /// <summary>Fits round a disc of 470, with its band at a radius of 255.</summary>
    public static readonly Sprite Rim = Sprite.Icon("wheel rim", 580, 580, PaintRim);

    /// <summary>
    /// Parts are painted in the units of the size given here, so changing a size means redrawing
    /// its painter's coordinates as well.
    /// </summary>
    public static readonly Sprite Hub = Sprite.Icon("wheel hub", 100, 100, PaintHub);

    /// <summary>Hangs from the middle of its head, a third of the way down.</summary>
    public static readonly Sprite Pointer = Sprite.Icon("wheel pointer", 100, 150, PaintPointer);

    public static readonly Sprite Stand = Sprite.Icon("wheel stand", 640, 300, PaintStand);

    public static readonly Sprite Pin = Sprite.Icon("wheel pin", 100, 100, canvas =>
    {
        // The dark disc reaches 6 beyond the ball and shows as a rim round it.
        canvas.Fill(Circle(50, 50, 46), Gold.Darker(0.6f));
        Ball(canvas, 50, 50, 40, Gold.Lighter(0.85f), Gold, Gold.Darker(0.25f));
    });

    /// <summary>
    /// Has the same box and centre as BulbOn, so one can replace the other without being moved.
    /// </summary>
    public static readonly Sprite BulbOff = Sprite.Icon("wheel bulb off", 100, 100, canvas =>
    {
        canvas.Fill(Circle(50, 50, 25), Red.Darker(0.6f));
        Ball(canvas, 50, 50, 21, Cream, Orange.Lighter(0.35f), Orange.Darker(0.15f));
    });

    public static readonly Sprite BulbOn = Sprite.Icon("wheel bulb on", 100, 100, canvas =>
    {
        // Two glows on one spot add up to a stronger light; the ball then covers their middle.
        canvas.Radiate(50, 50, 50, Gold.Lighter(0.3f));
        canvas.Radiate(50, 50, 50, Gold.Lighter(0.5f));
        Ball(canvas, 50, 50, 22, White, White, Gold.Lighter(0.6f));
    });

    /// <summary>Covers the slice under the pointer. The wheel's centre is the middle of its bottom edge.</summary>
    public static readonly Sprite Flash = Sprite.Icon("wheel flash", 200, 245, canvas =>
    {
        // The wedge is about 178 wide at its broadest in a box of 200 and starts 7 below the top,
        // which leaves room for the blurred copy to spread.
        var slice = Wedge(100, 240, 233, -22.5f, 45);
        canvas.Fill(slice, Gold.Lighter(0.5f), blur: 2);
        canvas.Grade(slice, White, Gold.Lighter(0.6f));
    });

    /// <summary>As wide a wedge as fits its box, with the wheel's centre at the middle of the bottom edge.</summary>
    public static Sprite Slice(SKColor color) =>
        Slices.GetOrAdd(color, _ => Sprite.Sliced($"wheel slice {color}", 180, 235, (canvas, size) => PaintSlice(canvas, size, color)));

    /// <summary>
    /// The first request for a colour stores its sprite and later ones get that same object. If two
    /// threads race, both may build one, but GetOrAdd gives them the one that was stored.
    /// </summary>
    public static Sprite Spoke(SKColor color) => Spokes.GetOrAdd(color, _ => Sprite.Icon($"wheel spoke {color}", 25, 234, canvas =>
    {
        // A faint wider copy goes underneath as a soft edge, 2.5 beyond the spoke on both sides at
        // the top and 1.5 at the bottom.
        canvas.Fill(Svg("M7.5 0H17.5L15.5 234H9.5Z"), Navy.Faded(0.2f));
        canvas.Fill(Svg("M10 0H15L14 234H11Z"), color);
    }));

    /// <summary>
    /// Colours run from the centre to the edge at equal steps: three of them sit at 0, half and the
    /// full radius. Sharing one centre between circle and gradient makes the ball look the same
    /// however it is turned.
    /// </summary>
    private static void Ball(SKCanvas canvas, float x, float y, float radius, params SKColor[] outwards)
    {
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, outwards, SKShaderTileMode.Clamp);
        canvas.Fill(Circle(x, y, radius), shader);
    }

    private static void PaintSlice(SKCanvas canvas, SKSize size, SKColor color)
    {
        // The wheel's centre is the middle of the bottom edge and the radius is the full height.
        // At least 1 is used, so that an empty size does not divide by zero.
        var (middle, radius) = (size.Width / 2, Math.Max(size.Height, 1));
        // The widest half angle whose arc still fits the box: 90 / 235 gives about 22.5 degrees,
        // so eight such slices close the circle. Min keeps the ratio within what Asin accepts, and
        // a very wide box gets a half disc.
        float half = float.RadiansToDegrees(MathF.Asin(Math.Min(middle / radius, 1)));
        SKColor[] colors = [color.Darker(0.3f), color, color.Lighter(0.24f), color.Lighter(0.08f), color.Darker(0.42f)];
        // Fractions of the radius from the tip outwards, one for each colour, so both arrays must
        // keep the same length. The lightest tone lies at 0.8 and the darkest at the rim.
        float[] stops = [0.15f, 0.48f, 0.8f, 0.93f, 1];
        using var shader = SKShader.CreateRadialGradient(new(middle, radius), radius, colors, stops, SKShaderTileMode.Clamp);
        canvas.Fill(Wedge(middle, radius, radius, -half, 2 * half), shader);
    }

    private static void PaintBackdrop(SKCanvas canvas)
    {
        const float X = 270;
        const float Y = 485;

        // The glow and the beams reach beyond the picture, so they are cut to its size.
        canvas.ClipRect(SKRect.Create(540, 1170));
        // The corner furthest from the centre is about 736 away, so a radius of 800 covers the
        // whole picture. A smaller one would leave bare corners in a backdrop that has to be
        // opaque.
        Ball(canvas, X, Y, 800, Pink, Purple.Lighter(0.1f), Purple.Darker(0.25f), Purple.Darker(0.55f), Navy);
        using var beam = SKShader.CreateRadialGradient(new(X, Y), 720, [White.Faded(0.34f), White.Faded(0)], SKShaderTileMode.Clamp);
        // Sixteen beams, 22.5 degrees apart and 11 wide. Starting 5.5 early centres the first one
        // straight up; they share one shader because they fade from the same point.
        for (int i = 0; i < 16; i++)
            canvas.Fill(Wedge(X, Y, 720, (i * 22.5f) - 5.5f, 11), beam);

        (float X, float Y, float Size)[] sparkles =
        [
            (62, 170, 20), (128, 128, 9), (176, 196, 12), (372, 140, 14), (420, 214, 8), (28, 268, 9), (512, 276, 11),
            (44, 742, 16), (84, 812, 8), (492, 730, 12), (478, 836, 18), (40, 1010, 10), (150, 1076, 14), (396, 1058, 9), (486, 1010, 13),
        ];
        foreach (var (x, y, size) in sparkles)
        {
            // The glow goes under its sparkle and reaches 1.8 times as far, so a size of 20 gets a
            // glow of 36.
            canvas.Radiate(x, y, size * 1.8f, Gold.Faded(0.3f));
            canvas.Fill(Sparkle(x, y, size), Gold.Lighter(0.6f));
        }

        canvas.Fill(Oval(X, 856, 200, 16), Navy.Faded(0.5f), blur: 8);
    }

    private static void PaintRim(SKCanvas canvas)
    {
        // The discs shrink from here on and each covers the middle of the one before, so the rings
        // are what is left showing: gold from 283 to 274, then a dark line, then red from 272 to
        // 242. The order cannot be changed.
        canvas.Fill(Circle(290, 293, 286), Navy.Darker(0.4f).Faded(0.5f));
        canvas.Solid(Circle(290, 290, 283), Gold, 4);
        canvas.Fill(Circle(290, 290, 274), Red.Darker(0.6f));
        canvas.Grade(Circle(290, 290, 272), Red, Red.Darker(0.18f), Red.Darker(0.36f));
        canvas.Edge(Circle(290, 290, 272), 5, Red.Darker(0.35f));
        canvas.Fill(Circle(290, 290, 242), Red.Darker(0.6f));
        canvas.Grade(Circle(290, 290, 240.5f), Gold.Lighter(0.6f), Gold, Gold.Darker(0.15f));
    }

    private static void PaintHub(SKCanvas canvas)
    {
        canvas.Fill(Circle(50, 53, 43), Navy.Faded(0.55f), blur: 1.6f);
        canvas.Raised(Circle(50, 50, 42), Oval(50, 48.5f, 41.5f, 40.5f), Gold, 1.4f);
        canvas.Fill(Circle(50, 49, 32), Gold.Darker(0.5f));
        canvas.Sunken(Circle(50, 49, 30.5f), Red, 3);
        // Borrows another icon's painter at about half size, centred on the red dish.
        canvas.Place(50, 49, 0.48f, 0, KeepsakeArt.Star);
    }

    private static void PaintPointer(SKCanvas canvas)
    {
        // Joining head and point before painting gives one outline. The tip grows from 135 to 138,
        // and its shadow, 5 lower, still fits the height of 150.
        var drop = Circle(50, 50, 40).Plus(Svg("M18 68L50 135L82 68Z").Grown(3));
        canvas.Fill(drop.Moved(0, 5), Navy.Faded(0.5f), blur: 2);
        canvas.Solid(drop, Gold, 5);
        canvas.Solid(Circle(50, 50, 21), Blue, 3);
        canvas.Shine("M39 46Q41 39 48 38");
    }

    private static void PaintStand(SKCanvas canvas)
    {
        // The post runs down to y = 200, and the base painted next starts at 164 and hides its
        // foot.
        canvas.Solid(Svg("M215 10H425L500 200H140Z"), Red.Darker(0.3f), 6);
        // The face is 12 shorter than the body, and that difference shows below it as the
        // thickness of the base.
        canvas.Raised(Box(6, 164, 628, 130, 46), Box(6, 164, 628, 118, 46), Gold, 4);
        canvas.Sunken(Box(24, 180, 592, 88, 34), Navy.Lighter(0.08f), 6);
    }
}
