using System.Diagnostics;
using SDL;
using Trevalo.Platform;
using static SDL.SDL3;

namespace Trevalo.Desktop;

/// <summary>The frame loop: the window's events in, one step of the game, one frame out.</summary>
internal sealed unsafe class DesktopHost(GameWindow window, Speaker speaker)
{
    /// <summary>After a stall the game goes on from where it was rather than jump.</summary>
    private const double LongestStep = 0.1;

    private const int MinimisedWaitMilliseconds = 1000;
    private const ulong EchoNanoseconds = 20_000_000;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private SDL_MouseButtonEvent lastPress;
    private SDL_MouseButtonEvent? heldRelease;
    private bool isMinimised;
    private bool keepsScreenAwake;

    public void Run(IReadOnlyList<Scene> scenes)
    {
        Stage.Open(scenes);
        double lastFrame = 0, rest = 0;
        while (!Stage.IsQuitting)
        {
            SDL_Event happening;
            int wait = isMinimised ? MinimisedWaitMilliseconds : (int)Math.Ceiling(rest * 1000);
            if (heldRelease != null)
                wait = Math.Min(wait, (int)(EchoNanoseconds / 1_000_000));
            if (wait > 0 && SDL_WaitEventTimeout(&happening, wait))
                Handle(happening);
            while (SDL_PollEvent(&happening))
                Handle(happening);
            if (heldRelease is { } release && SDL_GetTicksNS() - release.timestamp >= EchoNanoseconds)
                LetGo();
            if (isMinimised)
                Device.Notifications.DeliverDue();
            if (isMinimised || Stage.IsQuitting)
                continue;

            // A rest is no stall: the countdowns must not fall behind for it.
            double now = clock.Elapsed.TotalSeconds;
            Stage.Step((float)Math.Min(now - lastFrame, LongestStep + rest));
            lastFrame = now;
            bool drew = window.Draw();
            if (Clock.Frame == 1)
                Log.Info("loading screen shown");
            FollowScreenSaverWish();
            rest = Stillness.RestAfter(drew);
            if (rest == 0)
                SleepUntil(now + (1.0 / Stage.TargetFrameRate));
        }

        SetMinimised(true);
        Stage.Close();
    }

    private void SleepUntil(double time) => SDL_DelayNS((ulong)(Math.Max(0, time - clock.Elapsed.TotalSeconds) * 1e9));

    private void FollowScreenSaverWish()
    {
        if (keepsScreenAwake != Stage.KeepScreenAwake)
            _ = (keepsScreenAwake = Stage.KeepScreenAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private void SetMinimised(bool minimised)
    {
        if (isMinimised == minimised)
            return;

        isMinimised = minimised;
        speaker.SetPaused(minimised);
        Stage.SetPaused(minimised);
    }

    // Under a window manager that grabs clicks and replays them, a press arrives as press, release and press again. Taken
    // as it comes, a tap would buy two hints and a swipe would end where it began: the release and the press again are dropped.
    private void Press(in SDL_MouseButtonEvent press)
    {
        bool isEcho = heldRelease is { } release && IsEcho(release, press);
        if (isEcho)
            heldRelease = null;
        else
            LetGo();
        lastPress = press;
        if (!isEcho)
            Pointer.Press(window.ToWorld(press.x, press.y));
    }

    private void Release(in SDL_MouseButtonEvent release)
    {
        LetGo();
        if (IsEcho(lastPress, release))
            heldRelease = release;
        else
            Pointer.Release(window.ToWorld(release.x, release.y));
    }

    private void LetGo()
    {
        if (heldRelease is { } release)
            Pointer.Release(window.ToWorld(release.x, release.y));
        heldRelease = null;
    }

    private static bool IsEcho(in SDL_MouseButtonEvent first, in SDL_MouseButtonEvent then) =>
        then.x == first.x && then.y == first.y && then.timestamp - first.timestamp < EchoNanoseconds;

    // A finger arrives as the mouse, and a held button keeps reporting from outside the window.
    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                LetGo();
                Pointer.Move(window.ToWorld(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_ESCAPE && !happening.key.repeat:
                BackKey.Press();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);

                // One more step, of no length, in which the services answer what was asked for on the way out.
                Stage.Step(0);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Stage.Quit();
                break;
        }
    }
}
