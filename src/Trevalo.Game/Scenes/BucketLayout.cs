/*
 * Builds the panel that lists bucket words in three columns, with a faded bucket picture behind
 * them. Build returns the root node and also stores the parts in fields of the page, so other code
 * can fill and show them; the panel starts inactive. The columns start empty, and Word makes an
 * entry for them.
 */
namespace Trevalo.Game.Scenes;

public static class BucketLayout
{
    /// <summary>The panel is moved to the height of the booster bar, so that its bucket covers the bar's.</summary>
    public static Node Build(GamePage page) => page.kovaPanel = new Node
    {
        Active = false,
        Children =
        {
            new Shade { Active = true, Size = Screen.Size * 2 },
            new Card(700, 940, 1020)
            {
                Children =
                {
                    new Ribbon(Palette.Blue, 440, out page.kovaTitleText, out page.kovaCloseButton),
                    (page.wordsInfoText = new TextBox(0, 250, 860, 150, Styles.Body(44))),
                    new Picture(Pieces.Inset, 0, -120, 920, 520)
                    {
                        Children =
                        {
                            (page.kovaEmptyImage = new Picture(Icons.Bucket, 0, 0, 340) { Opacity = 0.5f }),
                            (page.wordColumn1Panel = WordColumn(-298)),
                            (page.wordColumn2Panel = WordColumn(0)),
                            (page.wordColumn3Panel = WordColumn(298)),
                        },
                    },
                },
            },
            (page.kovaBucketButton = LevelLayout.Bucket(out _, out page.kovaBucketText)),
        },
    };

    /// <summary>
    /// 276 wide, to fit within a column of 290.
    /// </summary>
    public static Label Word() => new TextBox(0, 0, 276, 92, Styles.Ink(48));

    /// <summary>
    /// With centres 298 apart, columns of 290 leave gaps of 8 and take up 886 of the inset's 920.
    /// </summary>
    private static Column WordColumn(float x) => new() { X = x, Size = new Vector2(290, 520), Padding = 30, Fit = ColumnFit.Top };
}
