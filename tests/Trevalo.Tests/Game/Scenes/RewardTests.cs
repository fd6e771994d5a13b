/*
 * Checks that rotating rays move only where they can be seen, and no more often than a pixel's
 * worth of motion needs. Both tests run a game at level 200 and compare the rotation of nodes
 * before and after time passes.
 */
using Trevalo.Game;
using Trevalo.Game.Scenes;

namespace Trevalo.Tests.Game.Scenes;

public sealed class RewardTests
{
    [Fact]
    public void OfTwoEventPanelsOnlyTheOneInFrontTurnsItsRays()
    {
        using var game = TestGame.AtLevel(200);
        // Among siblings the later child is drawn over the earlier, so after sorting the panel in
        // front is panels[1].
        var panels = new[] { game.Page._weeklyEvent.Panel, game.Page._fantasticDay.Panel }
            .OrderBy(panel => panel.Parent!.Children.ToList().IndexOf(panel)).ToList();
        foreach (var panel in panels)
            panel.Open(() => { });
        game.Advance(1);
        var before = panels.Select(Rays).ToList();
        game.Advance(0.5f);

        // False for the panel behind, true for the one in front. Closing the front one must set
        // the other turning again.
        Assert.Equal([false, true], panels.Select((panel, i) => Rays(panel) != before[i]));
        panels[1].Close();
        game.Advance(0.5f);
        Assert.NotEqual(before[0], Rays(panels[0]));

        static float Rays(EventPanel panel) => panel.Card.Subtree().OfType<Reward>().First().Children[0].Rotation;
    }

    [Theory]
    [InlineData(498, 1079, 11)]
    [InlineData(1080, 2340, 20)]
    public void TheVideoButtonsShineStepsWhenItsRimMovesAPixelAndStandsStillUnderAPanel(int width, int height, int steps)
    {
        using var game = TestGame.AtLevel(200);
        game.Viewport = new(width, height);
        var shine = game.Page._watchVideo.watchButtonShineImage;
        game.AdvanceUntil(() => shine.ActiveInTree);
        game.Render();

        // The expected steps are per second, so three seconds at 20 allow 58 to 61 changes. The
        // slack is for where the count begins within a step.
        Assert.InRange(Steps(3), (3 * steps) - 2, (3 * steps) + 1);
        game.Page._weeklyEvent.Panel.Open(() => { });
        game.Advance(1);
        Assert.Equal(0, Steps(1));

        // Counts the frames in which the angle changed, at 60 frames a second.
        int Steps(float seconds)
        {
            int changes = 0;
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                float before = shine.Rotation;
                game.Step();
                changes += shine.Rotation == before ? 0 : 1;
            }

            return changes;
        }
    }
}
