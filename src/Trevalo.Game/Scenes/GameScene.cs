namespace Trevalo.Game.Scenes;

/// <summary>Every page and panel of the game, back to front, and the components that run them.</summary>
public static class GameScene
{
    public static IEnumerable<Node> Build()
    {
        var wheel = new SpinWheelManager();
        var video = new WatchVideo();
        var page = new GamePage { _savemanager = new SaveManager(), _fantasticDay = new FantasticDay(), _weeklyEvent = new WeeklyEvent() };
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
                        (page.spinWheelPanel = new Node { Active = false, Children = { (page.spinButton = new PillButton(Pieces.ButtonGreen, 0, 0)) } }),
                        GiftLayout.Build(page),
                        MilestoneLayout.Welcome(page),
                        MilestoneLayout.Retention(page),
                        MilestoneLayout.DailyUnlock(page),
                        RateAndShareLayout.RateUs(page),
                        RateAndShareLayout.Share(page),
                        (page.fantasticDayLeftProgressButton = new Button { Active = false }),
                        (page.weeklyEventRightProgressButton = new Button { Active = false }),
                        ShopLayout.Build(page),
                        SettingsLayout.Build(page),
                        SettingsLayout.LanguageList(page),
                        TopBarLayout.Build(page),
                        TopBarLayout.Warning(page),
                    },
                }),
                TopBarLayout.CoinBurst(page),
                SettingsLayout.ForceUpdate(page),
                (page.splashPanel = StartupScene.LoadingScreen(out _, out page.loadingProgressIcImage)),
            },
        };
        page.splashPanel.Hide();

        // The page starts last: its first page calls on all the others.
        return [page.mainCanvas, page._savemanager, page._fantasticDay, page._weeklyEvent, wheel, video, page];
    }
}
