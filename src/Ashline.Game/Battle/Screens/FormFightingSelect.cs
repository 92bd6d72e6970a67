/*
 * Shows what awaits the player in a mission group and starts its fight, with or without the
 * advert's attack bonus. OnShow looks up the group, and OnReset takes the group's first mission
 * and fills the widgets from it; the click handlers then work from those two fields and give up
 * when either one they need is null. The advert button leads through FightWithBonus, which stores
 * the bonus and then goes on to OnClickFighting like a plain start.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>The briefing before a fight: its monsters, its rewards and the advert's bonus. Opens with a mission group's id.</summary>
public sealed class FormFightingSelect : Form
{
    /// <summary>
    /// Group ids from here up are reported as tower starts: 999 counts as a mission, 1000 as the
    /// tower.
    /// </summary>
    const int FirstTowerGroup = 1000;

    public required Text mTxtGroupName;
    public required Image mImgPlace;
    public required List<Image> mListNowMonsterBg;
    public required List<Image> mListNowMonster;
    public required List<Text> mListNowMonsterLvl;
    public required List<SimpleItemSlot> mListReward;
    public required Node mMonsterDetailPanel;
    public required Text mTxtMonsterName;
    public required Text mTxtMonsterDetail;
    public required List<Image> mListWarriorBg;
    public required List<Image> mListWarrior;
    public required Button BtnFighting;
    public required Button BtnUpAttack;
    public required Node mTxtBtnAds;
    public required Node mTxtBtnNoAds;
    public required Node mMaskBtnAttUp;
    public required Text mTxtUpAttack;

    MissionGroupConfigData? mGroupData;
    MissionConfigData? mMissionConfig;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnClickFighting()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (mGroupData is not { } group || mMissionConfig is not { } mission)
            return;
        // The briefing must leave the stack first, since PopForm closes the top form and would
        // otherwise take the story pushed below.
        FormMgr.Instance.PopForm();
        // A mission with no opening story, or whose story has been played, goes straight to the
        // fight. Otherwise the story form opens with the mission's id, and no scene is switched
        // here.
        if (mission.battleBeforeID == 0 || Data.IsStoryBeforePlayed)
            SceneMgr.Instance.switchScene(SceneType.Fight, mission.ID);
        else
            FormMgr.Instance.pushPopForm<FormStory>(mission.battleBeforeID, mission.ID, eStoryType.BattleBefore);
        var kind = group.groupID >= FirstTowerGroup ? SubEventId.start_play_tower : SubEventId.start_play_mission;
        // Sent on both routes, so a start is reported even when the story still comes before the
        // fight.
        SDKMgr.Event(EventId_New.start_play, kind, "groupID_" + group.groupID);
    }

    public void OnClickAdsUpAttack()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (mMissionConfig is not { } mission)
            return;
        // The callback keeps the mission of the moment of the click, so the bonus goes to the one
        // the advert was watched for, whatever the form shows later.
        ToolsMgr.ShowRewardVideo(() => FightWithBonus(mission), SubEventId_AD.upattackbuf, "missionID_" + mission.ID);
    }

    public void onClickMonster(int index)
    {
        // The index is the place in the row of pictures, which can be longer than the mission's
        // list; a click past the last monster does nothing.
        if (mMissionConfig is { } mission && index < mission.ShowMonsters.Length)
            showMonsterDetailPanel(true, mission.ShowMonsters[index]);
    }

    public void onCloseMonsterDetail() => showMonsterDetailPanel(false);

    protected override void OnShow() => mGroupData = ConfigDataManager.getMissionGroupConfigData(ParamAt<int>(0));

    protected override void OnReset()
    {
        // A missing group and a null or empty list all end as null; a group with missions 301 and
        // 302 uses 301.
        mMissionConfig = mGroupData?.missionIDs is [var first, ..]
            ? ConfigDataManager.getMissionConfigData(first)
            : null;
        if (mGroupData is null || mMissionConfig is not { } mission)
            return;
        mTxtGroupName.Value = Localization.Get(mGroupData.groupName);
        mImgPlace.Sprite = ResourceMgr.Instance.GetSpriteResource($"place_{mission.bgIndex}", ResouceType.UI);
        ShowMonsters(mission.ShowMonsters);
        ShowRewards(mission.Rewards);
        ShowBonus(mission);
        showMonsterDetailPanel(false);
    }

    void FightWithBonus(MissionConfigData mission)
    {
        // Stored before the form is checked, so the bonus is kept even if the player has moved on.
        // The indexer overwrites, so a second grant for the same mission neither throws nor adds
        // up.
        Data.mDicAttackUpMissions[mission.ID] = ConfigDataManager.GlobalData.adsFightingBuf;

        // The advert answers later, and starting closes whichever form is on top by then.
        if (FormMgr.Instance.GetTopForm() == this && mMissionConfig == mission)
            OnClickFighting();
    }

    void ShowMonsters(int[] ids)
    {
        // The three lists are read with one index, so the row is left untouched unless they are
        // equally long.
        if (mListNowMonsterBg.Count != mListNowMonster.Count || mListNowMonster.Count != mListNowMonsterLvl.Count)
            return;
        for (var i = 0; i < mListNowMonster.Count; i++)
        {
            // A frame past the end of the ids, or with an unknown id, is hidden: with five frames
            // and three known ids, the last two go.
            var monster = i < ids.Length ? ConfigDataManager.getMonsterConfigData(ids[i]) : null;
            mListNowMonsterBg[i].SetActive(monster is not null);
            if (monster is null)
                continue;
            Portraits.ShowMonster(mListNowMonsterBg[i], mListNowMonster[i], monster);
            mListNowMonsterLvl[i].Value = "Lv " + monster.Lvl;
        }
    }

    void ShowRewards(double[][] rows)
    {
        var rewards = ToolsMgr.ToRewards(rows);
        foreach (var (i, slot) in mListReward.Index())
        {
            // The slots set the limit: six rewards over four slots show the first four, and two
            // rewards hide the last two slots.
            if (i < rewards.Count)
                slot.SetSlot(rewards[i].Type, rewards[i].Id, rewards[i].Count);
            else
                slot.SetActive(false);
        }
    }

    void ShowBonus(MissionConfigData mission)
    {
        if (ConfigDataManager.getBuffConfigData(ConfigDataManager.GlobalData.adsFightingBuf) is not { } buff)
            return;
        mTxtUpAttack.Value = Localization.Format("str_attack_up_n", ToolsMgr.Percent(buff.BuffParam[0]));
        // The presence of the key is what counts as bought, not the buff stored under it. The
        // button and its mask are set both ways, so each reset puts them right for the current
        // mission.
        var bought = Data.mDicAttackUpMissions.ContainsKey(mission.ID);
        BtnUpAttack.Interactable = !bought;
        mMaskBtnAttUp.SetActive(bought);
        mTxtBtnAds.SetActive(!Data.IsVip);
        mTxtBtnNoAds.SetActive(Data.IsVip);
    }

    void showMonsterDetailPanel(bool isShow, int monsterID = 0)
    {
        mMonsterDetailPanel.SetActive(isShow);
        // Hiding returns before the id is looked up, which is why callers that close the panel can
        // leave it out.
        if (!isShow || ConfigDataManager.getMonsterConfigData(monsterID) is not { } monster)
            return;
        mTxtMonsterName.Value = Localization.Get(monster.NameIndex);
        mTxtMonsterDetail.Value = Localization.Get(monster.DetailDesc);
        Portraits.ShowCounters(mListWarriorBg, mListWarrior, monster);
    }
}
