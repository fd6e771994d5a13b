using System.Globalization;
using SkiaSharp;

namespace Trevalo.Game.Art.Places;

/// <summary>
/// Shapes as lists of points. In writing, "0,0 ~50,80 100,0" is two corners and, marked with a tilde, a point that bends
/// the line between them. Several bends in a row make one smooth curve.
/// </summary>
internal static class Outline
{
    /// <summary>How far to each side scenery reaches: past the picture's edge, however the view is shifted.</summary>
    public const float Reach = 720;

    private const int CurveSteps = 8;

    public static SKPoint[] Parse(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var points = new List<SKPoint>();
        for (int i = 0; i < words.Length; i++)
        {
            var point = ParsePoint(words[i]);
            if (words[i][0] != '~')
            {
                points.Add(point);
                continue;
            }

            string next = words[(i + 1) % words.Length];
            points.AddRange(Curve(points[^1], point, next[0] == '~' ? Lerp(point, ParsePoint(next), 0.5f) : ParsePoint(next)));
        }

        return [.. points];
    }

    public static SKPoint[] Curve(SKPoint from, SKPoint bend, SKPoint to, int steps = CurveSteps) =>
        Trace(steps, t => Lerp(Lerp(from, bend, t), Lerp(bend, to, t), t));

    /// <summary>The points of a function of 0 to 1.</summary>
    public static SKPoint[] Trace(int steps, Func<float, SKPoint> at)
    {
        var points = new SKPoint[steps + 1];
        for (int i = 0; i <= steps; i++)
            points[i] = at(i / (float)steps);
        return points;
    }

    /// <summary>The ground under a line of heights, from side to side and down to a floor.</summary>
    public static SKPoint[] Under(Func<float, float> height, float floor, int steps = 72) =>
        [.. Trace(steps, t => new(Across(t), height(Across(t)))), new(Reach, floor), new(-Reach, floor)];

    /// <summary>The part of a turned shape that lies between two meridians, -1 being its left edge and 1 its right.</summary>
    public static SKPoint[] Between(SKPoint[] profile, float from, float to) =>
        [.. Meridian(profile, from), .. Enumerable.Reverse(Meridian(profile, to))];

    public static SKPoint[] Meridian(SKPoint[] profile, float share) => Array.ConvertAll(profile, p => new SKPoint(p.X * share, p.Y));

    /// <summary>The greatest x at which a line crosses a height.</summary>
    public static float WidthAt(SKPoint[] profile, float y)
    {
        float widest = 0;
        for (int i = 1; i < profile.Length; i++)
        {
            var (a, b) = (profile[i - 1], profile[i]);
            if (a.Y != b.Y && (y - a.Y) * (y - b.Y) <= 0)
                widest = MathF.Max(widest, Lerp(a, b, (y - a.Y) / (b.Y - a.Y)).X);
        }

        return widest;
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t));

    public static SKPoint Polar(float degrees, float radius) =>
        new(radius * MathF.Cos(float.DegreesToRadians(degrees)), radius * MathF.Sin(float.DegreesToRadians(degrees)));

    private static float Across(float t) => float.Lerp(-Reach, Reach, t);

    private static SKPoint ParsePoint(ReadOnlySpan<char> word)
    {
        word = word.TrimStart('~');
        int comma = word.IndexOf(',');
        return new(float.Parse(word[..comma], CultureInfo.InvariantCulture), float.Parse(word[(comma + 1)..],
            CultureInfo.InvariantCulture));
    }
}
