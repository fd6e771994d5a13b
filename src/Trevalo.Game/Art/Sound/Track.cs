using System.Globalization;

namespace Trevalo.Game.Art;

/// <summary>A stereo recording that notes are played on to.</summary>
/// <param name="loops">Whether a note that runs past the end comes round to the start.</param>
internal sealed class Track(double seconds, bool loops = false)
{
    public const int Channels = 2;

    private readonly SynthesisBuffer buffer = new(Samples(seconds));

    // Seeded, so that a clip is the same on every run.
    private readonly Random touch = new(1);
    private float[] note = [];

    private Span<float> Wave => buffer.Span;

    /// <summary>Plays a phrase such as "C5 E5:2 - | C4+G4": a beat, two beats, a rest, a bar line and a chord.</summary>
    /// <param name="beat">The seconds in a beat.</param>
    /// <param name="pan">From -1 at the left to 1 at the right.</param>
    public Track Play(Instrument instrument, string phrase, double beat, double at = 0, float level = 1, float pan = 0)
    {
        foreach (string step in phrase.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = step.Split(':');
            double length = beat * (parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
            foreach (string pitch in parts[0].Split('+').Where(pitch => pitch != "-"))
            {
                var sound = Scratch(instrument.Length(length));
                instrument.Sound(sound, Frequency(pitch));

                // No player strikes two notes exactly alike.
                Mix(sound, at, level * (0.85f + (0.15f * touch.NextSingle())), pan);
            }

            at += length;
        }

        return this;
    }

    /// <summary>A breath of air: noise through a band that sweeps between two frequencies, then through a steep low-pass just above
    /// the band, so that no hiss rides over it.</summary>
    public Track Whoosh(double length, double from, double to, double at = 0, float level = 1)
    {
        const double HighestCutoff = 5000;
        var sound = Scratch((int)(length * AudioClip.SampleRate));
        var (low, band) = (0.0, 0.0);
        Span<(double Low, double Band)> stages = [(0, 0), (0, 0)];
        for (int i = 0; i < sound.Length; i++)
        {
            double progress = (double)i / sound.Length;
            double frequency = from * Math.Pow(to / from, progress);
            double tuning = Math.Tau * frequency / AudioClip.SampleRate;
            low += tuning * band;
            band += tuning * ((2 * touch.NextDouble()) - 1 - low - (0.5 * band));

            // Two Butterworth stages, 24 dB an octave.
            double cutoff = 2 * Math.Sin(Math.PI * Math.Min(1.5 * frequency, HighestCutoff) / AudioClip.SampleRate);
            double signal = band;
            foreach (ref var stage in stages)
            {
                stage.Low += cutoff * stage.Band;
                stage.Band += cutoff * (signal - stage.Low - (Math.Sqrt(2) * stage.Band));
                signal = stage.Low;
            }

            sound[i] = (float)(signal * Math.Pow(Math.Sin(Math.PI * progress), 2));
        }

        Mix(sound, at, level, 0);
        return this;
    }

    /// <summary>A bubble: a short sine that bends up into a pitch.</summary>
    public Track Pop(string pitch, double at = 0, float level = 1)
    {
        var sound = Scratch(AudioClip.SampleRate / 5);
        double frequency = Frequency(pitch);
        double phase = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            double time = (double)i / AudioClip.SampleRate;
            phase += Math.Tau * frequency * (1 - (0.5 * Math.Exp(-time / 0.012))) / AudioClip.SampleRate;
            sound[i] = (float)(Math.Sin(phase) * (Math.Exp(-time / 0.025) - Math.Exp(-time / 0.003)) * 1.5);
        }

        Mix(sound, at, level, 0);
        return this;
    }

    /// <summary>Finishes a sound that plays once, fading its last quarter to silence.</summary>
    public Pcm ToEffect(float peak, float wet)
    {
        Finish(wet);
        return Scaled(peak / Loudest(Wave));
    }

    /// <summary>Finishes one of a family of sounds, matched by their power rather than their peak, so that a pure high note
    /// is no louder than a rich low one.</summary>
    public Pcm ToEffectOfPower(float rms, float wet)
    {
        Finish(wet);
        double power = 0;
        foreach (float sample in Wave)
            power += sample * sample;
        return Scaled(rms / (float)Math.Sqrt(power / Wave.Length));
    }

    /// <summary>Finishes a loop. The room hears the ending first, so that its echo carries over the join.</summary>
    public Pcm ToLoop(float peak, float wet)
    {
        var room = new Room(2.4, wet);
        room.Apply(Wave[^Samples(3)..].ToArray());
        room.Apply(Wave);
        return Scaled(peak / Loudest(Wave));
    }

    private static int Samples(double seconds) => (int)(seconds * AudioClip.SampleRate) * Channels;

    /// <summary>Everything is in C major, so a pitch is a letter and an octave.</summary>
    private static double Frequency(string pitch)
    {
        int semitonesAboveC0 = "C D EF G A B".IndexOf(pitch[0], StringComparison.Ordinal) + (12 * (pitch[1] - '0'));
        return 440 * Math.Pow(2, (semitonesAboveC0 - 57) / 12.0);
    }

    private Span<float> Scratch(int length)
    {
        if (note.Length < length)
            note = new float[length];

        return note.AsSpan(0, length);
    }

    private void Mix(ReadOnlySpan<float> sound, double at, float level, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var wave = Wave;
        int position = Samples(at);
        foreach (float sample in sound)
        {
            wave[position++] += sample * level * left;
            wave[position++] += sample * level * right;
            if (position < wave.Length)
                continue;

            if (!loops)
                return;

            position = 0;
        }
    }

    private static float Loudest(ReadOnlySpan<float> samples)
    {
        float loudest = 0;
        foreach (float sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        return loudest;
    }

    private void Finish(float wet)
    {
        new Room(1.1, wet).Apply(Wave);
        int fade = Wave.Length / 4;
        for (int i = 0; i < fade; i++)
            Wave[^(i + 1)] *= (float)i / fade;
    }

    /// <summary>Sets the level and keeps the result in 16 bits; the working samples are given back at once.</summary>
    private Pcm Scaled(float gain)
    {
        foreach (ref float sample in Wave)
            sample *= gain;

        return Pcm.From(buffer, Channels);
    }
}
