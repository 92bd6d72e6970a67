namespace Ashline.Art;

// The road north: the home building, then every campaign group's marker in turn, then on into the Kiln.
static partial class MainGameLayout
{
    const int LastGroup = 1000;
    const float BeyondLast = 500;

    /// <summary>Where a group's marker stands, in world units from the home building.</summary>
    sealed record Stop(MissionGroupConfigData? Group, Vector2 At);

    static List<Stop> Route()
    {
        List<Stop> stops = [new(null, Vector2.Zero)];
        foreach (var row in ConfigDataManager.getAllMissionGroupConfigData())
            if (row.groupID is > 0 and <= LastGroup && row.localPosition is [var x, var y, ..])
                stops.Add(new(row, new Vector2(x, y)));
        stops.Add(new(null, stops[^1].At + new Vector2(-stops[^1].At.X, BeyondLast)));
        return stops;
    }

    /// <summary>Pairs of neighbouring stops, from the home building north.</summary>
    static IEnumerable<(Vector2 From, Vector2 To)> Legs(List<Stop> route) =>
        route.Zip(route.Skip(1), (from, to) => (from.At, to.At));

    /// <summary>Lays a picture along a leg: centred between its ends, as long as the leg, turned along it.</summary>
    static T Along<T>(this T picture, Vector2 from, Vector2 to, float extra = 0)
        where T : Component
    {
        var (middle, leg) = ((from + to) / 2, to - from);
        var node = picture.Node;
        node.Rect.Size = node.Rect.Size with { Y = leg.Length() + extra };
        node.LocalPosition = new Vector3(middle, 0);
        node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-leg.X, leg.Y));
        return picture;
    }

    /// <summary>A repeatable scatter that needs no random source: the same map on every run.</summary>
    static float Hash(int seed)
    {
        var bits = (uint)seed * 2654435761u;
        bits ^= bits >> 15;
        bits *= 2246822519u;
        bits ^= bits >> 13;
        return (bits & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Whether a point lies nearer the road than a distance.</summary>
    static bool NearRoad(List<Stop> route, Vector2 point, float distance)
    {
        var box = new RectF(point.X, point.Y, 0, 0);
        for (var i = 1; i < route.Count; i++)
        {
            var (from, to) = (route[i - 1].At, route[i].At);
            if (
                !Beyond(box, Vector2.Min(from, to), Vector2.Max(from, to), distance)
                && FromSegment(point, from, to) < distance
            )
                return true;
        }
        return false;
    }

    static float FromSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + t * ab);
    }

    /// <summary>How far a box lies from a segment; 0 when the segment touches it.</summary>
    static float FromBox(RectF box, Vector2 a, Vector2 b)
    {
        if (Crosses(box, a, b))
            return 0;
        Vector2[] corners = [box.Min, box.Max, new(box.X, box.YMax), new(box.XMax, box.Y)];
        var fromEnds = MathF.Min(
            Vector2.Distance(a, Vector2.Clamp(a, box.Min, box.Max)),
            Vector2.Distance(b, Vector2.Clamp(b, box.Min, box.Max))
        );
        return MathF.Min(fromEnds, corners.Min(corner => FromSegment(corner, a, b)));
    }

    /// <summary>Whether a segment passes through a box: what is left of it after clipping to each side in turn.</summary>
    static bool Crosses(RectF box, Vector2 a, Vector2 b)
    {
        var (enter, leave, d) = (0f, 1f, b - a);
        (float Toward, float Room)[] sides =
        [
            (-d.X, a.X - box.X),
            (d.X, box.XMax - a.X),
            (-d.Y, a.Y - box.Y),
            (d.Y, box.YMax - a.Y),
        ];
        foreach (var (toward, room) in sides)
        {
            if (toward == 0)
            {
                if (room < 0)
                    return false;
                continue;
            }
            var t = room / toward;
            if (toward < 0)
                enter = MathF.Max(enter, t);
            else
                leave = MathF.Min(leave, t);
            if (enter > leave)
                return false;
        }
        return true;
    }
}
