/*
 * Draws landmarks and props of the Americas and the Pacific on the Pen handed in, and the methods
 * themselves store nothing. Flat outlines go down with Fill, Shade and Line, while Build starts a
 * stack at a given foot and each storey in the chain rests on the one before. Painting order
 * stands for depth: backgrounds come first, and parts that hide a foot or a join come later. Where
 * two stacks must meet, one carries a fixed height worked out from the other, so a changed storey
 * means a second change elsewhere.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// The Americas and the Pacific.
internal static partial class Landmarks
{
    /// <summary>Rio de Janeiro: the statue on its peak, over the bay and the Sugarloaf.</summary>
    public static void Corcovado(Pen p)
    {
        p.At(330, 0, 0.72f, Sugarloaf);
        Jungle(p, "-720,0 -720,120 ~-400,110 ~-250,250 ~-200,330 -176,354 -96,354 ~-60,310 ~-40,90 170,0", 70);
        p.Unlit.Fill(Rock.Mix(Slate, 0.3f), "-128,354 -96,354 ~-60,310 -50,220 -20,110 -60,140 -76,100 -104,190 -124,170 -112,270", 0.3f);
        // The peak's flat top runs from -176 to -96 at height 354, so the statue is centred on
        // -136 and sunk 4 units to leave no gap.
        p.At(-136, 350, 1.14f, statue =>
        {
            statue.Fill(White, "-124,214 -108,220 0,226 108,220 124,214 104,206 96,190 24,176 -24,176 -96,190 -104,206", 0.15f)
                .Shade(White, "-96,196 -96,190 -24,176 24,176 96,190 96,196 0,186");
            statue.Build(Stone).Taper(70, 54, 34).In(White).Turn("27,0 24,110 29,180 9,194").Ribs(3).Turn("8,0 ~20,22 ~10,38 0,38");
        });
        p.Row(-520, 520, 19, x => (p.Unlit with { Depth = 0.1f }).Build(p.Dice.Pick(White, Cream, Rose, Ochre), x + p.Dice.Around(10))
            .Block(46, p.Dice.Between(30, 76)).Windows(3, 3));
    }

    /// <summary>Rio de Janeiro: the granite dome and its cable car.</summary>
    public static void Sugarloaf(Pen p)
    {
        var far = p.Unlit with { Depth = 0.2f };
        var granite = Rock.Mix(Rose, 0.25f);
        far.Fill(granite, "-220,0 ~-130,140 ~-70,470 30,480 ~120,470 ~150,160 250,0")
            .Shade(granite, "30,480 ~120,470 ~150,160 250,0 70,0 ~100,300|-30,400 ~-60,260 -56,120 ~-30,260|20,340 ~4,240 10,140 ~26,240");
        Jungle(far, "-560,0 ~-420,60 ~-360,230 ~-240,210 ~-160,90 ~0,150 ~190,110 330,0", 40);
        // The hanger drops from 312 to 290 and the car spans 256 to 292, so they overlap by 2.
        // Moving the car means moving the -150 in the line as well.
        far.Line(Iron, 2.5f, "-310,200 ~-130,290 10,474|-150,312 -150,290").Build(Red, -150, 256).Block(46, 36).Windows(3, 1);
    }

    /// <summary>Honolulu: the crater behind the beach hotels.</summary>
    public static void DiamondHead(Pen p)
    {
        var slope = Leaf.Mix(Sand, 0.4f);
        (p.Unlit with { Depth = 0.18f })
            .Fill(slope, "-720,0 -720,130 -400,250 -280,290 -160,280 -40,310 60,306 170,390 230,430 280,380 ~400,160 720,0")
            .Shade(slope, "230,430 280,380 ~400,160 720,0 330,0 290,150 250,240|170,390 190,220 130,60 140,240|60,306 70,170 0,40 24,190")
            .Shade(slope, "-40,310 -50,180 -130,50 -90,200|-160,280 -180,160 -260,60 -214,190|-280,290 -310,180 -400,80 -344,200");
        p.Row(-560, -140, 6, x => p.Unlit.Build(White, x).Block(64, p.Dice.Between(80, 160)).Windows(3, 6).Ledge(2, 4));
        p.Build(Pink, -10).Block(200, 66).Arches(7, 2).Ledge(3).Block(50, 44).Arches(1).In(Copper).Dome(50, 22);
        p.Row(150, 540, 5, x => p.At(x + p.Dice.Around(24), 0, p.Dice.Between(0.5f, 0.8f), Tree));
    }

    /// <summary>Three boards stuck in the sand.</summary>
    public static void Surfboards(Pen p)
    {
        // The indexes 0, 1 and 2 become x of -48, 0 and 48 with turns of 8, 0 and -8, so the outer
        // boards lean opposite ways. The sums centre on index 1 and so fit three colours.
        foreach (var (i, colour) in ((Rgb[])[Red, Gold, Glass]).Index())
            p.Unlit.At((i - 1) * 48, 0, 1, board => board.Build(colour).Cut("14,0 ~32,100 0,170").Ribs(1, White, 6), 8 - (i * 8));
    }

    /// <summary>
    /// The shadow goes down first and the wheels last, over the body's lower edge. Pair takes one
    /// wheel at 96 for both axles, so they must stay equally far from the centre.
    /// </summary>
    public static void ClassicCar(Pen p)
    {
        p.Ink.Oval(p.Light.Deep.Alpha(0.3f), 0, 0, 170, 12);
        p.Fill(White, "-90,66 ~-70,112 -40,112 30,112 ~52,108 70,66")
            .Shade(Glass, "-70,70 -52,102 -12,102 -12,70|-4,70 -4,102 32,102 54,70")
            .Fill(Red, "-160,22 -170,82 -100,70 120,70 ~160,68 158,22").Line(White, 5, "-160,60 -40,48 140,50|-168,24 166,24")
            .Lamp(152, 56, 7);
        p.Pair(half => half.Disc(Iron, 96, 24, 26).Disc(White, 96, 24, 16).Disc(Steel, 96, 24, 9, 0.6f));
    }

    /// <summary>Vancouver: white sails on the pier.</summary>
    public static void CanadaPlace(Pen p)
    {
        // The sails stand at 66 and the pier drawn afterwards is 40 + 30 = 70 high, so it hides
        // their bottom 4 units.
        p.Row(-250, 250, 5, x => p.Build(White, x, 66).Cut("78,0 ~20,50 0,190").Mast(24));
        p.Build(White).Taper(700, 780, 40).Block(720, 30).Windows(22, 1).Ledge(6, 5);
    }

    public static void CnTower(Pen p)
    {
        p.Build(White, -190).Block(280, 46).Windows(9, 1).Dome(280, 84).Ribs(5);
        p.Build(Stone).Cut("48,0 ~20,140 15,420").Ribs(1).In(White).Turn("16,0 ~56,4 52,22").In(Slate).Drum(108, 18).Windows(7, 1).In(Red)
            .Drum(98, 6).In(White).Cone(92, 50, 20).In(Stone).Taper(22, 17, 70).In(White).Ball(30).Taper(12, 8, 56).In(Red).Mast(52);
    }

    /// <summary>New York: the statue with the torch.</summary>
    public static void Liberty(Pen p)
    {
        var robe = Copper.Paler(0.15f);
        p.Build(Stone).Taper(380, 350, 46).Steps(220, 170, 44, 2).Taper(134, 116, 80).Bands(4).Block(112, 46).Columns(4).Ledge(10, 12);
        // The pedestal's stages make 46 + 44 + 80 + 46 = 216, and the ledge of 12 brings it to
        // 228. The statue starts at 224, inside the ledge, and does not follow if a stage changes.
        p.At(0, 224, 1, statue =>
        {
            // The crown is one spike turned through seven angles from 15 to 165, 25 apart. The
            // spikes pivot at 296 and start 14 out, so the upright one meets the top of the head
            // disc at 288 + 22 = 310.
            statue.Fill(robe, "-50,0 -42,130 -42,236 -64,310 -66,372 -50,372 -42,316 -14,268 18,266 ~48,258 46,200 44,110 54,0")
                .Shade(robe, "18,266 ~48,258 46,200 44,110 54,0 20,0 28,130")
                .Line(robe.Darker(0.3f), 3, "-40,140 ~10,170 30,252|-42,96 ~20,120 40,190|-24,0 -18,90|0,0 4,104")
                .Fill(robe, "34,170 64,166 78,232 48,238", 0.3f).Row(15, 165, 7, angle => statue.At(0, 296, 1, ray =>
                ray.Fill(robe, "14,-5 54,0 14,5"), angle)).Disc(robe, 0, 288, 22).Line(robe.Darker(0.3f), 4, "-21,294 ~0,310 21,294");
            statue.Lamp(-58, 404, 9).Build(robe, -58, 370).Cone(12, 36, 16).In(Gold).Onion(28, 46);
        });
    }

    /// <summary>A set-back skyscraper of the 1930s.</summary>
    public static void EmpireTower(Pen p) => p.Build(Stone).Block(170, 110).Windows(8, 5).Block(130, 70).Windows(6, 3).Block(100, 280)
        .Ribs(4).Windows(5, 14).Block(78, 44).Windows(4, 2).Steps(58, 34, 34, 3).In(Steel).Cone(24, 16, 56).Dome(22, 14).Mast(66);

    /// <summary>Miami: pastel hotels with fins and eyebrows.</summary>
    public static void DecoHotels(Pen p)
    {
        (int, int, Rgb)[] hotels = [(-450, 170, Gold), (450, 180, Glass), (-235, 230, Copper), (235, 220, Ochre), (0, 300, Pink)];
        foreach (var (x, height, trim) in hotels)
        {
            // Integer division gives one window row for each full 54 units: 170 gives 3, 230 gives
            // 4 and 300 gives 5, with one band fewer than rows. A height under 108 would leave no
            // bands.
            p.Build(trim.Paler(0.7f), x).Block(216, height).Windows(6, height / 54).Bands((height / 54) - 1, trim, 9).In(trim).Ledge(4, 10)
                .In(White).Steps(150, 100, 36, 2);
            p.Build(trim, x).Block(46, height + 90).Door(26, 44).Dome(46, 24).Mast(height / 5);
            p.Row(height * 0.4f, height + 66, 6, y => p.Lamp(x, y, 7));
        }

        p.Pair(half => half.At(125, 0, 1.2f, Tree).At(350, 0, 1.55f, Tree));
    }

    public static void LifeguardHut(Pen p) => p.Line(White, 7, "-60,0 -44,70|60,0 44,70|-56,10 44,66|70,70 150,0").Build(Pink, 0, 66)
        .Block(170, 10).In(Gold).Block(116, 84).Sashes(2, 1).In(Copper).Taper(164, 70, 30).Flag(Red);

    /// <summary>Las Vegas: the diamond sign, before a pyramid and hotels.</summary>
    public static void VegasSign(Pen p)
    {
        p.Build(Iron.Mix(Blue, 0.2f), -340).Spire(420, 280).Bands(9, Gold);
        p.Build(Gold, 310).Block(190, 300).Glazing(12, 7).Ledge();
        p.Line(Glass, 14, "-70,0 -70,560 -10,560 -10,0");
        var shine = p with { Light = Light.ByName["day"] };
        var diamond = Outline.Parse("-270,330 ~-120,400 ~0,470 ~120,400 270,330 ~120,250 ~0,170 ~-120,250");
        shine.Fill(White, diamond).Line(Gold, 16, [.. diamond, diamond[0]]);
        // Even positions hold the four corners of the diamond, and odd ones the ~ points between
        // them. One more point in the string would shift that pattern and move the bulbs.
        foreach (var bulb in diamond.Where((_, i) => i % 2 == 0))
            p.Lamp(bulb.X, bulb.Y, 4);
        shine.Row(-174, 174, 7, x => shine.Disc(Red, x, 446, 30).Disc(White, x, 446, 26).Disc(Red, x, 446, 8));
        shine.At(-118, 290, 1, letters =>
            letters.Line(Red, 10, "0,60 18,2 36,60|84,58 54,58 54,2 84,2|54,31 78,31|132,52 ~96,72 ~94,-6 134,4 134,28 118,28")
            .Line(Red, 10, "148,0 167,60 186,0|154,18 180,18|234,52 ~196,70 ~194,34 ~240,28 ~236,-8 198,6"))
            .Line(Blue, 7, "-70,378 70,378|-60,260 60,260");
        // Sixteen steps alternate between radius 74 and 20, which makes eight points. The product
        // t * 16 is rounded first because a float may land just beside the whole number, and plain
        // truncation would then pick the wrong radius.
        shine.At(-40, 570, 1, star =>
            star.Fill(Red, Outline.Trace(16, t => Outline.Polar(t * 360, (int)MathF.Round(t * 16) % 2 == 1 ? 20 : 74))).Lamp(0, 0, 11));
    }

    /// <summary>Mexico City: the golden angel on her column.</summary>
    public static void AngelColumn(Pen p)
    {
        p.Build(Stone).Steps(380, 240, 50, 4).Block(150, 80).Arches(1).Ledge().In(Iron).Pinnacles(50).In(Cream).Block(84, 50).Ledge()
            .Cone(54, 44, 290).Ribs(4).Bands(2, Gold, 9).Cone(44, 76, 30).Ledge(4).Drum(30, 22).In(Gold).Statue(112);
        p.Pair(half => half.Fill(Gold, "8,618 ~30,668 74,676 ~60,620 10,596", 0.3f));
    }

    /// <summary>A stepped pyramid with a stair up its face.</summary>
    public static void StepPyramid(Pen p)
    {
        p.Build(Sand.Mix(Rock, 0.4f)).Steps(700, 220, 300, 7).Block(140, 76).Windows(3, 1).Ledge();
        // The stair is 298 high against the pyramid's 300, so it stops just under the top step,
        // and it is drawn second to lie on the face.
        p.Build(Stone).Taper(150, 80, 298).Bands(20);
    }

    public static void SydneyOpera(Pen p)
    {
        static void Sail(Pen pen)
        {
            pen.Ink.Shape(pen.Opening(Timber, 2), Outline.Parse("0,0 -76,250 -96,0"));
            pen.Fill(White, "-20,0 ~-50,140 -130,300 ~110,270 190,0").Fill(White, "-20,0 ~-50,140 -130,300 ~30,200 60,0", 0.45f)
                .Line(Stone, 2, "20,0 ~10,170 -70,288|20,0 ~60,150 20,250|20,0 ~100,90 110,166");
        }

        // On each side the smaller outer sail is painted over the larger one, and negative scales
        // turn the right-hand pair the other way. All stand at 60, while the base drawn next is 30
        // + 34 = 64 high and covers their feet.
        p.At(250, 60, -0.74f, Sail).At(350, 60, -0.46f, Sail).At(-10, 60, 1.3f, Sail).At(-170, 60, 0.96f, Sail).At(-310, 60, 0.64f, Sail);
        p.Build(Sand.Mix(Rose, 0.4f)).Block(900, 30).Block(840, 34).Windows(24, 1).Ledge(3, 4);
    }

    /// <summary>
    /// The silo spans 150 to 250 and is drawn first, so the barn, whose wall ends at 160, overlaps
    /// it by 10 and seems nearer.
    /// </summary>
    public static void Barn(Pen p)
    {
        p.Build(Steel, 200).Drum(100, 300).Bands(7).Dome(104, 56);
        p.Fill(Red, "-160,0 -160,150 -110,250 0,300 110,250 160,150 160,0").Line(White, 12, "-172,136 -114,254 0,304 114,254 172,136")
            .Line(White, 7, "-64,0 -64,120 64,120 64,0 -64,120|-64,0 64,120").Build(Red, 0, 170).Block(60, 70).Sashes(1, 1);
    }
}
