/*
 * Plays the game with random input for the endurance tests. DoSomething carries out one weighted
 * action and lets some time pass; FindAWord then shows that the game can still be led back to a
 * level and played. Buttons are picked by hit testing, so the player presses what a hand could
 * reach. Choices come from the Random passed in, so adding or reordering a draw changes the whole
 * run of a seed.
 */
using Trevalo.Game;
using Trevalo.Platform.Adverts;

namespace Trevalo.Tests.Endurance;

/// <summary>Does whatever a hand, a keyboard and an unreliable machine can do, with enough real words to get somewhere.</summary>
internal sealed class RandomPlayer(TestGame game, Ledger ledger, Random random)
{
    private GamePage Page => game.Page;

    /// <summary>
    /// A point from -3 to 3 across and from -5.5 to 5.5 up.
    /// </summary>
    private Vector2 Anywhere => new((random.NextSingle() * 6) - 3, (random.NextSingle() * 11) - 5.5f);

    public void DoSomething()
    {
        // The bounds are cumulative out of 200: a word is swiped 80 times in 200, a single click
        // comes 38 times. A relaunch needs a second draw and comes once in 800; when that draw
        // fails, the last arm just waits. An advert's supply is drawn from -2 to 2 and raised to
        // at least 0, so 0 comes three times in five.
        Action action = random.Next(200) switch
        {
            < 80 => SwipeAWord,
            < 92 => SwipeAnyLine,
            < 130 => () => ClickAButton(times: 1),
            < 145 => () => ClickAButton(times: 2),
            < 155 => () => game.Drag(Anywhere, Anywhere),
            < 160 => () => Pointer.Scroll(random.Next(-5, 6)),
            < 165 => PressBack,
            < 169 => Minimise,
            < 171 => MoveTheClock,
            < 175 => () => game.Services.Settings.Adverts[(AdvertFormat)random.Next(4)] = (AdvertSupply)Math.Max(0, random.Next(-2, 3)),
            < 176 when random.Next(4) == 0 => Relaunch,
            _ => () => game.Advance(random.NextSingle() * 4),
        };
        action();
        // A third of the actions get no pause, so the next one can land in the middle of a
        // movement.
        game.Advance(random.Next(3) == 0 ? 0 : random.NextSingle() * 0.8f);
        if (random.Next(20) == 0)
            game.Render();
    }

    /// <summary>From wherever the game is, gets to a level by the buttons on screen and finds a word in it.</summary>
    public void FindAWord()
    {
        for (int attempt = 0; attempt < 60; attempt++)
        {
            game.Advance(1.5f);
            int left = Page.kalanKelimeler.Count;
            SwipeAWord();
            // Success is judged by the words left, not by the swipe having been made.
            if (Page.kalanKelimeler.Count < left)
                return;

            // A full-screen advert, the shop and a lost focus are left by the back action; other
            // panels by their buttons.
            if (AdService.Instance.isAnyFullscreenAdShowing || Page.shopPagePanel.Active || !Page.isFocus)
                game.PressBack();
            else if (WaysOnward().FirstOrDefault(IsWithinReach) is { } button)
                game.Click(button);
        }

        string reachable = string.Join(", ", ReachableButtons().Select(button => button.WorldPosition));
        Assert.Fail($"No way back to a level from {Page.Phase} at level {Page.userlevelno}. Buttons at: {reachable}");
    }

    /// <summary>
    /// The hit test at the button's own centre rules out one that lies under a panel.
    /// </summary>
    private static bool IsWithinReach(Button button) => button.Interactable && Pointer.HitTest(button.WorldPosition) == button;

    private static List<Button> ReachableButtons() =>
        [.. Stage.Root.Subtree().OfType<Button>().Where(button => button.ActiveInTree && IsWithinReach(button))];

    /// <summary>
    /// The first button within reach is taken, so order is priority. The back button is offered
    /// just while the daily puzzle panel is open.
    /// </summary>
    private Button[] WaysOnward() =>
    [
        Page.closeLangButton, Page.closeSetButton, Page.kovaCloseButton, SpinWheelManager.Instance.closeSpinWheelButton,
        Page._weeklyEvent.Panel.CloseButton, Page._fantasticDay.Panel.CloseButton, Page.startButton,
        Page.claimCollectButton, Page.completeNextButton, Page.gift1Button, Page.giftCollectButton, Page.wellcomeCollectButton,
        Page.dailyPuzzleUnlockContinueButton, Page.rateCloseButton, Page.whatsappShareCancelButton, Page.whatsappShareNextButton,
        .. Page.dailyPuzzlePanel.Active ? [Page.backButton] : Array.Empty<Button>(),
    ];

    private void SwipeAWord()
    {
        if (Page.Phase == LevelPhase.Playing && Page.FindReadableWord((ScanOrder)random.Next(2)) is { } word)
            game.Flick(word.Cells);
    }

    /// <summary>A bonus word when there is one, or else nonsense.</summary>
    private void SwipeAnyLine()
    {
        if (Page.Phase != LevelPhase.Playing)
            return;

        string board = GamePage.BoardLetters();
        int[] cells = [.. Enumerable.Range(0, board.Length).Where(cell => board[cell] != BoardRules.Empty)];
        // Looks for three letters side by side that form a listed word. The result is an index
        // into cells, not a cell, and is negative when there is none.
        int bonus = Array.FindIndex(
            cells, cell => cell + 3 <= board.Length && Page.WordListForSelectedLanguage.Contains(board[cell..(cell + 3)]));
        game.Flick(bonus >= 0 ? [cells[bonus], cells[bonus] + 2] : random.GetItems(cells, 2));
    }

    private void ClickAButton(int times)
    {
        if (ReachableButtons() is not [_, ..] buttons)
            return;

        // The place is fixed before the first click, so a second click hits whatever has appeared
        // there since.
        var place = buttons[random.Next(buttons.Count)].WorldPosition;
        for (int click = 0; click < times; click++)
        {
            Pointer.Press(place);
            Pointer.Release(place);
            // Without a step in between, two clicks reach the game within one frame.
            if (random.Next(2) == 0)
                game.Step();
        }

        game.Step();
    }

    private void PressBack()
    {
        game.PressBack();
        if (Stage.IsQuitting)
        {
            Stage.SetPaused(true);
            // No frame follows a quit, so the audit is made by hand before Relaunch closes the
            // books.
            ledger.Audit();
            Relaunch();
        }
    }

    private void Relaunch()
    {
        // The books are closed while the game reloads, so that amounts read back in are not taken
        // for payments.
        ledger.Close();
        game.Services.Settings.RemoteValues["enters_foreground_inters"] = random.Next(2);
        game.Relaunch();
        ledger.Open();
    }

    private void Minimise()
    {
        // The press is not released before the pause, so the game is left with a finger down. The
        // time away is 0 to 5 minutes.
        Pointer.Press(Anywhere);
        game.Step();
        Stage.SetPaused(true);
        game.Calendar.Advance(TimeSpan.FromMinutes(random.Next(6)));
        Stage.SetPaused(false);
    }

    /// <summary>
    /// From 30 hours back to 119 hours ahead, so dates can repeat or be skipped.
    /// </summary>
    private void MoveTheClock() => game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(random.Next(-30, 120)));
}
