/*
 * Samples the curve once, when a MoveAlong tween begins, and keeps the distance travelled up to
 * each sample. At then turns progress into a distance and interpolates between the two samples
 * around it.
 */
namespace Trevalo.Engine.Tweening;

/// <summary>A Catmull-Rom curve through some points, travelled at an even speed.</summary>
internal sealed class Curve
{
    private const int Resolution = 10;

    private readonly Vector2[] samples;
    private readonly float[] distances;

    public Curve(Vector2[] points)
    {
        samples = new Vector2[((points.Length - 1) * Resolution) + 1];
        distances = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            int leg = i / Resolution;
            // With three points, sample 13 is leg 1 at 0.3; the last, sample 20, is leg 2 at 0,
            // which is the end point itself.
            samples[i] = Between(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), i % Resolution / (float)Resolution);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }

        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    public Vector2 At(float t)
    {
        float distance = t * distances[^1];
        for (int i = 1; i < samples.Length; i++)
        {
            // Being strict, this passes over segments of no length, which would divide by zero; a
            // t of 1 falls through to the last sample.
            if (distance < distances[i])
                return Vector2.Lerp(samples[i - 1], samples[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
        }

        return samples[^1];
    }

    private static Vector2 Between(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
}
