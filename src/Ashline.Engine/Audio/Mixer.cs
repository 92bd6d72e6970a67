namespace Ashline.Engine;

/// <summary>Sums the playing clips into one stream. The game starts voices; the device's thread calls <see cref="Fill"/>.</summary>
public sealed class Mixer
{
    const int MaxEffects = 24;

    /// <summary>One sound started again within this many samples would only be louder, not richer.</summary>
    const int RetriggerSamples = AudioClip.SampleRate * AudioClip.Channels / 25;

    readonly List<Voice> voices = [];

    /// <summary>The mixer of the audio device; null means silence.</summary>
    public static Mixer? Current { get; set; }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.Ended);
        }
        for (var i = 0; i < output.Length; i++)
            output[i] = Limit(output[i]);
    }

    internal Voice? Start(AudioClip clip, float volume, bool loop)
    {
        clip.Prepare();
        lock (voices)
        {
            if (!loop && (voices.Count >= MaxEffects || JustStarted(clip)))
                return null;
            voices.Add(new Voice(clip, volume, loop));
            return voices[^1];
        }
    }

    /// <summary>Leaves ordinary levels alone and rounds off a pile-up instead of clipping it.</summary>
    static float Limit(float sample)
    {
        const float knee = 0.7f;
        var excess = MathF.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + (1 - knee) * MathF.Tanh(excess / (1 - knee)), sample);
    }

    bool JustStarted(AudioClip clip)
    {
        foreach (var voice in voices)
            if (voice.Clip == clip && voice.Position < RetriggerSamples)
                return true;
        return false;
    }

    internal sealed class Voice(AudioClip clip, float volume, bool loop)
    {
        public AudioClip Clip { get; } = clip;
        public int Position { get; private set; }
        public bool Paused { get; set; }
        public bool Ended { get; set; }

        public void AddTo(Span<float> output)
        {
            if (Paused || Ended || Clip.ReadySamples is not { } samples)
                return;
            for (var i = 0; i < output.Length; i++)
            {
                if (Position == samples.Length && loop)
                    Position = 0;
                if (Position == samples.Length)
                {
                    Ended = true;
                    return;
                }
                output[i] += samples[Position++] * volume / short.MaxValue;
            }
        }
    }
}
