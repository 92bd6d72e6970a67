namespace Ashline.Art;

/// <summary>A stereo recording in the making. On a looped tape, whatever runs past the end comes round to the start.</summary>
sealed class Tape(float seconds, bool looped = false)
{
    const float PeakLimit = 0.89f;
    const float LoudnessWindowSeconds = 0.4f;
    const float RumbleHertz = 20;
    const int FadeSamples = 256;

    static readonly int[] EchoDelays = [1031, 1187, 1327, 1481];
    static readonly int[] DiffuserDelays = [331, 113];

    readonly float[][] channels =
    [
        new float[(int)(seconds * AudioClip.SampleRate)],
        new float[(int)(seconds * AudioClip.SampleRate)],
    ];

    int Length => channels[0].Length;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float[] samples, float at, float gain = 1, float pan = 0)
    {
        var start = (int)(at * AudioClip.SampleRate);
        var (left, right) = (gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan));
        for (var i = 0; i < samples.Length && (looped || start + i < Length); i++)
        {
            var place = (start + i) % Length;
            channels[0][place] += samples[i] * left;
            channels[1][place] += samples[i] * right;
        }
    }

    /// <summary>Puts the recording in a room. The two sides get slightly different walls, which makes it wide.</summary>
    public Tape Reverberate(float wet)
    {
        for (var side = 0; side < channels.Length && wet > 0; side++)
        {
            var room = new float[Length];
            foreach (var delay in EchoDelays)
                Echo(channels[side], room, delay + side * 23);
            foreach (var delay in DiffuserDelays)
                Diffuse(room, delay + side * 7);
            for (var i = 0; i < Length; i++)
                channels[side][i] += room[i] * wet / EchoDelays.Length;
        }
        return this;
    }

    /// <summary>
    /// The finished samples: without the rumble under hearing, brought to a loudness as the ear weighs it, and with no
    /// peak clipped. A one-shot is heard by its loudest moment, a loop as a whole.
    /// </summary>
    public short[] Master(float loudness)
    {
        BlockRumble();
        var gain = loudness / MathF.Max(Loudness(channels), 1e-6f);
        var finished = Limited(gain);
        // The limiter takes a little off the loudest peaks; give that back, or percussive sounds end up quieter.
        for (var pass = 0; pass < 2; pass++)
        {
            var heard = Loudness(finished);
            if (heard <= 0 || MathF.Abs(heard / loudness - 1) < 0.03f)
                break;
            gain *= loudness / heard;
            finished = Limited(gain);
        }
        var samples = new short[Length * AudioClip.Channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(finished[i % AudioClip.Channels][i / AudioClip.Channels] * short.MaxValue);
        return samples;
    }

    float[][] Limited(float gain)
    {
        var limited = new float[channels.Length][];
        for (var side = 0; side < channels.Length; side++)
        {
            limited[side] = new float[Length];
            for (var i = 0; i < Length; i++)
            {
                var fade = looped ? 1 : MathF.Min(1, (float)(Length - 1 - i) / FadeSamples);
                limited[side][i] = PeakLimit * MathF.Tanh(channels[side][i] * gain * fade / PeakLimit);
            }
        }
        return limited;
    }

    /// <summary>
    /// Takes out what lies below 20 Hz: a falling thump leaves the wave off centre for a while, which nobody hears but
    /// which wastes headroom and knocks at the speaker when the sound starts or stops.
    /// </summary>
    void BlockRumble()
    {
        var keep = MathF.Exp(-MathF.Tau * RumbleHertz / AudioClip.SampleRate);
        foreach (var side in channels)
        {
            var (before, after) = (0f, 0f);
            for (var i = -LeadIn; i < Length; i++)
            {
                var place = (i + Length) % Length;
                var now = side[place];
                after = now - before + keep * after;
                before = now;
                if (i >= 0)
                    side[place] = after;
            }
        }
    }

    /// <summary>A loop is fed its own last seconds first, so that its start already holds the echo of its end.</summary>
    int LeadIn => looped ? Math.Min(Length, 2 * AudioClip.SampleRate) : 0;

    void Echo(float[] dry, float[] room, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int i = -LeadIn, head = 0; i < Length; i++, head = (head + 1) % delay)
        {
            var heard = line[head];
            dulled += (heard - dulled) * 0.6f;
            line[head] = dry[(i + Length) % Length] + dulled * 0.74f;
            if (i >= 0)
                room[i] += heard;
        }
    }

    void Diffuse(float[] room, int delay)
    {
        var line = new float[delay];
        for (int i = -LeadIn, head = 0; i < Length; i++, head = (head + 1) % delay)
        {
            var heard = line[head];
            line[head] = room[(i + Length) % Length] + heard / 2;
            if (i >= 0)
                room[i] = heard - line[head] / 2;
        }
    }

    /// <summary>The root mean square of the ear-weighted sides, over the loudest window or the whole loop.</summary>
    float Loudness(float[][] sides)
    {
        var power = EarWeighting.Power(sides);
        var window = looped ? Length : Math.Min(Length, (int)(LoudnessWindowSeconds * AudioClip.SampleRate));
        var (sum, most) = (0.0, 0.0);
        for (var i = 0; i < Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / Math.Max(1, window) / sides.Length);
    }
}
