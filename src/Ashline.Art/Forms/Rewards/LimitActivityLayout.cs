/*
 * Builds one offer page and the controls to leaf through offers. The page node carries a
 * LimitActivityPanel with the parts that change from offer to offer, and takes the buy tap. The
 * arrows and dots stand outside it on the panel and belong to FormLimitActivity, so there is one
 * page to refill and not one per offer.
 */
namespace Ashline.Art;

/// <summary>The offers one page at a time: the hero of the offer, its rewards, the time left, the old and new price.</summary>
static class LimitActivityLayout
{
    [Template("Prefab/Form/FormLimitActivity")]
    static Node Build() =>
        Kit.Popup(
            "str_offer_title",
            height: 1240,
            panel =>
            {
                var page = panel.Group(0, 60, 860, 1100).Named("Offer");
                // Serves twice: as imgBg of the offer panel and as imgTitle of the form, so a
                // change through either shows in both.
                var bg = page.Picture("UI/offer_bg", 0, 250, 860, 560);
                var icon = bg.Icon(null, 0, 10, 500);
                var clock = bg.Pill(Icons.Clock, 0, -240, 440);
                var rewards = page.Panel(Surface.Inset, 0, -180, 800, 210).Rewards(size: 150, columns: 5);
                var was = page.Label(Style.Note, -260, -370, 240);
                // Strikes out the old price. It is a child of the label, so it moves and hides
                // with it.
                was.Node.Picture(Surface.Strip, 0, 0, 180, 5).Tinted(Theme.Red);
                var buy = page.Button(Role.Pay, null, 110, -370, 400, 150).Named("btnBuy").Pulsing(0.02f);
                // The tap goes to the offer panel, added to the page just below, and not to the
                // form.
                buy.OnTap<LimitActivityPanel>(offer => offer.OnClickBuy());
                var offer = page.Add(
                    new LimitActivityPanel
                    {
                        txtPrice = buy.Caption(),
                        txtOriginalPrice = was,
                        txtCountDown = clock,
                        imgBg = bg,
                        imgIcon = icon,
                        rewardGrid = rewards,
                    }
                );
                // Both arrows come after the page, so they lie over the picture at its edges.
                panel
                    .RoundButton(Role.Go, Icons.ArrowLeft, -380, 340, 96)
                    .Named("btnPrev")
                    .OnTap<FormLimitActivity>(form => form.OnPreClick());
                panel
                    .RoundButton(Role.Go, Icons.ArrowRight, 380, 340, 96)
                    .Named("btnNext")
                    .OnTap<FormLimitActivity>(form => form.OnNextClick());
                var dots = panel.PageDots(-590);
                return new FormLimitActivity
                {
                    curActivitySlot = offer,
                    imgTitle = bg,
                    pagePoints = dots,
                };
            }
        );
}
