namespace Ashline.Engine;

/// <summary>The game's one random generator. The same seed gives the same game.</summary>
public static class Rng
{
#pragma warning disable RS0030 // The one door for unseeded randomness.
    static Random random = new();
#pragma warning restore RS0030

    static Rng() => Statics.OnReset(() => Seed(0));

    /// <summary>A number in [0, 1).</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>An integer from min up to, but not including, max; min itself when the two are equal.</summary>
    public static int Range(int min, int max) => min <= max ? random.Next(min, max) : random.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
