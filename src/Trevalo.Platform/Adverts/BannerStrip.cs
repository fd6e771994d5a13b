using Trevalo.Platform.Sheets;
using static Trevalo.Platform.Sheets.SheetLook;

namespace Trevalo.Platform.Adverts;

/// <summary>The banner: a quiet strip along the bottom of the screen.</summary>
public sealed class BannerStrip : Image
{
    public const float Height = 150;

    /// <summary>
    /// Positions count from the centre of the screen, so on a height of 1920 the strip lies at (150
    /// - 1920) / 2 = -885 and its lower edge at -960.
    /// </summary>
    internal BannerStrip()
    {
        (Size, Y, Color, CatchesPointer) = (new Vector2(Screen.Width, Height), (Height - Screen.Height) / 2, Backdrop, true);
        Children.Add(new Image { Sprite = Landscape, Size = new Vector2(126, 102), X = -446, CornerRadius = 16 });
        Children.Add(Text(StandInWords.Current.Advertisement, 0, 0, 480, 60, Body(40) with { Color = Haze }));
        Children.Add(AdMark(508, 0, fromRight: true));
    }
}
