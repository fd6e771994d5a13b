namespace Trevalo.Game.Art.Places;

/// <summary>Everything that decides one picture. The wall and roof colours are for the landmarks that many places share.</summary>
internal sealed record Place(
    string Path, Light Light, Relief Relief, Ground Ground, Style Style, Flora Flora, Rgb Wall, Rgb Roof, IReadOnlyList<Feature> Features)
{
    public Framing Framing { get; init; } = Framing.Centred;
}
