/*
 * Renders a language's texts in a grid, to show how they wrap and fit. Run checks the codes before
 * it creates anything, then calls Save for each, or for all languages when none is given. Save
 * sizes the image by the number of texts and draws each key above its text.
 */
using SkiaSharp;
using Trevalo.Game;
using Trevalo.Game.Art;

namespace Trevalo.Content;

/// <summary>Draws one sheet a language with all its texts as the game sets them, each wrapped in a box under its key.</summary>
internal static class TextSheet
{
    private const int Columns = 7;
    private const int Gap = 10;
    private const int KeyHeight = 16;

    private static readonly Vector2 Box = new(270, 76);
    /// <summary>
    /// Must stay below Box, since static fields are initialised in textual order. It comes to 280
    /// by 102.
    /// </summary>
    private static readonly Vector2 Cell = Box + new Vector2(Gap, Gap + KeyHeight);
    private static readonly TextStyle TextStyle = new() { FontSize = 24 };
    private static readonly TextStyle KeyStyle = new() { FontSize = 12, Weight = FontWeight.Bold, Color = Palette.Sky, Wraps = false };

    public static int Run(string[] args)
    {
        // With no codes, All is true of the empty list, so a folder alone is enough.
        if (args is not [var folder, .. var codes] || !codes.All(Languages.HasTexts))
        {
            Console.Error.WriteLine("Usage: Trevalo.Content texts <output folder> [language codes]");
            return 2;
        }

        Directory.CreateDirectory(folder);
        foreach (string code in codes.Length > 0 ? codes : Languages.All.Select(language => language.Code))
            Save(Path.Combine(folder, $"texts-{code}.png"), code);
        return 0;
    }

    private static void Save(string path, string code)
    {
        var texts = Localizable.TableOf(code)!.Texts;
        // Rounds up: 15 texts give 21 / 7 = 3 rows.
        int rows = (texts.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo((int)Cell.X * Columns, (int)Cell.Y * rows));
        surface.Canvas.Clear(Palette.Navy);
        foreach (var (index, (key, text)) in texts.Index())
        {
            var middle = (new Vector2(index % Columns, index / Columns) + new Vector2(0.5f)) * Cell;
            surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(middle.X, middle.Y - (Box.Y / 2)));
            new TextLayout(key, KeyStyle, Box with { Y = KeyHeight }).Draw(surface.Canvas);
            // Moves down by 46, half of both heights, from the middle of the key's strip to the
            // middle of the box, so the two touch without overlapping.
            surface.Canvas.Translate(0, (Box.Y + KeyHeight) / 2);

            // Whatever the language: the master holds the Arabic and Hebrew names too.
            new TextLayout(RightToLeftShaper.Shape(text), TextStyle, Box).Draw(surface.Canvas);
        }

        surface.SavePng(path);
        Console.WriteLine(path);
    }
}
