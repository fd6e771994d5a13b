/*
 * Encodes a snapshot of a surface and writes it to a path, replacing any file there.
 */
using SkiaSharp;

namespace Trevalo.Engine.Graphics;

public static class Png
{
    public static void SavePng(this SKSurface surface, string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
