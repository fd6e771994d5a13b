/*
 * Builds the gift dialog under one shade, hidden at first, and stores its parts in the page: three
 * gifts to click and, later in the list and so in front of them, a panel with the prize and the
 * collect buttons.
 */
namespace Trevalo.Game.Scenes;

public static class GiftLayout
{
    /// <summary>
    /// Both lie below the card, whose lower edge is at -35 - 495 = -530: the upper button's top is
    /// at -555, and 30 units part the two.
    /// </summary>
    public const float DoubleY = -630, CollectY = -810;

    private const float BoxY = 10;

    public static Node Build(GamePage page) => page.giftPanel = new Shade
    {
        Children =
        {
            new Card(-35, 990)
            {
                // Positions in here count from the card's centre, so the well at 35 lands at 0 on
                // the page.
                Children =
                {
                    new Well(35, 620) { Children = { new Picture(Pieces.Glow, 0, 0, 620) { Opacity = 0.35f } } },
                    new Ribbon(Palette.Purple, 475, out page.giftTitleText),
                    (page.giftInfoText = new TextBox(0, -363, 800, 130, Styles.Body(52))),
                },
            },
            (page.gift1Button = new IconButton(Icons.Gift(Palette.Purple, Palette.Green, open: false), -272, BoxY, 240)),
            (page.gift2Button = new IconButton(Icons.GiftClosed, 0, BoxY, 240)),
            (page.gift3Button = new IconButton(Icons.Gift(Palette.Green, Palette.Pink, open: false), 272, BoxY, 240)),
            (page.giftAfterClickPanel = new Node
            {
                Children =
                {
                    (page.giftRotationBackImage = new Picture(Pieces.Rays, 0, BoxY, 620)),
                    (page.giftShowImage = new Picture(null, 0, BoxY + 20, 300)),
                    (page.giftWhatText = new TextBox(0, -220, 760, 110, Styles.Prize(80))),
                    (page.giftCongText = new TextBox(0, -398, 800, 100, Styles.Ink(64))),
                    (page.giftCollectx2Button = new PillButton(Pieces.ButtonOrange, 0, DoubleY, 700, 150, Icons.Film)),
                    (page.giftCollectButton = new PillButton(Pieces.ButtonGreen, 0, CollectY, 560, 150)),
                },
            }),
        },
    };
}
