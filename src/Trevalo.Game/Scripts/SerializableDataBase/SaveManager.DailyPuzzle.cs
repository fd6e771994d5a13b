namespace Trevalo.Game;

public sealed partial class SaveManager
{
    private const int UnsolvedMonth = 0;

    /// <summary>Records a solved day or, with month 0, an older day that is unlocked but not solved yet.</summary>
    public void addDailyPuzzleSolvedDay(int today, int themonth, string user_language) =>
        Change(state => state.dailyPuzzleTable.Add(new Database_v1.DailyPuzzle(today, themonth, user_language)));

    /// <summary>Marks an unlocked day as solved.</summary>
    public void updateDailyPuzzleSolvedDay(int theday, int themonth, string user_language)
    {
        DaysOf(user_language, solved: false).Find(row => row.day == theday)?.month = themonth;
        Save(State);
    }

    public List<int> getSolvedDailyPuzzleDayList(string user_language) => DaysOf(user_language, solved: true).ConvertAll(row => row.day);

    public List<int> getFreePlayableDailyPuzzleDayList(string user_language) =>
        DaysOf(user_language, solved: false).ConvertAll(row => row.day);

    /// <summary>The month that the table holds, which is the same for every language; 0 while no day is solved.</summary>
    public int getDailyPuzzleMonth(string user_language) => State.dailyPuzzleTable.Find(IsSolved)?.month ?? UnsolvedMonth;

    /// <summary>Forgets every language's days once their month is over, in memory only.</summary>
    public void checkNewMonth(string user_language)
    {
        // Without a solved day the table's month is unknown, and it may hold days that the player has just paid for.
        var month = getDailyPuzzleMonth(user_language);
        if (month != UnsolvedMonth && month != Clock.Now.Month)
            State.dailyPuzzleTable.Clear();
    }

    private List<Database_v1.DailyPuzzle> DaysOf(string language, bool solved) =>
        State.dailyPuzzleTable.FindAll(row => row.language == language && IsSolved(row) == solved);

    private static bool IsSolved(Database_v1.DailyPuzzle row) => row.month != UnsolvedMonth;
}
