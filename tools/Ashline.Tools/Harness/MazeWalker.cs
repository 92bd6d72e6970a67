namespace Ashline.Tools;

/// <summary>
/// Plays the maze as a player would, by taps alone: into the hub and down the tunnels, towards whatever is nearest
/// and not yet done, through each fight, and home with the prize.
/// </summary>
public sealed class MazeWalker(GameHarness game)
{
    static GameDataMgr Data => GameDataMgr.Instance;

    static FormMgr Forms => FormMgr.Instance;

    public static MazeSceneBehaviour? Maze => SceneMgr.Instance.mMaze;

    // Long enough for any scene change; a screen the walker does not know would otherwise hold it until the maze expires.
    const int MostIdleWaits = 60;

    int idleWaits;

    /// <summary>Taps taken so far.</summary>
    public int Taps { get; private set; }

    /// <summary>Fights lost so far: the same fight waits on its cell, as hard as before.</summary>
    public int Losses { get; private set; }

    /// <summary>Opens the hub over the main frame and taps the maze's card.</summary>
    public void Enter()
    {
        Forms.pushPopForm<FormAdventure>();
        game.Run(0.6);
        var hub = Forms.GetFormFromStack<FormAdventure>()!;
        var card = hub
            .grid.getListSlot()
            .First(slot => slot.GetItemData<AdventureSlotData>()?.adventureType == eAdventureType.Maze);
        TapNode(card.Node.FindDeep("Card")!);
        game.RunUntil(() => Forms.GetTopForm() is FormMaze && Maze.Exists() && !IsLoading, 20);
    }

    /// <summary>Plays until the prize has been taken and the main frame is back, or a number of taps have been made.</summary>
    public bool Play(int mostTaps = 2000)
    {
        for (var start = Taps; Taps - start < mostTaps; )
        {
            if (Forms.GetTopForm() is FormMain && !Maze.Exists())
                return true;
            Act();
        }
        return false;
    }

    public static bool IsLoading => Scenes.FindComponent<FormLoading>() is { } loading && loading.IsShow();

    /// <summary>The screen point of a cell's middle.</summary>
    public static Vector2 PointOf(MazeSlotBehaviour slot) =>
        SceneMgr.Instance.mMainCamera.WorldToScreenPoint(slot.Node.Position).XY();

    public void TapCell(MazeSlotBehaviour slot)
    {
        game.Tap(PointOf(slot));
        Taps++;
    }

    void TapNode(Node node)
    {
        game.Tap(node);
        Taps++;
    }

    void Act()
    {
        if (IsLoading || Maze is { mIsMoving: true })
        {
            game.Step();
            return;
        }
        switch (Front())
        {
            case FormMazeCommon common:
                TapNode(common.Node.FindDeep(ShouldGo(common.mInfo) ? "btnGo" : "btnClose")!);
                break;
            case FormMazeDialogue dialogue:
                TapNode(dialogue.Node.FindDeep("btnOption1")!);
                break;
            case FormGetItem reward:
                TapNode(reward.Node.FindDeep("btnCollect")!);
                break;
            case FormFighting:
                game.Run(1);
                break;
            // The won and the lost panel each have a close button; a lost fight's banner guards its panel for a while.
            case FormFightingEnd end when Eyes.FindUnder(end.Node, "btnClose") is null:
                Wait();
                return;
            case FormFightingEnd end:
                if (end.Node.Find("Win") is not { ActiveInHierarchy: true })
                    Losses++;
                TapNode(Eyes.FindUnder(end.Node, "btnClose")!.Node);
                break;
            case FormMazeEnd prize:
                TapNode(prize.Node.FindDeep("btnClose")!);
                break;
            case FormTechUnlock notice:
                TapNode(notice.Node.FindDeep("btnClose")!);
                break;
            case FormMaze:
                Walk();
                break;
            default:
                Wait();
                return;
        }
        idleWaits = 0;
        game.Run(0.7);
    }

    /// <summary>
    /// The form a player sees in front. A reward that opens a notice while it is shown is drawn over that notice,
    /// though the notice stands above it in the stack.
    /// </summary>
    static Form? Front()
    {
        var top = Forms.GetTopForm();
        return
            Forms.GetFormFromStack<FormGetItem>() is { } reward
            && reward != top
            && reward.IsShow()
            && top is not null
            && reward.Node.SiblingIndex > top.Node.SiblingIndex
            ? reward
            : top;
    }

    void Wait()
    {
        if (++idleWaits > MostIdleWaits)
            throw new InvalidOperationException($"The maze walker is stuck under {Forms.GetTopForm()?.GetType().Name}");
        game.Run(1.2);
    }

    /// <summary>A gate is worth climbing once its own level has nothing left, towards a level that has.</summary>
    static bool ShouldGo(MazeSlotInfo? cell) =>
        cell is not { mType: eMazeGridType.WarpGate } || Targets().Count == 0 && LeadsToWork(cell);

    static bool LeadsToWork(MazeSlotInfo gate) =>
        Data.GetMazeWarpExit(gate) is var (map, _) && HasWork(Data.playerData.mDicNowMaze[map].Values)
        || !HasWork(Data.playerData.mDicNowMaze.Values.SelectMany(level => level.Values));

    static bool HasWork(IEnumerable<MazeSlotInfo> cells) =>
        cells.Any(cell => !cell.IsWall() && cell.mStatus is eMazeGridStatus.Hide or eMazeGridStatus.NoEnter);

    void Walk()
    {
        if (Maze is not { } maze)
            return;
        var goal =
            (Targets().FirstOrDefault() ?? Gate() ?? Away())
            ?? throw new InvalidOperationException("The maze has nowhere left to go");
        TapCell(OnScreen(maze, goal));
    }

    /// <summary>The goal if it can be seen, or else the furthest cell on the way to it that can.</summary>
    static MazeSlotBehaviour OnScreen(MazeSceneBehaviour maze, MazeSlotInfo goal)
    {
        var path = new List<int>();
        Data.getMazeSlotIndexPaths(goal.mIndex, path);
        foreach (var index in Enumerable.Reverse(path))
            if (maze.SlotOf(index) is { } slot && CanSee(slot))
                return slot;
        return maze.SlotOf(goal.mIndex)!;
    }

    static bool CanSee(MazeSlotBehaviour slot)
    {
        var point = PointOf(slot);
        var margin = new Vector2(60);
        return new RectF(margin.X, margin.Y, Screen.Width - 2 * margin.X, Screen.Height - 2 * margin.Y).Contains(point)
            && !Pointer.IsOverInterface(point);
    }

    /// <summary>What is left to do on the hero's level, nearest first: things to open, then ground to uncover.</summary>
    static List<MazeSlotInfo> Targets()
    {
        var cells = Level();
        var path = new List<int>();
        return
        [
            .. cells
                .Where(cell => cell.mIndex != Data.MazeSlotIndex && (IsThing(cell) || IsFrontier(cell, cells)))
                .Select(cell => (cell, steps: Steps(cell, path)))
                .Where(goal => goal.steps > 0)
                .OrderBy(goal => IsThing(goal.cell) ? 0 : 1)
                .ThenBy(goal => goal.steps)
                .Select(goal => goal.cell),
        ];
    }

    static bool IsThing(MazeSlotInfo cell) =>
        cell.mStatus == eMazeGridStatus.NoEnter && !cell.IsWall()
        || cell is { mType: eMazeGridType.LockBox, mStatus: eMazeGridStatus.CanEnter } && Data.HaveKey2ItemBox;

    static bool IsFrontier(MazeSlotInfo cell, List<MazeSlotInfo> level) =>
        cell.mStatus is eMazeGridStatus.CanEnter or eMazeGridStatus.HaveDone
        && cell.mNeighborIndexs.Any(next =>
            level.Find(other => other.mIndex == next) is { mStatus: eMazeGridStatus.Hide } hidden && !hidden.IsWall()
        );

    static MazeSlotInfo? Gate() =>
        Level()
            .Where(cell => cell.mType == eMazeGridType.WarpGate && cell.mStatus == eMazeGridStatus.CanEnter)
            .Where(cell => cell.mIndex != Data.MazeSlotIndex && Steps(cell, []) > 0)
            .OrderBy(cell => LeadsToWork(cell) ? 0 : 1)
            .FirstOrDefault();

    /// <summary>Steps off a cell whose own surroundings are still dark, so that coming back uncovers them.</summary>
    static MazeSlotInfo? Away() =>
        Data.getMazeItemInfo(Data.MazeMapIndex, Data.MazeSlotIndex)
            ?.mNeighborIndexs.Select(next => Data.getMazeItemInfo(Data.MazeMapIndex, next))
            .FirstOrDefault(cell => cell is { mStatus: eMazeGridStatus.CanEnter or eMazeGridStatus.HaveDone });

    static int Steps(MazeSlotInfo cell, List<int> path)
    {
        Data.getMazeSlotIndexPaths(cell.mIndex, path);
        return path.Count;
    }

    static List<MazeSlotInfo> Level() =>
        [
            .. Data.playerData.mDicNowMaze.GetValueOrDefault(Data.MazeMapIndex)?.Values
                ?? Enumerable.Empty<MazeSlotInfo>(),
        ];
}
