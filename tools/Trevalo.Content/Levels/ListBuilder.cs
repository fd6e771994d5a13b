using Trevalo.Game;

namespace Trevalo.Content.Levels;

/// <summary>Makes one level list from a theme file. The same file always gives the same list.</summary>
public sealed class ListBuilder
{
    private const int FirstHidingLevel = 3;

    /// <summary>A beginner does not yet know that words can run backwards.</summary>
    private const int LastForwardsLevel = 5;

    /// <summary>Up to here no order of play can leave a dead board. Beyond it, trying every order costs too much.</summary>
    private const int LastFoolproofLevel = 500;

    /// <summary>How many boards are drawn before other words are tried. Few boards meet all the rules of the first levels.</summary>
    private const int Draws = 250;

    private const int DrawsForBeginners = 10_000;

    private readonly ThemeFile themes;
    private readonly bool easy;
    private readonly SubjectQueue subjects;
    private readonly WordPicker picker;
    private readonly BoardMaker boards;

    private ListBuilder(ThemeFile themes, bool easy)
    {
        this.themes = themes;
        this.easy = easy;
        var random = new SeededRandom(easy ? themes.Language + " easy" : themes.Language);
        subjects = new SubjectQueue(themes.Subjects, random);
        picker = new WordPicker(random);
        boards = new BoardMaker(themes.Language, random);
    }

    /// <summary>The list's levels in order, each made when it is asked for.</summary>
    /// <exception cref="ThemeException">A subject's words give no level.</exception>
    public static IEnumerable<Logo> Levels(ThemeFile themes, bool easy)
    {
        var builder = new ListBuilder(themes, easy);
        for (int level = 1; level <= GetLogo.LevelCount; level++)
            yield return builder.Make(level);
    }

    private Logo Make(int level)
    {
        var difficulty = Difficulty.Of(level, easy);

        // The tutorial word lies on top of the others, and a long one needs three to carry it.
        if (level == 1 && themes.Subjects[0].Words[0].Length > 6)
            difficulty = difficulty with { Words = 4 };

        var subject = subjects.Next(difficulty.Words);
        foreach (var offer in picker.Offers(subject, difficulty, level, withFirstWord: level == 1))
        {
            if (boards.Make(offer, level <= LastForwardsLevel ? DrawsForBeginners : Draws, PlaysFair) is var (board, words))
                return new Logo(board.Cells, words, board.Rows, board.Columns, subject.Name, level);
        }

        throw new ThemeException(themes.Path, subject.Line, $"these words make no board for level {level}");

        bool PlaysFair(Rehearsal rehearsal) =>
            (level > 1 || rehearsal.OpensWith(subject.Words[0]))
            && (level < FirstHidingLevel || rehearsal.HidesAWord())
            && (level > LastForwardsLevel || rehearsal.ClearsForwards())
            && rehearsal.ClearsOldestFirst()
            && rehearsal.ClearsByHints()
            && (level > LastFoolproofLevel || rehearsal.ClearsInAnyOrder());
    }
}
