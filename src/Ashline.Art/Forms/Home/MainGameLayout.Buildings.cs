namespace Ashline.Art;

// Each building stands beside the stop of the group that opens it, on the side of the road with more room, and
// wholly on the open land between the button columns, so that its plate and income are never under them.
static partial class MainGameLayout
{
    const float BuildingSize = 280;
    const float BuildingAside = 390;
    const float HomeSize = 430;
    const float PlateWidth = 280;
    const float PlateHeight = 64;

    /// <summary>The plate hangs over the foot of the picture.</summary>
    const float PlateY = 4 - BuildingSize / 2;

    const float Underside = PlateY - PlateHeight / 2;

    /// <summary>What a building covers around its middle: the picture, the plate below it, the income risen above.</summary>
    static readonly RectF BuildingFootprint = RectF.FromCorners(
        new(-PlateWidth / 2, Underside),
        new(PlateWidth / 2, 200)
    );

    /// <summary>The picture and plate, which must stay off the track.</summary>
    static readonly RectF BuildingBase = RectF.FromCorners(
        new(-PlateWidth / 2, Underside),
        new(PlateWidth / 2, BuildingSize / 2)
    );

    /// <summary>Where the income floats up through, over the roof.</summary>
    static readonly RectF IncomeRise = RectF.FromCorners(
        new(-90, BuildingSize / 2 - 96),
        new(90, BuildingFootprint.YMax)
    );

    /// <summary>The plate of a stop's marker.</summary>
    const float StopSize = 150;

    static readonly Vector2 HomeAt = new(0, -120);

    /// <summary>The home's drawing fills the lower part of its square, up to the clock over its door.</summary>
    static readonly RectF HomeFootprint = RectF
        .FromCorners(new(-HomeSize / 2, -HomeSize / 2), new(HomeSize / 2, 120))
        .Moved(HomeAt);

    /// <summary>
    /// How far along the road a building may move from its stop to find room, nearest first. Where the road crosses
    /// the middle of the map there is none beside the stop itself.
    /// </summary>
    static readonly float[] Nudges =
    [
        .. Enumerable.Range(0, 39).Select(k => (k % 2 == 0 ? 15f : -15f) * ((k + 1) / 2)),
    ];

    /// <summary>Building index and where it stands.</summary>
    static IEnumerable<(int Index, Vector2 At)> BuildingSpots(List<Stop> route)
    {
        List<RectF> taken = [HomeFootprint];
        var index = 0;
        foreach (var stop in route)
        {
            if (stop.Group is not { unlockBuilding: > 0 })
                continue;
            var at = Plot(route, stop.At, taken);
            taken.Add(BuildingFootprint.Moved(at));
            yield return (++index, at);
        }
    }

    /// <summary>Beside the stop, moved along the road as little as it takes for the whole base to clear the track.</summary>
    static Vector2 Plot(List<Stop> route, Vector2 stop, List<RectF> taken)
    {
        var roomy = stop.X > 0 ? -1 : 1;
        var limit = ClearHalf + BuildingBase.X;
        foreach (var dy in Nudges)
        foreach (var side in (int[])[roomy, -roomy])
        {
            var at = new Vector2(Math.Clamp(stop.X + side * BuildingAside, -limit, limit), stop.Y + dy);
            if (ClearOfRoad(route, at) && !taken.Any(BuildingFootprint.Moved(at).Overlaps))
                return at;
        }
        return new Vector2(Math.Clamp(stop.X + roomy * BuildingAside, -limit, limit), stop.Y);
    }

    /// <summary>Whether a building there keeps its picture and plate off the ballast and its income off the stops.</summary>
    static bool ClearOfRoad(List<Stop> route, Vector2 at) =>
        OffTrack(route, BuildingBase.Moved(at), BallastWidth / 2 + 12)
        && OffTrack(route, IncomeRise.Moved(at), StopSize / 2 + 8);

    /// <summary>Whether a box keeps this far from the middle of the road, and off the barricades that stick out across it.</summary>
    /// <remarks>Legs and barricades that lie plainly beyond reach of the box are passed over without measuring.</remarks>
    static bool OffTrack(List<Stop> route, RectF box, float clearance)
    {
        for (var i = 1; i < route.Count; i++)
        {
            var (from, to) = (route[i - 1].At, route[i].At);
            if (
                !Beyond(box, Vector2.Min(from, to), Vector2.Max(from, to), clearance)
                && FromBox(box, from, to) < clearance
            )
                return false;
        }
        foreach (var spot in BarrierSpots(route))
            if (
                !Beyond(box, spot.At - BarricadeReach, spot.At + BarricadeReach, 0)
                && Meets(box, BarricadeCorners(spot.At, spot.Leg))
            )
                return false;
        return true;
    }

    /// <summary>Half the barricade's diagonal: no corner of it, however it is turned, lies farther from its middle.</summary>
    static Vector2 BarricadeReach => new(BarricadeSize.Length() / 2);

    /// <summary>
    /// Whether everything in the upright box from min to max lies farther than the distance from the given box, with a
    /// unit to spare for rounding: then nothing in it comes within that distance.
    /// </summary>
    static bool Beyond(RectF box, Vector2 min, Vector2 max, float distance)
    {
        var reach = distance + 1;
        return min.X > box.XMax + reach || max.X < box.X - reach || min.Y > box.YMax + reach || max.Y < box.Y - reach;
    }

    static Vector2[] BarricadeCorners(Vector2 at, Vector2 leg)
    {
        var along = Vector2.Normalize(leg) * BarricadeSize.Y / 2;
        var across = new Vector2(along.Y, -along.X) * BarricadeSize.X / BarricadeSize.Y;
        return [at - across - along, at + across - along, at + across + along, at - across + along];
    }

    /// <summary>Whether an upright box and a turned one overlap: they do unless some side of either parts them.</summary>
    static bool Meets(RectF box, Vector2[] turned)
    {
        Vector2[] upright = [box.Min, new(box.XMax, box.Y), box.Max, new(box.X, box.YMax)];
        Vector2[] axes = [Vector2.UnitX, Vector2.UnitY, turned[1] - turned[0], turned[2] - turned[1]];
        foreach (var axis in axes)
        {
            var (a, b) = (
                upright.Select(p => Vector2.Dot(p, axis)).ToList(),
                turned.Select(p => Vector2.Dot(p, axis)).ToList()
            );
            if (a.Max() <= b.Min() || b.Max() <= a.Min())
                return false;
        }
        return true;
    }

    static void Home(Node root)
    {
        var home = Building(root, 0, HomeAt, HomeSize);
        home.imgBuilding.Sprite = Kit.Sprite("Icon/build_00");
        home.redDotItem.redDotTypes = [eRedDotType.Tech_CanLvlUp];
        home.Node.Label("str_map_home", Style.Heading, 0, -HomeSize / 2 + 10, 420).Named("HomeName");
    }

    static BuildingBehaviour Building(Node root, int index, Vector2 at, float size = BuildingSize)
    {
        var node = root.Group(at.X, at.Y, size, size).Named($"Building{index}");
        var make = node.Picture("UI/glow", 0, 0, size * 1.3f, size * 1.3f).Tinted(Theme.Gold).Node;
        var picture = node.Picture(null, 0, 0, size, size).Named("btnBuilding");
        picture.KeepAspect = true;
        var plate = Plate(node, size);
        var effects = node.Group().Named("Effects");
        var done = node.Rays(0, 0, size * 1.6f).PoppingIn().Hidden().Node;
        return node.Add(
            new BuildingBehaviour
            {
                nBuildingIndex = index,
                imgBuilding = picture,
                btnClickBuilding = picture.Tappable(dips: false),
                goBuildingMakeEffect = make,
                microBuildingInfo = plate,
                goCanPureFlagsEff = Mark(node, "Icon/map_repair", size, Theme.Green),
                goCanAttackFlag = Mark(node, "Icon/map_attack", size, Theme.Red),
                goCanDispatch = node.Icon("Icon/map_seat", size / 2 - 46, size / 2 - 110, 86).Named("NoHero").Node,
                goTaskGuide = GuideHand(node),
                transEffRoot = effects,
                goPureCompletedEffPrefab = done,
                goPassReward = node.Icon(Icons.Gift, 0, size / 2, 80).Hidden().Node,
                goGoldIncomeItemPrefab = Income(node, Icons.Gold, size),
                goExpIncomeItemPrefab = Income(node, Icons.Exp, size),
                redDotItem = node.Group(size / 2 - 20, -size / 2 + 40, 40, 40).RedDot(eRedDotType.Building_CanLvlup),
            }
        );
    }

    static MicroBuildingInfo Plate(Node node, float size)
    {
        var plate = node.Picture("UI/pill", 0, 4 - size / 2, PlateWidth, PlateHeight).Named("Plate");
        var stars = plate.Row(0, 44, 150, 44, spacing: -6).Named("Stars");
        List<Node> lights = [.. Enumerable.Range(0, 5).Select(_ => stars.Icon(Icons.Star, size: 44).Node)];
        var level = plate.Label(Style.Small, y: 2, width: PlateWidth - 24);
        level.Wrap = false;
        return plate.Node.Add(new MicroBuildingInfo { txtLvl = level, listStars = lights });
    }

    /// <summary>A bobbing bubble over the roof that says what a tap will do.</summary>
    static Node Mark(Node node, string icon, float size, Color rim)
    {
        var bubble = node.Picture("UI/disc", 0, size / 2 - 10, 110, 110).Tinted(rim).Named("Mark").Pulsing(0.08f);
        bubble.Icon(icon, size: 84);
        return bubble.Node;
    }

    static Node Income(Node node, string icon, float size)
    {
        var label = node.Amount(icon, Style.Gold, 0, size / 2 - 64);
        var holder = label.Holder();
        holder.Add<CanvasGroup>();
        holder.Add<FloatUp>();
        return holder.Named(icon == Icons.Gold ? "GoldIncome" : "ExpIncome");
    }

    static RectF Moved(this RectF box, Vector2 by) => box with { X = box.X + by.X, Y = box.Y + by.Y };
}
