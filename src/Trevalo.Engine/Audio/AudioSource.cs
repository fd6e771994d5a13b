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
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        voice?.FadeOut();
        voice = Clip == null ? null : Mixer.Add(new Voice(this, Clip, Loop, seconds));
    }

    public void PlayOneShot(AudioClip clip) => Mixer.Add(new Voice(this, clip, loop: false, delay: 0));

    public void Stop()
    {
        Mixer.FadeOut(this);
        voice = null;
    }

    protected internal override void OnDestroy() => Stop();
}
