namespace Trevalo.Content.Levels;

/// <summary>Deals out subjects so that each has its turn before any returns, in an order that keeps changing.</summary>
public sealed class SubjectQueue(IReadOnlyList<Subject> subjects, SeededRandom random)
{
    /// <summary>A subject rejoins the queue at least this far back, so that it rests for more than 50 levels.</summary>
    public const int FewestSubjects = 60;

    /// <summary>How far a level looks down the queue for a subject with enough words.</summary>
    private const int Reach = 8;

    /// <summary>A theme file opens with its simplest subjects, and those keep their order.</summary>
    private const int OpeningSubjects = 40;

    private readonly List<Subject> queue = [.. subjects.Take(OpeningSubjects), .. random.Shuffled(subjects.Skip(OpeningSubjects))];

    public Subject Next(int words)
    {
        var subject = queue.Take(Reach).MaxBy(waiting => Math.Min(waiting.Capacity, words))!;
        int leeway = Math.Min(queue.Count / 6, queue.Count - FewestSubjects);
        queue.Remove(subject);
        queue.Insert(queue.Count - random.Next(leeway + 1), subject);
        return subject;
    }
}
