namespace Ashline.Art;

/// <summary>A stereo recording in the making. On a looped tape, whatever runs past the end comes round to the start.</summary>
sealed class Tape(float seconds, bool looped = false)
{
    const float PeakLimit = 0.89f;
    const float LoudnessWindowSeconds = 0.15f;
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

    /// <summary>The finished samples, with the loudest moment brought to a level (root mean square) and no peak clipped.</summary>
    public short[] Master(float loudness)
    {
        var gain = loudness / MathF.Max(LoudestMoment(), 1e-6f);
        var samples = new short[Length * AudioClip.Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var frame = i / AudioClip.Channels;
            var fade = looped ? 1 : MathF.Min(1, (float)(Length - 1 - frame) / FadeSamples);
            var level = channels[i % AudioClip.Channels][frame] * gain * fade;
            samples[i] = (short)(PeakLimit * MathF.Tanh(level / PeakLimit) * short.MaxValue);
        }
        return samples;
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

    float LoudestMoment()
    {
        var window = (int)(LoudnessWindowSeconds * AudioClip.SampleRate);
        var (sum, most) = (0.0, 0.0);
        for (var i = 0; i < Length; i++)
        {
            sum += Power(i) - (i >= window ? Power(i - window) : 0);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / window);

        double Power(int i) => (channels[0][i] * channels[0][i] + channels[1][i] * channels[1][i]) / 2;
    }
}
