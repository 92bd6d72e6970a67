using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>A task on the board: what it asks, what it pays, and the one button that sends, hurries or collects.</summary>
public sealed partial class DispatchSlot : UIItemSlot
{
    const string Enough = "#7098b7";
    const string Short = "#c95050";
    const float EffectSeconds = 2;

    public required UIItemGrid rewardGrid;
    public required Node goCanDispatchFlag;
    public required Node goCanGetRewardFlag;
    public required Node goDispatchingFlag;
    public required Image ImgBg;
    public required Image ImgShishi;
    public required Text txtShishi;
    public required Image BtnBg;
    public required Text txtTaskName;
    public required Text txtTimeDesc;
    public required Text txtTime;
    public required Image ImgTimeBg;
    public required Text txtZhanli;
    public required Text txtNeedNum;
    public required Image ImgIcon;
    public required Text txtSpeedupCost;
    public required StarItemGrid starItemGrid;
    public required Slider sliderTime;
    public required Text TxtName1;
    public required Node goEff;

    bool bAchieve;
    TimerHandle? effectOff;

    [NotCloned]
    public DispatchSlotData? data { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    protected override void OnReset()
    {
        base.OnReset();
        data = GetItemData<DispatchSlotData>();
        if (data is not { mConfig: var row, mInfo: var task })
            return;
        DrawTask(row, task);
        DrawState(task);
        var enough = ConditionIsEnough(false);

        // A task that nobody can take keeps its button, whose tap says why, but the button no longer looks ready.
        BtnBg.setGray(task.listDispatchedWarrior.Count == 0 && !enough);
        PlayFinish();
    }

    protected override void OnUpdate()
    {
        // A task that ended while nobody looked, as over a long frame, is caught here too.
        if (data is not { mInfo: var task } || data.mIsNeedShowEff || bAchieve || task.listDispatchedWarrior.Count == 0)
            return;
        var left = task.dtEndTime - TimeHandler.Now;
        sliderTime.Value = sliderTime.Max - (float)left.TotalSeconds;
        txtTime.Value = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, task.dtEndTime);
        if (left > TimeSpan.Zero)
            return;
        RedDotMgr.Instance.Notify(eRedDotType.Dispatch_Canget);
        data.mIsNeedShowEff = true;
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
    }

    /// <summary>Whether enough heroes can take the task; tells the player so when asked to.</summary>
    public bool ConditionIsEnough(bool bShowTips)
    {
        if (data is not { mInfo: var task })
            return false;
        var enough = DispatchHeroes.Eligible(task.nDispatchIndex).Count >= task.nRequireWarriorNum;
        // The heroes of a task under way are busy on it, and no longer count as free; its needs were met when it left.
        var sent = task.listDispatchedWarrior.Count > 0;
        txtZhanli.Color = txtNeedNum.Color = Color.Hex(enough || sent ? Enough : Short);
        if (!enough && bShowTips)
            ToolsMgr.ShowTips($"<color=#FFFFFF>{Localization.Get("str_condition_notenough")}</color>");
        return enough;
    }

    void DrawTask(DispatchConfigData row, DispatchData task)
    {
        txtTaskName.Value = TxtName1.Value = Localization.Get(task.strName);
        txtTimeDesc.Value = row.timeMinute + Localization.Get("str_dispatch_minute");
        starItemGrid.starCount = task.nStar;
        ToolsMgr.SetRewardGrid(rewardGrid, task.reward ?? []);
        (sliderTime.Max, sliderTime.Value) = (row.timeMinute * 60, 0);
        txtTime.Value = ToolsMgr.getTimeStrOfTimeSpan(TimeSpan.FromMinutes(row.timeMinute));
        txtSpeedupCost.Value = ToolsMgr.CountToKorM(row.speedUpCost);
        ImgShishi.Sprite = UISprite(SpriteJiaobiaoName(row.requireQuality));
        txtShishi.Value = Localization.Get(TextShishi(row.requireQuality));
        ImgTimeBg.Sprite = UISprite(TimeImageBg(row.requireQuality));

        // The rolled values are the ones that the rules enforce.
        txtZhanli.Value = ToolsMgr.CountToKorM(task.dbRequireWarriorFight);
        txtNeedNum.Value = "x" + task.nRequireWarriorNum;
        ImgIcon.Sprite = UISprite(HeroIconName(row.requireQuality));
    }

    void DrawState(DispatchData task)
    {
        var (sent, ended) = (task.listDispatchedWarrior.Count > 0, TimeHandler.Now >= task.dtEndTime);
        bAchieve = sent && ended;
        goCanDispatchFlag.SetActive(!sent);
        goDispatchingFlag.SetActive(sent && !ended);
        goCanGetRewardFlag.SetActive(bAchieve);
        ImgTimeBg.SetActive(!sent);
        txtTimeDesc.SetActive(!sent);
        txtTaskName.SetActive(!bAchieve);
        ImgBg.Sprite = UISprite(
            !sent ? "liebiao_bg"
            : bAchieve ? "bg_kelingqu"
            : "bg_jinxinghzong"
        );

        // Hurrying costs diamonds, and what pays wears gold.
        BtnBg.Sprite = UISprite(sent && !ended ? "button_gold" : "button_green");
    }

    void PlayFinish()
    {
        effectOff?.Cancel();
        goEff.SetActive(data?.mIsNeedShowEff == true);
        if (!goEff.ActiveSelf)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_xuanshang_reward");
        effectOff = Timers.After(this, EffectSeconds, () => goEff.SetActive(false));
    }

    static Sprite? UISprite(string name) => ResourceMgr.Instance.GetSpriteResource(name, ResouceType.UI);
}
