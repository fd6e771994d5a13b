using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>What a layer's contents drew, in the pixels of the layer's raster; equal only to itself.</summary>
internal sealed record LayerDrawing(DrawCommand[] Commands, Vector2 Size) : Drawing
{
    public override SKRect Bounds => SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);

    public bool Shows(ReadOnlySpan<DrawCommand> commands, Vector2 size) => size == Size && commands.SequenceEqual(Commands);

    public override void Paint(SKCanvas canvas)
    {
        // The commands were made for the raster's own pixels.
        canvas.ResetMatrix();
        using var paint = new SKPaint();
        foreach (ref readonly var command in Commands.AsSpan())
            Painter.Draw(canvas, command, paint);
    }

    public bool Equals(LayerDrawing? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
