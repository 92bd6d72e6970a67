namespace Ashline.Tools;

/// <summary>Loudness in decibels of the ear-weighted power of both sides, as loudness meters read it.</summary>
static class Loudness
{
    const double MomentSeconds = 0.4;
    const double SilenceDb = -70;
    const double RelativeGateDb = -10;

    /// <summary>The loudest 0.4 s: how loud a short sound seems.</summary>
    public static double Loudest(float[][] sides)
    {
        var power = WeightedPower(sides);
        var window = (int)(MomentSeconds * AudioClip.SampleRate);
        var (sum, most) = (0.0, 0.0);
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }
        return Decibels(most / Math.Min(window, power.Length));
    }

    /// <summary>The level of a whole piece, leaving out its silences and near-silences.</summary>
    public static double Overall(float[][] sides)
    {
        var power = WeightedPower(sides);
        var window = (int)(MomentSeconds * AudioClip.SampleRate);
        var blocks = new List<double>();
        for (var start = 0; start + window <= power.Length; start += window / 4)
            blocks.Add(power.AsSpan(start, window).ToArray().Average());
        var heard = blocks.Where(block => Decibels(block) > SilenceDb).ToList();
        if (heard.Count == 0)
            return double.NegativeInfinity;
        var gate = Decibels(heard.Average()) + RelativeGateDb;
        var counted = heard.Where(block => Decibels(block) > gate).DefaultIfEmpty(0).Average();
        return Decibels(counted);
    }

    static double Decibels(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-20));

    static double[] WeightedPower(float[][] sides) => EarWeighting.Power(sides);
}
