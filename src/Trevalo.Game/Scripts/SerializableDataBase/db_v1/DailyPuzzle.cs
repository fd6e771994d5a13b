namespace Database_v1;

/// <summary>A daily-puzzle day. Its month is 0 while it is unlocked but unsolved, then the month in which it was solved.</summary>
[Serializable]
public sealed class DailyPuzzle(int _day, int _month, string _language)
{
    public int day = _day;
    public int month = _month;
    public string language = _language;
}
