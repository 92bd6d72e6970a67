/*
 * Adds the weapon one at a time, count times over, so a count of zero or less adds nothing.
 */
using Ashline.Game.Config;

namespace Ashline.Game.State;

/// <summary>A good that is a weapon.</summary>
public sealed class EquipItem(EquipConfigData row) : Item(row.equipID, row.equipName, row.equipIcon, row.equipQuality)
{
    public override void AddItem(long count)
    {
        for (var i = 0; i < count; i++)
            GameDataMgr.Instance.AddEquip(id, 1, 0);
    }
}
