/*
 * Creates the managers and the page, builds the tree of panels around them and returns the canvas
 * together with the components. The layouts write the parts they make into these same objects, so
 * the objects must exist before the tree is built. One SaveManager is shared by the page, the
 * wheel and both events. A child's place in its list is its place in depth, so the coin burst, the
 * advert, the forced update and the loading screen lie over the whole main panel.
 */
namespace Trevalo.Game.Scenes;

/// <summary>Every page and panel of the game, back to front, and the components that run them.</summary>
public static class GameScene
{
    public static IEnumerable<Node> Build()
    {
        var save = new SaveManager();
        var wheel = new SpinWheelManager { _savemanager = save };
        var video = new WatchVideo();
        var promotion = new InHouseAds();
        var page = new GamePage
        {
            _savemanager = save,
            _fantasticDay = new FantasticDay { _savemanager = save },
            _weeklyEvent = new WeeklyEvent { _savemanager = save },
        };
        // Moving a line here changes what covers what: the top bar comes after the shop and the
        // settings and so is drawn over them, and its warning over the bar.
        page.mainCanvas = new Node
        {
            Children =
            {
                (page.mainPanel = new Node
                {
                    Children =
                    {
                        (page.backgroundImage = new Image { Size = Screen.Size, Sprite = page.homepageBackground }),
                        (page.backgroundTempImage = new Image { Size = Screen.Size, Active = false }),
                        HomeLayout.Build(page, wheel),
                        LevelLayout.Build(page, video),
                        LevelLayout.Tutorial(page),
                        BucketLayout.Build(page),
                        SuccessLayout.Build(page),
                        CalendarLayout.Build(page),
                        WheelLayout.Build(page, wheel),
                        GiftLayout.Build(page),
                        MilestoneLayout.Welcome(page),
                        MilestoneLayout.Retention(page),
                        MilestoneLayout.DailyUnlock(page),
                        RateAndShareLayout.RateUs(page),
                        RateAndShareLayout.Share(page),
                        EventLayout.Buttons(page),
                        EventLayout.WeekdayPanel(page._fantasticDay),
                        EventLayout.WeeklyPanel(page._weeklyEvent),
                        ShopLayout.Build(page),
                        SettingsLayout.Build(page),
                        SettingsLayout.LanguageList(page),
                        TopBarLayout.Build(page),
                        TopBarLayout.Warning(page),
                    },
                }),
                TopBarLayout.CoinBurst(page),
                CrossPromotionLayout.Build(promotion),
                SettingsLayout.ForceUpdate(page),
                (page.splashPanel = StartupScene.LoadingScreen(out _, out page.loadingProgressIcImage)),
            },
        };
        // The loading screen is the frontmost child and would lie over the page if it were left
        // showing. The page keeps only its progress image; the other part it hands out is
        // discarded.
        page.splashPanel.Hide();

        // The page starts last: its first page calls on all the others.
        return [page.mainCanvas, save, page._fantasticDay, page._weeklyEvent, wheel, video, promotion, new Notify(), page];
    }
}
