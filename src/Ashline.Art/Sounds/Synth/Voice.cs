namespace Ashline.Art;

/// <summary>The raw tone of a voice.</summary>
enum Timbre
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>A value that glides from one pitch or cut-off to another over a voice's life, evenly to the ear.</summary>
readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float steady) => new(steady, steady);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float t) => From == To ? From : From * MathF.Pow(To / From, t);
}

/// <summary>One oscillator through an envelope and a filter. Sounds and notes are stacks of these.</summary>
sealed record Voice(Timbre Timbre, Glide Pitch, float Seconds)
{
    const float ReleaseSeconds = 0.012f;
    const int ControlStep = 16;

    /// <summary>When it begins, in seconds from the start of its sound.</summary>
    public float At { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.002f;

    /// <summary>The power of the fall to silence: 0 holds, 1 is a straight line, more is ever more percussive.</summary>
    public float Fall { get; init; } = 2;
    public Glide? LowPass { get; init; }
    public Glide? BandPass { get; init; }
    public Glide? HighPass { get; init; }
    public float Resonance { get; init; } = 0.8f;
    public (float Hertz, float Depth) Vibrato { get; init; }
    public (float Hertz, float Depth) Tremolo { get; init; }

    /// <summary>A second sine that bends the phase, for bells and metal; it fades with the envelope.</summary>
    public (float Ratio, float Depth) Ring { get; init; }

    /// <summary>Saturation; 0 is clean.</summary>
    public float Drive { get; init; }

    public float End => At + Seconds;

    public float[] Render()
    {
        var samples = new float[(int)(Seconds * AudioClip.SampleRate)];
        var noise = new Random((int)(Seconds * 7919 + At * 104729));
        var filter = new Filter();
        var (phase, step, level, levelStep) = (0.0, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                var time = (float)i / AudioClip.SampleRate;
                step = Pitch.At(time / Seconds) * (1 + Wobble(Vibrato, time)) / AudioClip.SampleRate;
                levelStep = (Envelope(time + (float)ControlStep / AudioClip.SampleRate) - level) / ControlStep;
                filter.Tune((LowPass ?? BandPass ?? HighPass)?.At(time / Seconds), Resonance);
            }
            phase += step;
            level += levelStep;
            var raw = Timbre == Timbre.Noise ? noise.NextSingle() * 2 - 1 : Oscillate(phase, step, level);
            var (low, band, high) = filter.Run(raw);
            var shaped =
                LowPass != null ? low
                : BandPass != null ? band
                : HighPass != null ? high
                : raw;
            samples[i] = Gain * level * (Drive > 0 ? MathF.Tanh(shaped * (1 + Drive)) : shaped);
        }
        return samples;
    }

    static float Wobble((float Hertz, float Depth) by, float time) => by.Depth * MathF.Sin(MathF.Tau * by.Hertz * time);

    /// <summary>Rounds off a waveform's jump, which would otherwise alias into a harsh whistle.</summary>
    static float Smoothing(float cycle, float step) =>
        cycle < step ? -MathF.Pow(1 - cycle / step, 2)
        : cycle > 1 - step ? MathF.Pow((cycle - 1) / step + 1, 2)
        : 0;

    static float Saw(float cycle, float step) => 2 * cycle - 1 - Smoothing(cycle, step);

    float Envelope(float time)
    {
        if (time >= Seconds)
            return 0;
        var body = time < Attack ? time / Attack : MathF.Pow(1 - (time - Attack) / (Seconds - Attack), Fall);
        var tremolo = 1 - Tremolo.Depth / 2 + Wobble(Tremolo, time) / 2;
        return body * tremolo * MathF.Min(1, (Seconds - time) / ReleaseSeconds);
    }

    float Oscillate(double phase, float step, float level)
    {
        var bend = Ring.Depth == 0 ? 0 : Ring.Depth * level * Math.Sin(Math.Tau * phase * Ring.Ratio) / Math.Tau;
        var cycle = (float)(phase + bend - Math.Floor(phase + bend));
        return Timbre switch
        {
            Timbre.Sine => MathF.Sin(MathF.Tau * cycle),
            Timbre.Triangle => 4 * MathF.Abs(cycle - 0.5f) - 1,
            Timbre.Saw => Saw(cycle, step),
            _ => 0.7f * (Saw(cycle, step) - Saw((cycle + 0.5f) % 1, step)),
        };
    }

    /// <summary>A state-variable filter, stable while its cut-off moves.</summary>
    struct Filter
    {
        float warp;
        float damping;
        float first;
        float second;

        public void Tune(float? cutOff, float resonance)
        {
            warp = MathF.Tan(MathF.PI * MathF.Min((cutOff ?? 0) / AudioClip.SampleRate, 0.45f));
            damping = 1 / resonance;
        }

        public (float Low, float Band, float High) Run(float input)
        {
            var band = (first + warp * (input - second)) / (1 + warp * (warp + damping));
            var low = second + warp * band;
            (first, second) = (2 * band - first, 2 * low - second);
            return (low, band, input - damping * band - low);
        }
    }
}
