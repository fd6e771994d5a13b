namespace Trevalo.Game.Scenes;

public static class WheelLayout
{
    /// <summary>As large as the wheel can be shown with its rim inside the screen.</summary>
    private const float Zoom = 1.8f;

    private const float Disc = SpinWheelManager.DiscSize * Zoom;
    private const float BulbSize = 80;

    /// <summary>The box of the slices, spokes and pins: out to the far side of the pins.</summary>
    public const float TurningSize = ((2 * SpinWheelManager.PinRadius) + SpinWheelManager.PinSize) * Zoom;

    public const float RimSize = 580 * Zoom;

    /// <summary>Where the wheel's middle lies above the screen's.</summary>
    public const float WheelY = 200;

    public static Node Build(GamePage page, SpinWheelManager wheel) => page.spinWheelPanel = new Image
    {
        Sprite = WheelParts.Backdrop,
        Size = Screen.Size,
        CatchesPointer = true,
        Active = false,
        Children =
        {
            Stand(wheel),
            Wheel(wheel),
            (page.spinButton = wheel.spinButton = new PillButton(Pieces.ButtonGreen, 0, -740, 680, 190)
            {
                Children = { (wheel.spinButtonAdImage = new Picture(Icons.Film, -300, 62, 140) { Rotation = 12 }) },
            }),
            (wheel.closeSpinWheelButton = RoundButton.Close(860)),
        },
    };

    private static Picture Stand(SpinWheelManager wheel)
    {
        var turns = Enumerable.Range(0, SpinWheelManager.SpinsPerCycle);
        wheel.hakImages = [.. turns.Select(turn => new Picture(null, (turn - 2.5f) * 94, -75, 68))];
        return new Picture(WheelParts.Stand, 0, WheelY - 590, 640, 300) { Children = { wheel.hakImages.AsEnumerable() } };
    }

    private static Node Wheel(SpinWheelManager wheel) => new()
    {
        Y = WheelY,
        Children =
        {
            new Picture(WheelParts.Rim, 0, 0, RimSize),
            // Some sixty parts turn as one picture; the bulbs, which take turns, turn on their own.
            (wheel.wheel = new Node
            {
                Children =
                {
                    new Layer { Size = new Vector2(TurningSize), Children = { (wheel.autoGenerateParent = new Node { Scale = Zoom }) } },
                    new WheelLights(wheel, SpinWheelManager.PinRadius * Zoom, BulbSize),
                },
            }),
            (wheel.hakYenilemePanel = new Picture(WheelParts.Flash, 0, -5 * Zoom, 200 * Zoom, 245 * Zoom) { Pivot = new Vector2(0.5f, 0) }),
            new Picture(WheelParts.Hub, 0, 0, 230),
            Lock(wheel),
            (wheel.handle = new Picture(WheelParts.Pointer, 0, (Disc / 2) + 116, 140, 210) { Pivot = new Vector2(0.5f, 2 / 3f) }),
            new Node { Y = Disc / 3, Children = { (wheel.happyParticle = TileTemplates.Confetti()) } },
        },
    };

    /// <summary>It leaves the top of the wheel in view, where the last prize is still on its way.</summary>
    private static Node Lock(SpinWheelManager wheel) => wheel.circleHakBittiPanel = new Node
    {
        Children =
        {
            new Picture(Pieces.Flat(Palette.Navy.Faded(0.3f), Disc / 2), 0, 0, Disc),
            new Card(-190, 400, 760),
            new Picture(Icons.Lock, 0, 40, 190),
            (wheel.hakBittText = new TextBox(0, -135, 640, 140, Styles.Body(44))),
            (wheel.geriSayimTextHakBitti = new CountdownLabel { Y = -265, Size = new Vector2(600, 110), Style = Styles.Ink(88) }),
        },
    };
}
