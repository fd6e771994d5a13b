namespace Trevalo.Engine.Input;

public static class BackKey
{
    private static bool queued;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>Set by what the platform shows over the game: the key then goes there instead.</summary>
    public static Action? Interceptor { get; set; }

    public static void Press() => queued = true;

    internal static void BeginFrame()
    {
        WasPressed = queued && Interceptor == null;
        if (queued)
            Guard.Run(Interceptor);
        queued = false;
    }

    internal static void Reset() => (queued, Interceptor) = (false, null);
}
