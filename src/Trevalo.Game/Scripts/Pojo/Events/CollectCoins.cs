namespace Trevalo.Game;

/// <summary>
/// The flights of what the player earns to where it is counted. Each constructor starts one chain of tweens and keeps
/// nothing; the prize is granted beforehand.
/// </summary>
public sealed partial class CollectCoins
{
    private const float animationDuration = 0.4f;
    private const Ease animationEase = Ease.InCirc;

    /// <summary>For each of the seven coins: where it spreads to in world units, when it leaves, and how wide it swings.</summary>
    private static readonly (Vector2 Spot, float Delay, float Offset)[] Burst =
    [
        (new(-0.42f, 0.20f), 0, -0.1f),
        (new(0.05f, 0.46f), 0.05f, 0.2f),
        (new(0.44f, 0.22f), 0.07f, 0.15f),
        (new(0.36f, -0.28f), 0.1f, -0.05f),
        (new(-0.04f, -0.44f), 0.12f, 0.13f),
        (new(-0.40f, -0.24f), 0.16f, -0.03f),
        (Vector2.Zero, 0.2f, 0.07f),
    ];

    /// <summary>Seven coins burst out and sweep to the coin counter.</summary>
    /// <param name="iskova">1 to start from <paramref name="kovaimage"/>, the bucket; otherwise they start mid-screen.</param>
    public CollectCoins(Image kovaimage, int iskova)
    {
        var target = Page.shopButton.WorldPosition;
        float bend = (Page.userCoinImage.WorldX + target.X) / 2;
        BurstCoins(iskova == 1 ? kovaimage.WorldPosition : null, bend, target, counter => counter.PunchScale(-0.2f, 0.8f));
    }

    /// <summary>A copy of one image flies to another, and the original is hidden.</summary>
    public CollectCoins(Image basCoin, Image sonCoin, Node mainCanvas)
    {
        var copy = basCoin.CopyUnder(mainCanvas);
        copy.WorldPosition = basCoin.WorldPosition;
        copy.ScaleTo(sonCoin.Size.X / basCoin.Size.X, animationDuration).Eased(animationEase);
        basCoin.Hide();
        FlyInto(copy, sonCoin, animationDuration);
    }

    /// <summary>The letters of a bonus word drop into the bucket.</summary>
    public CollectCoins(Func<float, Label> LetterTextTemplate, List<int> checkButtonid, Image sonCoin)
    {
        foreach (int cell in checkButtonid)
        {
            var letter = Page.levelLayer.Children.Add(LetterTextTemplate(Page.buttonwidth));
            (letter.Text, letter.WorldPosition) = (GamePage.TileOn(cell).LetterLabel.Text, GamePage.CellPosition(cell));
            FlyInto(letter, sonCoin, 0.5f);
        }
    }

    /// <summary>The letters of a found word fly into its slot, where they turn into one label.</summary>
    public CollectCoins(Func<int, Label> template, List<int> checkButtonid, string _word, int _size, Row targetWordKapsamaPanel)
    {
        Tween? flight = null;
        foreach (var (index, cell) in targetWordKapsamaPanel.Children.Index())
        {
            var letter = cell.Children.Add(template(_size));
            (letter.Text, letter.Scale) = (Page.LetterInCell(_word, index), 180f / _size);
            letter.WorldPosition = GamePage.CellPosition(checkButtonid[Page.IsRightToLeft ? _word.Length - 1 - index : index]);
            letter.ScaleTo(1, 0.9f);
            flight = letter.MoveTo(cell.WorldPosition, 0.9f);
        }

        flight?.OnComplete(() => Page.LayWordLabel(_word, targetWordKapsamaPanel).PunchScale(0.4f, 0.5f, vibrato: 3));
    }

    private static GamePage Page => GamePage.Instance;

    private static void FlyInto(Node copy, Node target, float duration) =>
        copy.MoveTo(target.WorldPosition, duration).Eased(animationEase).OnComplete(copy.Destroy)
            .OnComplete(() => target.PunchScale(0.2f, 0.4f));

    /// <param name="source">Where the coins spread from, widely and slowly; without one they pop out of mid-screen.</param>
    /// <param name="bend">The world x that their paths swing through.</param>
    private static void BurstCoins(Vector2? source, float bend, Vector2 target, Action<Node> punch)
    {
        // There are only these seven coins: a new burst takes them over from the last.
        var (panel, start) = (Page.earnCoinPanel, source ?? Vector2.Zero);
        panel.StopTweens();
        panel.Show();
        Tween? sweep = null;
        foreach (var (coin, (rest, delay, offset)) in Page.earnCoinImages.Zip(Burst))
        {
            (coin.WorldPosition, coin.Scale, coin.Opacity) = (start, 1, 1);
            coin.MoveTo(source == null ? rest : start + (2 * rest), source == null ? 0.1f : 0.4f).Delay(0.01f);
            coin.ScaleTo(0.7f, 0.5f).Delay(0.1f);
            sweep = coin.MoveAlong([new Vector2(bend * (1 + offset), (target.Y + start.Y) / 2), target], 0.5f)
                .Eased(Ease.InOutQuart).Delay(0.1f + delay).OnComplete(() => coin.FadeTo(0, 0.1f));
        }

        sweep?.OnComplete(() =>
        {
            Page.ShowCoins();
            punch(Page.coinText);
            punch(Page.userCoinImage);
        });
    }
}
