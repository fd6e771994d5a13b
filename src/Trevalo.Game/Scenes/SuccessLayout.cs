/*
 * Lays out the level-complete dialog around one card, with two progress bars on it and the buttons
 * below. Build makes the tree and calls GoldBar and CityBar, which share Track, Fill and Count so
 * that both bars have the same shape. The parts go into the page's fields, and nothing here
 * decides which of them are shown.
 */
namespace Trevalo.Game.Scenes;

/// <summary>The level-complete dialog. It sits low and dims only the foot of the page, since its reward is the picture behind it.</summary>
public static class SuccessLayout
{
    /// <summary>
    /// The card's middle; at 780 high it reaches from 20 down to -760, and the bars and coin nodes
    /// are placed relative to it.
    /// </summary>
    private const float CardY = -370;
    /// <summary>
    /// The middle of both bars: a track 500 wide reaches from -385 to 115, which leaves the right
    /// side to the prize.
    /// </summary>
    private const float BarX = -135;
    private const float PrizeX = 268;

    /// <summary>
    /// The claim panel covers the same area as the next, home and restart buttons, so the two
    /// groups would overlap if shown together.
    /// </summary>
    public static Node Build(GamePage page) => page.successPanel = new Shade
    {
        Sprite = Pieces.Dusk,
        Children =
        {
            (page.levelSuccessPanel = new Node
            {
                Children =
                {
                    (page.levelSuccessPanelBackImage = new Card(CardY, 780)
                    {
                        Children = { new Well(-25, 590), new Ribbon(Palette.Red, 370, out page.congratsText) },
                    }),
                    (page.RotationBackImage = new Picture(Pieces.Rays, 0, CardY - 20, 640)),
                    (page.goldBigCoinImage = new Node { Y = CardY - 5 }),
                    (page.goldBigCoinText = new Node { Y = CardY - 220 }),
                    GoldBar(page),
                    CityBar(page),
                    (page.completeNextButton = new PillButton(Pieces.ButtonGreen, 0, -880, 620, 170)),
                    (page.completeHomeButton = new PillButton(Pieces.ButtonBlue, -250, -1050, 460, 120)),
                    (page.completeRestartButton = new PillButton(Pieces.ButtonOrange, 250, -1050, 460, 120)),
                    (page.claimButtonPanel = new Node
                    {
                        Y = -920,
                        Children =
                        {
                            (page.claimCollectx2Button = new PillButton(Pieces.ButtonOrange, 0, 76, 700, 150, Icons.Film)),
                            (page.claimCollectButton = new PillButton(Pieces.ButtonGreen, 0, -76, 560, 150)),
                        },
                    }),
                },
            }),
        },
    };

    /// <summary>
    /// Children listed later lie on top, so the order matters: rays, track, fill, count, then the
    /// coin that covers the track's tick.
    /// </summary>
    private static Node GoldBar(GamePage page) => page.goldProgressPanel = new Node
    {
        Y = CardY + 120,
        Children =
        {
            (page.goldProgressRotateImage = new Picture(Pieces.Rays, PrizeX, 0, 270)),
            (page.goldProgressDisImage = Track()),
            (page.goldProgressIcImage = Fill(Pieces.BarFill(Palette.Gold))),
            (page.goldProgressWordText = Count()),
            (page.goldProgressCoinImage = new Picture(Icons.Coin, PrizeX, 14, 140)),
            (page.goldProgressCoinAmountText = new TextBox(PrizeX, -74, 220, 70, Styles.Prize(56))),
        },
    };

    /// <summary>
    /// The same stacking as the gold bar, with a city picture as the prize. Its caption is a child
    /// of the frame, 130 below its middle, so it moves and hides with it.
    /// </summary>
    private static Node CityBar(GamePage page) => page.backgroundProgressPanel = new Node
    {
        Y = CardY - 140,
        Children =
        {
            (page.backgroundProgressRotateImage = new Picture(Pieces.Rays, PrizeX, 0, 300)),
            (page.backgroundProgressDisImage = Track()),
            (page.backgroundProgressIcImage = Fill(Pieces.BarFill(Palette.Green))),
            (page.backgroundProgressWordText = Count()),
            (page.backgroundProgressCityPanel = new Picture(Pieces.Flat(Palette.Cream, 26), PrizeX, 0, 240, 184)
            {
                Children =
                {
                    (page.backgroundProgressCityImage = new Picture(null, 0, 0, 224, 168) { CornerRadius = 19 }),
                    (page.backgroundProgressCityText = new TextBox(
                        0, -130, 260, 70, Styles.Outlined(38) with { Wraps = true, LineSpacing = 1 })),
                },
            }),
        },
    };

    /// <summary>The tick lies under the prize and shows once that has been claimed.</summary>
    private static Picture Track() => new(Pieces.BarTrack, BarX, 0, 500, 92)
    {
        Children =
        {
            new Picture(Pieces.RoundButton(Palette.Green), PrizeX - BarX, 10, 110) { Children = { new Picture(Icons.Tick, 0, 4, 62) } },
        },
    };

    /// <summary>
    /// Smaller than the track by 16 each way, so a border of 8 stays visible around a full bar.
    /// </summary>
    private static Picture Fill(Sprite sprite) => new(sprite, BarX, 0, 484, 76);

    private static TextBox Count() => new(BarX, 0, 440, 70, Styles.Outlined(48));
}
