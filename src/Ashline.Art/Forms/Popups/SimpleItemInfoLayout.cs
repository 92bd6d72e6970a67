/*
 * Builds the item popup and gives its form both kinds of content at once. The description and the
 * armour group take up the same area, so the form needs a handle on each: txtDesc for the text,
 * goArmorInfo for the whole group.
 */
namespace Ashline.Art;

/// <summary>An item's cell and name, above its description or an armour piece's figures.</summary>
static class SimpleItemInfoLayout
{
    [Template("Prefab/Form/FormSimpleItemInfo")]
    static Node Build() => Kit.Popup("str_iteminfo_title", height: 660, Layout);

    static Form Layout(Node panel)
    {
        panel.Add<FollowsLanguage>();
        var slot = panel.ItemCell(-290, 170, 210);
        slot.bCanClickShowInfo = false;
        // The chain ends in the label, so the variable holds the text and not the inset round it.
        var description = panel
            .Panel(Surface.Inset, y: -130, width: 800, height: 310)
            .Label(Style.Body, -364, 126, 728, 256)
            .Aligned(Alignment.TopLeft);

        // Same place and size as the inset. The two cards fit its height of 310: one spans 20 to
        // 136, the other -139 to 7.
        var armour = panel.Group(y: -130, width: 800, height: 310).Named("Armor");
        var property = armour.Panel(Surface.Card, y: 78, width: 760, height: 116);
        var suit = armour.Panel(Surface.CardDark, y: -66, width: 760, height: 146);
        suit.Icon(Icons.Power, -316, 6, 80);
        return new FormSimpleItemInfo
        {
            itemSlot = slot,
            txtName = panel.Label(Style.Name with { Size = Style.Title.Size }, -156, 214, 556, 110).Left(),
            txtType = panel.Badge(null, -46, 116, 220, Surface.BlueBadge),
            txtDesc = description,
            goArmorInfo = armour,
            imgArmorPropIcon = property.Icon(x: -316, y: 6, size: 76),
            txtArmorProperty_Title = property.Label(Style.Name, -256, 6, 270).Left(),
            txtArmorProperty_Value = property.Label(Style.Gold, 350, 6, 330).Right(),
            txtSuitName = suit.Label(Style.Light, -256, 32, 600).Left(),
            txtArmorSuitEff = suit.Label(Style.Good, -256, -20, 600).Left(),
        };
    }
}
