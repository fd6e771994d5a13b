namespace Trevalo.Game;

/// <summary>The two writes of a save, in order.</summary>
public enum SaveStep
{
    /// <summary>The trial write, which shows whether the disk has room.</summary>
    Probe,

    /// <summary>The write of the save file itself.</summary>
    Original,
}
