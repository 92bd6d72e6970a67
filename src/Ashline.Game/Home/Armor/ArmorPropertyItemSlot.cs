using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The one value that an armour piece raises: damage, hit points or the critical rate.</summary>
public sealed class ArmorPropertyItemSlot : DirtyNode
{
    public required Image imgPropIcon;
    public required Text txtTitle;
    public required Text txtValue;

    int nArmorID;

    public void SetArmor(int armorID)
    {
        nArmorID = armorID;
        Dirty(true);
    }

    protected override void OnReset()
    {
        if (nArmorID == 0)
            return;
        var (icon, title, value) = ConfigDataManager.getArmorConfigData(nArmorID) switch
        {
            { baseDamage: > 0 } row => ("ui_icon_shanghai", "str_damageval", Numbers.Text(row.baseDamage)),
            { baseHp: > 0 } row => ("ui_icon_hp", "str_hp", Numbers.Text(row.baseHp)),
            // The title already names the critical chance, so the value is the figure alone, as the others are.
            { baseCrit: > 0 } row => ("ui_icon_baojilv", "str_critrate", "+" + ToolsMgr.Percent(row.baseCrit)),
            _ => (null, null, ""),
        };
        imgPropIcon.SetActive(icon is not null);
        imgPropIcon.Sprite = icon is null ? null : ResourceMgr.Instance.GetSpriteResource(icon, ResouceType.Icon);
        txtTitle.Value = title is null ? "" : Localization.Get(title);
        txtValue.Value = value;
    }
}
