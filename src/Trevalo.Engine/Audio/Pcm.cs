using System.Runtime.InteropServices;

namespace Trevalo.Engine.Audio;

/// <summary>Interleaved 16-bit samples, outside the collected heap: a quarter of a float pair's memory for a centred sound,
/// half for one in stereo, and given back the moment a long sound is let go.</summary>
public sealed unsafe class Pcm
{
    public const float Scale = 1f / short.MaxValue;

    private readonly int length;
    private short* samples;

    private Pcm(short* samples, int length, int channels)
    {
        this.samples = samples;
        this.length = length;
        Channels = channels;
    }

    ~Pcm() => Free();

    public ReadOnlySpan<short> Samples => new(Live, length);

    public int Channels { get; }

    public int Frames => length / Channels;

    public float this[int frame, int channel]
    {
        get
        {
            int at = (frame * Channels) + Math.Min(channel, Channels - 1);
            return (uint)at < (uint)length ? Live[at] * Scale : throw new ArgumentOutOfRangeException(nameof(frame));
        }
    }

    private short* Live => samples == null ? throw new ObjectDisposedException(nameof(Pcm)) : samples;

    /// <summary>Quantises interleaved samples from -1 to 1; a stereo sound whose sides are equal is kept as one.</summary>
    public static Pcm From(ReadOnlySpan<float> samples, int channels)
    {
        int kept = IsCentred(samples, channels) ? 1 : channels;
        int length = samples.Length / channels * kept;
        var pcm = new Pcm((short*)NativeMemory.Alloc((nuint)Math.Max(1, length), sizeof(short)), length, kept);
        Quantise(samples, pcm.samples, kept < channels);
        return pcm;
    }

    /// <summary>Takes over the samples being made: they are quantised where they lie, and the half that is left over goes back.</summary>
    public static Pcm From(SynthesisBuffer buffer, int channels)
    {
        var floats = buffer.Span;
        bool centred = IsCentred(floats, channels);
        int length = floats.Length / channels * (centred ? 1 : channels);

        // Every float is read before a short is written over it: the i-th short lies within the (i / 2)-th float.
        float* start = buffer.Detach();
        Quantise(new ReadOnlySpan<float>(start, floats.Length), (short*)start, centred);
        var shrunk = (short*)NativeMemory.Realloc(start, (nuint)Math.Max(1, length) * sizeof(short));
        return new(shrunk, length, centred ? 1 : channels);
    }

    /// <summary>Gives the samples back at once; anything that still reads them is told so.</summary>
    internal void Free()
    {
        NativeMemory.Free(samples);
        samples = null;
    }

    // Centred, within a step of 16 bits: a pan's two gains may differ in their last bit.
    private static bool IsCentred(ReadOnlySpan<float> samples, int channels)
    {
        bool centred = channels == 2;
        for (int i = 0; centred && i < samples.Length; i += 2)
            centred = Math.Abs(Quantise(samples[i]) - Quantise(samples[i + 1])) <= 1;
        return centred;
    }

    private static void Quantise(ReadOnlySpan<float> samples, short* into, bool centred)
    {
        int length = centred ? samples.Length / 2 : samples.Length;
        for (int i = 0; i < length; i++)
        {
            short value = centred ? Quantise((samples[2 * i] + samples[(2 * i) + 1]) / 2) : Quantise(samples[i]);
            into[i] = value;
        }
    }

    private static short Quantise(float sample) => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
