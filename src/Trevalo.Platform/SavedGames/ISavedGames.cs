namespace Trevalo.Platform.SavedGames;

/// <summary>A game-services SDK: the player's sign-in and their saved games. Every answer comes later, on the main thread.</summary>
public interface ISavedGames
{
    bool IsAuthenticated { get; }

    /// <summary>Comes before any sign-in.</summary>
    void Activate();

    /// <param name="playerAsked">Whether the player pressed a button for it, so that the service may ask them things.</param>
    void SignIn(bool playerAsked, Action<ServiceStatus> answer);

    /// <summary>Opens a snapshot from the cache or else the network. Of two copies in conflict, the longer played wins.</summary>
    void Open(string name, Action<ServiceStatus> answer);

    /// <summary>The data of an open snapshot; empty for one that was never committed.</summary>
    void Read(string name, Action<ServiceStatus, byte[]> answer);

    void Commit(string name, Snapshot update, Action<ServiceStatus> answer);
}
