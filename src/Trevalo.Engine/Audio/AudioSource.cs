namespace Trevalo.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when destroyed.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying => voice is { HasEnded: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    /// <param name="volumeScale">This playing's level, on top of <see cref="Volume"/>.</param>
    /// <param name="pitch">This playing's speed: 2 is an octave up.</param>
    public void Play(float volumeScale = 1, float pitch = 1) => PlayDelayed(0, volumeScale, pitch);

    public void PlayDelayed(float seconds, float volumeScale = 1, float pitch = 1)
    {
        voice?.FadeOut();
        voice = Clip == null ? null : Mixer.Add(new Voice(this, Clip, Loop, seconds, volumeScale, pitch));
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1, float pitch = 1, float delay = 0) =>
        Mixer.Add(new Voice(this, clip, loop: false, delay, volumeScale, pitch));

    public void Stop()
    {
        Mixer.FadeOut(this);
        voice = null;
    }

    protected internal override void OnDestroy() => Stop();
}
