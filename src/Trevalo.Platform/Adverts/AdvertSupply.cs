namespace Trevalo.Platform.Adverts;

/// <summary>What the stand-in has for a unit.</summary>
public enum AdvertSupply
{
    Available,

    /// <summary>Every load fails.</summary>
    None,

    /// <summary>Loads, but cannot be shown.</summary>
    FailsToDisplay,
}
