/*
 * Judges the word that a swipe has spelled and carries out the result on the board. JudgeWord
 * sends it to TakeLevelWord, WarnAlreadyFound or TakeBonusWord. They share checkButtonid, the
 * swiped cells in order, holdrealid, which gives the tile index on each cell, and kalanKelimeler,
 * the level words still to find. TakeLevelWord updates these books at once while the tweens show
 * the change later, and movebitti becomes 1 when the falling is over.
 */
using Trevalo.Game.Scenes;

namespace Trevalo.Game;

public sealed partial class GamePage
{
    private const float FallDelay = 0.5f;
    private const float FallTime = 0.15f;

    /// <summary>The praise for the last four words of a big level, the very last first.</summary>
    private static readonly string[] PraiseKeys = ["perfect", "wonderful", "great", "nice"];

    public readonly Func<float, Label> LetterTextTemplate = TileTemplates.FlyingLetter;

    public Image harikaPanel = null!;
    public Label harikaText = null!;
    public Particles harikaParticleSystem = null!;

    /// <summary>
    /// Needs at least one swiped cell, and must be read before RemoveTile puts NoTile into that
    /// cell.
    /// </summary>
    private int LastSwipedTile => holdrealid[checkButtonid[^1]];

    /// <param name="state">"h" for a word along a row, "v" for one along a column.</param>
    public void CorrectAll(string state)
    {
        foreach (var tile in checkButtonid.Select(TileOn))
        {
            tile.Trigger(TileTrigger.ReleaseCorrect);
            tile.RightEffect(state);
        }
    }

    public void IncorrectAll()
    {
        foreach (var tile in checkButtonid.Select(TileOn))
        {
            tile.Enabled = true;
            tile.Trigger(TileTrigger.ReleaseWrong);
        }
    }

    /// <summary>Moves a tile to another cell in the board's books; the caller moves it on screen.</summary>
    private static LetterClass Relocate(CellMove move)
    {
        // Fetched before the swap below, which leaves NoTile at From. The entry at To is
        // overwritten unchecked, so falls must come in an order that vacates a cell before another
        // tile drops into it.
        var tile = TileOn(move.From);
        tile.Buttonid = move.To;
        (holdrealid[move.To], holdrealid[move.From]) = (holdrealid[move.From], NoTile);
        o_lettersToType[move.To] = o_lettersToType[move.From];
        return tile;
    }

    private void JudgeWord(string word)
    {
        // Level words go first, so a word that is also in the language's list counts for the level
        // and not as a bonus.
        if (kalanKelimeler.Contains(word))
        {
            TakeLevelWord(word);
            return;
        }

        IncorrectAll();
        if (bulunan_kelimelerList.Contains(word))
            WarnAlreadyFound(word);
        else if (WordListForSelectedLanguage.Contains(word))
            TakeBonusWord(word);
    }

    private void TakeLevelWord(string word)
    {
        // Both effects start from the last swiped tile, so they come before the tiles are removed.
        // A five-letter word reports 1 level word and 5 letters.
        _fantasticDay.SetPlusOneEffect(LastSwipedTile, levelLayer, 1, BoardEvent.LevelWord);
        _fantasticDay.SetPlusOneEffect(LastSwipedTile, levelLayer, word.Length, BoardEvent.Letters);
        if (userlevelno == 1 && kalanKelimeler.Count == kelimeler.Count)
            HideTutorial();

        // Cells are numbered row by row, so a straight swipe within a row spans less than
        // constcolumn. With 5 columns, cells 6 to 8 differ by 2 and give "h", while 3 to 13 differ
        // by 10 and give "v". Abs covers swipes made backwards.
        CorrectAll(Math.Abs(checkButtonid[^1] - checkButtonid[0]) < constcolumn ? "h" : "v");
        PlayTouched(correctSound);

        // Taken before any tile goes, because Fall and Remove below both work from the full board
        // and the list of swiped cells.
        string board = BoardLetters();
        checkButtonid.ForEach(RemoveTile);
        var falls = BoardRules.Fall(board, constcolumn, checkButtonid);
        foreach (var fall in falls)
            Relocate(fall).MoveY(letterstransformy[fall.To], FallTime).Delay(FallDelay).OnComplete(() => movebitti = 1);

        levelLayer.Run(AddWordsFoundWordPanel(word, [.. checkButtonid], true));
        // The word is still in kalanKelimeler here, so the count includes it: 1 means the last
        // word and gives "perfect", 4 gives "nice".
        if (templogo.words.Count > 5 && kalanKelimeler.Count <= PraiseKeys.Length)
            Praise(PraiseKeys[kalanKelimeler.Count - 1]);

        ClearSearchMarks();
        // Emptied in place, since a waiting playHand holds this same list and skips its trace when
        // it finds it empty.
        tutorialWordButtonid.Clear();
        tutorialHandImage.Hide();
        kalanKelimeler.Remove(word);
        unsavedBoard = BoardRules.Remove(board, constcolumn, checkButtonid);
        if (kalanKelimeler.Count == 1 && !IsDaily)
            PrepareDialog();
        if (kalanKelimeler.Count == 0)
            Phase = LevelPhase.Solved;
        // With nothing to fall no tween will complete, so the flag is set here.
        if (falls.Count == 0)
            movebitti = 1;
    }

    private void RemoveTile(int cell)
    {
        int index = holdrealid[cell];
        var tile = LetterButton[index];
        // The letter fades within 0.2 s, but the whole tile vanishes only at 0.7 s, just after the
        // falls end at 0.65 s.
        tile.FadeGroupTo(0, 0).Delay(0.7f).OnComplete(tile.Vanish);
        tile.LetterButton.FadeGroupTo(0, 0.2f);
        tile.Buttonid = holdrealid[cell] = NoTile;
        if (tile.CollectImage.Active)
        {
            _fantasticDay.SetPlusOneEffect(index, levelLayer, 1, BoardEvent.Item);
            _weeklyEvent.SetPlusOneEffect(index, levelLayer);
        }
    }

    private void Praise(string key)
    {
        // Stops the hiding still pending from an earlier praise, which would otherwise close this
        // one too soon.
        harikaPanel.StopTweens();
        (harikaText.Text, harikaText.Scale, harikaPanel.Scale) = (Text(key), 0, 1);
        harikaPanel.Show();
        harikaPanel.FadeTo(0.2f, 0.05f);
        harikaText.ScaleTo(1, 0.1f).OnComplete(() => harikaText.ShakeScale(0.2f, 0.5f, vibrato: 3));
        harikaText.ScaleTo(0, 0.2f).Delay(0.8f);
        harikaPanel.FadeTo(0, 0.1f).Delay(0.8f);
        harikaParticleSystem.Play();
        Play(harikaSound);
        harikaPanel.ScaleTo(0, 0).Delay(1).OnComplete(harikaParticleSystem.Stop).OnComplete(harikaPanel.Hide);
    }

    private void TakeBonusWord(string word)
    {
        bulunan_kelimelerList.Add(word);
        hintBucketText.Text = $"{bulunan_kelimelerList.Count}";
        Play(alternativeWordSound);
        _fantasticDay.SetPlusOneEffect(LastSwipedTile, levelLayer, 1, BoardEvent.BonusWord);
        _ = new CollectCoins(LetterTextTemplate, checkButtonid, BonusWordTarget);
    }

    // Joined in reading order and shaped as a whole, or its three pieces would stand backwards in Arabic and Hebrew.
    private void WarnAlreadyFound(string word)
    {
        string before = lclz.GetLogicalString("hasbeenfound1", user_language);
        string after = lclz.GetLogicalString("hasbeenfound2", user_language);
        ShowWarning(ForDisplay($"{before} <color=#ffaf14>{word}</color> {after}"), 3);
    }
}
