namespace Trevalo.Game;

public sealed partial class FantasticDay
{
    private bool PlacesItems => IsCounting && WeekdayGoal.Today.Counts == BoardEvent.Item;

    /// <returns>How many of the day's items were put on the new board.</returns>
    public int SetStarsOnLetters(List<int> holdrealid) =>
        PlacesItems && !IsBoardRestored ? TileItems.Place(holdrealid, WeekdayGoal.Today.Icon, DrawFrom([0, 1, 2, 3, 4])) : 0;

    public int getRemainedCollectSomethingAmount(int volume) => TileItems.Remaining(volume, WeekdayGoal.IsItem);

    public void SetStarsOnLettersAfterShuffle(List<int> holdrealid, int amount)
    {
        if (PlacesItems)
            TileItems.Place(holdrealid, WeekdayGoal.Today.Icon, amount, growIn: true);
    }

    /// <summary>Lets a plus label rise from a tile, when what happened there counts today.</summary>
    public void SetPlusOneEffect(int gercekid, Node _mainCanvasTransform, int amount, BoardEvent type)
    {
        var goal = WeekdayGoal.Today;
        if (IsCounting && !_gamePage.IsDaily && type == goal.Counts && (type != BoardEvent.Item || WeekdayGoal.IsItem(TileItems.On(gercekid))))
            ShowPlusOver(gercekid, _mainCanvasTransform, goal.Icon, amount);
    }
}
