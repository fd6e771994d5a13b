namespace Trevalo.Game;

/// <summary>The animations of a letter tile.</summary>
public enum TileTrigger
{
    /// <summary>The swipe has reached it.</summary>
    TouchEnter,

    /// <summary>The swipe has moved on to the next tile.</summary>
    TouchLeave,

    ReleaseCorrect,

    ReleaseWrong,
}
