namespace Ashline.Desktop;

/// <summary>
/// Picks the scale at which pictures and glyphs are painted. A scale at rest is matched exactly; one that is being
/// animated borrows the nearest common one, or every frame of a tween would paint everything anew.
/// </summary>
sealed class Sharpness
{
    const float MostStretch = 1.3f;
    const float Smallest = 0.15f;
    const float Largest = 4;

    HashSet<float> lastFrame = new(256);
    HashSet<float> thisFrame = new(256);
    float viewScale;

    public void Begin(float pixelsPerUnit)
    {
        viewScale = pixelsPerUnit;
        (lastFrame, thisFrame) = (thisFrame, lastFrame);
        thisFrame.Clear();
    }

    /// <summary>Pixels per canvas unit for something drawn through this transform.</summary>
    public float Density(in Matrix3x2 toPixels)
    {
        float scale = MathF.Round(Math.Max(toPixels.X.Length(), toPixels.Y.Length()) / viewScale, 5);
        thisFrame.Add(scale);
        bool atRest = scale == MathF.Round(scale, 2) || lastFrame.Contains(scale);
        if (!atRest || scale < Smallest)
            scale = scale <= MostStretch ? 1 : 2;
        return viewScale * Math.Min(scale, Largest);
    }
}
