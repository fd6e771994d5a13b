namespace Trevalo.Game.Scenes;

/// <summary>The parts of the found-words panel, each in the letter sizes 30, 40, 50 and 60.</summary>
public static class FoundWordTemplates
{
    public static Row Fw_row(int size) => new() { Size = new Vector2(980, Height(size)), Spacing = size / 2 };

    public static Row Fw_word_kapsama(int size, int letters) => new() { Size = new Vector2(size * letters, Height(size)) };

    public static LetterCell Fw_letter(int size)
    {
        var cell = new LetterCell { Size = new Vector2(size, Height(size)) };
        var letterStyle = Styles.Ink(size * 0.76f) with { FitsInk = true };
        cell.Face = cell.Children.Add(new Picture(Pieces.Flat(Palette.White.Faded(0.3f), size / 6f), 0, 0, size * 0.88f, Height(size)));
        cell.Letter = cell.Children.Add(new TextBox(0, 0, size * 0.8f, Height(size) * 0.9f, letterStyle));
        return cell;
    }

    public static WordLabel Fw_word(int size, Vector2 slot)
    {
        var label = new WordLabel { Sprite = Pieces.Flat(Palette.Cream, size / 4f), Size = slot };
        label.Caption = label.Children.Add(new TextBox(0, 0, slot.X - (size / 4f), slot.Y, Styles.Ink(Height(size) * 0.78f)));
        return label;
    }

    public static Label Fw_letter_text(int size) => new() { Style = Styles.Outlined(size / 1.4f) };

    // The smallest cells are taller than wide, to stay legible: five rows of them still leave room.
    private static float Height(int size) => Math.Max(size, 38) + 2;
}
