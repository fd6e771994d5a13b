namespace Trevalo.Game;

public sealed class SceneLoader
{
    private const int GameScene = 1;
    private const int SplashScene = 2;

    public void LoadGamePage() => Stage.LoadScene(GameScene);

    /// <summary>For a build that lists a splash scene after the game scene. The start-up scene itself is never loaded twice.</summary>
    public void LoadSplashScreen() => Stage.LoadScene(SplashScene);
}
