/*
 * Builds two streets of houses across the picture, the far one first, and the trees at their foot.
 * Street places the houses and lowers them around the framing's shift, where the landmark needs
 * room. House then builds one in the place's style, with Skyscraper for towers. A place without a
 * style has no streets but gets a thicker row of trees.
 */
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

/// <summary>The ordinary buildings around a landmark.</summary>
internal static class Town
{
    public static void Paint(Pen p)
    {
        if (p.Place.Style == Style.None)
            return;

        bool towers = p.Place.Style == Style.Towers;
        // Ordinary towns raise the far street by up to 62 so that it shows above the near one.
        // Towers vary enough in height to do without.
        Street(p with { Depth = towers ? 0.72f : 0.58f }, towers ? 0.9f : 0.62f, towers ? 0 : 62);
        Street(p with { Depth = towers ? 0.36f : 0.2f }, towers ? 0.62f : 0.78f, 0);
    }

    /// <summary>Trees along the foot of the town, leaving the landmark clear.</summary>
    public static void PaintTrees(Pen p)
    {
        // Without buildings, six trees reach in to 350 instead of three to 410. Scale follows x,
        // so trees shrink towards the middle: at 560 the factor is 0.9, at 350 it is 0.56, before
        // the dice.
        bool wild = p.Place.Style == Style.None;
        // The pattern takes in both grounds, so the test reads as wild and either beach or desert.
        if (wild && p.Place.Ground is Ground.Beach or Ground.Desert)
            return;

        (p with { Depth = 0.08f }).Pair(half => half.Row(560, wild ? 350 : 410, wild ? 6 : 3, x =>
            half.At(x + p.Dice.Around(22), -4, p.Dice.Between(0.6f, 1) * x / (wild ? 620 : 950), Plants.Tree)));
    }

    /// <summary>One house in the style of the place, about 90 wide.</summary>
    public static void House(Pen p)
    {
        var dice = p.Dice;
        // Rolled before the style is known, so these two rolls are used up even by styles that
        // ignore them. Moving them into the cases would change what later rolls give the rest of
        // the picture.
        int floors = dice.Whole(2, 4);
        float width = dice.Between(84, 104);
        switch (p.Place.Style)
        {
            case Style.Gabled:
                var front = dice.Pick(Brick, Cream, Ochre, Rose, Tile, White);
                p.Build(front).Block(width, 38 * floors).Windows(3, floors).Gable(width, 66, dice.Pick(Brick, Slate)).Windows(1, 2);
                break;
            case Style.Mansard:
                // A colour listed twice comes up more often. In changes the colour of the parts
                // after it, and parts stack upwards, so the order of the chain is the order of
                // building.
                p.Build(dice.Pick(Cream, Stone, Cream, Sand)).Block(width + 14, 76 + (16 * floors)).Windows(4, 4).Ledge(3, 5)
                    .In(Slate).Taper(width + 14, width - 10, 32).Windows(3, 1).In(Tile).Pinnacles(14);
                break;
            case Style.Whitewashed:
                var cube = p.Build(dice.Pick(White, White, Cream)).Block(width, 30 * floors).Arches(3, floors - 1).Ledge(2, 5);
                if (dice.Odds(0.4f))
                    cube.Block(width * 0.6f, 34).Arches(1);
                break;
            case Style.Colonial:
                // Whole-number division gives one row of upper arches for two or three floors.
                p.Build(dice.Pick(Rose, Ochre, Copper.Paler(0.3f), Glass.Paler(0.2f), Cream, Pink)).Block(width, 50).Arches(3).Ledge(3, 5)
                    .Block(width, 24 * floors).Arches(3, floors / 2).In(White).Ledge(4).In(Tile).Taper(width, width - 30, 14);
                break;
            case Style.Towers:
                Skyscraper(p, dice.Between(66, 96), dice.Between(130, 350));
                break;
            case Style.Eaves:
                p.Build(dice.Pick(Cream, White, Timber)).Tiers(floors / 2, width - 14, width - 34, 62, dice.Pick(Slate, Iron));
                break;
            case Style.Domed:
                var mud = p.Build(dice.Pick(Sand, Cream, Sand, Rose)).Block(width, 32 * floors).Lancets(3, floors - 1).Ledge(2, 5);
                if (dice.Odds(0.35f))
                    mud.Cupola(width * 0.6f, 40).Mast(14);
                break;
            case Style.Chalet:
                Landmarks.Chalet(p);
                break;
            case Style.Wooden:
                p.Build(dice.Pick(Red, Ochre, White, Brick, Glass)).Block(width, 30 * floors).Sashes(3, floors - 1).Gable(width, 52, White)
                    .Windows(1, 1);
                break;
            case Style.Brick:
                p.Build(dice.Pick(Brick, Tile, Timber, Stone)).Block(width, 42 * floors).Windows(4, floors + 1).Ledge(3, 5)
                    .In(Slate).Taper(width, width - 24, 20).In(Brick).Pinnacles(20);
                break;
            default:
                p.Build(dice.Pick(Cream, Ochre, White, Rose, Sand)).Block(width, 32 * floors).Windows(3, floors).Ledge(3, 4)
                    .In(Tile).Taper(width + 12, width * 0.5f, 24);
                break;
        }
    }

    public static void Skyscraper(Pen p, float width, float height)
    {
        // One row of glazing for each full 24 of height, so 130 gives 5 and 350 gives 14.
        var tower = p.Build(p.Dice.Pick(Glass, Steel, Glass.Darker(0.2f), Stone, Glass.Paler(0.3f))).Block(width, height)
            .Glazing((int)(height / 24));
        // The switch is used for its building steps, one of three tops, and its value is dropped.
        _ = p.Dice.Whole(0, 3) switch
        {
            0 => tower.Block(width * 0.66f, 30).Glazing(1, 2).Mast(40),
            1 => tower.Taper(width, width * 0.3f, 28),
            _ => tower.Ledge(0, 6).Block(width * 0.5f, 12),
        };
    }

    private static void Street(Pen p, float scale, float rise)
    {
        // The slope uses the same formula as the houses' feet below, so they stand on its surface;
        // change both together.
        if (rise > 0)
            p.Fill(Stone, Outline.Under(x => rise * (1 - Fall(x)), 0), 0.6f);
        // Starts and ends beyond the edges so no gap shows there. The step is rolled anew each
        // time and grows with scale, which must be positive for the loop to end. With a rise of
        // 62, a house at the shift stands at 0 with 81% of the scale, one 210 away at 31 with
        // 93.5%, and one 420 or more away at 62 with 106%.
        for (float x = -Poster.Edge - p.Dice.Between(0, 40); x < Poster.Edge + 40; x += scale * p.Dice.Between(86, 104))
            p.At(x, rise * (1 - Fall(x)), scale * (1.06f - (0.25f * Fall(x))), House);

        // Lower towards the middle, so that the landmark stands out.
        float Fall(float x) => MathF.Max(0, 1 - (MathF.Abs(x - p.Place.Framing.Shift) / 420));
    }
}
