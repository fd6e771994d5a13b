using Trevalo.Game.Art;

namespace Trevalo.Tests.Game.Art;

public class SoundsTests
{
    private static readonly AudioClip[] Loops = [Sounds.HomeMusic, Sounds.LevelMusic];

    [Fact]
    public void NoClipIsSilentClippedOrACopy()
    {
        Assert.All(Sounds.All, clip =>
        {
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.2f, 0.8f);
            Assert.InRange(Loudness(clip.Samples), 0.02, 0.2);
        });
        Assert.Distinct(Sounds.All.Select(clip => Loudness(clip.Samples)));
    }

    [Fact]
    public void EffectsStartAndEndWithoutAClick() =>
        Assert.All(Sounds.All.Except(Loops), clip => Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.001f));

    [Fact]
    public void LoopsAreLongAndJoinWithoutAClickOrAGap() => Assert.All(Loops, clip =>
    {
        float[] samples = clip.Samples;
        Assert.True(samples.Length >= 45 * AudioClip.SampleRate * clip.Channels);
        Assert.True(Loudness(samples[^4000..]) > Loudness(samples) / 5);
        for (int channel = 0; channel < clip.Channels; channel++)
        {
            // A click is a sudden bend in the wave.
            float bend = samples[channel] - (2 * samples[^(2 - channel)]) + samples[^(4 - channel)];
            Assert.InRange(bend, -0.001f, 0.001f);
        }
    });

    [Fact]
    public void TheTwelveNotesClimbInTuneFromMiddleC()
    {
        int[] semitones = [.. Sounds.Notes.Select(note => (int)Math.Round(12 * Math.Log2(Pitch(note) / 261.63)))];
        Assert.Equal([0, 2, 4, 7, 9, 12, 14, 16, 19, 21, 24, 26], semitones);
    }

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>Counts the wave's rises through zero over a quarter of a second, once the strike has died away.</summary>
    private static double Pitch(AudioClip clip) =>
        4 * Enumerable.Range(AudioClip.SampleRate / 8, AudioClip.SampleRate / 4)
            .Count(frame => clip.Samples[frame * 2] <= 0 && clip.Samples[(frame + 1) * 2] > 0);
}
