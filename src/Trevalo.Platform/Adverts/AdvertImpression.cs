namespace Trevalo.Platform.Adverts;

/// <summary>One paid showing of an advert.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdvertImpression(AdvertUnit Unit, string Network, string Placement, double Revenue);
