namespace Trevalo.Platform.Storage;

/// <summary>A file of lines that never grows past a limit: when full it becomes the one older file that is kept.</summary>
public sealed class BoundedFile(string path, long limit = 512 * 1024)
{
    /// <summary>A line that cannot be written is dropped: no record is worth stopping the game for.</summary>
    public void AppendLine(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception error) when (error.IsStorageFailure())
        {
        }
    }
}
