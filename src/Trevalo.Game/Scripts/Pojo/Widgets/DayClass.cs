namespace Trevalo.Game;

/// <summary>One cell of the calendar.</summary>
public sealed class DayClass : Node
{
    public Image DayImage = null!;
    public Label DayText = null!;
    public Image DayStarImage = null!;
    public Button DayButton = null!;
}
