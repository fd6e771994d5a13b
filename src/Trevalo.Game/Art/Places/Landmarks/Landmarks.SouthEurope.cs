/*
 * Paints city landmarks from simple stacked shapes, back to front, so that later pieces hide the
 * feet and joins of earlier ones. Poster runs a landmark as a feature's Draw action, with a pen
 * already moved and scaled and heights running up from 0. A Build chain climbs from its base, each
 * block or drum standing on the last, and In sets the colour of what follows. Row repeats a step
 * at even spacing with both ends included, and Pair runs it once for each half. Some landmarks
 * serve as scenery in others, and the shared Arcade and Minaret supply a bridge and a mosque's
 * towers.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// The shores of the Mediterranean, and Portugal.
internal static partial class Landmarks
{
    /// <summary>Barcelona: pierced spindle towers over a cave-like porch.</summary>
    public static void SagradaFamilia(Pen p)
    {
        var stone = Sand.Mix(Tile, 0.16f);
        // Takes its own pen instead of using p, so that the same tower can be painted by the hazy
        // pen behind and by either half of a pair. At scale 1.04 the 76 by 210 block comes out
        // about 79 by 218.
        void Spindle(Pen pen, float x, float scale, Rgb tip) =>
            pen.At(x, 0, scale, tower => tower.Build(stone).Block(76, 210).Lancets(2, 3).Ledge(1).Turn("37,0 ~38,170 9,300").Windows(3, 12)
            .In(tip).Cone(18, 10, 34).Ball(25).In(White).Pinnacles(14, 1));

        // The copy changes Depth for these pieces alone, and p keeps its own. They have to come
        // before the 600-wide block, which covers their lower part.
        var behind = p with { Depth = 0.2f };
        behind.Build(Cream).Turn("76,0 76,300 ~66,500 12,630").Lancets(3, 9).In(White).Mast(20).Cross(44);
        behind.Pair(half => Spindle(half, 235, 0.72f, Leaf));
        p.Build(stone).Block(600, 150).Lancets(14, 2).Ledge(2).Pinnacles(70, 13);
        p.Pair(half =>
        {
            Spindle(half, 146, 0.92f, Red);
            Spindle(half, 58, 1.04f, Gold);
            half.Build(stone.Darker(0.1f), 128).Cut("60,0 56,110 ~20,150 0,220").Door(50, 96, 1);
        });
        // The porch comes last because its foot reaches 86 to each side and must cover the feet of
        // the inner towers at 58.
        p.Build(stone.Darker(0.06f)).Cut("86,0 80,150 ~30,220 10,310").Rosette(20).Door(84, 122, 1).In(Forest).Turn("8,0 ~28,14 0,70");
    }

    /// <summary>Barcelona: two lodges like gingerbread, behind a winding mosaic bench.</summary>
    public static void ParkGuell(Pen p)
    {
        (p with { Depth = 0.5f }).At(10, 60, 0.5f, SagradaFamilia);
        p.Build(Blue, 250, 250).Turn("30,0 ~12,60 24,130 ~8,200 6,290").Lattice(14, White, 5).In(White).Ball(20).Cross(50);
        // One half keeps p's Side and the other does not, so the comparison gives the two lodges
        // different roof colours.
        p.Pair(half => half.Build(Timber.Mix(Sand, 0.5f), 250).Block(250, 200).Bands(9).Sashes(3, 2).In(White).Ledge(8, 12).Battlements()
            .Turn("116,0 ~116,50 ~50,60 30,120").Lattice(6, half.Side == p.Side ? Glass : Tile, 5));
        p.Build(White, -250, 328).Drum(40, 40).In(Red).Dome(76, 50).Windows(3, 1);
        p.Fill(White, Outline.Under(x => 62 + (18 * MathF.Sin(x / 46)), 0, 140));
        // The top row of mosaic follows the same sine as the bench, 16 lower, which leaves room
        // for a tile 10 high and its jitter. Where the bench crests at 80 the rows lie at 12, 38
        // and 64; where it dips to 44 they close up to 12, 20 and 28. Change both waves together.
        p.Row(-620, 620, 90, x => p.Row(12, 46 + (18 * MathF.Sin(x / 46)), 3, y =>
            p.Bar(p.Dice.Pick(Blue, Gold, Copper, Tile, Glass), x + p.Dice.Around(3), y + p.Dice.Around(4), 10, 10)));
    }

    /// <summary>Florence: the bridge of shops, with the town hall's tower behind.</summary>
    public static void PonteVecchio(Pen p)
    {
        var far = p with { Depth = 0.22f };
        far.At(250, 110, 0.66f, FlorenceDuomo);
        far.Build(Sand, -270).Block(200, 330).Ledge(10, 26).Arches(9).Battlements().Block(54, 130).Ledge(14, 40).Arches(4).Battlements()
            .Block(44, 50).Arches(1).Ledge().In(Copper).Spire(40, 40);
        // Three spans of 370 make the 1110 of the blocks above. An arch would rise 0.41 of its
        // span, about 152, but Arcade caps that at 110 - 26 = 84, so the openings come out
        // flattened. The parapet ends at 119, just over the 118 where the next wall starts.
        Arcade(p, Stone, 370, 3, 110);
        p.Build(Cream, 0, 118).Block(1110, 90).Arches(15).Block(1110, 44).Windows(24, 1).In(Tile).Taper(1130, 1110, 18);
        // The shops start between 92 and 116, below the wall's foot at 118, so they overlap the
        // bridge and leave no gap under them. The innermost stands at 160 and is 86 wide, which
        // keeps the middle clear out to 117 on each side.
        p.Pair(half => half.Row(160, 520, 5, x => half.Build(p.Dice.Pick(Ochre, Tile, Gold, Rose), x, p.Dice.Between(92, 116))
            .Block(86, p.Dice.Between(70, 100)).Windows(2, 2).In(Brick).Taper(98, 80, 14)));
    }

    /// <summary>Istanbul: the round tower under its cone.</summary>
    public static void GalataTower(Pen p) => p.Build(Stone.Mix(Sand, 0.4f)).Drum(130, 220).Bands(9).Arches(3, 4).Ledge(4).Drum(132, 64)
        .Arches(5).Ledge(12, 10).Drum(116, 36).Arches(6).In(Slate).Cone(134, 0, 130).Finial(36);

    /// <summary>Florence: the ribbed red dome and the marble bell tower.</summary>
    public static void FlorenceDuomo(Pen p)
    {
        var inlay = Forest.Paler(0.2f);
        p.Build(Cream, -130).Block(400, 150).Ribs(11, inlay).Lancets(6).Ledge(3).In(Tile).Taper(400, 390, 22).In(White).Block(390, 60)
            .Arches(6).In(Tile).Taper(400, 380, 34);
        p.Build(White, 140).Block(330, 220).Bands(5, inlay).Ledge().Block(320, 76).Ribs(2, inlay, 5).Ledge(9, 12)
            .In(Tile).Turn("158,0 ~156,170 24,240").Ribs(3, White, 8).In(White).Ledge(8).Drum(42, 50).Lancets(3).Cone(50, 4, 40).Finial(30);
        // These discs are placed by hand, not by the Build chain, so 264 must change if the blocks
        // under it change height. They are centred on 140, like the nave.
        p.Row(36, 244, 3, x => p.Disc(Stone, x, 264, 23).Ink.Disc(p.Opening(Stone, 2), x, 264, 15));
        // The middle chapel comes last because the three are 140 wide but only 120 apart, and it
        // should overlap both neighbours.
        foreach (float x in (float[])[20, 260, 140])
            p.Build(Cream, x).Block(140, 120).Ribs(5, inlay).Arches(3).Ledge().In(Tile).Dome(130, 66).Ribs(2, White, 4);
        var tower = p.Build(White, -300);
        // Row serves only as a counter here, for four equal storeys. Each round goes on from the
        // height that the shared tower has reached, and must set White again because the round
        // before ended in the inlay colour.
        p.Row(1, 2, 4, _ => tower.In(White).Block(96, 82).Bands(3, Rose, 5).Lancets(2).In(inlay).Ledge(3, 6));
        tower.In(White).Block(96, 130).Bands(4, Rose, 5).Lancets(1).Ledge(11, 20).Arches(6).Mast(40);
    }

    /// <summary>Lisbon: the river fort at Belém.</summary>
    public static void BelemTower(Pen p)
    {
        // The cone widens upwards from 10 to 42, making a bracket under the turret, so it can hang
        // from a wall at any height.
        void Turret(float x, float y) => p.Build(Cream, x, y).Cone(10, 42, 24).Drum(42, 48).Arches(1).Ledge(4, 5).Cupola(44, 36).Ribs(3)
            .Mast(14);

        p.Build(Cream, 70).Block(210, 230).Bands(8).Arches(2, 2).Ledge(3).Block(210, 150).Bands(5).Arches(3, 2).Ledge(14, 18).Battlements()
            .Block(176, 86).Arches(3).Ledge().Pinnacles(30, 7).Flag(Red);
        p.Build(Cream, 70, 190).Taper(120, 170, 18).Block(170, 56).Arches(6).Ledge(5).Taper(176, 150, 16);
        p.Build(Cream.Mix(Sand, 0.3f), -40).Taper(600, 570, 110).Bands(4).Windows(8, 1).Ledge(6, 20).Battlements();
        p.Row(-42, 182, 2, x => Turret(x, 440)).Row(-330, 250, 4, x => Turret(x, 90));
    }

    /// <summary>Istanbul: domes heaped between pencil minarets.</summary>
    public static void BlueMosque(Pen p)
    {
        var (stone, lead) = (Stone.Paler(0.25f), Slate.Mix(Glass, 0.4f));
        (p with { Depth = 0.14f }).Pair(half => Minaret(half, stone, lead, 215, 560));
        // The tiers all start at or near the ground and are painted from the tallest to the
        // lowest, so only the top of each shows above the next.
        p.Build(stone).Block(300, 290).Ledge().Drum(250, 44).Arches(11).Ledge(5).In(lead).Dome(246, 124).Ribs(9).Finial(64);
        p.Pair(half =>
        {
            half.Build(stone, 190).Block(170, 190).Arches(5, 4).Ledge(4).In(lead).Dome(160, 70).Ribs(5);
            half.Build(stone, 135, 200).Drum(48, 100).Arches(2, 2).Ledge(4).In(lead).Dome(52, 32).Finial(22);
        });
        p.Build(stone).Block(210, 180).Drum(200, 36).Arches(9).Ledge(4).In(lead).Dome(194, 78).Ribs(7);
        // The small domes stand at 110, the height of the long wall painted next; the two numbers
        // belong together.
        p.Row(-280, 280, 8, x => p.Build(stone, x, 110).Block(70, 16).In(lead).Dome(68, 36).Finial(16));
        p.Build(stone).Block(680, 110).Lancets(17, 2).Ledge(4);
        p.Build(stone).Block(110, 140).Door(56, 106, 1).Ledge();
        // Minaret's scaled parts add up to 0.95 of the height given, 617.5 for 650, and its fixed
        // ledges and finial make up the rest. That keeps the tallest pair below the limit of about
        // 680.
        p.Pair(half => Minaret(half, stone, lead, 320, 650)).Pair(half => Minaret(half, stone, lead, 440, 470));
    }

    /// <summary>Santorini: blue domes and white cubes down a cliff.</summary>
    public static void BlueDomes(Pen p)
    {
        p.Unlit.Fill(Brick.Mix(Rock, 0.5f), "-330,0 -270,110 -120,200 120,300 720,400 720,0", 0.3f);
        p.At(400, 330, 0.36f, Windmill);
        // Works down the cliff so that lower houses cover the feet of higher ones. The top row, at
        // 280, has 9 - 4 = 5 houses from 148 to 640; the bottom one, at 20, has 9 from -268, so
        // the spacing stays between about 105 and 123.
        p.Row(280, 20, 4, y => p.Row((y * 1.6f) - 300, 640, 9 - (int)(y / 70), x => p.Build(p.Dice.Pick(White, White, White, Cream, Rose),
            x, y + p.Dice.Around(14) - 20).Block(p.Dice.Between(90, 120), 84).Arches(2).In(White).Ledge(2, 6)
            .Dome(p.Dice.Pick(0, 70), 22)));
        p.Build(White, 90, 120).Block(250, 150).Arches(3).Ledge().Drum(200, 76).Arches(5).Ledge().In(Blue).Dome(204, 120).In(White).Mast(14)
            .Cross(48);
        p.Build(White, -130, 30).Block(170, 110).Door(44, 76).Ledge().Drum(136, 50).Arches(4).Ledge().In(Blue).Dome(138, 82).Cross(38);
        p.Build(White, 300, 80).Block(130, 90).Block(130, 66).Arches(2).Ledge().Block(72, 60).Arches(1).Dome(76, 26).Cross();
        p.Row(-200, 520, 5, x => p.Unlit.At(x + p.Dice.Around(40), 4, 0.7f, bush => Plants.Bush(bush, 0xF0559A)));
    }

    /// <summary>
    /// Sets a broken outer wall in front of a complete, lower inner drum. The outer wall is drawn
    /// whole and the clip outline gives it its ragged edge, falling in steps from about 460 on the
    /// left to 196 on the right.
    /// </summary>
    public static void Colosseum(Pen p)
    {
        var stone = Sand.Paler(0.15f);
        p.Build(Tile.Mix(Sand, 0.5f), 20).Drum(800, 330).Arches(15, 4);
        p.Ink.Within(Outline.Parse("-440,0 -440,420 ~-200,462 60,456 90,390 130,380 160,290 210,280 240,215 440,196 440,0"), () =>
        {
            p.Build(stone).Turn("440,0 440,470");
            for (int storey = 0; storey < 4; storey++)
            {
                float floor = storey * 104;
                // 193600 is 440 squared, so the bow is full at the middle and nothing at the
                // wall's ends. The ground storey stays flat, while the fourth, with its floor at
                // 312, rises to 345 in the middle.
                float Bow(float x) => floor + (storey * 11 * (1 - (x * x / 193600)));
                var (sill, width, height) = storey < 3 ? (6, 52, 76) : (40, 16, 24);
                p.Row(-78, 78, 14, angle =>
                {
                    // Equal steps of 12 degrees round the wall crowd together towards its ends, as
                    // on a real curve. At 6 degrees an arch stands at 46 and is nearly its full 52
                    // wide; at 78 it stands at 430 and narrows to about 11.
                    float x = Outline.Polar(angle, 440).Y;
                    p.Build(stone, x, Bow(x) + sill).Door(Outline.Polar(angle, width).X, height);
                });
                p.Line(Cream, 10, Outline.Trace(20, t => new((t * 880) - 440, Bow((t * 880) - 440) + 104)));
            }
        });
    }

    /// <summary>Madrid: the five-arched gate, with the winged dome of the Gran Vía behind.</summary>
    public static void PuertaDeAlcala(Pen p)
    {
        (p with { Depth = 0.15f }).Build(Cream, -340).Drum(160, 230).Arches(4, 3).Ledge().Drum(150, 110).Columns(6).Ledge().In(Iron)
            .Cupola(144, 130).Ribs(4, Gold, 5).In(Gold).Drum(30, 20).Statue(70);
        p.At(50, 0, 1, gate =>
        {
            gate.Build(Stone).Block(640, 250).Bands(9).Ledge(8, 10).Block(640, 30).Ledge(14, 12).In(White).Pinnacles(50, 6).In(Stone)
                .Block(190, 76).Windows(1, 1).Ledge().Gable(210, 46, White).In(White).Statue(50);
            gate.Row(-250, 250, 5, x => gate.Build(Stone, x).Door(MathF.Abs(x) > 200 ? 60 : 82, MathF.Abs(x) > 200 ? 140 : 200));
            // Six columns 124.8 apart fall almost midway between the five openings, which are 125
            // apart, so neither count nor range can change alone.
            gate.Row(-312, 312, 6, x => gate.Build(White, x).Block(32, 44).Drum(22, 196).Ledge(5, 10));
        });
    }

    /// <summary>Milan: a marble gable bristling with spires.</summary>
    public static void MilanDuomo(Pen p)
    {
        var marble = White.Mix(Rose, 0.16f);
        (p with { Depth = 0.12f }).Build(marble).Block(90, 440).Pinnacles(90, 4).Taper(46, 8, 200).Bands(6).In(Gold).Statue(44);
        // The feet lie 20 to 30 below the gable's edge, at 400 against 430 in the middle, and the
        // gable painted next hides them.
        p.Row(-340, 340, 21, x => p.Build(marble, x, 400 - (MathF.Abs(x) * 0.56f)).Spire(16, 84));
        p.Fill(marble, "-360,0 -360,220 0,430 360,220 360,0");
        p.Row(-290, 290, 5, x => p.Build(marble, x).Block(100, x == 0 ? 160 : 120).Door(x == 0 ? 62 : 44, x == 0 ? 124 : 86).Ledge(0, 5)
            .Block(100, 200 - (MathF.Abs(x) * 0.36f)).Lancets(1, MathF.Abs(x) < 200 ? 2 : 1));
        // These piers fall at 72, 216 and 360 on each side, in the gaps between the bays, which
        // are 145 apart. Their blocks drop from 384 to 240 outwards, keeping near the gable's
        // slope.
        p.Row(-360, 360, 6, x => p.Build(marble, x).Block(38, 420 - (MathF.Abs(x) * 0.5f)).Lancets(1, 6).Ledge(3).Pinnacles(36)
            .Spire(20, 110));
    }

    /// <summary>Mallorca: a cathedral of close-set buttresses on the sea wall.</summary>
    public static void LaSeu(Pen p)
    {
        p.Build(Sand, 40, 60).Block(560, 320).Lancets(9, 3).Ledge(3).In(Tile).Taper(560, 540, 26);
        p.Row(-170, 310, 8, x => p.Build(Sand, x, 60).Block(30, 340).Spire(30, 80));
        p.Row(-190, 330, 15, x => p.Build(Sand.Darker(0.05f), x, 60).Block(22, 200).Bands(4).Spire(22, 44));
        p.Build(Sand, -280, 60).Block(130, 200).Door(56, 120, 1).Block(130, 150).Rosette(38).Gable(130, 70, Cream);
        p.Row(-355, -205, 2, x => p.Build(Sand, x, 60).Drum(44, 380).Bands(7).Ledge(5).Spire(42, 120));
        // The sea wall is 70 high and comes last, covering the lowest 10 of everything that stands
        // at 60.
        p.Build(Sand.Mix(Rock, 0.3f)).Taper(980, 950, 70).Bands(3).Battlements();
    }

    /// <summary>Antalya: the fluted brick minaret.</summary>
    public static void FlutedMinaret(Pen p)
    {
        p.Build(Stone, -50).Block(84, 80).In(Tile).Drum(62, 250).Ribs(5, Brick.Darker(0.2f)).In(Stone).Ledge(12, 16).In(Tile).Drum(36, 56)
            .In(Slate).Cone(44, 0, 74).Finial(20);
        p.Row(30, 150, 3, x => p.Build(Tile, x, 76).Dome(60, 34)).Build(Cream, 90).Block(200, 74).Arches(4).Ledge();
        p.Build(Stone, -210).Block(70, 130).Bands(5).Block(62, 60).Clock().Battlements().Flag(Red);
    }

    /// <summary>Venice: the bell tower, the Doge's palace and the domes behind.</summary>
    public static void SanMarco(Pen p)
    {
        // The middle dome is painted last, over its neighbours: the domes are 110 wide and only
        // 100 apart. Their drums must stay higher than the palace front, whose three blocks
        // already make 242.
        foreach (float x in (float[])[20, 220, 120])
            (p with { Depth = 0.12f }).Build(Stone, x).Drum(96, x == 120 ? 310 : 270).In(Steel).Dome(110, 74).Ribs(4).Lantern(18, Steel)
                .Cross(22);
        p.Build(Brick, -150).Block(104, 380).Ribs(4).In(White).Ledge().Block(104, 64).Arches(4).Ledge(8).In(Brick).Block(92, 54).In(White)
            .Ledge(4).In(Copper).Spire(92, 140).In(Gold).Statue(30);
        p.Build(White, 200).Block(500, 66).Lancets(11).Ledge(0, 5).Block(500, 56).Lancets(22).Ledge(0, 5).In(Rose.Paler(0.3f))
            .Block(500, 120).Lancets(7).In(White).Pinnacles(22, 26);
        p.Build(Cream, -390).Block(340, 150).Arches(9, 2).Ledge().Pinnacles(24, 9);
    }

    /// <summary>Turin: a steep square dome drawn out to a needle.</summary>
    public static void MoleAntonelliana(Pen p) => p.Build(Sand).Block(240, 130).Windows(7, 3).Ledge().Block(220, 60).Columns(9).Ledge()
        .Block(200, 34).Arches(5).In(Slate.Paler(0.25f)).Cut("100,0 ~90,120 30,180").Ribs(5).In(Cream).Block(62, 36).Columns(4).Ledge()
        .Block(46, 30).Columns(3).Ledge().Taper(30, 2, 190).Bands(6);

    /// <summary>Bologna: two brick towers, one leaning.</summary>
    public static void LeaningTowers(Pen p)
    {
        // The last argument gives the lean. Tilting lifts one corner of the foot, so the tower
        // starts at -6 to keep that corner from showing above the ground.
        p.At(-80, -6, 1, tower => tower.Build(Brick).Block(80, 350).Windows(1, 7), 4);
        p.Build(Tile, 60).Block(110, 80).Arches(3).Battlements().Taper(76, 60, 500).Windows(1, 11).Ledge().Battlements()
            .Lantern(26, Copper);
    }

    /// <summary>Bilbao: a museum of curling metal sails.</summary>
    public static void MetalSails(Pen p)
    {
        var metal = Steel.Mix(Cream, 0.5f);
        // Each Shade repeats some points of the Fill before it so that their edges meet; move such
        // points in both. A bar in an outline starts a separate shape.
        p.Fill(metal, "-130,0 -160,380 ~-60,350 10,430 ~30,300 110,350 140,0", 0.3f).Shade(metal, "10,0 10,430 ~30,300 110,350 140,0")
            .Fill(metal, "-380,0 ~-380,130 -450,230 ~-250,210 -90,290 ~-130,120 -60,0|60,0 ~110,130 70,270 ~280,200 460,220 ~370,110 380,0")
            .Shade(metal, "-260,0 ~-240,100 -280,170 ~-160,150 -104,190 ~-110,80 -60,0|220,0 ~250,70 230,140 400,120 380,0");
        p.Build(Glass).Taper(130, 90, 200).Glazing(7, 4);
    }
}
