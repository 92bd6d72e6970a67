/*
 * Builds the first-purchase popup with its banner, a reward grid and two buttons. What depends on
 * the pack is left blank and handed to the form: the banner's picture, the discount and the price.
 */
namespace Ashline.Art;

/// <summary>The first-purchase pack: a hero on a banner, the discount, the rewards and the price.</summary>
static class FirstPayPackLayout
{
    [Template("Prefab/Form/FormFirstPayPack")]
    static Node Build() =>
        Kit.Popup(
            "str_firstpay_title",
            height: 1100,
            panel =>
            {
                panel.Add<FollowsLanguage>();
                // No picture is set here; the form holds the image as imgBanner.
                var banner = panel.Picture(null, 0, 320, 860, 420).Named("Banner");
                var title = banner.Picture("UI/firstpay_title", -160, 120, 480, 140);
                title.Label("str_firstpay_banner", Style.Banner with { Size = 60 }, y: 4, width: 440);
                var discount = banner.Badge(null, 300, 150, 230, Surface.RedBadge);
                var rewards = panel.Panel(Surface.Inset, 0, -110, 800, 230).Rewards(size: 160, columns: 4);
                panel.Label("str_firstpay_claim_note", Style.Note, 0, -290, 780);
                // The price is the button's caption. It spans x from -390 to -10 and the claim
                // button from 30 to 370, so both can show at once.
                var buy = panel.Button(Role.Pay, null, -200, -420, 380, 150).Named("btnBuy").Pulsing(0.02f);
                buy.OnTap<FormFirstPayPack>(form => form.OnClickBuy());
                // The form gets this button's node as goGet, to show or hide it.
                var get = panel.Button(Role.Confirm, "str_claim", 200, -420, 340, 150).Named("btnGet");
                get.OnTap<FormFirstPayPack>(form => form.OnClickGet());
                return new FormFirstPayPack
                {
                    rewardGrid = rewards,
                    txtPrice = buy.Caption(),
                    imgBanner = banner,
                    imgTitle = title,
                    txtDiscount = discount,
                    goGet = get.Node,
                };
            }
        );
}
