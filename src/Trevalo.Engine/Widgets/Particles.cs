namespace Trevalo.Engine.Widgets;

/// <summary>A burst of small sprites from within its box. Each one's path is a function of the time since the burst.</summary>
public sealed class Particles : Node
{
    private Drawing[]? drawings;
    private double startedAt = double.NegativeInfinity;

    public required Sprite[] Sprites { get; init; }

    public int Count { get; init; } = 12;

    public float ParticleSize { get; init; } = 40;

    public float Lifetime { get; init; } = 0.7f;

    /// <summary>How far the fastest particle travels along each axis, in canvas units.</summary>
    public Vector2 Reach { get; init; } = new(200);

    /// <summary>How far a particle has fallen by the end of its life, in canvas units.</summary>
    public float Fall { get; init; }

    public void Play() => startedAt = Clock.Time;

    public void Stop() => startedAt = double.NegativeInfinity;

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Clock.Time - startedAt >= Lifetime)
            return;

        drawings ??= [.. Sprites.Select(sprite => new SpriteDrawing(sprite, new Vector2(ParticleSize), 0))];
        for (int i = 0; i < Count; i++)
        {
            float age = (float)(Clock.Time - startedAt) / (Lifetime * float.Lerp(0.6f, 1, Noise(i, 0)));
            if (age >= 1)
                continue;

            var (sin, cos) = MathF.SinCos((i + Noise(i, 1)) * MathF.Tau / Count);
            float travelled = (1 - MathF.Pow(1 - age, 3)) * float.Lerp(0.35f, 1, Noise(i, 2));
            var start = new Vector2(Noise(i, 3) - 0.5f, Noise(i, 4) - 0.5f) * Size;
            var placing = Matrix3x2.CreateScale(float.Lerp(0.5f, 1, Noise(i, 5)) * (1 - (age * age * age)))
                * Matrix3x2.CreateRotation((Noise(i, 6) - 0.5f) * (3 + (8 * age)))
                * Matrix3x2.CreateTranslation(start + (new Vector2(cos, sin) * Reach * travelled) - new Vector2(0, Fall * age * age));
            list.Add(drawings[i % drawings.Length], state with { ToPixels = placing * state.ToPixels });
        }
    }

    // Drawing takes nothing from the game's random sources, so a run plays the same whether or not it is drawn.
    private float Noise(int particle, int trait) => (HashCode.Combine(startedAt, GetHashCode(), particle, trait) & 0xFFFF) / 65536f;
}
