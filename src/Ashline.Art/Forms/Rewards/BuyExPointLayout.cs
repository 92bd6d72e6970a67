/*
 * Builds the popup with two ways to get points, side by side under the item cell. The advert side
 * comes whole from OfferParts.AdvertButton, while the diamond button is made here. The popup is
 * created without a title, and the form receives the title's text to fill in, along with the parts
 * that change with the state of the offer.
 */
namespace Ashline.Art;

/// <summary>Extra points for the track: the bundle on top, then the advert and the diamond ways to get it.</summary>
static class BuyExPointLayout
{
    [Template("Prefab/Form/FormBuyExPoint")]
    static Node Build() =>
        Kit.Popup(
            null,
            height: 760,
            panel =>
            {
                panel.Add<FollowsLanguage>();
                panel.Rays(0, 210, 420).Tinted(Theme.Gold, 0.5f);
                var cell = panel.ItemCell(0, 210, 190);
                var remain = panel.Label(Style.Note, 0, 60, 760);
                var advert = panel.Group(-210, -170, 380, 300);
                var diamond = panel.Group(210, -170, 380, 300);
                // The cover has the button's size and place but is a sibling, not a child, so the
                // form can switch the two separately. The texts of each pair, wait and waitVip,
                // free and freeVip, share one spot and would overprint if shown together.
                var (ad, adMask, cover, wait, waitVip, free, freeVip) = OfferParts.AdvertButton<FormBuyExPoint>(
                    advert,
                    form => form.OnClickAds()
                );
                var pay = diamond
                    .Button(Role.Pay, "str_getexpoint_buy", 0, 0, 360, 150)
                    .Named("btnDiamond")
                    .OnTap<FormBuyExPoint>(form => form.OnClickDiamond());
                var cost = pay.Price(Icons.Diamond);
                return new FormBuyExPoint
                {
                    itemSlot = cell,
                    txtTitle = panel.Title(),
                    txtRemainTimes = remain,
                    txtDiamondCost = cost,
                    goBtnMaskDiamond = pay.Node.Cover(Icons.Lock),
                    goBtnMaskAd = adMask,
                    btnDiamond = pay,
                    btnAd = ad,
                    goAdCD = cover,
                    txtAdCDCountDown = wait,
                    txtAdCDCountDownVip = waitVip,
                    goFreeTxt = free,
                    goFreeTxtVip = freeVip,
                };
            }
        );
}
