/*
 * Builds a popup of three stacked cards, each made by Offer with its item cell on the left, and a
 * button added on the right. The advert button and its states come from OfferParts.AdvertButton;
 * the diamond and money buttons are made here. The form gets the cells, the buttons and the texts
 * that change.
 */
namespace Ashline.Art;

/// <summary>Three ways to get keys, one card each: an advert, diamonds, or money.</summary>
static class BuyKeyLayout
{
    [Template("Prefab/Form/FormBuyKey")]
    static Node Build() =>
        Kit.Popup(
            null,
            height: 1100,
            panel =>
            {
                panel.Add<FollowsLanguage>();
                // The cards stand 330 apart and are 300 high, which leaves 30 between them.
                var advert = Offer(panel, 330, out var adCell);
                var remain = advert.Label(Style.Note, -10, -100, 360).Right();
                // The area is centred at x = 230, like the two buttons below, because AdvertButton
                // puts its button at the middle of the area it is given.
                var (ad, adMask, cover, wait, waitVip, free, freeVip) = OfferParts.AdvertButton<FormBuyKey>(
                    advert.Group(230, 0, 360, 150),
                    form => form.OnClickAds()
                );
                var diamonds = Offer(panel, 0, out var diamondCell);
                var bought = diamonds.Label(Style.Note, -10, -100, 360).Right();
                var pay = diamonds.Button(Role.Pay, "str_getexpoint_buy", 230, 0, 340, 150).Named("btnDiamond");
                pay.OnTap<FormBuyKey>(form => form.OnClickDiamond());
                var money = Offer(panel, -330, out var moneyCell);
                money.Badge("str_card_keys_best", -290, 110, 200, Surface.RedBadge);
                // Made without a caption, since the price itself is the caption: the form gets it
                // as txtMoneyCost. The diamond button keeps a fixed caption and has a separate
                // price.
                var buy = money.Button(Role.Pay, null, 230, 0, 340, 150).Named("btnMoney");
                buy.OnTap<FormBuyKey>(form => form.OnClickMoney());
                return new FormBuyKey
                {
                    itemSlotAds = adCell,
                    itemSlotDiamond = diamondCell,
                    itemSlotGoodsId = moneyCell,
                    txtTitle = panel.Title(),
                    txtDiamondCost = pay.Price(Icons.Diamond),
                    txtMoneyCost = buy.Caption(),
                    txtRemainTimes = remain,
                    txtPurchaseTimes = bought,
                    goBtnMaskDiamond = pay.Node.Cover(Icons.Lock),
                    goBtnMaskAd = adMask,
                    btnDiamond = pay,
                    btnAd = ad,
                    goMoneyBuySlot = money,
                    goAdCD = cover,
                    txtAdCDCountDown = wait,
                    txtAdCDCountDownVip = waitVip,
                    goFreeTxt = free,
                    goFreeTxtVip = freeVip,
                };
            }
        );

    /// <summary>
    /// Returns the card for the caller to add to, and hands the cell out separately because the
    /// form needs it.
    /// </summary>
    static Node Offer(Node panel, float y, out SimpleItemSlot cell)
    {
        var card = panel.Panel(Surface.Card, 0, y, 820, 300).Named("Offer");
        cell = card.ItemCell(-290, 24, 170);
        // Created after the cell, so it would cover it; moving it to first place puts it behind.
        card.Picture(Surface.Glow, -290, 24, 240, 240).Tinted(Theme.Gold, 0.35f).Node.SetAsFirstSibling();
        return card;
    }
}
