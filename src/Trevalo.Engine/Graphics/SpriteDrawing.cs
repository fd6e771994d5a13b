/*
 * Paints a sprite at one size, with round corners if asked, and serves as a key in the raster
 * cache, so that equal values share one raster.
 */
using SkiaSharp;

namespace Trevalo.Engine.Graphics;

internal sealed record SpriteDrawing(Sprite Sprite, Vector2 Size, float CornerRadius) : Drawing
{
    // Looked up for every image in every frame.
    private readonly int hash = HashCode.Combine(Sprite, Size, CornerRadius);

    public override SKRect Bounds => SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);

    public override bool IsOpaque => Sprite.IsOpaque && CornerRadius == 0;

    public bool Equals(SpriteDrawing? other) =>
        other != null && Sprite == other.Sprite && Size == other.Size && CornerRadius == other.CornerRadius;

    public override int GetHashCode() => hash;

    public override void Paint(SKCanvas canvas)
    {
        canvas.Translate(Bounds.Location);
        Sprite.Paint(canvas, Bounds.Size);
        if (CornerRadius > 0)
        {
            using var shape = new SKRoundRect(SKRect.Create(Bounds.Size), CornerRadius);
            // Difference leaves only what lies outside the rounded shape, so Clear wipes the
            // corners and not the picture.
            canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
            canvas.Clear();
        }
    }
}
