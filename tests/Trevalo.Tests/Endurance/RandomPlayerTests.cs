/*
 * Sets the random player loose under the ledger's audit, one run for each seed. Stretches of
 * random input alternate with a proof that a word can still be found.
 */
using Xunit.Abstractions;

namespace Trevalo.Tests.Endurance;

public sealed class RandomPlayerTests(ITestOutputHelper output)
{
    private const int FramesBetweenChecks = 3000;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Effort.Choose(4, 20))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingThatAPlayerDoesBreaksTheGameOrPaysTwice(int seed)
    {
        // Every language stands just before something: a milestone, the first adverts, an event, a new city.
        int[] levels = [1, 3, 6, 9, 12, 15, 24, 28, 30, 34, 54, 99];
        var random = new Random(seed);
        // As 5 and 12 share no factor, twelve seeds in a row start at twelve different levels;
        // seed 1 takes index 5, level 15.
        using var game = TestGame.Launched(
            levels[seed * 5 % levels.Length],
            seed: seed,
            edit: (state, own) => state.userTable.FindAll(row => row != own).ForEach(row => row.level = random.GetItems(levels, 1)[0]));
        var ledger = new Ledger(game);
        var player = new RandomPlayer(game, ledger, random);

        for (int check = 1; check <= Effort.Choose(5, 40); check++)
        {
            // Frames adds up over the run, frames spent in FindAWord included, so the second
            // stretch ends at frame 6000.
            while (ledger.Frames < check * FramesBetweenChecks)
                player.DoSomething();
            player.FindAWord();
        }

        output.WriteLine(ledger.ToString());
    }
}
