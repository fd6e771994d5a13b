/*
 * Builds the shop page as three layers: a background, a scrolling price list and a panel that
 * offers a video. Build creates the whole tree and calls Item once per booster; Item returns the
 * card and also registers its labels in the page's shopItems. Because Item adds to that list, a
 * second Build on the same page would leave the earlier labels in it.
 */
using SkiaSharp;

namespace Trevalo.Game.Scenes;

/// <summary>The shop sells nothing: it shows what the three boosters cost, and offers a video on the way out.</summary>
public static class ShopLayout
{
    /// <summary>
    /// The page starts hidden, while the shade behind the list is switched on explicitly so that it
    /// appears together with the page.
    /// </summary>
    public static Node Build(GamePage page) => page.shopPagePanel = new Node
    {
        Active = false,
        Children =
        {
            (page.shopPageBackgroundImage = new Image { Size = Screen.Size }),
            new Shade(0.55f) { Active = true },
            (page.shopPageScrollView = new ScrollView
            {
                Size = new Vector2(Screen.Width, 1960),
                Children =
                {
                    new Column
                    {
                        // The content is 600 for the chest, three cards of 360 and three gaps of
                        // 16, or 1728 in all, which fits the 1960 of the scroll view.
                        Fit = ColumnFit.Content,
                        Spacing = 16,
                        Children =
                        {
                            new Node { Size = new Vector2(600), Children = { new Reward(Icons.CoinChest, 0, 320) } },
                            Item(page, Icons.Bulb, Palette.Purple, "hint", "hintLetterCoin"),
                            Item(page, Icons.Magnifier, Palette.Orange, "search", "searchLetterCoin"),
                            Item(page, Icons.Shuffle, Palette.Blue, "shuffle", "shuffleCoin"),
                        },
                    },
                },
            }),
            (page.shopPageWatchVideoPanel = new Shade
            {
                Children =
                {
                    new Card(-40, 1180),
                    new Well(190, 600),
                    (page.watchVideoCloseButton = RoundButton.Close(510)),
                    new Reward(null, 230),
                    (page.shopPagewatchVideoCoinImage = new Picture(Icons.CoinPile, 0, 230, 280)),
                    (page.shopPagewatchVideoCoinText = MilestoneLayout.Amount()),
                    (page.shopPagewatchVideoText = new TextBox(0, -250, 820, 220, Styles.Body(54))),
                    (page.shopPagewatchVideoButton = new PillButton(Pieces.ButtonOrange, 0, MilestoneLayout.ButtonY, icon: Icons.Film)),
                },
            }),
        },
    };

    private static Card Item(GamePage page, Sprite icon, SKColor color, string nameKey, string priceKey)
    {
        // Both labels are made before the card because the same instances go into the list and
        // into the tree.
        var name = new TextBox(120, 72, 540, 100, Styles.Ink(72));
        var price = new TextBox(40, 0, 170, 80, Styles.Plain(64));
        // Each label is stored beside its key, since no text is set here; name and price stay
        // empty until something reads this list.
        page.shopItems.Add((name, nameKey, price, priceKey));
        return new Card(0, 360)
        {
            Children =
            {
                new Picture(Pieces.Flat(color.Lighter(0.55f), 44), -295, 10, 236) { Children = { new Picture(icon, 0, 0, 180) } },
                name,
                new Picture(Pieces.Flat(Palette.Navy, 60), 120, -48, 320, 108)
                {
                    Children = { new Picture(Icons.Coin, -102, 0, 88), price },
                },
            },
        };
    }
}
