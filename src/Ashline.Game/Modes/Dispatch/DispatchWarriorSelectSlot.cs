/*
 * Draws one cell of the hero picker from a small record that FormDispatchSelect fills. OnReset
 * looks up the hero's config by ID; a cell without one shows just its mask. For a real hero it
 * works out the three marks from the game data and leaves the portrait to the nested
 * WarriorOwnSlot.
 */
using Ashline.Game.Config;
using Ashline.Game.Home;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>A hero offered for a task, or an empty cell.</summary>
public sealed class DispatchWarriorSelectSlotData : UIItemData
{
    /// <summary>Negative for an empty cell.</summary>
    public int nWarriorID = -1;
    public int nDispatchIndex;
    public bool bSelected;
}

/// <summary>A hero's card in the picker, marked when chosen, away or not strong enough.</summary>
public sealed class DispatchWarriorSelectSlot : UIItemSlot
{
    public required Node goIsDispatchingFlag;
    public required Node goSelectFlag;
    public required Node goNotRequireFlag;
    public required WarriorOwnSlot ownSlot;
    public required Node goImgWarrior;
    public required Node goMask;

    [NotCloned]
    public DispatchWarriorSelectSlotData? data { get; private set; }

    protected override void OnReset()
    {
        base.OnReset();
        data = GetItemData<DispatchWarriorSelectSlotData>();
        // Null for a cell without data, for a negative ID and for an ID that has no config; all
        // three are drawn as empty.
        var hero = data is { nWarriorID: >= 0 } ? ConfigDataManager.getWarriorConfigData(data.nWarriorID) : null;
        goMask.SetActive(hero is null);
        goImgWarrior.SetActive(hero is not null);
        if (data is null || hero is null)
        {
            // Marks from an earlier drawing of this cell would otherwise stay lit.
            goIsDispatchingFlag.SetActive(false);
            goSelectFlag.SetActive(false);
            goNotRequireFlag.SetActive(false);
            return;
        }
        // Being away outranks the other marks: a busy hero shows that flag alone, even when chosen
        // or too weak.
        var busy = GameDataMgr.Instance.IsWarriorDispatching(hero.warriorID);
        goIsDispatchingFlag.SetActive(busy);
        goSelectFlag.SetActive(data.bSelected && !busy);
        goNotRequireFlag.SetActive(
            !busy && !GameDataMgr.Instance.IsWarriorRequireDispatch(hero.warriorID, data.nDispatchIndex)
        );
        ownSlot.SetItemData(
            new WarriorOwnData { mConfig = hero, mInfo = GameDataMgr.Instance.getOwnWarriorDataByID(hero.warriorID) }
        );
        ownSlot.nIndex = 1;
        ownSlot.Dirty(true);
        ownSlot.SetActive(true);
    }
}
