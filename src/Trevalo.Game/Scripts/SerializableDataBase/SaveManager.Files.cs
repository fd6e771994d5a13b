using System.Runtime.Serialization;
using Trevalo.Platform;
using Trevalo.Platform.Serialization;
using Trevalo.Platform.Storage;

namespace Trevalo.Game;

public sealed partial class SaveManager
{
    public const string SaveFile = "Users_v1.dat";
    public const string ProbeFile = "Temp.dat";
    public const string PreviousSaveFile = "Users.dat";

    /// <summary>
    /// A save could not be written at that step. Whatever the cause, the player is told that the disk is full: the file keeps the
    /// last good save and the change waits in memory for the next. The event outlives scenes, so a listener leaves it when it is destroyed.
    /// </summary>
    public static event Action<SaveStep>? DiskFull;

    /// <summary>
    /// Set while the save file is one that could not be read: the write that replaces it keeps it under this name.
    /// Until that succeeds only the probe holds the progress, and the next launch goes on from there.
    /// </summary>
    internal static string? KeepOldSaveAs { get; set; }

    /// <summary>Writes the probe, then the save file. False when either could not be written, for whatever reason.</summary>
    public bool Save(Database_v1.Database dbv1)
    {
        var content = NrbfWriter.Serialize(dbv1);
        return TryWrite(SaveStep.Probe, () => Device.DataFolder.WriteAtomic(ProbeFile, content, flushFolder: false)) && WriteOriginal(content);
    }

    /// <summary>Writes the save file without the probe.</summary>
    public static bool SaveOriginal(Database_v1.Database dbv1) => WriteOriginal(NrbfWriter.Serialize(dbv1));

    /// <summary>The file's root, or null when it cannot be parsed. A missing file and a root of another class are thrown.</summary>
    public static T? Load<T>(string filename)
        where T : class
    {
        using var file = Device.DataFolder.OpenRead(filename);
        try
        {
            return NrbfReader.Deserialize<T>(file);
        }
        catch (SerializationException error)
        {
            Log.Error("Error deserializing data: " + error.Message);
            return null;
        }
    }

    public static void DeleteFile(string filename) => Device.DataFolder.Delete(filename);

    public int CheckIfFileCreated(string filename) => Device.DataFolder.Exists(filename) ? 1 : 0;

    private static bool WriteOriginal(byte[] content) => TryWrite(SaveStep.Original, () =>
    {
        Device.DataFolder.WriteAtomic(SaveFile, content, KeepOldSaveAs);
        KeepOldSaveAs = null;
    });

    private static bool TryWrite(SaveStep step, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error.IsStorageFailure())
        {
            // A folder that refuses writes must not end the play that changed the state, any more than a full disk does.
            Log.Warning($"Progress was not saved, since {error.Cause()}: {error.Message}");
            DiskFull?.Invoke(step);
            return false;
        }
    }
}
