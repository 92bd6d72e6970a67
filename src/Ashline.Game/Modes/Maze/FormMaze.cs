using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The maze's HUD: progress, the buffs won so far, the map reveal, giving up and leaving.</summary>
public sealed class FormMaze : Form
{
    public const string Music = "music_migong";

    public required Text mTxtProgress;
    public required Slider mSliderProgress;
    public required UIItemGrid mBuffGrid;
    public required Node mBtnMaphack;
    public required Node mDescPanel;

    bool leaving;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnClickMaphack()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        ToolsMgr.ShowRewardVideo(RevealMap, SubEventId_AD.mazemaphack);
    }

    public void OnClickGiveUp()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        ToolsMgr.ShowDialog(Localization.Get("str_maze_giveup_desc"), null, GiveUp);
    }

    /// <summary>Leaves behind the loading screen; a second tap while it covers the maze does nothing.</summary>
    public override void OnClickClose()
    {
        if (leaving)
            return;
        leaving = true;
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Main, _ => Leave());
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_MAZE, OnReset);

    protected override void OnShow()
    {
        leaving = false;
        GameSoundMgr.Instance.PlayBgMusic(Music);
        mSliderProgress.Max = Data.getAllMazeProgress();
    }

    protected override void OnReset()
    {
        mSliderProgress.Value = Data.MazeProcess;
        var share = mSliderProgress.Max > 0 ? Data.MazeProcess / mSliderProgress.Max * 100 : 0;
        mTxtProgress.Value = $"{share:f1}%";
        mBtnMaphack.SetActive(!Data.mIsMazeMaphack);
        mBuffGrid.DataProvider =
        [
            .. Data.getMazeBuffList()
                .Select(type => (type, row: Data.getBuffConfigDataByType(type)))
                .Where(buff => buff.row is not null)
                .Select(buff => new MazeBuffData { mConfig = buff.row!, mValue = Data.getMazeBuffEffValue(buff.type) }),
        ];
    }

    void RevealMap()
    {
        SceneMgr.Instance.mMaze?.openAllMazeSlot();
        Data.mIsMazeMaphack = true;
        Dirty(true);
    }

    void GiveUp()
    {
        OnClickClose();
        Data.RefreshMazeMap();
    }

    void Leave()
    {
        SceneMgr.Instance.mMaze?.EndScene();
        SceneMgr.Instance.switchScene(SceneType.Main);
        GameSoundMgr.Instance.PlayBgMusic(GameSoundMgr.MainMusic);
        RedDotMgr.Instance.Notify(eRedDotType.Maze_CanGo);

        // The maze may have ended on its own meanwhile, and taken this screen with it. Else whatever opened over the
        // maze while the loading screen covered it goes with it, or this screen would stay, over the base, for good.
        var forms = FormMgr.Instance;
        if (forms.GetFormFromStack<FormMaze>() != this)
            return;
        while (forms.GetTopForm() is { } top && top != this)
            forms.PopForm();
        base.OnClickClose();
    }
}
