/*
 * Draws a track with an empty fill, 14 smaller each way, which the caller keeps to set its
 * FillAmount.
 */
using SkiaSharp;

namespace Trevalo.Game.Scenes;

public sealed class ProgressBar : Picture
{
    public ProgressBar(SKColor color, float x, float y, float width, float height, out Image fill)
        : base(Pieces.BarTrack, x, y, width, height) =>
        fill = Children.Add(new Picture(Pieces.BarFill(color), 0, 0, width - 14, height - 14) { FillAmount = 0 });
}
