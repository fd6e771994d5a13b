/*
 * Paints northern European city scenes, from canal houses to the northern lights, with CanalHouse
 * and Bicycle as private helpers for the first of them. A scene is layered from back to front, and
 * things further off often get a Pen copy with some Depth or a smaller scale through At. Many
 * positions are plain numbers worked out from the sizes of neighbouring parts, so a changed height
 * or width usually needs a matching change elsewhere in the same method. Random detail comes from
 * the Pen's Dice.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// The Low Countries, Germany, Britain and the North.
internal static partial class Landmarks
{
    /// <summary>Amsterdam: narrow gabled houses behind a humped bridge, under a crowned church tower.</summary>
    public static void CanalHouses(Pen p)
    {
        (p with { Depth = 0.14f }).Build(Brick, 70).Block(104, 400).Ledge().In(Stone).Block(80, 74).Clock().Ledge().Pinnacles(26)
            .In(Slate).Block(58, 56).Arches(2).Ledge().Block(40, 38).Arches(1).Ledge(5).In(Blue).Onion(50, 42).Finial(30);
        Rgb[] fronts = [Tile, Slate, Cream, Brick, Iron.Mix(Timber, 0.4f), Ochre, Brick.Darker(0.15f), Copper.Darker(0.35f), Rose, Brick,
            Slate];
        foreach (var (i, front) in fronts.Index())
        {
            // Index 5 is the middle of the eleven fronts, which puts the houses at x -620 to 620.
            // They stand 124 apart and are 122 wide, leaving a gap of 2. Adding or removing a
            // colour means changing the 5 as well, or the row drifts off centre.
            int floors = i is 1 or 5 or 6 or 9 ? 5 : 4;
            p.At((i - 5) * 124, 0, 1, house => CanalHouse(house, front, floors, i % 3));
        }

        p.Fill(Iron, "-250,0 -250,56 250,56 250,0");
        Arcade(p, Brick.Paler(0.1f), 170, 3, 84);
        // The 21 posts are 25 apart and rise from 92 to 118, so the handrail starting at 116
        // overlaps their tops and leaves no gap.
        p.Row(-250, 250, 21, x => p.Bar(Iron, x, 92, 3, 26)).Bar(Iron, 0, 116, 506, 4);
        p.Pair(half => half.At(250, 92, 0.42f, StreetLamp).At(120, 94, 1, Bicycle).Row(20, 200, 2, x => half.At(x, 114, 0.3f, b =>
            Plants.Bush(b, Pink))));
    }

    /// <summary>Hamburg: a wave-roofed glass concert hall on a brick warehouse, with the harbour's church behind.</summary>
    public static void Elbphilharmonie(Pen p)
    {
        (p with { Depth = 0.2f }).Build(Brick, -400).Block(76, 230).Arches(1, 3).Ledge().In(Copper).Block(66, 70).Clock().Ledge()
            .Drum(52, 64).Columns(4).Ledge(4).Bell(54, 50).Finial(50);
        // Waves and Dip are joined into the front, the side face, the clip and the roof line,
        // which keeps all four on the same edge. Waves has to end at 190,620, because the side
        // face starts at that corner and Dip carries on from it.
        const string Waves = "-290,500 ~-220,420 -130,486 ~-50,420 40,530 ~110,480 190,620";
        const string Dip = "~250,470 330,510";
        p.Ink.Shape(p.Light.Horizon.Paler(0.3f), p.Light.Water.Mix(Glass, 0.3f), Outline.Parse($"-290,215 {Waves} 190,215"));
        p.Ink.Shape(p.Light.Haze.Mix(p.Light.Water, 0.5f), p.Light.Water.Darker(0.3f), Outline.Parse($"190,215 190,620 {Dip} 330,215"));
        // The grid of 15 rows by 20 columns runs higher than the dips in the roof, so the clip is
        // what keeps panes from showing against the sky.
        p.Ink.Within(Outline.Parse($"-290,215 {Waves} {Dip} 330,215"), () => p.Row(232, 590, 15, y => p.Row(-275, 315, 20, x =>
        {
            // About 60% of the grid gets a pane. With Lamps at 1, 0.6 × 0.7 gives some 42% of all
            // places lit, and the rest of the panes are pale or slate; with Lamps at 0 none are
            // lit.
            if (p.Dice.Odds(0.6f))
                p.Ink.Oval(p.Dice.Odds(p.Light.Lamps * 0.7f) ? Lamplight : p.Tone(p.Dice.Pick(White, Slate)).Alpha(0.4f), x, y, 10, 4.5f);
        })));
        p.Line(White, 6, $"{Waves} {Dip}")
            .Ink.Shape(p.Opening(Iron, 2), Outline.Parse("-280,198 -280,216 -110,216 ~-60,290 -10,216 322,216 322,198"));
        // This block spans x -290 to 190 and the darker one after it 190 to 330, matching the two
        // faces of the glass above. Both rise to 200 and so cover the lower edge of the dark
        // opening, which starts at 198.
        p.Build(Brick, -50).Block(480, 200).Windows(15, 6).Ledge(0, 4);
        p.Build(Brick.Darker(0.3f), 260).Block(140, 200).Windows(4, 6);
        p.Pair(half => half.Row(400, 600, 3, x => half.Build(Brick, x).Block(98, 130).Arches(3, 4).In(Copper).Spire(104, 56)));
    }

    /// <summary>Hamburg: the little castle between rows of brick warehouses.</summary>
    public static void Speicherstadt(Pen p)
    {
        (p with { Depth = 0.1f }).Build(Brick).Block(230, 190).Arches(5, 3).Ledge().In(Copper).Taper(240, 130, 70);
        p.Build(Tile).Block(76, 240).Arches(1, 3).Block(76, 70).Clock().Ledge().In(Copper).Bell(76, 56).Finial(60);
        // The value near takes 0, 0.5 and 1, giving x 200, 307.5 and 480 at scales 0.8, 1.11 and
        // 1.42. Going from far to near lets the larger warehouses cover the smaller ones.
        p.Pair(half => half.Row(0, 1, 3, near => half.At(200 + (near * (150 + (near * 130))), 0, 0.8f + (near * 0.62f), store =>
        {
            store.Build(Brick.Darker(near * 0.14f)).Block(150, 290).Bands(5, Sand).Arches(4, 6).Ledge(3).In(Copper).Taper(156, 120, 56);
            // Starts at 290, the height of the wall below, and is painted after the roof so that
            // the small stepped gable stands in front of it.
            store.Build(Tile, 0, 290).Block(62, 36).Arches(1).Steps(62, 18, 44, 3).Finial(22);
        })));
    }

    /// <summary>Berlin: the columned gate and its chariot.</summary>
    public static void BrandenburgGate(Pen p)
    {
        p.Pair(half => half.Build(Cream, 385).Block(170, 150).Columns(4).Ledge().Block(170, 20).Gable(180, 40, Copper));
        // Base and shaft reach 18 + 244 = 262 and the ledge closes the space to the beam, which
        // starts at a fixed 272. A taller column needs that number raised too.
        p.Row(-255, 255, 6, x => p.Build(Cream, x).Block(58, 18).Cone(46, 40, 244).Ribs(3).Ledge(8, 12));
        p.Build(Cream, 0, 272).Block(580, 22).Block(580, 34).Ribs(25).Ledge(18, 14).Block(540, 30).Steps(400, 280, 26, 2).Block(230, 30)
            .Ledge();
        p.Build(Copper, 0, 450).Block(44, 44).Statue(84).Cross(26);
        // Two horses per half make four. The one at 24 is shaded 0.12 and the one at 72 is shaded
        // 0.36, which tells them apart where they overlap.
        p.Pair(half => half.Row(24, 72, 2, x => half.At(x, 430, 1, horse => horse
            .Fill(Copper, "-14,0 -14,50 -6,64 ~-4,96 12,98 26,74 18,70 12,78 14,44 22,26 12,0 7,0 9,26 -2,34 -8,0", x / 200))));
    }

    /// <summary>London: the clock tower and the Houses of Parliament.</summary>
    public static void BigBen(Pen p)
    {
        p.Build(Sand, -390).Block(120, 350).Ribs(5).Lancets(3, 4).Ledge(4).Pinnacles(56, 4).Flag(Red);
        p.Build(Sand, -150, 150).Block(50, 110).Lancets(2).Spire(50, 110);
        // The roof starts at 140, 10 below the top of the hall wall, and is painted first so that
        // the wall hides the join.
        p.Build(Slate, -220, 140).Taper(640, 600, 44);
        p.Build(Sand, -220).Block(660, 150).Lancets(22, 3).Ledge(2, 5).Pinnacles(38, 15);
        p.Build(Sand, 130).Block(104, 360).Ribs(5).Lancets(3, 6).Ledge(10, 12).Block(126, 116).Clock().Ledge(6, 8).Pinnacles(36)
            .Block(100, 34).Arches(5).In(Slate).Taper(108, 56, 50).In(Gold).Block(52, 28).Arches(3).In(Slate).Cut("32,0 ~10,24 0,80")
            .Finial(22);
        p.At(450, 0, 1, bridge => Arcade(bridge, Copper, 170, 3, 70));
        // The wheels are centred on 86, the height where the bus body starts, so the body painted
        // after them covers their upper halves.
        p.Disc(Iron, 320, 86, 9).Disc(Iron, 400, 86, 9).Build(Red, 360, 86).Block(130, 64).Windows(5, 2).Ledge(0, 4);
    }

    /// <summary>Stockholm: the brick city hall under three golden crowns.</summary>
    public static void StockholmCityHall(Pen p)
    {
        p.Build(Brick, -90).Block(540, 64).Arches(13).Block(540, 120).Lancets(13).Ledge(3, 5).In(Copper).Taper(546, 500, 46);
        p.Build(Brick, -340, 180).Block(54, 70).Lantern(34, Copper).Finial();
        p.Build(Brick, 190).Taper(132, 112, 450).Lancets(1, 6).Ledge(4).In(Copper).Taper(116, 80, 20).In(Brick).Drum(70, 34)
            .In(Copper).Drum(62, 60).Columns(4).Ledge(8).Bell(56, 40).Finial(44);
        // The crowns have fixed coordinates around the tower's x of 190. They don't follow the
        // stack, so they must be moved by hand if the tower changes.
        p.Disc(Gold, 172, 664, 8).Disc(Gold, 208, 664, 8).Disc(Gold, 190, 680, 8);
    }

    /// <summary>Oslo: the city hall's two square brick towers.</summary>
    public static void CityHallTowers(Pen p)
    {
        p.Build(Brick, -160).Block(170, 440).Windows(6, 12).Block(150, 30).Ledge(2);
        // The right tower splits its shaft into 320 + 120 to make room for the clock, which keeps
        // it level with the left one's 440.
        p.Build(Brick, 160).Block(170, 320).Windows(6, 9).Block(170, 120).Clock().Block(150, 30).Ledge(2);
        p.Build(Tile).Block(440, 80).Columns(12).Block(440, 140).Windows(9, 2).Ledge(3);
    }

    /// <summary>Brussels: a crystal of steel spheres.</summary>
    public static void Atomium(Pen p)
    {
        p.Line(Steel, 16, "0,0 0,580|0,110 -210,250 -210,440 0,580 210,440 210,250 0,110|-210,250 210,440|-210,440 210,250")
            .Line(Steel, 8, "-250,0 -210,250 -170,0|250,0 210,250 170,0");
        // These are the joints of the tubes above, with 0,345 where the two diagonals cross. A
        // ball is 120 across and starts 60 below its joint, which centres it there and hides the
        // tube ends.
        foreach (var at in Outline.Parse("0,110 -210,250 210,250 0,345 -210,440 210,440 0,580"))
            p.Build(Steel, at.X, at.Y - 60).Ball(120).Bands(1, Slate, 6);
    }

    /// <summary>Tromsø: a church of white leaning slabs.</summary>
    public static void ArcticCathedral(Pen p)
    {
        // Slabs run from right to left, towards the front one. Heights fall from 322 at x 300 to
        // about 272 at 196, then climb to 412 at 40, which gives the roof its sag.
        p.Row(300, 40, 6, x => p.Build(White, x - 100).Spire(300, 250 + (MathF.Abs(x - 220) * 0.9f)));
        p.Build(White, -110).Spire(380, 480);
        p.Ink.Shape(p.Opening(Glass, 2), Outline.Parse("-255,0 -110,380 35,0"));
        p.Bar(White, -110, 0, 12, 340).Bar(White, -110, 210, 110, 12);
    }

    /// <summary>The northern lights.</summary>
    public static void Aurora(Pen p) => p.Row(520, 760, 2, y =>
    {
        // Rolled once per curtain, so its 71 strips follow a single wave; a roll inside the inner
        // row would tear the hem apart.
        var wave = p.Dice.Wave(900);
        p.Row(-560, 560, 71, x =>
        {
            SKPoint Hem(float at) => new(at, y + (80 * wave(at)) + (at * 0.12f));
            var rise = new SKSize(20, p.Dice.Between(190, 250));
            // Strips are 16 apart and reach 8 to either side, so neighbours share a hem point: the
            // one at -560 ends at -552, where the next begins. Only the top edge is ragged, as
            // rise differs from strip to strip.
            p.Ink.Shape(Blue.Alpha(0), ((Rgb)0x62FFBE).Alpha(0.42f), [Hem(x - 8), Hem(x + 8), Hem(x + 8) + rise, Hem(x - 8) + rise]);
        });
    });

    /// <summary>A waterfront of tall painted houses.</summary>
    public static void Wharf(Pen p)
    {
        Rgb[] fronts = [Ochre, Red, White, Glass, Tile, Gold, Brick, Cream, Copper];
        foreach (var (i, front) in fronts.Index())
        {
            int floors = p.Dice.Whole(3, 4);
            // A white front gets a brick gable, since a white one would not stand out from it.
            p.Build(front, (i - 4) * 128).Block(126, floors * 58).Sashes(3, floors).Gable(126, 96, front == White ? Brick : White)
                .Windows(1, 2);
        }
    }

    public static void Windmill(Pen p)
    {
        p.Build(Brick).Taper(190, 170, 100).Door(36, 64).In(Timber).Ledge(44, 9).In(Thatch.Paler(0.2f)).Cut("80,0 ~54,110 50,230")
            .Windows(1, 3).In(Slate).Dome(116, 66);
        p.Row(35, 305, 4, angle => p.At(0, 350, 1, sail => sail.Fill(Cream, "50,0 270,0 270,-54 50,-44").Line(Timber, 8, "0,0 280,0")
            .Line(Timber, 2, "50,-22 270,-27").Row(50, 270, 9, x => sail.Line(Timber, 2, new SKPoint(x, 0), new(x, -50))), angle));
        p.Disc(Red, 0, 350, 13);
    }

    /// <summary>
    /// Draws one house centred on x 0. The wall is 62 per floor, so four floors give 248 and five
    /// give 310; gable 0 is stepped, 1 is curved under a small dome, and any other value gets the
    /// white scrolled top.
    /// </summary>
    private static void CanalHouse(Pen p, Rgb front, int floors, int gable)
    {
        var house = p.Build(front).Block(122, floors * 62).Sashes(3, floors).In(White).Ledge(1, 6).In(front);
        _ = gable switch
        {
            0 => house.Steps(104, 30, 84, 4),
            1 => house.Cut("60,0 ~32,8 ~34,66 22,76").In(White).Dome(54, 18),
            _ => house.In(White).Cut("58,0 ~56,26 ~34,22 30,56").Gable(76, 26, White),
        };
        // The extra 6 is the height of the ledge on the wall, so the attic window sits just above
        // it: at 254 for four floors.
        p.Build(gable == 2 ? front : front.Darker(0.05f), 0, (floors * 62) + 6).Block(gable == 2 ? 56 : 40, gable == 2 ? 56 : 46)
            .Sashes(1, 1);
    }

    /// <summary>
    /// The wheels have radius 12 and centres at y 12, so they touch y 0 and the caller can pass the
    /// road's height directly.
    /// </summary>
    private static void Bicycle(Pen p) =>
        p.Ring(Iron, 3, -19, 12, 12).Ring(Iron, 3, 19, 12, 12)
            .Line(Red, 3.5f, "-19,12 -8,30 13,30 -1,12 -19,12|19,12 11,38 4,38|-1,12 -10,35");
}
