using SDL;
using SkiaSharp;
using Trevalo.Game.Art;
using static SDL.SDL3;

namespace Trevalo.Desktop;

/// <summary>The native window. The renderer draws straight into its surface.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDesktop = 0.9f;

    // Every screen is still usable at this size, in the window's own units.
    private const int SmallestWidth = 300, SmallestHeight = 650;
    private const int IconSize = 128;

    private readonly SDL_Window* window;
    private readonly SDL_Cursor* handCursor;
    private readonly Renderer renderer = new();
    private SKSurface? canvas;
    private (nint Pixels, Viewport Viewport) target;
    private bool showsHand;

    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        ChooseDriver();

        // The desktop groups and names the game's windows by this, X11's WM_CLASS among them.
        SDL_SetAppMetadata(title, "1.0", "trevalo");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display.");

        // X11 takes plain pixels directly; going through OpenGL there only costs start-up time and memory.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            X11Errors.Report();
        }

        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            desktop = new SDL_Rect { w = 1000, h = 1000 };
        int height = (int)(desktop.h * ShareOfDesktop);

        // The screen is exactly 6 by 13, so in whole steps it fills the window with no sliver of letterbox.
        int step = height / 13;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, 6 * step, 13 * step, flags);
        if (window == null)
            throw new StartupException($"the window cannot be opened. {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, SmallestWidth, Math.Min(SmallestHeight, desktop.h));
        handCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>Says why the game cannot start in a box, for a player who started it from a menu and sees no console.</summary>
    public static void Refuse(string title, string line)
    {
        ChooseDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, line, null);
    }

    /// <summary>Shows something at once, before the game has a frame of its own. The icon can wait until after it.</summary>
    public void ShowOnce(Action<SKCanvas, Viewport> paint)
    {
        if (AttachToSurface())
        {
            paint(canvas!.Canvas, target.Viewport);
            SDL_UpdateWindowSurface(window);
        }

        SetIcon();
    }

    /// <summary>Has a picture painted on another thread at the size at which the window will show it.</summary>
    public void PaintAhead(Sprite sprite, Vector2 size)
    {
        if (AttachToSurface())
            renderer.PaintAhead(sprite, size, target.Viewport);
    }

    /// <summary>The world position of a point in the window's own coordinates, which on a dense display are not pixels.</summary>
    public Vector2 ToWorld(float x, float y) => target.Viewport.ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>The window has lost what was drawn in it.</summary>
    public void Invalidate() => renderer.Invalidate();

    /// <returns>Whether anything was drawn anew.</returns>
    public bool Draw()
    {
        if (showsHand != (Pointer.Hovered != null))
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? handCursor : SDL_GetDefaultCursor());
        }

        if (!AttachToSurface())
            return false;

        var regions = renderer.Render(canvas!.Canvas, target.Viewport);
        if (regions.IsEmpty)
            return false;

        // SDL trims a rectangle only at the window's far edges, so one that starts past them reaches X11 with a negative size,
        // and X11 answers that by ending the program.
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var inside = SKRectI.Intersect(SKRectI.Create(target.Viewport.Width, target.Viewport.Height), SKRectI.Create(width, height));
        var rectangles = stackalloc SDL_Rect[regions.Length];
        int count = 0;
        foreach (var region in regions)
        {
            var sent = SKRectI.Intersect(region, inside);
            if (sent is { Width: > 0, Height: > 0 })
                rectangles[count++] = new SDL_Rect { x = sent.Left, y = sent.Top, w = sent.Width, h = sent.Height };
        }

        // A surface replaced since it was drawn in is not shown; the next frame is drawn whole into its successor.
        if (count > 0 && !SDL_UpdateWindowSurfaceRects(window, rectangles, count))
            renderer.Invalidate();
        return true;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void ChooseDriver()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
    }

    /// <summary>Follows the window's surface, which is replaced whenever the window is resized.</summary>
    private bool AttachToSurface()
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface == null || surface->w == 0 || surface->h == 0)
            return false;

        var current = (surface->pixels, new Viewport(surface->w, surface->h));
        if (current != target)
        {
            bool redFirst = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var format = surface->format == SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 ? SKColorType.Rgb565
                : redFirst ? SKColorType.Rgba8888
                : SKColorType.Bgra8888;
            canvas?.Dispose();
            canvas = SKSurface.Create(new SKImageInfo(surface->w, surface->h, format, SKAlphaType.Premul), surface->pixels, surface->pitch);
            target = current;
            renderer.Invalidate();
        }

        return canvas != null;
    }

    private void SetIcon()
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var painter = new SKCanvas(bitmap);
        painter.Clear();
        Pieces.AppIcon.Paint(painter, new SKSize(IconSize, IconSize));
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
