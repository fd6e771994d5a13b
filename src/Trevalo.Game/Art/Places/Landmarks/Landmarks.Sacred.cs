/*
 * Paints churches, mosques and temples in the place's own p.Wall and p.Roof colours, so one method
 * can serve many places. Cathedral and Minster share GothicFront and differ in the tower top they
 * pass to it, while Basilica and Temple share Portico at different sizes. Domes and rear parts are
 * generally painted before the walls, doors and porches that hide their feet.
 */
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

// Kinds of church, mosque and temple that many places share, in each place's own wall and roof colours.
internal static partial class Landmarks
{
    /// <summary>Gothic, with two spires.</summary>
    public static void Cathedral(Pen p) =>
        GothicFront(p, tower => tower.Block(84, 84).Lancets(2).In(p.Roof).Spire(86, 220).Bands(6).Cross(24));

    /// <summary>Gothic, with two flat-topped towers.</summary>
    public static void Minster(Pen p) => GothicFront(p, tower => tower.Block(104, 120).Lancets(2).Ledge().Battlements().Pinnacles(56));

    /// <summary>A nave with one tall spire.</summary>
    public static void Steeple(Pen p)
    {
        p.Build(p.Wall, 90).Block(340, 160).Lancets(6).Ledge(3).Pinnacles(30, 7).In(p.Roof).Taper(340, 290, 100).Bands(4);
        // The tower spans x -170 to -50 and overlaps the nave, which starts at -80, so it has to
        // be painted second.
        p.Build(p.Wall, -110).Block(120, 170).Door(48, 96, 1).Ledge(3).Block(112, 120).Lancets(2).Ledge(3).Block(102, 84).Clock().Ledge()
            .Pinnacles(60).In(p.Roof).Spire(84, 240).Ribs(2).Cross(28);
    }

    /// <summary>A village church with an onion cap.</summary>
    public static void Chapel(Pen p)
    {
        p.Build(p.Wall, 70).Block(220, 120).Arches(4).In(p.Roof).Taper(240, 190, 80);
        p.Build(p.Wall, -70).Block(84, 200).Door(34, 64).Block(84, 70).Clock().Ledge().Block(66, 54).Arches(2).Ledge(4).In(p.Roof)
            .Onion(88, 110).Cross();
    }

    /// <summary>A scrolled front between two bell towers.</summary>
    public static void Baroque(Pen p)
    {
        p.Build(p.Wall).Block(640, 120).Arches(13).In(White).Ledge().In(Tile).Taper(640, 600, 30);
        p.Build(p.Wall).Block(210, 170).Ribs(4, White, 9).Door(62, 116).In(White).Ledge().In(p.Wall).Block(210, 120).Rosette(30).In(White)
            .Ledge().In(p.Wall).Cut("100,0 ~56,10 ~50,70 0,84").Cross(44);
        p.Pair(half => half.Build(p.Wall, 152).Block(104, 170).Arches(1, 2).In(White).Ledge().In(p.Wall).Block(98, 120).Arches(1, 2)
            .In(White).Ledge().In(p.Wall).Block(86, 104).Arches(1).In(White).Ledge().Pinnacles(28).In(p.Roof).Bell(86, 76)
            .Lantern(24, p.Roof).Cross(28));
    }

    /// <summary>A great dome over a portico, between two small ones.</summary>
    public static void Basilica(Pen p)
    {
        // The block under the dome is 240 high and the wings painted over it only 180, so its top
        // 60 still shows behind them.
        p.Build(p.Wall).Block(280, 240).Ledge().Drum(230, 110).Columns(9).Ledge(8, 10).In(p.Roof).Cupola(220, 150).Ribs(7).In(p.Wall)
            .Lantern(40, p.Roof).Cross();
        p.Build(p.Wall).Block(560, 180).Arches(9, 2).Ledge();
        p.Pair(half => half.Build(p.Wall, 230, 184).Block(84, 84).Arches(1).Ledge().In(p.Roof).Cupola(84, 64).Finial());
        Portico(p, 260, 170);
    }

    /// <summary>Five onion domes.</summary>
    public static void Orthodox(Pen p)
    {
        // The pairs hold a place and a scale. Smaller outer towers come first so that the middle
        // one, at 1.06, ends up in front.
        foreach (var at in Outline.Parse("-190,0.66 190,0.66 -108,0.8 108,0.8 0,1.06"))
            p.At(at.X, 0, at.Y, t => t.Build(p.Wall).Block(110, 290).Ledge().Drum(96, 120).Arches(3).Ledge(5).In(p.Roof).Onion(146, 160)
                .Cross(50));
        // Wall pieces lose 0.35 of height for each unit away from the middle: 230 at x 0, about
        // 200 at 85 and 170 at 170.
        p.Row(-170, 170, 5, x => p.Build(p.Wall, x).Block(86, 230 - (MathF.Abs(x) * 0.35f)).Arches(1, 2).In(p.Roof).Ledge(1, 5).In(p.Wall)
            .Dome(86, 46));
        p.Build(p.Wall).Block(110, 110).Door(52, 86).Gable(130, 50, p.Roof);
    }

    public static void Mosque(Pen p)
    {
        p.Build(p.Wall).Block(250, 210).Drum(190, 56).Lancets(7).Ledge(4).In(p.Roof).Onion(250, 220).Finial(54);
        p.Pair(half => half.Build(p.Wall, 205).Block(110, 170).Drum(96, 30).In(p.Roof).Onion(126, 120).Finial(30));
        p.Build(p.Wall).Block(660, 140).Lancets(11).Ledge().Battlements();
        p.Build(p.Wall).Block(170, 210).Door(96, 170, 1).Ledge().Pinnacles(50);
        // At 345 the minarets are centred just outside the wall, which is 660 wide and ends at
        // 330.
        p.Pair(half => Minaret(half, p.Wall, p.Roof, 345, 590));
    }

    /// <summary>A Greek temple.</summary>
    public static void Temple(Pen p) => Portico(p, 470, 210);

    /// <summary>
    /// Columns stand on steps 30 high, and height must be above 40 for them to have any length.
    /// Temple's 470 gives 8 columns and a gable about 80 high; Basilica's 260 gives 6 and about 44.
    /// </summary>
    private static void Portico(Pen p, float width, float height) =>
        p.Build(p.Wall).Steps(width + 60, width + 16, 30, 3).Block(width, height - 40).Columns(width > 300 ? 8 : 6).Ledge(6, 8)
        .Block(width + 6, 22).Ribs(15).Ledge().Gable(width + 20, width * 0.17f, p.Wall.Paler(0.5f));

    /// <summary>
    /// The crown callback gets the stack once the tower shaft is finished, so whatever it adds
    /// lands on top. It runs once for each side and should draw only the tower's own top.
    /// </summary>
    private static void GothicFront(Pen p, Action<Mason> crown)
    {
        p.Build(p.Wall).Block(540, 140).Lancets(11).Ledge(3).Pinnacles(50, 8).In(p.Roof).Taper(520, 400, 60);
        p.Build(p.Wall).Block(140, 170).Door(70, 130, 1).Ledge(0).Block(140, 130).Rosette(44).Ledge(0).Gable(130, 90, p.Wall.Paler(0.3f))
            .Cross();
        p.Pair(half => crown(half.Build(p.Wall, 122).Block(116, 170).Door(52, 104, 1).Ledge(4).Block(110, 170).Lancets(2).Ledge(4)
            .Pinnacles(66)));
    }
}
