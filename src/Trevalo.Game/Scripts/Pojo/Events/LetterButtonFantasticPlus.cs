namespace Trevalo.Game;

/// <summary>A floating "+ amount" with an event's icon. It destroys itself at the end of its way.</summary>
public sealed class LetterButtonFantasticPlus : Component
{
    /// <summary>The seconds that <see cref="FlyInto"/> takes to reach the button.</summary>
    public const float ArrivalTime = 2;

    public Label LetterLabel = null!;
    public Image CollectImage = null!;

    private const float RisenScale = 1.5f;

    /// <summary>Between the board's top and a risen label, and between two risen labels, in world units.</summary>
    private const float Clearance = 0.06f;

    private Node? destination;

    /// <summary>Where a rising label comes to rest.</summary>
    private Vector2? rest;

    /// <summary>Rises in a lane of its own to just above the board, so that it covers no tile and no other label.</summary>
    public void RiseFrom(Node tile)
    {
        var risen = Size * RisenScale / Screen.WorldUnit;
        float cell = MathF.Abs(GamePage.letterstransformx[0] - GamePage.letterstransformx[1]);
        float boardTop = GamePage.letterstransformy.Max() + (cell / 2);
        var others = Parent!.Children.OfType<LetterButtonFantasticPlus>().Select(label => label.rest).OfType<Vector2>();
        rest = RestingPlace(new Vector2(tile.WorldX, boardTop + Clearance + (risen.Y / 2)), risen, [.. others]);
        WorldPosition = new Vector2(rest.Value.X, tile.WorldY);
        this.ScaleTo(RisenScale, 2);
        this.MoveY(rest.Value.Y, 2);
        this.FadeGroupTo(0, 1).Delay(1).OnComplete(Destroy);
    }

    /// <summary>
    /// Where a label of this size, in world units, rests on the screen and clear of labels resting at the places taken:
    /// at the place wanted, or a whole label's room or more to one side of it, or failing that a line higher.
    /// </summary>
    public static Vector2 RestingPlace(Vector2 wanted, Vector2 size, IReadOnlyCollection<Vector2> taken)
    {
        float edge = MathF.Max(0, (Screen.Width / Screen.WorldUnit / 2) - (size.X / 2));
        float middle = Math.Clamp(wanted.X, -edge, edge);
        var room = size + new Vector2(Clearance);
        for (int line = 0; ; line++)
        {
            for (int step = 0; step <= 2 * taken.Count; step++)
            {
                float offset = (step + 1) / 2 * (step % 2 == 1 ? 1 : -1) * room.X;
                var place = new Vector2(Math.Clamp(middle + offset, -edge, edge), wanted.Y + (line * room.Y));
                if (taken.All(other => MathF.Abs(other.X - place.X) > room.X * 0.999f || MathF.Abs(other.Y - place.Y) > room.Y * 0.999f))
                    return place;
            }
        }
    }

    public void FlyInto(EventButton button)
    {
        (destination, WorldPosition, Scale) = (button, button.GainPosition, 0);
        this.ScaleTo(1.2f, 1).Delay(0.4f).OnComplete(() =>
        {
            this.MoveTo(button.Icon.WorldPosition, 0.6f);
            this.ScaleTo(0.6f, 0.6f);
            this.FadeGroupTo(0, 0.3f).Delay(0.5f).OnComplete(Destroy);
        });
    }

    protected override void Update()
    {
        // It lies over every page, so it must not outstay its button.
        if (destination is { Active: false })
            Destroy();
    }
}
