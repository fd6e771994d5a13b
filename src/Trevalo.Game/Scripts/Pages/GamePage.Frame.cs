namespace Trevalo.Game;

public sealed partial class GamePage
{
    private const float IdleSeconds = 30;

    /// <summary>The advert step after a level is over. Set by the advert layer, taken by the next frame.</summary>
    public bool isAdClosed;

    /// <summary>1 once the falling tiles have landed.</summary>
    public int movebitti;

    public bool isFocus = true;

    private double startTime;

    /// <summary>Whether the next idle nudge shakes the search booster rather than the hint.</summary>
    private bool hintsira = true;

    private bool TakesTouches =>
        Phase == LevelPhase.Playing && (!tutorialPanel.Active || userlevelno == 1)
        && !settingsPanel.Active && !shopPagePanel.Active && !wellcomePanel.Active;

    protected override void Update()
    {
        foreach (var hit in Pointer.Events)
        {
            if (TakesTouches)
                ControlTouchInput(hit);
        }

        StepTutorialHand();
        if (isAdClosed)
            ReleaseDialog();
        if (stateback == 1 && Clock.Time - startTime > IdleSeconds)
            NudgeBooster();

        // Closing a gap renumbers the cells, so it waits for a swipe that holds some of them.
        if (movebitti == 1 && !IsSwipeTyping)
            Settle();
        if (BackKey.WasPressed)
            OnBackKey();
        RequestFirstAdverts();
    }

    protected override void OnFocus(bool focus) => isFocus = focus;

    private void NudgeBooster()
    {
        startTime = Clock.Time;
        (hintsira ? searchLetterButton : hintButton).ShakePosition(1, new Vector2(30, 0), vibrato: 15);
        hintsira = !hintsira;
    }

    private void Settle()
    {
        movebitti = 0;
        tutorialWordButtonid.Clear();
        startTime = Clock.Time;
        if (Phase == LevelPhase.Playing)
        {
            CheckEmptyColumn();
            CheckAtLeastOneWord();
            levelLayer.Run(SaveLevel());
        }
        else if (Phase == LevelPhase.Solved)
        {
            CompleteLevel();
        }
    }

    private void OnBackKey()
    {
        if (stateback == 1 || settingsPanel.Active || shopPagePanel.Active || languagePanel.Active || dailyPuzzlePanel.Active)
            HandleBackPress();
        else
            Stage.Quit();
    }
}
