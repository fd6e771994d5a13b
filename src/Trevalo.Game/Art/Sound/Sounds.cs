using static Trevalo.Game.Art.Instrument;

namespace Trevalo.Game.Art;

/// <summary>Every clip of the game. All are in C major, so they agree with each other and with the music.</summary>
public static class Sounds
{
    private static readonly List<AudioClip> Clips = [];

    // The two tunes are the largest sounds by far: only the one that plays is held.
    public static readonly AudioClip HomeMusic = Clip("home music", Tunes.Home, held: false);
    public static readonly AudioClip LevelMusic = Clip("level music", Tunes.Level, held: false);

    /// <summary>The steps of a swipe. The scale is pentatonic, so that notes ringing together never clash, and starts an octave
    /// above middle C, which small speakers still play; each note stops the one before it.</summary>
    public static readonly AudioClip[] Notes =
    [
        .. "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7 D7".Split(' ')
            .Select((pitch, step) => Clip(
                $"note {pitch}",
                () => new Track(0.7).Play(Marimba, pitch, 0).ToEffectOfPower(NotePower(step), wet: 0.1f),
                group: "swipe notes")),
    ];

    public static readonly AudioClip Button = Dry("button", 0.16, 0.3f, track => track.Pop("G5").Play(Wood, "C5", 0, level: 0.4f));

    public static readonly AudioClip Correct = Effect("correct", 1.3, 0.38f, track => track
        .Play(Marimba, "C4+C5 E5 G5", 0.045)
        .Play(Bell, "E5+C6", 0, at: 0.135, level: 0.6f));

    public static readonly AudioClip AlternativeWord = Effect("alternative word", 1, 0.34f, track => track
        .Pop("D5").Pop("G5", at: 0.08)
        .Play(Bell, "D6", 0, at: 0.17, level: 0.5f));

    /// <summary>Praise, heard over <see cref="Correct"/>, so it starts as that chord lands.</summary>
    public static readonly AudioClip Harika = Effect("harika", 1.7, 0.3f, track => track
        .Whoosh(0.4, 900, 3000, level: 0.5f)
        .Play(Bell, "G5 A5 C6 E6:2 C6+G6", 0.075, at: 0.18));

    public static readonly AudioClip Success = Effect("success", 2.8, 0.52f, track => track
        .Play(Marimba, "G4 C5 E5 G5:2 F5+A5:2 G5+B5:2 E5+G5+C6", 0.11)
        .Play(Harp, "C4+E4:5 F3+C4:2 G3+D4:2 C3+G3+E4:4", 0.11, level: 0.45f, pan: -0.3f)
        .Play(Bell, "C6 E6 G6", 0.08, at: 0.99, level: 0.4f, pan: 0.3f));

    public static readonly AudioClip SuccessLast = Effect("success last", 3.4, 0.55f, track => track
        .Play(Marimba, "C5 C5 E5 G5:2 F5 A5 C6:2 G5 B5 D6 E5+G5+C6", 0.115)
        .Play(Harp, "C3+E4:5 F3+C4:4 G3+D4:3 C3+G3+E4:6", 0.115, level: 0.5f, pan: -0.3f)
        .Play(Bell, "E6 G6 C7 G6 C7", 0.09, at: 1.38, level: 0.3f, pan: 0.3f));

    public static readonly AudioClip Intro = Effect("intro", 2.6, 0.39f, track => track
        .Play(Marimba, "C5 D5 E5 G5 E5 A5 G5", 0.12)
        .Play(Vibes, "C4+G4+E5", 0.5, at: 0.72, level: 0.4f));

    public static readonly AudioClip TekCoin = Effect("tek coin", 0.5, 0.26f, track => track.Play(Chime, "G6 C7", 0.055));

    public static readonly AudioClip CollectCoin = Effect("collect coin", 0.9, 0.32f, track => track
        .Play(Chime, "E6 G6", 0.07)
        .Play(Bell, "C7", 0, at: 0.14, level: 0.6f));

    /// <summary>One chink for each of the seven coins that fly to the counter.</summary>
    public static readonly AudioClip Collect = Effect("collect", 1.2, 0.32f, track => track
        .Play(Chime, "C6 E6 G6 C7", 0.16, pan: -0.3f)
        .Play(Chime, "G6 A6 D7", 0.16, at: 0.08, level: 0.7f, pan: 0.3f));

    public static readonly AudioClip CoinSlide = Effect("coin slide", 1.1, 0.3f, track => track
        .Whoosh(0.55, 700, 3200, level: 1.5f)
        .Play(Chime, "G5 A5 C6 D6 E6 G6 A6 C7", 0.05, at: 0.06));

    public static readonly AudioClip PickObject = Effect("pick object", 0.8, 0.36f, track => track
        .Pop("C5")
        .Play(Marimba, "A5 E6", 0.07, at: 0.05, level: 0.7f));

    public static readonly AudioClip Progress1 = Progress(1, "C5 D5 E5");
    public static readonly AudioClip Progress2 = Progress(2, "E5 G5 A5");
    public static readonly AudioClip Progress3 = Progress(3, "G5 C6");
    public static readonly AudioClip Progress4 = Progress(4, "G5 A5 C6 E6");

    public static readonly AudioClip RewardSuccess = Effect("reward success", 2.4, 0.40f, track => track
        .Play(Harp, "C4 E4 G4 C5 D5 E5 G5", 0.05, level: 0.6f, pan: -0.2f)
        .Play(Bell, "E5+G5+C6", 0.3, at: 0.38, level: 0.7f)
        .Play(Chime, "G6 E6 C7 G6", 0.11, at: 0.55, level: 0.3f, pan: 0.4f));

    public static readonly AudioClip ChangeBackground = Effect("change background", 3, 0.4f, track => track
        .Whoosh(1.5, 300, 1800, level: 2.5f)
        .Play(Harp, "F3 C4 F4 A4 C5 E5 G5 A5 C6 E6", 0.11, level: 0.6f)
        .Play(Pad, "A4+C5+E5", 1.2, level: 0.25f));

    public static readonly AudioClip Slice = Effect("slice", 0.6, 0.28f, track => track
        .Whoosh(0.24, 700, 3400)
        .Play(Chime, "A6", 0, at: 0.15, level: 0.12f));

    /// <summary>An event's target is reached.</summary>
    public static readonly AudioClip FantasticComplete = Effect("fantastic complete", 1.8, 0.42f, track => track
        .Play(Bell, "E5+G5 F5+A5 G5+C6:2 C6+E6", 0.11)
        .Play(Marimba, "C4:2 G4:2 C5", 0.11, level: 0.8f));

    public static readonly AudioClip WheelTick = Dry("wheel tick", 0.07, 0.52f, track => track.Play(Wood, "C6", 0));

    public static readonly AudioClip WheelWin = Effect("wheel win", 2.2, 0.48f, track => track
        .Play(Marimba, "E5 G5 E5 G5 E5 G5 A5 B5 C5+C6", 0.065)
        .Play(Bell, "G5+E6:2 C6+G6", 0.09, at: 0.52, level: 0.55f)
        .Play(Harp, "C3+G3", 0.2, at: 0.52, level: 0.5f));

    public static IReadOnlyList<AudioClip> All => Clips;

    /// <summary>The ear hears a note's power better the higher it is, so each octave up is 1.8 dB less.</summary>
    private static float NotePower(int step) => 0.048f * MathF.Pow(2, -0.3f * step / 5);

    /// <summary>A slight difference of level and pitch, for the sounds heard hundreds of times an evening: within half a dB and three cents.</summary>
    public static (float Volume, float Pitch) Touch()
    {
        var random = Chance.Generator;
        float decibels = (random.NextSingle() - 0.5f) * 1f;
        float cents = (random.NextSingle() - 0.5f) * 6f;
        return (MathF.Pow(10, decibels / 20), MathF.Pow(2, cents / 1200));
    }

    private static AudioClip Progress(int number, string run) =>
        Effect($"progress {number}", 0.9, 0.32f, track => track.Pop(run[..2], level: 0.6f).Play(Marimba, run, 0.07));

    private static AudioClip Effect(string name, double seconds, float peak, Func<Track, Track> play) =>
        Clip(name, () => play(new Track(seconds)).ToEffect(peak, wet: 0.1f));

    private static AudioClip Dry(string name, double seconds, float peak, Func<Track, Track> play) =>
        Clip(name, () => play(new Track(seconds)).ToEffect(peak, wet: 0));

    private static AudioClip Clip(string name, Func<Pcm> synthesise, bool held = true, string? group = null)
    {
        var clip = new AudioClip(name, synthesise, held) { Group = group };
        Clips.Add(clip);
        return clip;
    }
}
