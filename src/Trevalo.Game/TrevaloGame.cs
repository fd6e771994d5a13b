using SkiaSharp;
using Trevalo.Game.Scenes;

namespace Trevalo.Game;

/// <summary>What a host needs to run the game.</summary>
public static class TrevaloGame
{
    public const string Title = "Trevalo";

    static TrevaloGame() => Resources.SpriteSource = path => CalendarMarks.Find(path) ?? Pictures.Find(path) ?? FennoroArt.Find(path);

    /// <summary>The scenes in build order.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } = [new("SplashScreen", StartupScene.Build), new("HomePage", GameScene.Build)];

    /// <summary>The wordmark where the loading screen will have it: what a window shows while that screen is made ready.</summary>
    public static void PaintLaunchCard(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(Palette.Navy);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(viewport.Width / 2f, viewport.Height / 2f);
        canvas.Scale(viewport.Scale);
        canvas.Translate(-Pieces.Wordmark.Size.Width / 2, -StartupScene.WordmarkY - (Pieces.Wordmark.Size.Height / 2));
        Pieces.Wordmark.Paint(canvas, Pieces.Wordmark.Size);
    }

    /// <summary>Does on other threads, while the window opens, what is slow only the first time.</summary>
    public static void WarmUp()
    {
        Task.Run(() => Rehearse(Pieces.Wordmark));
        Task.Run(() => Pictures.Find(StartupScene.Background));

        static void Rehearse(Sprite sprite)
        {
            using var surface = SKSurface.Create(new SKImageInfo(16, 16));
            sprite.Paint(surface.Canvas, new SKSize(16, 16));
        }
    }

    /// <summary>
    /// Once the window shows something: has the loading screen's picture painted on another thread for its first frame,
    /// then the sounds made. Made sooner, their memory would hold up the window's opening with collections.
    /// </summary>
    public static void GetReady(Action<Sprite, Vector2> paintAhead)
    {
        paintAhead(Pictures.Find(StartupScene.Background)!, Screen.Size);
        Task.Run(() =>
        {
            foreach (var clip in Sounds.All.Where(clip => clip.IsHeld))
                _ = clip.Pcm;
        });
    }
}
