using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>
/// The prize at the end of a maze. The prize and a fresh maze come in the same moment, so that leaving at any point
/// can neither lose the prize nor claim it twice.
/// </summary>
public sealed class FormMazeEnd : Form
{
    public required UIItemGrid mSucItemGrid;
    public required ScrollView scrollRect;
    public required Image imgVictory;

    bool closing;

    public MazeConfigData? mMazeConfig { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    public override void OnClickClose()
    {
        if (closing)
            return;
        closing = true;
        base.OnClickClose();
        SceneMgr.Instance.mMaze?.EndScene();
        RedDotMgr.Instance.Notify(eRedDotType.Maze_CanGo);
    }

    protected override void OnClose()
    {
        if (closing)
            LeaveMaze();
    }

    protected override void OnShow()
    {
        closing = false;
        GameSoundMgr.Instance.PlaySound("sound_ui_end_victor");
        mMazeConfig = ParamAt<MazeConfigData?>(0);
        if (mMazeConfig is not { } maze)
            return;
        var drops = Data.getDropItemListByID(maze.RewardGroupID, 1) ?? [];
        mSucItemGrid.DataProvider =
        [
            .. drops.Select(drop => new SimpleItemData(drop.ItemType, drop.ItemID, drop.ItemCount)),
        ];
        Timers.EndOfFrame(this, () => scrollRect.HorizontalPosition = 0);
        Data.GetReward(drops);
        Data.AddDailyTaskProgress(DailyTaskType.MazePass, 1);
        Data.RefreshMazeMap();
        Data.SetLanguageImage(imgVictory);
    }

    /// <summary>Once this popup is off the stack, the maze screen goes too, and the main frame shows again.</summary>
    static void LeaveMaze()
    {
        var forms = FormMgr.Instance;
        if (forms.GetFormFromStack<FormMaze>() is not { } maze)
            return;
        while (forms.GetTopForm() is { } top && top != maze)
            forms.PopForm();
        forms.PopForm();
    }
}
