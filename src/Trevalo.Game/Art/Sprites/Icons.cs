/*
 * Holds the icons as shared sprites and pairs each name with the painter that draws it. Icon fixes
 * the box of 100 by 100 for the painters of the other art classes. Glyph goes through Icon too,
 * but takes an outline and paints it white over a shadow. Gift makes boxes in any colours on
 * request and keeps them in Gifts, so that asking again gives the same sprite.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static Trevalo.Game.Art.Shape;

namespace Trevalo.Game.Art;

/// <summary>One family of icons, each drawn in a box of 100 by 100.</summary>
public static class Icons
{
    /// <summary>
    /// Must stay above GiftClosed and GiftOpen: static fields are set in the order written, and
    /// those two already use this one through Gift.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Gifts = new();

    public static readonly Sprite Coin = Icon("coin", TreasureArt.Coin);
    public static readonly Sprite CoinPile = Icon("coin pile", TreasureArt.CoinPile);
    public static readonly Sprite CoinChest = Icon("coin chest", TreasureArt.CoinChest);
    public static readonly Sprite Trophy = Icon("trophy", TreasureArt.Trophy);
    public static readonly Sprite Wheel = Icon("wheel", TreasureArt.Wheel);

    public static readonly Sprite Bulb = Icon("bulb", BoosterArt.Bulb);
    public static readonly Sprite Magnifier = Icon("magnifier", BoosterArt.Magnifier);
    public static readonly Sprite Shuffle = Icon("shuffle", BoosterArt.Shuffle);
    public static readonly Sprite Bucket = Icon("bucket", BoosterArt.Bucket);

    public static readonly Sprite Book = Icon("book", KeepsakeArt.Book);

    public static readonly Sprite Calendar = Icon("calendar", SignArt.Calendar);
    public static readonly Sprite Film = Icon("film", SignArt.Film);
    public static readonly Sprite Hand = Icon("hand", SignArt.Hand);
    public static readonly Sprite Clock = Icon("clock", SignArt.Clock);
    public static readonly Sprite Lock = Icon("lock", SignArt.Lock);
    public static readonly Sprite Chat = Icon("chat", SignArt.Chat);
    public static readonly Sprite Globe = Icon("globe", SignArt.Globe);
    public static readonly Sprite Music = Icon("music", SignArt.Music);
    public static readonly Sprite Speaker = Icon("speaker", SignArt.Speaker);
    public static readonly Sprite Bell = Icon("bell", SignArt.Bell);
    public static readonly Sprite Cloud = Icon("cloud", SignArt.Cloud);
    public static readonly Sprite Shield = Icon("shield", SignArt.Shield);
    public static readonly Sprite Download = Icon("download", SignArt.Download);

    public static readonly Sprite GiftClosed = Gift(Palette.Red, Palette.Gold, open: false);
    public static readonly Sprite GiftOpen = Gift(Palette.Red, Palette.Gold, open: true);
    public static readonly Sprite LetterTile = Icon("letter tile", KeepsakeArt.LetterTile);
    public static readonly Sprite StarEmpty = Icon("star empty", KeepsakeArt.StarEmpty);

    // The events tell the items on the letters apart by these names.
    public static readonly Sprite Star = Icon("fantastic_kucuk_star", KeepsakeArt.Star);
    public static readonly Sprite Teddy = Icon("fantastic_kucuk_teddy", KeepsakeArt.Teddy);
    public static readonly Sprite Strawberry = Icon("fantastic_kucuk_strawberry", KeepsakeArt.Strawberry);
    public static readonly Sprite Daisy = Icon("fantastic_kucuk_daisy", KeepsakeArt.Daisy);

    public static readonly Sprite Gear = Glyph("gear", GearShape);
    public static readonly Sprite ArrowLeft = Glyph("arrow left", ArrowShape);
    public static readonly Sprite Cross = Glyph("cross", () => Line("M23 21L77 75M77 21L23 75", 21));
    public static readonly Sprite Tick = Glyph("tick", () => Line("M16 51L39 74L84 24", 21));
    public static readonly Sprite Plus = Glyph("plus", () => Line("M50 16V80M18 48H82", 22));
    public static readonly Sprite Play = Glyph("play", () => Svg("M30 17L83 48L30 79Z").Grown(8));

    /// <summary>
    /// The name is also the key, so it has to hold everything that changes the picture. Two threads
    /// may both build a sprite, but GetOrAdd gives them the one that was stored.
    /// </summary>
    public static Sprite Gift(SKColor box, SKColor ribbon, bool open) =>
        Gifts.GetOrAdd($"gift {box} {ribbon} {open}", name => Icon(name, canvas => TreasureArt.Gift(canvas, box, ribbon, open)));

    private static Sprite Icon(string name, Action<SKCanvas> paint) => Sprite.Icon(name, 100, 100, paint);

    /// <summary>
    /// The shadow lies 5 units lower, which is why the outlines are centred near y 48 rather than
    /// 50: shape and shadow together then sit in the middle of the box.
    /// </summary>
    private static Sprite Glyph(string name, Func<SKPath> outline) => Icon(name, canvas =>
    {
        var shape = outline();
        canvas.Fill(shape.Moved(0, 5), Palette.Navy.Faded(0.32f));
        canvas.Fill(shape, Palette.White);
    });

    private static SKPath ArrowShape() => Line("M82 48H22M47 18L17 48L47 78", 20);

    private static SKPath GearShape()
    {
        // A tooth spans y 4 to 28 and is turned about the gear's centre at y 48. It therefore
        // stands 11 units out from the disc of radius 33, and its inner end, 20 from the centre,
        // stays clear of the hole of radius 15.
        var teeth = Enumerable.Range(0, 8).Select(i => Box(40, 4, 20, 24, 5).Turned(i * 45, 50, 48));
        return Circle(50, 48, 33).Plus(teeth).Minus(Circle(50, 48, 15));
    }
}
