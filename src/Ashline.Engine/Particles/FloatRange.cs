namespace Ashline.Engine;

/// <summary>A value drawn between two limits. Write a number for a constant, or a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    public float At(float share) => float.Lerp(Min, Max, share);
}
