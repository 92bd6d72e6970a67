namespace Ashline.Engine;

/// <summary>The game's one random generator. The same seed gives the same game.</summary>
/// <remarks>What only changes a picture draws from <see cref="Looks"/>, so that it never shifts the game's rolls.</remarks>
public static class Rng
{
    /// <summary>Keeps the looks of a seeded run apart from the rolls that it is seeded with.</summary>
    const int LooksSalt = 0x5eed;

#pragma warning disable RS0030 // The one door for unseeded randomness.
    static Random random = new();
    static Random looks = new();
#pragma warning restore RS0030

    static Rng() => Statics.OnReset(() => Seed(0));

    /// <summary>A number in [0, 1).</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed)
    {
        random = new Random(seed);
        looks = new Random(seed ^ LooksSalt);
    }

    /// <summary>An integer from min up to, but not including, max; min itself when the two are equal.</summary>
    public static int Range(int min, int max) => Range(random, min, max);

    public static float Range(float min, float max) => Range(random, min, max);

    static int Range(Random from, int min, int max) => min <= max ? from.Next(min, max) : from.Next(max, min) + 1;

    static float Range(Random from, float min, float max) => min + (max - min) * from.NextSingle();

    /// <summary>
    /// Draws for how things look and nothing else: scatter, tilt, a clip's offset. A draw more or less here leaves
    /// every drop, maze and pull of a seeded run as it was.
    /// </summary>
    public static class Looks
    {
        /// <summary>A number in [0, 1).</summary>
        public static float Value => looks.NextSingle();

        /// <summary>An integer from min up to, but not including, max; min itself when the two are equal.</summary>
        public static int Range(int min, int max) => Rng.Range(looks, min, max);

        public static float Range(float min, float max) => Rng.Range(looks, min, max);
    }
}
