namespace Ashline.Engine;

/// <summary>A small seeded generator for looks, so that sparks and scenery never use up the game's random numbers.</summary>
public struct ArtRandom(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (bits >> 40) / (float)(1 << 24);
    }

    public float In(FloatRange range) => range.At(Next());

    public float In(float min, float max) => float.Lerp(min, max, Next());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];

    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    public Vector3 OnSphere()
    {
        var z = In(-1, 1);
        return new Vector3(OnCircle() * MathF.Sqrt(1 - z * z), z);
    }
}
