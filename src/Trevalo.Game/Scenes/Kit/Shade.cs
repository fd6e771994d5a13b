namespace Trevalo.Game.Scenes;

/// <summary>Dims the whole page and keeps the pointer from it. Hidden at first, like the dialog in it.</summary>
public sealed class Shade : Image
{
    public Shade(float darkness = 0.68f) =>
        (Size, Color, CatchesPointer, Active) = (Screen.Size, Palette.Navy.Faded(darkness), true, false);
}
