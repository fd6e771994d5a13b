namespace Database_v1;

/// <summary>A letter that the hint booster revealed.</summary>
[Serializable]
public sealed class Hint(int level, string language, int word_order, int letter_order)
{
    public int level = level;
    public string language = language;
    public int word_order = word_order;
    public int letter_order = letter_order;
}
