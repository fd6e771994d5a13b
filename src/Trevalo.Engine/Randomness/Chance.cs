using System.Security.Cryptography;

namespace Trevalo.Engine.Randomness;

/// <summary>The two random sources. Both are unpredictable until a host seeds them.</summary>
public static class Chance
{
    private static Random? seeded;

    /// <summary>Makes both sources repeatable; null makes them unpredictable again.</summary>
    public static void Seed(int? seed) => seeded = seed is { } value ? new Random(value) : null;

    /// <summary>One byte of the cryptographic source.</summary>
    public static byte NextByte() => (byte)(seeded?.Next(256) ?? RandomNumberGenerator.GetInt32(256));

    /// <summary>The pseudo-random source.</summary>
    public static Random Generator => seeded ?? Random.Shared;

    /// <summary>Fisher-Yates, in place.</summary>
    public static void Shuffle<T>(this Random random, IList<T> list)
    {
        for (int n = list.Count; n > 1;)
        {
            int k = random.Next(n--);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
