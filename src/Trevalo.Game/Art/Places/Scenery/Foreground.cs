/*
 * Frames the picture from its edges, painting a bough at the side if the framing asks for one,
 * then growth in the corners. Snowy ground gets a pair of pines and falling flakes; other ground
 * gets a thicket in three layers, from back sprays to leaves to blooms. Later layers cover earlier
 * ones, and the negative depths put these plants nearer than the rest of the scenery.
 */
using static Trevalo.Game.Art.Places.Materials;

namespace Trevalo.Game.Art.Places;

/// <summary>The plants nearest the viewer, which frame the picture, and falling snow.</summary>
internal static class Foreground
{
    public static void Paint(Pen p)
    {
        if (p.Place.Framing.UnderTree && p.Place.Flora != Flora.Pine)
            (p with { Depth = -0.2f }).At(p.Side * (Poster.Edge + 30), 690, -p.Side, Bough);
        // The pines stand here whatever the place's flora is, though Plants.Pine still takes its
        // colour from that flora.
        if (p.Place.Ground == Ground.Snow)
        {
            (p with { Depth = -0.3f }).Pair(half => half.At(p.Dice.Between(450, 520), Poster.Bottom - 70, p.Dice.Between(2.2f, 2.8f),
                Plants.Pine));
            for (int i = 0; i < 130; i++)
                p.Ink.Disc(White.Alpha(0.7f), p.Dice.Around(Poster.Edge), p.Dice.Between(Poster.Bottom, Poster.Top), p.Dice.Between(2, 6));
        }
        else
        {
            p.Pair(half => half.At(-Poster.Edge - 20, Poster.Bottom - 30, p.Dice.Between(0.78f, 1), Thicket));
        }
    }

    // Grows from the bottom left corner.
    private static void Thicket(Pen p)
    {
        var (back, front) = (p with { Depth = -0.55f }, p with { Depth = -0.22f });
        // Sprays at angles under 30 start at x 90 instead of 10, which moves the lowest one out
        // from the corner.
        back.Row(88, 22, 4, angle => back.At(angle < 30 ? 90 : 10, 0, p.Dice.Between(3.9f, 4.8f), spray => Spray(spray, Forest), angle));
        front.Row(78, 20, 4, angle => front.At(20, 0, p.Dice.Between(2.5f, 3.3f), leaf =>
        {
            if (p.Place.Flora == Flora.Palm)
                Plants.SingleLeaf(leaf, Plants.Foliage(p));
            else
                Plants.Sprig(leaf, p.Place.Flora == Flora.Autumn ? Plants.Foliage(p) : Leaf);
        }, angle + p.Dice.Around(6)));

        // Picked once per thicket, so its blooms share one colour, whereas the leaves above call
        // Foliage again for each leaf.
        var bloom = p.Place.Flora switch
        {
            Flora.Palm or Flora.Cypress => (Rgb)0xFF6A8A,
            Flora.Blossom or Flora.Jacaranda => Plants.Foliage(p),
            Flora.Autumn or Flora.Acacia => Gold,
            _ => White,
        };
        p.Row(72, 20, 4, angle =>
        {
            var at = Outline.Polar(angle, p.Dice.Between(140, 270));
            p.At(at.X + 20, at.Y, p.Dice.Between(1, 1.6f), flower => Plants.Flower(flower, bloom), p.Dice.Around(40));
        });
    }

    // Reaches in from the left edge.
    private static void Bough(Pen p) => p.Row(-62, 34, 5, angle => p.At(0, angle, p.Dice.Between(2.2f, 2.9f), spray =>
    {
        // BlossomTwig picks a colour for each flower itself, so it is given none.
        if (p.Place.Flora is Flora.Blossom or Flora.Jacaranda)
            Plants.BlossomTwig(spray with { Depth = 0 });
        else
            Spray(spray, Plants.Foliage(p));
    }, angle + p.Dice.Around(6)));

    private static void Spray(Pen p, Rgb colour)
    {
        if (p.Place.Flora == Flora.Palm)
            Plants.Frond(p, colour, 18);
        else
            Plants.Sprig(p, colour);
    }
}
