using Trevalo.Game;

namespace Trevalo.Content.Levels;

/// <summary>Chooses the words of one list's levels, never the same set twice, and spends each subject's words slowly.</summary>
public sealed class WordPicker(SeededRandom random)
{
    private const int FewestWords = 3;
    private const int TriesPerCount = 12;

    // Each word gets a cost, and the cheapest are taken.
    private const int CostPerExtraLetter = 70;
    private const int CostOfLastVisit = 100;
    private const int CostPerUse = 30;
    private const int CostOfLuck = 20;

    /// <summary>Puts a word that this visit may not spend yet behind every word that the player has met.</summary>
    private const int CostOfSavedWord = 1_000_000;

    /// <summary>The share of a subject's words kept back at the start, and let go evenly until the last level.</summary>
    private const double SavedShare = 0.4;

    private readonly HashSet<string> offeredSets = [];
    private readonly Dictionary<Subject, List<int>> lastVisits = [];
    private readonly Dictionary<Subject, int[]> uses = [];
    private (Subject Subject, List<int> Picked)? lastOffer;

    /// <summary>Sets of words for a level, the most fitting first. The caller stops at the first that makes a good board.</summary>
    /// <param name="level">The level being made, which decides how many of the subject's unmet words it may spend.</param>
    /// <param name="withFirstWord">Whether the subject's first word must be among them.</param>
    public IEnumerable<List<string>> Offers(Subject subject, Difficulty difficulty, int level, bool withFirstWord)
    {
        // The offer that the caller stopped at is the one that became a level.
        if (lastOffer is var (taken, picked))
        {
            var counts = uses.TryGetValue(taken, out var known) ? known : uses[taken] = new int[taken.Words.Count];
            foreach (int index in picked)
                counts[index]++;
            lastOffer = null;
        }

        var lastVisit = lastVisits.GetValueOrDefault(subject, []);
        var used = uses.GetValueOrDefault(subject) ?? new int[subject.Words.Count];
        int unmet = used.Count(count => count == 0);

        // Every visit brings at least one word that the player has not met while there are any, and a long list keeps some
        // for its later levels.
        int savedCount = (int)(subject.Words.Count * SavedShare * (GetLogo.LevelCount - level) / GetLogo.LevelCount);
        int newWords = Math.Max(unmet - savedCount, 1);

        for (int count = Math.Min(difficulty.Words, subject.Capacity); count >= FewestWords; count--)
        {
            int costPerLetter = 0;
            int luck = CostOfLuck;
            for (int attempt = 0; attempt < TriesPerCount; attempt++)
            {
                var costs = Enumerable.Range(0, subject.Words.Count).Select(index => (Index: index, Cost: Cost(index))).ToList();
                var saved = costs.Where(word => used[word.Index] == 0).OrderBy(word => word.Cost).Skip(newWords).Select(word => word.Index).ToHashSet();
                var order = costs.OrderBy(word => saved.Contains(word.Index) ? word.Cost + CostOfSavedWord : word.Cost).Select(word => word.Index);
                var chosen = subject.Take(order, count);
                List<string> words = [.. chosen.Select(index => subject.Words[index])];
                if (words.Sum(word => word.Length) > BoardMaker.MaxLetters)
                {
                    costPerLetter = (costPerLetter * 2) + 10;
                }
                else if (words.Count == count && offeredSets.Add(string.Join(' ', words.Order(StringComparer.Ordinal))))
                {
                    lastVisits[subject] = chosen;
                    lastOffer = (subject, chosen);
                    yield return words;
                }
                else
                {
                    luck *= 2;
                }
            }

            int Cost(int index)
            {
                if (withFirstWord && index == 0)
                    return -1;

                int length = subject.Words[index].Length;
                return (index * difficulty.Familiarity / subject.Words.Count)
                    + (Math.Max(length - difficulty.Length, 0) * CostPerExtraLetter)
                    + (length * costPerLetter)
                    + (lastVisit.Contains(index) ? CostOfLastVisit : 0)
                    + (used[index] * CostPerUse)
                    + random.Next(luck);
            }
        }
    }
}
