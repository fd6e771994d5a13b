namespace Trevalo.Game.Scenes;

/// <summary>The loading screen, and the objects that live for the whole run.</summary>
public static class StartupScene
{
    public const string Background = "backgrounds/splash";
    public const float WordmarkY = 560;

    public static IEnumerable<Node> Build()
    {
        var screen = LoadingScreen(out var bar, out var fill);
        bar.Hide();
        var save = new SaveManager();
        return
        [
            screen,
            new SplashScreen { loadingProgressIcImage = fill, LoadingProgressPanel = bar, _savemanager = save },
            save,
            new AdService(),
            new ServicesInit(),
            new CloudSyncBootstrap(),
        ];
    }

    /// <summary>Also covers the game for a moment before the advert that greets a returning player.</summary>
    public static Node LoadingScreen(out Node bar, out Image fill) =>
        new Picture(Resources.LoadSprite(Background), 0, 0, Screen.Width, Screen.Height)
        {
            CatchesPointer = true,
            Children =
            {
                new Picture(Pieces.Wordmark, 0, WordmarkY, 980, 230),
                (bar = new ProgressBar(Palette.Gold, 0, -730, 760, 68, out fill)),
            },
        };
}
