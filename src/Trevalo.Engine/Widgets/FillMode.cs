namespace Trevalo.Engine.Widgets;

public enum FillMode
{
    /// <summary>From the left edge.</summary>
    Linear,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
