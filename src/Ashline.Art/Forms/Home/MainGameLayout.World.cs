namespace Ashline.Art;

// The land under the road: six places from the rail yard to the Kiln, the track, the scenery and the dark ahead.
static partial class MainGameLayout
{
    internal const int Places = 6;
    const float PlaceLength = 2400;
    const float FirstSeam = 120;
    const float TrackWidth = 150;
    const float BallastWidth = 200;
    const float RailGauge = 78;
    const int PropsPerPlace = 16;
    const float PropClearance = 190;
    const float FogEdge = 420;
    const float Dark = 0.74f;

    static void Ground(Node world)
    {
        var top = MapHeight - HomeY;
        for (var place = 0; place < Places; place++)
        {
            var bottom = place == 0 ? -HomeY : FirstSeam + place * PlaceLength;
            var upper = place == Places - 1 ? top : FirstSeam + (place + 1) * PlaceLength;
            world.Picture($"UI/map_ground_{place + 1}", 0, (bottom + upper) / 2, Screen.Width, upper - bottom + 4);
        }
        for (var place = 1; place < Places; place++)
            world.Picture($"UI/map_seam_{place + 1}", 0, FirstSeam + place * PlaceLength, Screen.Width + 40, 260);
    }

    static void Track(Node world, List<Stop> route)
    {
        var track = world.Group().Named("Track");
        foreach (var (from, to) in Legs(route))
            track.Picture("UI/map_ballast", width: BallastWidth).Along(from, to);
        foreach (var stop in route)
            track.Picture("UI/map_ballast_joint", stop.At.X, stop.At.Y, BallastWidth, BallastWidth);
        foreach (var (from, to) in Legs(route))
            track.Picture("UI/map_sleepers", width: TrackWidth).Along(from, to);
        foreach (var side in (int[])[1, -1])
        {
            var rail = Rail(route, side * RailGauge / 2);
            foreach (var (from, to) in rail.Zip(rail.Skip(1)))
                track
                    .Picture("UI/map_rail", width: 14)
                    .Named(side > 0 ? "RailRight" : "RailLeft")
                    .Along(from, to, extra: 14);
        }
    }

    /// <summary>
    /// One rail's line beside the road: at each bend its two lengths meet where their sides cross, so that the rail
    /// turns the corner rather than stopping short of it on the outside and running past it on the inside.
    /// </summary>
    static List<Vector2> RailLine(IReadOnlyList<Vector2> road, float offset)
    {
        var sides = road.Zip(road.Skip(1), (from, to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)))
            .ToList();
        List<Vector2> line = [];
        for (var i = 0; i < road.Count; i++)
        {
            var (before, after) = (sides[Math.Max(i - 1, 0)], sides[Math.Min(i, sides.Count - 1)]);
            // Where two sides at this distance cross; a hairpin would send that far off, so it is held near the road.
            var miter = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
            line.Add(road[i] + miter * offset);
        }
        return line;
    }

    static List<Vector2> Rail(List<Stop> route, float offset) => RailLine([.. route.Select(stop => stop.At)], offset);

    /// <summary>Props of each place, scattered off the road and clear of the buildings' plots.</summary>
    static void Scenery(Node world, List<Stop> route, List<(int Index, Vector2 At)> buildings)
    {
        var scenery = world.Group().Named("Scenery");
        var plots = buildings.Select(spot => spot.At).Append(Vector2.Zero).ToList();
        for (var place = 0; place < Places; place++)
        {
            var placed = 0;
            for (var attempt = 0; attempt < PropsPerPlace * 6 && placed < PropsPerPlace; attempt++)
            {
                var seed = place * 1000 + attempt;
                var at = new Vector2(Hash(seed) * 1000 - 500, FirstSeam + (place + Hash(seed + 500)) * PlaceLength);
                if (NearRoad(route, at, PropClearance) || plots.Any(plot => Vector2.Distance(plot, at) < 300))
                    continue;
                var kind = 1 + (int)(Hash(seed + 77) * 3);
                var size = 150 + Hash(seed + 91) * 70;
                scenery.Picture($"UI/map_prop_{place + 1}_{kind}", at.X, at.Y, size, size).KeepAspect = true;
                placed++;
            }
        }
    }

    /// <summary>
    /// A board at the start of each place, on the border if there is room: on the side of the road with more of it,
    /// clear of the track and of every building, its plate and its income.
    /// </summary>
    static void Signposts(Node world, List<Stop> route, List<(int Index, Vector2 At)> buildings)
    {
        List<RectF> taken = [.. buildings.Select(spot => BuildingFootprint.Moved(spot.At)), HomeFootprint];
        for (var place = 0; place < Places; place++)
        {
            var at = SignSpot(route, route[1 + place * 10].At, taken);
            var board = world.Picture("UI/map_signpost", at.X, at.Y, SignSize.X, SignSize.Y).Named("Signpost");
            board.Label($"str_map_place_{place + 1}", Style.Light, 0, SignSize.Y * 0.21f, SignSize.X - 50).Wrap = false;
        }
    }

    static readonly Vector2 SignSize = new(310, 172);

    /// <summary>
    /// Near the border below the place's first stop: beside the road, or else out by the column; with room to spare
    /// around the buildings where there is any.
    /// </summary>
    static Vector2 SignSpot(List<Stop> route, Vector2 first, List<RectF> taken)
    {
        var limit = ClearHalf - SignSize.X / 2;
        var roomy = first.X > 0 ? -1 : 1;
        foreach (var spare in (float[])[40, 0])
        {
            var box = RectF.FromCorners(-SignSize / 2, SignSize / 2);
            var wide = RectF.FromCorners(box.Min - new Vector2(spare), box.Max + new Vector2(spare));
            foreach (var dy in Enumerable.Range(0, 145).Select(k => -70 + (k % 2 == 0 ? 5f : -5f) * ((k + 1) / 2)))
            foreach (var side in (int[])[roomy, -roomy])
            foreach (var x in (float[])[Math.Clamp(first.X + side * 330, -limit, limit), side * limit])
            {
                var at = new Vector2(x, first.Y + dy);
                if (OffTrack(route, box.Moved(at), BallastWidth / 2 + 6) && !taken.Any(wide.Moved(at).Overlaps))
                    return at;
            }
        }
        return new Vector2(Math.Clamp(first.X + roomy * 330, -limit, limit), first.Y - 70);
    }

    /// <summary>Where the line ends: the burning power station that the campaign puts out.</summary>
    static void Kiln(Node world, List<Stop> route)
    {
        var end = route[^1].At;
        var burning = world.Picture("UI/map_kiln", end.X, end.Y + 40, 640, 520).Named("Kiln").Node;
        var cold = world.Picture("UI/map_kiln_out", end.X, end.Y + 40, 640, 520).Named("KilnOut").Node;
        var name = world.Label("str_map_kiln", Style.Title, end.X, end.Y - 250, 600).Named("KilnName").Node;
        var note = world.Label("str_map_kiln_out", Style.Good, end.X, end.Y - 316, 600).Named("KilnOutNote").Node;
        name.Add(
            new KilnLook
            {
                Burning = burning,
                Cold = cold,
                ColdNote = note,
            }
        );
    }

    static (Node Root, List<BarrierBehaviour> List) Barriers(Node world, List<Stop> route)
    {
        var root = world.Group().Named("BarrierRoot");
        List<BarrierBehaviour> barriers =
        [
            .. BarrierSpots(route).Select(spot => Barrier(root, spot.Group, spot.At, spot.Leg)),
        ];
        return (root, barriers);
    }

    /// <summary>A barricade across the leg into each group that opens no building, a little short of its stop.</summary>
    static IEnumerable<(int Group, Vector2 At, Vector2 Leg)> BarrierSpots(List<Stop> route)
    {
        for (var i = 1; i < route.Count; i++)
            if (route[i].Group is { unlockBuilding: <= 0 } group)
                yield return (
                    group.groupID,
                    Vector2.Lerp(route[i].At, route[i - 1].At, 0.42f),
                    route[i].At - route[i - 1].At
                );
    }

    /// <summary>Across the road, and a little wider than its ballast.</summary>
    static readonly Vector2 BarricadeSize = new(250, 120);

    static BarrierBehaviour Barrier(Node root, int group, Vector2 at, Vector2 leg)
    {
        var node = root.Group(at.X, at.Y, BarricadeSize.X, BarricadeSize.Y).Named($"Barrier{group}");
        node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-leg.X, leg.Y));
        var glow = node.Picture("UI/glow", 0, 0, 330, 200).Tinted(Theme.Red, 0.7f).Pulsing().Node;
        var icon = node.Group();
        var whole = icon.Picture($"UI/map_barricade_{LineLook(group)}", 0, 0, BarricadeSize.X, BarricadeSize.Y).Node;
        var debris = icon.Picture("UI/map_barricade_broken", 0, 0, BarricadeSize.X, BarricadeSize.Y).Node;
        return node.Add(
            new BarrierBehaviour
            {
                btnBarrier = node.Tappable(dips: false),
                spIcon = icon,
                goCanAttackEff = glow,
                goBrokenSprites = whole,
                goBrokenEff = node.Group().Named("Sparks"),
                goRepairEff = debris,
                goTaskGuide = GuideHand(node),
            }
        );
    }

    /// <summary>Sandbags up to group 20, wrecks up to 40, then steel plate: the fight's own defence lines.</summary>
    static int LineLook(int group) =>
        group <= 20 ? 0
        : group <= 40 ? 1
        : 2;

    /// <summary>Everything north of the first building still in ruins lies in the dark.</summary>
    static Node Fog(Node world)
    {
        // A thin line that the form moves; the dark stands on it.
        var fog = world.Group(height: 2).Named("BlackMask");
        var width = Screen.Width + 40;
        // Turned over, so that the part of a pixel its size is rounded up by lies at its clear end: at the end that
        // meets the dark, the two drawn over one another made a dark line across the map wherever a world unit is
        // not a whole number of pixels.
        var fade = fog.Picture(null, 0, FogEdge / 2, width, FogEdge);
        fade.Gradient = new Gradient(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(Dark));
        fade.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        // Turned over as well: an upright picture starts on a whole pixel and a turned one does not, so the two
        // met a pixel apart and left a light line of clear ground between the fade and the dark.
        var dark = fog.Picture(null, 0, FogEdge + MapHeight / 2, width, MapHeight).Tinted(Theme.Ink, Dark);
        dark.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        return fog;
    }

    static Node GuideHand(Node parent) =>
        parent.Icon("UI/guide_hand", 40, -30, 130).Named("TaskGuide").Pulsing(0.12f).Hidden().Node;
}
