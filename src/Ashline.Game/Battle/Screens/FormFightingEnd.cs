using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>
/// The results of a fight. <see cref="Open"/> shows them and then has the record grant and count them, once; the
/// popup itself only shows them. Opens with a <see cref="FormEndType"/>, the mission's id and an
/// <see cref="EndFailType"/>.
/// </summary>
public sealed partial class FormFightingEnd : Form
{
    const float BannerSeconds = 2;
    const int ArmourLessonMission = 31;
    const int ArmourLessonGuide = 805;

    public required Node mObjBlackBg;
    public required Node mObjSucPanel;
    public required UIItemGrid mSucItemGrid;
    public required Node mObjFailPanel;
    public required Node mObjFail2;
    public required Node mObjDamageMetersPanel;
    public required UIItemGrid mDamageGrid;
    public required Image imgShengli;
    public required Image imgShibai;
    public required Image imgzhandou;

    FormEndType formType;
    int mMissionID;

    static GameDataMgr Data => GameDataMgr.Instance;
    static bool IsAtBase => FormMgr.Instance.IsTopFormInStackByName<FormMain>();

    eMisssionType Kind => ToolsMgr.getMissionType(mMissionID);

    /// <summary>
    /// Shows a fight's results, then records them, so that whatever the grants open comes over the popup, and
    /// showing the popup again pays nothing more.
    /// </summary>
    public static void Open(FormEndType type, int missionId, EndFailType reason)
    {
        if (FormMgr.Instance.pushPopForm<FormFightingEnd>(type, missionId, reason) is { } form)
            form.Record();
    }

    public override void OnClickClose() => FightExit.Leave(base.OnClickClose, Return);

    public void OnClickWarriorUp() => LeaveToImprove(FormGotoType.Warrior);

    public void OnClickEquipUp() => LeaveToImprove(FormGotoType.ArmorEnhance);

    public void OnClickDamageMeters()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        mObjDamageMetersPanel.SetActive(true);
        mDamageGrid.DataProvider = DamageMetersSlotData.Of(Data.GetWarriorsOnbattle(), Data.mDicWarriorDamage);
    }

    public void OnClickDMClose()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        mObjDamageMetersPanel.SetActive(false);
    }

    protected override void OnShow()
    {
        // A tip about the fight, such as a card that was not ready, has nothing to say over its results.
        FormMgr.Instance.ClearTipsMsg();
        (formType, mMissionID) = (ParamAt<FormEndType>(0), ParamAt<int>(1));
        if (ConfigDataManager.getMissionConfigData(mMissionID) is not { } mission)
            return;
        var won = formType == FormEndType.Suc;
        mObjSucPanel.SetActive(won);
        mObjBlackBg.SetActive(won);
        mObjFailPanel.SetActive(false);
        mObjFail2.SetActive(false);
        mObjDamageMetersPanel.SetActive(false);
        if (won)
            Win(mission);
        else if (formType == FormEndType.Fail)
            Lose(ParamAt<EndFailType>(2));
        foreach (var title in (Image[])[imgShengli, imgShibai, imgzhandou])
            Data.SetLanguageImage(title);
    }

    void Win(MissionConfigData mission)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_end_victor");
        ToolsMgr.SetRewardGrid(mSucItemGrid, mission.Rewards);
    }

    void Lose(EndFailType reason)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_end_linebroke");
        mObjFail2.SetActive(reason == EndFailType.BlockDown);
        SceneMgr.Instance.mFighting.Delay(BannerSeconds, ShowLossPanel);
    }

    void ShowLossPanel()
    {
        mObjFail2.SetActive(false);
        mObjBlackBg.SetActive(true);
        mObjFailPanel.SetActive(true);
        GameSoundMgr.Instance.PlaySound("sound_ui_end_default");
    }

    void Return()
    {
        FightExit.ReturnFrom(mMissionID);
        if (Kind is eMisssionType.Maze or eMisssionType.Tower)
            Data.CheckNewWarrior();
        else if (formType == FormEndType.Fail && mMissionID == ArmourLessonMission && IsAtBase)
            ToolsMgr.ShowGuide(ArmourLessonGuide);
    }

    void LeaveToImprove(FormGotoType screen) =>
        FightExit.Leave(
            base.OnClickClose,
            () =>
            {
                // The maze is only hidden during its fights, and the base forgets it.
                if (SceneMgr.Instance.mMaze is { } maze && maze.Exists())
                    maze.EndScene();
                FightExit.ShowBase();
                if (!FormGuide.mIsInGuide && IsAtBase)
                    FormGotoMgr.Instance.GotoForm(screen, -1, 0);
            }
        );
}
