namespace Trevalo.Platform.Adverts;

/// <summary>A place for adverts, as the publisher registered it.</summary>
public readonly record struct AdvertUnit(AdvertFormat Format, string Id);
