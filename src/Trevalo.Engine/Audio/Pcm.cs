namespace Trevalo.Engine.Audio;

/// <summary>Interleaved 16-bit samples: a quarter of a float pair's memory for a centred sound, half for one in stereo.</summary>
public sealed class Pcm
{
    public const float Scale = 1f / short.MaxValue;

    private Pcm(short[] samples, int channels) => (Samples, Channels) = (samples, channels);

    public short[] Samples { get; }

    public int Channels { get; }

    public int Frames => Samples.Length / Channels;

    public float this[int frame, int channel] => Samples[(frame * Channels) + Math.Min(channel, Channels - 1)] * Scale;

    /// <summary>Quantises interleaved samples from -1 to 1; a stereo sound whose sides are equal is kept as one.</summary>
    public static Pcm From(ReadOnlySpan<float> samples, int channels)
    {
        // Centred, within a step of 16 bits: a pan's two gains may differ in their last bit.
        bool centred = channels == 2;
        for (int i = 0; centred && i < samples.Length; i += 2)
            centred = Math.Abs(Quantise(samples[i]) - Quantise(samples[i + 1])) <= 1;

        int kept = centred ? 1 : channels;
        short[] quantised = new short[samples.Length / channels * kept];
        for (int i = 0; i < quantised.Length; i++)
            quantised[i] = centred ? Quantise((samples[2 * i] + samples[(2 * i) + 1]) / 2) : Quantise(samples[i]);
        return new(quantised, kept);
    }

    private static short Quantise(float sample) => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
