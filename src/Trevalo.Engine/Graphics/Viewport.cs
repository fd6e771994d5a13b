using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>Where the game's screen lies in a window of some size in pixels: as large as fits, centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels in one canvas unit.</summary>
    public float Scale => MathF.Min(Width / Screen.Width, Height / Screen.Height);

    public SKRectI Area
    {
        get
        {
            int width = (int)MathF.Round(Screen.Width * Scale);
            int height = (int)MathF.Round(Screen.Height * Scale);
            return SKRectI.Create((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    internal Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, (Area.Left + Area.Right) / 2f, (Area.Top + Area.Bottom) / 2f);

    public Vector2 ToWorld(Vector2 pixel) => (pixel - ToPixels.Translation) / new Vector2(Scale, -Scale) / Screen.WorldUnit;
}
