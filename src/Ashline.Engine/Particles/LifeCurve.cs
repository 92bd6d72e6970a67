namespace Ashline.Engine;

/// <summary>A factor over a particle's life: it eases out from its start to its peak, then in to its end.</summary>
public readonly record struct LifeCurve(float Start, float Peak, float End, float PeakAt = 0.25f)
{
    public static LifeCurve Constant => new(1, 1, 1);

    /// <summary>Whole at first, gone at the end.</summary>
    public static LifeCurve Fade => new(1, 1, 0);

    /// <summary>Comes from nothing and goes back to it.</summary>
    public static LifeCurve Swell => new(0, 1, 0);

    /// <summary>Grows quickly, then ever more slowly.</summary>
    public static LifeCurve Grow => new(0.15f, 1, 1, 1);

    public float At(float life)
    {
        if (life <= PeakAt)
        {
            var left = 1 - life / MathF.Max(PeakAt, float.Epsilon);
            return float.Lerp(Peak, Start, left * left);
        }
        var gone = (life - PeakAt) / (1 - PeakAt);
        return float.Lerp(Peak, End, gone * gone);
    }
}
