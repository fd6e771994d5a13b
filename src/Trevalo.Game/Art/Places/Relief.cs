namespace Trevalo.Game.Art.Places;

/// <summary>What stands on the horizon.</summary>
internal enum Relief
{
    Flat,
    Hills,
    Peaks,
    Alps,
    Volcano,
    Dunes,
}
