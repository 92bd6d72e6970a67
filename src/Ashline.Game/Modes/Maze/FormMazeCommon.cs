/*
 * Shows the maze cell the hero has reached and carries out its action when the player confirms.
 * OnShow takes the cell from the form's first parameter, and OnReset looks up its grid group for
 * the texts and switches on the panel for its type. OnClickGo closes the popup and hands the cell
 * to Act, which starts a fight, gives a drop, opens the dialogue, warps, or takes the key or
 * strongbox. Cell progress is written through the maze scene's focused slot, not through the cell
 * held here.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>What the hero has reached: a pack to fight, a cache, a talk, a gate, the key or the strongbox.</summary>
public sealed class FormMazeCommon : Form
{
    public required Image mBG;
    public required Text mTitle;
    public required Text mDesc;
    public required Node mItemPanel;
    public required Node mWarpPanel;
    public required Node mMonsterPanel;
    public required Node mDialoguePanel;
    public required Image mMonsterIcon;
    public required Image mWarriorIcon;
    public required Image mItemIcon;
    public required Text mTxtGo;

    /// <summary>The popup acts once an opening, however fast the taps come.</summary>
    bool acted;

    public MazeSlotInfo? mInfo { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    static MazeSceneBehaviour? Maze => SceneMgr.Instance.mMaze;

    public void OnClickGo()
    {
        // Set on the first accepted tap and cleared only in OnShow, so a second tap cannot pay out
        // twice. Without a cell the tap is ignored and the popup stays.
        if (acted || mInfo is not { } cell)
            return;
        acted = true;
        // Closing comes before acting, because Act may push another form or switch scene; closing
        // afterwards would happen with that form already open.
        OnClickClose();
        Act(cell);
    }

    protected override void OnShow()
    {
        acted = false;
        mInfo = ParamAt<MazeSlotInfo?>(0);
    }

    protected override void OnReset()
    {
        // If the cell or its group row is missing, the widgets keep whatever they showed before.
        if (
            mInfo is not { } cell
            || ConfigDataManager.getMazeGridGroupConfigData(cell.mazeGridGroupID) is not { } group
        )
            return;
        mTitle.Value = Localization.Get(group.GroupTitle);
        mDesc.Value = Localization.Get(group.GroupDesc);
        mTxtGo.Value = Localization.Get(ActionKey(cell.mType));
        // The three kinds that hand something over share one panel; ItemPicture tells them apart
        // by icon.
        mItemPanel.SetActive(cell.mType is eMazeGridType.Item or eMazeGridType.LockBox or eMazeGridType.LockKey);
        mWarpPanel.SetActive(cell.mType == eMazeGridType.WarpGate);
        mMonsterPanel.SetActive(cell.mType == eMazeGridType.Monster);
        mDialoguePanel.SetActive(cell.mType == eMazeGridType.Dialogue);
        mItemIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(ItemPicture(cell.mType), ResouceType.Icon);
        DrawFace(cell);
    }

    static string ActionKey(eMazeGridType type) =>
        type switch
        {
            eMazeGridType.Monster => "str_maze_go_fight",
            eMazeGridType.Item => "str_maze_go_take",
            eMazeGridType.Dialogue => "str_maze_go_talk",
            eMazeGridType.WarpGate => "str_maze_go_climb",
            eMazeGridType.LockBox => "str_maze_go_open",
            eMazeGridType.LockKey => "str_maze_go_take",
            _ => "str_ok",
        };

    static string ItemPicture(eMazeGridType type) =>
        type switch
        {
            eMazeGridType.LockBox => "maze_strongbox",
            eMazeGridType.LockKey => "maze_key",
            _ => "maze_cache",
        };

    /// <summary>
    /// Each picture hangs on a chain of lookups: cell parameter to mission to its first monster, or
    /// to event option to warrior. A break anywhere in the chain, such as an empty monster list,
    /// leaves the icon as it was.
    /// </summary>
    void DrawFace(MazeSlotInfo cell)
    {
        if (
            cell.mType == eMazeGridType.Monster
            && ConfigDataManager.getMissionConfigData(cell.mParam) is { ShowMonsters: [var first, ..] }
            && ConfigDataManager.getMonsterConfigData(first) is { } monster
        )
            mMonsterIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(monster.MazeIconName, ResouceType.Icon);
        if (
            cell.mType == eMazeGridType.Dialogue
            && ConfigDataManager.getEventOptionConfigData(cell.mParam) is { } option
            && ConfigDataManager.getWarriorConfigData(option.warriorID) is { } hero
        )
            mWarriorIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(hero.warriorMazeIcon, ResouceType.Npc);
    }

    static void Act(MazeSlotInfo cell)
    {
        // CanEnter is the status written once an item, key or dialogue is dealt with, so it blocks
        // those cases from running again.
        var open = cell.mStatus == eMazeGridStatus.CanEnter;
        switch (cell.mType)
        {
            case eMazeGridType.Monster when !open:
                SDKMgr.Event(EventId_New.start_play, SubEventId.start_play_maze, "missionID_" + cell.mParam);
                // The status is left alone here: choosing to fight does not by itself open the
                // cell.
                SceneMgr.Instance.switchScene(SceneType.Fight, cell.mParam);
                break;
            case eMazeGridType.Item when !open:
                Maze?.setFocusSlotStatus(eMazeGridStatus.CanEnter, true);
                ShowDrop(cell.mParam);
                break;
            case eMazeGridType.Dialogue when !open:
                FormMgr.Instance.pushPopForm<FormMazeDialogue>(cell);
                break;
            case eMazeGridType.WarpGate:
                Data.doMazeWarp(cell);
                break;
            // A strongbox is finished at HaveDone, not CanEnter, so one that is already CanEnter
            // can still be opened.
            case eMazeGridType.LockBox when cell.mStatus != eMazeGridStatus.HaveDone:
                OpenStrongbox(cell);
                break;
            case eMazeGridType.LockKey when !open:
                GameSoundMgr.Instance.PlaySound("sound_maze_key");
                Maze?.setFocusSlotStatus(eMazeGridStatus.CanEnter, true);
                break;
        }
    }

    static void OpenStrongbox(MazeSlotInfo cell)
    {
        // Without the key only a tip appears and the status stays, so the player can come back and
        // try again.
        if (!Data.HaveKey2ItemBox)
        {
            FormMgr.Instance.ShowTipsMsg(Localization.Get("str_maze_no_key"), "#FFFFFF");
            return;
        }
        GameSoundMgr.Instance.PlaySound("sound_maze_unlock");
        // For a strongbox the cell's parameter is the drop group to roll.
        ShowDrop(cell.mParam);
        Maze?.setFocusSlotStatus(eMazeGridStatus.HaveDone, true);
    }

    /// <summary>Rolls a drop group once and offers it; the record grants what the reward popup shows.</summary>
    public static void ShowDrop(int group) => ToolsMgr.ShowGetItemForm(Data.getDropItemListByID(group, 1) ?? []);
}
