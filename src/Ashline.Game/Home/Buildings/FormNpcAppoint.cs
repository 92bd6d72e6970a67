using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>
/// The heroes who may work in a building, to seat or to remove. Opens with the building's index, the hero of the seat
/// that was tapped (0 for none) and that seat's index.
/// </summary>
public sealed class FormNpcAppoint : Form
{
    public required UIItemGrid mAppointNpcGrid;
    public required List<GridNpc> mListNpc;
    public required Text mTxtNpcTotalRate;

    int nOpenFromBuildingIndex;
    int mTargetNpcID;
    int mTargetSlotIndex;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnAppointNpcGrid(UIItemSlot? slot)
    {
        if (slot?.nItemData is not NpcAppointData candidate)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        var heroID = candidate.mNpcConfig.warriorID;
        if (Data.GetBuildingIndexByNpc(heroID) == nOpenFromBuildingIndex)
            Data.RemoveBuildingNpc(nOpenFromBuildingIndex, heroID);
        else
            Data.AddBuildingNpc(nOpenFromBuildingIndex, mTargetSlotIndex, heroID);
        mTargetNpcID = heroID;
        Dirty(true);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_BUILDINGUP);
        CloseSelf();
    }

    protected override void OnCreate()
    {
        mAppointNpcGrid._OnSelect = OnAppointNpcGrid;
        Listen(GameEvent.UPDATE_FORM_NPCAPPOINT, () => Dirty(true));
    }

    protected override void OnShow()
    {
        nOpenFromBuildingIndex = ParamAt<int>(0);
        mTargetNpcID = ParamAt<int>(1);
        mTargetSlotIndex = ParamAt<int>(2);
    }

    protected override void OnReset()
    {
        mAppointNpcGrid.DataProvider = Candidates();
        foreach (var (i, seat) in mListNpc.Index())
            seat.Show(nOpenFromBuildingIndex, i, Data.GetNpcFromBuilding(nOpenFromBuildingIndex, i));
        mTxtNpcTotalRate.Value = ToolsMgr.Percent(Data.GetNpcTotalAppointRate(nOpenFromBuildingIndex));
    }

    /// <summary>The free heroes and those of this building, the best first; a stable sort keeps the record's order.</summary>
    List<UIItemData> Candidates() =>
        [
            .. Data
                .DicWarriorData.Keys.Where(id =>
                    Data.GetBuildingIndexByNpc(id) is var seat
                    && (seat == PlayerData.None || seat == nOpenFromBuildingIndex)
                )
                .Select(id => ConfigDataManager.getWarriorConfigData(id))
                .OfType<WarriorConfigData>()
                .OrderByDescending(row => row.warriorQuality)
                .Select(row => new NpcAppointData
                {
                    mOpenFromBuildingIndex = nOpenFromBuildingIndex,
                    mTargetNpcID = mTargetNpcID,
                    mNpcConfig = row,
                }),
        ];
}
