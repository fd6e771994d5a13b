namespace Trevalo.Tests.Endurance;

/// <summary>The endurance tests run briefly, unless TREVALO_ENDURANCE is set: then they take some minutes.</summary>
internal static class Effort
{
    public static int Choose(int usual, int atLength) => Environment.GetEnvironmentVariable("TREVALO_ENDURANCE") == null ? usual : atLength;
}
