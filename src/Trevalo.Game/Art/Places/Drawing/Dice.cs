namespace Trevalo.Game.Art.Places;

/// <summary>Chance that falls the same way every time a picture is painted.</summary>
internal sealed class Dice(string seed)
{
    // string.GetHashCode differs from run to run.
    private readonly Random random = new(seed.Aggregate(17, (hash, letter) => unchecked((hash * 131) + letter)));

    public float Between(float low, float high) => low + ((high - low) * random.NextSingle());

    public float Around(float spread) => Between(-spread, spread);

    public int Whole(int low, int high) => random.Next(low, high + 1);

    public bool Odds(float share) => random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>A smooth wave between about -1 and 1.</summary>
    public Func<float, float> Wave(float length)
    {
        float first = Between(0, MathF.Tau);
        float second = Between(0, MathF.Tau);
        float pace = MathF.Tau / length;
        return x => (0.72f * MathF.Sin((x * pace) + first)) + (0.28f * MathF.Sin((x * pace * 2.3f) + second));
    }
}
