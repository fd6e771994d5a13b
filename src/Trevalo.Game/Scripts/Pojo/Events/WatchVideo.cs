/*
 * Runs a two-phase timer that decides when the video button is visible. Update gates the cycle on
 * the player's level, on a rewarded video being ready and on the letters panel being fully shown;
 * StepCycle then moves one phase forward by the frame time. The two running flags and their
 * remaining seconds hold the whole state, so they keep their values while a gate is closed.
 */
using Trevalo.Game.Scenes;

namespace Trevalo.Game;

/// <summary>The level page's offer of coins for a video: 45 seconds on, 5 seconds off, while a video is ready.</summary>
public sealed class WatchVideo : Component
{
    private const float ShownSeconds = 45;
    private const float HiddenSeconds = 5;

    /// <summary>A turn in 20 seconds.</summary>
    private const float ShineDegreesPerSecond = 18;

    public Node LettersPanel = null!, gamePagePanel = null!;
    public Button gamePageWatchVideoButton = null!;
    public Label watchButtonTimeCountText = null!;
    public Image watchButtonShineImage = null!;

    public bool ontimerIsRunning, offtimerIsRunning;
    public float ontimeRemainings = ShownSeconds, offtimeRemainings = HiddenSeconds;

    private GamePage _gamePage = null!;
    private int shownSecond;

    public static string GenerateLimitedTimeText(float timeToDisplay) => Countdown.Minutes(timeToDisplay);

    /// <summary>
    /// Rewrites the label when the displayed second changes, not on every frame.
    /// </summary>
    public void DisplayTime(float timeToDisplay)
    {
        if (shownSecond != Countdown.Shown(timeToDisplay))
            watchButtonTimeCountText.Text = GenerateLimitedTimeText(timeToDisplay);
        shownSecond = Countdown.Shown(timeToDisplay);
    }

    /// <summary>
    /// Clears both flags, so unless StartHiddenPhase follows, the next step begins a shown phase at
    /// once.
    /// </summary>
    public void ResetTimers()
    {
        (ontimerIsRunning, offtimerIsRunning, ontimeRemainings, offtimeRemainings) = (false, false, 0, 0);
        gamePageWatchVideoButton.Hide();
    }

    public void StartHiddenPhase() => (offtimeRemainings, offtimerIsRunning) = (HiddenSeconds, true);

    protected override void Awake() => _gamePage = Stage.Find<GamePage>()!;

    protected override void Start() => gamePageWatchVideoButton.Hide();

    protected override void Update()
    {
        SlowTurn.Turn(watchButtonShineImage, ShineDegreesPerSecond, Pieces.RaysPeriod);
        if (_gamePage.userlevelno <= GamePage.LastTutorialLevel)
            return;

        if (!AdService.Instance.IsRewardedReady)
            gamePageWatchVideoButton.Hide();
        else if (LettersPanel is { Opacity: 1, Active: true } && gamePagePanel.Active)
            StepCycle();
    }

    private void StepCycle()
    {
        if (!ontimerIsRunning && !offtimerIsRunning)
            StartShownPhase();

        if (ontimerIsRunning && ontimeRemainings > 0)
        {
            DisplayTime(ontimeRemainings -= Clock.DeltaTime);
        }
        else if (ontimerIsRunning)
        {
            // The reset must come first, because it would wipe the flag and seconds that the new
            // phase sets. The hidden phase already loses its first frame time below, in this same
            // call.
            ResetTimers();
            StartHiddenPhase();
        }

        if (offtimerIsRunning && offtimeRemainings > 0)
        {
            offtimeRemainings -= Clock.DeltaTime;
        }
        else if (offtimerIsRunning)
        {
            ResetTimers();
            StartShownPhase();
        }
    }

    /// <summary>
    /// Rereads the reward on each showing, so the coins to be earned match the current setting.
    /// </summary>
    private void StartShownPhase()
    {
        (ontimeRemainings, ontimerIsRunning) = (ShownSeconds, true);
        gamePageWatchVideoButton.Show();
        _gamePage.coinwillearn = _gamePage.Amount("shopVideoCoin");
    }
}
