using Trevalo.Game;

namespace Trevalo.Content.Levels;

/// <summary>One line of a theme file.</summary>
public sealed class Subject
{
    /// <summary>Words that a level leaves unused, so that the subject can return with others.</summary>
    private const int SpareWords = 3;

    private readonly bool[,] clashes;

    public Subject(string name, int line, IReadOnlyList<string> words)
    {
        Name = name;
        Line = line;
        Words = words;
        clashes = new bool[words.Count, words.Count];
        for (int part = 0; part < words.Count; part++)
        {
            string reversed = GenerateLetterMatrix.Reverse(words[part]);
            for (int whole = 0; whole < words.Count; whole++)
            {
                if (words[whole].Contains(words[part]) || words[whole].Contains(reversed))
                    clashes[part, whole] = clashes[whole, part] = true;
            }
        }

        var shortestFirst = Take(Enumerable.Range(0, words.Count).OrderBy(index => words[index].Length), words.Count);
        Capacity = Math.Max(shortestFirst.Count - SpareWords, 0);
        while (shortestFirst.Take(Capacity + 1).Sum(index => words[index].Length) > BoardMaker.MaxLetters)
            Capacity--;
    }

    public string Name { get; }

    public int Line { get; }

    /// <summary>In tile spelling, the most everyday first.</summary>
    public IReadOnlyList<string> Words { get; }

    /// <summary>How many words it can give one level and still leave a choice.</summary>
    public int Capacity { get; }

    /// <summary>The first of the given word indexes that can share a level: none is a part or the reverse of another.</summary>
    public List<int> Take(IEnumerable<int> candidates, int count)
    {
        var taken = new List<int>(count);
        foreach (int candidate in candidates)
        {
            if (taken.Count < count && !taken.Exists(other => clashes[candidate, other]))
                taken.Add(candidate);
        }

        return taken;
    }
}
