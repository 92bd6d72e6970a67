/*
 * Builds the welfare screen with its pages laid over each other, one for limited packs and one for
 * daily packs. The WelfarePanel sits on the shared root and holds the pages and lists, while the
 * form holds the tabs, that panel and the root. LimitPack and DailyPack each build one row with a
 * buying group and a sold-out group in the same place, of which only the sold-out one starts
 * hidden. Taps inside a row go to that row's slot.
 */
namespace Ashline.Art;

/// <summary>Two tabs: big banner cards for the limited packs, and a list of today's packs under the time to midnight.</summary>
static class WelfareLayout
{
    const int MostRewards = 4;

    [Template("Prefab/Form/FormWelfare")]
    static Node Build() => Kit.FullScreen("str_welfare_title", Layout);

    static FormWelfare Layout(Node screen)
    {
        screen.Add<FollowsLanguage>();
        var tabs = screen.Tabs(686, 1010, "str_welfare_tab_limit", "str_welfare_tab_daily");
        // Tabs are picked by position, 0 for the limited page and 1 for the daily one, so
        // reordering the keys above would put the red dot on the wrong tab.
        var limitTab = tabs.Node.Children.ToList()[0];
        tabs.Node.Children.ToList()[1].RedDot(eRedDotType.Welfare_Daily_Canget);
        var root = screen.Group(y: -134, width: 1040, height: 1500).Named("Pages");
        var limit = root.Group().Named("LimitPage");
        var daily = root.Group().Named("DailyPage");
        daily
            .Picture("UI/welfare_daily_banner", 0, 640, 1030, 210)
            .Label("str_welfare_daily_banner", Style.Title, 120, 28, 640);
        // Made after the banner, which reaches down to 535, so the pill at 586 is drawn over it.
        var countdown = daily.Pill(Icons.Clock, 120, 586, 560);
        // goNewcomerPackPanel gets an empty page that has no tab of its own and starts hidden.
        var panel = root.Add(
            new WelfarePanel
            {
                goLimitPackPanel = limit,
                goNewcomerPackPanel = root.Group().Named("NewcomerPage").Hidden(),
                goDailyPackPanel = daily,
                grid_Limit = limit.Panel(Surface.Well, 0, 0, 1030, 1490).List(700, LimitPack),
                txtPackDailyCountDown = countdown,
                grid_Daily = daily.Panel(Surface.Well, 0, -110, 1030, 1270).List(330, DailyPack),
            }
        );
        return new FormWelfare
        {
            tabGroup = tabs,
            goLimitTabBtn = limitTab,
            packPanel = panel,
            trsPanelRoot = root,
        };
    }

    static LimitPackSlot LimitPack(Node row)
    {
        row.Panel(Surface.Frame);
        // Measured from the row's middle, the banner covers 340 to 10, the shelf 0 to -150 and the
        // buttons -177 to -293, in a row 700 high. Making one taller means moving those below it.
        var banner = row.Picture(null, 0, 175, 990, 330).Named("Banner");
        var name = banner.Label(Style.Banner with { Size = 62 }, -120, 100, 700);
        var clock = banner.Pill(Icons.Clock, -230, -120, 460);
        var badge = banner.Picture(Surface.RedBadge, 360, 130, 220, 52).Named("Badge");
        // The caption is aligned right and the number left, so a longer number grows away from the
        // caption.
        badge.Label("str_welfare_limit", Style.Small, 16, 2, 150).Right();
        var limit = badge.Label(Style.Small, 28, 2, 70).Left();
        // The rewards, then the buttons, each clear of the other and of the frame's corners.
        var shelf = row.Panel(Surface.Inset, 0, -75, 960, 150).Named("Rewards");
        // The cells stand at -330, -110, 110 and 330. Their number is fixed when the row is built,
        // so there is no cell for a fifth reward.
        var cells = Enumerable.Range(0, MostRewards).Select(i => shelf.ItemCell(-330 + i * 220, 0, 130)).ToList();
        var canBuy = row.Group(0, -235, 960, 116).Named("CanBuy");
        var advert = canBuy
            .Button(Role.Advert, "str_welfare_discount_ad", -220, 0, 380, 116)
            .Named("btnAdDiscount")
            .WithAdvert();
        advert.OnTap<LimitPackSlot>(slot => slot.OnClickLimitPackLookAd());
        // Its count sits on the button's own corner, below the rewards.
        var watched = advert.Badge(null, 150, 44, 100, Surface.RedBadge);
        // Has no caption key because the caption is handed to the slot as txtPrice.
        var buy = canBuy
            .Button(Role.Pay, null, 220, 0, 380, 116)
            .Named("btnBuy")
            .OnTap<LimitPackSlot>(slot => slot.OnClickLimitPackBuy());
        var soldOut = row.Group(0, -235, 960, 116).Named("SoldOut").Hidden();
        soldOut.Panel(Role.Off.Face, 0, 0, 380, 116).Label("str_welfare_sold_out", Style.Heading, y: 8);
        return new LimitPackSlot
        {
            txtPackName = name,
            txtBuyMaxTimes = limit,
            txtPrice = buy.Caption(),
            txtCountDown = clock,
            goSellout = soldOut,
            goCanBuy = canBuy,
            ImgBg = banner,
            simpleItemSlots = cells,
            goLookAd = advert.Node,
            txtLookAdTimes = watched,
        };
    }

    static DailyPackSlot DailyPack(Node row)
    {
        row.Panel(Surface.Paper);
        var title = row.Picture(null, -250, 120, 460, 80).Named("TitleTag");
        var name = title.Label(Style.Heading, y: 4, width: 420);
        var limitLine = row.Group(330, 120, 300, 60).Named("Limit");
        limitLine.Label("str_welfare_limit", Style.Note, 60, 0, 240).Right();
        var limit = limitLine.Label(Style.Name, 76, 0, 70).Left();
        var rewards = row.Rewards(-170, -30, size: 150, columns: 3);
        var canBuy = row.Group(330, -30, 300, 200).Named("CanBuy");
        var button = canBuy.Picture(Role.Pay.Face, 0, 0, 280, 130).Named("btnBuy");
        button.Tappable().OnTap<DailyPackSlot>(slot => slot.OnClickBuy());
        var price = button.Label(Style.Heading, 0, 8, 250);
        // Shares the button's face with the price, and holds two looks of the free offer, AdNormal
        // and AdVip, in one spot. The slot receives each separately so that it can show one
        // without the others.
        var look = button.Group().Named("LookAd");
        var normal = look.Group().Named("AdNormal");
        normal.Icon(Icons.Advert, -86, 8, 70);
        normal.Label("str_welfare_free", Style.Heading, 34, 8, 160);
        var vip = look.Group().Named("AdVip");
        vip.Icon(Icons.Crown, -86, 8, 70);
        vip.Label("str_welfare_free", Style.Heading, 34, 8, 160);
        // The cooldown component goes on this group rather than on the mask, so it sits on a
        // visible node while the mask is hidden. The remaining-times text is outside the mask and
        // below the button, so it does not vanish with the mask.
        var cooldown = button.Group().Named("AdCooldown");
        var times = cooldown.Label(Style.Note, 0, -96, 300);
        var mask = cooldown.Panel(Role.Off.Face).Hidden();
        var wait = mask.Label(Style.Heading, 0, 8, 250);
        var waitVip = mask.Label(Style.Gold, 0, 8, 250);
        var soldOut = row.Group(330, -30, 300, 200).Named("SoldOut").Hidden();
        soldOut.Icon(Icons.Check, 0, 20, 110);
        soldOut.Label("str_welfare_sold_out", Style.Name, 0, -60, 280);
        return new DailyPackSlot
        {
            goCanBuy = canBuy,
            goSellout = soldOut,
            goAdNormal = normal,
            goAdVip = vip,
            txtPackName = name,
            txtBuyMaxTimes = limit,
            txtPrice = price,
            txtAdRemainTimes = times,
            rewardGrid = rewards,
            ImgBtn = button,
            ImgTitleBg = title,
            goLimitBuy = limitLine,
            goLookAd = look,
            adCdItem = cooldown.Add(
                new AdCommonCDItem
                {
                    goClickMask = mask,
                    txtCountDown = wait,
                    txtCountDownVip = waitVip,
                }
            ),
        };
    }
}
