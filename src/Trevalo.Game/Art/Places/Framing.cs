namespace Trevalo.Game.Art.Places;

/// <summary>Where the viewer stands: how far the landmark is moved aside, how large it is, and whether a tree leans in.</summary>
internal sealed record Framing(float Shift, float Zoom, bool UnderTree)
{
    public static readonly Framing Centred = new(0, 1, false);

    /// <summary>One for each of a city's five pictures.</summary>
    public static readonly Framing[] Tour =
        [Centred, new(80, 0.92f, true), new(-60, 0.98f, false), new(-90, 0.88f, true), new(30, 0.99f, false)];
}
