using System.Text.Json;
using Trevalo.Platform;
using Trevalo.Platform.SavedGames;

namespace Trevalo.Game;

/// <summary>Reads and commits the one snapshot. Every failure is a line in the log and an answer, never an exception.</summary>
public sealed class CloudSaveClient
{
    public const string SnapshotName = "progress";

    private const string Tag = "[SavedGames] ";

    private static ISavedGames Service => Device.SavedGames;

    /// <param name="onDone">Gets null when nothing could be read, and an empty record when the snapshot holds nothing.</param>
    public void Load(Action<CloudProgress?> onDone) => Open("load", "Open failed: ", () => onDone(null), () =>
        Service.Read(SnapshotName, (status, data) => onDone(Succeeded(status, "Read failed: ") ? Parse(data) : null)));

    public void Save(CloudProgress? root, Action<bool> onDone)
    {
        root ??= new CloudProgress();
        if (root.timestamp < 1)
            root.timestamp = Clock.UnixSeconds;

        // A conflict goes to the longest played time, so giving the time of the last change makes the newest copy win.
        byte[] data = JsonSerializer.SerializeToUtf8Bytes(root, CloudJson.Default.CloudProgress);
        var update = new Snapshot("Trevalo progress", PlayedSeconds: root.timestamp, data);
        Open("save", "Open for save failed: ", () => onDone(false), () => Service.Commit(SnapshotName, update, status =>
        {
            Log.Info($"{Tag}Commit: {status}");
            onDone(status == ServiceStatus.Success);
        }));
    }

    private static void Open(string purpose, string failure, Action onFailed, Action onOpened)
    {
        if (Service.IsAuthenticated)
        {
            Service.Open(SnapshotName, status => (Succeeded(status, failure) ? onOpened : onFailed)());
        }
        else
        {
            Log.Info($"{Tag}not authenticated, cannot {purpose}.");
            onFailed();
        }
    }

    private static bool Succeeded(ServiceStatus status, string failure)
    {
        if (status != ServiceStatus.Success)
            Log.Info($"{Tag}{failure}{status}");
        return status == ServiceStatus.Success;
    }

    private static CloudProgress Parse(byte[] data)
    {
        try
        {
            var root = (data.Length == 0 ? null : JsonSerializer.Deserialize(data, CloudJson.Default.CloudProgress)) ?? new CloudProgress();
            root.langs ??= [];
            return root;
        }
        catch (JsonException failure)
        {
            Log.Warning($"{Tag}JSON parse failed: {failure.Message}");
            return new CloudProgress();
        }
    }
}
