namespace Trevalo.Game;

/// <summary>What happened on the board that a weekday's goal may count.</summary>
public enum BoardEvent
{
    Item = 0,
    BonusWord = 1,
    LevelWord = 2,
    Letters = 3,
}
