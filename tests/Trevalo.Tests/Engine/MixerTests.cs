/*
 * Tests the mixer by drawing samples from it and comparing their values. Each call of Next moves
 * the sound on by the time it asks for, so the order of calls is the timeline of a test. Most
 * clips hold a constant level, which makes the expected output simple to work out.
 */
namespace Trevalo.Tests.Engine;

public sealed class MixerTests
{
    [Fact]
    public void VoicesWaitLoopAddUpAndEndWithTheirSource()
    {
        // The leading 0 lets the clip begin at rest; one that starts at a level is faded in, as
        // the next test shows.
        var tone = new AudioClip("tone", 1, () => [0, .. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 10)]);
        _ = tone.Pcm;
        var source = new AudioSource { Clip = tone, Loop = true, Volume = 0.5f };
        using var stage = new BareStage(source);

        source.PlayDelayed(1);
        // The first second is the delay. After it, 0.5 at half volume gives 0.25, and hearing that
        // in two further seconds from a clip of a tenth of a second proves the loop.
        Assert.Equal(0, Peak());
        Assert.Equal(0.25f, Peak(), 0.001f);
        Assert.Equal(0.25f, Peak(), 0.001f);

        for (int i = 0; i < 6; i++)
            source.PlayOneShot(tone);
        // Six more voices would add up to more than 1, but the output must stay within it.
        Assert.InRange(Peak(), 0.9f, 1);

        source.Destroy();
        // This second may still hold the end of the voices, so silence is asked of the next.
        Peak();
        Assert.Equal(0, Peak());
    }

    [Fact]
    public void ALoopOrAClipThatStartsInMidWaveSwellsInAndAGroupChokesItsOwn()
    {
        var loud = new AudioClip("loud", 1, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]) { Group = "bars" };
        var other = new AudioClip("other", 1, () => [.. Enumerable.Repeat(0.25f, AudioClip.SampleRate)]) { Group = "bars" };
        _ = (loud.Pcm, other.Pcm);
        var source = new AudioSource();

        source.PlayOneShot(loud);
        float[] start = Next(0.1);
        Assert.InRange(start[0], 0, 0.01f);
        // Left and right alternate, so frame 44 is at index 88. The sound is still rising there
        // and is full by frame 441.
        Assert.InRange(start[2 * 44], 0.01f, 0.49f);
        Assert.Equal(0.5f, start[2 * 441], 0.001f);

        // The second bar stops the first within a twentieth of a second, and neither jumps.
        source.PlayOneShot(other, delay: 0.01f);
        float[] after = Next(0.1);
        Assert.Equal(0.5f, after[2 * 440], 0.001f);
        // Samples two apart are neighbours in one channel, so a jump of more than 0.01 would be
        // caught.
        Assert.All(after.Zip(after.Skip(2)), pair => Assert.InRange(Math.Abs(pair.First - pair.Second), 0, 0.01f));
        Assert.Equal(0.25f, after[^2], 0.001f);
        source.Stop();
        // The mixer is shared, so the voice is played out here and not left for another test.
        Next(0.1);
    }

    [Fact]
    public void ACentredClipIsHeldInOneChannelAndALongOneOnlyWhilePlayed()
    {
        float[] centred = [.. Enumerable.Range(0, 200).Select(i => MathF.Sin(i) / 2)];
        var clip = new AudioClip("tune", 2, () => [.. centred.SelectMany(sample => new[] { sample, sample })], held: false);
        // Equal channels are stored once, yet channel 1 can still be read.
        Assert.Equal(1, clip.Pcm.Channels);
        Assert.Equal(centred[7], clip.Pcm[7, 1], 1e-4f);

        var source = new AudioSource { Clip = clip };
        source.Play(pitch: 2);
        float[] heard = Next(0.01);
        // At double pitch output frame 7 plays clip frame 14, and its left sample is at index 14.
        Assert.Equal(centred[14], heard[14], 1e-4f);
        Assert.False(clip.IsReady);
    }

    /// <summary>The loudest sample of the next second.</summary>
    private static float Peak() => Next(1).Max();

    private static float[] Next(double seconds)
    {
        // Two samples for each frame, one per channel.
        float[] stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        Mixer.Mix(stereo);
        return stereo;
    }
}
