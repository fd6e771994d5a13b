/*
 * Writes the two background tunes as phrases of text and renders each to a Pcm loop. Home and
 * Level work alike: a table of chords sets the length of the track, a loop lays pad, bass and a
 * broken chord under each bar, and then the melody and bell answers are played across the whole
 * track. ToLoop comes last, as it adds the echo and gives the track's buffer back.
 */
using static Trevalo.Game.Art.Instrument;

namespace Trevalo.Game.Art;

/// <summary>The two music loops. Each ends on the dominant, so that its start is heard as the answer.</summary>
internal static class Tunes
{
    /// <summary>
    /// Each harmony has a bass root, a bass fifth and four tones, since the figures use digits 0 to
    /// 3. Pitches are a natural letter and one octave digit, which is all that Track can read.
    /// </summary>
    private static readonly Harmony C = new("C2", "G2", ["G3", "C4", "E4", "G4"]);
    private static readonly Harmony CMajor9 = new("C2", "G2", ["E3", "G3", "D4", "E4"]);
    private static readonly Harmony DMinor7 = new("D2", "A2", ["F3", "A3", "C4", "F4"]);
    private static readonly Harmony EMinor7 = new("E2", "B2", ["G3", "B3", "D4", "G4"]);
    private static readonly Harmony FMajor7 = new("F2", "C3", ["F3", "A3", "C4", "E4"]);
    private static readonly Harmony G = new("G2", "D3", ["G3", "B3", "D4", "G4"]);
    private static readonly Harmony GSuspended = new("G2", "D2", ["G3", "C4", "D4", "G4"]);
    private static readonly Harmony AMinor7 = new("A2", "E2", ["G3", "C4", "E4", "A4"]);

    /// <summary>A sunny stroll in four: a tune, its variation, a higher middle and the way back.</summary>
    public static Pcm Home()
    {
        const double Beat = 60.0 / 76;
        // Bar lines are only for the reader, as Play skips them, so each bar must add up to four
        // beats by itself or the tune drifts from its chords. The total is 64 beats, like the 16
        // bars below.
        const string Melody = """
            E5:1.5 G5:0.5 E5:0.5 D5:0.5 C5 | D5:1.5 B4:0.5 G4:2 | A4:0.5 C5:0.5 E5 A5 G5:0.5 E5:0.5 | D5:3 - |
            E5:1.5 G5:0.5 A5:0.5 G5:0.5 E5 | G5:1.5 E5:0.5 B4:2 | A4:0.5 C5:0.5 F5 E5 D5 | C5:3 -:0.5 G5:0.5 |
            A5:1.5 C6:0.5 A5 G5 | G5:1.5 D5:0.5 B4 D5 | G5:1.5 B5:0.5 G5 E5 | E5:1.5 D5:0.5 C5:2 |
            F5:1.5 A5:0.5 F5:0.5 E5:0.5 D5 | E5:1.5 G5:0.5 E5:0.5 D5:0.5 B4 | A4:0.5 C5:0.5 E5 D5 C5 | D5:3 -
            """;
        // Each group is 16 beats, so the bell enters in the last two beats of every fourth bar,
        // over a long note of the tune.
        const string Answers = "-:14 B5:0.5 D6:0.5 G6 -:14 G5:0.5 C6:0.5 E6 -:14 E6:0.5 C6:0.5 A5 -:14 G6:0.5 D6:0.5 C6";
        Harmony[] bars =
        [
            C, EMinor7, FMajor7, G, AMinor7, EMinor7, DMinor7, C,
            FMajor7, G, EMinor7, AMinor7, DMinor7, EMinor7, FMajor7, GSuspended,
        ];

        // Ringing notes wrap to the start, but a note must begin inside the track: Mix wraps only
        // after writing, so a phrase longer than the bars would throw.
        var track = new Track(bars.Length * 4 * Beat, loops: true);
        foreach (var (index, chord) in bars.Index())
        {
            double at = index * 4 * Beat;
            // Eight steps of half a beat fill the bar. For C the first pattern gives "G3 E4 C4 G4
            // - E4 C4 E4".
            string figure = index % 2 == 0 ? chord.Figure("0 2 1 3 - 2 1 2") : chord.Figure("0 1 2 3 - 1 2 -");
            // A chord without a length lasts one beat, so the whole bar is passed as the beat.
            track.Play(Pad, chord.Block, 4 * Beat, at, level: 0.085f, pan: 0.25f)
                .Play(Bass, $"{chord.Root}:1.5 {chord.Root}:0.5 {chord.Fifth}:1.6", Beat, at, level: 0.3f)
                .Play(Marimba, figure, Beat / 2, at, level: 0.3f, pan: -0.45f);
            // A brush of noise on each half beat, stronger after the second and fourth beats. It
            // swells to its middle at 0.035 s, so it starts 0.03 s early.
            for (int beat = 0; beat < 4; beat++)
                track.Whoosh(0.07, 3600, 4400, at + ((beat + 0.5) * Beat) - 0.03, level: beat % 2 == 0 ? 0.03f : 0.05f);
        }

        return track.Play(Vibes, Melody, Beat, level: 0.5f)
            .Play(Bell, Answers, Beat, level: 0.14f, pan: 0.6f)
            .ToLoop(peak: 0.41f, wet: 0.14f);
    }

    /// <summary>A slow waltz with long rests in its tune, to think over.</summary>
    public static Pcm Level()
    {
        const double Beat = 60.0 / 66;
        const string Melody = """
            G4 D5 E5 | G5:2 E5 | C5:3 | -:2 B4 | A4 C5 E5 | G5:2 C5 | D5:3 | -:3 |
            G4 D5 E5 | A5:2 G5 | E5:3 | -:2 D5 | F5:1.5 E5:0.5 D5 | C5:2 D5 | C5:3 | -:3 |
            A5:2 E5 | G5:2 D5 | F5 E5 C5 | E5:3 | D5:1.5 C5:0.5 A4 | B4:2 G4 | A4 C5 E5 | D5:3
            """;
        // Adds up to the tune's 72 beats. The first two answers fill its silent bars, the third
        // floats over a held E5.
        const string Answers = "-:21 D6 B5 G5 -:21 E6 C6 A5 -:10 C6 E6 -:12";
        Harmony[] bars =
        [
            CMajor9, EMinor7, AMinor7, EMinor7, FMajor7, C, GSuspended, G,
            CMajor9, FMajor7, AMinor7, EMinor7, DMinor7, GSuspended, C, AMinor7,
            FMajor7, EMinor7, DMinor7, AMinor7, DMinor7, EMinor7, FMajor7, GSuspended,
        ];

        var track = new Track(bars.Length * 3 * Beat, loops: true);
        foreach (var (index, chord) in bars.Index())
        {
            double at = index * 3 * Beat;
            // Six steps of half a beat, to fill a bar of three.
            string figure = index % 2 == 0 ? chord.Figure("0 1 2 3 2 -") : chord.Figure("0 2 3 - 1 -");
            track.Play(Pad, chord.Block, 3 * Beat, at, level: 0.1f, pan: 0.3f)
                .Play(Bass, chord.Root, 3 * Beat, at, level: 0.27f)
                .Play(Harp, figure, Beat / 2, at, level: 0.18f, pan: -0.4f);
        }

        return track.Play(Vibes, Melody, Beat, level: 0.34f)
            .Play(Bell, Answers, Beat, level: 0.11f, pan: 0.6f)
            .ToLoop(peak: 0.43f, wet: 0.18f);
    }

    /// <summary>
    /// Turns a chord into Track's notation. Figure replaces every digit, so a pattern cannot carry
    /// lengths such as "0:2", and a digit beyond the last tone throws.
    /// </summary>
    private sealed record Harmony(string Root, string Fifth, string[] Tones)
    {
        public string Block => string.Join('+', Tones);

        /// <summary>A broken chord: each digit of the pattern stands for one of the tones.</summary>
        public string Figure(string pattern) => string.Concat(pattern.Select(c => char.IsDigit(c) ? Tones[c - '0'] : c.ToString()));
    }
}
