namespace Trevalo.Game;

public sealed partial class WeeklyEvent
{
    public readonly Sprite fantasticKucukDaisy = Icons.Daisy;

    /// <returns>How many daisies were put on the new board.</returns>
    public int SetDaisiesOnLetters(List<int> holdrealid) =>
        IsCounting && !IsBoardRestored ? TileItems.Place(holdrealid, fantasticKucukDaisy, DrawFrom([1, 2, 3])) : 0;

    public int getRemainedDaisyAmount(int volume) => TileItems.Remaining(volume, IsDaisy);

    public void SetDaisiesOnLettersAfterShuffle(List<int> holdrealid, int amount)
    {
        if (IsCounting)
            TileItems.Place(holdrealid, fantasticKucukDaisy, amount, growIn: true);
    }

    /// <summary>Lets a plus label rise from a tile, when it carries a daisy.</summary>
    public void SetPlusOneEffect(int gercekid, Node _mainCanvasTransform)
    {
        // Daisies count only in the player's own levels, and only up to the last milestone.
        if (IsCounting && !_gamePage.IsDaily && Amount < weeklytotalamount && IsDaisy(TileItems.On(gercekid)))
            ShowPlusOver(gercekid, _mainCanvasTransform, fantasticKucukDaisy, 1);
    }

    private bool IsDaisy(Sprite? sprite) => sprite?.Name == fantasticKucukDaisy.Name;
}
