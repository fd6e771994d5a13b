namespace Trevalo.Content.Levels;

/// <summary>Chooses the words of one list's levels, never the same set twice.</summary>
public sealed class WordPicker(SeededRandom random)
{
    private const int FewestWords = 3;
    private const int TriesPerCount = 12;

    // Each word gets a cost, and the cheapest are taken.
    private const int CostPerExtraLetter = 70;
    private const int CostOfLastVisit = 100;
    private const int CostOfLuck = 20;

    private readonly HashSet<string> offeredSets = [];
    private readonly Dictionary<Subject, List<int>> lastVisits = [];

    /// <summary>Sets of words for a level, the most fitting first. The caller stops at the first that makes a good board.</summary>
    /// <param name="withFirstWord">Whether the subject's first word must be among them.</param>
    public IEnumerable<List<string>> Offers(Subject subject, Difficulty difficulty, bool withFirstWord)
    {
        var lastVisit = lastVisits.GetValueOrDefault(subject, []);
        for (int count = Math.Min(difficulty.Words, subject.Capacity); count >= FewestWords; count--)
        {
            int costPerLetter = 0;
            int luck = CostOfLuck;
            for (int attempt = 0; attempt < TriesPerCount; attempt++)
            {
                var picked = subject.Take(Enumerable.Range(0, subject.Words.Count).OrderBy(Cost), count);
                List<string> words = [.. picked.Select(index => subject.Words[index])];
                if (words.Sum(word => word.Length) > BoardMaker.MaxLetters)
                {
                    costPerLetter = (costPerLetter * 2) + 10;
                }
                else if (words.Count == count && offeredSets.Add(string.Join(' ', words.Order(StringComparer.Ordinal))))
                {
                    lastVisits[subject] = picked;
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
                    + random.Next(luck);
            }
        }
    }
}
