/*
 * Builds the membership popup from top to bottom: banner, perk cards, a gift box with item frames,
 * and a button area. Perk and GiftCell each place one card from its index and return its icon and
 * text. Build splits those pairs into parallel lists, so entry i in both lists belongs to the same
 * card. The form component is made last, once the nodes it points to exist.
 */
namespace Ashline.Art;

/// <summary>The membership card on top, its perks in two columns, the daily gift, and the one button of the moment.</summary>
static class VipLayout
{
    const int Perks = 6;
    const int Gifts = 3;

    [Template("Prefab/Form/FormVIP")]
    static Node Build() =>
        Kit.Popup(
            "str_vip_title",
            height: 1400,
            panel =>
            {
                panel.Add<FollowsLanguage>();
                var banner = panel.Picture("UI/vip_banner", 0, 540, 860, 300).Named("Banner");
                banner.Label("str_vip_banner", Style.Banner with { Size = 64 }, 110, 40, 560);
                banner.Label("str_vip_banner_hint", Style.Light, 110, -50, 560);
                panel.Section("str_vip_perks", y: 340);
                // ToList makes the cards once; left lazy, the sequence would build a new set each
                // time it was read.
                var perks = Enumerable.Range(0, Perks).Select(i => Perk(panel, i)).ToList();
                panel.Section("str_vip_gift", y: -130);
                var gift = panel.Panel(Surface.Inset, 0, -300, 800, 280).Named("Gift");
                var icon = gift.Icon(null, -310, 20, 150).Pulsing(0.03f);
                var cells = Enumerable.Range(0, Gifts).Select(i => GiftCell(gift, i)).ToList();
                var details = gift.Label(Style.Note, 60, -96, 640, 80);
                // Buy, get and taken fill the same 460 by 150 spot, so one at most should show.
                // Only buy starts visible, and the form is handed all three to switch between.
                var buttons = panel.Group(0, -570, 800, 170);
                var buy = buttons.Button(Role.Pay, "str_vip_buy", 0, 0, 460, 150).Named("btnBuy").Pulsing(0.02f);
                buy.OnTap<FormVIP>(form => form.OnClickBuy());
                var get = buttons.Button(Role.Confirm, "str_vip_get", 0, 0, 460, 150).Named("btnGet").Hidden();
                get.OnTap<FormVIP>(form => form.OnClickGet());
                var taken = buttons.Group().Named("Taken").Hidden();
                taken.Panel(Role.Off.Face, 0, 0, 460, 150).Label("str_vip_taken", Style.Heading, y: 28, width: 420);
                var countdown = taken.Amount(Icons.Clock, Style.Light, 0, -26);
                return new FormVIP
                {
                    imgIcon = icon,
                    txtDetails = details,
                    goBtnBuy = buy.Node,
                    goBtnGet = get.Node,
                    goBtnGetted = taken,
                    txtBuy = buy.Price(Icons.Crown),
                    imgVipIcon = perks.ConvertAll(perk => perk.Icon),
                    txtVipIcon = perks.ConvertAll(perk => perk.Text),
                    imgGiftIcon = cells.ConvertAll(cell => cell.Icon),
                    txtGiftCount = cells.ConvertAll(cell => cell.Count),
                    txtCountDown = countdown,
                    // Deep enough to read on the paper cards that list the perks.
                    perkColour = "#1f74c4",
                };
            }
        );

    static (Image Icon, Text Text) Perk(Node panel, int index)
    {
        // Fills left to right, then down: index 3 is column 1, row 1, so x = -205 + 410 = 205 and
        // y = 240 - 120 = 120. Steps of 410 and 120 leave gaps of 14 and 12 between cards.
        var card = panel
            .Panel(Surface.Card, -205 + index % 2 * 410, 240 - index / 2 * 120, 396, 108)
            .Named($"Perk{index}");
        var icon = card.Icon(null, -150, 0, 80);
        var text = card.Label(Style.Body with { Size = 30 }, -100, 0, 280, 96).Left();
        return (icon, text);
    }

    static (Image Icon, Text Count) GiftCell(Node gift, int index)
    {
        // The frames stand at -90, 70 and 230, which leaves the left of the box to the large icon
        // at -310.
        var frame = gift.Picture("Quality_Item/quality_item_3", -90 + index * 160, 30, 130, 130)
            .Named($"GiftItem{index}");
        var icon = frame.Icon(size: 96);
        var count = frame.Label(Style.Small, 52, -48, 120).Aligned(Alignment.BottomRight);
        return (icon, count);
    }
}
