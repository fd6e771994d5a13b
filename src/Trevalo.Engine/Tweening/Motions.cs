namespace Trevalo.Engine.Tweening;

/// <summary>The tweens that a node can be given. Positions are world positions.</summary>
public static class Motions
{
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        Tweens.Add(new Tween(node, Channel.Position, duration, () =>
        {
            var from = node.WorldPosition;
            return t => node.WorldPosition = Vector2.Lerp(from, position, t);
        }));

    public static Tween MoveX(this Node node, float x, float duration) =>
        To(node, Channel.X, () => node.WorldX, value => node.WorldX = value, x, duration);

    public static Tween MoveY(this Node node, float y, float duration) =>
        To(node, Channel.Y, () => node.WorldY, value => node.WorldY = value, y, duration);

    /// <summary>Moves along a Catmull-Rom curve from wherever the node is, through the points in turn.</summary>
    public static Tween MoveAlong(this Node node, Vector2[] points, float duration) =>
        Tweens.Add(new Tween(node, Channel.Position, duration, () =>
        {
            var curve = new Curve([node.WorldPosition, .. points]);
            return t => node.WorldPosition = curve.At(t);
        }));

    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        To(node, Channel.Scale, () => node.Scale, value => node.Scale = value, scale, duration);

    /// <summary>Turns to an angle that may lie past 360, making every full turn on the way.</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        To(node, Channel.Rotation, () => node.Rotation % 360, value => node.Rotation = value, degrees, duration);

    /// <summary>Fades what the node itself draws.</summary>
    public static Tween FadeTo(this Node node, float opacity, float duration) =>
        To(node, Channel.Opacity, () => node.Opacity, value => node.Opacity = value, opacity, duration);

    /// <summary>Fades the node with everything in it.</summary>
    public static Tween FadeGroupTo(this Node node, float alpha, float duration) =>
        To(node, Channel.GroupAlpha, () => node.GroupAlpha, value => node.GroupAlpha = value, alpha, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        To(image, Channel.Fill, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    public static Tween VolumeTo(this AudioSource source, float volume, float duration) =>
        To(source, Channel.Volume, () => source.Volume, value => source.Volume = value, volume, duration);

    /// <summary>Counts from one integer to another, reporting the value reached in every frame.</summary>
    public static Tween Count(this Node node, int from, int to, float duration, Action<int> show) =>
        To(node, Channel.Count, () => from, value => show((int)MathF.Round(value)), to, duration);

    /// <summary>Swings the scale out by an amount and lets it die away.</summary>
    /// <param name="vibrato">Swings a second.</param>
    public static Tween PunchScale(this Node node, float amount, float duration, int vibrato = 10) =>
        Swing(node, Channel.Scale, duration, vibrato, () =>
        {
            float rest = node.Scale;
            return swing => node.Scale = rest + (amount * swing);
        });

    /// <summary>A punch that never leaves the scale's own axis, so it has no use for a random direction.</summary>
    public static Tween ShakeScale(this Node node, float duration, float strength, int vibrato) =>
        node.PunchScale(strength, duration, vibrato * 2);

    /// <summary>Shakes the node to and fro along a line, given in canvas units, fading out.</summary>
    public static Tween ShakePosition(this Node node, float duration, Vector2 strength, int vibrato) =>
        Swing(node, Channel.Position, duration, vibrato, () =>
        {
            var rest = node.Position;
            return swing => node.Position = rest + (strength * swing);
        });

    private static Tween To(Node node, Channel channel, Func<float> get, Action<float> set, float to, float duration) =>
        Tweens.Add(new Tween(node, channel, duration, () =>
        {
            float from = get();
            return t => set(t == 1 ? to : float.Lerp(from, to, t));
        }));

    private static Tween Swing(Node node, Channel channel, float duration, int vibrato, Func<Action<float>> begin)
    {
        int swings = Math.Max(2, (int)(vibrato * duration));
        var tween = new Tween(node, channel, duration, () =>
        {
            var displace = begin();
            return t => displace(MathF.Sin(t * swings * MathF.PI) * (1 - t));
        })
        { ReturnsToStart = true };
        return Tweens.Add(tween.Eased(Ease.Linear));
    }
}
