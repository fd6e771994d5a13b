namespace Trevalo.Engine.Audio;

/// <summary>A sound that is synthesised when first needed, on whichever thread asks.</summary>
/// <param name="synthesise">Makes the samples, from -1 to 1; with two channels they are interleaved.</param>
public sealed class AudioClip(string name, int channels, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public int Channels => channels;

    public float[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;
}
