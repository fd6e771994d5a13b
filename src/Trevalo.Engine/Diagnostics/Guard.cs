namespace Trevalo.Engine.Diagnostics;

/// <summary>Runs the game's callbacks so that an exception ends only the one that raised it.</summary>
internal static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback != null)
            Run(callback, static action => action());
    }

    /// <returns>Whether the callback ran to its end.</returns>
    public static bool Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }
}
