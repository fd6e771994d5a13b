/*
 * Names a line's side of its box; unset means `Centre`.
 */
namespace Trevalo.Engine.Typography;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
