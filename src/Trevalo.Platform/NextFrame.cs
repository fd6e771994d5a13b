namespace Trevalo.Platform;

/// <summary>A service never answers within the call, so no stand-in does.</summary>
internal static class NextFrame
{
    public static void Run(Action answer) => Stage.Overlay.After(0, answer);
}
