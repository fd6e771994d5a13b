using SkiaSharp;

namespace Trevalo.Engine.Typography;

public sealed record TextStyle
{
    /// <summary>The size wanted, in canvas units. A text that does not fit its box shrinks, to two fifths of it at most.</summary>
    public float FontSize { get; init; } = 44;

    public FontWeight Weight { get; init; }

    public SKColor Color { get; init; } = SKColors.White;

    public TextAlign Align { get; init; }

    public bool Wraps { get; init; } = true;

    /// <summary>For a single letter: it is moved, and if need be shrunk, until its accents and tails are inside the box too.</summary>
    public bool FitsInk { get; init; }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineSpacing { get; init; } = 1.22f;

    public SKColor Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, in font sizes.</summary>
    public float OutlineWidth { get; init; } = 0.07f;

    public SKColor Shadow { get; init; }

    /// <summary>How far the shadow lies below the letters, in font sizes.</summary>
    public float ShadowDepth { get; init; } = 0.06f;
}
