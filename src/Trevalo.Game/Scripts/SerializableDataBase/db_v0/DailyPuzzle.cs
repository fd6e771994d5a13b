/// <summary>A daily-puzzle day in the previous save format.</summary>
[Serializable]
public sealed class DailyPuzzle(int _day, int _month, string _language)
{
    public int day = _day;
    public int month = _month;
    public string language = _language;
}
