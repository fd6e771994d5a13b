/*
 * Paints letter tiles and builds the game's wordmark from them. Tile draws the blank block and
 * LitTile and Lettered add to it; Wordmark places seven lettered tiles over shadows and white
 * backings. Tile and LitTile measure in hundredths of the shorter side, so they suit any oblong,
 * while Lettered works in a fixed square of 100.
 */
using SkiaSharp;
using static Trevalo.Game.Art.Palette;
using static Trevalo.Game.Art.Shape;

namespace Trevalo.Game.Art;

internal static class TileArt
{
    public static void Tile(SKCanvas canvas, SKSize size, SKColor color)
    {
        float unit = Math.Min(size.Width, size.Height) / 100;
        // The face ends 8 units above the foot of the body, which leaves a visible edge below: in
        // a tile of 100 it spans 4 to 88, and the body 4 to 96.
        var face = Box(4 * unit, 4 * unit, size.Width - (8 * unit), size.Height - (16 * unit), 18 * unit);
        canvas.Raised(Box(size, 4 * unit, 18 * unit), face, color, 1.6f * unit);
        canvas.Grade(Box(9 * unit, 9 * unit, size.Width - (18 * unit), 34 * unit, 13 * unit), White.Faded(0.17f), White.Faded(0));
        canvas.Fill(Oval(15 * unit, 14.5f * unit, 5 * unit, 2.6f * unit).Turned(-42, 15 * unit, 14.5f * unit), White.Faded(0.6f));
    }

    public static void LitTile(SKCanvas canvas, SKSize size)
    {
        float unit = Math.Min(size.Width, size.Height) / 100;
        Tile(canvas, size, new SKColor(0xFF1FC955));
        // The line is centred 2.6 units in and reaches from 0.8 to 4.4, so it stays inside the
        // sprite and overlaps the tile's edge at 4. Its radius is larger by the same 1.4 that it
        // lies further out.
        canvas.Stroke(Box(size, 2.6f * unit, 19.4f * unit), White, 3.6f * unit);
    }

    public static void Lettered(SKCanvas canvas, string letter, SKColor color)
    {
        Tile(canvas, new SKSize(100, 100), color);
        // 46 is the middle of the face, which runs from 4 to 88, and not of the whole tile.
        var shape = Letters(letter, 50, 46, 68);
        canvas.Fill(shape.Moved(0, 3.5f), color.Darker(0.4f));
        canvas.Fill(shape, White);
    }

    public static void Wordmark(SKCanvas canvas)
    {
        (string Letter, SKColor Color, float X, float Y, float Scale, float Tilt)[] tiles =
        [
            ("O", Orange, 889, 122, 1.45f, 8),
            ("L", Blue, 762, 102, 1.42f, -5),
            ("A", Purple, 635, 122, 1.42f, 5),
            ("V", Red, 508, 98, 1.42f, -4),
            ("E", Green, 381, 122, 1.42f, 5),
            ("R", Orange, 254, 104, 1.42f, -3),
            ("T", Blue, 107, 112, 1.76f, -8),
        ];
        var backing = Box(-2, -2, 104, 104, 24);
        // Shadows, backings and tiles are painted in three passes; in a single pass, one tile's
        // shadow or backing would fall on the neighbour painted before it.
        foreach (var tile in tiles)
            canvas.Place(tile.X, tile.Y + 8, tile.Scale, tile.Tilt, placed => placed.Fill(backing, Navy.Faded(0.55f), blur: 2));

        foreach (var tile in tiles)
            canvas.Place(tile.X, tile.Y, tile.Scale, tile.Tilt, placed => placed.Fill(backing, White));

        foreach (var tile in tiles)
            canvas.Place(tile.X, tile.Y, tile.Scale, tile.Tilt, placed => Lettered(placed, tile.Letter, tile.Color));
    }
}
