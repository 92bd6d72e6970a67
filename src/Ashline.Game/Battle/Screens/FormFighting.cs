/*
 * Runs the fight's HUD. OnShow looks up the mission and empties the hand, and the cards are dealt
 * when INIT_FIGHTING_SKILL arrives. Each frame OnUpdate shows the monsters left, advances
 * cool-downs and energy, and then repaints the cards from the new values. Two pauses are kept
 * apart: mIsGamePause is the pause panel's and stops the clock through Time.Scale, while
 * Fight.mFightingPause holds back energy and cool-downs but lets the monster count go on updating.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>The fight's HUD: monsters left, skill energy, the hand of cards and the pause panel. Opens with a mission id.</summary>
public sealed partial class FormFighting : Form
{
    const int TutorialMission = 0;
    const int FirstSkillGuide = 101;
    const float FirstSkillEnergy = 2;
    const int LastMonstersGuide = 104;
    const int LastMonsters = 4;

    public required Text mTxtMonsterCount;
    public required FightingWarriorSlot mNextSlot;
    public required FightingWarriorSlot mTemp;
    public required List<Node> mListGrid;
    public required Slider mSliderSkillTotal;
    public required Text mTxtSkillTotal;
    public required Node mPausePanel;
    public required Node mPauseBtn;
    public required Node mTest;
    public required Node goEffEnough;

    int mTotalMonsterCount;
    MissionConfigData? mMissionConfig;
    bool mIsGamePause;
    /// <summary>
    /// The values last written to the texts, which are rewritten only on a change. OnReset sets
    /// both to null, which matches no number and so forces a fresh write.
    /// </summary>
    int? shownMonsters;
    int? shownEnergy;

    static FightingSceneBehaviour Fight => SceneMgr.Instance.mFighting;
    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>
    /// A tap is ignored while the fight is held by something else. ClosePausePanel skips this test,
    /// so code can close the panel at any time.
    /// </summary>
    public void OnClickPause(bool isPause)
    {
        if (!Fight.mFightingPause)
            ShowPausePanel(isPause);
    }

    public void ClosePausePanel() => ShowPausePanel(false);

    public bool IsPausePanelOpen => mIsGamePause;

    /// <summary>Gives the fight up, which grants and records nothing.</summary>
    public override void OnClickClose()
    {
        // Closing the panel sets Time.Scale back to 1, so PauseFighting has to hold the fight
        // until Leave tears it down.
        ClosePausePanel();
        Fight.PauseFighting(true);
        FightExit.Leave(base.OnClickClose, () => FightExit.ReturnFrom(ParamAt<int>(0)));
    }

    public static void OnClickSkip() => SceneMgr.Instance.EndFighting(FormEndType.Suc);

    public static void OnClickFail() => SceneMgr.Instance.EndFighting(FormEndType.Fail);

    protected override void OnCreate()
    {
        mWarriorSlotPool = new GameObjectPool(mTemp.Node);
        Listen(GameEvent.INIT_FIGHTING_SKILL, Deal);
        // The arguments come in the order the card sends them: its cell, then its node.
        Listen(GameEvent.USE_FIGHTING_SKILL, args => Discard((int)args[0]!, (Node)args[1]!));
    }

    protected override void OnShow()
    {
        // An id without a row leaves this null, and OnUpdate and Deal then do nothing.
        mMissionConfig = ConfigDataManager.getMissionConfigData(ParamAt<int>(0));
        if (mMissionConfig is null)
            return;
        mTotalMonsterCount = Fight.TotalMonsterCount;
        mSliderSkillTotal.Max = ConfigDataManager.GlobalData.maxSkillValue;
        goEffEnough.SetActive(false);
        EmptyHand();
        mPauseBtn.SetActive(mMissionConfig.ID != TutorialMission);
        mTest.SetActive(SceneMgr.GameSetting.bGMTestBtn);
    }

    protected override void OnReset()
    {
        shownMonsters = shownEnergy = null;
        ShowMonsterCount();
        ShowEnergy();
        ClosePausePanel();
    }

    protected override void OnUpdate()
    {
        if (mIsGamePause || mMissionConfig is null)
            return;
        // Comes before the test for no monsters left, so that the last kill still brings the count
        // to 0 on screen.
        ShowMonsterCount();
        if (Fight.mFightingPause || Data.NowMonsterCount <= 0)
            return;
        Data.updateSkillCD();
        Data.FightingSkillValue += ConfigDataManager.GlobalData.skillIncreasePerSec * Time.Delta;
        RefreshCards();
        ShowEnergy();
        if (mMissionConfig.ID == TutorialMission)
            Teach();
    }

    /// <summary>
    /// Called on every running frame of the tutorial, so ShowGuide is asked again for as long as a
    /// condition holds.
    /// </summary>
    static void Teach()
    {
        if (Data.FightingSkillValue > FirstSkillEnergy)
            ToolsMgr.ShowGuide(FirstSkillGuide, true);
        if (Data.NowMonsterCount <= LastMonsters)
            ToolsMgr.ShowGuide(LastMonstersGuide, true);
    }

    /// <summary>
    /// The flag, the panel and the clock change together here; setting one alone would leave the
    /// HUD stopped with the fight running, or the reverse.
    /// </summary>
    void ShowPausePanel(bool isPause)
    {
        mIsGamePause = isPause;
        mPausePanel.SetActive(isPause);
        Time.Scale = isPause ? 0 : 1;
    }

    void ShowMonsterCount()
    {
        if (shownMonsters == Data.NowMonsterCount)
            return;
        shownMonsters = Data.NowMonsterCount;
        mTxtMonsterCount.Value = Localization.Format("str_fighting_monster_count", shownMonsters, mTotalMonsterCount);
    }

    void ShowEnergy()
    {
        mSliderSkillTotal.Value = Data.FightingSkillValue;
        goEffEnough.SetActive(mSliderSkillTotal.Value >= mSliderSkillTotal.Max);
        // Rounded down, so 3.9 reads 3 and the text does not promise energy that cannot be spent
        // yet. The slider takes the exact value and moves smoothly.
        var whole = (int)MathF.Floor(Data.FightingSkillValue);
        if (shownEnergy == whole)
            return;
        shownEnergy = whole;
        mTxtSkillTotal.Value = Numbers.Text(whole);
    }
}
