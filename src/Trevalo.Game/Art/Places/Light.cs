namespace Trevalo.Game.Art.Places;

/// <summary>The colours of one hour of the day.</summary>
/// <param name="Sunlit">What white looks like in the light.</param>
/// <param name="Shaded">What white looks like in the shade.</param>
/// <param name="Haze">What far things fade to.</param>
/// <param name="Deep">What near things darken to.</param>
/// <param name="Lamps">How far the lights have come on, from 0 to 1.</param>
internal sealed record Light(
    Rgb Zenith, Rgb Sky, Rgb Horizon, Rgb Sunlit, Rgb Shaded, Rgb Haze, Rgb Deep, Rgb Water, Rgb Cloud, float SunHeight, float Lamps)
{
    public static readonly IReadOnlyDictionary<string, Light> ByName = new Dictionary<string, Light>
    {
        ["dawn"] = new(0x6486D8, 0xE6B4D6, 0xFFE6C4, 0xFFE9E0, 0xA398CC, 0xD6B2D6, 0x2F3A72, 0x5C84C8, 0xFFEBE4, 400, 0),
        ["morning"] = new(0x2F9CD6, 0x9EDDE4, 0xFFEDBE, 0xFFF6DE, 0x94A6C6, 0xA6D3D6, 0x0D4652, 0x1F9DB4, 0xFFF9E8, 500, 0),
        ["day"] = new(0x2078DE, 0x68BEF4, 0xDBF4FA, 0xFFFDF6, 0x9BA8D4, 0x9CCDEE, 0x10405E, 0x1684CC, 0xFFFFFF, 620, 0),
        ["noon"] = new(0x1495D8, 0x66D2EA, 0xF2FBE4, 0xFFFCEE, 0x98AECE, 0x9CDAE2, 0x0B4A58, 0x0BA0BE, 0xFFFFFA, 640, 0),
        ["golden"] = new(0xEE8460, 0xFFB262, 0xFFE49E, 0xFFF2D4, 0xA888A4, 0xEEAE88, 0x2B3654, 0x2C809C, 0xFFF2D2, 440, 0),
        ["sunset"] = new(0xC9587E, 0xFF9E6C, 0xFFE49C, 0xFFD9AC, 0x9C6C94, 0xEC8E7C, 0x3F2450, 0x844A86, 0xFFDAB0, 360, 0.2f),
        ["dusk"] = new(0x2E2C7E, 0xA8549E, 0xFFA478, 0xDCA0AE, 0x66549A, 0x985A9C, 0x1D1848, 0x40358A, 0xF79AA0, 270, 0.7f),
        ["twilight"] = new(0x1B3680, 0x6672BE, 0xFFB79A, 0xBCA4C4, 0x545A9E, 0x7672B4, 0x141C4A, 0x27428C, 0xF0B0B8, 250, 0.75f),
        ["night"] = new(0x0B1140, 0x212F7C, 0x6260B4, 0x6E78BE, 0x3A4284, 0x333F8C, 0x0A0F32, 0x15205E, 0x5560AC, 570, 1),
        ["midnight"] = new(0x07183C, 0x11447E, 0x3892AE, 0x5E88B8, 0x2C4A80, 0x1E588C, 0x05142E, 0x0B2E5C, 0x3C78AA, 590, 1),
    };

    /// <summary>The days that a city's five pictures can follow, each hour plainly different from the one before.</summary>
    public static readonly string[][] Days =
    [
        ["dawn", "noon", "sunset", "twilight", "midnight"],
        ["dawn", "day", "golden", "dusk", "night"],
        ["morning", "day", "golden", "dusk", "midnight"],
    ];

    public bool IsNight => Lamps >= 1;

    public Rgb Sun => Horizon.Paler(IsNight ? 0.92f : 0.7f);
}
