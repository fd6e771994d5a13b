namespace Trevalo.Game.Scenes;

/// <summary>
/// Rays that turn slowly behind a prize or a button. Each step costs a repaint of their square, so they step only when
/// their rim has moved by a pixel, at most 20 times a second, and stand still while a dialog lies over them.
/// </summary>
public static class SlowTurn
{
    private const int MostStepsPerSecond = 20;

    /// <summary>Sets the rays' angle for this moment; called in every update while they are shown.</summary>
    /// <param name="period">The angle after which the rays look the same again: they step through its whole parts, so that
    /// the same few angles come back.</param>
    public static void Turn(Node rays, float degreesPerSecond, float period)
    {
        if (!rays.ActiveInTree || IsCovered(rays))
            return;

        float rimPixelsPerSecond = rays.Size.X / 2 * Screen.PixelsPerUnit * degreesPerSecond * MathF.PI / 180;
        float fewestDegrees = degreesPerSecond / Math.Clamp(MathF.Ceiling(rimPixelsPerSecond), 1, MostStepsPerSecond);
        float degrees = period / MathF.Max(1, MathF.Floor(period / fewestDegrees));
        double stepsPerSecond = degreesPerSecond / degrees;
        double step = Math.Floor(Clock.Time * stepsPerSecond);
        rays.Rotation = (float)(step * degrees % period);
        Stillness.WakeAt((step + 1) / stepsPerSecond);
    }

    /// <summary>Whether a dialog that takes the whole screen has been opened over the page or dialog that shows it.</summary>
    private static bool IsCovered(Node node)
    {
        for (Node shown = node; shown.Parent is { } parent; shown = parent)
        {
            for (int i = parent.Children.Count - 1; parent.Children[i] != shown; i--)
            {
                if (parent.Children[i] is { Active: true, CatchesPointer: true } over && over.Size == Screen.Size)
                    return true;
            }
        }

        return false;
    }
}
