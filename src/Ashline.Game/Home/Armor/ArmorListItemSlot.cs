using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>One kind of armour that a hero could wear, or the piece it wears.</summary>
public sealed class ArmorListItemData : UIItemData
{
    public required ArmorConfigData mConfig;
    public bool bIsUsing;

    /// <summary>The unworn pieces; -1 for the worn one.</summary>
    public int nCount = -1;
}

/// <summary>A row of the armour list.</summary>
public sealed class ArmorListItemSlot : UIItemSlot
{
    public required SimpleItemSlot armorSlot;
    public required Node goUsingFlag;
    public required Text txtName;
    public required ArmorPropertyItemSlot propSlot;

    public override void OnClickItem()
    {
        base.OnClickItem();
        GameSoundMgr.Instance.PlaySound("sound_ui_hero_Wearequip");
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (nItemData is not ArmorListItemData { mConfig: var row } entry)
            return;
        armorSlot.SetSlot(eRewardType.Armor, row.armorID, entry.nCount);
        propSlot.SetArmor(row.armorID);
        txtName.ShowArmorName(row);
        goUsingFlag.SetActive(entry.bIsUsing);
    }
}
