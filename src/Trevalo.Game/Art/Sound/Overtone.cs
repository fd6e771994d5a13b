namespace Trevalo.Game.Art;

/// <summary>One sine wave of a note.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Decay">The seconds in which it falls to 1/e of its level.</param>
internal readonly record struct Overtone(double Ratio, double Level, double Decay)
{
    // Above this a partial is heard as a whistle of its own rather than as part of the note.
    private const double HighestFrequency = 7000;

    /// <summary>Adds the wave by turning a shrinking phasor, a vector of samples at a time, so no sample needs a sine.</summary>
    public void AddTo(Span<float> samples, double noteFrequency)
    {
        double frequency = noteFrequency * Ratio;
        if (frequency > HighestFrequency)
            return;

        int lanes = Vector<float>.Count;
        var step = Complex.Exp(new Complex(-1 / Decay, Math.Tau * frequency) / AudioClip.SampleRate);
        double level = Level;
        Complex[] start = [.. Enumerable.Range(0, lanes).Select(lane => level * Complex.Pow(step, lane))];
        var cos = new Vector<float>(Array.ConvertAll(start, phasor => (float)phasor.Real));
        var sin = new Vector<float>(Array.ConvertAll(start, phasor => (float)phasor.Imaginary));
        var stride = Complex.Pow(step, lanes);
        var (real, imaginary) = ((float)stride.Real, (float)stride.Imaginary);

        // Stopping once it is inaudible also keeps clear of denormal numbers, which are slow.
        int audible = (int)Math.Min(samples.Length, Decay * 10 * AudioClip.SampleRate);
        for (int i = 0; i + lanes <= audible; i += lanes)
        {
            (new Vector<float>(samples[i..]) + sin).CopyTo(samples[i..]);
            (cos, sin) = ((cos * real) - (sin * imaginary), (cos * imaginary) + (sin * real));
        }
    }
}
