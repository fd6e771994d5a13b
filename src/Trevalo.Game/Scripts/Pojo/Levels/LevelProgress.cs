namespace Trevalo.Game;

/// <summary>How far a completed level fills one of the two bars of its dialog: from 1 to <paramref name="Length"/>.</summary>
public readonly record struct LevelProgress(int Count, int Length)
{
    public bool IsFull => Count == Length;

    /// <summary>Towards the coins of every tenth level.</summary>
    public static LevelProgress Gold(int completedLevel) => Since(0, 10, completedLevel);

    /// <summary>Towards the next city picture.</summary>
    public static LevelProgress City(int completedLevel) => completedLevel switch
    {
        <= 5 => Since(0, 5, completedLevel),
        <= 2615 => Since(5, 10, completedLevel),
        <= 5865 => Since(2615, 50, completedLevel),
        _ => Since(5865, 100, completedLevel),
    };

    private static LevelProgress Since(int start, int length, int level) => new(((level - start - 1) % length) + 1, length);
}
