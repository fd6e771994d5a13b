namespace Trevalo.Game.Art.Places;

/// <summary>How the ordinary houses of a place are built.</summary>
internal enum Style
{
    None,
    Gabled,
    Tiled,
    Mansard,
    Whitewashed,
    Colonial,
    Towers,
    Eaves,
    Domed,
    Chalet,
    Wooden,
    Brick,
}
