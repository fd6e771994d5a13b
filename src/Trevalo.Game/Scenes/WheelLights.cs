/*
 * Places the bulbs once in the constructor, then lights every other one by the clock, swapping at
 * each beat.
 */
namespace Trevalo.Game.Scenes;

/// <summary>The bulbs on the wheel's rim, two between each pair of pins. They take turns, faster while the wheel spins.</summary>
public sealed class WheelLights : Component
{
    private const int PerSlice = 3;
    private const int Places = 8 * PerSlice;

    private readonly SpinWheelManager wheel;
    private readonly Image[] bulbs;

    public WheelLights(SpinWheelManager wheel, float radius, float size)
    {
        this.wheel = wheel;
        // Every third place is left out for a pin, so 24 places give 16 bulbs, clockwise from the
        // top.
        bulbs =
        [
            .. Enumerable.Range(0, Places).Where(place => place % PerSlice != 0)
                .Select(place => MathF.SinCos(place * MathF.Tau / Places))
                .Select(angle => new Picture(WheelParts.BulbOff, angle.Sin * radius, angle.Cos * radius, size)),
        ];
        Children.Add(bulbs.AsEnumerable());
    }

    protected override void Update()
    {
        double length = wheel.IsTurning ? 0.2 : 0.6;
        long beat = (long)(Clock.Time / length);
        for (int i = 0; i < bulbs.Length; i++)
            bulbs[i].Sprite = (i + beat) % 2 == 0 ? WheelParts.BulbOn : WheelParts.BulbOff;
        // Asks for the next update at the next swap: at time 1.5 with 0.6 per beat, beat 2 ends at
        // 1.8.
        Stillness.WakeAt((beat + 1) * length);
    }
}
