/*
 * Turns a stereo recording into a text report by way of Loudness: first a line for the whole, then
 * one for each span, then a timeline of three-second windows. Numbers are read and written in the
 * invariant culture, so the report is the same on any machine.
 */
using System.Globalization;

namespace Trevalo.Sound;

/// <summary>A recording of real play: its loudness second by second, and over the spans asked for.</summary>
public static class Recording
{
    /// <param name="spans">Spans such as "12.5-30", in seconds from the recording's start.</param>
    public static string Describe(float[] stereo, IEnumerable<string> spans)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        int rate = Render.Rate;
        double seconds = stereo.Length / 2.0 / rate;
        text.WriteLine(FormattableString.Invariant(
            $"{seconds:0.0} s, integrated {Loudness.Integrated(stereo, 2, rate):0.0} LUFS, peak {Loudness.Decibels(stereo.Max(Math.Abs)):0.0} dBFS, true peak {Loudness.Decibels(Loudness.TruePeak(stereo, 2)):0.0} dBTP"));
        foreach (string span in spans)
        {
            string[] ends = span.Split('-');
            double from = double.Parse(ends[0], CultureInfo.InvariantCulture), to = double.Parse(ends[1], CultureInfo.InvariantCulture);
            // Both ends are cut to whole frames before doubling, so the slice starts on a left
            // sample. A span that runs past the recording throws.
            var part = stereo.AsSpan((int)(from * rate) * 2, ((int)(to * rate) - (int)(from * rate)) * 2);
            double[] shortTerm = Loudness.Momentary(part, 2, rate, seconds: 3, hop: 1);
            // With an even count this takes the upper of the two middle values: the third of four.
            text.WriteLine(FormattableString.Invariant(
                $"{span,-12} integrated {Loudness.Integrated(part, 2, rate),6:0.0} LUFS, quietest 3 s {shortTerm.Min(),6:0.0}, median 3 s {shortTerm.Order().ElementAt(shortTerm.Length / 2),6:0.0}, peak {Loudness.Decibels(part.ToArray().Max(Math.Abs)),5:0.0} dBFS"));
        }

        text.WriteLine("short-term loudness (3 s) each second:");
        // Entry n covers seconds n to n + 3, so the windows overlap and the last one starts about
        // three seconds before the end.
        double[] timeline = Loudness.Momentary(stereo, 2, rate, seconds: 3, hop: 1);
        for (int second = 0; second < timeline.Length; second += 10)
            text.WriteLine(FormattableString.Invariant($"{second,5} s  {string.Join(' ', timeline.Skip(second).Take(10).Select(value => value.ToString("0.0", CultureInfo.InvariantCulture).PadLeft(6)))}"));
        return text.ToString();
    }
}
