namespace Ashline.Art;

/// <summary>A limited pack bursting onto the screen: its banner, what it holds line by line, its worth and its price.</summary>
static class LimitGiftPackLayout
{
    const int MostRewards = 4;

    [Template("Prefab/Form/FormLimitGiftPack")]
    static Node Build() => Kit.Popup(null, height: 1240, Layout);

    static FormLimitGiftPack Layout(Node panel)
    {
        panel.Add<FollowsLanguage>();
        var bg = panel.Picture("UI/pack_rays", 0, 380, 860, 460).Named("Bg");
        var banner = bg.Picture(null, 0, 0, 860, 430).Named("Banner");
        bg.Label("str_limitpack_banner", Style.Banner with { Size = 72 }, -150, 60, 500).Turned(6);
        // Under the slogan, where the banner leaves room: the crate fills its right-hand side.
        var worth = panel.Picture(Surface.GoldBadge, -260, 200, 250, 80).Named("Worth");
        worth.Icon(Icons.Diamond, -90, 2, 60);
        var diamonds = worth.Label(Style.Light, 26, 2, 150);
        var limit = panel.Label(Style.Note, 0, 130, 760);
        var list = panel.Panel(Surface.Inset, 0, -150, 800, 500).Named("Contents");
        var cells = new List<SimpleItemSlot>();
        var details = new List<Text>();
        for (var i = 0; i < MostRewards; i++)
        {
            // A card a line, with room above each cell for its duration badge. The card hangs from the cell,
            // so that it goes with the cell when a pack holds fewer rewards.
            var y = 180 - i * 120;
            var cell = list.ItemCell(-316, y, 104);
            cell.Node.Panel(Surface.Card, 316, 0, 770, 110).SetAsFirstSibling();
            cells.Add(cell);
            details.Add(list.Label(Style.Body, -250, y, 600).Left());
        }
        var buy = panel.Button(Role.Pay, null, 0, -520, 460, 150).Named("btnBuy").Pulsing(0.02f);
        buy.OnTap<FormLimitGiftPack>(form => form.OnClickBuy());
        return new FormLimitGiftPack
        {
            txtTitle = panel.Title(),
            txtLimitTimes = limit,
            txtDetails = details,
            txtDiamondCount = diamonds,
            simpleItemSlots = cells,
            txtPrice = buy.Caption(),
            ImgBg = bg,
            ImgBanner = banner,
            imgBackdrop = panel.Parent!.Parent!.Get<Image>()!,
        };
    }
}
