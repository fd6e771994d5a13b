using SkiaSharp;

namespace Trevalo.Engine.Typography;

/// <summary>The machine's own fonts, for a build that could not fetch ours.</summary>
internal static class SystemFonts
{
    private const string LinuxFolder = "/usr/share/fonts";

    /// <summary>Upright bold faces first, and among them the plain sans-serif ones.</summary>
    public static FontFace[] Load() =>
    [
        .. Installed().OfType<SKTypeface>()
            .OrderBy(typeface => (typeface.IsItalic, !typeface.IsBold, typeface.FontWidth != (int)SKFontStyleWidth.Normal))
            .ThenBy(typeface => typeface.FamilyName is not ("Segoe UI" or "Helvetica Neue" or "Noto Sans" or "DejaVu Sans"))
            .Select(typeface => new FontFace(typeface)),
    ];

    // Our Skia for Linux needs no fontconfig, and so knows of no fonts by itself.
    private static IEnumerable<SKTypeface?> Installed() => Directory.Exists(LinuxFolder)
        ? Directory.EnumerateFiles(LinuxFolder, "*.?t?", SearchOption.AllDirectories).Select(path => SKTypeface.FromFile(path))
        : SKFontManager.Default.FontFamilies.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold));
}
