/*
 * Builds the level page, its booster bar and the tutorial of the first level, and stores their
 * parts in the page. The page node, the letters grid and the free-coins button go to WatchVideo as
 * well, which then holds the same objects and not copies. BoosterBar gathers its buttons from
 * Booster, FreeCoins and Bucket, and Build hangs it right after the letters, behind the panels
 * that follow. Tutorial returns a separate node, so hiding the level page does not hide it.
 */
namespace Trevalo.Game.Scenes;

public static class LevelLayout
{
    /// <summary>
    /// The bar's buttons stand at -430, -200, 0, 200 and 430. At a width of 164 that leaves 36
    /// between the boosters and 66 beside the outer two.
    /// </summary>
    public const float BucketX = -430;

    private const float BoosterSize = 164;

    /// <summary>
    /// Made once and shared by the boosters and the bucket.
    /// </summary>
    private static readonly Sprite BoosterFace = Pieces.RoundButton(Palette.Cream);

    /// <summary>
    /// The subject card spans 440 to 840 in height and comes after the found words and the word
    /// field, so it covers the field and most of the words while it shows. The harika panel and the
    /// hand start both inactive and at opacity 0, so both settings must change before either is
    /// seen.
    /// </summary>
    public static Node Build(GamePage page, WatchVideo video) => video.gamePagePanel = page.gamePagePanel = new Node
    {
        Active = false,
        Children =
        {
            (video.LettersPanel = page.LettersPanel = new Grid { Sprite = Pieces.Tray }),
            BoosterBar(page, video),
            (page.hintSubjectPanel = new Picture(Pieces.ButtonCream, 0, 952, 860, 100)
            {
                Children = { (page.subjectText = new TextBox(0, 5, 780, 70, Styles.Ink(48))) },
            }),
            (page.FoundWordsPanel = new Column { Sprite = Pieces.DeepGlass, Y = 748, Size = new Vector2(1030, 284), Fit = ColumnFit.Spread }),
            (page.wordFieldButton = new Button
            {
                Sprite = Pieces.ButtonOrange,
                Y = 552,
                Size = new Vector2(130, 100),
                CatchesPointer = false,
                Children = { new Label { Y = 5, Style = Styles.Raised(60) } },
            }),
            (page.mainSubjectPanel = new Card(640, 400)
            {
                Children = { (page.mainSubjectPanelText = new TextBox(0, 12, 800, 250, Styles.Ink(92) with { Wraps = true })) },
            }),
            (page.harikaPanel = new Picture(Pieces.Flat(Palette.Navy, 0), 0, 440, Screen.Width, 230)
            {
                Active = false,
                Opacity = 0,
                Children =
                {
                    (page.harikaParticleSystem = TileTemplates.Confetti()),
                    (page.harikaText = new TextBox(0, 0, 900, 190, Styles.Prize(130))),
                },
            }),
            (page.gamePageWatchVideoCompleteCoinPanel = new Card(100, 780, 720)
            {
                Active = false,
                Children =
                {
                    new Well(10, 650, 610),
                    new Reward(Icons.CoinPile, 60),
                    (page.gamePageCompleteCoinText = new TextBox(0, -220, 500, 130, Styles.Prize(110))),
                },
            }),
            (page.tutorialHandImage = new Picture(Icons.Hand, 0, 0, 190) { Pivot = new Vector2(0.3f, 0.94f), Opacity = 0, Active = false }),
        },
    };

    /// <summary>The welcome of level 1. It hangs below the word field and lets the pointer through.</summary>
    public static Node Tutorial(GamePage page) => page.tutorialPanel = new Node
    {
        Active = false,
        Children =
        {
            (page.tutorialInfoPanel = new Node
            {
                Children =
                {
                    new Picture(Pieces.Flat(Palette.Navy.Faded(0.94f), 44), 0, -180, 1000, 230),
                    (page.tutorialText = new TextBox(0, -180, 920, 190, Styles.Body(50) with { Color = Palette.White })),
                },
            }),
        },
    };

    /// <summary>The same bucket stands on the booster bar and, lit, under the open list of its words.</summary>
    public static Button Bucket(out Image bucket, out Label count) => new IconButton(BoosterFace, BucketX, 4, BoosterSize)
    {
        GreysOut = true,
        Children =
        {
            (bucket = new Picture(Icons.Bucket, 0, 12, 108)),
            new Picture(Pieces.Flat(Palette.Navy, 30), 0, -64, 96, 52),
            (count = new TextBox(0, -64, 80, 46, Styles.Outlined(38))),
        },
    };

    /// <summary>
    /// The bar sets no place of its own: the buttons' y of 4 counts from wherever hintPanel stands,
    /// so moving that one node moves them all.
    /// </summary>
    private static Node BoosterBar(GamePage page, WatchVideo video) => page.hintPanel = new Node
    {
        Children =
        {
            (page.shuffleButton = Booster(Icons.Shuffle, -200)),
            (page.hintButton = Booster(Icons.Bulb, 0)),
            (page.searchLetterButton = Booster(Icons.Magnifier, 200)),
            (video.gamePageWatchVideoButton = page.gamePageWatchVideoButton = FreeCoins(video)),
            (page.hintBucketButton = Bucket(out page.bucketPunchImage, out page.hintBucketText)),
        },
    };

    /// <summary>
    /// The rays come first and lie behind the film, with the coin over its upper right. The time
    /// sits on the navy strip, in a box of 130 within the strip's 150.
    /// </summary>
    private static IconButton FreeCoins(WatchVideo video) => new(Pieces.RoundButton(Palette.Orange), 430, 4, BoosterSize)
    {
        Children =
        {
            (video.watchButtonShineImage = new Picture(Pieces.Rays, 0, 8, 150) { PaintedAtItsAngle = true }),
            new Picture(Icons.Film, -6, 14, 92),
            new Picture(Icons.Coin, 44, 46, 62),
            new Picture(Pieces.Flat(Palette.Navy, 30), 0, -64, 150, 52),
            (video.watchButtonTimeCountText = new TextBox(0, -64, 130, 46, Styles.Plain(38))),
        },
    };

    private static BoosterButton Booster(Sprite icon, float x)
    {
        // Made before its children, since an object initializer cannot refer to the button whose
        // fields the children fill.
        var booster = new BoosterButton { Sprite = BoosterFace, X = x, Y = 4, Size = new Vector2(BoosterSize) };
        booster.Children.Add(new Picture(icon, 0, 10, 104));
        // The badge at the upper right and the price tag at the foot are both added showing;
        // nothing here chooses between them.
        booster.FreePanel = booster.Children.Add(new Badge(58, 54, out booster.FreeNumberText));
        // The coin spans -71 to -25 and the price -21 to 63, which fits the strip's -75 to 75. The
        // strip reaches down to -90, 8 below the button's edge.
        booster.PriceTag = booster.Children.Add(new Picture(Pieces.Flat(Palette.Navy, 30), 0, -64, 150, 52)
        {
            Children = { new Picture(Icons.Coin, -48, 0, 46), (booster.CoinText = new TextBox(21, 0, 84, 46, Styles.Plain(38))) },
        });
        return booster;
    }
}
