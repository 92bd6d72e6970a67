using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.Shop;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>
/// Presents new heroes one by one, and makes each the player's as it comes on. Opens with their rows and an action
/// for after the last; opened again while it is up, it adds to both.
/// </summary>
public sealed partial class FormGetWarrior : Form
{
    public const int freeUpgrade2Lvl = GameDataMgr.NewHeroFreeLevel;

    /// <summary>The hero with whom the tutorial shows the upgrade offer, for free.</summary>
    const int TutorialHero = 40003;
    const int UpgradeGuide = 1201;
    const int AfterFirstRewardGuide = 903;

    public required Button btnContinue;
    public required Node goCanClickFlag;
    public required Node goLvlupBtn;
    public required Node goLvlUpTxt;
    public required Node goLvlUpFreeTxt;

    readonly List<WarriorConfigData> mListNewWarrior = [];
    int mNowWarriorIndex;
    WarriorConfigData? presented;
    Action? OnFormClose;
    TimerHandle? effectTimer;
    TimerHandle? continueTimer;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnClickUpgrade()
    {
        if (presented is not { } row || !CanUpgrade(row))
            return;
        ShowEffect(eQuality.Null);
        if (row.warriorID == TutorialHero)
            Upgrade(row);
        else
            ToolsMgr.ShowRewardVideo(() => Upgrade(row), SubEventId_AD.herolvlupfree, $"heroID_{row.warriorID}");
    }

    public void Upgrade(WarriorConfigData row)
    {
        if (!Data.GrantNewHeroLevels(row.warriorID))
            return;
        Data.SaveGameData(true);
        GameSoundMgr.Instance.PlaySound("sound_ui_hero_upgrade");
        if (row != presented)
            return;
        ShowEffect((eQuality)row.warriorQuality);
        txtLv.Value = $"Lv{freeUpgrade2Lvl}";
        goLvlupBtn.SetActive(false);
    }

    /// <summary>Goes on to the next hero, or closes after the last.</summary>
    public override void OnClickClose()
    {
        if (presented is not { } last)
            return;
        if (++mNowWarriorIndex < mListNewWarrior.Count)
        {
            Dirty(true);
            return;
        }
        var onClose = OnFormClose;
        base.OnClickClose();
        onClose?.Invoke();
        if (FormMgr.Instance.IsTopFormInStackByName<FormTask>() && IsFirstAccountReward(last))
            ToolsMgr.ShowGuide(AfterFirstRewardGuide);
    }

    protected override void OnShow()
    {
        var heroes = ParamAt<List<WarriorConfigData>?>(0) ?? [];
        mListNewWarrior.AddRange([.. heroes.Except(mListNewWarrior)]);
        OnFormClose += ParamAt<Action?>(1);
    }

    protected override void OnReset()
    {
        if (mListNewWarrior.ElementAtOrDefault(mNowWarriorIndex) is { } row && row != presented)
            Present(row);
    }

    // Heroes not yet presented keep their fragments, so the next check finds them again.
    protected override void OnClose()
    {
        CancelTimers();
        mListNewWarrior.Clear();
        (mNowWarriorIndex, presented, OnFormClose) = (0, null, null);
    }

    static bool CanUpgrade(WarriorConfigData row) => Data.CanTakeNewHeroLevels(row.warriorID);

    static bool IsFirstAccountReward(WarriorConfigData row) =>
        ConfigDataManager.getAllAccountConfigData() is [{ reward: [[_, var itemID, ..], ..] }, ..]
        && itemID == row.fragmentID;

    void Present(WarriorConfigData row)
    {
        presented = row;
        CancelTimers();
        ShowEffect(eQuality.Null);
        GameSoundMgr.Instance.PlaySound("sound_ui_reward_newhero");
        Data.MakeWarrior(row);
        Draw(row, Data.DicWarriorData[row.warriorID]);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);

        var free = row.warriorID == TutorialHero || Data.IsVip;
        goCanClickFlag.SetActive(false);
        goLvlupBtn.SetActive(true);
        goLvlUpFreeTxt.SetActive(free);
        goLvlUpTxt.SetActive(!free);
        effectTimer = Timers.After(this, 0.5f, () => ShowEffect((eQuality)row.warriorQuality));
        continueTimer = Timers.After(this, 2, () => AllowContinuing(row));
    }

    void AllowContinuing(WarriorConfigData row)
    {
        goCanClickFlag.SetActive(true);

        // The guide points at the offer, which a quick player has taken already.
        if (row.warriorID == TutorialHero && CanUpgrade(row) && !Data.IsGuideDataShowed(UpgradeGuide))
            ToolsMgr.ShowGuide(UpgradeGuide);
    }

    void CancelTimers()
    {
        effectTimer?.Cancel();
        continueTimer?.Cancel();
    }
}
