using System.ComponentModel;
using System.Diagnostics;
using Trevalo.Game;
using Trevalo.Platform;
using static SDL.SDL3;

namespace Trevalo.Desktop;

/// <summary>The desktop's link opener, clipboard and notifications.</summary>
internal sealed class SdlDesktop : IDesktop
{
    public void Open(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"{address} cannot be opened: {SDL_GetError()}");
    }

    public void CopyText(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"The clipboard cannot be written: {SDL_GetError()}");
    }

    // Each text is one argument of the program, and no shell reads it.
    public void ShowNotification(string title, string message)
    {
        try
        {
            if (OperatingSystem.IsLinux())
                Process.Start("notify-send", ["--app-name", TrevaloGame.Title, "--", title, message]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Info($"This desktop shows no notifications: {failure.Message}");
        }
    }
}
