namespace Trevalo.Game;

/// <summary>One row of the levels of a <see cref="CityClass"/> entry.</summary>
public sealed class CityRow : Component
{
    public Node[] LevelPanels = [];
    public Image[] LevelImages = [];
    public Label[] LevelTexts = [];
    public Image[] LevelCheckedImages = [];
}
