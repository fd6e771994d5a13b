namespace Trevalo.Game;

public sealed partial class GamePage
{
    /// <summary>The cells that the hand traces, from the word's first letter to its last.</summary>
    public List<int> tutorialWordButtonid = [];

    public Node tutorialPanel = null!, tutorialInfoPanel = null!;
    public Label tutorialText = null!;
    public Image tutorialHandImage = null!;

    /// <summary>Whether the hand may run on this level.</summary>
    private bool tutorialcontrol;

    /// <summary>Whether the hand is free to begin another trace.</summary>
    private bool playhandbitti = true;

    public void CheckTutorial()
    {
        // After a reshuffle the word that the text names may be gone already.
        if (userlevelno != 1 || kalanKelimeler.Count < kelimeler.Count)
            return;

        tutorialText.Text = Text("tutorialswipe");
        tutorialPanel.Show();
        tutorialInfoPanel.WorldPosition = wordFieldButton.WorldPosition;
    }

    public void HideTutorial() => tutorialPanel.Hide();

    public IEnumerator<Wait> DelayedHideTutorial()
    {
        yield return Wait.Seconds(2);
        HideTutorial();
    }

    public List<int> getWordforTutorial() => [.. FindReadableWord(ScanOrder.ColumnsFirst)?.Cells ?? []];

    /// <summary>Traces the cells once after a wait, unless a found word has emptied the list meanwhile.</summary>
    public IEnumerator<Wait> playHand(List<int> tutorialWordButtonid1, float time)
    {
        playhandbitti = false;
        yield return Wait.Seconds(time);
        if (tutorialWordButtonid1 is [var first, .., var last])
        {
            tutorialHandImage.FadeTo(1, 0.2f);
            tutorialHandImage.Show();
            tutorialHandImage.WorldPosition = CellPosition(first);
            tutorialHandImage.MoveTo(CellPosition(last), 1).Delay(0.3f).OnComplete(() =>
                tutorialHandImage.FadeTo(0, 0.2f).Delay(0.3f).OnComplete(tutorialHandImage.Hide));
        }

        playhandbitti = true;
    }

    private void StepTutorialHand()
    {
        if (userlevelno > LastTutorialLevel || Phase != LevelPhase.Playing || !tutorialcontrol || IsDaily)
            return;

        // A new list, so that a trace waiting on the emptied one stays cancelled.
        if (tutorialWordButtonid.Count == 0)
            tutorialWordButtonid = getWordforTutorial();
        if (playhandbitti && tutorialWordButtonid.Count > 0)
            levelLayer.Run(playHand(tutorialWordButtonid, 3));
    }
}
