/*
 * Shows a shooting run and decides when it is over. OnShow readies the HUD and starts the run at
 * once through OnClickStart; from then on OnUpdate compares the clock and the defence's health
 * every frame, and calls GameEnd when either has run out. OnReset redraws from the scene's status
 * and health and from the counts that the event handlers add up. Without a scene it falls back to
 * the Prepare view and zero health.
 */
using System.Globalization;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The shooting range's HUD: the clock, the crosshair and what the run has earned so far.</summary>
public sealed partial class FormShoot : TimedRunForm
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

    int nKillMonsters;
    double dbGetExp;
    double dbGetBox;

    static ShootSceneBehaviour? Scene => SceneMgr.Instance.mShoot;

    public double ExpCount => dbGetExp;
    public double BoxCount => dbGetBox;
    public int Kills => nKillMonsters;

    protected override ITimedRunScene? RunScene => Scene;

    /// <summary>
    /// The counts are zeroed before the run starts, so nothing carries over from the last one.
    /// Without a configuration the run gets a length of 0.
    /// </summary>
    public void OnClickStart()
    {
        (nKillMonsters, dbGetExp, dbGetBox) = (0, 0, 0);
        StartRun(Scene?.mConfig?.lastTime ?? 0);
    }

    protected override void OnCreate() => ListenToRun();

    protected override void OnShow()
    {
        mObjClose.SetActive(false);
        PlaceCollimation(Screen.Center);
        mObjCollimation.SetActive(false);
        // ResetAim starts nCurDefendHp from the same defendHP, so an untouched defence fills the
        // bar.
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
        // Time and health are judged only while the run is on, so zero health in Prepare ends
        // nothing.
        if (Scene is not { } scene || scene.getStatus() != eSceneType.Doing)
            return;
        // The moment equal to mEndTime still counts as play, while health ends the run at exactly
        // 0. Both endings take the same path through GameEnd.
        if (TimeHandler.Now > mEndTime || scene.nCurDefendHp <= 0)
            GameEnd();
        else
            ShowCountdown();
    }

    void ShowCountdown() => mTxtCountdownTime.Value = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, mEndTime);

    void GameEnd()
    {
        FinishRun(
            DailyTaskType.ShootPass,
            StatisticsType.ShootPass,
            SubEventId.end_play_suc_shoot,
            "end_play_suc_shoot"
        );
        // Experience and box counts are left alone, so a redraw after the end can still show them.
        nKillMonsters = 0;
    }
}
