namespace Trevalo.Engine.Audio;

/// <summary>Sums what is playing. The game adds voices on its thread; the audio device pulls samples on its own.</summary>
public static class Mixer
{
    private const int MostVoices = 32;
    public const float Knee = 0.8f;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    public static event Action<AudioClip>? Started;

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.AddTo(stereo);
            Voices.RemoveAll(static voice => voice.HasEnded);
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
            Voices.RemoveAll(static old => old.HasEnded);
            if (Voices.Count >= MostVoices)
                Voices.RemoveAt(Math.Max(0, Voices.FindIndex(static old => !old.Loops)));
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
}
