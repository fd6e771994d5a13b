namespace Trevalo.Engine.Widgets;

public enum FillMode
{
    /// <summary>From the left edge, ending round as a pill does.</summary>
    Linear,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
