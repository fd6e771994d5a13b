namespace Trevalo.Content.Levels;

/// <summary>What one level asks of the player.</summary>
/// <param name="Words">How many words it hides.</param>
/// <param name="Length">Longer words are taken only when the subject has no others.</param>
/// <param name="Familiarity">From 0 to 100: how strongly everyday words are preferred to rare ones.</param>
public readonly record struct Difficulty(int Words, int Length, int Familiarity)
{
    /// <summary>Percent of the way from a stage's fewest words to its most. A 0 is a breather, with shorter words too.</summary>
    private static readonly int[] Wave = [0, 15, 35, 50, 70, 90, 0, 40, 60, 80, 100, 60, 30];

    private static readonly Stage[] Normal =
    [
        new(From: 1, Fewest: 3, Most: 3, Length: 5, Familiarity: 100),
        new(From: 4, Fewest: 4, Most: 4, Length: 5, Familiarity: 100),
        new(From: 11, Fewest: 4, Most: 5, Length: 6, Familiarity: 100),
        new(From: 20, Fewest: 5, Most: 6, Length: 6, Familiarity: 100),
        new(From: 30, Fewest: 5, Most: 7, Length: 7, Familiarity: 90),
        new(From: 80, Fewest: 6, Most: 8, Length: 7, Familiarity: 80),
        new(From: 140, Fewest: 6, Most: 9, Length: 8, Familiarity: 70),
        new(From: 200, Fewest: 7, Most: 10, Length: 8, Familiarity: 50),
        new(From: 300, Fewest: 7, Most: 12, Length: 9, Familiarity: 30),
        new(From: 500, Fewest: 7, Most: 13, Length: 10, Familiarity: 10),
        new(From: 1000, Fewest: 7, Most: 15, Length: 10, Familiarity: 0),
    ];

    private static readonly Stage[] Easy =
    [
        new(From: 1, Fewest: 3, Most: 3, Length: 4, Familiarity: 100),
        new(From: 8, Fewest: 3, Most: 4, Length: 5, Familiarity: 100),
        new(From: 25, Fewest: 4, Most: 5, Length: 5, Familiarity: 100),
        new(From: 80, Fewest: 4, Most: 6, Length: 6, Familiarity: 100),
        new(From: 200, Fewest: 5, Most: 7, Length: 6, Familiarity: 80),
        new(From: 500, Fewest: 5, Most: 9, Length: 7, Familiarity: 60),
    ];

    public static Difficulty Of(int level, bool easy)
    {
        var stage = (easy ? Easy : Normal).Last(stage => stage.From <= level);
        int height = Wave[level % Wave.Length];
        int words = stage.Fewest + ((((stage.Most - stage.Fewest) * height) + 50) / 100);
        return new Difficulty(words, height == 0 ? Math.Min(stage.Length, 6) : stage.Length, stage.Familiarity);
    }

    private sealed record Stage(int From, int Fewest, int Most, int Length, int Familiarity);
}
