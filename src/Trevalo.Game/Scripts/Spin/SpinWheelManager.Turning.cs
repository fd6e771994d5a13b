namespace Trevalo.Game;

public partial class SpinWheelManager
{
    public readonly AudioSource beepAudio = new() { Clip = Sounds.WheelTick };

    /// <summary>The turning disc, and the pointer over it.</summary>
    public Node wheel = null!, handle = null!;

    /// <summary>In degrees a second.</summary>
    public float spinSpeed = 400, minSpinSpeed = 40;

    public int spinRounds = 3;
    public bool reverseWheelRotation, reverseHandleRotation;

    /// <summary>The slice that the last spin drew.</summary>
    public int selectedItem;

    private const int Draws = 1000;
    private const float FullTurn = 360;
    private const int SlowingTurns = 2;
    private const float HandleSwing = 45;

    /// <summary>The two phases of a spin: at full speed, and slowing.</summary>
    private bool isSpinning, isSpinningFianl;

    /// <summary>The angle within the present turn and the angle to stop at; both fall from 0.</summary>
    private float rotationSpin, finalRotation;

    private int mSpinCount;
    private bool tickSFXPlayed;

    public bool IsTurning => isSpinning || isSpinningFianl;

    public static void Shuffle<T>(IList<T> list) => Chance.Generator.Shuffle(list);

    /// <summary>The slice that a draw from 0 to 999 wins: each takes a run of draws as long as its chance is great.</summary>
    public int SliceForDraw(int draw)
    {
        float share = (float)Draws / items.Sum(item => item.chance);
        float total = 0;
        return items.FindIndex(item => (total += share * item.chance) > draw);
    }

    /// <summary>Draws the slice to be won and sets the wheel turning towards it.</summary>
    public void Spin()
    {
        if (IsTurning || items.Count == 0)
            return;

        int[] draws = [.. Enumerable.Range(0, Draws)];
        Shuffle(draws);
        selectedItem = SliceForDraw(draws[0]);
        finalRotation = -itemDegree * (selectedItem + 0.5f);
        (spinButton.Interactable, isSpinning, tickSFXPlayed) = (false, true, false);
        (wheel.Rotation, handle.Rotation, rotationSpin, mSpinCount) = (0, 0, 0, 0);
    }

    /// <summary>Ends a spin that is under way, at once and on the slice drawn, and pays it without any show.</summary>
    public void SettleSpin()
    {
        if (!IsTurning)
            return;

        (isSpinning, isSpinningFianl) = (false, false);
        PayPrize();
        ShowUpgradedSlice();
        rotationSpin = finalRotation;
        ShowRotation();
        Page.ShowCoins();
    }

    /// <summary>The pointer swings out over the first quarter of each slice, with a tick, and back over the second.</summary>
    public void AdjustHandleRotation()
    {
        float quarters = -(rotationSpin % itemDegree) / (itemDegree / 4);
        handle.Rotation = (reverseHandleRotation ? -1 : 1) * HandleSwing * MathF.Max(0, 1 - MathF.Abs(quarters - 1));
        if (quarters > 2)
        {
            tickSFXPlayed = false;
        }
        else if (quarters <= 1 && !tickSFXPlayed && _savemanager.getUserSound() == 1)
        {
            var (volume, pitch) = Sounds.Touch();
            beepAudio.Play(volume, pitch);
            tickSFXPlayed = true;
        }
    }

    private void Turn()
    {
        if (!IsTurning)
            return;

        Stillness.KeepAwake();

        // The speed falls in step with the distance turned since the slowing began.
        float slowed = ((mSpinCount - spinRounds + SlowingTurns) * FullTurn) - rotationSpin;
        float progress = isSpinning ? 0 : slowed / ((SlowingTurns * FullTurn) - finalRotation);
        rotationSpin -= float.Lerp(spinSpeed, minSpinSpeed, progress) * Clock.DeltaTime;
        if (mSpinCount < spinRounds && rotationSpin <= -FullTurn)
        {
            rotationSpin += FullTurn;
            if (++mSpinCount == spinRounds - SlowingTurns)
                (rotationSpin, isSpinning, isSpinningFianl) = (0, false, true);
        }

        ShowRotation();
        if (mSpinCount == spinRounds && rotationSpin <= finalRotation)
        {
            isSpinningFianl = false;
            OnFinishedSpin();
        }
    }

    private void ShowRotation()
    {
        wheel.Rotation = reverseWheelRotation ? -rotationSpin : rotationSpin;
        AdjustHandleRotation();
    }
}
