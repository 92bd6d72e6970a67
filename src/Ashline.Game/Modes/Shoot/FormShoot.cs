using System.Globalization;

namespace Ashline.Game.Modes;

/// <summary>The shooting range's HUD: the clock, the crosshair and what the run has earned so far.</summary>
public sealed partial class FormShoot : Form
{
    const string Music = "music_sheji";

    public required Node mObjClose;
    public required Text mTxtCountdownTime;
    public required Node mObjStart;
    public required Node mObjEnd;
    public required Node mObjCollimation;
    public required Slider sliderHP;
    public required Text txtHp;
    public required Text txtExpCount;
    public required Text txtBoxCount;

    /// <summary>The screen's rectangle, in which the crosshair is placed.</summary>
    public required Node rectForm;
    public required Node transBoxIcon;

    readonly List<DropResult> rewards = [];
    DateTime mEndTime;
    int nKillMonsters;
    double dbGetExp;
    double dbGetBox;
    bool leaving;

    static ShootSceneBehaviour? Scene => SceneMgr.Instance.mShoot;

    /// <summary>What the run has earned, to be granted at its end.</summary>
    public IReadOnlyList<DropResult> Rewards => rewards;
    public double ExpCount => dbGetExp;
    public double BoxCount => dbGetBox;
    public int Kills => nKillMonsters;

    public void OnClickStart()
    {
        if (Scene is not { } scene)
            return;
        scene.setStatus(eSceneType.Doing);
        mEndTime = TimeHandler.Now.AddSeconds(scene.mConfig?.lastTime ?? 0);

        // What an abandoned run collected is not carried into this one.
        rewards.Clear();
        (nKillMonsters, dbGetExp, dbGetBox, leaving) = (0, 0, 0, false);
        Dirty(true);
    }

    /// <summary>Leaves the range. A run left before its end pays and counts nothing.</summary>
    public override void OnClickClose()
    {
        if (leaving)
            return;
        leaving = true;
        if (Scene is { } running && running.getStatus() == eSceneType.Doing)
            running.setStatus(eSceneType.End);
        ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Main, _ => Leave());
    }

    protected override void OnCreate() => ListenToRun();

    protected override void OnShow()
    {
        mObjClose.SetActive(false);
        PlaceCollimation(Screen.Center);
        mObjCollimation.SetActive(false);
        sliderHP.Max = Scene?.mConfig?.defendHP ?? 0;
        (dbGetExp, dbGetBox) = (0, 0);
        OnClickStart();
        GameSoundMgr.Instance.PlayBgMusic(Music);
    }

    protected override void OnReset()
    {
        var status = Scene?.getStatus() ?? eSceneType.Prepare;
        var started = status != eSceneType.Prepare;
        mObjStart.SetActive(!started);
        mObjEnd.SetActive(status == eSceneType.End);
        mObjClose.SetActive(started);
        mTxtCountdownTime.SetActive(started);
        if (started)
            ShowCountdown();
        var hp = Scene?.nCurDefendHp ?? 0;
        sliderHP.Value = hp;
        txtHp.Value = hp.ToString(CultureInfo.InvariantCulture);
        txtExpCount.Value = ToolsMgr.CountToKorM(dbGetExp);
        txtBoxCount.Value = ToolsMgr.CountToKorM(dbGetBox);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Scene is not { } scene || scene.getStatus() != eSceneType.Doing)
            return;
        if (TimeHandler.Now > mEndTime || scene.nCurDefendHp <= 0)
            GameEnd();
        else
            ShowCountdown();
    }

    void ShowCountdown() => mTxtCountdownTime.Value = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, mEndTime);

    void GameEnd()
    {
        Scene?.setStatus(eSceneType.End);
        var data = GameDataMgr.Instance;
        ToolsMgr.ShowGetItemForm([.. rewards], needMerge: true, onClose: OnClickClose);
        rewards.Clear();
        Dirty(true);
        data.AddDailyTaskProgress(DailyTaskType.ShootPass);
        data.Statistics(StatisticsType.ShootPass, 1, true);
        nKillMonsters = 0;
        SDKMgr.Event(EventId_New.end_play, SubEventId.end_play_suc_shoot, "end_play_suc_shoot");
    }

    void Leave()
    {
        Scene?.EndScene();
        SceneMgr.Instance.switchScene(SceneType.Main);
        base.OnClickClose();
    }
}
