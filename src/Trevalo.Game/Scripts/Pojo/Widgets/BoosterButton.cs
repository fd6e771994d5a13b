namespace Trevalo.Game;

/// <summary>A booster, showing either a badge with its free uses or a tag with its price.</summary>
public sealed class BoosterButton : Button
{
    public Node FreePanel = null!, PriceTag = null!;
    public Label FreeNumberText = null!, CoinText = null!;

    public void ShowFreeUses(int count) => (FreePanel.Active, PriceTag.Active, FreeNumberText.Text) = (count > 0, count <= 0, $"{count}");
}
