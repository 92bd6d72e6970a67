namespace Ashline.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Queries on the running colliders. Nothing is simulated. A ray that starts inside a shape hits it there.</summary>
public static class Physics
{
    static readonly List<Collider> Colliders = [];

    /// <summary>Finds the nearest collider on the layers within a distance.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float length, int layers = Layers.All)
    {
        direction = direction.Normalized();
        hit = default;
        foreach (var collider in Colliders)
            if (Cast(collider, origin, direction, length, layers) is { } found)
                (hit, length) = (found, found.Distance);
        return hit.Collider != null;
    }

    /// <summary>Fills the list with every hit, nearest first.</summary>
    public static void RaycastAll(Vector3 origin, Vector3 direction, List<RayHit> hits, float length, int layers)
    {
        direction = direction.Normalized();
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (Cast(collider, origin, direction, length, layers) is not { } hit)
                continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }

    /// <summary>Fills the list with every collider that reaches into a sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, int layers = Layers.All)
    {
        found.Clear();
        foreach (var collider in Colliders)
            if (
                Layers.Contains(layers, collider.Node.Layer)
                && Vector3.DistanceSquared(collider.ClosestPoint(center), center) <= radius * radius
            )
                found.Add(collider);
    }

    /// <summary>Fills the list with the other colliders whose upright bounding boxes touch this one's.</summary>
    internal static void OverlapBounds(Collider own, List<Collider> found, int layers)
    {
        found.Clear();
        var (center, extents) = (own.WorldCenter, own.WorldExtents);
        foreach (var other in Colliders)
            if (
                other != own
                && Layers.Contains(layers, other.Node.Layer)
                && Vector3.LessThanOrEqualAll(Vector3.Abs(other.WorldCenter - center), other.WorldExtents + extents)
            )
                found.Add(other);
    }

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    static RayHit? Cast(Collider collider, Vector3 origin, Vector3 direction, float length, int layers)
    {
        if (!Layers.Contains(layers, collider.Node.Layer))
            return null;
        var distance = collider.Intersect(origin, direction);
        return distance <= length && float.IsFinite(distance)
            ? new RayHit(collider, origin + direction * distance, distance)
            : null;
    }
}
