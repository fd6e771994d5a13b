namespace Trevalo.Game;

public partial class GamePage
{
    /// <summary>A letter that the hint booster revealed: the word's index in the level and the letter's index in the word.</summary>
    public sealed class GivenHintLetter
    {
        public int word;
        public int letter;
    }
}
