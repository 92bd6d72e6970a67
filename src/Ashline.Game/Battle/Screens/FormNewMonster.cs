using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>The notice of a monster met for the first time, which the fight waits for. Opens with the monster's id.</summary>
public sealed class FormNewMonster : Form
{
    const float SecondsBeforeClosable = 1;
    const float SecondsBeforeEffect = 0.5f;

    public required Text mTxtName;
    public required Button btnSelf;
    public required Node goCanClickFlag;

    /// <summary>The stand of a model preview, which holds the camera and its texture.</summary>
    public required Node transModleRoot;
    public required Node[] goEff;
    public required Text mTxtMonsterDetail;
    public required List<Image> mListWarriorBg;
    public required List<Image> mListWarrior;

    MonsterConfigData? mConfig;
    Node? goCurMonster;

    // Counted on the real clock: the fight may stand paused under the notice.
    double closableAt;

    public override void OnClickClose()
    {
        base.OnClickClose();
        SceneMgr.Instance.mFighting.mFightingPause = false;
    }

    protected override void OnShow()
    {
        mConfig = ConfigDataManager.getMonsterConfigData(ParamAt<int>(0));
        AllowClosing(false);
        closableAt = Time.RealTime + SecondsBeforeClosable;
    }

    protected override void OnClose() => transModleRoot.ClearChildren();

    protected override void OnReset()
    {
        if (mConfig is null)
            return;
        Array.ForEach(goEff, effect => effect.SetActive(false));
        GameSoundMgr.Instance.PlaySound("sound_ui_reward_newhero");
        transModleRoot.ClearChildren();
        Timers.After(this, SecondsBeforeEffect, () => goEff[0].SetActive(true));
        goCurMonster = ResourceMgr.Instance.GetResInstantiateDyn(
            mConfig.ModelName,
            transModleRoot,
            ResouceType.Monster
        );
        mTxtName.Value = Localization.Get(mConfig.NameIndex);
        mTxtMonsterDetail.Value = Localization.Get(mConfig.DetailDesc);
        Portraits.ShowCounters(mListWarriorBg, mListWarrior, mConfig);
    }

    protected override void OnUpdate()
    {
        if (!btnSelf.Interactable && Time.RealTime >= closableAt)
            AllowClosing(true);
        if (goCurMonster.Exists())
            goCurMonster.LocalPosition = Vector3.Zero;
    }

    void AllowClosing(bool allowed)
    {
        btnSelf.Interactable = allowed;
        goCanClickFlag.SetActive(allowed);
    }
}
