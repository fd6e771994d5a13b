namespace Trevalo.Game;

/// <summary>One reward of an event's gift, which comes out of the box to its resting place.</summary>
/// <param name="rest">Where it comes to rest, measured from its parent.</param>
public sealed class GiftSlot(Vector2 rest) : Node
{
    public Image Icon = null!;
    public Label AmountText = null!;

    /// <summary>Puts a reward into the box; without one the slot stays hidden.</summary>
    public void Pack(Gift? reward, Node box)
    {
        (Active, Position, Scale) = (reward != null, box.Position, 0);
        if (reward != null)
            (Icon.Sprite, AmountText.Text) = (reward.Icon, reward.type == "coin" ? $"{reward.amount}" : $"x{reward.amount}");
    }

    public void Emerge()
    {
        this.ScaleTo(1, 0.5f);
        this.MoveTo(Parent!.WorldPosition + (rest / Screen.WorldUnit), 1).Delay(0.2f);
    }
}
