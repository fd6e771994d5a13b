namespace Trevalo.Engine.Audio;

/// <summary>Sums what is playing. The game adds voices on its thread; the audio device pulls samples on its own.</summary>
public static class Mixer
{
    /// <summary>Above this the sum is rounded off rather than clipped; the mix is meant to stay under it.</summary>
    public const float Knee = 0.8f;

    private const int MostVoices = 32;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    public static event Action<AudioClip>? Started;

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            Choke(stereo.Length / 2);
            foreach (var voice in Voices)
                voice.AddTo(stereo);
            RemoveEnded();
        }

        // Several loud sounds at once are rounded off instead of clipped.
        foreach (ref float sample in stereo)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
        }
    }

    internal static Voice Add(Voice voice)
    {
        lock (Gate)
        {
            // With no device pulling samples, no voice ever ends by itself.
            RemoveEnded();
            if (Voices.Count >= MostVoices)
            {
                int oldest = Math.Max(0, Voices.FindIndex(static old => !old.Loops));
                var evicted = Voices[oldest];
                Voices.RemoveAt(oldest);
                ReleaseIfUnused(evicted.Clip);
            }

            Voices.Add(voice);
        }

        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal static void FadeOut(AudioSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.Source == source)
                    voice.FadeOut();
            }
        }
    }

    /// <summary>A voice of a group that starts within the next frames releases the group's voices already sounding, as it starts.</summary>
    private static void Choke(int frames)
    {
        foreach (var starting in Voices)
        {
            int start = starting.FramesToStart;
            if (starting.Clip.Group is not { } group || start == 0 || start > frames)
                continue;

            foreach (var voice in Voices)
            {
                if (voice.Clip.Group == group && voice.FramesToStart == 0 && !voice.IsFading)
                    voice.FadeOut(start);
            }
        }
    }

    private static void RemoveEnded()
    {
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            if (!Voices[i].HasEnded)
                continue;

            var clip = Voices[i].Clip;
            Voices.RemoveAt(i);
            ReleaseIfUnused(clip);
        }
    }

    private static void ReleaseIfUnused(AudioClip clip)
    {
        if (clip.IsHeld)
            return;

        foreach (var voice in Voices)
        {
            if (voice.Clip == clip && !voice.HasEnded)
                return;
        }

        clip.Release();
    }
}
