/*
 * Finds a face for a character in three stages: the shipped face preferred for its script, then
 * the other shipped fallbacks, then the system faces. For runs all three and ends with Primary, so
 * it has a face to return even when none holds the character. Each face sits in a Lazy, so its
 * file is read on first use and the outcome is kept, including null for a file that gave no
 * typeface.
 */
using SkiaSharp;

namespace Trevalo.Engine.Typography;

/// <summary>The shipped fonts, each loaded when a text first needs it, and the machine's own for whatever they lack.</summary>
public static class Fonts
{
    private static readonly Lazy<FontFace[]> SystemFaces = new(SystemFonts.Load);
    private static readonly Lazy<FontFace?> Black = Load("Montserrat_900Black");
    private static readonly Lazy<FontFace?> Bold = Load("Montserrat_700Bold");
    private static readonly Lazy<FontFace?> Sans = Load("NotoSans_800ExtraBold");
    private static readonly Lazy<FontFace?> Hebrew = Load("Rubik_700Bold");
    private static readonly Lazy<FontFace?> Arabic = Load("NotoSansArabic_800ExtraBold");
    private static readonly Lazy<FontFace?> Thai = Load("NotoSansThai_800ExtraBold");
    private static readonly Lazy<FontFace?> Japanese = Load("NotoSansJP_800ExtraBold");
    private static readonly Lazy<FontFace?> Korean = Load("NotoSansKR_800ExtraBold");
    /// <summary>
    /// Must stay below the fields it lists: static initializers run in textual order, and a field
    /// further down would still be null here. The order is also the order of search.
    /// </summary>
    private static readonly Lazy<FontFace?>[] Fallbacks = [Sans, Japanese, Korean, Arabic, Hebrew, Thai];

    /// <summary>
    /// Falls back to a system face that has at least a Latin A, then to the library's default
    /// typeface, so callers need no null check.
    /// </summary>
    public static FontFace Primary(FontWeight weight) =>
        (weight == FontWeight.Black ? Black : Bold).Value
        ?? Array.Find(SystemFaces.Value, face => face.Has('A'))
        ?? new FontFace(SKTypeface.Default);

    /// <summary>The shipped face that draws a character, if any does.</summary>
    public static FontFace? Shipped(int codePoint, FontWeight weight = FontWeight.Black)
    {
        // By script first: Montserrat holds a few Greek letters, which would not match the rest of their word.
        var preferred = codePoint switch
        {
            >= 0x0370 and <= 0x03FF => Sans,
            (>= 0x0590 and <= 0x05FF) or (>= 0xFB1D and <= 0xFB4F) => Hebrew,
            (>= 0x0600 and <= 0x06FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Arabic,
            >= 0x0E00 and <= 0x0E7F => Thai,
            (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => Korean,
            >= 0x3000 => Japanese,
            _ => weight == FontWeight.Black ? Black : Bold,
        };
        // The query is lazy, so faces are loaded one by one only until one has the character, and
        // those that failed to load are passed over. A Greek alpha, 0x03B1, tries Sans first and
        // loads nothing else if Sans has it.
        return Fallbacks.Prepend(preferred).Select(face => face.Value).FirstOrDefault(face => face?.Has(codePoint) == true);
    }

    internal static FontFace For(int codePoint, FontWeight weight) =>
        Shipped(codePoint, weight) ?? Array.Find(SystemFaces.Value, face => face.Has(codePoint)) ?? Primary(weight);

    private static Lazy<FontFace?> Load(string name) => new(() =>
        SKTypeface.FromFile(Path.Combine(Resources.Folder, "fonts", name + ".ttf")) is { } typeface ? new FontFace(typeface) : null);
}
