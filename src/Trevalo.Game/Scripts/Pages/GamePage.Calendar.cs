/*
 * Shows the daily puzzle calendar and starts the puzzle of the chosen day. ShowCalendar starts
 * AddMonthPanel, which fixes calendarDate, selects today and then adds the weeks over several
 * frames. A press on a day goes through DayPanelButtonClick to SelectDay, which sets the play
 * button's look, and DailyPlayButtonClick charges for a locked day before loading it. Month
 * length, locks and progress are all worked out from calendarDate rather than the clock, so they
 * stay consistent until the next build.
 */
using System.Globalization;
using Trevalo.Game.Scenes;

namespace Trevalo.Game;

public sealed partial class GamePage
{
    private const int DaysInWeek = 7;

    public static readonly List<Row> monthPanelList = [];

    /// <summary>Every cell of the calendar in reading order, the blank ones too.</summary>
    public static readonly List<DayClass> dayPanelList = [];

    public readonly Func<DayClass> DayVisiblePanelTemplate = CalendarLayout.Day, DayInvisiblePanelTemplate = CalendarLayout.BlankDay;
    public readonly Func<Row> WeekPanelTemplate = CalendarLayout.Week;

    public Node monthPanel = null!, dailyButtonDatePanel = null!, dailyPlayButtonGoldPanel = null!;
    public Node dailyPuzzle25GoldImage = null!, dailyPuzzle50GoldImage = null!;
    public Node dailyPuzzle100GoldImage = null!, dailyPuzzle500GoldImage = null!;
    public Image dailyPuzzlePanel = null!, dailyProgressIcImage = null!;
    public Button dailyPuzzlePlayButton = null!, dailyLevelPlayButton = null!, dailyPuzzleWatchButton = null!;
    public Label monthText = null!, dailyProgressRatioText = null!, dailyPlayButtonDayText = null!, dailyPlayButtonCoinText = null!;

    /// <summary>
    /// Copies of what the save held: the first is refreshed by each build, the second by each call
    /// of IsLocked.
    /// </summary>
    public List<int> solvedPuzzleDayList = [], freePlayablePuzzleDayList = [];

    /// <summary>The day that the play button opens.</summary>
    public int selectedDayno;

    /// <summary>The day on which the calendar was last built. The puzzle being played belongs to its month.</summary>
    private DateTime calendarDate = Clock.Now.Date;

    /// <summary>
    /// The latest build, kept so that ShowCalendar can stop it before starting another; two at once
    /// would add weeks to the same lists.
    /// </summary>
    private Routine? calendarBuild;

    private int DaysInMonth => DateTime.DaysInMonth(calendarDate.Year, calendarDate.Month);

    /// <summary>
    /// The invariant culture keeps the Gregorian month in plain digits whatever the device's
    /// culture: March gives "months/03".
    /// </summary>
    private Sprite? MonthPicture => Resources.LoadSprite("months/" + calendarDate.ToString("MM", CultureInfo.InvariantCulture));

    public void DailyPuzzleButtonClick()
    {
        dailyPuzzleButton.Interactable = false;
        Play(buttonSound);
        Hide(shopButton, homePagePanel, dailyTebriklerPanel);
        HideEventButtons();
        ShowCalendar();
    }

    /// <summary>Builds the current month, one week a frame.</summary>
    public IEnumerator<Wait> AddMonthPanel()
    {
        // The order matters: the date comes before the month's picture, progress and locks, which
        // depend on it, and SelectDay comes before the cells, which compare themselves with
        // selectedDayno.
        ClearCalendar();
        calendarDate = Clock.Now.Date;
        int today = calendarDate.Day;
        solvedPuzzleDayList = _savemanager.getSolvedDailyPuzzleDayList(user_language);
        (dailyPuzzlePanel.Sprite, monthText.Text) = (MonthPicture, GetMonthName());
        ShowMonthProgress();
        SelectDay(today);
        // Once today's puzzle is solved, the button for the next ordinary level takes the place of
        // the puzzle's play button.
        dailyLevelPlayButton.Active = solvedPuzzleDayList.Contains(today);
        dailyLevelPlayButton.Caption.Text = WithNumber("level", SavedUserLevel);
        dailyPuzzlePlayButton.Active = !dailyLevelPlayButton.Active;

        // Counts the blank cells before the 1st in a week that starts on Monday, where DayOfWeek
        // has Sunday as 0. If the 1st is a Wednesday, (3 + 7 - 1) % 7 = 2, so the first row starts
        // at day -1 and its cells -1 and 0 are blank. A Sunday gives 6 and a Monday 0.
        int blanksBefore = ((int)calendarDate.AddDays(1 - today).DayOfWeek + DaysInWeek - 1) % DaysInWeek;
        for (int monday = 1 - blanksBefore; monday <= DaysInMonth; monday += DaysInWeek)
        {
            var week = monthPanel.Children.Add(WeekPanelTemplate());
            // Listed before the pause, so that a build stopped there still leaves its week where
            // ClearCalendar finds it.
            monthPanelList.Add(week);
            yield return Wait.Frame;
            for (int day = monday; day < monday + DaysInWeek; day++)
                dayPanelList.Add(week.Children.Add(day >= 1 && day <= DaysInMonth ? DayCell(day) : DayInvisiblePanelTemplate()));
        }
    }

    /// <summary>
    /// Moves the highlight and the play button to the pressed day. The frame's wait lets the
    /// calendar close in between, in which case nothing changes.
    /// </summary>
    public IEnumerator<Wait> DayPanelButtonClick(int dayno)
    {
        yield return Wait.Frame;
        if (!dailyPuzzlePanel.Active)
            yield break;

        // Cells are matched by their text because the list also holds the blanks, so a position in
        // it is not a day number.
        foreach (var cell in dayPanelList)
            cell.DayImage.Sprite = NumberBack(isChosen: cell.DayText.Text == $"{dayno}");
        dailyLevelPlayButton.Hide();
        dailyPuzzlePlayButton.Show();
        SelectDay(dayno);
    }

    public void DailyPlayButtonClick()
    {
        Play(buttonSound);

        // Past midnight the page shows yesterday's prices, or last month's days.
        if (calendarDate != Clock.Now.Date)
        {
            ShowCalendar();
            return;
        }

        // The price is taken only for a locked day, and exactly enough coins will do. Today's
        // puzzle and days already in the free list go straight to loading.
        if (IsLocked(selectedDayno))
        {
            int price = Amount("dailyOldDayPlayCoin");
            if (Coins < price)
            {
                Warn("nocoins");
                return;
            }

            AddCoins(-price);
            // Stores the day with 0 in the place where RecordSolvedDay later puts the month.
            _savemanager.addDailyPuzzleSolvedDay(selectedDayno, 0, user_language);
        }

        // Stops a second press while the page loads; ShowCalendar enables the button again.
        dailyPuzzlePlayButton.Interactable = false;
        LoadGamePage(selectedDayno, DailyPlay);
    }

    private static Sprite? NumberBack(bool isChosen) =>
        Resources.LoadSprite(isChosen ? "images/daily_number_back_active" : "images/daily_number_back");

    /// <summary>
    /// Destroys only the weeks explicitly, since the day cells were added as their children, and
    /// empties both static lists for the next build.
    /// </summary>
    private static void ClearCalendar()
    {
        monthPanelList.ForEach(week => week.Destroy());
        monthPanelList.Clear();
        dayPanelList.Clear();
    }

    private void ShowCalendar()
    {
        Hide(settingsButton, settingsPanel, languagePanel, shopPagePanel);
        Show(backButton, shopCoinPanel, dailyPuzzlePanel);
        dailyPuzzlePlayButton.Interactable = true;
        // Must come before the build, which reads the solved days from the save.
        _savemanager.checkNewMonth(user_language);
        calendarBuild?.Stop();
        calendarBuild = this.Run(AddMonthPanel());
    }

    private void ShowMonthProgress()
    {
        int solved = solvedPuzzleDayList.Count;
        // The cast avoids integer division: 12 solved of 30 gives 0.4 and not 0.
        dailyProgressIcImage.FillAmount = (float)solved / DaysInMonth;
        dailyProgressRatioText.Text = $"{solved}/{DaysInMonth}";
        Node[] marks = [dailyPuzzle25GoldImage, dailyPuzzle50GoldImage, dailyPuzzle100GoldImage, dailyPuzzle500GoldImage];
        // Pairs marks with milestones by position, so both arrays must keep the same order. A mark
        // disappears once its number of days is solved.
        foreach (var (mark, milestone) in marks.Zip(MonthMilestones))
        {
            mark.Active = solved < milestone.Days;
            // Offsets the mark from the bar's X by its share of the width less a half. In a 30-day
            // month the mark for 20 days sits 20 / 30 - 0.5, about 0.17 of the width, to the
            // right, and the last one at 0.5.
            mark.X = dailyProgressIcImage.X + (dailyProgressIcImage.Size.X * (((float)milestone.Days / DaysInMonth) - 0.5f));
            mark.Subtree().OfType<Label>().First().Text = Text(milestone.AmountKey);
        }
    }

    /// <summary>
    /// Makes the cell of a real day of the month. Days still to come are dimmed, without pictures,
    /// and cannot be pressed; neither can solved days.
    /// </summary>
    private DayClass DayCell(int day)
    {
        bool isSolved = solvedPuzzleDayList.Contains(day);
        bool hasCome = day <= calendarDate.Day;
        var cell = DayVisiblePanelTemplate();
        (cell.DayText.Text, cell.DayText.Opacity) = ($"{day}", hasCome ? 1 : 0.45f);
        cell.DayImage.Sprite = NumberBack(isChosen: day == selectedDayno);
        cell.DayStarImage.Sprite = Resources.LoadSprite(isSolved ? "images/daily_star_full" : "images/daily_star_bos");
        SetActive(hasCome, cell.DayImage, cell.DayStarImage);
        cell.DayButton.Interactable = hasCome && !isSolved;
        cell.DayButton.Clicked += () => this.Run(DayPanelButtonClick(day));
        return cell;
    }

    /// <summary>
    /// Reads the free days afresh from the save, so a day paid for a moment ago counts as open. The
    /// day of calendarDate is never locked.
    /// </summary>
    private bool IsLocked(int day)
    {
        freePlayablePuzzleDayList = _savemanager.getFreePlayableDailyPuzzleDayList(user_language);
        return day != calendarDate.Day && !freePlayablePuzzleDayList.Contains(day);
    }

    /// <summary>
    /// Makes the day the one to play. A locked day shows the price in place of the date and
    /// caption, and the video button only if a rewarded ad is ready.
    /// </summary>
    private void SelectDay(int day)
    {
        bool isLocked = IsLocked(day);
        (selectedDayno, dailyPlayButtonDayText.Text) = (day, $"{day}");
        SetLevelText(DailyPlay, day);
        (dailyPlayButtonGoldPanel.Active, dailyButtonDatePanel.Active) = (isLocked, !isLocked);
        dailyPuzzlePlayButton.Caption.Text = isLocked ? "" : Text("play");
        dailyPuzzleWatchButton.Active = isLocked && AdService.Instance.IsRewardedReady;
    }
}
