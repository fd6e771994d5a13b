namespace Trevalo.Engine.Audio;

/// <summary>A sound that is synthesised when first needed, on whichever thread asks, and held as 16-bit samples.</summary>
/// <param name="held">False for a long sound that is let go whenever nothing plays it, and made again when it is next played.</param>
public sealed class AudioClip(string name, Func<Pcm> synthesise, bool held = true)
{
    public const int SampleRate = 44100;

    private readonly Lock making = new();
    private Pcm? pcm;

    /// <param name="channels">The channels that <paramref name="synthesise"/> makes; a stereo sound whose sides are equal is held as one.</param>
    /// <param name="synthesise">Makes the samples, from -1 to 1; with two channels they are interleaved.</param>
    public AudioClip(string name, int channels, Func<float[]> synthesise, bool held = true)
        : this(name, () => Pcm.From(synthesise(), channels), held)
    {
    }

    public string Name => name;

    /// <summary>Clips of one group cut each other short, as one mallet stops the bar that it struck before.</summary>
    public string? Group { get; init; }

    public bool IsHeld => held;

    /// <summary>The samples, made now if they are not yet.</summary>
    public Pcm Pcm
    {
        get
        {
            if (Volatile.Read(ref pcm) is { } ready)
                return ready;

            lock (making)
            {
                pcm ??= synthesise();
                return pcm;
            }
        }
    }

    public bool IsReady => Ready != null;

    internal Pcm? Ready => Volatile.Read(ref pcm);

    internal void Release()
    {
        if (!held)
            Interlocked.Exchange(ref pcm, null)?.Free();
    }
}
