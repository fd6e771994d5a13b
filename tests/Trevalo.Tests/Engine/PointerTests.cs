/*
 * Checks how pointer input finds its target and how window points map to the world. A BareStage
 * holds the nodes, static Pointer calls or the stage's Click and Drag send the input, and a
 * handler on the shared button counts what arrives. xUnit makes a new instance for each case, so
 * every count starts from zero.
 */
namespace Trevalo.Tests.Engine;

public sealed class PointerTests
{
    private readonly Button button = new() { Size = new Vector2(200) };
    private int clicks;

    public PointerTests() => button.Clicked += () => clicks++;

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("transparent", 1)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    [InlineData("shrunk", 0)]
    [InlineData("covered", 0)]
    public void OnlyAButtonWithinReachTakesAClick(string state, int expected)
    {
        // The panel is in every case but active only in "covered", where it fills the screen and
        // takes the click meant for the button.
        var panel = new Node { Size = Screen.Size, CatchesPointer = true, Active = state == "covered" };
        using var stage = new BareStage(new Node { Active = state != "hidden", Children = { button } }, panel);
        button.Opacity = state == "transparent" ? 0 : 1;
        button.Scale = state == "shrunk" ? 0 : 1;
        button.Interactable = state != "disabled";

        stage.Click(button);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItsClippedRowsAreOutOfReach()
    {
        var list = new ScrollView
        {
            Size = new Vector2(400, 600),
            Children = { new Column { Fit = ColumnFit.Content, Children = { button, new Node { Size = new Vector2(200, 800) } } } },
        };
        using var stage = new BareStage(list);

        stage.Drag(button.WorldPosition, button.WorldPosition + new Vector2(0, 4));
        // The column is 200 + 800 = 1000 high in a list of 600, so the offset stops at 1000 - 600
        // = 400 and the button is clipped away.
        Assert.Equal(400, list.Offset);
        stage.Click(button);
        Assert.Equal(0, clicks);

        // The pointer must lie over the list for the wheel to reach it; scrolling back brings the
        // button within reach again.
        Pointer.Move(Vector2.Zero);
        Pointer.Scroll(10);
        stage.Step();
        stage.Click(button);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// In the last case a page of 1080 to 2340 is 540 x 1170 in a window 2000 high, so (2000 -
    /// 1170) / 2 = 415 pixels lie above it.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 540, 0)]
    [InlineData(2000, 1170, 1000, 0)]
    [InlineData(540, 2000, 270, 415)]
    public void TheTopOfTheScreenIsTheSamePlaceInAnyWindow(int width, int height, float x, float y) =>
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 5), new Viewport(width, height).ToWorld(new Vector2(x, y))), 0.001);
}
