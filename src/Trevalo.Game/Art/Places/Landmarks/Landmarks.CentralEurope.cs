/*
 * Draws landmarks from France to Russia on the caller's Pen, each from stacked storeys, flat
 * outlines or both. Pair runs a drawing once for each side, so symmetrical towers and wings are
 * written once with positive x, and Row spreads copies between two end values. Far or tall parts
 * are painted first, and the ranges, porches and bridges in front then cover their lower ends.
 * Some methods hand a placed pen to shared helpers such as Wing, Arcade and Fountain, which draw
 * around that pen's own origin. Distant scenery uses a copy of the pen with a changed Depth,
 * leaving the caller's pen as it was.
 */
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// France, the Alps, the Danube and the lands to the east.
internal static partial class Landmarks
{
    /// <summary>
    /// The legs are flat outlines and the decks are stacks laid across them. The decks start at 122
    /// and 258 to cover the legs' bends at 140 and their tops at 270, so legs and decks must be
    /// changed together.
    /// </summary>
    public static void EiffelTower(Pen p)
    {
        // The share of Sand grows with the scene's lamps: 0.35 when Lamps is 0 and 0.85 when it is
        // 1. The brace colour is taken from the result, so the lattice keeps its contrast in
        // either light.
        var iron = Timber.Mix(Sand, 0.35f + (0.5f * p.Light.Lamps));
        var brace = iron.Darker(0.45f);
        p.Pair(half => half.Fill(iron, "190,0 ~140,70 112,140 ~84,200 62,270 28,270 ~40,200 58,140 ~86,70 124,0", half.Side > 0 ? 0.6f : 0)
            .Line(brace, 3, "190,0 100,46 144,72 68,116 112,140 46,182 84,204 34,244 62,270")
            .Line(brace, 3, "124,0 160,46 86,72 122,116 58,140 94,182 42,204 70,244"));
        p.Line(iron, 9, "-122,6 ~-84,112 0,112 ~84,112 122,6");
        p.Build(iron, 0, 122).Block(236, 24).Arches(14).Ledge(8, 6);
        p.Build(iron, 0, 258).Block(136, 16).Arches(9).Ledge(6, 5).Cut("56,0 ~20,130 11,320").Lattice(13, brace, 2.5f).Ribs(1, brace)
            .Ledge(9, 14).Dome(26, 26).Mast(46);
        p.Lamp(0, 630, 5);
    }

    /// <summary>Bordeaux: a crescent of palaces about a fountain.</summary>
    public static void PlaceDeLaBourse(Pen p)
    {
        (p with { Depth = 0.25f }).Build(Stone, -250).Block(76, 360).Lancets(2, 4).Pinnacles(50).Spire(56, 230).Bands(7);
        p.Pair(half =>
        {
            half.At(390, 0, 1.25f, wing => Wing(wing, Cream, Slate, 0, 380, 170));
            half.Build(Cream, 250).Block(170, 90).Arches(3).Ledge().Block(170, 140).Columns(4).Ledge().Gable(180, 48, Sand).Rosette(9);
        });
        p.Build(Cream).Block(220, 110).Arches(3).Ledge().Block(220, 160).Arches(3, 2).Ribs(2).Ledge(10, 10).Pinnacles(30)
            .In(Slate).Cut("108,0 ~96,76 46,104").Clock().Ledge(6).In(Cream).Lantern(48, Slate).Finial(50);
        // The fountain comes last so that it stands before the palaces, and at 0.8 scale its basin
        // of 250 is 200 wide.
        p.At(0, 0, 0.8f, Fountain);
    }

    /// <summary>A wine estate's house, with a turret at each corner.</summary>
    public static void Chateau(Pen p)
    {
        p.Build(Cream).Block(480, 200).Sashes(7, 2).Ledge().In(Slate).Taper(490, 400, 90).Windows(7, 1).In(Brick).Pinnacles(40, 4);
        p.Build(Cream).Block(130, 130).Door(50, 90).Block(130, 130).Sashes(2, 1).Ledge().In(Slate).Taper(140, 50, 130).Clock().Flag(Red);
        // The turrets are 100 wide and centred on 265, so they reach in to 215 and overlap the
        // ends of the 480-wide house, at 240, by 25.
        p.Pair(half => half.Build(Cream, 265).Drum(100, 260).Arches(1, 3).Ledge().In(Slate).Cone(122, 0, 170).Finial());
    }

    /// <summary>Lyon: a white basilica with four towers, and the iron mast beside it.</summary>
    public static void Fourviere(Pen p)
    {
        p.Build(Steel, 270, -30).Cut("44,0 ~12,90 6,290").Lattice(8, Slate, 2).Mast(50);
        // These rear towers span 37 to 87 on each side, inside the nave's half-width of 105. Drawn
        // before the nave, they show only where they rise above it, while the front pair at 128 is
        // drawn after it.
        p.Pair(half => half.Build(Stone, 62).Block(50, 290).Lancets(1, 4).Ledge().Battlements().Spire(34, 44).Cross(24));
        p.Build(White).Block(210, 100).Arches(3).Ledge().Block(210, 90).Lancets(7).Ledge().Gable(200, 66, Stone).Cross();
        p.Pair(half => half.Build(White, 128).Block(64, 220).Lancets(1, 3).Ledge(4).Block(64, 80).Lancets(2).Ledge(8, 12).Battlements()
            .Spire(40, 50).Cross(28));
        p.Build(Cream, -235).Block(60, 130).Arches(1, 2).Ledge().Dome(56, 40).In(Gold).Statue(54);
    }

    /// <summary>Budapest: the parliament, all pinnacles about a red dome.</summary>
    public static void HungarianParliament(Pen p)
    {
        var roof = Brick.Darker(0.1f);
        p.Build(Cream).Block(190, 250).Drum(170, 100).Lancets(7).Ledge().Pinnacles(60, 7).In(roof).Cupola(160, 140).Ribs(5, Cream)
            .In(Cream).Drum(26, 30).Spire(26, 100);
        // The roof starts at 140, and the front range drawn later is 60 + 84 = 144 high before its
        // ledges, so the roof's lower edge is hidden.
        p.Build(roof, 0, 140).Taper(980, 940, 54);
        p.Pair(half =>
        {
            half.Build(Cream, 300).Block(150, 210).Pinnacles(90).In(roof).Taper(130, 70, 76).In(Iron).Pinnacles(20, 5);
            half.Build(Cream, 135).Block(46, 310).Lancets(1, 5).Ledge(4).Pinnacles(36).Spire(36, 140);
        });
        p.Build(Cream).Block(1000, 60).Arches(29).Ledge(2, 5).Block(1000, 84).Lancets(29).Ledge(2, 5).Pinnacles(34, 24);
        p.Build(Cream).Block(210, 80).Arches(5).Ledge(3).Block(210, 124).Lancets(5).Ledge(3).Pinnacles(54, 6);
        p.Pair(half => half.Build(Cream, 470).Block(90, 180).Lancets(3, 2).Pinnacles(56).In(roof).Taper(80, 30, 56));
    }

    /// <summary>Prague: the bridge of statues and its gate tower, below the castle.</summary>
    public static void CharlesBridge(Pen p)
    {
        var far = p with { Depth = 0.25f };
        far.At(-230, 0, 0.9f, HillTown).At(-210, 190, 0.52f, Cathedral);
        far.At(-230, 170, 0.6f, castle => Wing(castle, Cream, Tile, 0, 640, 100));
        var stone = Sand.Mix(Rock, 0.55f);
        p.Build(Cream, 430).Block(130, 220).Arches(3, 2).Ledge().In(Copper).Dome(124, 84).Ribs(4).Lantern(26, Copper);
        p.At(-260, 0, 1, bridge => Arcade(bridge, stone, 170, 5, 110));
        // Four statues run from -515 to 0, about 172 apart, close to the 170 given to Arcade. A
        // new spacing there needs new end values here.
        p.Row(-515, 0, 4, x => p.Build(Iron, x, 118).Block(24, 20).Statue(52));
        p.Build(stone, 230).Block(180, 200).Door(86, 150, 1).Ledge(3).Block(180, 110).Lancets(3).Ledge(3).Block(180, 80).Lancets(7).Ledge(8)
            .Battlements().In(Slate).Pinnacles(120).Taper(150, 46, 170).In(Gold).Pinnacles(40);
    }

    /// <summary>Vienna: a great spire beside a roof of zigzag tiles.</summary>
    public static void Stephansdom(Pen p)
    {
        // The roof's outline is used twice, as the filled shape and as the limit for the tile
        // pattern, so both change together.
        const string Tiles = "-300,170 -250,370 180,370 240,170";
        p.Row(-366, -294, 2, x => p.Build(Stone, x).Block(54, 290).Lancets(1, 5).Ledge().Spire(54, 100));
        // The seven rows are numbered 0 to 6 and take gold, white and iron in turn. Each line
        // samples the cosine at 20 steps, where it is exactly 1 or -1, so it comes out as a zigzag
        // and not a wave; the two 20s must match. The lines run from 186 - 14 = 172 to 354 + 14 =
        // 368, inside the roof's 170 to 370, and Within trims them at the sloping ends.
        p.Fill(Copper.Darker(0.2f), Tiles).Ink.Within(Outline.Parse(Tiles), () => p.Row(0, 6, 7, row =>
            p.Line(row % 3 == 0 ? Gold : row % 3 == 1 ? White : Iron, 10, Outline.Trace(20, t =>
                new(-300 + (t * 540), 186 + (row * 28) + (MathF.Cos(t * 20 * MathF.PI) * 14))))));
        p.Build(Stone, -30).Block(560, 176).Lancets(10).Ledge(3).Pinnacles(44, 9);
        p.Row(-230, -30, 3, x => p.Build(Stone, x, 182).Gable(84, 84, Cream).Rosette(10));
        p.Build(Stone, 130).Taper(140, 124, 210).Lancets(2).Pinnacles(90, 4).Taper(106, 84, 130).Lancets(2).Pinnacles(80, 3)
            .Taper(70, 54, 90).Lancets(1).Pinnacles(56).Spire(46, 230).Bands(9).Cross(26);
    }

    /// <summary>Zurich: twin towers with rounded caps.</summary>
    public static void Grossmuenster(Pen p)
    {
        p.Build(Cream, -330).Block(84, 220).Arches(1, 3).Block(84, 84).Clock().In(Copper).Cut("46,0 ~12,50 0,250").Finial(20);
        p.Build(Stone, 270).Block(260, 170).Arches(5, 2).In(Tile).Taper(270, 230, 80);
        p.Build(Stone, 60).Block(130, 250).Arches(1, 2).Gable(130, 60, Tile);
        // Row with a count of 2 uses just its end values, so the towers stand at -40 and 160. At
        // 112 wide they leave a gap from 16 to 104, which the nave drawn earlier fills.
        p.Row(-40, 160, 2, x => p.Build(Stone, x).Block(112, 220).Arches(1, 3).Ledge(3).Block(112, 150).Arches(2, 2).Ledge().Pinnacles(36)
            .Drum(92, 104).Lancets(3).Ledge(4).In(Slate.Paler(0.2f)).Cupola(92, 92).Ribs(3).Finial(44));
    }

    /// <summary>Moscow: a cluster of striped onion domes.</summary>
    public static void SaintBasils(Pen p)
    {
        // Height covers the body and drum but not the dome: a chapel of 250 by 104 gets a body of
        // 150, a drum of 100 and an onion 130 high. The onion scales with width alone. Calls run
        // from back to front, so the last chapel drawn overlaps the others.
        void Chapel(float x, float height, float width, Rgb dome, Rgb stripe, bool banded)
        {
            var onion = p.Build(Brick, x).Block(width, height * 0.6f).Lancets(3, 2).In(White).Ledge().Pinnacles(26, 4).In(Tile)
                .Drum(width * 0.74f, height * 0.4f).Lancets(3).In(White).Ledge(4).In(dome).Onion(width * 1.2f, width * 1.25f);
            (banded ? onion.Bands(5, stripe, 9) : onion.Ribs(4, stripe, 9)).Finial(22).Cross(28);
        }

        p.Build(Brick).Block(130, 300).In(White).Ledge().Pinnacles(40, 5).In(Tile).Block(100, 90).Lancets(3).In(White).Ledge()
            .In(Brick).Taper(96, 30, 170).Lattice(5, Cream).In(Gold).Drum(28, 20).Onion(54, 60).Cross();
        p.Build(Brick, 370).Block(84, 150).Arches(2, 2).In(White).Ledge().In(Copper).Spire(84, 150).Ribs(3, White).Finial();
        Chapel(-225, 250, 104, Red, White, banded: true);
        Chapel(225, 270, 104, Forest, Gold, banded: false);
        Chapel(-105, 290, 92, Blue, White, banded: false);
        Chapel(112, 220, 92, Red, Copper, banded: true);
        Chapel(-10, 160, 76, Gold, Forest, banded: false);
        p.Build(Brick).Block(600, 84).Arches(11).In(White).Ledge().In(Copper).Taper(610, 570, 16);
    }

    /// <summary>Sochi: the sea terminal, a colonnaded palace under a needle spire.</summary>
    public static void SeaTerminal(Pen p)
    {
        var plaster = Cream.Mix(Ochre, 0.3f);
        p.Build(plaster).Block(860, 130).Arches(17).In(White).Ledge().Pinnacles(18, 18).In(Tile).Taper(840, 780, 26);
        p.Pair(half => half.Build(plaster, 360).Block(150, 150).Columns(4, White).In(White).Ledge().In(plaster).Gable(160, 44, White));
        // The foot at 160 matches the top of the porch drawn next, 20 + 140, whose ledge and gable
        // then cover the join.
        p.Build(plaster, 0, 160).Block(150, 110).Arches(3).In(White).Ledge(10).Pinnacles(40).In(plaster).Block(104, 90).Columns(4, White)
            .In(White).Ledge(9).Pinnacles(30).Drum(68, 70).Columns(4).Ledge().In(Steel).Turn("30,0 ~8,24 2,200").Finial(26);
        p.Build(White).Steps(300, 270, 20, 2).Block(250, 140).Columns(6).Ledge(8, 14).In(plaster).Gable(266, 56, White).Rosette(12);
    }

    /// <summary>Lucerne: a covered wooden bridge and its water tower.</summary>
    public static void ChapelBridge(Pen p)
    {
        p.Build(Stone.Mix(Sand, 0.4f), 110).Drum(170, 270).Windows(2, 4).In(Timber).Drum(186, 50).Windows(4, 1).In(Brick).Cone(214, 0, 160)
            .Finial();
        // The posts reach 120, which is 10 above the foot of the roof at 110, so no gap shows. The
        // wall spans 44 to 80, and the flowers are centred on 62, halfway up it.
        p.Row(-640, 640, 27, x => p.Bar(Thatch, x, 0, 8, 120)).Build(Timber, 0, 44).Block(1400, 36).Ribs(70);
        p.Row(-640, 640, 48, x => p.Disc(p.Dice.Pick(Red, Pink, Leaf), x, 62, 12)).Build(Brick, 0, 110).Taper(1420, 1400, 40).Bands(2);
    }

    /// <summary>
    /// Snow is painted before the shading, so the right-hand face darkens the snow it crosses. The
    /// last, thinner patches are added afterwards and stay on top of the shaded side.
    /// </summary>
    public static void Matterhorn(Pen p)
    {
        (p.Unlit with { Depth = 0.15f })
            .Fill(Slate.Paler(0.6f), "-520,0 -250,230 -150,400 -100,560 -30,680 20,660 30,590 120,400 240,240 540,0")
            .Fill(White, "-250,230 -150,400 -100,560 -30,680 -20,560 -70,470 -30,400 -110,330 -70,250 -170,260 -240,170 -400,100")
            .Shade(Slate.Paler(0.2f), "-30,680 20,660 30,590 120,400 240,240 540,0 60,0 110,140 30,270 50,380 -10,480")
            .Fill(White, "70,400 130,290 210,230 150,200 90,280|150,150 260,140 330,70 200,90", 0.7f);
    }

    /// <summary>Sheer rock towers.</summary>
    public static void Dolomites(Pen p)
    {
        var far = p.Unlit with { Depth = 0.2f };
        // Each pair is an x and a scale, not a point of a shape. The small outer towers come first
        // and the largest, in the middle, last, so nearer rock covers farther rock.
        foreach (var at in Outline.Parse("-400,0.6 390,0.66 -210,0.85 210,0.9 0,1.05"))
            far.At(at.X, 0, at.Y, rock => rock.At(0, 0, rock.Side, face =>
                face.Fill(Stone.Mix(Rose, 0.35f),
                "-270,0 -140,190 -124,340 -96,356 -84,490 -50,470 -24,590 20,566 44,500 76,516 104,330 136,200 270,0")
                .Shade(Rock, "20,566 44,500 76,516 104,330 136,200 270,0 90,0 50,190 20,250 34,390")
                .Shade(Rock, "-50,470 -36,330 -60,170 -66,320|-124,340 -110,180 -150,70")));
    }

    /// <summary>
    /// The origin is the point where the car hangs: the cable, from -200 to 240, passes x = 0 at
    /// 20, where the hanger begins. The hanger ends at -30 and the cabin's ledge starts at -100 +
    /// 30 + 36 = -34, which joins them.
    /// </summary>
    public static void CableCar(Pen p) => p.Line(Iron, 3, "-1000,-200 1000,240|0,20 0,-30").Build(Red, 0, -100).Block(84, 30).Block(84, 36)
        .Windows(3, 1).Ledge(2, 6);

    /// <summary>
    /// The jets go first because they end at 24, below the basin's top of 26, and the basin then
    /// covers their ends.
    /// </summary>
    private static void Fountain(Pen p)
    {
        p.Pair(half => half.Ink.Line(half.Tone(White).Alpha(0.7f), 5, Outline.Parse("40,100 ~84,100 92,24")));
        p.Build(Stone).Block(250, 26).Ledge(4).In(Copper).Turn("30,0 ~8,30 14,50 ~60,54 66,72").Drum(26, 14).Statue(74);
    }
}
