/*
 * Builds the airdrop page as a tree of nodes from top to bottom, then adds one panel component
 * that holds the parts it works on. The tap handlers are attached before that panel exists, so
 * they name its type and receive the instance as an argument. Airdrop passes Prize to the ring as
 * the builder of its cells, and Prize returns the slot for one cell. Heights are measured from the
 * page's centre, with PageHeight / 2 as its top edge.
 */
namespace Ashline.Art;

// Airdrops: the crate over the drop zone, a five-step bar, the advert button and the ring of what a crate holds.
static partial class ShopLayout
{
    const int BarSteps = 5;
    /// <summary>
    /// Sets the bar's length and, divided by BarSteps, the marker's stride, so a change here keeps
    /// the two in step.
    /// </summary>
    const float BarWidth = 760;

    static ShopEquipRecruitPanel Airdrop(Node pages)
    {
        var page = pages.Group().Named("EquipRecruitPanel");
        var zone = page.Picture("UI/shop_banner_airdrop", 0, PageHeight / 2 - 330, Screen.Width, 660).Named("Zone");
        zone.Label("str_airdrop_title", Style.Title, 0, 270, 900);
        zone.Label("str_airdrop_hint", Style.Light, 0, 210, 900);
        // Three states of one crate on the same spot. The panel receives them as a plain list, so
        // the order closed, ready, open must be kept.
        var crates = new List<Node>
        {
            zone.Icon("Icon/crate_closed", 0, -20, 300).Named("Closed").Node,
            zone.Icon("Icon/crate_shaking", 0, -20, 300).Named("Ready").Pulsing(0.06f).Node,
            zone.Icon("Icon/crate_open", 0, -20, 320).Named("Open").Node,
        };
        zone.IconButton(Icons.Info, null, 460, 280, 100)
            .Named("btnOdds")
            .OnTap<ShopEquipRecruitPanel>(panel => panel.OnPropOddsBtnClick());

        var track = page.Group(y: PageHeight / 2 - 740, height: 160).Named("Progress");
        var bar = track.Bar(Surface.GoldBar, -60, 0, BarWidth, 50);
        var progress = track.Label(Style.Light, -60, -56, 300);
        var marker = track.Icon("Icon/parachute", 0, 50, 80).Named("Marker").Node;
        // The bar ends at -60 + 380 = 320, and this crate, 120 wide and centred on 390, begins at
        // 330.
        track.Icon("Icon/crate_closed", BarWidth / 2 + 10, 10, 120);

        // What each drop gives, told as a gain above it: a diamond beside a gold number would read as a price.
        var each = page.Group(-300, PageHeight / 2 - 930, 360, 140).Named("EachAdvert");
        each.Panel(Surface.Plate);
        each.Label("str_airdrop_each", Style.Small, 0, 38, 330);
        var eachIcon = each.Icon(null, -50, -22, 80);
        var eachCount = each.Label(Style.Light, 0, -22, 140).Left();

        var watch = page.Button(Role.Advert, null, 200, PageHeight / 2 - 930, 480, 150)
            .Named("btnWatch")
            .OnTap<ShopEquipRecruitPanel>(panel => panel.OnWatchAdsBtnClick());
        var look = watch.Group().Named("Look");
        look.Icon(Icons.Advert, -160, 8, 90);
        look.Label("str_airdrop_watch", Style.Heading, 50, 8, 320);
        var lookVip = watch.Label("str_airdrop_watch_vip", Style.Heading, y: 8, width: 420).Node;
        // Added after both captions and before both waiting texts, so it is drawn over the former
        // and under the latter.
        var mask = watch.Group().Named("Mask").Cover();
        var wait = watch.Label(Style.Heading, 30, 8, 360);
        var waitVip = watch.Label(Style.Heading, 30, 8, 360);

        page.Section("str_airdrop_odds", y: -340, onPaper: false);
        var (grid, carousel) = page.Ring(-510, new Vector2(190, 210), Prize, 210);
        // The marker starts at the bar's left end, -60 - 380 = -440, and moves 760 / 5 = 152 a
        // step, so the fifth step brings it to 320, the right end. The -60 and the 50 repeat the
        // places of the bar and the marker above and must change with them.
        var panel = new ShopEquipRecruitPanel
        {
            mGrid = grid,
            carousel = carousel,
            eachImg1 = eachIcon,
            eachNum1 = eachCount,
            txtAdsProgress = progress,
            mSliderAds = bar,
            mTxtCountDownAdsProp = wait,
            mAdsBtn = watch,
            goMask = mask,
            mObjLookTxt = look,
            goEff = marker,
            goBaoxiangImg = crates,
            mObjLookTxtVip = lookVip,
            mTxtCountDownAdsPropVip = waitVip,
            markerStart = new Vector3(-60 - BarWidth / 2, 50, 0),
            markerStep = new Vector3(BarWidth / BarSteps, 0, 0),
        };
        return page.Add(panel);
    }

    static UIItemSlot Prize(Node cell)
    {
        var card = cell.Panel(Surface.Card).Named("Card");
        var goods = card.ItemCell(0, 20, 150);
        var odds = card.Badge(null, 0, -80, 150, Surface.BlueBadge);
        return new PropOddsSlot { mTxtOdds = odds, simpleItemSlot = goods };
    }
}
