/*
 * Covers the event whose goal changes with the weekday: what counts on each day, when its gift
 * waits, how it is paid, and what the player sees and hears meanwhile. Most tests write
 * strFeature3 as date, state and count, play or win a level, then read the slot back. State 1 is
 * counting towards the goal and state 2 is a gift waiting, during which nothing more is counted.
 * Collecting goes through EventPlay.CollectGift, which also checks that a second press pays
 * nothing.
 */
using Trevalo.Game;
using Trevalo.Game.Art;

namespace Trevalo.Tests.Game.Scripts.Pojo.Events;

public sealed class FantasticDayTests
{
    private const int Hour = 3600;

    // 15 March 2026 is a Sunday.
    [Theory]
    [InlineData(15, 1000)]
    [InlineData(16, 25)]
    [InlineData(17, 50)]
    [InlineData(18, 250)]
    [InlineData(19, 50)]
    [InlineData(20, 200)]
    [InlineData(21, 50)]
    public void EachDaysGoalLeadsToAGiftThatPaysOnce(int day, int target)
    {
        // Starts one short of the goal, so any gain reaches it. On the 18th, for example, 249 and
        // a gain of 2 give "0318x2x251".
        using var game = TestGame.AtLevel(29, now: March(day), edit: (state, _) => state.strFeature3 = $"03{day}x1x{target - 1}");
        var (page, weekday) = (game.Page, game.Page._fantasticDay);
        // On these three days the goal counts items lying on the board, and a level may be laid
        // out without any. Levels are reopened until there is something to collect, as a gain of 0
        // would never bring the gift.
        while (day is 17 or 19 or 21 && page.collectedSomethingAmount == 0)
        {
            page.LoadHomePage();
            game.OpenLevel();
        }

        // These two words are the whole of Wednesday's gain. On the other days they must make no
        // difference to the count.
        GamePage.bulunan_kelimelerList.AddRange(["ONE", "TWO"]);
        int gain = day switch
        {
            15 => page.templogo.words.Sum(word => word.Length),
            16 => 1,
            18 => 2,
            20 => page.templogo.words.Count,
            _ => EventPlay.OnBoard(WeekdayGoal.Today.Icon),
        };
        game.Win();
        game.Advance(1);
        Assert.Equal($"03{day}x2x{target - 1 + gain}", game.Saved.strFeature3);
        Assert.Equal("COLLECT", weekday.ProgressButton.TimeText.Text);

        game.Click(weekday.ProgressButton);
        Assert.Equal($"{target - 1 + gain} / {target}", weekday.fantasticDayPanelEventProgressWordText.Text);
        Assert.EndsWith(": 0", weekday.Panel.InfoText.Text);
        Assert.Equal(2, game.CollectGift(weekday.Panel));
        game.Advance(1.3f);
        // The day is not over once its gift is paid: the slot returns to state 1 with a count of
        // 0, and what went beyond the goal is not kept.
        Assert.Equal($"03{day}x1x0", game.Saved.strFeature3);
        Assert.False(weekday.Panel.Active);
        Assert.Equal(FantasticDay.GenerateLimitedTimeText(14 * Hour), weekday.ProgressButton.TimeText.Text);
    }

    [Fact]
    public void APlayerWhoPlaysOnIntoTheEventKeepsWhatWasCounted()
    {
        // At level 28 the event is still closed, so the first win leaves the slot untouched. Going
        // on to level 29 opens the panel without a visit to the home page, and the win there must
        // be counted.
        using var game = TestGame.AtLevel(28);
        var weekday = game.Page._fantasticDay;
        game.Win();
        Assert.False(weekday.ProgressButton.Active);
        Assert.Equal("0x0x0", game.Saved.strFeature3);

        game.Next();
        game.AdvanceUntil(() => weekday.Panel.Active);
        game.WaitForBoard();
        game.Win();
        game.Page.LoadHomePage();
        Assert.Equal("0316x1x1", game.Saved.strFeature3);
    }

    [Fact]
    public void AWaitingGiftSurvivesClosingAndRestartingAndEndsWithItsDay()
    {
        using var game = AtHomeWithGift();
        game.Click(game.Page._fantasticDay.ProgressButton);
        game.Advance(6);
        game.Click(game.Page._fantasticDay.Panel.CloseButton);
        // With the panel closed, a direct call to collect must pay nothing, and a finished level
        // must not raise the count of a gift that is already waiting.
        game.Page._fantasticDay.DailyEventGiftCollectButtonClick();
        game.Page._fantasticDay.LevelCompleted();
        game.Relaunch();
        game.GoHome();
        Assert.Equal("0316x2x25", game.Saved.strFeature3);

        // An uncollected gift belongs to its day: at 10:00 on the 17th the slot starts again from
        // 0, with 14 hours to go.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Page.LoadHomePage();
        game.Step();
        Assert.Equal("0317x0x0", game.Saved.strFeature3);
        Assert.Equal(FantasticDay.GenerateLimitedTimeText(14 * Hour), game.Page._fantasticDay.ProgressButton.TimeText.Text);
    }

    [Fact]
    public void AGiftOnShowOutlastsMidnight()
    {
        using var game = AtHomeWithGift();
        game.Click(game.Page._fantasticDay.ProgressButton);
        // The gift's own day ends while its panel is open. Opening and closing the settings must
        // not take the gift away, and both rewards are still paid.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Click(game.Page.settingsButton);
        game.Click(game.Page.closeSetButton);
        Assert.Equal(2, game.CollectGift(game.Page._fantasticDay.Panel));
    }

    [Theory]
    [InlineData(15, 1, true)]
    [InlineData(15, 2, false)]
    [InlineData(16, 1, false)]
    [InlineData(18, 1, false)]
    [InlineData(20, 1, true)]
    public void AFoundWordRaisesALabelOnTheDaysThatCountIt(int day, int status, bool counts)
    {
        using var game = TestGame.AtLevel(29, now: March(day), edit: (state, _) => state.strFeature3 = $"03{day}x{status}x0");
        var word = game.ReadableWord();
        game.Flick(word.Cells);
        // Sunday's label shows the number of letters in the word and Friday's shows 1 for the word
        // itself. State 2 shows none, as nothing is counted while a gift waits.
        string[] expected = counts ? [$"+ {(day == 15 ? word.Cells.Count : 1)}"] : [];
        Assert.Equal(expected, EventPlay.PlusLabels().Select(label => label.LetterLabel.Text));
        game.Advance(2.1f);
        Assert.Empty(EventPlay.PlusLabels());
    }

    [Fact]
    public void ADailyPuzzleRaisesNoLabels()
    {
        // A Sunday is chosen because an ordinary level would raise a label for each word then.
        using var game = TestGame.Launched(31, now: March(15));
        game.GoHome();
        game.Click(game.Page.dailyPuzzleButton);
        game.Advance(0.2f);
        game.Click(game.Page.dailyPuzzlePlayButton);
        game.WaitForBoard();
        game.Flick(game.ReadableWord().Cells);
        Assert.Empty(EventPlay.PlusLabels());
    }

    // A Monday at level 31: the level counts once for the day, and its daisies for the week unless the week's last gift is reached.
    [Theory]
    [InlineData("0316x1x23", "0316x1x10", true, true, false)]
    [InlineData("0316x2x25", "0316x1x60", false, true, false)]
    [InlineData("0316x1x24", "0316x1x400", true, false, true)]
    public void OnlyWhatIsCountedFliesInAndOnlyANewGiftIsAnnounced(string day, string week, bool dayGain, bool daisies, bool fanfare)
    {
        // The day is a Monday with a goal of 25. A count of 23 rises to 24 without a fanfare, 24
        // rises to 25 and brings one, and 25 in state 2 stays as it is.
        using var game = TestGame.AtLevel(31, edit: (state, _) => (state.strFeature3, state.strFeature4) = (day, week));
        var (icons, heard) = (new HashSet<Sprite?>(), new List<AudioClip>());
        // Labels come and go within the three seconds, so their icons are gathered after each step
        // and not just at the end.
        game.AroundEachStep = step =>
        {
            step();
            icons.UnionWith(EventPlay.PlusLabels().Select(label => label.CollectImage.Sprite));
        };
        Mixer.Started += heard.Add;
        try
        {
            game.Win();
            game.Advance(3);
        }
        finally
        {
            // Mixer.Started is shared by the whole program, so the handler has to come off even
            // when the win throws, or it would go on listening during later tests.
            Mixer.Started -= heard.Add;
        }

        Sprite?[] expected = [.. new[] { (dayGain, WeekdayGoal.Today.Icon), (daisies, Icons.Daisy) }.Where(seen => seen.Item1).Select(seen => seen.Item2)];
        Assert.Equal(expected.ToHashSet(), icons);
        Assert.Equal(fanfare, heard.Contains(Sounds.FantasticComplete));
    }

    /// <summary>
    /// The texts show the whole seconds plus one: 59.2 becomes 60 and reads "01:00", and an exact
    /// 86399 becomes 86400 and reads "24:00:00". Time that has already run out reads "00".
    /// </summary>
    [Theory]
    [InlineData(3725.4, "01:02:06", "01:02:06")]
    [InlineData(59.2, "01:00", "01:00")]
    [InlineData(0.3, "01", "01")]
    [InlineData(-500, "00", "00")]
    [InlineData(86399, "24:00:00", "1 d 00 h")]
    [InlineData(191400, "53:10:01", "2 d 05 h")]
    public void CountdownTexts(double seconds, string daily, string weekly) =>
        Assert.Equal((daily, weekly), (FantasticDay.GenerateLimitedTimeText(seconds), WeeklyEvent.GenerateLimitedTimeText(seconds)));

    /// <summary>
    /// Every date is at 10:00, which is where the 14 hours to midnight in these tests come from.
    /// </summary>
    private static DateTime March(int day) => new(2026, 3, day, 10, 0, 0);

    /// <summary>
    /// No date is passed, so the game opens on Monday 16 March, the day for which this slot's 25 is
    /// a full count.
    /// </summary>
    private static TestGame AtHomeWithGift()
    {
        var game = TestGame.Launched(29, edit: (state, _) => state.strFeature3 = "0316x2x25");
        game.GoHome();
        return game;
    }
}
