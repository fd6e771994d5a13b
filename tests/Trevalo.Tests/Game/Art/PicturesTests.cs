/*
 * Checks the catalogue of painted pictures: the names must match those built from the city list,
 * the months and the backgrounds, and the paintings must be opaque, distinct and repeatable. Paint
 * draws a picture into a small bitmap and returns its bytes, which the tests compare. Painting
 * also runs on several threads at once, so it must not depend on shared changing state.
 */
using System.Security.Cryptography;
using SkiaSharp;
using Trevalo.Game;
using Trevalo.Game.Art;

namespace Trevalo.Tests.Game.Art;

public class PicturesTests
{
    [Fact]
    public void ThePicturesAreExactlyThoseTheGameAsksFor()
    {
        // The name "0" stands in rows without a picture and is skipped here; the last assertion
        // makes sure that no such picture exists.
        var cities = CityList.city.SelectMany(row => row.city_images).Where(name => name != "0").Distinct();
        string[] paths =
        [
            .. cities.SelectMany(name => new[] { "city/" + name, "city/thumb/" + name }),
            .. Enumerable.Range(1, 12).Select(month => $"months/{month:00}"),
            "backgrounds/home",
            "backgrounds/splash",
        ];

        Assert.All(paths, path => Assert.Equal(path, Pictures.Find(path)?.Name));
        // The line above finds missing pictures, this one finds pictures that nothing asks for.
        Assert.Empty(Pictures.All.Select(picture => picture.Name).Except(paths));
        Assert.Null(Pictures.Find("city/0"));
    }

    [Fact]
    public void EveryPictureCoversItsBoxAndNoTwoAreTheSame()
    {
        var painted = Pictures.All.AsParallel().Select(picture => (picture.Name, Pixels: Paint(picture))).ToList();

        // The engine draws nothing behind a picture, so a gap would show what was there before.
        Assert.Empty(painted.Where(picture => picture.Pixels.Chunk(4).Any(pixel => pixel[3] < 250)).Select(picture => picture.Name));
        // Hashes stand in for the pixels so that equal pictures can be found without comparing
        // every pair.
        Assert.Equal(painted.Count, painted.DistinctBy(picture => Convert.ToHexString(SHA256.HashData(picture.Pixels))).Count());
    }

    [Fact]
    public void APictureIsTheSameOnEveryThreadAndEveryTime()
    {
        var picture = Pictures.Find("city/amsterdam5")!;
        byte[] first = Paint(picture);

        Assert.All(ParallelEnumerable.Range(0, 8).Select(_ => Paint(picture)).ToList(), again => Assert.Equal(first, again));
    }

    private static byte[] Paint(Sprite picture)
    {
        const int Width = 72;
        using var bitmap = new SKBitmap(Width, (int)(Width * picture.Size.Height / picture.Size.Width));
        using var canvas = new SKCanvas(bitmap);
        // Starts from full transparency, so any spot the picture leaves bare keeps a low alpha.
        canvas.Clear();
        picture.Paint(canvas, bitmap.Info.Size);
        return bitmap.Bytes;
    }
}
