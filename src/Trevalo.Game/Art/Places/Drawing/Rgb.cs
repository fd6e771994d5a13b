/*
 * Keeps the channels as floats on a scale of 0 to 255, so mixes and lights can be stacked without
 * rounding to bytes until Skia needs an SKColor.
 */
using SkiaSharp;

namespace Trevalo.Game.Art.Places;

/// <summary>An opaque colour, written as 0xRRGGBB.</summary>
internal readonly record struct Rgb(Vector3 Channels)
{
    public static implicit operator Rgb(int hex) => new(new Vector3(hex >> 16, (hex >> 8) & 0xFF, hex & 0xFF));

    public static implicit operator SKColor(Rgb colour) => colour.Alpha(1);

    /// <summary>This colour under a light of the other colour.</summary>
    public Rgb Under(Rgb light) => new(Channels * light.Channels / 255);

    /// <summary>
    /// The share is clamped, so callers may pass more than 1, as Pen.Lamp does when it doubles the
    /// lamps.
    /// </summary>
    public Rgb Mix(Rgb other, float share) => new(Vector3.Lerp(Channels, other.Channels, Math.Clamp(share, 0, 1)));

    public Rgb Paler(float share) => Mix(0xFFFFF4, share);

    public Rgb Darker(float share) => Mix(0x1B1C40, share);

    public SKColor Alpha(float opacity) => new((byte)Channels.X, (byte)Channels.Y, (byte)Channels.Z, (byte)(255 * opacity));
}
