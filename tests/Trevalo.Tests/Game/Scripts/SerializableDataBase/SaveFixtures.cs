namespace Trevalo.Tests.Game.Scripts.SerializableDataBase;

/// <summary>
/// Our record classes as an independent serializer (Mono 6.8) wrote them: under another library name,
/// with shared texts, an absent text, and one, a few and hundreds of spare array slots.
/// </summary>
internal static class SaveFixtures
{
    /// <summary>A German player at level 12 with -25 coins, a saved level and one solved day.</summary>
    public static byte[] Current => Read("current.dat");

    /// <summary>The previous format: row i has 1000 + i coins and level 100 + i; one saved level and three days.</summary>
    public static byte[] Previous => Read("previous.dat");

    private static byte[] Read(string name)
    {
        using var reader = new BinaryReader(typeof(SaveFixtures).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }
}
