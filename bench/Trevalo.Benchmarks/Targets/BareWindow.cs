using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Trevalo.Benchmarks.Targets;

/// <summary>The least that a start can cost: the runtime, a window, and one frame of it cleared by Skia.</summary>
internal static unsafe class BareWindow
{
    public const string Argument = "bare-window";

    public static void Show()
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare"u8, 498, 1079, 0);
        var pixels = SDL_GetWindowSurface(window);
        using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        surface.Canvas.Clear(SKColors.SteelBlue);
        SDL_UpdateWindowSurface(window);
        Console.WriteLine(ProgramTargets.FirstFrameLine);
    }
}
