/*
 * Lists the sounds and music as named clips and registers them as resources under their paths.
 * Piece wraps a Song, while Dry and Roomy pass their layers of voices to Effect and differ only in
 * the room they ask for. Building the list fixes each clip's length but hands over its samples as
 * a render function, so mixing is not part of building it.
 */
namespace Ashline.Art;

/// <summary>A clip with its row of the Sound table. Clips are level-matched; the volume places one in the mix.</summary>
public sealed record BankedSound(AudioClip Clip, float Volume, string Remark)
{
    public string Key => Clip.Name;
    /// <summary>
    /// Effect keys carry a prefix and music keys do not: maze_key becomes Sound/sound_maze_key,
    /// while music_main becomes Sound/music_main.
    /// </summary>
    public string Path => $"Sound/{Key}";
}

/// <summary>Every sound and piece of music. After adding one, ./dev content writes its row into the Sound table.</summary>
public static partial class SoundBank
{
    const float EffectLoudness = 0.22f;
    const float RoomTailSeconds = 0.7f;

    public static IReadOnlyList<BankedSound> All { get; } =
    [.. Music(), .. Interface(), .. Weapons(), .. Skills(), .. Monsters(), .. Rewards(), .. Maze()];

    [Registers]
    static void Register()
    {
        foreach (var sound in All)
            Resources.Register(sound.Path, () => sound.Clip);
    }

    static BankedSound[] Music() =>
        [
            Piece("music_main", "The base", Songs.Base()),
            Piece("music_battle", "A fight", Songs.Battle()),
            Piece("music_kaichang", "The opening comic", Songs.Opening()),
            Piece("music_kaiche", "The driving run", Songs.Road()),
            Piece("music_sheji", "The shooting range", Songs.Range()),
            Piece("music_migong", "The maze", Songs.Maze()),
            Piece("music_pata", "The tower", Songs.Tower()),
        ];

    static BankedSound Piece(string key, string remark, Song song) =>
        new(new AudioClip(key, song.Seconds, song.Render), 0.5f, remark);

    static BankedSound Dry(string key, float volume, string remark, params Voice[][] layers) =>
        Effect(key, volume, remark, room: 0, layers);

    static BankedSound Roomy(string key, float volume, string remark, params Voice[][] layers) =>
        Effect(key, volume, remark, room: 0.45f, layers);

    static BankedSound Effect(string key, float volume, string remark, float room, Voice[][] layers)
    {
        var voices = layers.SelectMany(layer => layer).ToList();
        // Runs to the end of the last voice, plus 0.7 seconds for the echo or a hundredth without
        // a room. Max throws on an effect that has no voices.
        var seconds = voices.Max(voice => voice.End) + (room > 0 ? RoomTailSeconds : 0.01f);
        return new BankedSound(new AudioClip($"sound_{key}", seconds, Render), volume, remark);

        short[] Render()
        {
            // The tape takes the same captured length that the clip was given, so the two cannot
            // drift apart.
            var tape = new Tape(seconds);
            foreach (var voice in voices)
                tape.Add(voice.Render(), voice.At);
            return tape.Reverberate(room).Master(EffectLoudness);
        }
    }
}
