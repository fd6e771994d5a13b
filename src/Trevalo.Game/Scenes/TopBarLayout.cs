/*
 * Builds the bar at the top of the page, the warning strip above it and the coins of the earning
 * effect. Each method stores its parts in the page and returns the root for the caller to place.
 */
namespace Trevalo.Game.Scenes;

public static class TopBarLayout
{
    public static Node Build(GamePage page) => page.topBarPanel = new Node
    {
        Y = 1085,
        Children =
        {
            new Row
            {
                // The row spans -518 to -272, clear of the level text, which starts at -186. Its
                // width of 246 is two squares of 116 and the spacing of 14.
                X = -395,
                Size = new Vector2(246, 116),
                Spacing = 14,
                KeepsLeft = true,
                Children =
                {
                    (page.backButton = new RoundButton(Palette.Blue, Icons.ArrowLeft, 0, 0) { Active = false }),
                    (page.settingsButton = new RoundButton(Palette.Blue, Icons.Gear, 0, 0)),
                },
            },
            (page.levelText = new TextBox(0, 4, 372, 112, Styles.Outlined(58))),
            (page.shopCoinPanel = new Picture(Pieces.GlassPill, 366, 2, 290, 84)
            {
                Children =
                {
                    (page.userCoinImage = new Picture(Icons.Coin, -122, 0, 92)),
                    (page.coinText = new TextBox(-12, 0, 124, 70, Styles.Plain(46))),
                    (page.shopButton = new RoundButton(Palette.Green, Icons.Plus, 110, -2, 110)),
                },
            }),
        },
    };

    public static Node Warning(GamePage page) => page.warningPanel = new Picture(Pieces.Flat(Palette.Navy, 44), 0, 1290, 1072, 156)
    {
        Children = { (page.warningText = new TextBox(0, 0, 970, 132, Styles.Body(44) with { Color = Palette.White })) },
    };

    public static Node CoinBurst(GamePage page)
    {
        // All seven coins start on the same spot; spreading them is left to whoever moves the
        // images in this array.
        page.earnCoinImages = [.. Enumerable.Range(0, 7).Select(_ => new Picture(Icons.Coin, 0, 0, 120))];
        return page.earnCoinPanel = new Node { Active = false, Children = { page.earnCoinImages.AsEnumerable() } };
    }
}
