namespace Trevalo.Sound;

/// <summary>Loudness as broadcasters measure it: K-weighted, gated, in LUFS; and the true peak, between the samples as well as on them.</summary>
public static class Loudness
{
    private const double Block = 0.4;
    private const double Hop = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The integrated loudness of interleaved samples; a sound shorter than a block is measured as if padded to one.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int channels, int rate)
    {
        double[] power = BlockPowers(KWeighted(samples, channels, rate), channels, rate);
        double[] loud = [.. power.Where(p => Lufs(p) > AbsoluteGate)];
        if (loud.Length == 0)
            return double.NegativeInfinity;

        double gate = Lufs(loud.Average()) + RelativeGate;
        double[] kept = [.. loud.Where(p => Lufs(p) > gate)];
        return Lufs(kept.Average());
    }

    /// <summary>The loudness of each 400 ms block, a block every <paramref name="hop"/> seconds.</summary>
    public static double[] Momentary(ReadOnlySpan<float> samples, int channels, int rate, double seconds = Block, double hop = Hop) =>
        Array.ConvertAll(BlockPowers(KWeighted(samples, channels, rate), channels, rate, seconds, hop), Lufs);

    /// <summary>The highest absolute value of the wave, found at four times the rate.</summary>
    public static double TruePeak(ReadOnlySpan<float> samples, int channels)
    {
        const int Factor = 4, Taps = 12;

        // A windowed sinc for each of the three points between two samples.
        double[][] phases = [.. Enumerable.Range(1, Factor - 1).Select(phase => Enumerable.Range(-Taps + 1, 2 * Taps)
            .Select(k =>
            {
                double x = k - ((double)phase / Factor);
                double window = 0.5 + (0.5 * Math.Cos(Math.PI * x / Taps));
                return Math.Abs(x) < 1e-12 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * window;
            }).ToArray())];

        int frames = samples.Length / channels;
        double peak = 0;
        for (int channel = 0; channel < channels; channel++)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                peak = Math.Max(peak, Math.Abs(samples[(frame * channels) + channel]));
                foreach (double[] taps in phases)
                {
                    double sum = 0;
                    for (int t = 0; t < taps.Length; t++)
                    {
                        int at = frame + t - Taps + 1;
                        if (at >= 0 && at < frames)
                            sum += taps[t] * samples[(at * channels) + channel];
                    }

                    peak = Math.Max(peak, Math.Abs(sum));
                }
            }
        }

        return peak;
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    /// <summary>The share of the energy above a frequency, in dB, through a high-pass steep enough (eighth order) that what lies
    /// just below hardly counts.</summary>
    public static double EnergyAbove(ReadOnlySpan<float> samples, int channels, int rate, double frequency)
    {
        float[] high = samples.ToArray();
        foreach (double q in (double[])[0.5098, 0.6013, 0.9000, 2.5629])
            Biquad.HighPass(frequency, q, rate).Apply(high, channels);
        return 10 * Math.Log10(Energy(high) / Energy(samples));
    }

    /// <summary>How much quieter a sound becomes through a small speaker, which plays little below a frequency.</summary>
    public static double LossThroughHighPass(ReadOnlySpan<float> samples, int channels, int rate, double frequency)
    {
        // Fourth order, as steep as a small speaker's fall below its lowest note.
        float[] high = samples.ToArray();
        Biquad.HighPass(frequency, 0.5412, rate).Apply(high, channels);
        Biquad.HighPass(frequency, 1.3066, rate).Apply(high, channels);
        return Integrated(samples, channels, rate) - Integrated(high, channels, rate);
    }

    private static double Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return sum;
    }

    private static double Lufs(double power) => -0.691 + (10 * Math.Log10(power));

    private static float[] KWeighted(ReadOnlySpan<float> samples, int channels, int rate)
    {
        float[] weighted = samples.ToArray();
        Biquad.HeadShelf(rate).Apply(weighted, channels);
        Biquad.LowCut(rate).Apply(weighted, channels);
        return weighted;
    }

    /// <summary>The mean square of each block, summed over the channels (all weighted 1: no surround here).</summary>
    private static double[] BlockPowers(float[] weighted, int channels, int rate, double seconds = Block, double hop = Hop)
    {
        int frames = weighted.Length / channels;
        int length = (int)(seconds * rate);
        int step = (int)(hop * rate);
        int count = frames <= length ? 1 : 1 + ((frames - length) / step);
        double[] powers = new double[count];
        for (int block = 0; block < count; block++)
        {
            double sum = 0;
            int end = Math.Min(frames, (block * step) + length);
            for (int i = block * step * channels; i < end * channels; i++)
                sum += weighted[i] * (double)weighted[i];
            powers[block] = sum / length;
        }

        return powers;
    }
}
