namespace Trevalo.Game;

/// <summary>A found word, laid over its slot in the found-words panel.</summary>
public sealed class WordLabel : Image
{
    public Label Caption = null!;
}
