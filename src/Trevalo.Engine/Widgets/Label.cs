using SkiaSharp;

namespace Trevalo.Engine.Widgets;

/// <summary>
/// A text, drawn exactly in the order given. It wraps and shrinks to stay inside its box; with no size it is one free line.
/// A span between &lt;color=#rrggbb&gt; and &lt;/color&gt; takes that colour.
/// </summary>
public class Label : Node
{
    private TextDrawing? drawing;

    public string Text
    {
        get;
        set => (field, drawing) = (value, value == field ? drawing : null);
    } = "";

    public TextStyle Style
    {
        get;
        set => (field, drawing) = (value, value == field ? drawing : null);
    } = new();

    public float FontSize
    {
        get => Style.FontSize;
        set => Style = Style with { FontSize = value };
    }

    public SKColor Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>The text as it was fitted into the box.</summary>
    public TextLayout Layout => Drawing.Layout;

    private TextDrawing Drawing => drawing ??= new TextDrawing(Text, Style, Size);

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Text.Length > 0)
            list.Add(Drawing, state);
    }

    private protected override void OnResized()
    {
        drawing = null;
        base.OnResized();
    }
}
