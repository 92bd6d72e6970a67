using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The hub that leads to the side modes: one card a mode, and the rules for going in.</summary>
public sealed class FormAdventure : Form
{
    public required UIItemGrid grid;
    public required Node goDescribe;
    public required Text txtDescribe;

    static GameDataMgr Data => GameDataMgr.Instance;

    public static void OnItemSelect(UIItemSlot? selected)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (selected?.GetItemData<AdventureSlotData>() is not { } data)
            return;
        switch (data.adventureType)
        {
            case eAdventureType.Drive:
                EnterTimed(SceneType.Drive, Data.CanDriveEnter(), eFuncUnlock.FuncUnlock_Drive);
                break;
            case eAdventureType.Shoot:
                EnterTimed(SceneType.Shoot, Data.CanShootEnter(), eFuncUnlock.FuncUnlock_Shoot);
                break;
            case eAdventureType.Tower:
                EnterTower();
                break;
            case eAdventureType.Maze:
                EnterMaze();
                break;
        }
    }

    public void UpdateDescribe(int adventureType)
    {
        var key = (eAdventureType)adventureType switch
        {
            eAdventureType.Drive => "str_model_dec02",
            eAdventureType.Shoot => "str_model_dec03",
            eAdventureType.Tower => "str_model_dec01",
            eAdventureType.Maze => "str_model_dec04",
            _ => null,
        };
        if (key != null)
            txtDescribe.Value = Localization.Get(key);
        goDescribe.SetActive(true);
    }

    public void OnClickCloseDescribe() => goDescribe.SetActive(false);

    protected override void OnCreate() => grid._OnSelect = OnItemSelect;

    protected override void OnReset()
    {
        goDescribe.SetActive(false);
        grid.DataProvider =
        [
            .. Enum.GetValues<eAdventureType>()
                .Select(type => new AdventureSlotData(type, ConfigDataManager.getAdventureConfigData((int)type))),
        ];
    }

    /// <summary>
    /// The tries come before the lock, so a spent mode says so even while it is locked. A build that makes both timed
    /// modes free goes in before any of that.
    /// </summary>
    static void EnterTimed(SceneType mode, bool hasTries, eFuncUnlock feature)
    {
        if (SceneMgr.GameSetting.bDriveShootFree)
            SceneMgr.Instance.switchScene(mode);
        if (!hasTries)
        {
            ToolsMgr.ShowTipsByKey("str_lack_times");
            return;
        }
        if (Data.IsFuncUnlock(feature, true))
            SceneMgr.Instance.switchScene(mode);
    }

    static void EnterTower()
    {
        if (!Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tower, true))
            return;
        FormMgr.Instance.PopForm();
        FormMgr.Instance.pushForm<FormTower>();
    }

    static void EnterMaze()
    {
        if (!Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Maze, true))
            return;

        // A ticket pays for the maze that is shown next, never for one that runs out on arrival.
        if (Data.MazeEndTime < TimeHandler.Now)
            Data.RefreshMazeMap();
        if (Data.NeedCostPoint && !Data.PayMazeTicket())
        {
            ToolsMgr.ShowTipsByKey("str_lack_mazecard");
            return;
        }
        FormMgr.Instance.PopForm();
        SceneMgr.Instance.switchScene(SceneType.Maze);
    }
}
