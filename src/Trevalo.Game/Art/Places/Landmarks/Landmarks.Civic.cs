/*
 * Draws general building types that take their colours from the pen's Wall and Roof, so one method
 * serves many places. Every method stacks storeys upwards from a foot, and In switches the colour
 * for what follows in the chain. Wide buildings are put together from overlapping stacks, usually
 * with the tall parts first and the low front walls after them. Wing and Portico supply ranges and
 * entrances that several of these buildings share.
 */
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// Kinds of castle, hall and monument that many places share, in each place's own wall and roof colours.
internal static partial class Landmarks
{
    /// <summary>Turrets under pointed roofs.</summary>
    public static void Castle(Pen p)
    {
        p.Build(p.Wall, 30).Block(250, 210).Windows(5, 4).Ledge(3).In(p.Roof).Taper(262, 170, 76);
        // Each pair is a turret's x and its drum height. The tallest comes first, and the front
        // wall, 90 high, is drawn after the loop to stand before them.
        foreach (var at in Outline.Parse("-80,300 200,190 -220,150"))
            p.Build(p.Wall, at.X).Drum(80, at.Y).Arches(1, 3).Ledge(8, 14).In(p.Roof).Cone(104, 0, 104).Flag(Red);
        p.Build(p.Wall.Darker(0.06f)).Block(380, 90).Bands(3).Door(52, 70).Battlements();
    }

    /// <summary>Square towers and battlements.</summary>
    public static void Fortress(Pen p)
    {
        p.Build(p.Wall, 40).Block(170, 280).Bands(9).Arches(2, 3).Ledge(8, 14).Battlements().Flag(p.Roof);
        p.Build(p.Wall.Darker(0.05f)).Block(480, 130).Bands(4).Door(64, 96).Battlements();
        // The corner towers are 110 wide at the foot and centred on 220, so they span 165 to 275
        // and cover the wall's ends at 240.
        p.Pair(half => half.Build(p.Wall, 220).Taper(110, 96, 190).Bands(6).Arches(1, 2).Ledge(7, 12).Battlements());
    }

    /// <summary>
    /// The long wing is laid down first, ending at 410. The side pavilions span 290 to 430 and hide
    /// those ends, and the taller centre is added last.
    /// </summary>
    public static void Palace(Pen p)
    {
        Wing(p, p.Wall, p.Roof, 0, 820, 180);
        p.Pair(half => half.Build(p.Wall, 360).Block(140, 230).Arches(3, 3).Ledge().In(p.Roof).Bell(136, 90).Finial(40));
        p.Build(p.Wall).Block(220, 90).Arches(3).Ledge().Block(220, 150).Columns(6, White).Ledge().Pinnacles(36).Block(170, 50)
            .Windows(5, 1).Ledge().In(p.Roof).Cut("88,0 ~84,84 26,110").Ribs(4).In(p.Wall).Lantern(40, p.Roof).Flag(Red);
    }

    /// <summary>A tall white dome over long colonnades.</summary>
    public static void Capitol(Pen p)
    {
        // The base is 220 high and the range drawn in front is 54 + 96 = 150 before ledges, so
        // roughly the top 70 and the dome stay in view.
        p.Build(p.Wall).Block(280, 220).Ledge().Drum(230, 110).Columns(11).Ledge(8, 10).Drum(190, 46).Arches(9).Ledge(4).In(p.Roof)
            .Cupola(186, 150).Ribs(7).In(p.Wall).Drum(36, 46).Columns(3).Ledge(4).In(p.Roof).Dome(36, 20).Finial(44);
        p.Build(p.Wall).Block(880, 54).Windows(23, 1).Ledge(2, 5).Block(880, 96).Columns(28).Ledge(5, 16);
        Portico(p, 250, 180);
    }

    /// <summary>A hall with a clock tower in the middle.</summary>
    public static void TownHall(Pen p)
    {
        Wing(p, p.Wall, p.Roof, 0, 640, 190);
        p.Pair(half => half.Build(p.Wall, 280).Block(110, 220).Arches(2, 3).Ledge().Pinnacles(40).In(p.Roof).Taper(100, 24, 90).Finial(26));
        p.Build(p.Wall).Block(112, 150).Door(52, 100).Ledge(3).Block(104, 190).Lancets(2, 2).Ledge().Block(104, 94).Clock().Ledge()
            .Pinnacles(46).Block(66, 56).Arches(2).Ledge(4).In(p.Roof).Cut("38,0 ~14,36 2,120").Finial(30);
    }

    /// <summary>A tall tower in narrowing stages, with an open crown.</summary>
    public static void Belfry(Pen p)
    {
        Wing(p, p.Wall, p.Roof, 0, 380, 130);
        p.Build(p.Wall).Block(150, 260).Lancets(2, 2).Ledge().Pinnacles(56).Block(122, 150).Lancets(2).Ledge().Pinnacles(50).Block(96, 66)
            .Clock().Drum(92, 110).Lancets(3).Ledge().Pinnacles(30, 4).In(p.Roof).Spire(70, 50);
    }

    /// <summary>A plain bell tower beside a low church.</summary>
    public static void Campanile(Pen p)
    {
        p.Build(p.Wall, 110).Block(330, 130).Arches(7).In(Tile).Taper(344, 210, 40).In(p.Wall).Block(180, 90).Rosette(28)
            .Gable(190, 56, Tile).Cross();
        p.Build(p.Wall, -130).Block(100, 320).Bands(9).Arches(1, 4).Block(100, 76).Clock().Ledge().Block(96, 80).Arches(3).Ledge()
            .In(p.Roof).Spire(100, 110).Cross(26);
    }

    public static void TriumphalArch(Pen p) => p.Build(p.Wall).Block(380, 300).Ribs(6, p.Wall.Paler(0.4f), 12).Door(140, 246, 0.8f)
        .Ledge(14, 14).Block(370, 70).Arches(9).Ledge(8, 10).Pinnacles(70, 4);

    public static void Obelisk(Pen p) => p.Build(p.Wall).Steps(220, 120, 44, 3).Taper(84, 52, 520).Spire(52, 56);

    public static void Column(Pen p) => p.Build(p.Wall).Steps(280, 150, 56, 4).Block(100, 90).Arches(1).Ledge().Cone(56, 44, 340).Ribs(4)
        .Ledge(12, 14).In(p.Roof).Drum(30, 20).Statue(96);

    /// <summary>
    /// Rock, house and tower go down in that order. Both buildings start at 60, within the uneven
    /// top of the rock, so a change to the rock's outline can leave them hanging.
    /// </summary>
    public static void Lighthouse(Pen p)
    {
        p.Unlit.Fill(Rock, "-210,0 -160,50 -90,72 100,66 170,36 220,0").Shade(Rock, "100,66 170,36 220,0 60,0|-90,72 -60,0 -120,0");
        p.Build(White, 86, 60).Block(110, 60).Windows(3, 1).In(p.Roof).Taper(124, 70, 34);
        p.Build(p.Wall, 0, 60).Cone(120, 72, 350).Bands(3, p.Roof, 44).Door(30, 52).In(Iron).Ledge(16, 10).In(Glass).Drum(56, 54)
            .Columns(3, Iron).In(p.Roof).Ledge(6, 5).Dome(64, 36).Finial(26);
        // The lantern's glass runs from 60 + 350 + 10 = 420 to 474, and the lamp at 446 sits near
        // its middle. A taller tower needs a higher lamp.
        p.Lamp(0, 446, 17);
    }

    /// <summary>A mill with saw-tooth roofs and a chimney.</summary>
    public static void Mill(Pen p)
    {
        p.Build(p.Wall, 220).Cone(64, 38, 540).Bands(4, Cream, 7).Ledge(7, 16);
        // Five gables stand 90 apart and are 90 wide, so they meet edge to edge from -315 to 135,
        // just inside the mill's walls at -320 and 140.
        p.Row(-270, 90, 5, x => p.Build(p.Roof, x, 232).Gable(90, 44, p.Roof.Darker(0.3f)));
        p.Build(p.Wall, -90).Block(460, 230).Arches(11, 4).Ledge(3);
        p.Build(p.Wall, -90).Block(90, 290).Door(40, 66).Block(90, 76).Clock().Ledge().In(p.Roof).Spire(96, 80);
    }

    /// <summary>The winding tower of a mine.</summary>
    public static void Headframe(Pen p)
    {
        // The wheel's spokes follow from its centre of 76,490 and radius 62: 76 - 62 = 14 and 76 +
        // 62 = 138. The diagonals use 62 * 0.707, about 44. Braces with a negative x cross to the
        // other half and form the X between the legs.
        p.Pair(half => half.Line(p.Roof, 24, "230,0 80,420").Line(p.Roof, 9, "60,0 60,420|180,140 -126,290|126,290 0,290")
            .Ring(Iron, 7, 76, 490, 62).Line(Iron, 3, "14,490 138,490|76,428 76,552|32,446 120,534|32,534 120,446"));
        p.Build(p.Roof, 0, 410).Block(300, 24).Ledge();
        p.Build(p.Wall).Block(560, 90).Windows(13, 2).Ledge(2).Block(200, 90).Windows(5, 2).Ledge(2);
    }
}
