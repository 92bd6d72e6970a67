namespace Ashline.Art;

// Each building stands beside the stop of the group that opens it, on the side of the road with more room.
static partial class MainGameLayout
{
    const float BuildingSize = 330;
    const float BuildingAside = 390;
    const float HomeSize = 430;

    /// <summary>Building index and where it stands.</summary>
    static IEnumerable<(int Index, Vector2 At)> BuildingSpots(List<Stop> route)
    {
        var index = 0;
        foreach (var stop in route)
        {
            if (stop.Group is not { unlockBuilding: > 0 })
                continue;
            var x = stop.At.X > 0 ? stop.At.X - BuildingAside : stop.At.X + BuildingAside;
            yield return (++index, new Vector2(Math.Clamp(x, -370, 370), stop.At.Y + 30));
        }
    }

    static void Home(Node root)
    {
        var home = Building(root, 0, new Vector2(0, -120), HomeSize);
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
                goCanDispatch = node.Icon("Icon/map_seat", size / 2 - 20, size / 2 - 40, 86).Named("NoHero").Node,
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
        var plate = node.Picture("UI/pill", 0, -size / 2 + 4, 330, 64).Named("Plate");
        var stars = plate.Row(0, 44, 150, 44, spacing: -6).Named("Stars");
        List<Node> lights = [.. Enumerable.Range(0, 5).Select(_ => stars.Icon(Icons.Star, size: 44).Node)];
        var level = plate.Label(Style.Small, y: 2, width: 310);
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
        var label = node.Amount(icon, Style.Gold, 0, size / 2 - 40);
        var holder = label.Holder();
        holder.Add<CanvasGroup>();
        holder.Add<FloatUp>();
        return holder.Named(icon == Icons.Gold ? "GoldIncome" : "ExpIncome");
    }
}
