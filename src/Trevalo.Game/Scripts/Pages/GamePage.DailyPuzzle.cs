/*
 * Records a solved daily puzzle and shows its congratulations over the calendar. RecordSolvedDay
 * runs at completion, writes the day to the save and sets dailyReward if a monthly milestone is
 * reached. DialogSuccessDailyPuzzle later pays that reward and offers either coins or a star to
 * collect. The collect buttons only animate, since the save has been updated by then.
 */
namespace Trevalo.Game;

public sealed partial class GamePage
{
    public Node dailyTebriklerPanel = null!, dailyCoinPanel = null!, dailyStarPanel = null!;
    public Image dailyStarImage = null!, dailyProgressStarImage = null!;
    public Button dailyCollectCoinButton = null!, dailyCollectStarButton = null!;
    public Label dailyTebriklerText = null!, dailyCoinText = null!;

    /// <summary>The coins of the monthly milestone that the solved puzzle reached, or 0.</summary>
    private int dailypuzzlekazanilanaltin;

    /// <summary>
    /// Ordered like the marks in ShowMonthProgress, which pairs them by position. The last
    /// milestone needs every day of the month, so its number changes with calendarDate.
    /// </summary>
    private (int Days, string AmountKey)[] MonthMilestones =>
        [(2, "dailypuzzle25"), (10, "dailypuzzle50"), (20, "dailypuzzle100"), (DaysInMonth, "dailypuzzle500")];

    public IEnumerator<Wait> DialogSuccessDailyPuzzle(float delaytime)
    {
        yield return BeginClearingBoard(delaytime);
        FinishClearingBoard();
        Log.Info("dialogsuccesdailypuzzle");
        CheckAnalytics.DialogSuccessDailyPuzzle(user_language);

        gamePagePanel.Hide();
        shopButton.Interactable = false;
        ShowCalendar();

        // dailyReward exists only when this puzzle reached a milestone; otherwise the star is
        // shown.
        bool paysCoins = dailyReward != null;
        if (paysCoins)
            CheckAnalytics.DailyPuzzleReward(user_language, dailypuzzlekazanilanaltin);
        dailyReward?.Pay();
        (dailyTebriklerText.Text, dailyCoinText.Text) = (Text("congs1"), $"+{dailypuzzlekazanilanaltin}");
        SetActive(paysCoins, dailyCoinPanel, dailyCollectCoinButton);
        SetActive(!paysCoins, dailyStarPanel, dailyStarImage, dailyCollectStarButton);
        SetInteractable(true, dailyCollectCoinButton, dailyCollectStarButton);
        (dailyTebriklerPanel.Active, dailyTebriklerPanel.Scale) = (true, 0);
        dailyTebriklerPanel.ScaleTo(1, 0.5f);
    }

    public void DailyCollectCoinButtonClick()
    {
        dailyCollectCoinButton.Interactable = false;
        BurstCoins();
        dailyTebriklerPanel.ScaleTo(0, 0.5f).Delay(1.5f);
    }

    public void DailyCollectStarButtonClick()
    {
        PlayCollect(coinSlideSound);
        dailyCollectStarButton.Interactable = false;
        _ = new CollectCoins(dailyStarImage, dailyProgressStarImage, dailyTebriklerPanel);
        dailyTebriklerPanel.ScaleTo(0, 0.5f).Delay(0.5f);
    }

    /// <summary>
    /// Finds the puzzle whose level number starts with day and month. Day 7 in March gives 7 * 100
    /// + 3 = 703, which matches levels 7,030,000 to 7,039,999. First throws if there is no such
    /// record.
    /// </summary>
    private Logo DailyRecord() => DailyPuzzleListForSelectedLanguage.First(
        record => record.level / 10_000 == (loadlevel * 100) + calendarDate.Month);

    /// <summary>
    /// Does nothing more than clear the amount if the calendar's month is over or the day was
    /// solved before, so replaying a day earns no second milestone.
    /// </summary>
    private void RecordSolvedDay()
    {
        dailypuzzlekazanilanaltin = 0;
        var solved = _savemanager.getSolvedDailyPuzzleDayList(user_language);
        if (calendarDate.Month != Clock.Now.Month || calendarDate.Year != Clock.Now.Year || solved.Contains(loadlevel))
            return;

        // By its row and not by the date: today's puzzle may be finished after midnight.
        if (_savemanager.getFreePlayableDailyPuzzleDayList(user_language).Contains(loadlevel))
            _savemanager.updateDailyPuzzleSolvedDay(loadlevel, calendarDate.Month, user_language);
        else
            _savemanager.addDailyPuzzleSolvedDay(loadlevel, calendarDate.Month, user_language);

        // The list was read before this day was saved, hence the + 1: with 9 days solved earlier,
        // this one reaches the milestone for 10. Without a match the default tuple has a null key
        // and the pattern fails.
        if (MonthMilestones.FirstOrDefault(milestone => milestone.Days == solved.Count + 1).AmountKey is { } key)
        {
            dailypuzzlekazanilanaltin = Amount(key);
            dailyReward = OwedCoins(dailypuzzlekazanilanaltin);
        }
    }
}
