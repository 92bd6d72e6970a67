/*
 * Runs the drive HUD from opening to the end of a run. OnShow sets the health range, starts a run
 * through OnClickStart and subscribes the stick handlers, which OnClose removes again. While the
 * scene reports Doing, OnUpdate checks the clock and the car's health, calls GameEnd when either
 * runs out, and redraws. OnReset picks the panels from the scene's status. The counters and the
 * drag flag are shared with the event handlers in the other half of the class.
 */
using System.Globalization;
using Ashline.Game.Battle;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The driving run's HUD: the clock, the gold and boxes rammed loose, and the steering stick.</summary>
public sealed partial class FormDrive : TimedRunForm
{
    const string Music = "music_kaiche";

    public required Node mObjClose;
    public required Node mTopPanel;
    public required Node mTransGoldIcon;
    public required Text mTxtGold;
    public required Text mTxtBox;
    public required Text mTxtCountdownTime;
    public required Node mObjStart;
    public required Node mObjEnd;
    public required Slider sliderHP;
    public required Text txtHp;

    /// <summary>The stick's base and its knob.</summary>
    public required Node transTouchBg1;
    public required Node transTouchBg2;
    public required Node transBoxIcon;
    public required Node rectTouchParent;

    double dbGetGold;
    double dbGetBox;
    Vector3 posTouchBg1;
    Vector3 posTouchBg2;
    int nHitMonsters;
    bool bBeginDrag;

    static DriveSceneBehaviour? Scene => SceneMgr.Instance.mDrive;

    /// <summary>
    /// Looked up afresh on each read, so it is null while there is no scene, and callers must
    /// handle that.
    /// </summary>
    static BulletCar? car => Scene?.mCar;

    public double GoldCount => dbGetGold;
    public double BoxCount => dbGetBox;
    public int Hits => nHitMonsters;

    protected override ITimedRunScene? RunScene => Scene;

    public void OnClickStart()
    {
        (nHitMonsters, dbGetGold, dbGetBox) = (0, 0, 0);
        StartRun(Scene?.mDriveConfig?.driveLastTime ?? 0);
    }

    /// <summary>
    /// The stick's resting places are taken here, before any drag can move it; MoveStick puts it
    /// back to them.
    /// </summary>
    protected override void OnCreate()
    {
        ListenToRun();
        (posTouchBg1, posTouchBg2) = (transTouchBg1.LocalPosition, transTouchBg2.LocalPosition);
    }

    protected override void OnShow()
    {
        sliderHP.Max = Scene?.mDriveConfig?.driveCarHp ?? 0;
        (dbGetGold, dbGetBox, bBeginDrag) = (0, 0, false);
        OnClickStart();
        GameSoundMgr.Instance.PlayBgMusic(Music);
        Pointer.Pressed += OnStickDown;
        Pointer.Dragged += OnStickDrag;
        Pointer.Released += OnStickUp;
    }

    protected override void OnClose()
    {
        Pointer.Pressed -= OnStickDown;
        Pointer.Dragged -= OnStickDrag;
        Pointer.Released -= OnStickUp;
    }

    protected override void OnReset()
    {
        // A missing scene counts as Prepare, which shows the start panel and hides the top panel
        // and close button.
        var status = Scene?.getStatus() ?? eSceneType.Prepare;
        var started = status != eSceneType.Prepare;
        mObjStart.SetActive(!started);
        mObjEnd.SetActive(status == eSceneType.End);
        mObjClose.SetActive(started);
        mTopPanel.SetActive(started);
        if (started)
            ShowCountdown();
        ShowCounters();
    }

    protected override void OnUpdate()
    {
        if (Scene is not { } scene || scene.getStatus() != eSceneType.Doing)
            return;
        // Time is tested first, so a car wrecked as the clock runs out leaves the scene node
        // active. With no car the comparison against null is false, and only the clock can end the
        // run.
        if (TimeHandler.Now > mEndTime)
            GameEnd();
        else if (car?.nCarHp <= 0)
        {
            scene.Node.SetActive(false);
            GameEnd();
        }
        ShowCounters();
        ShowCountdown();
    }

    void ShowCountdown() => mTxtCountdownTime.Value = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, mEndTime);

    void ShowCounters()
    {
        mTxtGold.Value = ToolsMgr.CountToKorM(dbGetGold);
        mTxtBox.Value = ToolsMgr.CountToKorM(dbGetBox);
        var hp = car?.nCarHp ?? 0;
        sliderHP.Value = hp;
        txtHp.Value = hp.ToString(CultureInfo.InvariantCulture);
    }

    void GameEnd()
    {
        // Hits are cleared only after this call; gold and boxes keep their totals until the next
        // start.
        FinishRun(
            DailyTaskType.DrivePass,
            StatisticsType.DrivePass,
            SubEventId.end_play_suc_drive,
            "end_play_suc_drive"
        );
        (nHitMonsters, bBeginDrag) = (0, false);
    }
}
