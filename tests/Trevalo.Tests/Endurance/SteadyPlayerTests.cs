/*
 * Plays level after level by swiping words that can be read on the board, to show that play never
 * stalls and that nothing accumulates. Play wins a number of levels and ends with the next one
 * open. Census goes to the home page, measures what is alive there and returns to the level, so it
 * can stand between two calls of Play.
 */
using Trevalo.Game;
using Xunit.Abstractions;

namespace Trevalo.Tests.Endurance;

/// <summary>A player who simply plays on, day after day, taking the words in no particular order.</summary>
public sealed class SteadyPlayerTests(ITestOutputHelper output)
{
    /// <summary>
    /// The seed is fixed and each test gets its own instance, so the order of words repeats from
    /// run to run.
    /// </summary>
    private readonly Random random = new(7);

    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Fact]
    public void NothingPilesUpOverManyLevels()
    {
        using var game = TestGame.FirstRun();
        int levels = Effort.Choose(60, 1000);
        Play(game, levels / 2);
        // The comparison starts halfway, so what is loaded once in the first half does not count
        // as growth.
        var halfway = Census(game);
        Play(game, levels / 2);
        var end = Census(game);

        output.WriteLine($"after {levels / 2} levels {halfway}, after {levels} {end}");
        Assert.Equal(levels + 1, game.Progress.level);
        Assert.InRange(end.Nodes, 0, halfway.Nodes);
        Assert.InRange(end.Motions, 0, halfway.Motions + 2);
        Assert.InRange(end.Kilobytes, 0, halfway.Kilobytes + 1024);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void TheFirstLevelsCanBeWonInEveryLanguage(string language)
    {
        using var game = TestGame.Launched(1, language);
        int levels = Effort.Choose(4, 40);
        Play(game, levels);

        Assert.Equal(levels + 1, game.Progress.level);
    }

    [Fact]
    public void PlayGoesOnPastTheEndOfTheList()
    {
        // The list has 9665 levels, so the second win leads past its end. The number shown goes on
        // rising while the level comes from earlier in the list, and one more win shows that it
        // can be played.
        using var game = TestGame.AtLevel(9664);
        Play(game, 2);

        Assert.Equal(("LEVEL 9666", 166), (game.Page.levelText.Text, game.Page.templogo.level));
        Play(game, 1);
    }

    /// <summary>What is alive on the home page, apart from the last level's word slots, which wait there for the next level.</summary>
    private static (int Nodes, int Motions, long Kilobytes) Census(TestGame game)
    {
        game.WaitForBoard();
        game.PressBack();
        // Gives passing motions time to finish, so that the count shows what stays.
        game.Advance(20);
        // These records grow with play and would be measured as memory that the game holds.
        game.Services.Events.Clear();
        game.Services.Loads.Clear();
        int nodes = Stage.Root.Subtree().Count(node => !node.IsWithin(game.Page.FoundWordsPanel));
        var census = (nodes, Tweens.Count + Routines.Count, GC.GetTotalMemory(forceFullCollection: true) / 1024);
        game.Click(game.Page.startButton);
        return census;
    }

    private void Play(TestGame game, int levels)
    {
        var page = game.Page;
        for (int level = 0; level < levels; level++)
        {
            game.WaitForBoard();
            for (int left = page.kalanKelimeler.Count; left > 0; left--)
            {
                // Worked out anew for each word, since removing one changes what can be read. With
                // none readable the index below would throw, so a dead end fails the test.
                var readable = BoardRules.ReadableWords(GamePage.BoardLetters(), page.constcolumn, page.kalanKelimeler, page.user_language);
                game.Swipe(readable[random.Next(readable.Count)]);
                Assert.Equal(left - 1, page.kalanKelimeler.Count);
            }

            game.Win();
            game.Next();
            game.PassPanels();

            // Eight levels make a day, so a long run also passes through daily and weekly changes.
            game.Calendar.Advance(TimeSpan.FromHours(3));
            // About one level in eight is left for the home page and entered again.
            if (random.Next(8) == 0)
            {
                game.WaitForBoard();
                game.PressBack();
                game.Click(page.startButton);
            }
        }
    }
}
