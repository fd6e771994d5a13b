namespace Trevalo.Game.Art;

/// <summary>A reverberation: eight echoes of unrelated lengths that feed one another and lose their treble on each round.</summary>
internal sealed class Room
{
    private const float Brightness = 0.5f;

    // Keeps a dying echo away from denormal numbers, which are slow.
    private const float Floor = 1e-12f;

    private static readonly int[] Lengths = [1087, 1361, 1597, 1889, 2213, 2539, 2903, 3301];

    private readonly float[][] lines = Array.ConvertAll(Lengths, length => new float[length]);
    private readonly int[] positions = new int[Lengths.Length];
    private readonly float[] echoes = new float[Lengths.Length];
    private readonly float[] gains;
    private readonly float wet;

    /// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
    public Room(double seconds, float wet)
    {
        this.wet = wet;
        gains = Array.ConvertAll(Lengths, length => (float)Math.Pow(0.001, length / (seconds * AudioClip.SampleRate)));
    }

    /// <summary>Adds the room to interleaved stereo samples, carrying on from whatever it heard before.</summary>
    public void Apply(Span<float> samples)
    {
        for (int frame = 0; frame < samples.Length; frame += 2)
        {
            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                echoes[i] += Brightness * ((lines[i][positions[i]] * gains[i]) - echoes[i]);
                sum += echoes[i];
            }

            // Taking twice the mean from each line mixes them all without changing their energy.
            float shared = (2 * sum / lines.Length) + Floor;
            for (int i = 0; i < lines.Length; i++)
            {
                lines[i][positions[i]] = samples[frame + (i & 1)] + echoes[i] - shared;
                if (++positions[i] == lines[i].Length)
                    positions[i] = 0;
            }

            samples[frame] += wet * (echoes[0] - echoes[3] + echoes[4] - echoes[7]);
            samples[frame + 1] += wet * (echoes[1] - echoes[2] + echoes[5] - echoes[6]);
        }
    }
}
