namespace Database_v1;

/// <summary>An unfinished level: its grid, row by row from the top, and the words still to find, joined by commas.</summary>
[Serializable]
public sealed class SaveLevel(string _matrix, string _remain_words, int _level, string _language)
{
    public string matrix = _matrix;
    public string remain_words = _remain_words;
    public int level = _level;
    public string language = _language;
}
