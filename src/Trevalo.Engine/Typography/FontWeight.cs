/*
 * Selects which of two shipped faces Fonts prefers for ordinary text.
 */
namespace Trevalo.Engine.Typography;

public enum FontWeight
{
    Black,
    Bold,
}
