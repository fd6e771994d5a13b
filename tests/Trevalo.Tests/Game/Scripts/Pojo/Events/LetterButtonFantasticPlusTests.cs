using Trevalo.Game;
using Trevalo.Game.Art;

namespace Trevalo.Tests.Game.Scripts.Pojo.Events;

public sealed class LetterButtonFantasticPlusTests
{
    private static readonly Vector2 Label = new(1, 0.4f);

    /// <summary>A label and the gap that it keeps to the next, in world units.</summary>
    private static readonly Vector2 Room = Label + new Vector2(0.06f);

    /// <summary>Half the screen's width, in world units.</summary>
    private static readonly float Edge = Screen.Width / Screen.WorldUnit / 2;

    public static TheoryData<float, float[], float, float> Places => new()
    {
        // wanted x, the x of labels already resting on the line, then where the next comes to rest
        { 0, [], 0, 0 },
        { Edge, [], Edge - 0.5f, 0 },
        { 0, [0], Room.X, 0 },
        { 0, [0, Room.X], -Room.X, 0 },
        { 0.2f, [0], 0.2f + Room.X, 0 },
        { -Edge, [-Edge + 0.5f], -Edge + 0.5f + Room.X, 0 },
        { 0, [-2 * Room.X, -Room.X, 0, Room.X, 2 * Room.X], 0, Room.Y },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void ALabelRestsBesideTheOthersWhileTheLineHasRoomAndAboveThemWhenNot(float wanted, float[] taken, float x, float y)
    {
        var place = LetterButtonFantasticPlus.RestingPlace(new Vector2(wanted, 0), Label, [.. taken.Select(other => new Vector2(other, 0))]);
        Assert.Equal(x, place.X, 3);
        Assert.Equal(y, place.Y, 3);
    }

    [Fact]
    public void LabelsRisingTogetherComeToRestApartAndAboveTheBoard()
    {
        // A Sunday: the word's letters count, and two of its tiles carry daisies.
        using var game = TestGame.AtLevel(32, now: new DateTime(2026, 3, 15, 10, 0, 0), edit: (state, _) => state.strFeature3 = "0315x1x0");
        var cells = game.ReadableWord().Cells;
        foreach (var marker in cells.TakeLast(2).Select(cell => GamePage.TileOn(cell).CollectImage))
            (marker.Sprite, marker.Active) = (Icons.Daisy, true);
        game.Flick(cells);
        game.Advance(1.9f);

        var labels = EventPlay.PlusLabels().Select(RectOf).ToList();
        float cell = MathF.Abs(GamePage.letterstransformx[0] - GamePage.letterstransformx[1]);
        Assert.Equal(3, labels.Count);
        Assert.All(labels, label => Assert.True(label.Bottom > GamePage.letterstransformy.Max() + (cell / 2)));
        Assert.All(labels, label => Assert.InRange(label.Left, -Edge, Edge - label.Width));
        Assert.DoesNotContain(labels, label => labels.Any(other => other != label && other.IntersectsWith(label)));
    }

    /// <summary>Its box in world units, y up: "bottom" is its lower edge.</summary>
    private static System.Drawing.RectangleF RectOf(LetterButtonFantasticPlus label)
    {
        var size = label.Size * label.Scale / Screen.WorldUnit;
        return new(label.WorldX - (size.X / 2), label.WorldY - (size.Y / 2), size.X, size.Y);
    }
}
