namespace Ashline.Tests.Art;

/// <summary>What a player reads on the base map, against what stands over the map or beside it on the road.</summary>
public sealed class BaseMapLayoutTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    static FormMainGame Map => FormMgr.Instance.GetFormFromStack<FormMainGame>()!;

    /// <summary>The map's own buttons that stand over it: the column's toggle and the two under the left column.</summary>
    static readonly string[] Controls = ["btnCollect", "btnVip", "btnLimitActivity"];

    /// <summary>The arrows that bring the current stop or the home building into view.</summary>
    static readonly string[] Arrows = ["btnUp", "btnDown"];

    FormMainGame OpenFinished(bool withOffer = false)
    {
        // An offer on sale adds its button to the row along the top.
        if (withOffer)
            game.Platform.Offers = OfferFeed.Json(game.Now, ("crate", "ashline.offer_small", 5, [(1, 2, 800)]));
        game.LoadLivedIn(61);
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        if (withOffer)
        {
            SDKMgr.GetActivities("", "", null);
            game.Run(0.5);
            Assert.True(Map.btnLimitActivity.ActiveInHierarchy);
        }
        return Map;
    }

    /// <summary>The top bar, and the buttons in a row under it.</summary>
    static RectF[] TopBars(FormMainGame map) =>
        [
            OnScreen(map.transRightPanel.Find("btnVip")!),
            OnScreen(map.btnLimitActivity),
            RectF.FromCorners(new(0, Screen.Height - 260), Screen.Size),
        ];

    /// <summary>With the campaign won the map comes to rest on the cold Kiln, whole under the buttons along the top.</summary>
    [Fact]
    public void WhenTheCampaignIsWonTheMapRestsOnTheKilnClearOfTheTopButtons()
    {
        var map = OpenFinished(withOffer: true);
        map.OnClickBtnUp();
        game.Run(1);

        var world = map.transBuildingRoot.Parent!;
        var kiln = Readable(map, world).Where(thing => thing.Name.StartsWith("Kiln", StringComparison.Ordinal));
        Assert.Equal(1, map.scrollRect.VerticalPosition, 3);
        foreach (var (name, box) in kiln)
            Assert.False(TopBars(map).Any(bar => bar.Overlaps(box)), $"{name} is under the top");
    }

    /// <summary>The right column's back runs on past its last caption by more than its rounded end, so none hangs out.</summary>
    [Fact]
    public void TheRightColumnsBackRunsOnPastItsLastCaption()
    {
        const float RoundedEnd = 46;
        var map = OpenFinished();
        var back = OnScreen(map.transBtnMgrBg);
        var captions = map
            .transCanCollectBtnsRoot.Children.Where(button => button.ActiveSelf)
            .Select(button => OnScreen(button.Find("Caption")!))
            .ToList();

        Assert.Equal(5, captions.Count);
        Assert.True(
            captions.Min(caption => caption.Y) - back.Y >= RoundedEnd,
            $"the last caption ends {captions.Min(caption => caption.Y) - back.Y:F0} above the column's foot"
        );
    }

    [Fact]
    public void NothingToReadOnTheMapPassesUnderTheColumnsOrStandsOnAStop()
    {
        var map = OpenFinished();
        var world = map.transBuildingRoot.Parent!;
        var readable = Readable(map, world).ToList();
        Assert.True(readable.Count > 40);

        // The map moves only up and down, so anything it carries meets a column at some scroll when their widths meet.
        var columns = Drawn(map.transLeftPanel)
            .Concat(Drawn(map.transCanCollectBtnsRoot))
            .Append(map.transBtnMgrBg)
            .Concat(Controls.Select(name => map.Node.FindDeep(name)!))
            .ToList();
        foreach (var (name, thing) in readable)
        foreach (var column in columns.Where(column => Across(OnScreen(column), thing)))
            Assert.Fail($"{name} passes under {column.Path}");

        List<Node> stops = [.. map.transLvlSelectionRoot.Children, .. map.listBarriers.Select(barrier => barrier.Node)];
        // The road sets out from the home building, so the first barricade stands at its door.
        foreach (var (name, thing) in readable.Where(thing => thing.Name != "Building0/btnBuilding"))
        foreach (var stop in stops.Where(stop => Meets(stop, thing)))
            Assert.Fail($"{name} stands on {stop.Path}");

        foreach (var ((name, thing), (other, box)) in readable.SelectMany(a => readable.Select(b => (a, b))))
            Assert.False(name.Split("/")[0] != other.Split("/")[0] && thing.Overlaps(box), $"{name} covers {other}");
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    [InlineData(Localization.ChineseTraditional)]
    public void AtItsCapTheFactoryClockStillFitsItsPill(string language)
    {
        Localization.Language = language;
        var map = OpenFinished();
        GameDataMgr.Instance.playerData.dtFactoryGet = game.Now.AddDays(-2);
        game.Run(0.1);

        Assert.EndsWith("(Max)", map.txtFactoryTime.Value);
        Assert.False(map.txtFactoryTime.Overflows);
    }

    /// <summary>Every task of the campaign fits the bar, short of its mark, in each language.</summary>
    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    [InlineData(Localization.ChineseTraditional)]
    public void EveryTaskFitsTheTaskBarShortOfItsMark(string language)
    {
        var bar = OpenFinished().mainTaskBar;
        Localization.Language = language;
        var data = GameDataMgr.Instance;
        var tasks = ConfigDataManager.getAllMainTaskConfigData().Count;
        for (var index = 0; index < tasks; index++)
        {
            data.playerData.mCurMainTaskIndex = index;
            data.InitMainTaskData();
            bar.UpdateView();
            var text = OnText(bar.txtTaskInfo);
            Assert.False(bar.txtTaskInfo.Overflows, bar.txtTaskInfo.Value);
            foreach (var mark in (Node[])[bar.goFlagConfirm, bar.goFlagGoing])
                Assert.True(text.XMax < OnScreen(mark).X, $"{bar.txtTaskInfo.Value} runs into {mark.Name}");
        }
    }

    /// <summary>Each length of rail starts where the one before it ends, on the inside of a bend as on the outside.</summary>
    [Fact]
    public void TheRailsJoinAtEveryBend()
    {
        var track = OpenFinished().transBuildingRoot.Parent!.Find("Track")!;
        foreach (var side in (string[])["RailLeft", "RailRight"])
        {
            var rail = track.Children.Where(piece => piece.Name == side).Select(Ends).ToList();
            Assert.True(rail.Count > 50);
            foreach (var (before, after) in rail.Zip(rail.Skip(1)))
                Assert.True(Vector2.Distance(before.To, after.From) < 0.5f, $"{side} breaks at {before.To}");
        }

        // A piece of rail is laid along its length, a little longer than the stretch it covers.
        static (Vector2 From, Vector2 To) Ends(Node piece)
        {
            var turn = Matrix3x2.CreateRotation(
                MathF.Atan2(
                    2 * piece.LocalRotation.Z * piece.LocalRotation.W,
                    1 - 2 * piece.LocalRotation.Z * piece.LocalRotation.Z
                )
            );
            var half = Vector2.Transform(new Vector2(0, (piece.Rect.Size.Y - 14) / 2), turn);
            var middle = new Vector2(piece.LocalPosition.X, piece.LocalPosition.Y);
            return (middle - half, middle + half);
        }
    }

    /// <summary>At the foot of the map nothing can be brought out from under the task bar, nor at its head from under the top.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AtEitherEndOfTheMapNothingToReadIsUnderTheBars(float position)
    {
        var map = OpenFinished(withOffer: true);
        map.scrollRect.VerticalPosition = position;
        game.Run(0.1);
        var world = map.transBuildingRoot.Parent!;
        var bars =
            position == 0
                ? [OnScreen(map.mainTaskBar.Node), RectF.FromCorners(Vector2.Zero, new(Screen.Width, 200))]
                : TopBars(map);
        var seen = Readable(map, world).Where(thing => OnScreen(map.scrollRect.Node).Overlaps(thing.Box)).ToList();

        Assert.NotEmpty(seen);
        foreach (var (name, thing) in seen)
            Assert.False(bars.Any(bar => bar.Overlaps(thing)), $"{name} is under a bar");
    }

    /// <summary>
    /// Wherever the map comes to rest on a stop, with an offer on sale, nothing to read in its view lies under a button
    /// or bar that stays put.
    /// </summary>
    [Fact]
    public void AtRestOnAnyStopNothingToReadIsUnderAFixedControl()
    {
        var map = OpenFinished(withOffer: true);
        var world = map.transBuildingRoot.Parent!;
        var view = OnScreen(map.scrollRect.Node);
        var fixedOnes = Controls
            .Concat(Arrows)
            .Select(name => OnScreen(map.Node.FindDeep(name)!))
            .Append(OnScreen(map.mainTaskBar.Node))
            .Append(RectF.FromCorners(new(0, Screen.Height - 210), Screen.Size))
            .Append(RectF.FromCorners(Vector2.Zero, new(Screen.Width, 210)))
            .ToList();
        var stops = map.transLvlSelectionRoot.Children.ToList();
        Assert.True(stops.Count > 50);

        List<string> under = [];
        foreach (var stop in stops)
        {
            map.ScrollToObjectInMainScene(stop);
            game.Run(0.5);
            foreach (var (name, thing) in Readable(map, world).Where(thing => view.Overlaps(thing.Box)))
            {
                var seen = thing.Intersect(view);
                under.AddRange(fixedOnes.Where(control => control.Overlaps(seen)).Select(_ => $"{stop.Name}: {name}"));
            }
        }
        Assert.Empty(under);
    }

    /// <summary>
    /// The notice that progress cannot be saved stays on screen, so it stands where it hides no button or word of the
    /// frame around the map, and holds a long reason whole.
    /// </summary>
    [Fact]
    public void TheSaveNoticeHidesNothingAroundTheMapAndHoldsALongReason()
    {
        game.LoadLivedIn(28);
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        var path = Path.Combine(game.DataFolder, GameDataMgr.SaveFileName);
        FormMgr.Instance.FollowSaveTrouble(new IOException($"Input/output error : '{path}'"));
        game.Run(0.5);

        var notice = Scenes.FindComponent<FormSaveNotice>()!.Node;
        var card = OnScreen(notice.FindDeep("Card")!);
        var frame = FormMgr.Instance.GetFormFromStack<FormMain>()!.Node;
        var view = Map.scrollRect.Node;
        var covered = frame
            .GetAllInChildren<Button>()
            .Select(button => button.Node)
            .Concat(frame.GetAllInChildren<Text>().Where(text => text.Value.Length > 0).Select(text => text.Node))
            .Where(node => node.ActiveInHierarchy && !node.IsUnder(view) && card.Overlaps(OnScreen(node)))
            .Select(node => node.Name);
        Assert.Empty(covered);
        Assert.DoesNotContain(notice.GetAllInChildren<Text>(), text => text.Overflows);
    }

    /// <summary>Each building's picture, plate, marks and income, the home's name, the signs, the Kiln and its name.</summary>
    static IEnumerable<(string Name, RectF Box)> Readable(FormMainGame map, Node world)
    {
        // The home shows no plate, mark or income, only its name.
        string[] home = ["btnBuilding", "HomeName"];
        string[] parts = ["btnBuilding", "Plate", "NoHero", "GoldIncome", "ExpIncome", "Mark"];
        foreach (var building in map.transBuildingRoot.Children)
        foreach (
            var part in building.Children.Where(part =>
                (building.Name == "Building0" ? home : parts).Contains(part.Name)
            )
        )
        {
            var box = part.Get<FloatUp>() is { } rise ? Risen(Inked(part), rise.rise) : OnScreen(part);
            yield return ($"{building.Name}/{part.Name}", box);
        }
        foreach (var (index, sign) in world.Children.Where(child => child.Name == "Signpost").Index())
            yield return ($"Signpost{index}", OnScreen(sign));
        yield return ("Kiln/Picture", OnScreen(world.Find("Kiln")!));
        yield return ("Kiln/Name", OnText(world.Find("KilnName")!.Get<Text>()!));
    }

    /// <summary>An income label is a row wider than its coin and number.</summary>
    static RectF Inked(Node label)
    {
        var parts = Drawn(label).Select(OnScreen).ToList();
        return RectF.FromCorners(
            parts.Select(part => part.Min).Aggregate(Vector2.Min),
            parts.Select(part => part.Max).Aggregate(Vector2.Max)
        );
    }

    static RectF Risen(RectF box, float rise) => box with { Height = box.Height + rise };

    static IEnumerable<Node> Drawn(Node root) =>
        root.GetAllInChildren<Graphic>(includeInactive: true)
            .Where(graphic => graphic is not Image { Alpha: 0 })
            .Select(graphic => graphic.Node);

    /// <summary>Whether a box meets a node's rectangle, which may be turned along the road.</summary>
    static bool Meets(Node node, RectF box)
    {
        var grid = Enumerable.Range(0, 25).Select(i => box.Min + box.Size * new Vector2(i % 5, i / 5) / 4);
        var bounds = node.Rect.Bounds;
        var corners = new[] { bounds.Min, bounds.Max, new(bounds.X, bounds.YMax), new(bounds.XMax, bounds.Y) }.Select(
            corner => Vector2.Transform(corner, Canvas.LocalToScreen(node))
        );
        return grid.Any(point => Canvas.Contains(node, point)) || corners.Any(box.Contains);
    }

    static bool Across(RectF column, RectF thing) => column.XMax > thing.X && column.X < thing.XMax;

    static RectF OnScreen(Node node) =>
        node.Get<Text>() is { } text ? OnText(text)
        : node.Get<Image>() is { KeepAspect: true, Sprite: { } sprite }
            ? Transformed(Fitted(node.Rect.Bounds, sprite.Size), node)
        : Transformed(node.Rect.Bounds, node);

    /// <summary>Where a picture kept in proportion is drawn inside its box.</summary>
    static RectF Fitted(RectF box, Vector2 size)
    {
        var drawn = size * MathF.Min(box.Width / size.X, box.Height / size.Y);
        return RectF.FromCorners(box.Center - drawn / 2, box.Center + drawn / 2);
    }

    /// <summary>The ink of a label rather than its box, which is often wider.</summary>
    static RectF OnText(Text text)
    {
        var (bounds, layout) = (text.Node.Rect.Bounds, text.Layout);
        var inked = bounds with { X = bounds.X + layout.Offset.X, Width = layout.Size.X };
        return Transformed(inked, text.Node);
    }

    static RectF Transformed(RectF box, Node node)
    {
        var matrix = Canvas.LocalToScreen(node);
        Vector2[] corners = [box.Min, box.Max, new(box.X, box.YMax), new(box.XMax, box.Y)];
        var turned = corners.Select(corner => Vector2.Transform(corner, matrix)).ToList();
        return RectF.FromCorners(turned.Aggregate(Vector2.Min), turned.Aggregate(Vector2.Max));
    }
}
