/*
 * Paints temples, towers, sea scenes and gates from India to Bali. Some stacks are built by loops
 * that keep adding to one Mason, so a tier's height depends on the ones before it and the order of
 * the widths matters. Repeated shapes are either private methods such as Meru and Carving or
 * static local functions such as Prang and Stack, placed several times at different scales.
 * Outline.Parse also serves as a compact table, with X as the place and Y as a scale or height.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// India, the Himalaya, South-East Asia and the Indian Ocean.
internal static partial class Landmarks
{
    /// <summary>Bali: a temple gate split down the middle, with shrines and parasols.</summary>
    public static void SplitGate(Pen p)
    {
        var (brick, carving) = (Tile.Mix(Ochre, 0.15f), Stone.Mix(Sand, 0.5f).Darker(0.12f));
        p.Pair(half =>
        {
            half.At(345, 40, 0.56f, shrine => Meru(shrine, 5)).Build(brick, 380).Block(400, 78).Bands(3).In(carving).Ledge(0, 14);
            // The wing is centred on x 58, and the clip lets through only what lies beyond 58.
            // That cuts away the inner half of each tier and leaves the sheer face of the split
            // gate; without it the two wings would meet across the passage.
            half.Ink.Within(Outline.Parse("58,0 400,0 400,700 58,700"), () =>
            {
                var wing = half.Build(carving, 58, 56).Steps(380, 340, 44, 2);
                // Tracks the height of the wing by hand, because the carvings and flames are
                // placed by coordinates and not by the stack. It starts near 56 + 44, the top of
                // the steps.
                float y = 99;
                foreach (var (width, height) in new[] { (300, 128), (250, 72), (204, 60), (160, 50), (118, 42), (78, 34) })
                {
                    wing.In(brick).Block(width, height).Bands(height / 16).In(carving).Ledge(8, 9).Ledge(9, 9);
                    half.At(60 + (width * 0.235f), y + (height * 0.12f), height / 100f, Carving);
                    // The 16.2 stands for the two ledges of the tier, so changing them means
                    // changing it. The first tier goes from 99 to 243.2, where its flame is then
                    // set at x 225 and scale 1.1.
                    y += height + 16.2f;
                    half.At(75 + (width / 2f), y, 0.6f + (width / 600f), flame =>
                        flame.Fill(carving, "-26,0 ~-26,20 -12,16 ~0,22 8,44 ~18,10 0,-8"));
                }

                wing.Taper(56, 30, 26).Ledge(4, 6).Spire(30, 50);
            });
            // Covers x 58 to 68, the edge left by the clip, with deep shading on one side only so
            // that the two cut faces look differently lit.
            half.Bar(carving, 63, 56, 10, 575, half.Side < 0 ? 0.9f : 0);
            half.Build(Thatch, 255).Block(4, 170).In(White).Block(92, 14).In(Gold).Dome(96, 26).Ribs(4).Finial(18);
            half.Build(carving, 150).Steps(64, 50, 44, 2).Statue(74);
        });
        p.Build(Stone).Steps(250, 124, 60, 6);
    }

    /// <summary>Bali: thatched shrines on an islet in a lake.</summary>
    public static void LakeTemple(Pen p)
    {
        p.At(-230, 20, 0.8f, shrine => Meru(shrine, 3)).At(50, 20, 1, shrine => Meru(shrine, 11)).At(290, 20, 0.5f, shrine =>
            Meru(shrine, 2));
        // Comes after the shrines, which start at 20, so that the upper layer of the islet hides
        // their feet.
        p.Build(Rock).Block(760, 20).Ledge(4, 5).In(Tile).Block(720, 22).In(Stone).Ledge(4, 6).Pinnacles(46, 7);
        p.Row(-370, 370, 9, x => p.Unlit.At(x + p.Dice.Around(20), 6, p.Dice.Between(0.4f, 0.7f), b =>
            Plants.Bush(b, p.Dice.Pick(Leaf, Grass, Red))));
    }

    // A carved leaf, 80 high.
    private static void Carving(Pen p) =>
        p.Pair(half => half.Fill(Sand, "0,0 22,0 ~34,16 20,24 ~32,42 14,48 ~16,66 0,80", half.Side > 0 ? 0.35f : 0)
        .Line(Timber, 2, "4,8 ~22,8 14,20|3,46 ~14,44 12,34")).Disc(Red, 0, 30, 7).Disc(Gold, 0, 30, 4);

    /// <summary>
    /// Stacks thatched roofs on a small columned shrine. More than five roofs narrow to 76 and are
    /// flatter, others to 130 and are steeper: the widest, at 290, has a slope about 31 high in the
    /// first case and 68 in the second. Three roofs get widths 290, 210 and 130.
    /// </summary>
    private static void Meru(Pen p, int roofs)
    {
        var shrine = p.Build(Stone).Steps(210, 170, 50, 2).In(Tile).Block(130, 74).Columns(4, Gold);
        // The row must run from wide to narrow, since every pass adds to the same stack and so
        // sits on the roof before it.
        p.Row(290, roofs > 5 ? 76 : 130, roofs, width => shrine.In(Gold).Block(width * 0.62f, 5)
            .In(Thatch).Taper(width, width * 0.96f, 8).Taper(width * 0.96f, width * 0.36f, 10 + (width / (roofs > 5 ? 14 : 5)))
            .In(Red).Block(width * 0.32f, 11));
        shrine.In(Thatch).Spire(50, 22).Finial(26);
    }

    /// <summary>Bangkok: the porcelain spires of the temple of dawn.</summary>
    public static void WatArun(Pen p)
    {
        static void Prang(Pen pen) => pen.Build(Cream).Steps(380, 250, 120, 4).Cut("116,0 ~56,90 46,250").Bands(13, Tile).Ribs(5, Copper)
            .Ledge().Block(78, 56).Lancets(3).Ledge().Pinnacles(40).Turn("36,0 ~42,120 6,160").Bands(7, Tile).Ribs(3).Finial(60);

        // The outer pair stands behind the main spire and the smaller pair, at 0.4, in front of
        // it, which is why Pair is called twice around the middle one.
        p.Pair(half => half.At(330, 0, 0.5f, Prang)).At(0, 0, 1.02f, Prang).Pair(half => half.At(195, 0, 0.4f, Prang));
        p.Row(-420, 420, 3, x => p.Build(White, x).Block(130, 50).Columns(4).In(Tile).Gable(170, 76, Forest).Rosette(10).Finial(34));
    }

    /// <summary>Singapore: three towers carrying a sky garden, and the lion fountain.</summary>
    public static void MarinaBay(Pen p)
    {
        // The leg outline is written around x 0, so ConvertAll shifts its points to the tower's
        // place before the glass block is laid over it.
        p.Row(-90, 310, 3, x => p.Fill(White, Array.ConvertAll(Outline.Parse("-92,0 ~-58,160 -58,450 58,450 58,0"), at =>
            at + new SKSize(x, 0))).Build(Glass, x + 4).Block(92, 450).Glazing(20, 4));
        // The trees are centred on 492 and the deck, painted next, reaches 490, so only their
        // upper halves show.
        p.Row(-170, 350, 16, x => p.Unlit.Disc(Leaf, x, 492, p.Dice.Between(7, 14)))
            .Fill(White, "-270,490 400,490 ~396,448 350,448 -130,448 ~-220,452");
        // Painted before the lion so that the start of the jet is tucked behind its mouth.
        p.Ink.Line(p.Tone(White).Alpha(0.75f), 9, Outline.Parse("-310,222 ~-190,240 -140,0"));
        p.Build(Blue, -380).Dome(170, 40);
        p.Fill(White, "-400,24 ~-470,30 -466,100 -490,136 -456,124 -440,146 -440,96 ~-430,70 -412,84 -410,190 -340,190 ~-310,90 -346,24")
            .Row(50, 140, 4, y => p.Row(-396, -346, 4, x => p.Ring(Steel, 2, x, y, 7)))
            .Fill(Stone, "-340,280 -376,292 -384,280 -412,272 -408,256 -430,232 -416,222 -432,190 -416,154 -372,140 -330,160")
            .Fill(White, "-366,268 ~-336,280 -326,256 -300,246 -302,230 -326,222 -308,212 -314,198 ~-380,190").Disc(Iron, -338, 252, 3);
    }

    /// <summary>Kuala Lumpur: twin steel towers joined by a bridge.</summary>
    public static void PetronasTowers(Pen p)
    {
        // The bridge reaches 60 to either side and the towers begin at 50, so painting them
        // afterwards hides its ends.
        p.Line(Steel, 6, "-56,190 0,272 56,190").Build(Steel, 0, 270).Block(120, 20).Windows(6, 1);
        p.Pair(half =>
        {
            var tower = half.Build(Steel, 104).Drum(108, 370).Glazing(20, 4);
            // Drums are 94, 76, 58 and 40 wide and two thirds as high. Their glazing counts come
            // out as 3, 2, 2 and 1; a drum narrower than 26 would round down to 0.
            half.Row(94, 40, 4, width => tower.Ledge(1, 4).Drum(width, width * 0.66f).Glazing((int)(width / 26)));
            tower.Cone(34, 8, 40).Ball(14).Mast(66);
        });
    }

    /// <summary>Phuket: limestone stacks standing in the sea.</summary>
    public static void SeaStacks(Pen p)
    {
        static void Stack(Pen pen)
        {
            pen.Build(Sand.Mix(Rock, 0.5f)).Turn("50,0 40,30 74,110 82,190 112,280 118,400 96,470 40,510").Ribs(5);
            // Bushes grow with height, from about 0.68 at y 200 to 0.95 at y 500.
            foreach (var at in Outline.Parse("-86,420 80,440 -50,474 44,484 0,500 -96,300 98,330 60,200 -10,420"))
                pen.At(at.X, at.Y, 0.5f + (at.Y / 1100), bush => Plants.Bush(bush, Leaf));
        }

        (p.Unlit with { Depth = 0.5f }).At(-210, -70, 0.8f, Stack).At(260, -90, 0.7f, Stack);
        (p.Unlit with { Depth = 0.25f }).At(-470, -220, 1.3f, Stack).At(480, -290, 1.35f, Stack);
        // The near stack is painted last, after two pairs whose Depth falls from 0.5 to 0.25 as
        // they come closer.
        p.At(20, 0, 1.08f, Stack);
    }

    /// <summary>The Maldives: thatched villas on stilts off a palm island.</summary>
    public static void WaterVillas(Pen p)
    {
        p.Unlit.Build(Cream, -330).Dome(560, 44);
        foreach (var at in Outline.Parse("-460,1.5 -250,1.7 -370,2.3"))
            p.At(at.X, 24, at.Y, Tree);
        // The posts are 40 apart and end at 50, inside the deck that spans 46 to 58. The villas
        // start at 56, so they rest on it without a gap.
        p.Row(-200, 640, 22, x => p.Bar(Thatch, x, 0, 6, 50)).Bar(Timber, 230, 46, 900, 12);
        foreach (var at in Outline.Parse("470,0.7 280,0.9 20,1.25"))
        {
            p.At(at.X, 56, at.Y, villa => villa.Build(Timber.Paler(0.3f)).Block(170, 84).Sashes(3, 1)
                .In(Sand.Mix(Timber, 0.3f)).Cut("124,0 ~50,46 10,124").Ribs(9).In(Thatch).Spire(24, 26));
        }
    }

    /// <summary>Delhi: the sandstone arch.</summary>
    public static void IndiaGate(Pen p)
    {
        var stone = Sand.Mix(Rose, 0.45f);
        p.Pair(half => half.Fill(stone, "0,390 190,390 196,0 78,0 78,250 ~76,330 0,332", half.Side > 0 ? 0.25f : 0)
            .Line(Cream, 8, "82,0 82,250 ~80,334 0,336").Disc(Cream, 136, 326, 22).Disc(stone, 136, 326, 15, 0.6f)
            .Build(Tile.Mix(stone, 0.5f), 140).Block(124, 56).Ledge(3).In(stone).Block(112, 180).Lancets(1).Ledge(5, 9));
        // Starts at 386, just below the 390 where the two halves end, and is 4 wider than both
        // together, so it covers their top edge.
        p.Build(stone, 0, 386).Block(384, 26).Ribs(19).Ledge(24, 16).Block(350, 66).Bands(2).Ledge().Steps(290, 190, 54, 3).Dome(120, 30);
        p.Pair(half => half.Build(stone, 380).Block(110, 30).Block(86, 100).Arches(1).Ledge(18).Dome(84, 54).Finial(26));
    }

    /// <summary>Siem Reap: five lotus-bud towers over long galleries.</summary>
    public static void AngkorWat(Pen p)
    {
        var stone = Rock.Mix(Sand, 0.4f);
        foreach (var at in Outline.Parse("-310,0.66 310,0.66 -165,0.8 165,0.8 0,1"))
            p.At(at.X, 0, at.Y, t => t.Build(stone).Block(130, 320).Lancets(1, 3).Ledge(8).Pinnacles(40).Turn("62,0 ~72,130 8,230")
                .Bands(7, Thatch, 4).Ribs(3).Mast(20));
        // The galleries are painted after the towers and hide their lower walls, so the towers
        // seem to rise from behind them.
        p.Build(stone).Block(980, 76).Columns(30).Taper(990, 960, 26).Block(660, 56).Windows(20, 1).Taper(680, 640, 26);
        p.Build(stone).Block(130, 130).Door(50, 96).Gable(160, 70, Sand);
    }

    /// <summary>A white dome under a gilded spire, hung with prayer flags.</summary>
    public static void Stupa(Pen p)
    {
        p.Build(White).Steps(700, 520, 80, 3).Dome(440, 190).In(Gold).Block(104, 76).Windows(2, 1).In(Red).Ledge(8, 14).In(Gold)
            .Taper(100, 30, 160).Bands(11).Ledge(16, 16).Finial(70);
        p.Pair(half => half.Row(400, 560, 2, reach =>
        {
            var cord = Outline.Curve(new(20, 520), new(180, 240), new(reach, 90), 18);
            half.Line(Thatch, 1.5f, cord);
            // Flags hang from the points of the cord, with their tops on it because they are 18
            // high and start 18 below. The index modulo 5 repeats the colours in a fixed order.
            foreach (var (i, at) in cord.Index())
                half.Bar(((Rgb[])[Blue, White, Red, Leaf, Gold])[i % 5], at.X, at.Y - 18, 14, 18);
        }));
    }

    /// <summary>A Himalayan fortress monastery.</summary>
    public static void Dzong(Pen p)
    {
        foreach (var at in Outline.Parse("0,1.4 -290,0.9 290,0.9"))
        {
            p.At(at.X, 0, at.Y, tower => tower.Build(White).Taper(220, 190, 190).Windows(4, 3).In(Brick).Block(190, 40).Sashes(5, 1).In(Red)
                .Taper(280, 130, 34).In(Ochre).Block(100, 24).In(Gold).Eaves(170, 20, 40).Finial());
        }

        p.Build(White).Block(440, 110).Windows(9, 2).In(Brick).Block(440, 24).In(Red).Taper(470, 420, 22);
    }

    /// <summary>A South Indian temple gate, tier on tier of carvings.</summary>
    public static void Gopuram(Pen p)
    {
        var gate = p.Build(Stone).Block(360, 120).Columns(10).Door(70, 100);
        // Widths fall from 330 to 150 in steps of 30, and a tier tapers by 22 of that, leaving a
        // small setback. Arches drop from 9 to 4. The wall colour is listed twice to make it the
        // likeliest pick.
        p.Row(330, 150, 7, width => gate.In(p.Dice.Pick(p.Wall, p.Wall, Rose, p.Roof)).Ledge(6).Pinnacles(30, 9)
            .Taper(width, width - 22, 48).Arches((int)(width / 34)));
        gate.In(p.Roof).Cut("80,0 ~92,40 66,54").In(Gold).Pinnacles(30, 6);
    }

    /// <summary>Java: a stepped mountain of stone bells.</summary>
    public static void Borobudur(Pen p)
    {
        var stone = Rock.Mix(Sand, 0.25f);
        var terraces = p.Build(stone);
        // Terraces shrink by 150 at a time, leaving a walkway 75 wide on either side. Dividing by
        // the width keeps the spacing even: 920 gets 20 arches and 16 pinnacles, 320 gets 7 and 5.
        p.Row(920, 320, 5, width => terraces.Block(width, 50).Arches((int)(width / 44)).Ledge(4).Pinnacles(44, (int)(width / 56)));
        terraces.Bell(190, 130).Taper(34, 8, 90);
    }
}
