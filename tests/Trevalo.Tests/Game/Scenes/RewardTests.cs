using Trevalo.Game;
using Trevalo.Game.Scenes;

namespace Trevalo.Tests.Game.Scenes;

public sealed class RewardTests
{
    [Fact]
    public void OfTwoEventPanelsOnlyTheOneInFrontTurnsItsRays()
    {
        using var game = TestGame.AtLevel(200);
        var panels = new[] { game.Page._weeklyEvent.Panel, game.Page._fantasticDay.Panel }
            .OrderBy(panel => panel.Parent!.Children.ToList().IndexOf(panel)).ToList();
        foreach (var panel in panels)
            panel.Open(() => { });
        game.Advance(1);
        var before = panels.Select(Rays).ToList();
        game.Advance(0.5f);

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

        Assert.InRange(Angles(3).Count, 3 * steps, (3 * steps) + 1);
        game.Page._weeklyEvent.Panel.Open(() => { });
        game.Advance(1);
        Assert.Single(Angles(1));

        HashSet<float> Angles(float seconds)
        {
            HashSet<float> seen = [];
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                game.Step();
                seen.Add(shine.Rotation);
            }

            return seen;
        }
    }
}
