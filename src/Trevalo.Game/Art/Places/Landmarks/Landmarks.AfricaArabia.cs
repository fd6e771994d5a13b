/*
 * Draws each landmark around its own origin, with y rising from the ground; the Feature that holds
 * the method carries its position and scale. Gazetteer finds these methods by exact name and binds
 * them as Action<Pen>, so each must stay public, return nothing and take just a Pen. Flat shapes
 * come from the Pen and stacked ones from the Mason that Build starts. Later strokes cover earlier
 * ones, so the order of calls decides what stands in front.
 */
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// Africa and Arabia.
internal static partial class Landmarks
{
    /// <summary>Cape Town: the flat mountain with its cloth of cloud, over painted houses.</summary>
    public static void TableMountain(Pen p)
    {
        var far = p.Unlit with { Depth = 0.22f };
        var rock = Rock.Mix(Rose, 0.3f);
        far.Fill(rock, "-720,0 -720,230 -520,420 -470,440 -380,340 -320,370 -290,480 250,490 290,470 310,370 420,240 530,360 720,0");
        far.Shade(rock, "-470,440 -380,340 -320,370 -350,200 -450,200 -440,320|250,490 290,470 310,370 420,240 300,180 240,330")
            .Shade(rock, "-190,482 -150,400 -170,340 -110,220 -220,220 -200,380|-30,485 0,420 60,330 70,220 -20,240 -10,350")
            .Shade(rock, "120,488 150,410 190,260 130,330|530,360 660,110 540,160")
            .Line(rock.Paler(0.25f), 3, "-296,450 290,456|-304,420 298,424|-312,392 304,394");
        Jungle(far, "-720,0 -720,200 ~-500,320 ~-300,230 ~0,310 ~300,240 ~440,190 ~520,280 720,110 720,0", 60);
        far.Row(-270, 90, 8, x => p.Ink.Oval(p.Light.Cloud.Alpha(0.9f), x, 490 + p.Dice.Around(8), 62, p.Dice.Between(16, 28)));
        // The houses come last, to stand before the mountain. Thirteen over 1120 lie 93.3 apart,
        // so blocks 92 wide nearly touch and their ledges, 96 wide, overlap.
        p.Row(-560, 560, 13, x => p.Unlit.Build(p.Dice.Pick(Pink, Gold, Glass, Grass, Rose, White), x).Block(92, p.Dice.Between(70, 120))
            .Sashes(2, 2).In(White).Ledge(2, 8));
    }

    public static void Pyramids(Pen p)
    {
        // Scaling by Side mirrors the whole pyramid when shade falls on the left, so the darker
        // face, drawn on the right, lands on the shaded side.
        static void Pyramid(Pen pen) => pen.At(0, 0, pen.Side, face =>
        {
            face.Fill(Sand, "-380,0 0,460 130,0").Shade(Sand.Mix(Tile, 0.25f), "130,0 0,460 380,0").Fill(Cream, "-58,390 0,460 20,386");
            // The courses narrow with the triangle, 760 wide and 460 high: 710 at a height of 30
            // and 165 at 360. Change these numbers together with the outline.
            face.Row(30, 360, 12, y => face.Ink.Bar(face.Tone(Timber).Alpha(0.16f), 0, y, 760 * (1 - (y / 460)), 3));
        });

        (p with { Depth = 0.25f }).At(-340, 0, 0.66f, Pyramid).At(420, 0, 0.44f, Pyramid);
        p.At(70, 0, 1.08f, Pyramid);
    }

    public static void Sphinx(Pen p)
    {
        var stone = Sand.Mix(Tile, 0.25f);
        p.Build(stone).Turn("126,0 ~130,110 60,150");
        p.Build(Ochre, 0, 110).Cut("40,0 50,40 96,50 ~86,150 ~50,186 0,186").Bands(9, Timber, 6);
        p.Build(Cream.Mix(Sand, 0.6f), 0, 150).Turn("0,0 ~44,8 44,104").In(Gold).Block(92, 12);
        p.Line(Thatch, 4, "-32,222 ~-20,230 -10,222|32,222 ~20,230 10,222|-14,178 14,178|-7,194 7,194").Bar(Timber, 0, 122, 16, 30);
        p.Pair(half => half.Build(Sand, 84).Dome(96, 62).Ribs(3, Timber));
    }

    /// <summary>The gateway of an Egyptian temple.</summary>
    public static void Pylon(Pen p)
    {
        // Columns must come before Ledge, or they would take the ledge's height. The side towers
        // are painted afterwards and overlap this block, as their feet reach in to 60 and it
        // extends to 80.
        p.Build(Sand).Block(160, 220).Columns(2).Ledge(6, 24);
        p.Pair(half => half.Build(Sand, 195).Taper(270, 210, 310).Bands(7).Lancets(3, 3).Ledge(10, 22));
    }

    /// <summary>Dubai: the tallest tower, in ever thinner tubes.</summary>
    public static void BurjKhalifa(Pen p)
    {
        // The points serve as pairs of numbers here: x is a tube's centre and y its height, which
        // also sets its floors, so 130 gives 5 and 520 gives 23.
        foreach (var at in Outline.Parse("-66,130 62,190 -46,270 42,340 -27,410 22,470 -10,520"))
            p.Build(Slate.Mix(Glass, 0.6f), at.X).Drum(32, at.Y).Glazing((int)(at.Y / 22), 1).Dome(32, 8);
        p.Build(Slate.Mix(Steel, 0.5f)).Cone(34, 22, 560).Glazing(24, 1).Cone(16, 10, 50).Mast(84);
    }

    /// <summary>Dubai: the hotel shaped like a sail.</summary>
    public static void SailHotel(Pen p)
    {
        const string Sail = "-70,20 -70,410 ~150,300 110,20";
        // The bars run from -80 to 160, past both edges of the sail, and rely on Within to keep
        // them to its outline.
        p.Fill(Blue, Sail).Ink.Within(Outline.Parse(Sail), () => p.Row(44, 380, 13, y => p.Bar(White, 40, y, 240, 9)));
        p.Line(White, 14, "-76,0 -76,440 ~170,310 116,0")
            .Line(White, 7, "-76,430 -76,520|-76,150 124,150|-76,270 84,270|10,372 96,372|-130,340 -76,340");
        p.Build(Stone, 20).Taper(300, 260, 20);
    }

    /// <summary>Riyadh: a tower with a great opening under its sky bridge.</summary>
    public static void KingdomCentre(Pen p)
    {
        p.Build(Glass).Taper(190, 176, 380).Glazing(18, 6);
        // Pair flips Side for the mirrored half, so just one half sees it above 0, and that is the
        // one on the shaded side. Both start at 376 to overlap the tower's top at 380.
        p.Pair(half => half.Fill(Glass, "0,376 88,376 76,630 66,630 ~56,410 0,404", half.Side > 0 ? 0.7f : 0)).Bar(Steel, 0, 612, 140, 12);
    }

    /// <summary>Two sails of glass joined by bridges.</summary>
    public static void TwinSails(Pen p) => p.Row(150, 350, 3, y => p.Bar(White, 0, y, 100, 8))
        .Pair(half => half.Fill(Glass, "36,0 36,620 ~150,330 190,0", half.Side > 0 ? 0.6f : 0).Line(White, 6, "36,0 36,640")
            .Row(40, 480, 12, y => half.Ink.Bar(half.Opening(White, 1).Alpha(0.6f), 104 - (y * 0.1f), y, 120 - (y * 0.2f), 5)));

    /// <summary>A square minaret of the Maghreb and Andalusia.</summary>
    public static void MoorishTower(Pen p) => p.Build(p.Wall).Block(120, 230).Arches(1, 3).Block(120, 170).Lattice(6, p.Wall.Darker(0.25f))
        .Arches(2, 2).In(p.Roof).Block(120, 26).In(p.Wall).Ledge(3).Battlements().Block(56, 84).Arches(1).Ledge(3).In(p.Roof).Dome(50, 34)
        .Finial(60);

    public static void Baobabs(Pen p)
    {
        // Here x is a tree's position and y its scale. The scales ascend so that larger, nearer
        // trees are painted over smaller ones.
        foreach (var at in Outline.Parse("-60,0.5 110,0.62 370,0.9 -260,1.1"))
        {
            p.Unlit.At(at.X, 0, at.Y, tree =>
            {
                tree.Build(Tile.Mix(Rock, 0.5f)).Turn("62,0 ~46,60 ~56,260 30,420");
                tree.Pair(half => half.Line(Timber, 15, "10,400 70,460 130,476|10,410 30,510|60,450 84,506").Row(0, 130, 3, x =>
                    half.Ink.Oval(half.Tone(Leaf, x / 300), x, 530 - (x * 0.3f), 58, 20)));
            });
        }
    }

    public static void Giraffe(Pen p)
    {
        // Legs and tail go first, so that the body's fill hides their upper ends; the spots must
        // follow it.
        p.Line(Ochre, 9, "-50,130 -60,60 -54,0|-36,130 -34,60 -40,0|26,130 24,0|40,140 48,60 46,0|-58,150 -72,96")
            .Fill(Ochre, "-62,120 ~-66,166 -30,170 20,190 70,320 68,344 78,330 116,312 112,300 86,302 52,160 ~50,116 20,116");
        foreach (var at in Outline.Parse("-44,148 -20,136 -10,162 10,140 34,150 24,176 44,204 54,238 66,272"))
            p.Disc(Timber, at.X, at.Y, 8);
    }
}
