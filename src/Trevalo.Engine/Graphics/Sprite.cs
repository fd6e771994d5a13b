using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>
/// A vector picture. It is painted once for each size at which it is shown, in canvas units with the origin at
/// its top left and y down, and must stay within its bounds. Painting may happen on any thread.
/// </summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas, SKSize> paint;

    private Sprite(string name, SKSize size, Action<SKCanvas, SKSize> paint)
    {
        Name = name;
        Size = size;
        this.paint = paint;
    }

    public string Name { get; }

    /// <summary>The size it was designed at.</summary>
    public SKSize Size { get; }

    /// <summary>Whether it covers its whole box, so that nothing behind it needs drawing.</summary>
    public bool IsOpaque { get; private init; }

    /// <summary>Keeps its proportions, centred in the box it is given.</summary>
    public static Sprite Icon(string name, float width, float height, Action<SKCanvas> paint) =>
        new(name, new SKSize(width, height), Scaled(width, height, MathF.Min, paint));

    /// <summary>Keeps its proportions and covers the box it is given, cropping what is left over.</summary>
    public static Sprite Picture(string name, float width, float height, Action<SKCanvas> paint) =>
        new(name, new SKSize(width, height), Scaled(width, height, MathF.Max, paint)) { IsOpaque = true };

    /// <summary>Is painted for the very box it is given, so corners and lips keep their size as it stretches.</summary>
    public static Sprite Sliced(string name, float width, float height, Action<SKCanvas, SKSize> paint) =>
        new(name, new SKSize(width, height), paint);

    public void Paint(SKCanvas canvas, SKSize box)
    {
        int saved = canvas.Save();
        paint(canvas, box);
        canvas.RestoreToCount(saved);
    }

    private static Action<SKCanvas, SKSize> Scaled(float width, float height, Func<float, float, float> choose, Action<SKCanvas> paint) =>
        (canvas, box) =>
        {
            float scale = choose(box.Width / width, box.Height / height);
            canvas.Translate((box.Width - (width * scale)) / 2, (box.Height - (height * scale)) / 2);
            canvas.Scale(scale);
            paint(canvas);
        };
}
