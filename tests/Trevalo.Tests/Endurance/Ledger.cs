/*
 * Balances what the game pays out against what earned it. The constructor hooks two places: on
 * each file write CountPayment takes one from owed if an amount in the purse rose, and after each
 * frame Audit compares a new snapshot with the last and adds what Earned finds. A payment can be
 * written before its cause is seen, so owed is tested only at the end of an audit. Open and Close
 * bracket each run of the game.
 */
using Trevalo.Game;
using Trevalo.Platform;

namespace Trevalo.Tests.Endurance;

/// <summary>Keeps the game's books from outside: each payment needs something that earned it, and nothing goes below zero.</summary>
internal sealed class Ledger
{
    private readonly TestGame game;
    private Books last;
    private int[] lastPurse = [];
    private int owed, payments, levels;

    public Ledger(TestGame game)
    {
        this.game = game;
        game.Folder.WriteFailure = _ =>
        {
            CountPayment();
            // No failure is wanted; the hook serves to notice the write.
            return null;
        };
        game.AroundEachStep = step =>
        {
            step();
            Frames++;
            Audit();
        };
        Open();
    }

    public int Frames { get; private set; }

    private static Database_v1.Database? State => Stage.Find<SplashScreen>()?.usersDb;

    private static bool IsPlaying => Stage.ActiveSceneName == "HomePage";

    private static int[] Purse =>
        [.. State!.userTable.SelectMany(row => new[] { row.coin, row.free_hint, row.free_search, row.free_shuffle })];

    /// <summary>Starts the books of a run. What the cloud brings in at the start is not a payment.</summary>
    public void Open()
    {
        (owed, last, lastPurse) = (0, Read(), Purse);
        // A spin is credited in Earned when the wheel starts to turn, so crediting its advert as
        // well would count it twice.
        Device.Adverts.RewardReceived += () => owed += game.Page.videopage is VideoPurpose.UnlockDay or VideoPurpose.WheelSpin ? 0 : 1;
    }

    /// <summary>
    /// An empty purse marks the books as closed: Audit and CountPayment then do nothing until Open.
    /// </summary>
    public void Close() => lastPurse = [];

    /// <summary>Also called for what happens between frames.</summary>
    public void Audit()
    {
        // The snapshot reads objects of the home page, so frames in another scene are passed over.
        if (!IsPlaying || lastPurse.Length == 0)
            return;

        var now = Read();
        owed += Earned(last, now);
        last = now;
        Assert.True(game.Errors.Count == 0, $"frame {Frames}: {game.Errors.FirstOrDefault()}");
        Assert.True(owed >= 0, $"frame {Frames}: a payment that nothing earned, at level {game.Page.userlevelno}");
    }

    public override string ToString() => $"{Frames} frames, {levels} levels and puzzles won, {payments} payments";

    private static Books Read()
    {
        var save = GamePage.Instance._savemanager;
        return new Books(
            State!.userTable.Sum(row => row.level),
            State.dailyPuzzleTable.Count(row => row.month != 0),
            GamePage.Instance is { IsDaily: true, Phase: >= LevelPhase.Solved },
            SpinWheelManager.Instance.IsTurning,
            save.getFantasticDate() + save.getWeeklyEventDate(),
            save.getFantasticStatus(),
            Math.Max(save.getWeeklyEventStatus(), 1));
    }

    private int Earned(Books before, Books now)
    {
        // The start of a turn earns the spin's payment, so a wheel that goes on turning adds
        // nothing.
        int earned = now.IsTurning && !before.IsTurning ? 1 : 0;
        // When a date changes, the statuses belong to another event and cannot be compared. Read
        // raises a week status of 0 to 1, so a step from 0 to 1 is no new stage.
        if (now.EventDates == before.EventDates)
        {
            earned += before.WeekdayStatus == 2 && now.WeekdayStatus == 1 ? 2 : 0;
            earned += now.WeekStage == before.WeekStage ? 0 : before.WeekStage > 2 ? 3 : 2;
        }

        // However many words the list holds, it earns one payment.
        int bucket = Math.Min(GamePage.bulunan_kelimelerList.Count, 1);
        if (now.Levels > before.Levels)
        {
            int level = game.Page.templogo.level;
            // After level 25 the panel comes at 35, 67, 99 and so on. Winning level 35 with words
            // in the list earns 2: one for the list and one for the panel.
            bool hasPanel = level is 7 or 13 or 19 or 25 || (level > 20 && level % 32 == 3);
            earned += bucket + (level % 10 == 0 ? 1 : 0) + (hasPanel ? 1 : 0);
            levels++;
        }

        if (now.HasSolvedPuzzle && !before.HasSolvedPuzzle)
        {
            earned += bucket;
            levels++;
        }

        // A further solved day pays at 2, 10 and 20 days, and at each count from 28 up.
        int solvedDays = game.Page._savemanager.getSolvedDailyPuzzleDayList(game.Page.user_language).Count;
        return earned + (now.SolvedDays > before.SolvedDays && solvedDays is 2 or 10 or 20 or >= 28 ? 1 : 0);
    }

    private void CountPayment()
    {
        if (lastPurse.Length == 0)
            return;

        int[] purse = Purse;
        Assert.All(purse, amount => Assert.True(amount >= 0));
        // Several amounts that rise between two writes make one payment.
        if (purse.Zip(lastPurse).Any(pair => pair.First > pair.Second))
            (owed, payments) = (owed - 1, payments + 1);
        // Taken over after spending too, so that a later rise from the lower amount is noticed.
        lastPurse = purse;
    }

    private readonly record struct Books(
        int Levels, int SolvedDays, bool HasSolvedPuzzle, bool IsTurning, string EventDates, int WeekdayStatus, int WeekStage);
}
