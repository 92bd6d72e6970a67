using System.Globalization;

namespace Ashline.Tools;

// The side modes, entered from the adventure hub while they have tries, and the dispatch board.
sealed partial class Player
{
    /// <summary>Runs of one mode that a player makes in one day at most, however many tries are left.</summary>
    const int MostRunsADay = 3;

    /// <summary>Tower floors tried in one visit; a lost floor ends the climb for that visit.</summary>
    const int MostFloorsAVisit = 3;

    /// <summary>Simulated seconds that one run of a mode may take, from the hub back to the base map.</summary>
    const double MostRunSeconds = 15 * 60;

    public enum SideMode
    {
        Maze,
        Shoot,
        Drive,
        Tower,
        Dispatch,
    }

    readonly Dictionary<SideMode, int> runs = Enum.GetValues<SideMode>().ToDictionary(mode => mode, _ => 0);
    readonly Dictionary<SideMode, (DateTime Day, int Count)> runsToday = [];
    readonly HashSet<SideMode> triedOnVisit = [];

    /// <summary>Modes that were open with a try or a ticket to spend at some visit.</summary>
    readonly HashSet<SideMode> hadATry = [SideMode.Tower, SideMode.Dispatch];
    int triedVisit = -1;

    public IReadOnlyDictionary<SideMode, int> ModeRuns => runs;

    /// <summary>Plays, once a visit, what each open mode allows today; false when none was due.</summary>
    bool PlaySideModes()
    {
        if (Eyes.Guide is not null)
            return false;
        if (triedVisit != visits)
        {
            triedVisit = visits;
            triedOnVisit.Clear();
        }
        var played = false;
        played |= Due(SideMode.Dispatch, eFuncUnlock.FuncUnlock_Dispatch) && Dispatch();
        played |= Due(SideMode.Drive, eFuncUnlock.FuncUnlock_Drive) && Play(SideMode.Drive, Data.CanDriveEnter, Drive);
        played |= Due(SideMode.Shoot, eFuncUnlock.FuncUnlock_Shoot) && Play(SideMode.Shoot, Data.CanShootEnter, Shoot);
        played |= Due(SideMode.Maze, eFuncUnlock.FuncUnlock_Maze) && Play(SideMode.Maze, CanEnterMaze, Maze);
        played |= Due(SideMode.Tower, eFuncUnlock.FuncUnlock_Tower) && Climb();
        if (played)
            BackToMap();
        return played;
    }

    /// <summary>Whether a mode is open and not yet tried on this visit; asking marks it tried.</summary>
    bool Due(SideMode mode, eFuncUnlock feature) =>
        Eyes.Guide is null && Data.IsFuncUnlock(feature) && Left(mode) > 0 && triedOnVisit.Add(mode);

    int Left(SideMode mode) =>
        runsToday.GetValueOrDefault(mode) is var (day, count) && day == game.Now.Date
            ? MostRunsADay - count
            : MostRunsADay;

    void Count(SideMode mode, double since)
    {
        runs[mode]++;
        runsToday[mode] = (game.Now.Date, MostRunsADay - Left(mode) + 1);
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"  {Name(mode)} run {runs[mode]} in {Time.RealTime - since:F0} s"
            )
        );
    }

    /// <summary>Plays a timed mode while it has tries, up to the day's share.</summary>
    bool Play(SideMode mode, Func<bool> canEnter, Action run)
    {
        if (canEnter())
            hadATry.Add(mode);
        var played = false;
        for (var since = Time.RealTime; Left(mode) > 0 && canEnter() && Eyes.Guide is null && Enter(mode); )
        {
            run();
            Count(mode, since);
            since = Time.RealTime;
            played = true;
            if (!SettleHome())
                throw new PlayFailure($"no way back to the base map from the {mode} run, on {Eyes.Describe()}");
        }
        return played;
    }

    static bool CanEnterMaze() =>
        Data.MazeEndTime > TimeHandler.Now && !Data.NeedCostPoint
        || ConfigDataManager.GlobalData.mazeEnterCost is not [var id, var count, ..]
        || Data.IsItemEnough((int)id, count);

    /// <summary>Opens the hub from the base map and taps the mode's card; true once the mode is on screen.</summary>
    bool Enter(SideMode mode)
    {
        BackToMap();
        if (!Press("btnAdventure") || Eyes.Top is not FormAdventure hub)
            return false;
        game.Run(Beat);
        var type = mode switch
        {
            SideMode.Drive => eAdventureType.Drive,
            SideMode.Shoot => eAdventureType.Shoot,
            SideMode.Tower => eAdventureType.Tower,
            _ => eAdventureType.Maze,
        };
        var card = hub
            .grid.getListSlot()
            .FirstOrDefault(slot => slot.GetItemData<AdventureSlotData>()?.adventureType == type)
            ?.Node.FindDeep("Card");
        if (card is null || !PressNode(card))
            return false;
        var until = Time.RealTime + 30;
        while (Time.RealTime < until && !InMode(mode))
            game.Run(Glance);
        return InMode(mode);
    }

    static bool InMode(SideMode mode) =>
        !MazeWalker.IsLoading
        && mode switch
        {
            SideMode.Drive => Eyes.Top is FormDrive && SceneMgr.Instance.mDrive is not null,
            SideMode.Shoot => Eyes.Top is FormShoot && SceneMgr.Instance.mShoot is not null,
            SideMode.Tower => Eyes.Top is FormTower,
            _ => Eyes.Top is FormMaze && MazeWalker.Maze.Exists(),
        };

    /// <summary>Keeps a finger on the road under the nearest monster ahead that is no bomb, until the run ends.</summary>
    void Drive()
    {
        var road = SceneMgr.Instance.mDrive!;
        var finger = new Vector2(Screen.Width / 2f, Screen.Height * 0.47f);
        Pointer.Press(finger);
        game.Step();
        var until = Time.RealTime + (road.mDriveConfig?.driveLastTime ?? 60) + 30;
        while (road.getStatus() == eSceneType.Doing && Time.RealTime < until)
        {
            var car = road.mCar.Node.Position;
            var prey = road
                .Monsters.Where(monster => monster.IsAlive && !monster.bIsDriveBoom && monster.Node.Position.Z > car.Z)
                .MinBy(monster => monster.Node.Position.Z);
            if (prey is not null)
            {
                var screen = SceneMgr.Instance.mMainCamera.WorldToScreenPoint(prey.Node.Position with { Z = car.Z });
                finger = finger with { X = Math.Clamp(screen.X, 1, Screen.Width - 1) };
                Pointer.Move(finger);
            }
            game.Step();
        }
        Pointer.Release(finger);
        game.Run(1);
    }

    /// <summary>Holds the trigger and walks the crosshair onto the nearest monster, until the time is over.</summary>
    void Shoot()
    {
        var range = SceneMgr.Instance.mShoot!;
        var finger = new Vector2(Screen.Width / 2f, Screen.Height * 0.36f);
        var corner = new Vector2(Screen.Width - 1, Screen.Height - 1);
        Pointer.Press(finger);
        game.Step();
        var until = Time.RealTime + (range.mConfig?.lastTime ?? 60) + 30;
        while (range.getStatus() == eSceneType.Doing && Time.RealTime < until)
        {
            if (range.Monsters.Where(monster => monster.ActiveSelf).MinBy(monster => monster.Position.Z) is { } prey)
            {
                var aim = SceneMgr.Instance.mMainCamera.WorldToScreenPoint(prey.Position + Vector3.UnitY * 1.5f);
                var step = (aim.AsVector2() - range.CollimationPos.AsVector2()) / 2;
                finger = Vector2.Clamp(finger + step, Vector2.One, corner);
                Pointer.Move(finger);
            }
            game.Step();
        }
        Pointer.Release(finger);
        game.Run(1);
    }

    /// <summary>Taps that one maze run may take; a maze whose fights are too hard for now is left at the first loss.</summary>
    const int MostMazeTaps = 600;

    void Maze()
    {
        var walker = new MazeWalker(game);
        while (walker.Taps < MostMazeTaps && walker.Losses == 0)
            if (walker.Play(mostTaps: 1))
                return;
        Trace($"leave the maze before its prize, after {walker.Taps} taps and {walker.Losses} fights lost");
        for (var until = Time.RealTime + MostRunSeconds; MazeWalker.Maze.Exists() && Time.RealTime < until; )
        {
            var acted = Eyes.Top switch
            {
                FormFighting => CastCards(),
                FormFightingEnd end => Eyes.FindUnder(end.Node, "btnClose") is { } close && PressNode(close.Node),
                FormMaze when MazeWalker.Maze is { mIsMoving: false } => TapFirst("btnClose"),
                FormMaze => false,
                _ => TapFirst("btnCollect") || AnswerPopup(),
            };
            game.Run(acted ? Beat : Glance);
        }
    }

    /// <summary>Climbs the tower a few floors, and stops at the first floor lost.</summary>
    bool Climb()
    {
        var floors = ConfigDataManager.getAllTowerConfigData().Count;
        var played = false;
        for (var floor = 0; floor < MostFloorsAVisit && Left(SideMode.Tower) > 0 && Data.NowTowerID <= floors; floor++)
        {
            var since = Time.RealTime;
            if (!InMode(SideMode.Tower) && !Enter(SideMode.Tower))
                break;
            var won = FightFloor();
            Count(SideMode.Tower, since);
            played = true;
            if (!won)
                break;
        }
        if (Eyes.Top is FormTower)
            TapFirst("btnClose");
        if (played && !SettleHome())
            throw new PlayFailure($"no way back to the base map from the tower, on {Eyes.Describe()}");
        return played;
    }

    /// <summary>Fights the next floor, from its button to the tower again; true when it was won.</summary>
    bool FightFloor()
    {
        var tower = (FormTower)Eyes.Top!;
        game.Run(1.5);
        var next = tower.mListTowerItem.Find(item => item.TowerID == Data.NowTowerID)?.mObjFight;
        if (next is null || !PressNode(next) || !TapFirst("btnFight"))
            throw new PlayFailure($"the tower's next floor cannot be fought, on {Eyes.Describe()}");
        var won = false;
        var until = Time.RealTime + MostRunSeconds;
        while (Eyes.Top is not FormTower || Loading())
        {
            if (Time.RealTime > until)
                throw new PlayFailure($"a tower fight went on for {MostRunSeconds:F0} s, on {Eyes.Describe()}");
            if (ActOnGuide())
                game.Run(Glance);
            else if (Eyes.Top is FormFighting)
            {
                CastCards();
                game.Run(Glance);
            }
            else if (Eyes.Top is FormFightingEnd end && Eyes.FindUnder(end.Node, "btnClose") is { } close)
            {
                won = end.Node.Find("Win") is { ActiveInHierarchy: true };
                Tap(close.Node, "btnClose");
                game.Run(Beat);
            }
            else
                game.Run(Glance);
        }
        return won;
    }

    /// <summary>Collects what came back, then sends heroes out on every errand that they meet.</summary>
    bool Dispatch()
    {
        if (!Press("btnDispatch"))
            return false;
        if (Eyes.Top is not FormDispatch board)
        {
            BackToMap();
            return false;
        }
        var acted = false;
        if (Data.GetCurDispatchDatas().Keys.Any(Data.CanGetDispatchReward) && Press("btnGetAll"))
        {
            CloseNotices(board);
            acted = true;
        }
        var (tried, since) = (new HashSet<int>(), Time.RealTime);
        while (Eyes.Top == board && Left(SideMode.Dispatch) > 0)
        {
            var free = board
                .taskGrid.getListSlot()
                .Select(slot => (slot.GetItemData<DispatchSlotData>()?.mInfo, Button: slot.Node.FindDeep("btnTask")))
                .FirstOrDefault(row =>
                    row.mInfo is { listDispatchedWarrior.Count: 0 } task
                    && !tried.Contains(task.nDispatchIndex)
                    && row.Button is not null
                    && Eyes.CanReach(row.Button)
                );
            if (free.mInfo is null || !tried.Add(free.mInfo.nDispatchIndex) || !PressNode(free.Button!))
                break;
            // A task that the heroes cannot meet says so in a tip and opens no picker.
            if (Eyes.Top is not FormDispatchSelect picker)
            {
                CloseNotices(board);
                continue;
            }
            if (!Send(picker))
            {
                TapFirst(Closers);
                game.Run(Beat);
                continue;
            }
            Count(SideMode.Dispatch, since);
            (acted, since) = (true, Time.RealTime);
        }
        BackToMap();
        return acted;
    }

    /// <summary>Picks the first eligible heroes and sends them; false when they are too few or too weak.</summary>
    bool Send(FormDispatchSelect picker)
    {
        foreach (var cell in picker.warriorSelectGrid.getListSlot())
        {
            if (Eyes.Top != picker || !picker.goMask.ActiveSelf)
                break;
            if (
                cell.GetItemData<DispatchWarriorSelectSlotData>() is { nWarriorID: >= 0 }
                && cell.Node.FindDeep("Pick") is { } pick
            )
                PressNode(pick);
        }
        if (Eyes.Top != picker || picker.goMask.ActiveSelf || !TapFirst("btnSend"))
            return false;
        game.Run(Beat);
        return Eyes.Top != picker;
    }

    /// <summary>Collects what a run paid and answers what comes up, until the base map is back.</summary>
    bool SettleHome()
    {
        for (var until = Time.RealTime + 60; Time.RealTime < until; )
        {
            if (Eyes.Top is FormMain && Map() is not null && SceneMgr.Instance.mType == SceneType.Main && !Loading())
                return true;
            if (!ActOnGuide() && !TapFirst("btnCollect") && !AnswerPopup())
                game.Run(Glance);
            game.Run(Beat);
        }
        return false;
    }
}
