/*
 * Measures the game's sounds and judges the mix. Measure fixes the random seed and lets Rows
 * record clips and scenarios through Render, turning each recording into a SoundRow. Rows works
 * out the distances from the median effect after the effects and notes but before the music, so
 * the order of its loops matters. Faults holds the rows against the constants, and Format prints
 * them and ends with the verdict from Faults.
 */
using System.Globalization;
using Trevalo.Game;
using Trevalo.Game.Art;

namespace Trevalo.Sound;

/// <summary>Every clip and a few moments of play, rendered through the mixer and measured, each against the bounds that keep the mix balanced.</summary>
public static class SoundTable
{
    /// <summary>No effect may stand more than this over the median effect...</summary>
    public const double MostOverMedian = 3;

    /// <summary>...nor more than this under it.</summary>
    public const double MostUnderMedian = 6;

    /// <summary>
    /// In dBTP, for rows of all kinds.
    /// </summary>
    public const double HighestTruePeak = -3;
    /// <summary>
    /// An amplitude, not decibels; it bounds both a recording's edges and the bend at a loop's
    /// join.
    /// </summary>
    public const double LargestEdge = 0.001;
    /// <summary>
    /// In dB, and checked for notes alone, as other rows carry no loss.
    /// </summary>
    public const double MostHighPassLoss = 3;
    /// <summary>
    /// In LU, between the loudest and the quietest tune.
    /// </summary>
    public const double MostMusicDifference = 2;
    /// <summary>
    /// In dB relative to the recording's whole energy, so nearer to 0 means more treble.
    /// </summary>
    public const double MostAbove8k = -30;

    /// <summary>
    /// The corner of the high-pass in Hz, shown as HP400 in the table's header.
    /// </summary>
    private const double SmallSpeaker = 400;

    /// <summary>
    /// Passes each name and recording to keep before measuring. It is the same array that is
    /// measured next, so keep must not change the samples.
    /// </summary>
    public static IReadOnlyList<SoundRow> Measure(Action<string, float[]>? keep = null)
    {
        // The slight differences between one playing and the next are drawn the same way at every run.
        Chance.Seed(1);
        try
        {
            return Rows(keep);
        }
        finally
        {
            // Runs even when a recording throws, so the fixed seed doesn't outlast the
            // measurement.
            Chance.Seed(null);
        }
    }

    private static List<SoundRow> Rows(Action<string, float[]>? keep)
    {
        List<SoundRow> rows = [];
        var notes = Sounds.Notes.ToHashSet();
        foreach (var clip in Sounds.All.Except([Sounds.HomeMusic, Sounds.LevelMusic]))
        {
            float[] recording = Render.Clip(clip);
            keep?.Invoke(clip.Name, recording);
            rows.Add(Row(clip.Name, notes.Contains(clip) ? SoundKind.Note : SoundKind.Effect, recording) with
            {
                HighPassLoss = notes.Contains(clip) ? Loudness.LossThroughHighPass(recording, 2, Render.Rate, SmallSpeaker) : null,
            });
        }

        double median = MedianEffect(rows);
        // Touches only the rows present so far, effects and notes; music and scenarios come later
        // and keep null. An effect at -18 against a median of -20 gets +2.
        rows = [.. rows.Select(row => row with { FromMedian = row.Loudness - median })];

        foreach (var clip in new[] { Sounds.HomeMusic, Sounds.LevelMusic })
        {
            // One pass of the tune; without it a loop would still be recorded, but the length is
            // set here so that it follows the clip.
            double length = (double)clip.Pcm.Frames / Render.Rate;
            float[] recording = Render.Clip(clip, loop: true, volume: GamePage.MusicVolume, seconds: length);
            keep?.Invoke(clip.Name, recording);
            rows.Add(Row(clip.Name, SoundKind.Music, recording) with { FromMedian = null, Join = Join(clip) });
        }

        foreach (var (name, render, seconds) in Scenarios.All)
        {
            // The scenario is built only now, with fresh cues, just before it is recorded.
            float[] recording = render().Record(seconds);
            keep?.Invoke(name, recording);
            rows.Add(Row(name, SoundKind.Scenario, recording));
        }

        return rows;
    }

    /// <summary>What each row misses, in words; an empty list when every bound is met.</summary>
    public static IReadOnlyList<string> Faults(IReadOnlyList<SoundRow> rows)
    {
        // Comparing null with a bound gives false, so a row without a Join or HighPassLoss passes
        // those checks.
        List<string> faults = [];
        foreach (var row in rows)
        {
            if (row.TruePeak > HighestTruePeak)
                faults.Add($"{row.Name}: true peak {row.TruePeak:0.0} dBTP");
            // The knee is an amplitude and Peak is in dB, hence the conversion.
            if (row.Kind == SoundKind.Scenario && row.Peak > Loudness.Decibels(Mixer.Knee))
                faults.Add($"{row.Name}: reaches the mixer's knee");
            if (row.FromMedian is { } distance && (distance > MostOverMedian || distance < -MostUnderMedian))
                faults.Add($"{row.Name}: {distance:+0.0;-0.0} LU from the median effect");
            if (row.Above8k > MostAbove8k)
                faults.Add($"{row.Name}: {row.Above8k:0.0} dB of its energy above 8 kHz");

            // A recording stops a tune wherever it is, so only its start is a sound's edge.
            if (row.Kind != SoundKind.Scenario && Math.Max(Math.Abs(row.First), row.Kind == SoundKind.Music ? 0 : Math.Abs(row.Last)) > LargestEdge)
                faults.Add($"{row.Name}: starts or ends on {row.First:0.0000} / {row.Last:0.0000}");
            if (row.Join > LargestEdge)
                faults.Add($"{row.Name}: the loop's join bends by {row.Join:0.0000}");
            if (row.HighPassLoss > MostHighPassLoss)
                faults.Add($"{row.Name}: loses {row.HighPassLoss:0.0} dB on a small speaker");
        }

        // Needs at least one music row, since Max throws on an empty array.
        double[] music = [.. rows.Where(row => row.Kind == SoundKind.Music).Select(row => row.Loudness)];
        if (music.Max() - music.Min() > MostMusicDifference)
            faults.Add($"the two tunes differ by {music.Max() - music.Min():0.0} LU");
        return faults;
    }

    /// <summary>
    /// Header and rows repeat the same columns and widths, so a column must be changed in both. The
    /// rows must include music and notes, which Faults and MedianEffect rely on.
    /// </summary>
    public static string Format(IReadOnlyList<SoundRow> rows)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        text.WriteLine($"{"sound",-22} {"kind",-8} {"peak",6} {"true",6} {"LUFS",6} {"median",7} {">6kHz",6} {">8kHz",6} {"first",8} {"last",8} {"join",7} {"HP400",6}");
        foreach (var row in rows)
        {
            text.WriteLine(FormattableString.Invariant(
                $"{row.Name,-22} {row.Kind.ToString().ToLowerInvariant(),-8} {row.Peak,6:0.0} {row.TruePeak,6:0.0} {row.Loudness,6:0.0} {Optional(row.FromMedian, "+0.0;-0.0"),7} {row.Above6k,6:0.0} {row.Above8k,6:0.0} {row.First,8:0.0000} {row.Last,8:0.0000} {Optional(row.Join, "0.0000"),7} {Optional(row.HighPassLoss, "0.0"),6}"));
        }

        text.WriteLine(FormattableString.Invariant($"median effect {MedianEffect(rows):0.0} LUFS (the notes count once, by their median)"));
        var faults = Faults(rows);
        text.WriteLine(faults.Count == 0 ? "every bound met" : $"MISSED: {string.Join("; ", faults)}");
        return text.ToString();
    }

    /// <summary>
    /// The notes enter as a single value, so their number can't pull the median towards them.
    /// Effects at -22, -20 and -18 with a note median of -19 give -19.5, halfway between -20 and
    /// -19.
    /// </summary>
    private static double MedianEffect(IEnumerable<SoundRow> rows)
    {
        double[] notes = [.. rows.Where(row => row.Kind == SoundKind.Note).Select(row => row.Loudness)];
        return Median([.. rows.Where(row => row.Kind == SoundKind.Effect).Select(row => row.Loudness), Median(notes)]);
    }

    /// <summary>
    /// Sorts a copy and needs at least one value; an even count averages the middle two.
    /// </summary>
    private static double Median(double[] values)
    {
        double[] sorted = [.. values.Order()];
        int middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>
    /// Measures the whole recording, but takes First and Last from the outermost frames in which
    /// either channel sounds. For the frames (0, 0), (0, 0.2), (0.1, 0), (0, 0), last goes from 7
    /// to 5 and first from 0 to 2, giving First 0.2 and Last 0.1.
    /// </summary>
    private static SoundRow Row(string name, SoundKind kind, float[] recording)
    {
        // An odd index, the right sample of the last frame; steps of two keep it on that channel.
        int last = recording.Length - 1;
        while (last > 0 && recording[last] == 0 && recording[last - 1] == 0)
            last -= 2;
        int first = 0;
        while (first < last && recording[first] == 0 && recording[first + 1] == 0)
            first += 2;

        return new(
            name,
            kind,
            Loudness.Decibels(recording.Max(Math.Abs)),
            Loudness.Decibels(Loudness.TruePeak(recording, 2)),
            Loudness.Integrated(recording, 2, Render.Rate),
            Loudness.EnergyAbove(recording, 2, Render.Rate, 6000),
            Loudness.EnergyAbove(recording, 2, Render.Rate, 8000),
            Math.Max(Math.Abs(recording[first]), Math.Abs(recording[first + 1])),
            Math.Max(Math.Abs(recording[last]), Math.Abs(recording[last - 1])));
    }

    /// <summary>A click at the join is a sudden bend in the wave: the second difference across the wrap.</summary>
    private static double Join(AudioClip clip)
    {
        var pcm = clip.Pcm;
        double bend = 0;
        for (int channel = 0; channel < pcm.Channels; channel++)
        {
            // The last two samples and the first after the wrap. On a straight line such as 0.1,
            // 0.2, 0.3 the bend is 0; a drop to 0 instead of 0.3 gives |0.1 - 0.4 + 0| = 0.3.
            double a = pcm[pcm.Frames - 2, channel], b = pcm[pcm.Frames - 1, channel], c = pcm[0, channel];
            bend = Math.Max(bend, Math.Abs(a - (2 * b) + c));
        }

        return bend;
    }

    // Adding zero turns a rounded -0 into 0.
    private static string Optional(double? value, string format) => value is { } v ? (Math.Round(v, 1) + 0.0).ToString(format, CultureInfo.InvariantCulture) : "";
}

/// <summary>
/// Decides which bounds apply: the median is built from effects and notes, the knee is checked for
/// scenarios, and the edges for all but scenarios.
/// </summary>
public enum SoundKind
{
    Effect,
    Note,
    Music,
    Scenario,
}

/// <param name="Peak">dBFS.</param>
/// <param name="TruePeak">dBTP.</param>
/// <param name="Loudness">Integrated, LUFS.</param>
/// <param name="Above6k">The energy above 6 kHz, in dB of the whole.</param>
/// <param name="First">The first sample that is not silence, as it leaves the mixer.</param>
/// <param name="Last">The last such sample.</param>
public sealed record SoundRow(
    string Name,
    SoundKind Kind,
    double Peak,
    double TruePeak,
    double Loudness,
    double Above6k,
    double Above8k,
    double First,
    double Last)
{
    /// <summary>
    /// In LU, positive when louder than the median effect; null for music and scenarios.
    /// </summary>
    public double? FromMedian { get; init; }

    /// <summary>
    /// The bend as an amplitude, taken from the clip itself, so the playing volume doesn't alter
    /// it; set for music only.
    /// </summary>
    public double? Join { get; init; }

    /// <summary>
    /// In dB, positive when the high-pass makes the sound quieter; set for notes only.
    /// </summary>
    public double? HighPassLoss { get; init; }
}
