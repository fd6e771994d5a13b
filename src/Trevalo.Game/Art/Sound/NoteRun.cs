namespace Trevalo.Game.Art;

/// <summary>Plays a swipe's notes. Notes that come in one frame, as in a flick, are spread into a run, each a little after the last.</summary>
public sealed class NoteRun(AudioSource source)
{
    public const float Spacing = 0.025f;

    private double free;

    /// <param name="now">The game's time, in seconds.</param>
    public void Play(AudioClip note, double now)
    {
        free = Math.Max(free, now);
        var (volume, pitch) = Sounds.Touch();
        source.PlayOneShot(note, volume, pitch, delay: (float)(free - now));
        free += Spacing;
    }
}
