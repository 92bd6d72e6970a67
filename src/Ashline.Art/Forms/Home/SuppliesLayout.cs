/*
 * Builds the supplies popup: the crate, its description, the gold and experience it gives, the
 * uses left and two buttons. Layout makes the diamond button itself and leaves the advert button
 * to AdvertButton, which returns every piece the form has to switch or fill. Both buttons report
 * to FormSupplies, which also receives their covers, price and countdown texts.
 */
namespace Ashline.Art;

/// <summary>A crate of the base's production, what it holds, the uses left today, and the two ways to take it.</summary>
static class SuppliesLayout
{
    /// <summary>
    /// Shared by both buttons to keep them level. At x -200 and 200 with a width of 360 they leave
    /// a gap of 40 between them.
    /// </summary>
    const float ButtonY = -330;

    [Template("Prefab/Form/FormSupplies")]
    static Node Build() => Kit.Popup("str_supplies_title", height: 1000, Layout);

    static FormSupplies Layout(Node panel)
    {
        panel.Add<FollowsLanguage>();
        panel.Rays(y: 290, size: 460).Tinted(Theme.Gold, 0.5f);
        panel.Icon("Icon/FuncUnlock_Supplies", y: 290, size: 260).Named("Crate").Pulsing(0.02f);
        var description = panel.Label(Style.Body, y: 110, width: 800, height: 100);

        var goods = panel.Panel(Surface.Inset, y: -40, width: 800, height: 170).Named("Goods");
        var gold = goods.Amount(Icons.Gold, Style.Gold with { Size = 52 }, x: -200);
        var exp = goods.Amount(Icons.Exp, Style.Gold with { Size = 52 }, x: 200);
        var uses = panel.Label(Style.Note, y: -170, width: 800);

        // The pieces are matched by position, and four of them are Nodes and two are Texts.
        // Swapping two of the same type still compiles but connects the wrong object to a form
        // field, so keep this order equal to the return in AdvertButton.
        var (advert, mask1, plain, vip, cooling, countdown, countdownVip) = AdvertButton(panel);
        var diamonds = panel
            .Button(Role.Pay, "str_supplies_buy", 200, ButtonY, 360, 150)
            .Named("btnDiamond")
            .OnTap<FormSupplies>(form => form.OnDiamondBtnClick());
        var price = diamonds.Price(Icons.Diamond);
        return new FormSupplies
        {
            rewardDesc = description,
            goldNumText = gold,
            expNumText = exp,
            remainTimeDesc = uses,
            adBtn = advert,
            goMask1 = mask1,
            goText = plain,
            goTxtVip = vip,
            goAdCD = cooling,
            txtAdCDCountDown = countdown,
            txtAdCDCountDownVip = countdownVip,
            diamondBtn = diamonds,
            needDiamondText = price,
            goMask2 = Kit.Opaque(diamonds.Cover(Icons.Check)),
            closeBtn = panel.CloseButton(),
        };
    }

    static (Button, Node, Node, Node, Node, Text, Text) AdvertButton(Node panel)
    {
        var button = panel
            .Button(Role.Advert, null, -200, ButtonY, 360, 150)
            .Named("btnAd")
            .OnTap<FormSupplies>(form => form.OnAdBtnClick());
        // The advert face and the VIP label occupy the same middle of the button. They are
        // separate nodes so that one can be shown without the other.
        var plain = button.Group().Named("Advert");
        plain.Icon(Icons.Advert, -120, 8, 74);
        plain.Label("str_supplies_free", Style.Heading, 40, 8, 240);
        var vip = button.Label("str_supplies_free_vip", Style.Heading, y: 8, width: 320).Node;
        var mask = Kit.Opaque(button.Cover(Icons.Check));
        // Adds the waiting state to the same button, with one countdown text for each of the two
        // faces.
        var (cooling, countdown, countdownVip) = Kit.CoolDown(button);
        return (button, mask, plain, vip, cooling, countdown, countdownVip);
    }
}
