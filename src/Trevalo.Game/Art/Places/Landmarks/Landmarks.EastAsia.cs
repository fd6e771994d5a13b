/*
 * Draws landmarks of East Asia, mostly as long chains in which each storey rests on the last and
 * In changes the colour of the next part. Some methods keep the builder in a variable and add
 * storeys from inside Row, relying on it to remember the height it has reached. Cut and Turn
 * outlines are given as half-widths, while Block, Drum and Taper take full widths. Details laid
 * over a finished stack, such as gables, doors and stairs, sit at fixed positions and do not move
 * when a storey changes.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// Japan, Korea, China and Mongolia.
internal static partial class Landmarks
{
    /// <summary>Five vermilion storeys under dark roofs.</summary>
    public static void Pagoda(Pen p) => p.Build(Stone).Steps(260, 220, 30, 2).In(Red).Tiers(5, 170, 104, 102, Slate.Darker(0.2f))
        .Taper(76, 12, 22).In(Gold).Taper(18, 6, 100).Bands(7, Thatch, 4).Finial(26);

    /// <summary>Kyoto: the golden pavilion.</summary>
    public static void GoldenPavilion(Pen p) => p.Build(Rock).Block(500, 18).In(White).Block(400, 110).Columns(8, Thatch).In(Gold)
        .Ledge(34, 22).Ribs(21).Block(390, 100).Ribs(7).Windows(4, 1).In(Thatch).Eaves(600, 260, 64).In(Gold).Ledge(14, 22).Ribs(15)
        .Block(230, 86).Lancets(3).In(Thatch).Eaves(440, 16, 110).Finial(56);

    /// <summary>
    /// The legs are drawn first so that the beams cross over them and cover their tops at 226. Each
    /// leg's foot runs from 78 to 106, and the iron shoe, 34 wide at 92, wraps it from 75 to 109.
    /// </summary>
    public static void Torii(Pen p)
    {
        p.Pair(half => half.Fill(Red, "78,0 106,0 92,226 70,226", half.Side > 0 ? 0.35f : 0).Bar(Iron, 92, 0, 34, 26));
        p.Bar(Red, 0, 166, 256, 20).Bar(Red, 0, 186, 22, 40, 0.4f).Fill(Red, "-140,226 ~0,204 140,226 146,246 ~0,226 -146,246")
            .Fill(Iron, "-156,244 ~0,220 156,244 168,266 ~0,236 -168,266");
    }

    /// <summary>A temple hall under two sweeping roofs.</summary>
    public static void TempleHall(Pen p) => p.Build(Stone).Steps(520, 470, 40, 2).In(p.Wall).Block(400, 110).Columns(8).In(p.Roof)
        .Eaves(560, 320, 70).Ribs(17).In(p.Wall).Block(310, 50).Windows(7, 1).In(p.Roof).Eaves(480, 230, 110).Ribs(15).Ledge(4, 8).In(Gold)
        .Pinnacles(26);

    /// <summary>A white keep with gabled green roofs on a stone base.</summary>
    public static void JapaneseCastle(Pen p)
    {
        p.Build(Rock.Paler(0.2f)).Cut("290,0 ~236,50 220,140").Bands(5).Ribs(13).In(White).Tiers(4, 380, 200, 94, Copper, 7)
            .In(Iron).Block(150, 52).Columns(5, Gold).In(Copper).Eaves(250, 110, 66).In(Gold).Pinnacles(30);
        // The gables are laid on the finished keep at set heights, each 0.42 as tall as it is
        // wide: 220 gives about 92.
        foreach (var (x, y, width) in new[] { (-110, 204, 130), (110, 204, 130), (0, 292, 220), (0, 478, 120) })
            p.Build(White, x, y).Gable(width, width * 0.42f, Copper.Darker(0.25f)).Finial(22);
    }

    /// <summary>
    /// Stages alternate red and white, and each takes over the width of the one below: the tapers
    /// run 66 to 48, 48 to 38 and 38 to 28. Changing one end means changing its neighbour, or a
    /// step shows in the outline.
    /// </summary>
    public static void TokyoTower(Pen p)
    {
        // More lamplight mixes in more Ochre: 0.15 when Lamps is 0 and 0.45 when it is 1.
        var red = Red.Mix(Ochre, 0.15f + (0.3f * p.Light.Lamps));
        p.Pair(half => half.Fill(red, "150,0 ~100,60 76,130 0,130 0,92 ~76,90 112,0", half.Side > 0 ? 0.6f : 0));
        p.Build(red, 0, 128).Cut("77,0 ~48,80 38,160").Lattice(5, White, 2.5f).In(White).Block(100, 38).Windows(6, 2).In(red)
            .Taper(66, 48, 64).Lattice(3, White, 2).In(White).Taper(48, 38, 46).Lattice(2, red, 2).In(red).Taper(38, 28, 56)
            .Lattice(3, White, 2).In(White).Drum(44, 24).Windows(3, 1).In(red).Taper(18, 14, 50).In(White).Taper(12, 10, 44).In(red)
            .Mast(70);
    }

    /// <summary>Beijing: the round temple with three blue roofs.</summary>
    public static void TempleOfHeaven(Pen p)
    {
        var temple = p.Build(White);
        var glaze = Blue.Darker(0.25f);
        // Row serves as a loop over widths of 900, 750 and 600, each adding a terrace on top of
        // the last. The cast drops the fraction, giving 34, 28 and 23 windows. The temple then
        // continues from the height the same builder has reached.
        p.Row(900, 600, 3, width => temple.Block(width, 22).Block(width, 16).Windows((int)(width / 26), 1).Ledge(2, 4));
        temple.In(Red).Drum(350, 90).Columns(9).In(Copper).Drum(350, 22).Ribs(13, Gold).In(glaze).Turn("240,0 ~170,22 140,58").Ribs(19)
            .In(Red).Drum(270, 24).In(Copper).Drum(270, 26).Ribs(11, Gold).In(glaze).Turn("196,0 ~130,20 104,56").Ribs(15).In(Red)
            .Drum(196, 24).In(Copper).Drum(196, 26).Ribs(9, Gold).In(glaze).Turn("156,0 ~56,36 12,130").Ribs(11).In(Gold).Drum(22, 14)
            .Ball(36);
        // Each terrace is 22 + 16 + 4 = 42 high, so three make 126, and the stair of 124 ends just
        // below the temple floor.
        p.Build(Stone).Taper(170, 110, 124).Bands(11);
    }

    /// <summary>Seoul: the palace gate.</summary>
    public static void PalaceGate(Pen p)
    {
        p.Build(Stone).Block(1300, 70).Bands(3).In(Slate).Taper(1310, 1300, 16);
        p.Build(Stone.Paler(0.3f)).Taper(560, 530, 150).Bands(5).Ledge(3, 12).In(Brick).Block(400, 56).Columns(8).In(Copper).Block(410, 16)
            .Ribs(21, Red).In(Slate).Eaves(570, 350, 56).Ribs(21).In(Brick).Block(340, 36).Windows(7, 1).In(Copper).Block(350, 16)
            .Ribs(19, Red).In(Slate).Eaves(540, 290, 86).Ribs(19).In(White).Ledge(4, 8).Pinnacles(18);
        p.Row(-150, 150, 3, x => p.Build(Stone, x).Door(78, x == 0 ? 118 : 102));
    }

    /// <summary>Taipei: eight flaring boxes, like a stem of bamboo.</summary>
    public static void Taipei101(Pen p)
    {
        var jade = Copper.Mix(Glass, 0.45f);
        var tower = p.Build(jade).Taper(140, 98, 150).Glazing(8, 5);
        // Only the count of 8 matters here; the values are ignored. Each box widens from 86 to 108
        // and is 46 high with a ledge of 4, so the eight add 400 to the tower.
        p.Row(0, 1, 8, _ => tower.Taper(86, 108, 46).Glazing(2, 4).Ledge(1, 4));
        tower.Block(60, 22).Taper(36, 46, 40).Glazing(2, 2).Block(24, 14).In(Steel).Mast(76);
        // The coin is centred on 150, the top of the base, and its square hole runs from 144 to
        // 156 around the same point.
        p.Disc(Gold, 0, 150, 17).Bar(Slate, 0, 144, 12, 12);
    }

    /// <summary>Macau: the lone church front at the head of its steps.</summary>
    public static void SaintPaulsRuins(Pen p)
    {
        var front = p.Build(Stone.Darker(0.08f)).Steps(760, 460, 100, 8).In(Stone.Mix(Sand, 0.4f));
        // Both ends are 420, so this simply adds two equal storeys to the same front.
        p.Row(420, 420, 2, width => front.Block(width, 112).Arches(3).Ribs(9, Cream, 9).Ledge(8, 12));
        front.Pinnacles(54).Cut("180,0 ~130,16 122,90").Arches(3).Ledge(8, 10).Pinnacles(44).Cut("104,0 ~82,10 78,70").Arches(1)
            .Ledge(8, 10).Pinnacles(30).Gable(160, 58, Cream).Rosette(10).Cross(40);
    }

    /// <summary>Macau: a golden tower that opens like a lotus.</summary>
    public static void LotusTower(Pen p) => p.Build(Gold).Ball(170).Ribs(5).Cut("34,-20 ~30,160 104,290").Glazing(14).Pinnacles(70, 5)
        .Spire(70, 110);

    /// <summary>Hong Kong: the braced prism and its neighbours on the waterfront.</summary>
    public static void VictoriaHarbour(Pen p)
    {
        p.Build(Steel, 190).Cut("56,0 56,380 50,380 50,500 42,500 ~42,590 28,620").Glazing(26, 4).Pinnacles(24, 5);
        p.Build(Sand, -300).Block(90, 380).Glazing(16).Spire(90, 60).Mast(60);
        p.Fill(Glass, "-140,0 -140,440 -70,550 -70,0").Shade(Glass, "-70,0 -70,550 0,440 0,0")
            .Line(White, 3, "-80,530 -80,630|-60,530 -60,630")
            .Line(White, 5, "-140,0 0,110 -140,220 0,330 -140,440 -70,550 0,440 -140,330 0,220 -140,110 0,0 0,440")
            .Line(White, 5, "-140,0 -140,440|-70,0 -70,550");
        // Each pair is a tower's x and its height. These come last and so stand in front of the
        // larger towers.
        foreach (var at in Outline.Parse("-420,280 -205,250 70,320 310,340 420,250"))
            p.Unlit.At(at.X, 0, 1, tower => Town.Skyscraper(tower, 88, at.Y));
    }

    /// <summary>Shanghai: pearls on a tripod.</summary>
    public static void PearlTower(Pen p) => p.Line(Stone, 18, "-100,0 0,190 100,0").Build(Stone).Block(46, 150).Ribs(2)
        .In(Pink.Mix(Red, 0.3f)).Ball(130).Bands(2, Steel, 9).In(Stone).Block(42, 160).Windows(1, 5).In(Pink.Mix(Red, 0.3f)).Ball(92)
        .Bands(1, Steel, 9).In(Stone).Block(16, 46).In(Pink).Ball(30).In(Steel).Mast(90);

    public static void Yurts(Pen p)
    {
        foreach (var at in Outline.Parse("-290,0.7 290,0.8 0,1.2"))
        {
            // The door needs its own At with the same x and scale, because the yurt's stack has
            // already climbed to its roof and a new one must start from the ground. At 76 high,
            // the door stays below the wall's 96.
            p.At(at.X, 0, at.Y, yurt => yurt.Build(White).Drum(270, 96).Bands(2, Blue, 5).Turn("140,0 ~110,36 22,76").Ribs(7).In(Red)
                .Drum(44, 9)).At(at.X, 0, at.Y, door => door.Build(Tile).Block(56, 76).Windows(2, 1));
        }
    }
}
