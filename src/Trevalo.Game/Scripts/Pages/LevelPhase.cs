namespace Trevalo.Game;

/// <summary>Where the level on the page stands. It only moves forwards, but for the way back from a reshuffle.</summary>
public enum LevelPhase
{
    /// <summary>No level is open.</summary>
    None,

    /// <summary>The subject shows and the tiles are still to come.</summary>
    Building,

    Playing,

    Reshuffling,

    /// <summary>The last word is found and its tiles are bursting.</summary>
    Solved,

    /// <summary>The completion is recorded; the dialog waits for the advert step.</summary>
    AwaitingDialog,

    /// <summary>The dialog, or a panel that follows it, has the page.</summary>
    Celebrating,
}
