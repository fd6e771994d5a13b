namespace Trevalo.Engine.Assets;

/// <summary>The resource store. Paths use "/" and carry no extension.</summary>
public static class Resources
{
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Finds the sprite of a path. Pictures are painted by code, so the game supplies them.</summary>
    public static Func<string, Sprite?> SpriteSource { get; set; } = _ => null;

    /// <summary>A JSON text resource, as UTF-8.</summary>
    public static byte[] LoadText(string path) => File.ReadAllBytes(Path.Combine(Folder, path + ".json"));

    public static Sprite? LoadSprite(string path) => SpriteSource(path);
}
