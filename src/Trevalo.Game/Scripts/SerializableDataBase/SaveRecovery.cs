using System.Runtime.Serialization;
using Trevalo.Platform;
using Trevalo.Platform.Serialization;
using Trevalo.Platform.Storage;

namespace Trevalo.Game;

/// <summary>Gets the best state that the data folder holds, without ever destroying a file that it cannot read.</summary>
internal static class SaveRecovery
{
    /// <summary>The existing save file's state, else its probe's, else null.</summary>
    public static Database_v1.Database? LoadOrRecover()
    {
        if (LoadState(SaveManager.SaveFile) is { } saved)
            return saved;

        var folder = Device.DataFolder;
        SaveManager.KeepOldSaveAs = Enumerable.InfiniteSequence(1, 1)
            .Select(n => $"{SaveManager.SaveFile}.damaged-{n}")
            .First(name => !folder.Exists(name));
        var probe = folder.Exists(SaveManager.ProbeFile) ? LoadState(SaveManager.ProbeFile) : null;
        var outcome = probe is null ? "Starting afresh" : $"Continuing from {SaveManager.ProbeFile}";
        Log.Warning($"The save is damaged and will be kept as {SaveManager.KeepOldSaveAs}. {outcome}.");
        return probe;
    }

    /// <summary>A file's root, or null for whatever reason it cannot be had.</summary>
    public static T? TryLoad<T>(string filename)
        where T : class
    {
        try
        {
            return SaveManager.Load<T>(filename);
        }
        catch (Exception error) when (error is InvalidCastException || error.IsStorageFailure())
        {
            Log.Error($"{filename} cannot be used: {error.Message}");
            return null;
        }
    }

    /// <summary>Whether a file holds a whole graph of that root, found without a word in the log.</summary>
    public static bool IsWhole<T>(string filename)
        where T : class
    {
        try
        {
            using var file = Device.DataFolder.OpenRead(filename);
            NrbfReader.Deserialize<T>(file);
            return true;
        }
        catch (Exception error) when (error is SerializationException or InvalidCastException || error.IsStorageFailure())
        {
            return false;
        }
    }

    private static Database_v1.Database? LoadState(string filename)
    {
        if (TryLoad<Database_v1.Database>(filename) is not { } state || !SavedState.HasItsRows(state))
            return null;

        SavedState.Repair(state);
        return state;
    }
}
