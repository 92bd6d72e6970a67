namespace Ashline.Tools;

/// <summary>Short-time spectra of a recording, through a Hann window.</summary>
static class Spectra
{
    /// <summary>The power of each frequency bin, frame by frame, with where each frame starts.</summary>
    public static IEnumerable<(int Start, double[] Power)> Frames(float[] samples, int size, int hop)
    {
        var window = Enumerable.Range(0, size).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / size)).ToArray();
        var (real, imaginary) = (new double[size], new double[size]);
        for (var start = 0; start < Math.Max(1, samples.Length - size / 2); start += hop)
        {
            for (var i = 0; i < size; i++)
            {
                real[i] = start + i < samples.Length ? samples[start + i] * window[i] : 0;
                imaginary[i] = 0;
            }
            Transform(real, imaginary);
            var power = new double[size / 2];
            for (var bin = 0; bin < power.Length; bin++)
                power[bin] = (real[bin] * real[bin] + imaginary[bin] * imaginary[bin]) / size;
            yield return (start, power);
        }
    }

    /// <summary>Which of a number of bands, spaced evenly to the ear from 40 Hz, a bin falls in.</summary>
    public static int Band(int bin, int bins, int bands)
    {
        var hertz = Math.Max(40.0, bin * (AudioClip.SampleRate / 2.0) / bins);
        var share = Math.Log(hertz / 40) / Math.Log(AudioClip.SampleRate / 2.0 / 40);
        return Math.Clamp((int)(share * bands), 0, bands - 1);
    }

    /// <summary>A radix-2 fast Fourier transform in place; the length is a power of two.</summary>
    static void Transform(double[] real, double[] imaginary)
    {
        var n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -Math.Tau / length;
            for (var i = 0; i < n; i += length)
            for (var k = 0; k < length / 2; k++)
            {
                var (cos, sin) = (Math.Cos(angle * k), Math.Sin(angle * k));
                var (a, b) = (i + k, i + k + length / 2);
                var tr = real[b] * cos - imaginary[b] * sin;
                var ti = real[b] * sin + imaginary[b] * cos;
                (real[b], imaginary[b]) = (real[a] - tr, imaginary[a] - ti);
                (real[a], imaginary[a]) = (real[a] + tr, imaginary[a] + ti);
            }
        }
    }
}
