namespace Trevalo.Game.Scenes;

/// <summary>A prize before rays that turn for as long as it is shown, unless a dialog lies over it.</summary>
public sealed class Reward : Component
{
    private const float DegreesPerSecond = 20;

    private readonly Image rays;

    public Reward(Sprite? prize, float y, float size = 280)
    {
        Y = y;
        rays = Children.Add(new Picture(Pieces.Rays, 0, 0, size * 2));
        Children.Add(new Picture(prize, 0, 0, size));
    }

    protected override void Update() => SlowTurn.Turn(rays, DegreesPerSecond, Pieces.RaysPeriod);
}
