/*
 * Fills a grid with the collectable heroes and stores the tapped one as the account's portrait.
 * OnReset builds the entries, HeadChooseSlot draws them and closes the picker after a valid tap,
 * and OnListItemGridSelect writes the choice before telling the other forms to redraw from it.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The choice of the account's portrait among the heroes: owned ones first, the rest greyed.</summary>
public sealed class FormHeadChoose : Form
{
    public required UIItemGrid mHeadGrid;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnListItemGridSelect(UIItemSlot? slot)
    {
        // Turns away a missing slot, foreign data and a hero the player lacks, so the record only
        // takes an owned hero from here.
        if (slot?.nItemData is not HeadChooseData { bExist: true } head)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        Data.AccountHeadWarriorID = head.nHeadWarriorID;
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACCOUNTINFO);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.LVLSELECTION);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
        Dirty(true);
    }

    protected override void OnCreate() => mHeadGrid._OnSelect = OnListItemGridSelect;

    protected override void OnReset()
    {
        // A lookup gives an empty sequence for a missing key, so owning none or all of the heroes
        // needs no special case.
        var heroes = WarriorOwnData.Collectable().ToLookup(row => Data.DicWarriorData.ContainsKey(row.warriorID));
        mHeadGrid.DataProvider =
        [
            .. heroes[true].Select(row => new HeadChooseData { nHeadWarriorID = row.warriorID, bExist = true }),
            .. heroes[false].Select(row => new HeadChooseData { nHeadWarriorID = row.warriorID }),
        ];
    }
}
