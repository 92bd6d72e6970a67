/*
 * Checks the game's sound bank, and checks SoundCheck itself. The first tests read the samples of
 * the bank's clips directly for loudness, length, likeness and loop seams, and another passes the
 * whole bank through SoundCheck. The rest feed SoundCheck small clips synthesised by Made from
 * Sine and Swell: the Fine set, which should raise no problem, joined by clips with a known fault,
 * so whatever is reported comes from the added clips.
 */
namespace Ashline.Tests.Art;

public sealed class SoundBankTests
{
    [Fact]
    public void EveryClipIsItsOwnAudibleUnclippedAndAsLongAsItSays()
    {
        var heard = new HashSet<long>();
        foreach (var sound in SoundBank.All)
            sound.Clip.Prepare();
        foreach (var clip in SoundBank.All.Select(sound => sound.Clip))
        {
            // The cast to int comes first because the absolute value of the lowest short does not
            // fit in a short and would throw.
            var peak = clip.Samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
            Assert.True(peak is > 0.25f and < 0.9f, $"{clip.Name} peaks at {peak}");
            // Samples holds one value per channel for each frame, so it is divided by the channels
            // before the rate.
            Assert.Equal(clip.Length, (float)clip.Samples.Length / AudioClip.Channels / AudioClip.SampleRate, 0.001f);
            // The hash depends on the order of the samples, and Add returns false when an earlier
            // clip gave the same one.
            Assert.True(heard.Add(clip.Samples.Aggregate(17L, (hash, sample) => hash * 31 + sample)), clip.Name);
        }
    }

    [Fact]
    public void MusicLastsHalfAMinuteAndLoopsWithoutAClick()
    {
        foreach (var clip in SoundBank.All.Select(sound => sound.Clip).Where(clip => clip.Name.StartsWith("music_")))
        {
            // Indexing from the end by the channel count reaches the first channel of the last
            // frame, the same channel as sample 0, so this is the jump heard when the music starts
            // over.
            var seam = Math.Abs(clip.Samples[0] - clip.Samples[^AudioClip.Channels]) / (float)short.MaxValue;
            Assert.True(clip.Length >= 30 && seam < 0.03f, $"{clip.Name}: {clip.Length} s, a step of {seam}");
        }
    }

    [Fact]
    public void EveryClipPassesTheSoundCheck()
    {
        var problems = SoundCheck.Problems(SoundCheck.HearAll());
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>A clip whose every frame is the given function of the frame and of the number of frames.</summary>
    static AudioClip Made(string key, float seconds, Func<int, int, float> sample) =>
        new(
            key,
            seconds,
            () =>
            {
                var frames = (int)(seconds * AudioClip.SampleRate);
                var samples = new short[frames * AudioClip.Channels];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = (short)Math.Clamp(sample(i / AudioClip.Channels, frames) * 32768, -32768, 32767);
                return samples;
            }
        );

    static float Sine(float hertz, int i) => MathF.Sin(MathF.Tau * hertz * i / AudioClip.SampleRate);

    /// <summary>A tone that swells and fades over its length.</summary>
    static Func<int, int, float> Swell(float hertz, float gain = 0.3f) =>
        (i, frames) => gain * Sine(hertz, i) * MathF.Sin(MathF.PI * i / frames);

    /// <summary>Three sounds and a piece of music that keep every rule, and differ from every fault below.</summary>
    static readonly AudioClip[] Fine =
    [
        Made("sound_low", 0.5f, Swell(350)),
        Made("sound_middle", 0.5f, Swell(800)),
        Made("sound_high", 0.5f, Swell(1100)),
        Made("music_fine", 30, (i, _) => 0.1f * Sine(250, i)),
    ];

    /// <summary>
    /// Each row holds a fault, a clip that has it, and words its report must contain. The looping
    /// click comes from 440.3 * 30.01 = 13213.4 cycles, which stops partway through a wave, while
    /// the short loop's 600 * 10 is a whole number and so breaks only the length rule.
    /// </summary>
    public static TheoryData<string, AudioClip, string> Faults() =>
        new()
        {
            { "clipping", Made("sound_x", 0.5f, (i, n) => i % 1000 == 500 ? 1 : Swell(600)(i, n)), "full scale" },
            {
                "abrupt start",
                Made("sound_x", 0.5f, (i, n) => 0.3f * MathF.Cos(MathF.Tau * 600 * i / AudioClip.SampleRate)),
                "starts at"
            },
            {
                "offset",
                Made("sound_x", 0.5f, (i, n) => Swell(600)(i, n) + 0.02f * MathF.Sin(MathF.PI * i / n)),
                "off zero"
            },
            { "too quiet", Made("sound_x", 0.5f, Swell(600, 0.01f)), "loudness" },
            { "short loop", Made("music_x", 10, (i, _) => 0.1f * Sine(600, i)), "only 10" },
            { "click at the loop", Made("music_x", 30.01f, (i, _) => 0.1f * Sine(440.3f, i)), "clicks" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheSoundCheckHearsEachFault(string fault, AudioClip clip, string said)
    {
        var problems = SoundCheck.Problems([.. Fine.Append(clip).Select(Hearing.Of)]);
        // Exactly one problem means the fault was heard, broke no second rule, and the fine clips
        // raised nothing.
        Assert.True(problems.Count == 1 && problems[0].Contains(said), $"{fault}: {string.Join("; ", problems)}");
    }

    [Fact]
    public void TheSoundCheckHearsTwoKeysWithOneSound()
    {
        AudioClip[] alike =
        [
            Made("sound_a", 0.5f, Swell(600)),
            Made("sound_b", 0.5f, Swell(600)),
            Made("sound_c", 0.5f, Swell(610)),
        ];
        var problems = SoundCheck.Problems([.. Fine.Concat(alike).Select(Hearing.Of)]);
        Assert.Contains("sound_a and sound_b: the same samples", problems);
        Assert.Contains(problems, problem => problem.StartsWith("sound_a and sound_c: sound alike"));
        // The three clips make three pairs, so one problem is expected besides the two named
        // above.
        Assert.Equal(3, problems.Count);
    }
}
