/*
 * Checks the generated sounds by their samples: no two clips alike, long loops, notes in tune and
 * spaced notes. The last test mixes real output through the static Mixer and fixes the static
 * Chance with a seed, so it must put both back at its end.
 */
using Trevalo.Game.Art;

namespace Trevalo.Tests.Game.Art;

public class SoundsTests
{
    private static readonly AudioClip[] Loops = [Sounds.HomeMusic, Sounds.LevelMusic];

    [Fact]
    public void NoClipIsACopyAndTheLoopsAreLong()
    {
        // The sum of all absolute sample values serves as a fingerprint, added up as long so that
        // a long clip does not overflow it.
        Assert.Distinct(Sounds.All.Select(clip => clip.Pcm.Samples.ToArray().Sum(sample => Math.Abs((long)sample))));
        Assert.All(Loops, clip => Assert.True(clip.Pcm.Frames >= 45 * AudioClip.SampleRate));
    }

    [Fact]
    public void TheTwelveNotesClimbInTuneFromTheCAboveMiddleC()
    {
        // Twelve semitones double the frequency: 1046.5 Hz against 523.25 gives 12 x log2(2) = 12.
        int[] semitones = [.. Sounds.Notes.Select(note => (int)Math.Round(12 * Math.Log2(Pitch(note) / 523.25)))];
        Assert.Equal([0, 2, 4, 7, 9, 12, 14, 16, 19, 21, 24, 26], semitones);
    }

    [Fact]
    public void NotesFromOneFrameSoundAsARun()
    {
        // A click on the second sample shows when each note starts.
        var click = new AudioClip("click", 1, () => [0, 1, .. new float[AudioClip.SampleRate / 2]]) { Group = "clicks" };
        _ = click.Pcm;
        var source = new AudioSource();
        var run = new NoteRun(source);
        Chance.Seed(3);
        for (int note = 0; note < 3; note++)
            run.Play(click, now: 10);

        float[] heard = new float[AudioClip.SampleRate / 5 * 2];
        Mixer.Mix(heard);
        // The mix holds left and right samples in turn, so frame n has its left sample at 2n.
        int[] starts = [.. Enumerable.Range(0, heard.Length / 2).Where(frame => heard[frame * 2] > 0.5f)];
        // All three were played at the same moment, yet they start about 1102 frames apart; the
        // click itself is on frame 1.
        Assert.Equal([1, 1103, 2206], starts);

        source.Stop();
        Chance.Seed(null);
    }

    /// <summary>Counts the wave's rises through zero over a quarter of a second, once the strike has died away.</summary>
    private static double Pitch(AudioClip clip) =>
        4 * Enumerable.Range(AudioClip.SampleRate / 8, AudioClip.SampleRate / 4)
            .Count(frame => clip.Pcm[frame, 0] <= 0 && clip.Pcm[frame + 1, 0] > 0);
}
