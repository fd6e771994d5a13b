/*
 * Plays a saved-games service with a JSON file for each snapshot name. A caller activates and
 * signs in, then opens a name, reads it and commits updates. Open and Commit go through
 * WithStored, which reads the present file before it runs their step; Read touches no file and
 * gives what Open remembered.
 */
using Trevalo.Platform.Storage;

namespace Trevalo.Platform.SavedGames;

/// <summary>Keeps each snapshot as one file, in a folder that several installs can share.</summary>
internal sealed class FolderSavedGames(ServiceSettings settings, IDataFolder dataFolder) : ISavedGames
{
    /// <summary>Each snapshot as this install last saw it; null for one that did not exist.</summary>
    private readonly Dictionary<string, Snapshot?> opened = [];

    private bool isActive;

    public bool IsAuthenticated { get; private set; }

    public void Activate() => isActive = true;

    public void SignIn(bool playerAsked, Action<ServiceStatus> answer) => NextFrame.Run(() =>
    {
        bool agrees = settings.SignIn == SignInMode.AtLaunch || (settings.SignIn == SignInMode.OnRequest && playerAsked);
        // The first obstacle decides: a missing Activate hides being offline, and being offline
        // hides a refusal. A later sign-in that fails also clears IsAuthenticated.
        var status = !isActive ? ServiceStatus.InternalError
            : !settings.Online ? ServiceStatus.NetworkError
            : agrees ? ServiceStatus.Success
            : ServiceStatus.Canceled;
        IsAuthenticated = status == ServiceStatus.Success;
        answer(status);
    });

    public void Open(string name, Action<ServiceStatus> answer) => NextFrame.Run(() => answer(WithStored(name, (_, stored) =>
    {
        opened[name] = stored;
        return true;
    })));

    /// <summary>
    /// A name that was not opened gives InternalError; one opened without a stored snapshot gives
    /// Success and no bytes.
    /// </summary>
    public void Read(string name, Action<ServiceStatus, byte[]> answer) => NextFrame.Run(() =>
        answer(opened.TryGetValue(name, out var snapshot) ? ServiceStatus.Success : ServiceStatus.InternalError, snapshot?.Data ?? []));

    public void Commit(string name, Snapshot update, Action<ServiceStatus> answer)
    {
        NextFrame.Run(() => answer(WithStored(name, Replace)));

        bool Replace(IDataFolder folder, Snapshot? stored)
        {
            // Played seconds serve as the version. If 100 was opened and another install has since
            // stored 300, a commit of 200 is refused and one of 350 goes through. If the file
            // still holds 100, even a commit of 50 is accepted. Only Open renews the remembered
            // copy. A missing file blocks nothing, since a comparison with null is false.
            bool conflicts = stored?.PlayedSeconds != opened.GetValueOrDefault(name)?.PlayedSeconds;
            bool loses = conflicts && stored?.PlayedSeconds > update.PlayedSeconds;
            return !loses && folder.TryWriteJson(FileOf(name), PlatformJson.Default.Snapshot, update);
        }
    }

    private static string FileOf(string name) => name + ".snapshot.json";

    /// <summary>
    /// The step runs only after the file has been read. An unusable folder, a failed read and a
    /// step that returns false all end as InternalError.
    /// </summary>
    private ServiceStatus WithStored(string name, Func<IDataFolder, Snapshot?, bool> step)
    {
        if (!settings.Online)
            return ServiceStatus.NetworkError;

        return FindFolder() is { } folder
            && folder.TryReadJson(FileOf(name), PlatformJson.Default.Snapshot, out var stored)
            && step(folder, stored)
                ? ServiceStatus.Success
                : ServiceStatus.InternalError;
    }

    private IDataFolder? FindFolder()
    {
        try
        {
            // Without a path of its own the snapshots go into the game's data folder.
            return settings.SavedGamesFolder is { Length: > 0 } path ? new DiskDataFolder(path) : dataFolder;
        }
        catch (Exception error) when (error is ArgumentException || error.IsStorageFailure())
        {
            Log.Warning($"The saved games' folder cannot be used: {error.Message}");
            return null;
        }
    }
}
