/*
 * Passes each message and its level to the subscribers of Written, on the calling thread and
 * before the call returns; with no subscriber it is dropped.
 */
namespace Trevalo.Engine.Diagnostics;

/// <summary>The one log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());
}
