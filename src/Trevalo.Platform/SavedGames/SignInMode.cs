namespace Trevalo.Platform.SavedGames;

/// <summary>When the stand-in signs the player in.</summary>
public enum SignInMode
{
    AtLaunch,

    /// <summary>Only through the sync button of the settings.</summary>
    OnRequest,

    Never,
}
