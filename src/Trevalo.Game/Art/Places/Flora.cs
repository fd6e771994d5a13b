namespace Trevalo.Game.Art.Places;

/// <summary>What grows in a place.</summary>
internal enum Flora
{
    Leafy,
    Autumn,
    Blossom,
    Jacaranda,
    Palm,
    Pine,
    Cypress,
    Acacia,
}
