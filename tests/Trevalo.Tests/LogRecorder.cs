namespace Trevalo.Tests;

/// <summary>Collects what is logged while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => Log.Written += Record;

    public List<string> Lines { get; } = [];

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message) => Lines.Add(message);
}
