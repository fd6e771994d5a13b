using System.Reflection;

namespace Trevalo.Game.Art;

/// <summary>Every sprite, with a sample of each kind that is made to order, for the contact sheet and the tests.</summary>
public static class SpriteCatalogue
{
    public static IEnumerable<Sprite> AllIcons => [.. FieldsOf(typeof(Icons)), Icons.Gift(Palette.Purple, Palette.Green, open: false)];

    public static IEnumerable<Sprite> AllPieces =>
    [
        .. FieldsOf(typeof(Pieces)),
        .. FieldsOf(typeof(Dials)),
        .. FieldsOf(typeof(WheelParts)),
        WheelParts.Slice(Palette.Green),
        Pieces.RoundButton(Palette.Blue),
        Pieces.RoundButton(Palette.Cream),
        Pieces.Flat(Palette.Pink, 24),
        Pieces.Ribbon(Palette.Red),
        Pieces.BarFill(Palette.Gold),
    ];

    private static IEnumerable<Sprite> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<Sprite>();
}
