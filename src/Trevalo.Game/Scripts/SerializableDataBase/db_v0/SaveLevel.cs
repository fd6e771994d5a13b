/// <summary>An unfinished level in the previous save format.</summary>
[Serializable]
public sealed class SaveLevel(string _matrix, string _remain_words, int _level, string _language)
{
    public string matrix = _matrix;
    public string remain_words = _remain_words;
    public int level = _level;
    public string language = _language;
}
