namespace Trevalo.Game.Art.Places;

/// <summary>A landmark and where it stands. One placed below the horizon is in front of the ground.</summary>
internal sealed record Feature(Action<Pen> Draw, float X, float Y, float Scale);
