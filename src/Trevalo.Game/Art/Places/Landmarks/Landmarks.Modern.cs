/*
 * Paints bridges, towers, a big wheel and a dock onto the Pen it is given. The ground lies at y 0,
 * heights grow upwards and x 0 is the middle of the picture. Later calls paint over earlier ones,
 * so the suspension deck and the ship's hull come late to hide the feet of what stands behind
 * them. Build starts a stack of parts, Pair draws one half on both sides, and Row spaces a count
 * of items from its first value to its last, both included.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// Bridges, towers and harbours that many places share. Steel is painted in the place's roof colour.
internal static partial class Landmarks
{
    public static void StoneBridge(Pen p)
    {
        Arcade(p, p.Wall, 180, 8, 108);
        p.Row(-540, 540, 7, x => p.At(x, 116, 0.3f, StreetLamp));
    }

    public static void SuspensionBridge(Pen p)
    {
        p.Pair(half =>
        {
            Cable(half, p.Roof, 7, "0,170 ~150,170 290,500 ~420,220 720,130", 120);
            // The two legs at 266 and 314 and the four cross-bars, 90 apart, are centred on 290,
            // where the cable string also has its peak, so move them together.
            half.Row(266, 314, 2, x => half.Build(p.Roof, x).Taper(24, 15, 516)).Row(220, 490, 4, y =>
                half.Bar(p.Roof, 290, y, 50, 20, 0.3f));
            half.Build(Stone, 290).Block(100, 36);
        });
        p.Build(p.Roof, 0, 108).Block(1500, 22).Windows(60, 1).Ledge(0, 4);
    }

    public static void ArchBridge(Pen p)
    {
        Cable(p, p.Roof, 2, "-380,110 ~-230,340 0,340 ~230,340 380,110", 110);
        // The lower curve starts 170 below the upper one but has a middle point 40 higher, so the
        // arch thins towards its crown.
        var upper = Outline.Curve(new(-410, 190), new(0, 630), new(410, 190), 20);
        var lower = Outline.Curve(new(-410, 20), new(0, 670), new(410, 20), 20);
        Truss(p, p.Roof, upper, lower);
        p.Bar(p.Roof, 0, 102, 1500, 18, 0.4f).Pair(half => half.Build(Stone, 440).Taper(86, 70, 230).Arches(1, 2).Ledge(4).Block(56, 20));
    }

    public static void StayedBridge(Pen p)
    {
        p.Row(0, 1, 11, t => p.Line(White, 2.5f, new SKPoint(-30 + (t * 600), 96), new(-130, 350 + (t * 230)), new(-260 - (t * 180), 96)));
        p.Fill(White, "-230,0 -156,320 -140,610 -120,610 -110,320 -50,0 -86,0 -134,250 -194,0")
            .Shade(White, "-130,610 -120,610 -110,320 -50,0 -70,0 -124,300");
        p.Bar(White, 0, 82, 1500, 16, 0.3f);
    }

    public static void TvTower(Pen p) => p.Build(Stone).Turn("46,0 ~22,50 15,400").In(Steel).Turn("16,0 58,34 60,44").In(Slate)
        .Drum(116, 22).Windows(8, 1).In(Steel).Cone(120, 40, 26).Drum(26, 44).Bands(2).In(White).Taper(14, 5, 130).Bands(3, Red, 16);

    /// <summary>A tower with a sphere for its deck.</summary>
    public static void BallTower(Pen p) => p.Build(Stone).Turn("40,0 ~20,50 14,410").In(Steel).Ball(100).Ribs(5).Bands(1, Slate, 14)
        .Drum(22, 40).In(White).Taper(14, 5, 130).Bands(3, Red, 16);

    /// <summary>A cluster of skyscrapers, different in every city.</summary>
    public static void Downtown(Pen p)
    {
        // The pairs are a place and a height, not corners of an outline. The tallest come first,
        // so the lower blocks later in the list stand in front.
        foreach (var at in Outline.Parse("0,520 -120,430 130,400 -240,310 250,330 -50,230 80,180"))
            p.Unlit.At(at.X + p.Dice.Around(16), 0, 1, tower => Town.Skyscraper(tower, p.Dice.Between(90, 120), at.Y + p.Dice.Around(46)));
    }

    public static void Supertall(Pen p) => p.Build(p.Wall).Block(140, 300).Glazing(14, 5).Block(110, 150).Glazing(7, 4).Block(76, 110)
        .Glazing(5).In(White).Pinnacles(90);

    /// <summary>A white tower that turns as it rises.</summary>
    public static void TwistedTower(Pen p) => p.Build(White).Block(120, 610).Windows(5, 27).Bands(8, Slate, 6).Lattice(2, Steel, 9);

    public static void Wheel(Pen p)
    {
        var hub = new SKPoint(0, 280);
        p.Line(White, 12, "-100,0 0,280 100,0").Ring(White, 7, hub.X, hub.Y, 230).Ring(White, 3, hub.X, hub.Y, 204);
        // Eighteen spokes stand 20 degrees apart. The row stops at 340 because 360 would draw the
        // first spoke and cabin again.
        p.Row(0, 340, 18, angle =>
        {
            var rim = hub + Outline.Polar(angle, 230);
            p.Line(White, 2, hub, rim).Disc(p.Dice.Pick(Red, Gold, Glass), rim.X, rim.Y - 12, 15).Lamp(rim.X, rim.Y - 8, 5);
        });
        p.Disc(Red, hub.X, hub.Y, 18);
    }

    /// <summary>A dockside crane and a laden ship.</summary>
    public static void Docks(Pen p)
    {
        p.Line(p.Roof, 14, "-220,0 -220,330 -170,470 -120,330 -120,0|-320,330 200,330")
            .Line(p.Roof, 5, "-320,330 -170,470 160,330|-220,60 -120,190 -220,320|80,330 80,190");
        p.Row(-90, 190, 5, x => p.Row(60, 120, p.Dice.Whole(2, 3), y => p.Build(p.Dice.Pick(Red, Gold, Blue, Copper), x, y).Block(66, 30)
            .Ribs(5)));
        p.Build(White, 280, 60).Block(80, 130).Windows(4, 5).Ledge().In(Red).Block(26, 30);
        // The hull reaches up to 64 and 84 while the cargo and bridge start at 60, so painting it
        // after them hides their lower edges.
        p.Fill(Iron, "-200,84 -140,64 340,64 326,0 -150,0").Bar(Red, 88, 0, 476, 14);
    }
}
