/*
 * Fills one place of the line-up by wrapping the hero and its config row for the card, which is
 * hidden when either is missing.
 */
using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>One place of the line-up, with the card of the hero who holds it.</summary>
public sealed class WarriorOnBattleSlot : Component
{
    public required WarriorOwnSlot ownSlot;

    Vector3 startSlotPos;

    public void SetWarriorData(WarriorData? hero)
    {
        var row = hero is null ? null : ConfigDataManager.getWarriorConfigData(hero.mWarriorID);
        ownSlot.SetItemData(row is null ? null : new WarriorOwnData { mConfig = row, mInfo = hero });
        ownSlot.Dirty(true);
        ownSlot.SetActive(row is not null);
        // Returns the card to the position recorded in OnCreate, wherever it has been moved since.
        ownSlot.Node.LocalPosition = startSlotPos;
    }

    protected override void OnCreate() => startSlotPos = ownSlot.Node.LocalPosition;
}
