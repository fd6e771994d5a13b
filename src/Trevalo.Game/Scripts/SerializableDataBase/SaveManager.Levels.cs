namespace Trevalo.Game;

public sealed partial class SaveManager
{
    /// <summary>Keeps an unfinished level's grid and remaining words. With no word left there is nothing to keep.</summary>
    public void saveLevel(string matrix, List<string> _words, int user_level, string user_language)
    {
        if (_words.Count == 0)
            return;

        var words = string.Join(',', _words);
        if (FindSavedLevel(user_level, user_language) is { } saved)
        {
            saved.matrix = matrix;
            saved.remain_words = words;
        }
        else
        {
            State.saveLevelTable.Add(new Database_v1.SaveLevel(matrix, words, user_level, user_language));
        }

        Save(State);
    }

    public bool checkIfLevelSaved(int user_level, string user_language) => FindSavedLevel(user_level, user_language) is not null;

    public string getSavedLevelMatrix(int user_level, string user_language) => FindSavedLevel(user_level, user_language)?.matrix ?? "";

    /// <summary>The words still to find; one empty word when the level is not saved.</summary>
    public List<string> getSavedLevelRemainWords(int user_level, string user_language) =>
        [.. (FindSavedLevel(user_level, user_language)?.remain_words ?? "").Split(',')];

    public void deleteSavedLevel(int user_level, string user_language)
    {
        if (FindSavedLevel(user_level, user_language) is { } saved)
            State.saveLevelTable.Remove(saved);

        Save(State);
    }

    public void addHintLetter(int level, string user_language, int word_order, int letter_order)
    {
        if (!getHintLettersList(level, user_language).Exists(hint => hint.word == word_order && hint.letter == letter_order))
            Change(state => state.hintTable.Add(new Database_v1.Hint(level, user_language, word_order, letter_order)));
    }

    /// <summary>The level's revealed letters, in the order they were revealed.</summary>
    public List<GamePage.GivenHintLetter> getHintLettersList(int user_level, string user_language) => State.hintTable
        .FindAll(IsHintOf(user_level, user_language))
        .ConvertAll(hint => new GamePage.GivenHintLetter { word = hint.word_order, letter = hint.letter_order });

    public void deleteHintLetters(int user_level, string user_language) =>
        Change(state => state.hintTable.RemoveAll(IsHintOf(user_level, user_language)));

    // An import can leave several rows for one level. The last one counts.
    private Database_v1.SaveLevel? FindSavedLevel(int level, string language) =>
        State.saveLevelTable.FindLast(saved => saved.level == level && saved.language == language);

    private static Predicate<Database_v1.Hint> IsHintOf(int level, string language) =>
        hint => hint.level == level && hint.language == language;
}
