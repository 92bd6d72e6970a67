using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.Core;

/// <summary>Plays one piece of music and any number of effects, by the keys of the Sound table.</summary>
public sealed class GameSoundMgr : VantelSingleton<GameSoundMgr>
{
    public const string MainMusic = "music_main";

    readonly Dictionary<string, AudioClip> mAudioClipDict = [];
    readonly Dictionary<string, float> mAudioVolum = [];
    readonly HashSet<string> mDicOverlying = [];
    readonly AudioSource _backMusicSource = new() { Looping = true };
    readonly AudioSource _SoundSource = new();

    /// <summary>The music that is playing now, if any.</summary>
    public AudioClip? PlayingMusic => _backMusicSource.IsPlaying ? _backMusicSource.Clip : null;

    /// <param name="isOverlying">False keeps the sound from starting again while it plays.</param>
    public void PlaySound(string soundPath, bool isOverlying = true)
    {
        if (!GameDataMgr.Instance.IsGameSoundOpen || getAudioClip(soundPath) is not { } clip)
            return;
        if (!isOverlying && !mDicOverlying.Add(soundPath))
            return;
        _SoundSource.PlayOneShot(clip, getAudioVolume(soundPath));
        if (!isOverlying)
            ReleaseAfter(clip.Length, soundPath);
    }

    /// <summary>The key of the music asked for last, which may start only in the next frame.</summary>
    public string? MusicKey { get; private set; }

    /// <summary>Replaces the music from the next frame; the piece that is already playing starts over.</summary>
    public void PlayBgMusic(string musicPath)
    {
        if (!GameDataMgr.Instance.IsGameBGMOpen || getAudioClip(musicPath) is not { } clip)
            return;
        MusicKey = musicPath;
        Timers.NextFrame(
            this,
            () =>
            {
                (_backMusicSource.Clip, _backMusicSource.Volume) = (clip, getAudioVolume(musicPath));
                _backMusicSource.Play();
            }
        );
    }

    public void setBgMusic(bool isOn)
    {
        if (_backMusicSource.Clip == null)
            PlayBgMusic(MainMusic);
        else
            _backMusicSource.SetPaused(!isOn);
    }

    public AudioClip? getAudioClip(string key) => mAudioClipDict.GetValueOrDefault(key);

    public float getAudioVolume(string key) => mAudioVolum.GetValueOrDefault(key, 1);

    /// <summary>The first row of a name whose clip exists wins.</summary>
    public void AddAudioClipResource()
    {
        foreach (var row in ConfigDataManager.getAllSoundConfigData())
            if (!mAudioClipDict.ContainsKey(row.name) && Resources.Load<AudioClip>(row.path) is { } clip)
                (mAudioClipDict[row.name], mAudioVolum[row.name]) = (clip, row.volume);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(_backMusicSource);
        Node.Add(_SoundSource);
        AddAudioClipResource();
    }

    void ReleaseAfter(float seconds, string key) =>
        TimerManager.Instance.CreateVantelTimer(seconds, () => mDicOverlying.Remove(key));
}
