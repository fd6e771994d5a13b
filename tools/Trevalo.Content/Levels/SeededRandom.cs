namespace Trevalo.Content.Levels;

/// <summary>
/// SplitMix64. Saved boards depend on the levels staying the same, and <see cref="Random"/> does not promise the same
/// sequence on every runtime.
/// </summary>
public sealed class SeededRandom(string seed)
{
    private ulong state = seed.Aggregate(0UL, (hash, letter) => (hash * 1_000_003) + letter);

    public byte NextByte() => (byte)NextBits();

    /// <summary>From 0 up to, but not including, the limit.</summary>
    public int Next(int limit) => (int)(NextBits() % (ulong)limit);

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => NextBits())];

    private ulong NextBits()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
