/*
 * Builds the settings dialog, the language list and the forced-update dialog. Each public method
 * creates its tree, leaves the parts that need later access in the page's fields and returns the
 * root panel. Texts are mostly left empty here; only captions that do not come from the page's
 * later setup are written at once.
 */
namespace Trevalo.Game.Scenes;

public static class SettingsLayout
{
    public static Node Build(GamePage page)
    {
        // The switch rows are 170 apart and 148 high, which leaves 22 between them.
        page.settingsPanel = new Shade(0.8f)
        {
            Children =
            {
                new Card(-10, 1500),
                new Ribbon(Palette.Blue, 720, out page.settingsText, out page.closeSetButton),
                Switch(Icons.Music, 510, out page.musicText, out page.musicButton),
                Switch(Icons.Speaker, 340, out page.soundText, out page.soundButton),
                Switch(Icons.Bell, 170, out page.notificationText, out page.notificationButton),
                (page.languageButton = new PillButton(Pieces.ButtonBlue, 0, -30, 820, 140, Icons.Globe)),
                (page.syncButton = new PillButton(Pieces.ButtonGreen, 0, -200, 820, 140, Icons.Cloud) { GreysOut = false }),
                (page.privacyButton = new PillButton(Pieces.ButtonCream, 0, -430, 720, 120, Icons.Shield)),
                (page.accountDeletionButton = new PillButton(Pieces.ButtonCream, 0, -580, 720, 120, Icons.Lock)),
            },
        };

        // Like the privacy policy's caption, it names a page that exists in English only.
        page.accountDeletionButton.Caption.Text = "Account Deletion";
        return page.settingsPanel;
    }

    public static Node LanguageList(GamePage page)
    {
        var cell = new Vector2(416, 112);
        var gap = new Vector2(16, 14);
        // One button is made per language, in the order of Languages.All, so an index means the
        // same language in both lists. The positions are zero because the grid lays the buttons
        // out.
        page.languageButtons = [.. Languages.All.Select(_ => new PillButton(Pieces.ButtonBlue, 0, 0, cell.X, cell.Y))];
        return page.languagePanel = new Shade
        {
            Children =
            {
                new Card(-15, 1830, 1000),
                new Picture(Pieces.Inset, 0, -40, 900, 1604),
                new ScrollView
                {
                    // Half a row shows at the bottom, as a sign that there are more.
                    Y = -44,
                    Size = new Vector2(900, 1594),
                    Children =
                    {
                        new Grid
                        {
                            // Adding one before halving rounds an odd count up to a full row: five
                            // languages need 3 rows, so the height is 3 * 126 + 14 = 392.
                            Size = new Vector2(900, ((Languages.All.Count + 1) / 2 * (cell.Y + gap.Y)) + gap.Y),
                            Columns = 2,
                            CellSize = cell,
                            Spacing = gap,
                            Children = { page.languageButtons.AsEnumerable() },
                        },
                    },
                },
                new Ribbon(Palette.Blue, 880, out page.languageText, out page.closeLangButton),
            },
        };
    }

    public static Node ForceUpdate(GamePage page)
    {
        page.forceUpdatePanel = MilestoneLayout.Dialog(
            Palette.Blue, out var title, out page.forceUpdateText,
            new Reward(Icons.Download, 190),
            page.forceUpdateButton = new PillButton(Pieces.ButtonGreen, 0, MilestoneLayout.ButtonY));
        // The title label exists only once Dialog has returned, and the page keeps no reference to
        // it, so its text is set here.
        title.Text = TrevaloGame.Title;
        return page.forceUpdatePanel;
    }

    /// <summary>
    /// Positions inside the row count from its middle: the name spans -250 to 180 and the toggle
    /// 197 to 387, within the half width of 410. The toggle starts with the "on" picture, whatever
    /// the setting is.
    /// </summary>
    private static Picture Switch(Sprite icon, float y, out Label name, out Button toggle) => new(Pieces.Inset, 0, y, 820, 148)
    {
        Children =
        {
            new Picture(icon, -325, 0, 96),
            (name = new TextBox(-35, 0, 430, 110, Styles.Ink(52) with { Align = TextAlign.Left })),
            (toggle = new IconButton(Pieces.SwitchOn, 292, 0, 190, 120)),
        },
    };
}
