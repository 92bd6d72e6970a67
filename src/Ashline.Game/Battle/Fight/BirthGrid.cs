namespace Ashline.Game.Battle;

/// <summary>Spreads a wave over its birth area on a jittered grid.</summary>
public static class BirthGrid
{
    /// <summary>At least <paramref name="count"/> points, row by row.</summary>
    /// <param name="jitter">From 0 to 1, at which a point strays up to a third of its cell; anything else counts as 1.</param>
    public static List<Vector3> Points(Vector3 centre, float width, float depth, int count, float jitter)
    {
        var points = new List<Vector3>();
        if (count <= 0)
            return points;
        var rows = Math.Max(1, (int)MathF.Ceiling(depth / (width + depth) * count));
        var columns = (int)Math.Ceiling((double)count / rows);
        var cell = new Vector3(width / columns, 0, depth / rows);
        var corner = centre - new Vector3(width, 0, depth) / 2;
        var reach = jitter is < 0 or > 1 ? 1 : jitter;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var stray = new Vector3(Rng.Range(-reach, reach), 0, Rng.Range(-reach, reach)) / 3;
            points.Add(corner + cell * (new Vector3(column + 0.5f, 0, row + 0.5f) + stray));
        }
        return points;
    }
}
