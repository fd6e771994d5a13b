using SkiaSharp;

namespace Trevalo.Game.Art.Places;

/// <summary>
/// Paints a place, from the sky forwards. Everything is drawn around the middle of the horizon with heights running upwards.
/// A landmark stays under about 680, where the game's panels begin; what is below the horizon lies behind the tiles.
/// </summary>
internal static class Poster
{
    public const float Width = 1080;
    public const float Height = 2340;
    public const float ThumbnailWidth = 400;
    public const float ThumbnailHeight = 300;
    public const float Top = 1280;
    public const float Bottom = Top - Height;
    public const float Edge = Width / 2;

    private const float ThumbnailTop = 712;

    public static void Paint(SKCanvas canvas, Place place)
    {
        canvas.ClipRect(SKRect.Create(Width, Height));
        canvas.Translate(Edge, Top);
        canvas.Scale(1, -1);

        using var ink = new Ink(canvas);
        var dice = new Dice(place.Path);
        bool sunOnLeft = place.Framing.Shift == 0 ? dice.Odds(0.5f) : place.Framing.Shift > 0;
        var pen = new Pen(ink, place.Light, dice, place) { Side = sunOnLeft ? 1 : -1 };

        Sky.Paint(pen);
        using var skyline = RecordSkyline(pen);
        canvas.DrawPicture(skyline);
        if (place.Ground is Ground.Beach or Ground.Harbour or Ground.River or Ground.Lake)
            Water.Paint(pen, skyline);
        else
            Land.Paint(pen, skyline);
        PaintFeatures(pen, feature => feature.Y < 0);
        Foreground.Paint(pen);
    }

    public static void PaintThumbnail(SKCanvas canvas, Place place)
    {
        canvas.ClipRect(SKRect.Create(ThumbnailWidth, ThumbnailHeight));
        canvas.Scale(ThumbnailWidth / Width);
        canvas.Translate(0, ThumbnailTop - Top);
        Paint(canvas, place);
    }

    // Recorded, because water shows it a second time.
    private static SKPicture RecordSkyline(Pen pen)
    {
        using var recorder = new SKPictureRecorder();
        using var ink = new Ink(recorder.BeginRecording(new SKRect(-Outline.Reach, -20, Outline.Reach, Top)));
        pen = pen with { Ink = ink };
        Horizon.Paint(pen);
        Town.Paint(pen);
        PaintFeatures(pen, feature => feature.Y >= 0);
        Town.PaintTrees(pen);
        return recorder.EndRecording();
    }

    private static void PaintFeatures(Pen pen, Func<Feature, bool> wanted) =>
        (pen with { Floodlit = true }).At(pen.Place.Framing.Shift, 0, pen.Place.Framing.Zoom, view =>
        {
            foreach (var feature in view.Place.Features.Where(wanted))
                view.At(feature.X, feature.Y, feature.Scale, feature.Draw);
        });
}
