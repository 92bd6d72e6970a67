/*
 * Describes one item or one armour piece in a shared layout. OnReset picks the case by which
 * parameter is not null, and DrawHeading fills the common part and switches between the item's
 * description and the armour block. For armour, DrawProperty then shows a single base property and
 * DrawSuit the suit's name and effect.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>What an item or armour piece is and does. Opens with an item's row and an armour's row, one of them null.</summary>
public sealed class FormSimpleItemInfo : Form
{
    public required SimpleItemSlot itemSlot;
    public required Node goArmorInfo;
    public required Text txtName;
    public required Text txtType;
    public required Text txtDesc;
    public required Text txtArmorProperty_Title;
    public required Text txtArmorProperty_Value;
    public required Text txtSuitName;
    public required Text txtArmorSuitEff;
    public required Image imgArmorPropIcon;

    // Drawn on every redraw, so that a change of language rewords it.
    protected override void OnReset()
    {
        // The item is tested first, so an armour row passed beside it would be ignored.
        if (ParamAt<ItemConfigData?>(0) is { } item)
        {
            DrawHeading(eRewardType.Item, item.itemID, "str_itemtype_item");
            txtDesc.Value = Localization.Get(item.itemDesc);
        }
        else if (ParamAt<ArmorConfigData?>(1) is { } armor)
        {
            DrawHeading(eRewardType.Armor, armor.armorID, "str_itemtype_armor");
            DrawProperty(armor);
            DrawSuit(ConfigDataManager.getArmorSuitEffConfigData(armor.suitEffID));
        }
    }

    void DrawHeading(eRewardType type, int id, string typeKey)
    {
        itemSlot.SetSlot(type, id);
        txtName.Value = ToolsMgr.GetRewardName((int)type, id);
        txtType.Value = Localization.Get(typeKey);
        // Both parts are set on each draw, so nothing stays visible from the other kind when the
        // form is used again.
        txtDesc.SetActive(type == eRewardType.Item);
        goArmorInfo.SetActive(type == eRewardType.Armor);
    }

    /// <summary>
    /// Shows only the first base value above zero, in the order damage, health, critical rate: a
    /// piece with both damage and health shows just its damage.
    /// </summary>
    void DrawProperty(ArmorConfigData armor)
    {
        if (armor.baseDamage > 0)
            DrawProperty("ui_icon_shanghai", "str_home_damageadd", Numbers.Text(armor.baseDamage));
        else if (armor.baseHp > 0)
            DrawProperty("ui_icon_hp", "str_hp", Numbers.Text(armor.baseHp));
        else if (armor.baseCrit > 0)
            DrawProperty(
                "ui_icon_baojilv",
                "str_critrate",
                Localization.Format("str_crit_add_n", Numbers.Text(armor.baseCrit * 100) + "%")
            );
    }

    void DrawProperty(string icon, string titleKey, string value)
    {
        imgArmorPropIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(icon, ResouceType.Icon);
        txtArmorProperty_Title.Value = Localization.Get(titleKey);
        txtArmorProperty_Value.Value = value;
    }

    void DrawSuit(ArmorSuitEffConfigData? suit)
    {
        txtSuitName.Value = suit is null ? "" : Localization.Get(suit.suitName);
        // Only the first effect is described, from its first two numbers: [[3, 0.5], [4, 1]] gives
        // kind 3 with value 0.5. A missing suit, an empty list or a first entry with fewer than
        // two numbers gives an empty text, which also clears what an earlier piece left.
        txtArmorSuitEff.Value = suit?.suitEff is [[var kind, var value, ..], ..]
            ? ToolsMgr.getArmorSuitAddEffDesc((int)kind, value)
            : "";
    }
}
