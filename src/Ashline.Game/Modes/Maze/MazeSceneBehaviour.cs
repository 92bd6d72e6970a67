using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>
/// The maze as a world: it builds the cells of the record, walks the hero where the player taps, opens what he
/// reaches, offers the prize once enough is done, and ends the maze when its time is up.
/// </summary>
public sealed partial class MazeSceneBehaviour : Component
{
    public const string CellTemplate = "MazeGridItem";

    /// <summary>The layer of the cells' colliders, the only thing that a tap on the world looks for.</summary>
    public const string CellLayer = "MazeCell";

    const float CellPitch = 3;
    const int MostAreas = 3;
    const int WeaponOfTheWalk = 20001;
    static readonly Vector3 CameraOffset = new(10.6f, 21.41f, -12.1f);
    static readonly Vector3[] AreaPlaces = [new(-100, 0, 100), new(100, 0, 100)];

    public required PlayerBehaviour mPlayer;
    public required Node mGridRoot;

    readonly Dictionary<int, List<MazeSlotBehaviour>> mMazeMazeSlot = [];
    readonly List<int> mListPath = [];
    readonly List<Node> mListGridRoot = [];
    int mClickGridIndex = -1;
    float mTotalProgress;
    bool isNeedSucPorm;
    TimerHandle? warpStep;

    public MazeConfigData? mConfig { get; private set; }

    public bool mIsMoving { get; private set; }

    /// <summary>The cell whose popup opened last: the one that popups and fight results report on.</summary>
    public MazeSlotInfo? mNowFocusInfo { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    static Camera MainCamera => SceneMgr.Instance.mMainCamera;

    public static Vector3 getCameraPosByPlayerPos(Vector3 p) => p + CameraOffset;

    public void InitScene()
    {
        if (ConfigDataManager.getMazeConfigData(Data.NowMazeID) is not { } config)
            return;
        mConfig = config;
        mNowFocusInfo = null;
        mMazeMazeSlot.Clear();
        BuildAreas();
        mListPath.Clear();
        (mIsMoving, mClickGridIndex) = (false, -1);
        PlaceHero(SlotOf(Data.MazeSlotIndex));
        mPlayer.bindWeapon(ConfigDataManager.getEquipConfigData(WeaponOfTheWalk));
        UpdateScene();
    }

    public void UpdateScene()
    {
        if (mConfig is null)
            return;
        updateNowNeighborSlot();
        MainCamera.Node.LocalPosition = getCameraPosByPlayerPos(mPlayer.Node.Position);
        mTotalProgress = Data.getAllMazeProgress();

        // A player who left between the last cell and the prize finds the prize waiting.
        isNeedSucPorm |= mTotalProgress > 0 && Data.MazeProcess >= mTotalProgress && !HasPrize();
    }

    public void EndScene()
    {
        warpStep?.Cancel();
        foreach (var slot in mMazeMazeSlot.Values.SelectMany(area => area))
            slot.Node.Destroy();
        mMazeMazeSlot.Clear();
        mConfig = null;
        if (SceneMgr.Instance.mMaze == this)
            SceneMgr.Instance.mMaze = null;
        Node.Destroy();
    }

    public void openAllMazeSlot()
    {
        foreach (var slot in mMazeMazeSlot.Values.SelectMany(area => area))
            slot.showSlot(true);
    }

    /// <summary>The view of a cell of the hero's area.</summary>
    public MazeSlotBehaviour? SlotOf(int index) => SlotOf(Data.MazeMapIndex, index);

    public MazeSlotBehaviour? SlotOf(int area, int index) =>
        mMazeMazeSlot.GetValueOrDefault(area) is { } slots && index >= 0 && index < slots.Count ? slots[index] : null;

    protected override void OnEnable() => Pointer.Released += OnPointerRelease;

    protected override void OnDisable() => Pointer.Released -= OnPointerRelease;

    protected override void OnUpdate()
    {
        if (mConfig is null)
            return;
        if (TimeHandler.Now > Data.MazeEndTime)
        {
            Expire();
            return;
        }
        if (isNeedSucPorm && FormMgr.Instance.GetTopForm() is FormMaze)
            PlacePrize();
    }

    void BuildAreas()
    {
        mListGridRoot.Clear();
        mListGridRoot.Add(mGridRoot);
        foreach (var place in AreaPlaces)
        {
            var clone = mGridRoot.Clone(Node);
            clone.LocalPosition = place;
            mListGridRoot.Add(clone);
        }
        for (var area = 0; area < Math.Min(Data.getMazeMapCount(), MostAreas); area++)
            mMazeMazeSlot[area] = BuildArea(area);
    }

    List<MazeSlotBehaviour> BuildArea(int area)
    {
        var slots = new List<MazeSlotBehaviour>();
        for (var row = 0; row < mConfig!.MapHeight; row++)
        for (var column = 0; column < mConfig.MapWidth; column++)
        {
            var index = column + mConfig.MapWidth * row;
            if (
                Data.getMazeItemInfo(area, index) is not { } cell
                || ResourceMgr.Instance.GetResourceInstantiate(
                    CellTemplate,
                    mListGridRoot[area],
                    ResouceType.PrefabItem
                )
                    is not { } view
                || view.Get<MazeSlotBehaviour>() is not { } slot
            )
                continue;
            view.LocalPosition = new Vector3(CellPitch * column, 0, -CellPitch * row);
            slot.InitSlot(area, cell);
            slots.Add(slot);
        }
        return slots;
    }

    /// <summary>Stands the hero on a cell, hidden where the cell's own model takes his place.</summary>
    void PlaceHero(MazeSlotBehaviour? slot)
    {
        if (slot is null)
            return;
        mPlayer.Node.Position = slot.Node.Position;
        ShowHeroOn(slot.mInfo);
    }

    void ShowHeroOn(MazeSlotInfo? cell) => mPlayer.Node.SetActive(cell?.isShowPlayer() ?? true);

    /// <summary>Reveals the hero's cell and the four around it.</summary>
    void updateNowNeighborSlot()
    {
        if (SlotOf(Data.MazeSlotIndex) is not { mInfo: { } cell } here)
            return;
        here.showSlot(true);
        PlaceHero(here);
        foreach (var next in cell.mNeighborIndexs)
            SlotOf(next)?.showSlot(true);
    }

    bool HasPrize() =>
        mMazeMazeSlot.Values.SelectMany(area => area).Any(slot => slot.mInfo?.mType == eMazeGridType.SucBox);
}
