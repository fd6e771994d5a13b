namespace Trevalo.Engine.Audio;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop, float delay)
{
    // A sound cut off in mid-wave clicks, so stopping takes a twentieth of a second.
    private const float FadeStep = 20f / AudioClip.SampleRate;

    private int position = -(int)(delay * AudioClip.SampleRate);
    private float gain = 1;
    private bool fading;
    private Task? synthesis;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loops => loop;

    public bool HasEnded { get; private set; }

    public void FadeOut()
    {
        fading = true;
        HasEnded |= position <= 0;
    }

    public void AddTo(Span<float> stereo)
    {
        if (!clip.IsReady)
        {
            // Never on the device's thread: it starts a moment late rather than stall the other voices.
            synthesis ??= Task.Run(() => clip.Samples);
            return;
        }

        float[] samples = clip.Samples;
        int channels = clip.Channels;
        int length = samples.Length / channels;
        for (int i = 0; i < stereo.Length && !HasEnded; i += 2)
        {
            if (position >= 0)
            {
                stereo[i] += samples[position * channels] * gain * source.Volume;
                stereo[i + 1] += samples[(position * channels) + channels - 1] * gain * source.Volume;
            }

            if (++position == length && loop)
                position = 0;
            if (fading)
                gain -= FadeStep;
            HasEnded = position == length || gain <= 0;
        }
    }
}
