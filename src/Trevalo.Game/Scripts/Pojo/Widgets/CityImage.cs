namespace Trevalo.Game;

/// <summary>The pictures of a <see cref="CityClass"/> entry.</summary>
public sealed class CityImage : Component
{
    public Node[] CityImagePanels = [];
    public Image[] CityImages = [];
    public Label[] CityTexts = [];
}
