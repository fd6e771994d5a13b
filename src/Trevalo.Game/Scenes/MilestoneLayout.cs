/*
 * Builds three dialogs on one frame: Welcome, Retention and DailyUnlock pass their colour, reward
 * and buttons to Dialog, which returns a hidden shade and hands out the title and the sentence for
 * the page to keep.
 */
using SkiaSharp;

namespace Trevalo.Game.Scenes;

/// <summary>The panels that hand over a gift of coins or announce something new.</summary>
public static class MilestoneLayout
{
    /// <summary>
    /// Counts from the card's centre. A button 140 high spans -540 to -400, below the sentence,
    /// which ends at -360, and above the card's edge at -630.
    /// </summary>
    public const float ButtonY = -470;

    public static Node Welcome(GamePage page) => page.wellcomePanel = Dialog(
        Palette.Red, out page.wellcomeTitleText, out page.wellcomeGiftText,
        new Reward(Icons.CoinChest, 230),
        page.wellcomeGoldWhatText = Amount(),
        page.wellcomeCollectButton = new PillButton(Pieces.ButtonGreen, 0, ButtonY));

    public static Node Retention(GamePage page) => page.retentionGoldPanel = Dialog(
        Palette.Green, out page.retentionTitleText, out page.retentionGiftText,
        new Reward(Icons.CoinPile, 230),
        page.retentionWhatText = Amount(),
        page.retentionCollectButton = new PillButton(Pieces.ButtonGreen, 0, ButtonY));

    /// <summary>
    /// Two buttons 410 wide, centred 215 either side of the middle, leave a gap of 20.
    /// </summary>
    public static Node DailyUnlock(GamePage page) => page.dailyPuzzleUnlockPanel = Dialog(
        Palette.Orange, out page.dailyPuzzleUnlockTitleText, out page.dailyPuzzleUnlockInfoText,
        new Reward(Icons.Calendar, 190),
        page.dailyPuzzleUnlockHomeButton = new PillButton(Pieces.ButtonBlue, -215, ButtonY, 410, 130),
        page.dailyPuzzleUnlockContinueButton = new PillButton(Pieces.ButtonGreen, 215, ButtonY, 410, 130));

    /// <summary>A title, a well for what is shown, a sentence under it and room for buttons at <see cref="ButtonY"/>.</summary>
    public static Node Dialog(SKColor color, out Label title, out Label sentence, params IEnumerable<Node> content) => new Shade
    {
        Children =
        {
            new Card(-110, 1260)
            {
                // The content comes last, so that rewards and amounts are drawn over the well and
                // not behind it.
                Children =
                {
                    new Well(190, 600),
                    new Ribbon(color, 610, out title),
                    (sentence = new TextBox(0, -250, 820, 220, Styles.Body(54))),
                    content,
                },
            },
        },
    };

    /// <summary>
    /// Reaches up to 45, just under a reward centred at 230, whose prize ends at 90, and stays
    /// inside the well, which ends at -110.
    /// </summary>
    public static Label Amount() => new TextBox(0, -20, 760, 130, Styles.Prize(104));
}
