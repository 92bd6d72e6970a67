namespace Ashline.Art;

/// <summary>
/// The base map: the world in a tall scrolling view between the top bar and the task bar's strip, with the button
/// columns over its sides.
/// </summary>
static partial class MainGameLayout
{
    /// <summary>From the foot of the map to the home building, which the road leaves northwards.</summary>
    const float HomeY = 600;
    const float MapHeight = 16300;

    /// <summary>The view ends under the top bar and over the strip that holds the task bar and the arrows.</summary>
    const float ViewTop = Screen.Height / 2 - MainFrameLayout.MapBarHeight;
    const float ViewBottom = StripTop;

    [Template("Prefab/Form/FormMainGame")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var (scroll, world) = Map(screen);
            var route = Route();
            var spots = BuildingSpots(route).ToList();
            Ground(world);
            Track(world, route);
            Scenery(world, route, spots);
            Kiln(world, route);
            Signposts(world, route, spots);
            var barriers = Barriers(world, route);
            var mask = Fog(world);
            var buildings = world.Group().Named("BuildingRoot");
            Home(buildings);
            foreach (var (index, spot) in spots)
                Building(buildings, index, spot);
            var markers = world.Group().Named("LvlSelectionRoot");
            var (left, factoryTime) = LeftColumn(screen);
            var right = RightColumn(screen);
            Strip(screen);
            Arrows(screen);
            return new FormMainGame
            {
                scrollRect = scroll,
                transLvlSelectionRoot = markers,
                transBuildingRoot = buildings,
                transBarrierRoot = barriers.Root,
                listBarriers = barriers.List,
                transBlackMask = mask,
                mainTaskBar = TaskBar(screen),
                transLeftPanel = left,
                transRightPanel = right.Panel,
                transBtnMgrBg = right.Background,
                transCanCollectBtnsRoot = right.Column,
                transCollectBtn = right.Toggle,
                btnFirstPay = right.Column.Find("btnFirstPay")!,
                btnLimitActivity = right.Panel.Find("btnLimitActivity")!,
                transWelfare = right.Column.Find("btnWelfare")!,
                txtFactoryTime = factoryTime,
                goFactoryTime = factoryTime.Holder(),
            };
        });

    /// <summary>A view over the whole page, and the world's origin at the home building.</summary>
    static (ScrollView Scroll, Node World) Map(Node screen)
    {
        var view = screen.Group(y: (ViewTop + ViewBottom) / 2, height: ViewTop - ViewBottom).Named("Map");
        view.Add(new Image { Alpha = 0, RaycastTarget = true });
        view.Add<Mask>();
        var content = view.Group(height: MapHeight).Named("Content");
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = new Vector2(0.5f, 0);
        content.Rect.AnchoredPosition = Vector2.Zero;
        var scroll = view.Add(new ScrollView { Content = content });
        var world = content.Group(0, HomeY - MapHeight / 2).Named("World");
        return (scroll, world);
    }
}
