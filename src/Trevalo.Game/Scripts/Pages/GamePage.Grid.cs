using Trevalo.Game.Scenes;

namespace Trevalo.Game;

public sealed partial class GamePage
{
    public const int NoTile = -1;

    /// <summary>The letter of each cell, row by row from the top. A vacated cell keeps its letter: ask <see cref="holdrealid"/>.</summary>
    public static readonly List<string> o_lettersToType = [];

    /// <summary>For each cell, the index in <see cref="LetterButton"/> of the tile on it, or <see cref="NoTile"/>.</summary>
    public static readonly List<int> holdrealid = [];

    public static readonly List<LetterClass> LetterButton = [];

    /// <summary>The world position of each cell.</summary>
    public static readonly List<float> letterstransformx = [], letterstransformy = [];

    public readonly Func<float, LetterClass> LetterTemplate = TileTemplates.Letter;
    public readonly Sprite blueImage = Pieces.TileBlue, orangeImage = Pieces.TileOrange;

    public Grid LettersPanel = null!;

    /// <summary>The weekday items and the daisies that were placed on this level's tiles.</summary>
    public int collectedSomethingAmount, collectedWeeklySomethingAmount;

    private static readonly List<LetterClass> cloneLetterButton = [];

    /// <summary>How often this level's grid has been built.</summary>
    private int ilksefer;

    public static Vector2 CellPosition(int cell) => new(letterstransformx[cell], letterstransformy[cell]);

    public static LetterClass TileOn(int cell) => LetterButton[holdrealid[cell]];

    /// <summary>The board as it stands, as a grid string.</summary>
    public static string BoardLetters() => string.Concat(
        holdrealid.Select(tile => tile == NoTile ? BoardRules.Empty : LetterButton[tile].LetterLabel.Text[0]));

    private static List<string> CellLetters(string board) => [.. board.Select(cell => cell == BoardRules.Empty ? "" : cell.ToString())];

    private static void SetCellLetters(string board)
    {
        o_lettersToType.Clear();
        o_lettersToType.AddRange(CellLetters(board));
    }

    private void DestroyTiles() => LettersPanel.DestroyChildren();

    private IEnumerator<Wait> GetGrid(float time)
    {
        yield return Wait.Seconds(time);
        bool isFirst = ilksefer == 0;
        holdrealid.Clear();
        if (isFirst)
        {
            mainSubjectPanel.ScaleTo(0, 0.5f);
            levelLayer.Run(GetSavedLevel());
            levelLayer.Run(GetSavedHints());
            LetterButton.AddRange(o_lettersToType.Select(_ => LettersPanel.Children.Add(LetterTemplate(buttonwidth))));
            SetTiles();
            LettersPanel.GroupAlpha = LettersPanel.Opacity = 0;
        }
        else
        {
            int items = _fantasticDay.getRemainedCollectSomethingAmount(old_o_lettersToType.Count);
            int daisies = _weeklyEvent.getRemainedDaisyAmount(old_o_lettersToType.Count);
            FlyOldLetters();
            yield return Wait.Seconds(2);
            cloneLetterButton.ForEach(copy => copy.Destroy());
            cloneLetterButton.Clear();
            SetTiles();
            ShowMovedSearchMarks();
            _fantasticDay.SetStarsOnLettersAfterShuffle(holdrealid, items);
            _weeklyEvent.SetDaisiesOnLettersAfterShuffle(holdrealid, daisies);
            levelLayer.Run(SaveLevel());
        }

        LettersPanel.Show();
        yield return Wait.Frame;

        LettersPanel.GroupAlpha = 1;
        LettersPanel.FadeTo(1, 1);
        if (isFirst)
            OpenBoard();

        (Phase, tutorialcontrol) = (LevelPhase.Playing, true);
        ilksefer++;
        tutorialWordButtonid.Clear();
        if (!IsDaily)
            CheckTutorial();
        if (!isFirst || _savemanager.checkIfLevelSaved(userlevelno, user_language))
            CheckAtLeastOneWord();
    }

    /// <summary>Stands tile i on cell i, with that cell's letter.</summary>
    private void SetTiles()
    {
        foreach (var (cell, letter) in o_lettersToType.Index())
        {
            LetterButton[cell].Reset(cell, letter, blueImage);
            holdrealid.Add(letter == "" ? NoTile : cell);
        }
    }

    private void OpenBoard()
    {
        letterstransformx.AddRange(LetterButton.Select(tile => tile.WorldX));
        letterstransformy.AddRange(LetterButton.Select(tile => tile.WorldY));
        float dropTime = DropTilesIn();
        FoundWordsPanel.ScaleTo(1, 0.5f).Delay(dropTime);
        hintSubjectPanel.ScaleTo(1, 0.5f).Delay(dropTime);
        Show(backButton, settingsButton, shopButton);
        if (IsDaily)
            return;

        _fantasticDay.CheckToShowFantasticDayPanel();
        _weeklyEvent.CheckToShowWeeklyEventPanel();
        collectedSomethingAmount = _fantasticDay.SetStarsOnLetters(holdrealid);
        collectedWeeklySomethingAmount = _weeklyEvent.SetDaisiesOnLetters(holdrealid);
    }

    /// <summary>All tiles start together from above the screen; higher ones and those further right take a little longer.</summary>
    /// <returns>When the columns have begun to land.</returns>
    private float DropTilesIn()
    {
        float columnTime = 0.9f;
        for (int column = 0; column < constcolumn; column++)
        {
            float nextColumnLag = GenerateLetterMatrix.Between(0, 2) / 100f;
            float time = columnTime;
            for (int cell = ((constrow - 1) * constcolumn) + column; cell >= 0; cell -= constcolumn)
            {
                time += GenerateLetterMatrix.Between(2, 3) / 100f;
                LetterButton[cell].WorldY += 10;
                LetterButton[cell].MoveY(letterstransformy[cell], time).Eased(animationEase);
            }

            columnTime += nextColumnLag;
        }

        return columnTime;
    }

    /// <summary>Hides the tiles and sends a copy of each letter to a cell of the new board that holds it.</summary>
    private void FlyOldLetters()
    {
        foreach (var (cell, tile) in LetterButton.Index())
        {
            tile.StopTweens();
            tile.WorldPosition = CellPosition(cell);
            tile.CollectImage.Hide();
            tile.Vanish();
        }

        cloneLetterButton.Clear();
        List<string> freeCells = [.. o_lettersToType];
        foreach (int markedCell in movedMarks.Values)
            freeCells[markedCell] = "";
        foreach (var (cell, letter) in old_o_lettersToType.Index().Where(old => old_holdrealid[old.Index] != NoTile))
        {
            // A marked letter flies, marked, to its place in the word on the new board.
            bool isMarked = movedMarks.TryGetValue(old_holdrealid[cell], out int markedTarget);
            var copy = levelLayer.Children.Add(LetterTemplate(buttonwidth));
            copy.Reset(NoTile, letter, isMarked ? orangeImage : blueImage);
            copy.WorldPosition = CellPosition(cell);
            cloneLetterButton.Add(copy);
            if ((isMarked ? markedTarget : freeCells.IndexOf(letter)) is >= 0 and var target)
            {
                copy.MoveTo(CellPosition(target), 0.7f);
                freeCells[target] = "";
            }
        }
    }
}
