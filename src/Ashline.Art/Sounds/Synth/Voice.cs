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
    const int Oversampling = 4;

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

    /// <summary>
    /// Saturating a tone makes overtones far above what the rate can carry, which would fold back down as a whistle
    /// that moves against the pitch; so a driven tone is made at several times the rate and filtered on the way down.
    /// </summary>
    public float[] Render()
    {
        var factor = Drive > 0 && Timbre != Timbre.Noise ? Oversampling : 1;
        var made = Render(AudioClip.SampleRate * factor);
        return factor == 1 ? made : Decimate(made, factor, (int)(Seconds * AudioClip.SampleRate));
    }

    float[] Render(int rate)
    {
        var samples = new float[(int)(Seconds * rate)];
        var noise = new Random((int)(Seconds * 7919 + At * 104729));
        var filter = new Filter();
        var (phase, step, level, levelStep) = (0.0, 0f, 0f, 0f);
        var control = ControlStep * rate / AudioClip.SampleRate;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % control == 0)
            {
                var time = (float)i / rate;
                step = Pitch.At(time / Seconds) * (1 + Wobble(Vibrato, time)) / rate;
                levelStep = (Envelope(time + (float)control / rate) - level) / control;
                filter.Tune((LowPass ?? BandPass ?? HighPass)?.At(time / Seconds), Resonance, rate);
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

    /// <summary>Brings a tone made at a multiple of the rate down to it, through a windowed-sinc low-pass.</summary>
    static float[] Decimate(float[] made, int factor, int length)
    {
        const int reach = 12;
        var taps = 2 * reach * factor + 1;
        var kernel = new float[taps];
        var cutOff = 0.45f / factor;
        for (var k = 0; k < taps; k++)
        {
            var x = k - reach * factor;
            var sinc = x == 0 ? 2 * cutOff : MathF.Sin(MathF.Tau * cutOff * x) / (MathF.PI * x);
            kernel[k] =
                sinc
                * (
                    0.42f
                    - 0.5f * MathF.Cos(MathF.Tau * k / (taps - 1))
                    + 0.08f * MathF.Cos(2 * MathF.Tau * k / (taps - 1))
                );
        }
        var sum = kernel.Sum();
        var samples = new float[length];
        for (var i = 0; i < length; i++)
        {
            var (centre, total) = (i * factor, 0f);
            for (var k = 0; k < taps; k++)
            {
                var at = centre + k - reach * factor;
                if (at >= 0 && at < made.Length)
                    total += made[at] * kernel[k];
            }
            samples[i] = total / sum;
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

        public void Tune(float? cutOff, float resonance, int rate)
        {
            warp = MathF.Tan(MathF.PI * MathF.Min((cutOff ?? 0) / rate, 0.45f));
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
