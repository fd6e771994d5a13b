/*
 * Holds the palette that walls, roofs and ornaments share, before Pen.Tone tints it for the hour.
 * Gazetteer also looks these fields up by name, ignoring case, so renaming one breaks any table
 * row that names it, and a new one can be used there only if it is a public static Rgb.
 */
namespace Trevalo.Game.Art.Places;

/// <summary>The colours of things in white light. Sharing a few keeps all the pictures in one hand.</summary>
internal static class Materials
{
    public static readonly Rgb White = 0xFFFDF6;
    public static readonly Rgb Snow = 0xF0F8FF;
    public static readonly Rgb Cream = 0xFBE9C6;
    public static readonly Rgb Stone = 0xDDD0BC;
    public static readonly Rgb Sand = 0xEFC78A;
    public static readonly Rgb Ochre = 0xF4B850;
    public static readonly Rgb Gold = 0xFFC93C;
    public static readonly Rgb Rose = 0xF2A896;
    public static readonly Rgb Pink = 0xFFA9C6;
    public static readonly Rgb Jacaranda = 0xA988E8;
    public static readonly Rgb Tile = 0xDE6F48;
    public static readonly Rgb Brick = 0xBC5A46;
    public static readonly Rgb Red = 0xE8483A;
    public static readonly Rgb Timber = 0x96623F;
    public static readonly Rgb Thatch = 0x54443F;
    public static readonly Rgb Rock = 0x9C9092;
    public static readonly Rgb Slate = 0x56648A;
    public static readonly Rgb Iron = 0x333A58;
    public static readonly Rgb Steel = 0xC4D0DF;
    public static readonly Rgb Glass = 0x6DB2DC;
    public static readonly Rgb Blue = 0x2C72D2;
    public static readonly Rgb Copper = 0x58B8A0;
    public static readonly Rgb Grass = 0x93CB55;
    public static readonly Rgb Leaf = 0x4AA655;
    public static readonly Rgb Forest = 0x26795A;
    /// <summary>
    /// The colour of light itself: lit windows and lamps use it without Tone, so neither sun nor
    /// shade dims it.
    /// </summary>
    public static readonly Rgb Lamplight = 0xFFD97E;
}
