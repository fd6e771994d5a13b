/*
 * Holds the game's measured sounds to the bounds in SoundTable.Faults, then tests the tools behind
 * that verdict. The loudness and peak meters read tones whose levels are known by calculation.
 * Faults itself is given invented rows, sound ones first and then ones with a single defect.
 */
using Trevalo.Sound;

namespace Trevalo.Tests.Sound;

public sealed class SoundTableTests
{
    [Fact]
    public void EverySoundAndEveryMomentOfPlayKeepsTheMixsBounds() => Assert.Empty(SoundTable.Faults(SoundTable.Measure()));

    [Fact]
    public void TheMeterReadsAToneAsTheStandardDoes()
    {
        const int Rate = AudioClip.SampleRate;

        // A full-scale 997 Hz tone in one channel of two is -3.01 LUFS.
        float[] tone = new float[Rate * 10];
        // Samples of the two channels alternate, so Rate * 10 values are five seconds. The tone
        // fills the even places and the other channel stays silent.
        for (int frame = 0; frame < Rate * 5; frame++)
            tone[frame * 2] = MathF.Sin(MathF.Tau * 997 * frame / Rate);
        Assert.Equal(-3.01, Loudness.Integrated(tone, 2, Rate), 0.02);

        // A tone at a quarter of the rate, sampled at 45 degrees, peaks between its samples at 1.41 times them.
        float[] quarter = [.. Enumerable.Range(0, 4000).Select(frame => MathF.Sin((MathF.PI / 2 * frame) + (MathF.PI / 4)) * 0.5f)];
        // The samples fall at 45, 135, 225 and 315 degrees, so none exceeds 0.707 * 0.5 = 0.354,
        // while the wave between them reaches 0.5. The last line confirms that the plain maximum
        // misses this.
        Assert.Equal(0.5, Loudness.TruePeak(quarter, 1), 0.01);
        Assert.Equal(Math.Sqrt(0.5) * 0.5, quarter.Max(), 0.001);
    }

    [Fact]
    public void TheBoundsCatchWhatWouldSpoilTheMix()
    {
        // These two rows pass every bound, so a defect made by changing one value is the only
        // thing that can be reported.
        var fine = new SoundRow("fine", SoundKind.Effect, -10, -10, -20, -40, -50, 0, 0) { FromMedian = 0 };
        var music = new SoundRow("music", SoundKind.Music, -18, -18, -30, -50, -60, 0, 0.01) { Join = 0 };
        SoundRow[] faults =
        [
            fine with { Name = "clipped", TruePeak = -1 },
            fine with { Name = "too loud", FromMedian = 3.5 },
            fine with { Name = "too soft", FromMedian = -6.5 },
            fine with { Name = "clicks", First = 0.01 },
            fine with { Name = "hisses", Above8k = -20 },
            fine with { Name = "lost on a laptop", HighPassLoss = 4 },
            music with { Name = "jumps at its join", Join = 0.01 },
            new("swipe", SoundKind.Scenario, -1.5, -1.5, -15, -40, -50, 0.1, 0.1),
        ];

        Assert.Empty(SoundTable.Faults([fine, music]));
        Assert.All(faults, fault =>
        {
            var found = SoundTable.Faults([fine, music, fault]);
            Assert.NotEmpty(found);
            // Each text must begin with the faulty row's name: the extra row may not turn the good
            // ones into faults.
            Assert.All(found, text => Assert.StartsWith(fault.Name, text, StringComparison.Ordinal));
        });
        // Two tunes that differ in name and loudness give one fault, not one each.
        Assert.Single(SoundTable.Faults([fine, music, music with { Name = "louder tune", Loudness = -27 }]));
    }
}
