namespace Ashline.Engine;

/// <summary>A way through points, walked by the share of its length.</summary>
sealed class Route(Vector3[] points, bool curved)
{
    readonly float length = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    public Vector3 At(float share)
    {
        var left = share * length;
        for (var i = 0; i + 1 < points.Length && share < 1; i++)
        {
            var leg = Vector3.Distance(points[i], points[i + 1]);
            if (left < leg)
                return curved ? Curve(i, left / leg) : Vector3.Lerp(points[i], points[i + 1], left / leg);
            left -= leg;
        }
        return points[^1];
    }

    /// <summary>A Catmull-Rom spline through the leg's ends and their neighbours.</summary>
    Vector3 Curve(int leg, float t)
    {
        var (a, b) = (points[Math.Max(leg - 1, 0)], points[leg]);
        var (c, d) = (points[leg + 1], points[Math.Min(leg + 2, points.Length - 1)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
