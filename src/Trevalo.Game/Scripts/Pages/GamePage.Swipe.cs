namespace Trevalo.Game;

public sealed partial class GamePage
{
    private const float LiftedScale = 1.2f;
    private const float LiftTime = 0.05f;

    /// <summary>The word being swiped.</summary>
    public static string s_enteredWord = "";

    /// <summary>The cells of the swipe, the pressed one first.</summary>
    public readonly List<int> checkButtonid = [];

    public Button wordFieldButton = null!;
    public bool IsSwipeTyping;

    private int previouslettersid;

    /// <summary>The distance between neighbouring cells, in world units.</summary>
    private float CellPitch => buttonwidth / Screen.WorldUnit;

    public void ControlTouchInput(PointerEvent hit)
    {
        if (hit is { Phase: PointerPhase.Down, Target: LetterClass tile } && !IsSwipeTyping)
            BeginSwipe(tile);
        else if (hit.Phase == PointerPhase.Drag && IsSwipeTyping)
            DragSwipe(hit.Position);
        else if (hit.Phase == PointerPhase.Up && IsSwipeTyping)
            EndSwipe();
    }

    /// <summary>Shows a text in the word field, which grows to hold it.</summary>
    public void SetWordFieldText(string value)
    {
        var _wordFieldText = wordFieldButton.Caption;
        _wordFieldText.Text = value;
        wordFieldButton.Size = wordFieldButton.Size with { X = MathF.Max(130, MathF.Ceiling(_wordFieldText.Layout.Size.X) + 80) };
    }

    /// <summary>The note climbs with the length of the swipe.</summary>
    public void PlayNoteSound(int checbuttonidcount)
    {
        if (checbuttonidcount >= 2 && checbuttonidcount <= Sounds.Notes.Length)
            PlayNote(checbuttonidcount);
    }

    /// <summary>Extends the swipe from its first cell, up to a bound or an empty cell.</summary>
    /// <param name="artismiktari">The step from one cell to the next.</param>
    /// <param name="sinirlar">The lowest and the highest cell of the row or column.</param>
    public void SelectLetters(int artismiktari, int selectedbuttoncount, (int Low, int High) sinirlar)
    {
        for (int i = 1, cell = checkButtonid[0] + artismiktari; i <= selectedbuttoncount; i++, cell += artismiktari)
        {
            if (cell < sinirlar.Low || cell > sinirlar.High || holdrealid[cell] == NoTile)
                return;
            if (!TileOn(cell).Enabled)
                continue;

            TileOn(previouslettersid).Trigger(TileTrigger.TouchLeave);
            TileOn(previouslettersid).ScaleTo(1, LiftTime);
            Select(cell);
            PlayNoteSound(checkButtonid.Count);
        }
    }

    private static bool IsHorizontal(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y);

    private void BeginSwipe(LetterClass tile)
    {
        PlayNote(1);
        if (tile.Buttonid == NoTile || !tile.Enabled)
            return;

        IsSwipeTyping = true;
        wordFieldButton.Show();
        Select(tile.Buttonid);
    }

    private void Select(int cell)
    {
        var tile = TileOn(cell);
        previouslettersid = cell;
        checkButtonid.Add(cell);
        tile.LetterButtonPressed();
        tile.Enabled = false;
        tile.Trigger(TileTrigger.TouchEnter);
        tile.ScaleTo(LiftedScale, LiftTime);
        SetWordFieldText(ForDisplay(s_enteredWord));
    }

    private void DragSwipe(Vector2 finger)
    {
        int anchor = checkButtonid[0];
        var drag = finger - TileOn(anchor).WorldPosition;
        bool horizontal = IsHorizontal(drag);
        int step = horizontal ? (drag.X < 0 ? -1 : 1) : (drag.Y < 0 ? constcolumn : -constcolumn);
        int count = (int)((MathF.Abs(horizontal ? drag.X : drag.Y) / CellPitch) + 0.5f);

        // A turn, or a jump straight across the first tile, starts again from that tile.
        if (checkButtonid.Count > 1)
            ShortenSwipe(checkButtonid[1] - anchor == step ? count + 1 : 1);

        int column = anchor % constcolumn;
        SelectLetters(step, count, horizontal ? (anchor - column, anchor - column + constcolumn - 1) : (column, holdrealid.Count - 1));
    }

    private void ShortenSwipe(int length)
    {
        if (length >= checkButtonid.Count)
            return;

        foreach (var tile in checkButtonid[length..].Select(TileOn))
        {
            tile.Enabled = true;
            tile.Trigger(TileTrigger.ReleaseWrong);
            tile.LetterButtonRemoved();
        }

        TileOn(checkButtonid[^1]).ScaleTo(1, LiftTime);
        checkButtonid.RemoveRange(length, checkButtonid.Count - length);
        PlayNoteSound(checkButtonid.Count);
        SetWordFieldText(ForDisplay(s_enteredWord));
    }

    private void EndSwipe()
    {
        TileOn(checkButtonid[^1]).ScaleTo(1, LiftTime);
        JudgeWord(s_enteredWord);
        ClearSwipe();
    }

    private void ClearSwipe()
    {
        (IsSwipeTyping, s_enteredWord) = (false, "");
        checkButtonid.Clear();
        wordFieldButton.Hide();
        SetWordFieldText("");
    }
}
