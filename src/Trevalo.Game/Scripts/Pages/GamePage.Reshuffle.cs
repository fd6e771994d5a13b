namespace Trevalo.Game;

public sealed partial class GamePage
{
    private const int DrawsPerOrder = 10;
    private const int OrdersTried = 100;

    private static List<string> old_o_lettersToType = [];
    private static List<int> old_holdrealid = [];

    private readonly GenerateLetterMatrix gLM = new();

    public static void DisableAll() => LetterButton.ForEach(tile => tile.Enabled = false);

    /// <summary>The first remaining word that can be swiped as the board stands.</summary>
    public ReadableWord? FindReadableWord(ScanOrder order = ScanOrder.RowsFirst) =>
        BoardRules.FindWord(BoardLetters(), constcolumn, kalanKelimeler, user_language, order);

    public void CheckEmptyColumn()
    {
        foreach (var slide in BoardRules.CloseUp(BoardLetters(), constcolumn))
            Relocate(slide).MoveX(letterstransformx[slide.To], FallTime).Delay(FallDelay);
    }

    public void CheckAtLeastOneWord()
    {
        if (FindReadableWord() != null)
            return;

        Log.Info("hiç kelime bulamadım.");
        ShuffleMatrix();
    }

    public void ShuffleMatrix()
    {
        string board = BoardLetters();
        old_holdrealid = [.. holdrealid];
        old_o_lettersToType = CellLetters(board);
        unsavedBoard = DrawWholeBoard() ?? board;
        SetCellLetters(unsavedBoard);
        ForgetSearch();
        tutorialWordButtonid.Clear();
        DisableAll();
        Phase = LevelPhase.Reshuffling;
        levelLayer.Run(GetGrid(0.8f));
    }

    /// <summary>A draw often leaves a word out, and some orders of the words hardly ever fit, so both are tried again.</summary>
    private string? DrawWholeBoard()
    {
        List<string> words = [.. kalanKelimeler];
        for (int draw = 1; draw <= DrawsPerOrder * OrdersTried; draw++)
        {
            if (gLM.TryGenerate(words, constrow, constcolumn, user_language) is { } board)
                return board;
            if (draw % DrawsPerOrder == 0)
                Shuffle(words);
        }

        return null;
    }
}
