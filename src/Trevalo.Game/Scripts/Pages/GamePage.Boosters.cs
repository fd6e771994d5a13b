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
        if (!MayUseBooster(freehintcount, "hintLetterCoin") || FindReadableWord() is not { Word: var word })
            return;

        int slot = templogo.words.IndexOf(word);
        var revealed = _givenHintLetters.Where(hint => hint.word == slot).Select(hint => hint.letter);
        int letter = IsRightToLeft ? revealed.Append(word.Length).Min() - 1 : revealed.Append(-1).Max() + 1;
        if (letter < 0 || letter >= word.Length)
            return;

        var cell = RevealLetter(new GivenHintLetter { word = slot, letter = letter });
        cell.IsRaised = true;
        cell.ScaleTo(3, 0.5f).OnComplete(() => cell.ScaleTo(1, 0.5f).OnComplete(() => cell.IsRaised = false));
        if (KeepsBoard)
            _savemanager.addHintLetter(userlevelno, user_language, slot, letter);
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
        if (!MayUseBooster(freeshufflecount, "shuffleCoin"))
            return;

        shuffleButton.Interactable = false;
        Shuffle(kalanKelimeler);
        ShuffleMatrix();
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

    /// <summary>Whether there is a board to use it on and a way to pay. A player short of coins is sent to the shop.</summary>
    private bool MayUseBooster(int freeUses, string priceKey)
    {
        if (Phase != LevelPhase.Playing)
            return false;
        if (freeUses > 0 || Coins >= Amount(priceKey))
            return true;

        Warn("nocoins");
        ShopButtonClick();
        return false;
    }

    private void PayForBooster(int freeUses, string priceKey, Action<int, string> changeFreeUses)
    {
        if (freeUses > 0)
            changeFreeUses(-1, user_language);
        else
            AddCoins(-Amount(priceKey));
        ShowFreeBoosters();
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
