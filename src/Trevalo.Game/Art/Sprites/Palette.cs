/*
 * Names the shared colours and derives shades from them, so that a sprite can take its light, its
 * shadow and its outline from one base colour. Lighter and Darker keep the alpha, while Faded
 * replaces it.
 */
using SkiaSharp;

namespace Trevalo.Game.Art;

public static class Palette
{
    public static readonly SKColor Navy = new(0xFF1B2350);
    public static readonly SKColor Blue = new(0xFF3D7BFF);
    public static readonly SKColor Sky = new(0xFF5CC8FF);
    public static readonly SKColor Orange = new(0xFFFF9A2E);
    public static readonly SKColor Green = new(0xFF3CCB6C);
    public static readonly SKColor Gold = new(0xFFFFC93C);
    public static readonly SKColor Cream = new(0xFFFFF7E8);
    public static readonly SKColor Sand = new(0xFFF3E0BE);
    public static readonly SKColor Brown = new(0xFFC47A3D);
    public static readonly SKColor Red = new(0xFFF5484F);
    public static readonly SKColor Pink = new(0xFFFF6FA5);
    public static readonly SKColor Purple = new(0xFF9A5CF5);
    public static readonly SKColor Grey = new(0xFF9CA5BC);
    public static readonly SKColor Silver = new(0xFFDCE4F5);
    public static readonly SKColor White = SKColors.White;

    /// <summary>Text on cream.</summary>
    public static readonly SKColor Ink = new(0xFF3A3566);

    /// <summary>
    /// Moves each channel towards white by a share from 0 to 1: a channel of 27 lifted by 0.12
    /// becomes 54. The cast does not clamp, so the share must stay in that range.
    /// </summary>
    public static SKColor Lighter(this SKColor color, float amount)
    {
        byte Lift(byte channel) => (byte)(channel + ((255 - channel) * amount));
        return new SKColor(Lift(color.Red), Lift(color.Green), Lift(color.Blue), color.Alpha);
    }

    /// <summary>Shade gains colour and yellows turn to amber, because adding black alone looks muddy.</summary>
    public static SKColor Darker(this SKColor color, float amount)
    {
        color.ToHsv(out float hue, out float saturation, out float value);
        bool isWarm = hue is > 20 and < 70;
        // A grey has no hue of its own, so its shade takes the blue at 222. Gold at hue 43
        // darkened by 0.55 moves to about 20, with its saturation capped at 100 and its value cut
        // to about 66. A warm hue can fall below zero and a red can pass 360, hence the wrap in
        // the last line.
        float shadeHue = saturation < 1 ? 222 : hue + (amount * (isWarm ? -42 : 14));
        float shadeSaturation = Math.Min(100, saturation + (amount * 70));
        float shadeValue = value * (1 - (amount * (isWarm ? 0.62f : 0.85f)));
        return SKColor.FromHsv((shadeHue + 360) % 360, shadeSaturation, shadeValue, color.Alpha);
    }

    /// <summary>
    /// Sets the alpha afresh instead of scaling it, so fading a colour twice leaves just the second
    /// opacity.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(255 * opacity));
}
