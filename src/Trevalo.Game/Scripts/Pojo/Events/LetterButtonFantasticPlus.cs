namespace Trevalo.Game;

/// <summary>A floating "+ amount" with an event's icon. It destroys itself at the end of its way.</summary>
public sealed class LetterButtonFantasticPlus : Component
{
    /// <summary>The seconds that <see cref="FlyInto"/> takes to reach the button.</summary>
    public const float ArrivalTime = 2;

    public Label LetterLabel = null!;
    public Image CollectImage = null!;

    private Node? destination;

    public void RiseFrom(Node tile)
    {
        WorldPosition = tile.WorldPosition;
        this.ScaleTo(1.5f, 2);
        this.MoveY(WorldY + MathF.Abs(GamePage.letterstransformx[0] - GamePage.letterstransformx[1]), 2);
        this.FadeGroupTo(0, 1).Delay(1).OnComplete(Destroy);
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
