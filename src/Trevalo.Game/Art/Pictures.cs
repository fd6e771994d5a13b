using Trevalo.Game.Art.Places;

namespace Trevalo.Game.Art;

/// <summary>The painted backgrounds: cities and their thumbnails, the months, the home page and the start-up screen.</summary>
public static class Pictures
{
    public const string CityFolder = "city/";
    public const string ThumbnailFolder = "city/thumb/";

    private static readonly OrderedDictionary<string, Sprite> Sprites = new(
        Gazetteer.Read().SelectMany(SpritesOf).Select(sprite => KeyValuePair.Create(sprite.Name, sprite)));

    /// <summary>Every picture, in the order of the table of places.</summary>
    public static IEnumerable<Sprite> All => Sprites.Values;

    public static Sprite? Find(string path) => Sprites.GetValueOrDefault(path);

    private static IEnumerable<Sprite> SpritesOf(Place place)
    {
        yield return Sprite.Picture(place.Path, Poster.Width, Poster.Height, canvas => Poster.Paint(canvas, place));
        if (place.Path.StartsWith(CityFolder, StringComparison.Ordinal))
        {
            string path = ThumbnailFolder + place.Path[CityFolder.Length..];
            yield return Sprite.Picture(path, Poster.ThumbnailWidth, Poster.ThumbnailHeight, canvas =>
                Poster.PaintThumbnail(canvas, place));
        }
    }
}
