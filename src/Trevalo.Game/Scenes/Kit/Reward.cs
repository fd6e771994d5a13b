namespace Trevalo.Game.Scenes;

/// <summary>A prize before rays that turn for as long as it is shown, unless a dialog lies over it.</summary>
public sealed class Reward : Component
{
    private const float DegreesPerSecond = 20;

    /// <summary>Slow rays need no more than this to look smooth, and each step costs a repaint of their square.</summary>
    private const int StepsPerSecond = 20;

    private readonly Image rays;

    public Reward(Sprite? prize, float y, float size = 280)
    {
        Y = y;
        rays = Children.Add(new Picture(Pieces.Rays, 0, 0, size * 2));
        Children.Add(new Picture(prize, 0, 0, size));
    }

    protected override void Update()
    {
        if (IsCovered())
            return;

        double step = Math.Floor(Clock.Time * StepsPerSecond);
        rays.Rotation = (float)(step / StepsPerSecond * DegreesPerSecond % 360);
        Stillness.WakeAt((step + 1) / StepsPerSecond);
    }

    /// <summary>Whether a dialog that takes the whole screen has been opened over the one that shows it.</summary>
    private bool IsCovered()
    {
        for (Node shown = this; shown.Parent is { } parent; shown = parent)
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
