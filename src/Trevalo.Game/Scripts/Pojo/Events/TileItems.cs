namespace Trevalo.Game;

/// <summary>The events' items on the letter tiles. A tile carries one at most.</summary>
public static class TileItems
{
    /// <summary>Puts an item on so many random free tiles, or on all of them when there are fewer.</summary>
    /// <returns>How many were placed.</returns>
    public static int Place(List<int> holdrealid, Sprite item, int count, bool growIn = false)
    {
        var free = holdrealid.Where(tile => tile != GamePage.NoTile).Select(tile => GamePage.LetterButton[tile].CollectImage)
            .Where(marker => !marker.Active).ToList();
        LiveEvent.Shuffle(free);
        foreach (var marker in free.Take(count))
        {
            (marker.Sprite, marker.Active, marker.Scale) = (item, true, growIn ? 0 : 1);
            if (growIn)
                marker.ScaleTo(1, 0.7f);
        }

        return Math.Min(count, free.Count);
    }

    /// <summary>Counts the items of a kind on the first tiles. A removed tile is left out even while it is still fading.</summary>
    public static int Remaining(int volume, Func<Sprite?, bool> isKind) => GamePage.LetterButton.Take(volume)
        .Count(tile => tile is { Buttonid: not GamePage.NoTile, CollectImage.Active: true } && isKind(tile.CollectImage.Sprite));

    public static Sprite? On(int tile) => GamePage.LetterButton[tile].CollectImage.Sprite;
}
