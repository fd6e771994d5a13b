using SkiaSharp;

namespace Trevalo.Game.Scenes;

/// <summary>A deep blue recess in a card, in which a reward and its rays stand out.</summary>
public sealed class Well(float y, float height, float width = 840) : Picture(Pieces.Flat(Depth, 44), 0, y, width, height)
{
    private static readonly SKColor Depth = new(0xFF2B3A8C);
}
