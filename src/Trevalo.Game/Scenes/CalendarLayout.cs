/*
 * Builds the daily puzzle page: a progress bar with milestones, a month card, the play and watch
 * buttons and a panel of congratulations. Build puts the tree together and stores the parts that
 * change in fields of the page, which other code can then fill and show. The month column starts
 * empty; Week, Day and BlankDay make the rows and cells for it. Progress, Milestone and
 * Congratulations are private pieces of the tree.
 */
namespace Trevalo.Game.Scenes;

public static class CalendarLayout
{
    /// <summary>
    /// Sets the length of the bar and also the place of the star at its left end, so the two move
    /// together.
    /// </summary>
    private const float BarWidth = 760;

    /// <summary>
    /// Seven cells and six gaps of 4 take 920 of a week's 940, and six weeks take 780 of the month
    /// column's 820. A larger cell has to respect both limits.
    /// </summary>
    private static readonly Vector2 Cell = new(128, 130);

    /// <summary>
    /// Returns the root and fills the page's fields on the way, so those fields are not set until
    /// this has run. The green and blue play buttons have the same place and size and are meant as
    /// alternatives. The panel starts inactive and catches the pointer, as it covers the whole
    /// screen.
    /// </summary>
    public static Node Build(GamePage page) => page.dailyPuzzlePanel = new Image
    {
        Size = Screen.Size,
        Active = false,
        CatchesPointer = true,
        Children =
        {
            Progress(page),
            new Card(-190, 1010, 1030)
            {
                Children =
                {
                    new Ribbon(Palette.Orange, 490, out page.monthText),
                    (page.monthPanel = new Column { Y = -32, Size = new Vector2(940, 820), Fit = ColumnFit.Spread }),
                },
            },
            (page.dailyPuzzlePlayButton = new PillButton(Pieces.ButtonGreen, 0, -790, 620, 160, Icons.Play)
            {
                Children =
                {
                    (page.dailyButtonDatePanel = new Picture(Pieces.Flat(Palette.Cream, 26), -210, 7, 112, 104)
                    {
                        Children = { (page.dailyPlayButtonDayText = new TextBox(0, 0, 92, 80, Styles.Ink(60))) },
                    }),
                    (page.dailyPlayButtonGoldPanel = new Node
                    {
                        Y = 7,
                        Children =
                        {
                            new Picture(Icons.Coin, -40, 0, 100),
                            (page.dailyPlayButtonCoinText = new TextBox(90, 0, 150, 100, Styles.Raised(72))),
                        },
                    }),
                },
            }),
            (page.dailyLevelPlayButton = new PillButton(Pieces.ButtonBlue, 0, -790, 620, 160)),
            (page.dailyPuzzleWatchButton = new PillButton(Pieces.ButtonOrange, 0, -945, 480, 120, Icons.Film)),
            Congratulations(page),
        },
    };

    /// <summary>
    /// The row is as high as a cell, so changing Cell resizes the weeks too.
    /// </summary>
    public static Row Week() => new() { Size = new Vector2(940, Cell.Y), Spacing = 4 };

    public static DayClass Day()
    {
        // The cell is created before its button, because the button's initialiser stores the
        // picture, text and star in it.
        var day = new DayClass { Size = Cell };
        // Both pictures start without a sprite, and the caller has to set them through the cell's
        // fields.
        day.DayButton = day.Children.Add(new IconButton(null, 0, 0, Cell.X, Cell.Y)
        {
            Children =
            {
                (day.DayImage = new Picture(null, 0, 0, Cell.X - 8, Cell.Y - 4)),
                (day.DayText = new TextBox(0, 28, 100, 56, Styles.Ink(46))),
                (day.DayStarImage = new Picture(null, 0, -26, 58)),
            },
        });
        return day;
    }

    public static DayClass BlankDay()
    {
        // Starts from an ordinary day, so the blank has the same size and parts. Hiding the button
        // and not the cell lets the cell hold its place in the week.
        var day = Day();
        day.DayButton.Hide();
        return day;
    }

    private static Picture Progress(GamePage page) => new(Pieces.Glass, 0, 870, 1030, 250)
    {
        Children =
        {
            new Node
            {
                // The bar, star and milestones are placed from this node, so they shift together.
                // The star's centre lies at -444, 64 beyond the bar's end at -380; its left edge
                // at -500 becomes -480 in a panel that reaches to -515.
                Position = new Vector2(20, -62),
                Children =
                {
                    new ProgressBar(Palette.Gold, 0, 0, BarWidth, 72, out page.dailyProgressIcImage),
                    (page.dailyProgressRatioText = new TextBox(0, 0, 300, 60, Styles.Outlined(44))),
                    (page.dailyProgressStarImage = new Picture(Icons.Star, -(BarWidth / 2) - 64, 6, 112)),
                    (page.dailyPuzzle25GoldImage = Milestone(Icons.Coin, 70)),
                    (page.dailyPuzzle50GoldImage = Milestone(Icons.Coin, 80)),
                    (page.dailyPuzzle100GoldImage = Milestone(Icons.CoinPile, 96)),
                    (page.dailyPuzzle500GoldImage = Milestone(Icons.CoinChest, 104)),
                },
            },
        },
    };

    /// <summary>
    /// x is 0 for all four milestones, so they lie on one spot until other code spreads them along
    /// the bar. The label is a child and moves with its icon, but no field of the page holds it, so
    /// it is reached through the icon.
    /// </summary>
    private static Picture Milestone(Sprite icon, float size) => new(icon, 0, 122, size)
    {
        Children = { new TextBox(0, -58, 130, 50, Styles.Prize(40)) },
    };

    /// <summary>
    /// Has the same offset and card size as the month card, so it covers that card exactly. The
    /// coin and star panels share one place, as do the two collect buttons, so a coin pair or a
    /// star pair should be shown, not both.
    /// </summary>
    private static Node Congratulations(GamePage page) => page.dailyTebriklerPanel = new Node
    {
        Y = -190,
        Children =
        {
            // Oversized, so that it fills the page for most of the time that the panel grows and shrinks.
            new Shade(0.45f) { Active = true, Size = Screen.Size * 8 },
            new Card(0, 1010, 1030),
            new Well(70, 600, 900),
            new Ribbon(Palette.Red, 490, out page.dailyTebriklerText),
            (page.dailyCoinPanel = new Node
            {
                Children =
                {
                    new Reward(Icons.CoinPile, 110),
                    (page.dailyCoinText = new TextBox(0, -140, 700, 130, Styles.Prize(104))),
                },
            }),
            (page.dailyStarPanel = new Node
            {
                Children = { new Reward(null, 70), (page.dailyStarImage = new Picture(Icons.Star, 0, 70, 320)) },
            }),
            (page.dailyCollectCoinButton = new PillButton(Pieces.ButtonGreen, 0, -345)),
            (page.dailyCollectStarButton = new PillButton(Pieces.ButtonGreen, 0, -345)),
        },
    };
}
