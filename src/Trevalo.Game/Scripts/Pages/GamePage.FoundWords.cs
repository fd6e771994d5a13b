using Trevalo.Game.Scenes;

namespace Trevalo.Game;

public sealed partial class GamePage
{
    /// <summary>One slot for each word of the level, in the record's order. A slot's children are its letter cells.</summary>
    public static readonly List<Row> WordKapsamaPanel = [];

    /// <summary>The solid labels of the words found.</summary>
    public static readonly List<WordLabel> WordPanel = [];

    public Column FoundWordsPanel = null!;

    private static readonly List<Row> RowPanel = [];

    private WordsClass.LetterSizeandRow _letterSizeandRow = new();

    /// <summary>Builds the rows at once and then one slot a frame.</summary>
    public IEnumerator<Wait> AddRowsFoundWordPanel(List<string> _words, WordsClass.LetterSizeandRow letterSizeandRow)
    {
        for (int row = 0; row < letterSizeandRow.row; row++)
            RowPanel.Add(FoundWordsPanel.Children.Add(FoundWordTemplates.Fw_row(letterSizeandRow.size)));
        FoundWordsPanel.Rebuild();

        var rowOfEachWord = letterSizeandRow.rowWordCount.SelectMany((count, row) => Enumerable.Repeat(row, count));
        foreach (var (word, row) in _words.Zip(rowOfEachWord))
        {
            yield return Wait.Frame;
            levelLayer.Run(AddWordsKapsamaFoundWordPanel(word, letterSizeandRow.size, row));
        }
    }

    public IEnumerator<Wait> AddWordsKapsamaFoundWordPanel(string aword, int lettersize, int _rowsira)
    {
        int slot = WordKapsamaPanel.Count;
        WordKapsamaPanel.Add(RowPanel[_rowsira].Children.Add(FoundWordTemplates.Fw_word_kapsama(lettersize, aword.Length)));
        RowPanel[_rowsira].Rebuild();
        yield return Wait.Frame;
        for (int letter = 0; letter < aword.Length; letter++)
            levelLayer.Run(AddLettersFoundWordPanel(lettersize, slot));
    }

    public IEnumerator<Wait> AddLettersFoundWordPanel(int lettersize, int _kapsamasira)
    {
        yield return Wait.Frame;
        WordKapsamaPanel[_kapsamasira].Children.Add(FoundWordTemplates.Fw_letter(lettersize));
        WordKapsamaPanel[_kapsamasira].Rebuild();
    }

    /// <param name="value">Whether the letters fly in from their cells; a restored word is simply there.</param>
    public IEnumerator<Wait> AddWordsFoundWordPanel(string word, List<int> _checkButtonid, bool value)
    {
        yield return Wait.Frame;
        var slot = WordKapsamaPanel[templogo.words.IndexOf(word)];
        if (value)
            _ = new CollectCoins(FoundWordTemplates.Fw_letter_text, _checkButtonid, word, _letterSizeandRow.size, slot);
        else
            LayWordLabel(word, slot);
    }

    /// <summary>The letter that a cell of a word's slot shows. Cells count from the left, also where words run the other way.</summary>
    internal string LetterInCell(string word, int cell) => word[IsRightToLeft ? word.Length - 1 - cell : cell].ToString();

    internal WordLabel LayWordLabel(string word, Row slot)
    {
        slot.DestroyChildren();
        var label = slot.Children.Add(FoundWordTemplates.Fw_word(_letterSizeandRow.size, slot.Size));
        label.Caption.Text = ForDisplay(word);
        WordPanel.Add(label);
        return label;
    }

    private void ClearFoundWordsPanel()
    {
        FoundWordsPanel.DestroyChildren();
        RowPanel.Clear();
        WordKapsamaPanel.Clear();
        WordPanel.Clear();
    }
}
