/*
 * Checks tween timing and final values on one node whose parent is moved and scaled, so that world
 * positions differ from local ones. Each test starts tweens, advances the stage's clock by hand
 * and compares the node with the value worked out for that moment.
 */
namespace Trevalo.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly Node node = new();
    private readonly BareStage stage;

    public TweenTests() => stage = new BareStage(new Node { X = 300, Scale = 2, Children = { node } });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheStartValueIsTakenWhenTheDelayEnds()
    {
        node.ScaleTo(4, 1).Delay(1);
        stage.Advance(0.5f);
        node.Scale = 0;
        stage.Advance(1);

        // Half a second into the move from 0 to 4 the default easing has covered three quarters,
        // which gives 3. Starting from the old scale of 1 would give 3.25.
        Assert.Equal(3, node.Scale, 0.01);
    }

    [Fact]
    public void TheLaterOfTwoWinsAndTheEarlierStillCompletes()
    {
        bool completed = false;
        node.MoveX(4, 2).OnComplete(() => completed = true);
        node.MoveY(3, 2);
        // With no duration it sets X once at 0.5 seconds, and the first move, which runs until 2,
        // must not take X back.
        node.MoveX(-1, 0).Delay(0.5f);
        stage.Advance(2);

        Assert.Equal(0, Vector2.Distance(new Vector2(-1, 3), node.WorldPosition), 0.001);
        Assert.True(completed);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void OverlappingPunchesAndShakesEndAtRest()
    {
        for (int i = 0; i < 4; i++)
        {
            node.PunchScale(0.5f, 0.4f);
            node.ShakePosition(0.4f, new Vector2(30, 0), vibrato: 15);
            // Each round starts 0.05 seconds after the last while its motions take 0.4, so all
            // four overlap.
            stage.Advance(0.05f);
        }

        Assert.NotEqual(1, node.Scale);
        stage.Advance(1);
        Assert.Equal((1, Vector2.Zero), (node.Scale, node.Position));
    }

    [Fact]
    public void ARotationMakesEveryTurnOfEveryLoop()
    {
        node.RotateTo(720, 1).Eased(Ease.Linear).Loops(2);
        stage.Advance(1.75f);

        // The second loop is three quarters done: 0.75 x 720 = 540. Reducing angles to a single
        // turn would give 180.
        Assert.Equal(540, node.Rotation, 0.1);
    }

    [Fact]
    public void APathPassesThroughItsPoints()
    {
        var (via, end) = (new Vector2(-2, 2), new Vector2(2, 4));
        node.MoveAlong([via, end], 5).Eased(Ease.Linear);

        stage.AdvanceUntil(() => Vector2.Distance(node.WorldPosition, via) < 0.03f, limit: 4);
        stage.Advance(5);
        Assert.Equal(0, Vector2.Distance(node.WorldPosition, end), 0.001);
    }
}
