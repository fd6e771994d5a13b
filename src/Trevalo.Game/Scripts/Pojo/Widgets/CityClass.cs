namespace Trevalo.Game;

/// <summary>The parts of one city's entry in a list of cities. No page shows such a list.</summary>
public sealed class CityClass : Component
{
    public Label? CityNameText, LevelsText;
    public Image? CheckBadgeImage, LockImage;
    public Node? CityImagesPanel, CityLevelsPanel, NameandBadgePanel;
}
