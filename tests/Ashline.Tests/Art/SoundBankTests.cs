namespace Ashline.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_clip_is_its_own_audible_unclipped_and_as_long_as_it_says()
    {
        var heard = new HashSet<long>();
        foreach (var sound in SoundBank.All)
            sound.Clip.Prepare();
        foreach (var clip in SoundBank.All.Select(sound => sound.Clip))
        {
            var peak = clip.Samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
            Assert.True(peak is > 0.25f and < 0.9f, $"{clip.Name} peaks at {peak}");
            Assert.Equal(clip.Length, (float)clip.Samples.Length / AudioClip.Channels / AudioClip.SampleRate, 0.001f);
            Assert.True(heard.Add(clip.Samples.Aggregate(17L, (hash, sample) => hash * 31 + sample)), clip.Name);
        }
    }

    [Fact]
    public void Music_lasts_half_a_minute_and_loops_without_a_click()
    {
        foreach (var clip in SoundBank.All.Select(sound => sound.Clip).Where(clip => clip.Name.StartsWith("music_")))
        {
            var seam = Math.Abs(clip.Samples[0] - clip.Samples[^AudioClip.Channels]) / (float)short.MaxValue;
            Assert.True(clip.Length >= 30 && seam < 0.03f, $"{clip.Name}: {clip.Length} s, a step of {seam}");
        }
    }
}
