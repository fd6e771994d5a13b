/*
 * Paints pictures from the game's catalogue onto captioned PNG pages for looking over by eye. Run
 * splits the selection into thumbnails and the rest, because the two get different grids, and
 * Write cuts each group into pages and saves a numbered file for each page. A group with no
 * pictures yields no pages and so no file.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Trevalo.Game.Art;

namespace Trevalo.Content;

/// <summary>Draws contact sheets of the painted pictures: all of them, or those whose paths match a pattern.</summary>
internal static class PictureSheets
{
    private const int SheetWidth = 2000;
    private const int Caption = 22;

    public static int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("Usage: Trevalo.Content pictures <folder> [regular expression]");
            return 2;
        }

        Directory.CreateDirectory(args[0]);
        // The pattern may match anywhere in the name; without one, all are taken. The lookup's key
        // is true for thumbnails, and asking it for an absent key gives an empty group.
        var chosen = Pictures.All.Where(sprite => args.Length < 2 || Regex.IsMatch(sprite.Name, args[1]))
            .ToLookup(sprite => sprite.Name.StartsWith(Pictures.ThumbnailFolder, StringComparison.Ordinal));
        Write([.. chosen[true]], Path.Combine(args[0], "thumbnails"), columns: 5, rows: 6);

        // A few pictures are drawn at the size of the window, many at half of it.
        bool few = chosen[false].Count() <= 12;
        Write([.. chosen[false]], Path.Combine(args[0], "pictures"), columns: few ? 4 : 8, rows: few ? 1 : 3);
        return 0;
    }

    private static void Write(Sprite[] sprites, string stem, int columns, int rows)
    {
        using var font = Fonts.Primary(FontWeight.Bold).AtSize(15);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (number, page) in sprites.Chunk(columns * rows).Index())
        {
            float width = SheetWidth / columns;
            // The page's first picture sets the shape of all its cells, so others on the page are
            // painted at that size too.
            var cell = new SKSize(width - 4, MathF.Round((width - 4) * page[0].Size.Height / page[0].Size.Width));
            // Rounds the rows up: 5 pictures in 4 columns give 4 / 4 + 1 = 2.
            int height = (int)(cell.Height + Caption) * (((page.Length - 1) / columns) + 1);
            using var sheet = SKSurface.Create(new SKImageInfo(SheetWidth, height));
            var canvas = sheet.Canvas;
            canvas.Clear(SKColors.Black);
            foreach (var (i, sprite) in page.Index())
            {
                // Translations add up, so each cell starts again from the sheet's corner.
                canvas.ResetMatrix();
                canvas.Translate(i % columns * width, i / columns * (cell.Height + Caption));
                sprite.Paint(canvas, cell);
                canvas.DrawText(sprite.Name, 4, cell.Height + 16, SKTextAlign.Left, font, white);
            }

            string path = $"{stem}-{number + 1:00}.png";
            sheet.SavePng(path);
            Console.WriteLine(path);
        }
    }
}
