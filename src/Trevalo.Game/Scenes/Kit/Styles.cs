namespace Trevalo.Game.Scenes;

/// <summary>The game's few ways of setting text.</summary>
public static class Styles
{
    /// <summary>White on a dark panel, on one line.</summary>
    public static TextStyle Plain(float size) => new() { FontSize = size, Wraps = false };

    /// <summary>White with a navy edge, which reads over any picture.</summary>
    public static TextStyle Outlined(float size) =>
        Plain(size) with { Outline = Palette.Navy, OutlineWidth = 0.09f, Shadow = Palette.Navy.Faded(0.55f), ShadowDepth = 0.08f };

    /// <summary>An amount won.</summary>
    public static TextStyle Prize(float size) => Outlined(size) with { Color = Palette.Gold };

    /// <summary>Raised on a coloured button, ribbon or tile.</summary>
    public static TextStyle Raised(float size) => Plain(size) with { Shadow = Palette.Navy.Faded(0.4f), ShadowDepth = 0.07f };

    /// <summary>Dark on cream, on one line.</summary>
    public static TextStyle Ink(float size) => Plain(size) with { Color = Palette.Ink };

    /// <summary>Running text on cream.</summary>
    public static TextStyle Body(float size = 48) => new() { FontSize = size, Weight = FontWeight.Bold, Color = Palette.Ink };
}
