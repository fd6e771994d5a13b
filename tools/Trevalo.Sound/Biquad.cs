namespace Trevalo.Sound;

/// <summary>A second-order filter, run on each channel of interleaved samples in turn.</summary>
internal sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
{
    /// <summary>The first stage of K-weighting: about +4 dB above 2 kHz, for the head's effect on what reaches the ear.</summary>
    public static Biquad HeadShelf(int rate)
    {
        const double Frequency = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
        double k = Math.Tan(Math.PI * Frequency / rate);
        double vh = Math.Pow(10, Gain / 20);
        double vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + (k / Q) + (k * k);
        return new(
            (vh + (vb * k / Q) + (k * k)) / a0,
            2 * ((k * k) - vh) / a0,
            (vh - (vb * k / Q) + (k * k)) / a0,
            2 * ((k * k) - 1) / a0,
            (1 - (k / Q) + (k * k)) / a0);
    }

    /// <summary>The second stage of K-weighting, which leaves out the lowest bass; its numerator is left unscaled, as the standard gives it.</summary>
    public static Biquad LowCut(int rate)
    {
        const double Frequency = 38.13547087602444, Q = 0.5003270373238773;
        double k = Math.Tan(Math.PI * Frequency / rate);
        double a0 = 1 + (k / Q) + (k * k);
        return new(1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / Q) + (k * k)) / a0);
    }

    public static Biquad HighPass(double frequency, double q, int rate)
    {
        double k = Math.Tan(Math.PI * frequency / rate);
        double a0 = 1 + (k / q) + (k * k);
        return new(1 / a0, -2 / a0, 1 / a0, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
    }

    public void Apply(Span<float> samples, int channels)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (int i = channel; i < samples.Length; i += channels)
            {
                double x = samples[i];
                double y = (B0 * x) + (B1 * x1) + (B2 * x2) - (A1 * y1) - (A2 * y2);
                (x2, x1, y2, y1) = (x1, x, y1, y);
                samples[i] = (float)y;
            }
        }
    }
}
