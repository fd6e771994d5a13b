namespace Trevalo.Game.Art;

/// <summary>A timbre made of dying sine waves.</summary>
/// <param name="Attack">The seconds a note takes to swell; never zero, which would click.</param>
/// <param name="Release">The seconds a note fades for, after its written length.</param>
internal sealed record Instrument(double Attack, double Release, Overtone[] Overtones)
{
    // A tuned wooden bar rings at four and ten times its pitch, and those die at once.
    public static readonly Instrument Marimba = new(
        0.002,
        0.7,
        [new(1, 1, 0.24), new(2, 0.06, 0.12), new(4, 0.26, 0.05), new(10, 0.04, 0.015)]);

    // The second, slightly sharp wave beats against the first, which makes metal shimmer.
    public static readonly Instrument Bell = new(
        0.002,
        1.1,
        [new(1, 0.8, 0.42), new(1.003, 0.2, 0.5), new(2, 0.16, 0.22), new(3, 0.07, 0.12), new(5.4, 0.04, 0.04)]);

    public static readonly Instrument Chime = new(0.001, 0.4, [new(1, 1, 0.11), new(2.76, 0.2, 0.05), new(5.4, 0.06, 0.02)]);
    public static readonly Instrument Wood = new(0.0008, 0.06, [new(1, 1, 0.014), new(2.3, 0.4, 0.007), new(3.9, 0.15, 0.004)]);

    public static readonly Instrument Vibes = new(
        0.005,
        0.7,
        [new(1, 0.88, 1.1), new(1.004, 0.12, 1.3), new(2, 0.1, 0.5), new(4, 0.11, 0.2), new(10, 0.012, 0.04)]);

    public static readonly Instrument Harp = new(
        0.006,
        1.4,
        [new(1, 1, 0.75), new(2, 0.36, 0.42), new(3, 0.15, 0.24), new(4, 0.06, 0.15), new(5, 0.03, 0.09)]);

    // Strong second and third harmonics let small speakers imply the fundamental that they cannot play.
    public static readonly Instrument Bass = new(0.015, 0.35, [new(1, 1, 1.3), new(2, 0.5, 0.8), new(3, 0.2, 0.45), new(4, 0.06, 0.25)]);

    public static readonly Instrument Pad = new(
        0.9,
        1.1,
        [new(1, 0.7, 9), new(1.004, 0.25, 9), new(1.996, 0.16, 6), new(2.005, 0.1, 6), new(3.002, 0.06, 4), new(3.995, 0.02, 3)]);

    /// <summary>How many samples a note sounds for.</summary>
    public int Length(double seconds) => (int)((seconds + Release) * AudioClip.SampleRate);

    public void Sound(Span<float> samples, double frequency)
    {
        samples.Clear();
        foreach (var overtone in Overtones)
            overtone.AddTo(samples, frequency);

        int attack = Math.Min(samples.Length, (int)(Attack * AudioClip.SampleRate));
        for (int i = 0; i < attack; i++)
            samples[i] *= Ease((float)i / attack);

        int release = Length(0);
        for (int i = 0; i < release; i++)
            samples[^(i + 1)] *= Ease((float)i / release);
    }

    private static float Ease(float progress) => progress * progress * (3 - (2 * progress));
}
