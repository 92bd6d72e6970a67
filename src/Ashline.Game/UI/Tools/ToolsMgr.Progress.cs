/*
 * Unlocks features as mission groups are passed, and builds texts and pictures that depend on the
 * player's progress. CheckUnlockFunc takes a passed group, records its feature in the game data,
 * then opens the popup and tells the main form to refresh its buttons. The skill texts combine the
 * hero's own rate with numbers from the skill and buff configs.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

public static partial class ToolsMgr
{
    const int BuffWithRate = 100;

    /// <summary>Tells the player how many mission groups stand before a closed feature.</summary>
    public static void ShowFuncUnlockTips(eFuncUnlock feature)
    {
        var data = GameDataMgr.Instance;
        // The group being fought counts as still ahead, hence the 1: a feature behind group 5
        // while group 3 is fought leaves 3, 4 and 5, so 3 groups. A feature with no such group
        // gives 0.
        var groupsLeft = data.GetFuncUnlockMissionGroup(feature) is { } group
            ? group.groupID - data.FightingGroupID + 1
            : 0;
        ShowTips(Localization.Format("str_FuncUnlock_Tips", groupsLeft, Localization.Get($"str_{feature}")));
    }

    /// <summary>Opens and announces the feature that a passed mission group unlocks, unless it is open already.</summary>
    public static void CheckUnlockFunc(int nMissionGroupID)
    {
        var data = GameDataMgr.Instance;
        // The group being fought and those after it are not passed yet, so they unlock nothing;
        // FormStart therefore passes the current group less one.
        if (nMissionGroupID >= data.FightingGroupID)
            return;
        if (ConfigDataManager.getMissionGroupConfigData(nMissionGroupID) is not { unlockFunc: > 0 } group)
            return;
        var feature = (eFuncUnlock)group.unlockFunc;
        if (GameDataMgr.IsFuncHidden(feature) || data.IsFuncUnlock(feature, false))
            return;
        // The unlock is recorded before the popup and the button refresh, so both run with the
        // feature already open.
        data.UnlockFunc(feature);
        FormMgr.Instance.pushPopForm<FormFuncUnlock>(feature);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUTTONS);
    }

    public static void NotifyArmorRedDot(eArmorRedDotNotifyType scope) => GameDataMgr.NotifyArmorDots(scope);

    public static Sprite? GetAccountHeadSprite() =>
        ConfigDataManager.getWarriorConfigData(GameDataMgr.Instance.AccountHeadWarriorID) is { } hero
            ? SpriteOf(hero.warriorHead, ResouceType.Npc)
            : null;

    /// <summary>The present name of the building that a mission group frees; empty when it frees none.</summary>
    public static string GetBuildingName(int groupID) =>
        GameDataMgr.Instance.GetIndexOfNormalOrBuilding(groupID) is (eMissionGroupType.Building, var index)
            ? Localized(GameDataMgr.Instance.getBuildingStarInfo(index)?.buildingName)
            : "";

    public static string getSkillDesc(WarriorData hero, int skillID)
    {
        if (ConfigDataManager.getSkillConfigData(skillID) is not { } skill)
            return "";
        var rate = Percent(hero.SkillRate);
        if (skill.BufID > 0)
            return BuffSkillDesc(skill, rate);
        // The pattern depends on length as well as value: [5] formats the rate alone, [5, 3] adds
        // "3" as a second argument, and an empty list or a first value of 0 or less shows the text
        // without formatting. The first value only selects the case; the number shown is the
        // hero's rate.
        return skill.SkillParam switch
        {
            [> 0] => Localization.Format(skill.skillDesc, rate),
            [> 0, var second, ..] => Localization.Format(skill.skillDesc, rate, Numbers.Text(second)),
            _ => Localization.Get(skill.skillDesc),
        };
    }

    static string BuffSkillDesc(SkillConfigData skill, string rate)
    {
        if (ConfigDataManager.getBuffConfigData(skill.BufID) is not { } buff)
            return "";
        var seconds = Numbers.Text(buff.BuffLast);
        // The duration is the third argument for a buff with a rate and the second for others, so
        // a skill's text must match its buff's type. The rate case also needs at least one entry
        // in BuffParam.
        return buff.BuffType == BuffWithRate
            ? Localization.Format(skill.skillDesc, rate, Percent(buff.BuffParam[0]), seconds)
            : Localization.Format(skill.skillDesc, rate, seconds);
    }
}
