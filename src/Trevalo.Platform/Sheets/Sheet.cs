using SkiaSharp;

namespace Trevalo.Platform.Sheets;

/// <summary>Something that the platform puts over the whole game. It takes the pointer and the back key until it closes.</summary>
public abstract class Sheet : Image
{
    private protected Sheet(SKColor backdrop)
    {
        (Size, Color, CatchesPointer, IsRaised) = (Screen.Size, backdrop, true, true);
        CloseButton.Clicked += Close;
        BackKey.Interceptor = Close;
    }

    internal event Action? Closed;

    public Button CloseButton { get; } = new() { Sprite = SheetLook.Cross, Size = new Vector2(116) };

    private protected void Close()
    {
        if (IsDestroyed)
            return;

        Destroy();
        BackKey.Interceptor = Stage.Overlay.Children.OfType<Sheet>().LastOrDefault() is { } remaining ? remaining.Close : null;
        Closed?.Invoke();
    }
}
