namespace Trevalo.Tests.Engine;

public sealed class MixerTests
{
    [Fact]
    public void VoicesWaitLoopAddUpAndEndWithTheirSource()
    {
        var tone = new AudioClip("tone", 1, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 10)]);
        _ = tone.Samples;
        var source = new AudioSource { Clip = tone, Loop = true, Volume = 0.5f };
        using var stage = new BareStage(source);

        source.PlayDelayed(1);
        Assert.Equal(0, Peak());
        Assert.Equal(0.25f, Peak());
        Assert.Equal(0.25f, Peak());

        for (int i = 0; i < 6; i++)
            source.PlayOneShot(tone);
        Assert.InRange(Peak(), 0.9f, 1);

        source.Destroy();
        Peak();
        Assert.Equal(0, Peak());
    }

    /// <summary>The loudest sample of the next second.</summary>
    private static float Peak()
    {
        float[] second = new float[2 * AudioClip.SampleRate];
        Mixer.Mix(second);
        return second.Max();
    }
}
