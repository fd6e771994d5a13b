using Trevalo.Game;
using Trevalo.Game.Art;

namespace Trevalo.Sound;

/// <summary>Moments of play where sounds meet: what the mixer must hold without reaching its knee.</summary>
public static class Scenarios
{
    public static IEnumerable<(string Name, Func<Render> Render, double Seconds)> All =>
    [
        ("quick swipe, found", () => Swipe(Music(), 0.03, 12).At(0.4, _ => Effects.PlayOneShot(Sounds.Correct)).At(0.4, _ => Effects.PlayOneShot(Sounds.Harika)), 3),
        ("flick of eight", () => Swipe(Music(), 0, 8), 2),
        ("flick, found at once", () => Swipe(Music(), 0, 5).At(Render.FrameTime, _ => Effects.PlayOneShot(Sounds.Correct)), 2),
        ("back and forth", () => Swipe(Swipe(Music(), 0.05, 6), 0.05, 6, start: 0.5), 2),
        ("level won", () => Music()
            .At(0, _ => Effects.PlayOneShot(Sounds.Correct))
            .At(1.2, _ => Effects.PlayOneShot(Sounds.Success))
            .At(1.9, _ => Effects.PlayOneShot(Sounds.Progress1))
            .At(2.3, _ => Effects.PlayOneShot(Sounds.Progress2))
            .At(2.6, _ => Effects.PlayOneShot(Sounds.Progress3)), 6),
        ("wheel spin", WheelSpin, 9),
    ];

    private static readonly AudioSource Effects = new();
    private static readonly AudioSource Tick = new() { Clip = Sounds.WheelTick };
    private static readonly AudioSource LevelMusic = new() { Clip = Sounds.LevelMusic, Loop = true, Volume = GamePage.MusicVolume };

    private static Render Music() => new Render(Effects, Tick, LevelMusic).At(0, _ => LevelMusic.Play());

    /// <summary>A press, then a tile joined every so many seconds: tiles that the finger crosses within one frame join in it together.</summary>
    private static Render Swipe(Render render, double secondsPerTile, int tiles, double start = 0)
    {
        var run = new NoteRun(Effects);
        for (int count = 1; count <= tiles; count++)
        {
            var note = Sounds.Notes[count - 1];
            render.At(start + ((count - 1) * secondsPerTile), now => run.Play(note, now));
        }

        return render;
    }

    /// <summary>The pointer ticks once a slice while the wheel slows over eight seconds, then the win and its coins.</summary>
    private static Render WheelSpin()
    {
        var render = Music();
        double at = 0;
        for (int slice = 0; at < 7.5; slice++)
        {
            render.At(at, _ => Tick.Play());
            at += 0.04 + (0.35 * Math.Pow(at / 7.5, 2));
        }

        return render.At(7.6, _ => Effects.PlayOneShot(Sounds.WheelWin)).At(8.1, _ => Effects.PlayOneShot(Sounds.Collect));
    }
}
