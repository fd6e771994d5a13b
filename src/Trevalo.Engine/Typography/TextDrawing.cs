using SkiaSharp;

namespace Trevalo.Engine.Typography;

/// <summary>A text as the renderer keeps it. It is laid out only when no equal one has been rasterised yet.</summary>
internal sealed record TextDrawing(string Text, TextStyle Style, Vector2 Box) : Drawing
{
    private readonly int hash = HashCode.Combine(Text, Style, Box);

    public TextLayout Layout => field ??= new TextLayout(Text, Style, Box);

    public override SKRect Bounds => Layout.Bounds;

    public override void Paint(SKCanvas canvas) => Layout.Draw(canvas);

    public bool Equals(TextDrawing? other) => other != null && Text == other.Text && Box == other.Box && Style == other.Style;

    public override int GetHashCode() => hash;
}
