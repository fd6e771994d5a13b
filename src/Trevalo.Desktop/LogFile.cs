using System.Globalization;
using Trevalo.Platform.Storage;

namespace Trevalo.Desktop;

/// <summary>Sends the log to the console and to a file of bounded size.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly BoundedFile file;

    public LogFile(string path)
    {
        file = new BoundedFile(path);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:yyyy-MM-dd HH:mm:ss} [{level}] {message}");
        file.AppendLine(line);
        try
        {
            (level == LogLevel.Information ? Console.Out : Console.Error).WriteLine(line);
        }
        catch (IOException)
        {
            // A desktop often sends the console to a file, and that file's disk may be the full one.
        }
    }
}
