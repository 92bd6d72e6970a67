using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

// The current maze: its cells, the player's place in it, its buffs and its renewal.
public sealed partial class GameDataMgr
{
    const int FirstMazeID = 1;

    /// <summary>An advert has revealed the current maze. Not saved.</summary>
    public bool mIsMazeMaphack;

    public DateTime MazeEndTime => playerData.mMazeEndTime;

    public int NowMazeID => playerData.mNowMazeID;

    public int MazeMapIndex
    {
        get => playerData.mNowMazeMapIndex;
        set => playerData.mNowMazeMapIndex = value;
    }

    public int MazeSlotIndex
    {
        get => playerData.mNowMazeSlotIndex;
        set => playerData.mNowMazeSlotIndex = value;
    }

    public bool HaveKey2ItemBox
    {
        get => playerData.mHaveKey;
        set => playerData.mHaveKey = value;
    }

    /// <summary>The current maze's entry price has still to be paid.</summary>
    public bool NeedCostPoint
    {
        get => playerData.mNeedCostPoint;
        set => playerData.mNeedCostPoint = value;
    }

    /// <summary>
    /// Takes the entry price of the current maze, which is then paid. False, taking nothing, when the player holds too
    /// few tickets; a maze without a price opens free.
    /// </summary>
    public bool PayMazeTicket()
    {
        if (Globals.mazeEnterCost is not [var id, var count, ..])
            return true;
        if (!IsItemEnough((int)id, count))
            return false;
        ModifyItem((int)id, -count);
        NeedCostPoint = false;
        return true;
    }

    public float MazeProcess
    {
        get => playerData.mMazeProcess;
        set
        {
            playerData.mMazeProcess = value;
            Send(GameEvent.UPDATE_FORM_MAZE);
        }
    }

    /// <summary>The hardest maze whose limit the player has passed.</summary>
    public int getMazeID() =>
        ConfigDataManager
            .getAllMazeConfigData()
            .TakeWhile(row => row.LimitMissionGroupID < FightingGroupID)
            .LastOrDefault()
            ?.MazeID
        ?? FirstMazeID;

    public void InitMaze()
    {
        if (getMazeMapCount() == 0 || MazeEndTime < TimeHandler.Now)
            RefreshMazeMap();
    }

    /// <summary>
    /// The prize of a finished maze: its group rolled once and granted, today's maze task, and a fresh maze in the
    /// same moment, so that the prize can be claimed once only. Gives what was granted, for the prize popup to show.
    /// </summary>
    public List<DropResult> ClaimMazePrize(MazeConfigData maze)
    {
        var drops = getDropItemListByID(maze.RewardGroupID, 1) ?? [];
        GetReward(drops);
        AddDailyTaskProgress(DailyTaskType.MazePass, 1);
        RefreshMazeMap();
        return drops;
    }

    /// <summary>Starts a new maze; false, with the old maps left, when the table has no row for it.</summary>
    public bool RefreshMazeMap()
    {
        playerData.mMazeEndTime = TimeHandler.Now.Date.PlusDays(Globals.mazeLastTime);
        HaveKey2ItemBox = false;
        NeedCostPoint = true;
        mIsMazeMaphack = false;
        playerData.mNowMazeID = getMazeID();
        if (ConfigDataManager.getMazeConfigData(NowMazeID) is not { } maze)
        {
            MazeProcess = 0;
            return false;
        }

        playerData.mDicMazeBuff.Clear();
        playerData.mDicNowMaze = MazeGenerator.Generate(maze);
        foreach (var (map, cell) in MazeCells().Where(place => place.Cell.mType == eMazeGridType.Born))
            (MazeMapIndex, MazeSlotIndex) = (map, cell.mIndex);

        // Last, because it tells the maze screen to redraw, and everything it shows must be new by then.
        MazeProcess = 0;
        return true;
    }

    public int getMazeMapCount() => playerData.mDicNowMaze.Count;

    public MazeSlotInfo? getMazeItemInfo(int mapIndex, int gridIndex) =>
        playerData.mDicNowMaze.GetValueOrDefault(mapIndex)?.GetValueOrDefault(gridIndex);

    public void setMazeItemInfo(int mapIndex, int gridIndex, eMazeGridStatus inStatus) =>
        getMazeItemInfo(mapIndex, gridIndex)?.mStatus = inStatus;

    /// <summary>
    /// Sets a cell of the player's map to a new status. A cell that this opens or finishes adds its progress, and the
    /// key cell, once open, gives the strongbox's key. True when the cell's progress was added.
    /// </summary>
    public bool FinishMazeCell(MazeSlotInfo cell, eMazeGridStatus status)
    {
        setMazeItemInfo(MazeMapIndex, cell.mIndex, status);
        if (status is not (eMazeGridStatus.CanEnter or eMazeGridStatus.HaveDone))
            return false;
        if (cell.mType == eMazeGridType.LockKey)
            HaveKey2ItemBox = true;
        MazeProcess += cell.mProgress;
        return true;
    }

    /// <summary>The progress that completes the maze.</summary>
    public float getAllMazeProgress() => MazeCells().Sum(place => place.Cell.mProgress);

    /// <summary>
    /// Fills the list with the way from the player's cell (left out) to the end cell, which need not be passable
    /// itself. The list stays empty when there is no way.
    /// </summary>
    public void getMazeSlotIndexPaths(int endIndex, List<int> listPath)
    {
        listPath.Clear();
        HashSet<int> visited = [MazeSlotIndex];
        LeadsToEnd(MazeSlotIndex);

        bool LeadsToEnd(int index)
        {
            if (
                getMazeItemInfo(MazeMapIndex, index) is not { mStatus: not eMazeGridStatus.NoEnter } cell
                || cell.IsWall()
            )
                return false;

            foreach (int next in cell.mNeighborIndexs)
            {
                if (getMazeItemInfo(MazeMapIndex, next) is null || !visited.Add(next))
                    continue;

                listPath.Add(next);
                if (next == endIndex || LeadsToEnd(next))
                    return true;
                listPath.RemoveAt(listPath.Count - 1);
            }
            return false;
        }
    }

    public bool canFightingInMaze() => true;

    public void addMazeBuff(int inType, float effValue)
    {
        AddTo(playerData.mDicMazeBuff, inType, effValue);
        Send(GameEvent.UPDATE_FORM_MAZE);
    }

    public List<int> getMazeBuffList() => [.. playerData.mDicMazeBuff.Keys];

    public float getMazeBuffEffValue(int inType) => playerData.mDicMazeBuff.GetValueOrDefault(inType);

    public BuffConfigData? getBuffConfigDataByType(int inType) =>
        ConfigDataManager.getAllBuffConfigData().Find(row => row.BuffType == inType);

    /// <summary>The gate to which a gate of the player's map leads: the first other one with its number.</summary>
    public (int Map, MazeSlotInfo Cell)? GetMazeWarpExit(MazeSlotInfo gate)
    {
        if (gate.mType != eMazeGridType.WarpGate)
            return null;

        foreach (var (map, cell) in MazeCells())
        {
            bool itself = map == MazeMapIndex && cell.mIndex == gate.mIndex;
            if (cell.mType == eMazeGridType.WarpGate && cell.mParam == gate.mParam && !itself)
                return (map, cell);
        }
        return null;
    }

    public void doMazeWarp(MazeSlotInfo inSlot)
    {
        if (GetMazeWarpExit(inSlot) is var (map, cell))
            Screens.WarpMaze(map, cell);
    }

    IEnumerable<(int Map, MazeSlotInfo Cell)> MazeCells() =>
        playerData.mDicNowMaze.SelectMany(map => map.Value.Values.Select(cell => (map.Key, cell)));
}
