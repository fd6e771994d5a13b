/*
 * Holds the page's sound clips and the sources that play them. Home and level music have a looping
 * source each, short effects share Effects, and delayed collect sounds have their own. Play,
 * PlayTouched, PlayNote and PlayCollect go by the cached user_sound, while PlayIfStillOn and
 * CollectCoinSound refresh it from the save first. PrepareAudio has to run before any music
 * starts, since it gives the music sources their clips.
 */
namespace Trevalo.Game;

public sealed partial class GamePage
{
    public const float MusicVolume = 0.3f;

    /// <summary>Home music, effects, the events' fanfare, the collect sound, one spare, level music.</summary>
    public readonly List<AudioSource> audio = [new(), new(), new(), new(), new(), new()];

    public readonly AudioClip homePageBackgroundSound = Sounds.HomeMusic;
    public readonly AudioClip gamePageBackgroundSound = Sounds.LevelMusic;
    public readonly AudioClip successSound = Sounds.Success;
    public readonly AudioClip alternativeWordSound = Sounds.AlternativeWord;
    public readonly AudioClip buttonSound = Sounds.Button;
    public readonly AudioClip coinSlideSound = Sounds.CoinSlide;
    public readonly AudioClip collectCoinSound = Sounds.CollectCoin;
    public readonly AudioClip tekCoinSound = Sounds.TekCoin;
    public readonly AudioClip successLastSound = Sounds.SuccessLast;
    public readonly AudioClip pickObjectSound = Sounds.PickObject;
    public readonly AudioClip correctSound = Sounds.Correct;
    public readonly AudioClip introSound = Sounds.Intro;
    public readonly AudioClip harikaSound = Sounds.Harika;
    public readonly AudioClip progress1Sound = Sounds.Progress1;
    public readonly AudioClip progress2Sound = Sounds.Progress2;
    public readonly AudioClip progress3Sound = Sounds.Progress3;
    public readonly AudioClip progress4Sound = Sounds.Progress4;
    public readonly AudioClip rewardSuccessSound = Sounds.RewardSuccess;
    public readonly AudioClip collectSound = Sounds.Collect;
    public readonly AudioClip changeBackgroundSound = Sounds.ChangeBackground;
    public readonly AudioClip sliceEffect = Sounds.Slice;

    /// <summary>
    /// The accessors pick sources by position, so the order of the audio list matters: moving an
    /// entry could, for example, put effects on a looping music source.
    /// </summary>
    public AudioSource HomeMusic => audio[0];

    public AudioSource LevelMusic => audio[5];

    private AudioSource Effects => audio[1];

    private AudioSource CollectSource => audio[3];

    /// <summary>
    /// Built on first use, because an initializer could not refer to Effects, an instance member.
    /// </summary>
    private NoteRun Notes => field ??= new(Effects);

    public void PlayButtonSound() => PlayIfStillOn(buttonSound);

    public void SliceEffectSound() => PlayIfStillOn(sliceEffect);

    public void PickObjectSound() => PlayIfStillOn(pickObjectSound);

    /// <param name="parameter">The delay in seconds.</param>
    public void CollectCoinSound(float parameter)
    {
        user_sound = _savemanager.getUserSound();
        PlayCollect(collectSound, parameter);
    }

    private void PrepareAudio()
    {
        Children.Add(audio.AsEnumerable());
        (HomeMusic.Clip, HomeMusic.Loop, HomeMusic.Volume) = (homePageBackgroundSound, true, MusicVolume);
        (LevelMusic.Clip, LevelMusic.Loop, LevelMusic.Volume) = (gamePageBackgroundSound, true, MusicVolume);
    }

    private void Play(AudioClip clip)
    {
        if (user_sound == 1)
            Effects.PlayOneShot(clip);
    }

    /// <summary>For the sounds heard hundreds of times an evening, each a little different.</summary>
    private void PlayTouched(AudioClip clip)
    {
        if (user_sound != 1)
            return;

        var (volume, pitch) = Sounds.Touch();
        Effects.PlayOneShot(clip, volume, pitch);
    }

    /// <summary>
    /// The count starts at 1, so the third letter of a swipe plays Notes[2]. It is not checked
    /// here: BeginSwipe passes 1, and PlayNoteSound lets through only 2 up to the number of notes.
    /// </summary>
    private void PlayNote(int count)
    {
        if (user_sound == 1)
            Notes.Play(Sounds.Notes[count - 1], Clock.Time);
    }

    private void PlayIfStillOn(AudioClip clip)
    {
        user_sound = _savemanager.getUserSound();
        Play(clip);
    }

    private void PlayCollect(AudioClip clip, float delay = 0)
    {
        if (user_sound != 1)
            return;

        // The source holds one clip, so a call made while an earlier one is waiting out its delay
        // replaces that clip.
        CollectSource.Clip = clip;
        CollectSource.PlayDelayed(delay);
    }

    private void SwitchMusic(AudioSource from, AudioSource to)
    {
        // With music off nothing is swapped; MusicButtonClick picks the track by stateback when it
        // is turned on.
        if (user_music != 1)
            return;

        from.Stop();
        to.Play();
    }
}
