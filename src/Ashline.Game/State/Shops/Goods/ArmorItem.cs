using Ashline.Game.Config;

namespace Ashline.Game.State;

/// <summary>A good that is a piece of armour.</summary>
public sealed class ArmorItem(ArmorConfigData row) : Item(row.armorID, row.armorName, row.armorIcon, row.armorQuliaty)
{
    public override void AddItem(long count)
    {
        GameDataMgr.Instance.AddArmor(id, (int)count, true);
        GameDataMgr.Screens.ShowGetItemTips(eRewardType.Armor, id, count);
    }
}
