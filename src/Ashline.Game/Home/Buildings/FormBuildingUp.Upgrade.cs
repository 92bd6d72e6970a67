using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// Raising the building: the record's rule buys the level, and the screen shows it.
public sealed partial class FormBuildingUp
{
    const float EffectSeconds = 1;

    GameObjectPool? lvlUpEffPool;

    /// <summary>Once for a tap, and again and again while the button is held, until a refusal.</summary>
    public void OnClickBuildingUp()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (Data.BuyBuildingLvl(nBuildingIndex) is not eResultType.Success and var refusal)
        {
            ToolsMgr.ShowResultTips(refusal);
            return;
        }
        Upgraded();
    }

    public void OnClickBuildingUp_Ad()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (Data.CanBuildingLvlup(nBuildingIndex, 1) == eResultType.Fail_TechMax_BuildingLvl)
        {
            ToolsMgr.ShowResultTips(eResultType.Fail_TechMax_BuildingLvl);
            return;
        }

        // The reward is for the building it was offered for, whichever is shown when it comes.
        var building = nBuildingIndex;
        ToolsMgr.ShowRewardVideo(Reward, SubEventId_AD.buildinglvlup, "buildingID_" + building);

        void Reward()
        {
            Data.GrantBuildingLvl(building);
            Upgraded(building);
        }
    }

    void Upgraded() => Upgraded(nBuildingIndex);

    void Upgraded(int building)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_build_upgrade");
        animBuildingIcon.LocalScale = Vector3.One;
        animBuildingIcon.TweenPunchScale(new Vector3(0.12f, 0.12f, 0), 0.45f, 4);
        if (lvlUpEffPool is null)
            Debuger.Log("建筑升级特效掉了！");
        else
            lvlUpEffPool.GetPool(EffectSeconds);
        Dirty(true);
        SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_building, "buildingID_" + building);
        RedDotMgr.Instance.Notify(eRedDotType.Building_CanLvlup);
    }
}
