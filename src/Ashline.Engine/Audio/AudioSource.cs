namespace Ashline.Engine;

/// <summary>Plays one clip that can loop and pause, and any number of one-shots beside it.</summary>
public sealed class AudioSource : Component
{
    Mixer.Voice? voice;

    static AudioSource() => Statics.OnReset(() => Played = null);

    /// <summary>Raised for every clip that starts, also when there is no device to hear it on.</summary>
    public static event Action<AudioClip>? Played;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Looping { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null)
            return;
        voice = Begin(Clip, Volume, Looping);
        IsPlaying = true;
    }

    public void PlayOneShot(AudioClip clip, float volume) => Begin(clip, volume * Volume, loop: false);

    public void SetPaused(bool paused)
    {
        voice?.Paused = paused;
        IsPlaying = !paused && Clip != null;
    }

    public void Stop()
    {
        voice?.Ended = true;
        voice = null;
        IsPlaying = false;
    }

    protected override void OnDisable() => Stop();

    static Mixer.Voice? Begin(AudioClip clip, float volume, bool loop)
    {
        Played?.Invoke(clip);
        return Mixer.Current?.Start(clip, volume, loop);
    }
}
