/*
 * Paints icons for menus, settings and notices, one to a method, on a canvas taken to be 100 units
 * square. The methods share no state and do not call one another; they build outlines with Shape
 * and colour them with Palette. Calls run from back to front, so a later shape hides the ends and
 * inner edges of earlier ones, and changing the order changes the picture. Parts that should share
 * one outline are joined with Plus before they are painted.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Palette;
using static Trevalo.Game.Art.Shape;

namespace Trevalo.Game.Art;

/// <summary>The icons of menus, settings and notices.</summary>
internal static class SignArt
{
    public static void Calendar(SKCanvas canvas)
    {
        var sheet = Box(10, 16, 80, 77, 13);
        canvas.Solid(sheet, White, 5);
        // Cutting the band out of the sheet gives it the sheet's rounded top corners; it runs from
        // y = 16 down to 37.
        canvas.Solid(sheet.Within(Box(0, 0, 100, 37, 0)), Red, 3);
        canvas.Solid(Box(27, 7, 8, 19, 4).Paired(), Silver, 2);
        // Integer division picks the row and the remainder the column: day 4 falls in column 1 of
        // row 1, at (42, 67), and is the paler one. The sixth place stays empty for the star.
        for (int day = 0; day < 5; day++)
            canvas.Fill(Box(20 + (day % 3 * 22), 48 + (day / 3 * 19), 16, 14, 4), Sky.Lighter(day < 4 ? 0.1f : 0.55f));

        canvas.Solid(Star(73, 75, 11, 5.5f).Grown(2), Gold, 2);
    }

    public static void Film(SKCanvas canvas)
    {
        canvas.Solid(Box(6, 15, 88, 70, 12), Purple);
        // Two rows of five. hole / 5 must be worked out before the multiplication, so that it
        // gives 0 or 49 and puts the rows at y = 21 and 70, clear of the window between them.
        for (int hole = 0; hole < 10; hole++)
            canvas.Fill(Box(14.5f + (hole % 5 * 15.3f), 21 + (hole / 5 * 49), 9.5f, 7, 2), White);

        canvas.Sunken(Box(13, 32, 74, 34, 5), Purple.Darker(0.36f), 3);
        canvas.Fill(Svg("M43 40L61 49.5L43 59Z").Grown(3), White);
    }

    public static void Hand(SKCanvas canvas)
    {
        var fingers = Line("M31 14L42 54M53 42L56 54M66 42L69 55M79 46L80 60M22 58L40 74", 15);
        // Joining the palm to the finger strokes gives one outline, without lines across the
        // knuckles.
        var hand = fingers.Plus(Svg("M36 50L86 50Q91 70 80 84L49 90Q36 78 33 70Z"));
        // Painted before the white hand, which covers the inner half of this stroke and leaves a
        // rim outside.
        canvas.Stroke(hand, Navy, 6);
        canvas.Mould(hand, White);
        canvas.Stroke("M46 41L49 52M60 41L62.5 52M73 43L75 53M35 59L37 65", Navy.Lighter(0.4f), 2.4f);
        // The pivot (65, 87) is the middle of the cuff itself, so the turn tilts it without
        // shifting it.
        canvas.Solid(Box(45, 81, 40, 12, 5).Turned(-11, 65, 87), Blue, 3);
    }

    public static void Clock(SKCanvas canvas)
    {
        // These come first so that the body, whose top is at y = 17, covers the foot of the stem
        // at 18.
        canvas.Solid(Line("M50 18V9", 8).Plus(Box(39, 5, 22, 8, 4), Line("M76 27L81 22", 9)), Gold, 2);
        canvas.Solid(Circle(50, 56, 39), Orange);
        canvas.Sunken(Circle(50, 55.5f, 29), White, 3);
        canvas.Stroke("M50 32V34M50 78V80M26 56H28M72 56H74", Grey, 3.5f);
        // Both hands are one stroke that bends at the centre (50, 56); the red cap then hides the
        // bend.
        canvas.Stroke("M50 40V56L62 63", Navy, 6);
        canvas.Fill(Circle(50, 56, 4.5f), Red);
    }

    public static void Lock(SKCanvas canvas)
    {
        // The legs run down to y = 48, past the top of the body at 42, so the body hides their
        // ends.
        canvas.Solid(Line("M31 48V32C31 5 69 5 69 32V48", 11), Silver, 3);
        canvas.Solid(Box(15, 42, 70, 52, 13), Gold, 5);
        canvas.Fill(Circle(50, 62, 8).Plus(Line("M50 64V77", 8)), Gold.Darker(0.8f));
        canvas.Shine("M23 62V56Q23 51 29 51");
    }

    public static void Chat(SKCanvas canvas)
    {
        // The tail is joined to the bubble first, so the outline runs round both and does not cut
        // between them.
        canvas.Solid(Box(7, 12, 86, 62, 22).Plus(Svg("M54 68L75 88L73 66Z").Grown(2.5f)), Sky.Darker(0.06f), 5);
        // The left dot at 29 is mirrored to 71, which leaves 21 between neighbours with the middle
        // one at 50.
        canvas.Fill(Circle(29, 43, 7).Paired().Plus(Circle(50, 43, 7)), White);
        canvas.Shine("M15 32Q17 22 27 20", 3.5f);
    }

    public static void Globe(SKCanvas canvas)
    {
        var globe = Circle(50, 50, 44);
        canvas.Solid(globe, Sky.Darker(0.12f), 5);
        var west = Svg("M8 22L36 8Q52 16 43 25Q33 28 35 36Q26 42 33 49Q50 49 49 62Q41 72 37 85Q27 80 27 66Q17 58 22 50Q10 44 8 22Z");
        var east = Svg("M66 8Q56 22 66 27Q54 36 60 46Q70 48 69 58Q68 76 78 72Q86 62 96 46L92 14Z");
        // The coasts are drawn past the edge of the disc, and Within trims them to it.
        canvas.Mould(west.Plus(east).Within(globe), Green.Lighter(0.12f), 3);
        canvas.Shine("M16 36Q21 22 34 16");
    }

    public static void Music(SKCanvas canvas)
    {
        var heads = Oval(25, 78, 16, 13).Plus(Oval(73, 68, 16, 13));
        // The stems end inside the note heads, and the union makes one silhouette of heads, stems
        // and beam.
        canvas.Solid(heads.Plus(Svg("M33 21L87 9V68H81V27L39 37V78H33Z").Grown(2)), Pink);
        canvas.Shine("M16 76Q18 71 24 70M64 66Q66 61 72 60", 3.5f);
    }

    public static void Speaker(SKCanvas canvas)
    {
        canvas.Solid(Svg("M11 38H27L49 17V83L27 62H11Z").Grown(4), Blue);
        canvas.Solid(Line("M65 37Q73 50 65 63M78 23Q99 50 78 77", 7.5f), Sky, 2);
        canvas.Shine("M14 43H28L43 29", 3);
    }

    public static void Bell(SKCanvas canvas)
    {
        // The bell painted next covers the upper part of the clapper and the lower part of the
        // knob.
        canvas.Solid(Circle(50, 83, 11).Plus(Circle(50, 12, 7)), Orange, 3);
        canvas.Solid(Svg("M50 14C70 14 76 30 76 46Q76 61 87 70Q92 79 82 79H18Q8 79 13 70Q24 61 24 46C24 30 30 14 50 14Z"), Gold, 6);
        canvas.Shine("M32 45Q31 28 42 23");
    }

    public static void Cloud(SKCanvas canvas)
    {
        // A radius of 19 is capped at half the height, 18.5, so the base is a pill; the two
        // circles make the humps.
        canvas.Solid(Box(6, 44, 88, 37, 19).Plus(Circle(56, 42, 25), Circle(30, 45, 15)), Sky.Lighter(0.35f), 5);
        canvas.Stroke("M51 68V44M40 54L51 43L62 54", Blue, 7.5f);
    }

    public static void Shield(SKCanvas canvas)
    {
        canvas.Solid(Svg("M50 6Q66 17 87 17C89 54 80 80 50 94C20 80 11 54 13 17Q34 17 50 6Z"), Silver);
        canvas.Sunken(Svg("M50 16Q63 24 78 25C78 53 72 72 50 84C28 72 22 53 22 25Q37 24 50 16Z"), Blue, 3);
        canvas.Stroke("M36 49L46 60L65 38", White, 8);
    }

    public static void Download(SKCanvas canvas)
    {
        canvas.Solid(Line("M13 67V80Q13 88 21 88H79Q87 88 87 80V67", 11), Blue, 3);
        // Growing by 4 rounds the arrow and takes its tip from y = 67 to 71, still clear of the
        // tray's floor.
        canvas.Solid(Svg("M42 10H58V40H73L50 67L27 40H42Z").Grown(4), Green);
    }
}
