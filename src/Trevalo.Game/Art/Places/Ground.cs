namespace Trevalo.Game.Art.Places;

/// <summary>What lies between the landmark and the viewer.</summary>
internal enum Ground
{
    Beach,
    Harbour,
    River,
    Lake,
    Terraces,
    Park,
    Garden,
    Fields,
    Desert,
    Snow,
}
