using Trevalo.Game.Scenes;

namespace Trevalo.Game;

/// <summary>What a host needs to run the game.</summary>
public static class TrevaloGame
{
    public const string Title = "Trevalo";

    static TrevaloGame() => Resources.SpriteSource = path => CalendarMarks.Find(path) ?? Pictures.Find(path);

    /// <summary>The scenes in build order.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } = [new("SplashScreen", StartupScene.Build), new("HomePage", GameScene.Build)];
}
