namespace Trevalo.Game;

public sealed partial class GamePage
{
    private const int DrawsPerOrder = 10;
    private const int OrdersTried = 100;

    private static List<string> old_o_lettersToType = [];
    private static List<int> old_holdrealid = [];

    private readonly GenerateLetterMatrix gLM = new();

    public static void DisableAll() => LetterButton.ForEach(tile => tile.Enabled = false);

    /// <summary>The paid search marks' tiles on the board being replaced, each with the cell its letter takes on the new one.</summary>
    private readonly Dictionary<int, int> movedMarks = [];

    /// <summary>The first remaining word that can be swiped as the board stands.</summary>
    public ReadableWord? FindReadableWord(ScanOrder order = ScanOrder.RowsFirst) => FindReadableWordAmong(kalanKelimeler, order);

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

    public void ShuffleMatrix() => Regrid(DrawWholeBoard() ?? BoardLetters());

    private ReadableWord? FindReadableWordAmong(IReadOnlyList<string> words, ScanOrder order = ScanOrder.RowsFirst) =>
        BoardRules.FindWord(BoardLetters(), constcolumn, words, user_language, order);

    private void Regrid(string board)
    {
        old_holdrealid = [.. holdrealid];
        old_o_lettersToType = CellLetters(BoardLetters());
        MoveSearchMarks(board);
        unsavedBoard = board;
        SetCellLetters(board);
        tutorialWordButtonid.Clear();
        DisableAll();
        Phase = LevelPhase.Reshuffling;
        levelLayer.Run(GetGrid(0.8f));
    }

    /// <summary>
    /// A draw often leaves a word out, and some orders of the words hardly ever fit, so both are tried again. The word that
    /// the search is showing goes in last, where no later word can split it.
    /// </summary>
    /// <param name="unlike">A board not to return: the one in play, when the player pays for a change.</param>
    private string? DrawWholeBoard(string? unlike = null)
    {
        string? shown = SearchedWord();
        List<string> words = [.. kalanKelimeler.Where(word => word != shown)];
        for (int draw = 1; draw <= DrawsPerOrder * OrdersTried; draw++)
        {
            if (gLM.TryGenerate(shown == null ? words : [.. words, shown], constrow, constcolumn, user_language) is { } board
                && board != unlike)
            {
                return board;
            }

            if (draw % DrawsPerOrder == 0)
                Shuffle(words);
        }

        return null;
    }

    /// <summary>Hands the paid marks to the tiles that will spell the same word on the new board, or drops them.</summary>
    private void MoveSearchMarks(string board)
    {
        movedMarks.Clear();
        int paid = buldumkelimebuttonidindex;
        string? shown = SearchedWord();
        var cells = shown == null ? null : BoardRules.FindWord(board, constcolumn, [shown], user_language, ScanOrder.RowsFirst)?.Cells;
        foreach (var (tile, cell) in buldumkelimebuttonid.Take(paid).Zip(cells ?? []))
            movedMarks[tile] = cell;

        ForgetSearch();
        if (cells == null)
            return;

        // Once rebuilt, tile i stands on cell i.
        buldumkelimebuttonid.AddRange(cells);
        buldumkelimebuttonidindex = paid;
    }

    private void ShowMovedSearchMarks()
    {
        foreach (int tile in buldumkelimebuttonid.Take(buldumkelimebuttonidindex))
            LetterButton[tile].LetterNormal.Sprite = orangeImage;
    }

    /// <summary>The word whose tiles the search is marking, read from them.</summary>
    private string? SearchedWord()
    {
        if (buldumkelimebuttonidindex == 0)
            return null;

        // Only a word still to find may be dealt into the new board.
        string word = string.Concat(buldumkelimebuttonid.Select(tile => LetterButton[tile].LetterLabel.Text));
        return kalanKelimeler.Contains(word) ? word : null;
    }
}
