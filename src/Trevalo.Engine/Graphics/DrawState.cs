using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>What a node inherits from those around it when it is drawn.</summary>
/// <param name="ToPixels">From canvas units about the middle of the node, y up, to the window's pixels.</param>
internal readonly record struct DrawState(Matrix3x2 ToPixels, float Alpha, SKRectI Clip, Shading Shading);
