using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.UI;

/// <summary>The tutorial overlay: it runs a chain of the guide table's steps. Opens with the first step's id.</summary>
public sealed partial class FormGuide : Form
{
    const float Beat = 0.01f;

    public required Node goMask;

    /// <summary>Its image has a <see cref="HoleMaterial"/>.</summary>
    public required Node goTargetMask;
    public required Node goAnyClickContinue;
    public required Node mTranTipsPanel;
    public required Text mTxtContent;
    public required Node transFinger;
    public required Node transMoveFinger;
    public required GuideTargetBtn targetBtn;
    public required Button btnBg;

    int doGuideRefreshID;

    static FormGuide? made;

    static FormGuide() =>
        Statics.OnReset(() =>
        {
            mIsInGuide = false;
            made = null;
        });

    /// <summary>Whether a tutorial chain is running.</summary>
    public static bool mIsInGuide { get; set; }

    /// <summary>Whether a lesson's step is on screen, which says itself what a tap will do.</summary>
    public static bool Leads => mIsInGuide && made is { mGuideConfig: not null } guide && guide.IsShow();

    /// <summary>The step on screen; null between chains.</summary>
    public GuideConfigData? mGuideConfig { get; private set; }

    bool TakesAnyTap => mGuideConfig?.anyClick2Continue == 1;

    /// <summary>Advances as a tap on the target does, for a step that a screen completes in another way.</summary>
    public void DoNextStep()
    {
        if (mGuideConfig is not { } step)
            return;
        goPanelBg?.SetActive(false);
        BeginAdvance(step);
        Timers.After(this, step.timerToNext + Beat, () => RefreshSoon(step.ID));
    }

    public void OnClickBg()
    {
        if (!TakesAnyTap)
            return;
        BeginAdvance(mGuideConfig!);
        OnClickBtnClickGuide();
    }

    public void OnClickBtnClose()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (TakesAnyTap)
            OnClickBtnClickGuide();
    }

    public void OnClickBtnClickGuide() => RefreshSoon(doGuideRefreshID);

    protected override void OnCreate()
    {
        made = this;
        targetBtn.Clicked += OnTargetTapped;
    }

    protected override void OnShow()
    {
        mGuideConfig = ConfigDataManager.getGuideConfigData(ParamAt<int>(0));
        doGuideRefreshID = 0;
        mIsInGuide = true;
    }

    protected override void OnClose()
    {
        var scenes = SceneMgr.Instance;
        if (!scenes.IsInFightingScene || FormMgr.Instance.IsTopFormInStackByName<FormNewMonster>())
            return;
        scenes.mFighting.PauseFighting(false);
        scenes.mFighting.stopAllWarriorFire(false);
    }

    void OnTargetTapped()
    {
        if (mGuideConfig is not { cantClickToNext: not 1 })
            return;
        transFinger.SetActive(false);
        DoNextStep();
    }

    // From here on the real button is out of reach, so that a double tap cannot press it twice.
    void BeginAdvance(GuideConfigData step)
    {
        doGuideRefreshID = step.ID;
        opening?.Kill();
        targetBtn.SetEnable(false);
    }

    void RefreshSoon(int stepID) => Timers.After(this, Beat, () => Refresh(stepID));

    void Refresh(int stepID)
    {
        if (mGuideConfig is not { } step || step.ID != stepID)
            return;
        mGuideConfig = step.nextGuideID == 0 ? null : ConfigDataManager.getGuideConfigData(step.nextGuideID);
        OnReset();
    }

    void EndChain()
    {
        mGuideConfig = null;
        Show(false);
        mIsInGuide = false;
    }
}
