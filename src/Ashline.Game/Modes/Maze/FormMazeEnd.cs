using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>
/// The prize at the end of a maze, which the record grants as it is offered (<see cref="Open"/>); the popup only
/// shows it. The prize and a fresh maze come in the same moment, so that leaving at any point can neither lose the
/// prize nor claim it twice.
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

    /// <summary>
    /// Opens the prize popup, then has the record claim the prize, so that whatever the grant itself opens comes
    /// over the popup, and the popup shows what was granted.
    /// </summary>
    public static void Open(MazeConfigData? maze)
    {
        if (FormMgr.Instance.pushPopForm<FormMazeEnd>(maze) is { } form && maze is not null)
            form.ShowPrize(Data.ClaimMazePrize(maze));
    }

    protected override void OnShow()
    {
        closing = false;
        GameSoundMgr.Instance.PlaySound("sound_ui_end_victor");
        mMazeConfig = ParamAt<MazeConfigData?>(0);
        mSucItemGrid.DataProvider = [];
        if (mMazeConfig is not null)
            Data.SetLanguageImage(imgVictory);
    }

    void ShowPrize(List<DropResult> drops)
    {
        mSucItemGrid.DataProvider =
        [
            .. drops.Select(drop => new SimpleItemData(drop.ItemType, drop.ItemID, drop.ItemCount)),
        ];
        Timers.EndOfFrame(this, () => scrollRect.HorizontalPosition = 0);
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
