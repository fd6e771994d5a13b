/*
 * Builds the advert as one full-screen backdrop that keeps the pointer from what lies behind it,
 * and stores each text, picture and button in the InHouseAds it is given, so a call fills that
 * object's fields as well as returning the node.
 */
namespace Trevalo.Game.Scenes;

/// <summary>The advert for the maker's other game. It ends above the banner.</summary>
public static class CrossPromotionLayout
{
    public static Node Build(InHouseAds advert)
    {
        // Made ahead of the tree because two fields come from it, the button and its caption; the
        // same button then takes its place among the children.
        var play = new PillButton(Pieces.ButtonOrange, 0, -760, 720, 170, Icons.Download);
        (advert.playButton, advert.playButtonText) = (play, play.Caption);
        return advert.inHouseAdsPanel = new Picture(FennoroArt.Backdrop, 0, 0, Screen.Width, Screen.Height)
        {
            CatchesPointer = true,
            Children =
            {
                (advert.oskavelGamesText = new TextBox(0, 1060, 720, 70, Styles.Plain(42) with { Color = Palette.Sand })),
                (advert.closeButton = RoundButton.Close(1060)),
                (advert.bigSloganText = new TextBox(0, 860, 980, 240, Styles.Prize(92) with { Wraps = true })),
                (advert.mockupImage = new Picture(null, 0, 125, FennoroArt.Width, FennoroArt.Height)),
                (advert.smallSloganText = new TextBox(0, -560, 920, 150, Styles.Body(50) with { Color = Palette.White })),
                play,
                (advert.footerText = new TextBox(0, -925, 980, 70, Styles.Body(40) with { Color = Palette.Sand })),
            },
        };
    }
}
