/*
 * Builds the rating and sharing dialogs as node trees and hands the parts that change later to the
 * GamePage it is given. Each method assigns the finished root to the page and also returns it, so
 * the caller still has to place it in the scene.
 */
namespace Trevalo.Game.Scenes;

public static class RateAndShareLayout
{
    public static Node RateUs(GamePage page)
    {
        // The range runs from -2 to 2, so the stars stand at x = -328, -164, 0, 164 and 328, in
        // order from the left, with 16 between neighbours.
        page.rateStarButtons = [.. Enumerable.Range(-2, 5).Select(place => new IconButton(Icons.StarEmpty, place * 164, -90, 148))];
        return page.rateUsPanel = new Shade
        {
            Children =
            {
                new Card(0, 900),
                new Ribbon(Palette.Orange, 430, out page.rateTitleText, out page.rateCloseButton),
                new Picture(Pieces.Wordmark, 0, 190, 760, 180),
                new Well(-90, 210),
                page.rateStarButtons.AsEnumerable(),
                (page.rateInfoText = new TextBox(0, -300, 820, 140, Styles.Body(50))),
                (page.rateButton = new PillButton(Pieces.ButtonGreen, 0, -305) { Active = false }),
            },
        };
    }

    /// <summary>
    /// Cancel and share fill the button row side by side, and next is centred on the same row, so
    /// showing it with them would make them overlap.
    /// </summary>
    public static Node Share(GamePage page) => page.whatsappSharePanel = MilestoneLayout.Dialog(
        Palette.Green, out page.whatsappShareTitleText, out page.whatsappShareInfoText,
        new Reward(null, 230),
        page.whatsappShareIconButton = new IconButton(Icons.Chat, 0, 240, 280),
        page.whatsappShareThanksImage = new Picture(Icons.CoinPile, 0, 220, 300),
        page.whatsappShareCoinImage = new Picture(Icons.Coin, -120, -10, 116),
        page.whatsappShareCoinText = new TextBox(70, -10, 240, 130, Styles.Prize(104)),
        page.whatsappShareCancelButton = new PillButton(Pieces.ButtonBlue, -215, MilestoneLayout.ButtonY, 410, 130),
        page.whatsappShareButton = new PillButton(Pieces.ButtonGreen, 215, MilestoneLayout.ButtonY, 410, 130),
        page.whatsappShareNextButton = new PillButton(Pieces.ButtonGreen, 0, MilestoneLayout.ButtonY));
}
