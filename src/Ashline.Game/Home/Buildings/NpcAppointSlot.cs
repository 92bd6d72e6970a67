/*
 * Carries one candidate from FormNpcAppoint to the grid slot that draws it. The slot looks up the
 * hero's present building at each reset instead of keeping it in the data, so a redraw follows the
 * record.
 */
using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>A hero offered for a building's seat.</summary>
public sealed class NpcAppointData : UIItemData
{
    public int mOpenFromBuildingIndex;
    public int mTargetNpcID;
    public required WarriorConfigData mNpcConfig;
}

/// <summary>A candidate's portrait, whether it works somewhere, and what it would add.</summary>
public sealed class NpcAppointSlot : UIItemSlot
{
    public required SimpleWarriorSlot warriorSlot;
    public required Node mOnAppointFlag;
    public required Node mUnAppoint;
    public required Text mTxtIncomeEffect;

    protected override void OnReset()
    {
        base.OnReset();
        // A slot without a candidate keeps its nodes as they are.
        if (nItemData is not NpcAppointData candidate)
            return;
        var heroID = candidate.mNpcConfig.warriorID;
        var seat = GameDataMgr.Instance.GetBuildingIndexByNpc(heroID);
        warriorSlot.SetSlot(heroID);
        mOnAppointFlag.SetActive(seat != PlayerData.None);
        // The removal mark needs the hero to sit in the building the popup was opened from; a hero
        // seated elsewhere gets the working flag alone.
        mUnAppoint.SetActive(seat == candidate.mOpenFromBuildingIndex);
        mTxtIncomeEffect.Value = ToolsMgr.Percent(GameDataMgr.Instance.GetWarriorAppointRate(heroID));
    }
}
