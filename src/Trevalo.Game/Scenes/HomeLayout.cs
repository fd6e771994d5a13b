/*
 * Builds the home page and leaves it inactive, so nothing of it shows until its node is activated.
 */
namespace Trevalo.Game.Scenes;

public static class HomeLayout
{
    /// <summary>
    /// The wheel button's badge goes to the wheel manager, but the text inside it goes to the page,
    /// so the two objects share one badge.
    /// </summary>
    public static Node Build(GamePage page, SpinWheelManager wheel) => page.homePagePanel = new Node
    {
        Active = false,
        Children =
        {
            new Picture(Pieces.Wordmark, 0, 740, 980, 230),
            (page.homePageSpinWheelButton = new IconButton(Icons.Wheel, 420, 80, 196)
            {
                Children = { (wheel.carkButtonHakPanel = new Badge(66, 66, out page.homePageSpinWheelHakText)) },
            }),
            (page.startButton = new PillButton(Pieces.ButtonGreen, 0, -570, 720, 200)),
            (page.dailyPuzzleButton = new PillButton(Pieces.ButtonOrange, 0, -790, 720, 150, Icons.Calendar)
            {
                Children = { new Badge(290, 72, out page.dailyPuzzleNewText, width: 170) },
            }),
        },
    };
}
