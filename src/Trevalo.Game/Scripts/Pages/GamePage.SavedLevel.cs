namespace Trevalo.Game;

public sealed partial class GamePage
{
    /// <summary>1 when the page restored a saved board.</summary>
    public int savedLevel;

    /// <summary>The board as it will lie once everything has stopped moving, until that is in the save.</summary>
    private string? unsavedBoard;

    private bool KeepsBoard => loadlevel == OwnLevel && userlevelno > LastTutorialLevel;

    public IEnumerator<Wait> SaveLevel()
    {
        yield return Wait.Seconds(0.2f);
        WriteBoard();
    }

    /// <summary>Lays the labels of the words found before the board was saved, one a frame.</summary>
    public IEnumerator<Wait> GetSavedLevel()
    {
        yield return Wait.Frame;
        if (savedLevel != 1)
            yield break;

        foreach (string word in templogo.words.Except(kelimeler))
        {
            yield return Wait.Frame;
            levelLayer.Run(AddWordsFoundWordPanel(word, [], false));
        }
    }

    public IEnumerator<Wait> GetSavedHints()
    {
        yield return Wait.Frame;
        if (!KeepsBoard)
            yield break;

        foreach (var hint in _savemanager.getHintLettersList(userlevelno, user_language))
        {
            if (templogo.words.ElementAtOrDefault(hint.word) is { } word && hint.letter >= 0 && hint.letter < word.Length)
                RevealLetter(hint);
        }
    }

    private void WriteBoard()
    {
        if (KeepsBoard && unsavedBoard != null)
            _savemanager.saveLevel(unsavedBoard, kalanKelimeler, userlevelno, user_language);
        unsavedBoard = null;
    }

    /// <summary>The saved board of this level, when there is one and it still matches the level's record.</summary>
    private string? RestoreBoard()
    {
        savedLevel = 0;
        if (IsDaily || userlevelno <= LastTutorialLevel || !_savemanager.checkIfLevelSaved(userlevelno, user_language))
            return null;

        string board = _savemanager.getSavedLevelMatrix(userlevelno, user_language);
        var words = _savemanager.getSavedLevelRemainWords(userlevelno, user_language);
        if (board.Length != templogo.generated_set.Length || !words.TrueForAll(templogo.words.Contains))
            return null;

        (savedLevel, kelimeler) = (1, [.. words.Distinct()]);
        return board;
    }
}
