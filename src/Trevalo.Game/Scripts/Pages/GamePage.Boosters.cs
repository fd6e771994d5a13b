namespace Trevalo.Game;

public sealed partial class GamePage
{
    /// <summary>The tiles of the word that the search booster is pointing out, from its first letter.</summary>
    public readonly List<int> buldumkelimebuttonid = [];

    public BoosterButton hintButton = null!, searchLetterButton = null!, shuffleButton = null!;

    /// <summary>How many of <see cref="buldumkelimebuttonid"/> are marked.</summary>
    public int buldumkelimebuttonidindex;

    public int freesearchcount, freehintcount, freeshufflecount;

    private readonly List<GivenHintLetter> _givenHintLetters = [];

    public void HintButtonClick()
    {
        if (Phase != LevelPhase.Playing || NextHiddenLetter() is not { } hint || !CanAfford(freehintcount, "hintLetterCoin"))
            return;

        var cell = RevealLetter(hint);
        cell.IsRaised = true;
        cell.ScaleTo(3, 0.5f).OnComplete(() => cell.ScaleTo(1, 0.5f).OnComplete(() => cell.IsRaised = false));
        if (KeepsBoard)
            _savemanager.addHintLetter(userlevelno, user_language, hint.word, hint.letter);
        HintLetterButtonUcretAl();
    }

    public void SearchLetterButtonClick()
    {
        if (!MayUseBooster(freesearchcount, "searchLetterCoin"))
            return;

        if (buldumkelimebuttonidindex == 0 && FindReadableWord() is { } found)
            buldumkelimebuttonid.AddRange(found.Cells.Select(cell => holdrealid[cell]));
        if (buldumkelimebuttonidindex == buldumkelimebuttonid.Count)
            return;

        LetterButton[buldumkelimebuttonid[buldumkelimebuttonidindex++]].LetterNormal.Sprite = orangeImage;
        SearchLetterButtonUcretAl();
    }

    public void ShuffleButtonClick()
    {
        if (Phase != LevelPhase.Playing)
            return;

        Shuffle(kalanKelimeler);

        // One word left has one place only, and a draw may keep failing: a shuffle that changes nothing is not paid.
        if (DrawWholeBoard(unlike: BoardLetters()) is not { } board || !CanAfford(freeshufflecount, "shuffleCoin"))
            return;

        Regrid(board);
        PayForBooster(freeshufflecount, "shuffleCoin", _savemanager.updateUserFreeShuffle);
    }

    public void HintLetterButtonUcretAl() => PayForBooster(freehintcount, "hintLetterCoin", _savemanager.updateUserFreeHint);

    public void SearchLetterButtonUcretAl() => PayForBooster(freesearchcount, "searchLetterCoin", _savemanager.updateUserFreeSearch);

    /// <summary>Reads the free uses from the save and shows each, or the price where none is left.</summary>
    public void ShowFreeBoosters()
    {
        searchLetterButton.ShowFreeUses(freesearchcount = _savemanager.getUserFreeSearch(user_language));
        hintButton.ShowFreeUses(freehintcount = _savemanager.getUserFreeHint(user_language));
        shuffleButton.ShowFreeUses(freeshufflecount = _savemanager.getUserFreeShuffle(user_language));
    }

    /// <summary>Whether there is a board to use it on and a way to pay.</summary>
    private bool MayUseBooster(int freeUses, string priceKey) => Phase == LevelPhase.Playing && CanAfford(freeUses, priceKey);

    /// <summary>Whether there is a way to pay. A player short of coins is sent to the shop.</summary>
    private bool CanAfford(int freeUses, string priceKey)
    {
        if (freeUses > 0 || Coins >= Amount(priceKey))
            return true;

        Warn("nocoins");
        ShopButtonClick();
        return false;
    }

    /// <summary>Greys out the boosters, and the bucket, while the board would ignore their presses.</summary>
    private void ShowWhichBoostersWork()
    {
        SetInteractable(Phase == LevelPhase.Playing, hintButton, searchLetterButton, shuffleButton);
        hintBucketButton.Interactable = Phase is LevelPhase.Playing or LevelPhase.Reshuffling;
    }

    private void PayForBooster(int freeUses, string priceKey, Action<int, string> changeFreeUses)
    {
        if (freeUses > 0)
            changeFreeUses(-1, user_language);
        else
            AddCoins(-Amount(priceKey));
        ShowFreeBoosters();
    }

    /// <summary>
    /// The next letter of the first word in scan order that still hides one, or, when none of those can be swiped,
    /// of the first such word of the level. Null once every letter is showing.
    /// </summary>
    private GivenHintLetter? NextHiddenLetter()
    {
        var hiding = templogo.words.Where(word => kalanKelimeler.Contains(word) && NextLetterOf(word) < word.Length).ToList();
        string? word = FindReadableWordAmong(hiding)?.Word ?? hiding.FirstOrDefault();
        return word == null ? null : new GivenHintLetter { word = templogo.words.IndexOf(word), letter = NextLetterOf(word) };
    }

    /// <summary>The index in the word's slot of the letter that its next hint reveals; out of range once all show.</summary>
    private int NextLetterOf(string word)
    {
        int slot = templogo.words.IndexOf(word);
        var revealed = _givenHintLetters.Where(hint => hint.word == slot).Select(hint => hint.letter);
        int letter = IsRightToLeft ? revealed.Append(word.Length).Min() - 1 : revealed.Append(-1).Max() + 1;
        return letter < 0 ? word.Length : letter;
    }

    private Node RevealLetter(GivenHintLetter hint)
    {
        _givenHintLetters.Add(hint);
        var cell = (LetterCell)WordKapsamaPanel[hint.word].Children[hint.letter];
        cell.Reveal(LetterInCell(templogo.words[hint.word], hint.letter));
        return cell;
    }

    private void ClearSearchMarks()
    {
        buldumkelimebuttonid.ForEach(tile => LetterButton[tile].LetterNormal.Sprite = blueImage);
        ForgetSearch();
    }

    private void ForgetSearch()
    {
        buldumkelimebuttonid.Clear();
        buldumkelimebuttonidindex = 0;
    }
}
