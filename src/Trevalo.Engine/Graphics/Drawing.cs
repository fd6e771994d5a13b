using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>Something that can be rasterised. Equal drawings share their pixels.</summary>
internal abstract record Drawing
{
    /// <summary>What it covers, in canvas units about the middle of its node, y down.</summary>
    public abstract SKRect Bounds { get; }

    public virtual bool IsOpaque => false;

    public abstract void Paint(SKCanvas canvas);
}
