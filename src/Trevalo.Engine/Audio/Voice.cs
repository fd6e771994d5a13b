namespace Trevalo.Engine.Audio;

/// <summary>One playing of one clip, at a level and a speed of its own.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop, float delay, float volume = 1, float pitch = 1)
{
    // A sound cut off in mid-wave clicks, so stopping takes a twentieth of a second.
    private const float FadeStep = 20f / AudioClip.SampleRate;

    // So does one that starts in mid-wave: a loop, or a clip whose first sample is not silence, swells in over 8 ms.
    private const float SwellStep = 1 / (0.008f * AudioClip.SampleRate);
    private const float Silence = 0.001f;

    private double position = -(int)(delay * AudioClip.SampleRate);
    private float gain = 1;
    private float swell = -1;
    private bool fading;
    private int fadeAfter;
    private Task? synthesis;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loops => loop;

    public bool HasEnded { get; private set; }

    public bool IsFading => fading || fadeAfter > 0;

    /// <summary>Frames until the first sample sounds; zero once it has.</summary>
    public int FramesToStart => position >= 0 ? 0 : (int)Math.Ceiling(-position);

    /// <summary>Fades out, beginning the given number of frames from now.</summary>
    public void FadeOut(int afterFrames = 0)
    {
        if (afterFrames > 0 && position >= 0)
        {
            fadeAfter = afterFrames;
            return;
        }

        fading = true;
        HasEnded |= position <= 0;
    }

    public void AddTo(Span<float> stereo)
    {
        if (clip.Ready is not { } pcm)
        {
            // Never on the device's thread: it starts a moment late rather than stall the other voices.
            synthesis ??= Task.Run(() => clip.Pcm);
            return;
        }

        if (swell < 0)
            swell = loop || Math.Abs(pcm[0, 0]) > Silence || Math.Abs(pcm[0, 1]) > Silence ? 0 : 1;

        int length = pcm.Frames;
        for (int i = 0; i < stereo.Length && !HasEnded; i += 2)
        {
            if (position >= 0)
            {
                // Between two samples, for a pitch that is not the clip's own.
                int at = (int)position;
                int next = at + 1 < length ? at + 1 : loop ? 0 : at;
                float between = (float)(position - at);
                float level = gain * swell * volume * source.Volume;
                stereo[i] += level * (pcm[at, 0] + (between * (pcm[next, 0] - pcm[at, 0])));
                stereo[i + 1] += level * (pcm[at, 1] + (between * (pcm[next, 1] - pcm[at, 1])));
                swell = MathF.Min(1, swell + SwellStep);
                position += pitch;
            }
            else
            {
                position++;
            }

            if (position >= length)
            {
                if (loop)
                    position -= length;
                else
                    HasEnded = true;
            }

            if (fadeAfter > 0 && --fadeAfter == 0)
                fading = true;
            if (fading)
                gain -= FadeStep;
            HasEnded |= gain <= 0;
        }
    }
}
