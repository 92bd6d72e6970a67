namespace Ashline.Art;

/// <summary>
/// Weighs a recording as the ear does: a gentle lift above 1.7 kHz and a cut below 40 Hz. A low boom and a bright
/// hiss of equal power are not equally loud; after this, equal power is equal loudness.
/// </summary>
public static class EarWeighting
{
    /// <summary>The weighted power of each moment, summed over the sides.</summary>
    public static double[] Power(IReadOnlyList<float[]> sides)
    {
        var power = new double[sides[0].Length];
        foreach (var side in sides)
        {
            var shelf = Biquad.HighShelf(1681.97, 3.99984, 0.7071752);
            var cut = Biquad.HighPass(38.1355, 0.5003270);
            for (var i = 0; i < side.Length; i++)
            {
                var weighted = cut.Run(shelf.Run(side[i]));
                power[i] += weighted * weighted;
            }
        }
        return power;
    }

    /// <summary>A second-order filter in the usual cookbook form.</summary>
    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1,
            x2,
            y1,
            y2;

        public static Biquad HighShelf(double hertz, double gainDb, double q)
        {
            var a = Math.Pow(10, gainDb / 40);
            var w = Math.Tau * hertz / AudioClip.SampleRate;
            var (cos, root) = (Math.Cos(w), 2 * Math.Sqrt(a) * Math.Sin(w) / (2 * q));
            var a0 = (a + 1) - (a - 1) * cos + root;
            return new Biquad(
                a * ((a + 1) + (a - 1) * cos + root) / a0,
                -2 * a * ((a - 1) + (a + 1) * cos) / a0,
                a * ((a + 1) + (a - 1) * cos - root) / a0,
                2 * ((a - 1) - (a + 1) * cos) / a0,
                ((a + 1) - (a - 1) * cos - root) / a0
            );
        }

        public static Biquad HighPass(double hertz, double q)
        {
            var w = Math.Tau * hertz / AudioClip.SampleRate;
            var (alpha, cos) = (Math.Sin(w) / (2 * q), Math.Cos(w));
            var a0 = 1 + alpha;
            return new Biquad((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        public double Run(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
