/*
 * The values index Painter's filters, so their order matters.
 */
namespace Trevalo.Engine.Graphics;

internal enum Shading
{
    None,
    Hovered,
    Pressed,
    Disabled,
}
