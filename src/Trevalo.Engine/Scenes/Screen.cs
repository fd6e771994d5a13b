namespace Trevalo.Engine.Scenes;

/// <summary>The screen as the game sees it, whatever the size of the window.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 2340;
    public const float Dpi = 400;
    public const float CanvasScale = 1;

    /// <summary>Canvas units in one world unit: the screen is ten world units high.</summary>
    public const float WorldUnit = Height / 10;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Window pixels in a canvas unit, as last drawn: what moves slowly need not step more often than by a pixel.</summary>
    public static float PixelsPerUnit { get; internal set; } = 1;
}
