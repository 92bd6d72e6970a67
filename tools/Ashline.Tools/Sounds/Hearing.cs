namespace Ashline.Tools;

/// <summary>What one clip of the sound bank measures: its level, its peaks, its edges and, for music, its seam.</summary>
public sealed record Hearing(string Key, bool IsMusic, float Seconds)
{
    /// <summary>The highest sample, in decibels below full scale.</summary>
    public double PeakDb { get; init; }
    public int AtFullScale { get; init; }
    public double LoudnessDb { get; init; }

    /// <summary>The larger of the two sides' mean, as a share of full scale.</summary>
    public double Offset { get; init; }

    /// <summary>The first and last samples, as a share of full scale.</summary>
    public double Onset { get; init; }
    public double Ending { get; init; }

    /// <summary>The jump and the change of slope where a loop comes round, beside the largest ordinary ones.</summary>
    public (double Jump, double Bend) Seam { get; init; }
    public (double Jump, double Bend) Ordinary { get; init; }

    public required float[] Fingerprint { get; init; }
    public required long Hash { get; init; }

    public static float[][] Sides(short[] samples)
    {
        var sides = new float[AudioClip.Channels][];
        for (var side = 0; side < sides.Length; side++)
        {
            sides[side] = new float[samples.Length / AudioClip.Channels];
            for (var i = 0; i < sides[side].Length; i++)
                sides[side][i] = samples[i * AudioClip.Channels + side] / 32768f;
        }
        return sides;
    }

    public static Hearing Of(AudioClip clip)
    {
        var samples = clip.Samples;
        var sides = Sides(samples);
        var isMusic = clip.Name.StartsWith("music_", StringComparison.Ordinal);
        var peak = samples.Length == 0 ? 0 : samples.Max(sample => Math.Abs(sample / 32768.0));
        return new Hearing(clip.Name, isMusic, clip.Length)
        {
            PeakDb = 20 * Math.Log10(Math.Max(peak, 1e-9)),
            AtFullScale = samples.Count(sample => sample is short.MaxValue or short.MinValue),
            LoudnessDb = isMusic ? Loudness.Overall(sides) : Loudness.Loudest(sides),
            Offset = sides.Max(side => Math.Abs(side.Average(sample => (double)sample))),
            Onset = sides.Max(side => Math.Abs(side[0])),
            Ending = sides.Max(side => Math.Abs(side[^1])),
            Seam = sides.Select(SeamOf).Aggregate(Larger),
            Ordinary = sides.Select(OrdinaryOf).Aggregate(Larger),
            Fingerprint = Print(sides),
            Hash = samples.Aggregate(17L, (hash, sample) => hash * 31 + sample),
        };
    }

    static (double, double) Larger((double Jump, double Bend) a, (double Jump, double Bend) b) =>
        (Math.Max(a.Jump, b.Jump), Math.Max(a.Bend, b.Bend));

    /// <summary>Reads the loop across its point: the last two samples, then the first two.</summary>
    static (double Jump, double Bend) SeamOf(float[] side) =>
        side.Length < 3 ? (0, 0) : (Math.Abs(side[0] - side[^1]), Math.Abs(side[1] - 2 * side[0] + side[^1]));

    /// <summary>How far the music itself jumps and bends, leaving out the rarest thousandth.</summary>
    static (double Jump, double Bend) OrdinaryOf(float[] side)
    {
        if (side.Length < 3)
            return (0, 0);
        var jumps = new float[side.Length - 1];
        var bends = new float[side.Length - 2];
        for (var i = 1; i < side.Length; i++)
            jumps[i - 1] = Math.Abs(side[i] - side[i - 1]);
        for (var i = 2; i < side.Length; i++)
            bends[i - 2] = Math.Abs(side[i] - 2 * side[i - 1] + side[i - 2]);
        return (Percentile(jumps, 0.999), Percentile(bends, 0.999));
    }

    static double Percentile(float[] values, double share)
    {
        Array.Sort(values);
        return values[(int)(share * (values.Length - 1))];
    }

    /// <summary>
    /// The shape of a sound regardless of its level: the energy in each of 32 bands, spaced evenly to the ear, every
    /// 20 ms of its first three seconds, in decibels above a floor 60 dB under its loudest moment.
    /// </summary>
    static float[] Print(float[][] sides)
    {
        const int bands = 32,
            hop = AudioClip.SampleRate / 50,
            frames = 150;
        var mono = new float[Math.Min(sides[0].Length, frames * hop)];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (sides[0][i] + sides[1][i]) / 2;
        var print = new float[bands * frames];
        foreach (var (start, power) in Spectra.Frames(mono, 1024, hop))
            for (var bin = 1; bin < power.Length; bin++)
                print[start / hop * bands + Spectra.Band(bin, power.Length, bands)] += (float)power[bin];
        var floor = MathF.Log10(print.Max() + 1e-12f) - 6;
        return [.. print.Select(energy => MathF.Max(0, MathF.Log10(energy + 1e-12f) - floor))];
    }

    /// <summary>The correlation of two prints: 1 for the same shape, near 0 for unrelated ones.</summary>
    public double Likeness(Hearing other)
    {
        var (meanA, meanB) = (Fingerprint.Average(), other.Fingerprint.Average());
        var (dot, a, b) = (0.0, 0.0, 0.0);
        for (var i = 0; i < Fingerprint.Length; i++)
        {
            var (x, y) = (Fingerprint[i] - meanA, other.Fingerprint[i] - meanB);
            (dot, a, b) = (dot + x * y, a + x * x, b + y * y);
        }
        return dot / Math.Sqrt(Math.Max(a * b, 1e-12));
    }
}
