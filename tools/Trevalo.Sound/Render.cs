using Trevalo.Game.Art;
namespace Trevalo.Sound;

/// <summary>Plays sounds through the game's own mixer, a frame of the game at a time, and keeps what comes out.</summary>
/// <param name="sources">What the recording plays on: each is stopped when it ends.</param>
public sealed class Render(params AudioSource[] sources)
{
    public const int Rate = AudioClip.SampleRate;
    public const double FrameTime = 1.0 / 60;

    private readonly List<(double At, Action<double> Act)> cues = [];

    /// <summary>Does something at a moment of the recording, in the first game frame that starts at or after it.</summary>
    public Render At(double seconds, Action<double> act)
    {
        cues.Add((seconds, act));
        return this;
    }

    /// <summary>Interleaved stereo, from the first cue until the given length.</summary>
    public float[] Record(double seconds)
    {
        foreach (var clip in Sounds.All)
            _ = clip.Pcm;

        // Whatever an earlier recording left playing falls silent first.
        Drain();
        var sorted = cues.OrderBy(cue => cue.At).ToList();
        int frames = (int)(seconds / FrameTime);
        int perFrame = Rate / 60;
        float[] output = new float[frames * perFrame * 2];
        int next = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            double now = frame * FrameTime;
            while (next < sorted.Count && sorted[next].At <= now + 1e-9)
                sorted[next++].Act(now);
            Mixer.Mix(output.AsSpan(frame * perFrame * 2, perFrame * 2));
        }

        foreach (var source in sources)
            source.Stop();
        Drain();
        return output;
    }

    /// <summary>A clip played once as an effect, or a loop at its volume for a while.</summary>
    public static float[] Clip(AudioClip clip, bool loop = false, float volume = 1, double seconds = 0)
    {
        var source = new AudioSource { Clip = clip, Loop = loop, Volume = volume };
        double length = (double)clip.Pcm.Frames / Rate;
        return new Render(source).At(0, _ => source.Play()).Record(Math.Max(seconds, length + FrameTime));
    }

    /// <summary>Lets whatever still sounds play out; a loop that nobody stopped would spoil every measurement after it.</summary>
    private static void Drain()
    {
        float[] scratch = new float[Rate];
        for (int i = 0; i < 4; i++)
            Mixer.Mix(scratch);
        if (scratch.Any(sample => sample != 0))
            throw new InvalidOperationException("Something still plays: a loop was left running.");
    }
}
