/*
 * Builds the market page: a banner, a row with a countdown and two ways to restock, and a shelf of
 * goods in three columns. Market lays out the page and gives its changing parts to one
 * ShopGoldPanel, whose methods the two restock buttons call. Good is passed to the grid and builds
 * one cell with its own ShopItemSlot, which handles buying. Where a button has several faces, they
 * are stacked on one spot and passed on as separate fields.
 */
namespace Ashline.Art;

// The market: a banner with the next opening, the restock row, and a grid of goods.
static partial class ShopLayout
{
    const float GoodHeight = 400;
    /// <summary>
    /// Links the name labels made in Good to the OneSize call on the shelf, so the names in all
    /// cells are set in one size.
    /// </summary>
    const string GoodName = "GoodName";

    static ShopGoldPanel Market(Node pages)
    {
        var page = pages.Group().Named("GoldPanel");
        var next = Banner(page, "UI/shop_banner_market", 300, PageHeight / 2 - 150, plateY: -16, plateWidth: 800);
        // The pill spans -480 to -180, the diamond button -130 to 170 and the advert button 200 to
        // 500, so a wider one would run into its neighbour.
        var row = page.Group(y: PageHeight / 2 - 370, height: 120).Named("Restock");
        var countdown = row.Pill(Icons.Clock, -330, 0, 300);
        var byDiamonds = row.Button(Role.Pay, null, 20, 0, 300, 116)
            .Named("btnRefresh")
            .OnTap<ShopGoldPanel>(panel => panel.OnRefreshBtnClick());
        byDiamonds.WithIcon(Icons.Refresh);
        var cost = byDiamonds.Amount(Icons.Diamond, Style.Heading, 30, 8);
        var byAdvert = row.Button(Role.Advert, null, 350, 0, 300, 116)
            .Named("btnRefreshAds")
            .OnTap<ShopGoldPanel>(panel => panel.OnRefreshAdsBtnClick());
        byAdvert.WithAdvert();
        // The plain and free captions share one place, as do the two waiting texts below. The
        // waiting texts are children of the AdCD cover, so hiding that cover hides both.
        var plain = byAdvert.Label("str_shop_restock", Style.Light, 40, 8, 190).Node;
        var vip = byAdvert.Label("str_shop_restock_free", Style.Light, 40, 8, 190).Node;
        var wait = byAdvert.Group().Named("AdCD").Cover();
        var waitPlain = wait.Label(Style.Light, 0, 8, 260);
        var waitVip = wait.Label(Style.Light, 0, 8, 260);
        var shelf = page.Panel(Surface.Inset, 0, -195, 1040, PageHeight - 460).OneSize(GoodName, Style.Name);
        var panel = new ShopGoldPanel
        {
            mTxtRefreshCost = cost,
            mTxtCountDown = countdown,
            mTxtNext = next,
            mGrid = shelf.Grid(3, GoodHeight, Good),
            goAdCD = wait,
            txtAdCDCountDown = waitPlain,
            txtAdCDCountDownVip = waitVip,
            goTxtVip = vip,
            goText = plain,
        };
        return page.Add(panel);
    }

    static UIItemSlot Good(Node cell)
    {
        var card = cell.Panel(Surface.Card).Named("Card");
        var name = card.Label(Style.Name, 0, 150, 310).Named(GoodName);
        var goods = card.ItemCell(0, 36, 170);
        // The badge is tilted as a whole: its text is added as a child further down and turns with
        // it.
        var discount = card.Picture(Surface.RedBadge, -96, 60, 120, 52).Turned(14).Named("Discount");
        var buy = card.Button(Role.Pay, null, 0, -130, 280, 110)
            .Named("btnBuy")
            .OnTap<ShopItemSlot>(slot => slot.Buy());
        // Price, advert mark and free caption all sit on this one button, so only one of them can
        // be read at a time.
        var price = buy.Amount(Icons.Gold, Style.Heading, 0, 8);
        var advert = buy.Group().Named("Advert");
        advert.Icon(Icons.Advert, -70, 8, 70);
        advert.Label("str_shop_watch", Style.Heading, 40, 8, 150);
        var free = buy.Label("str_shop_free", Style.Heading, y: 8, width: 240).Node;
        // Repeats the buy button's place and size, but hangs on the card and is added later, so it
        // covers the button without being part of it. A change to the button's rectangle must be
        // made here too.
        var wait = card.Group(0, -130, 280, 110).Named("AdCD").Cover();
        wait.Icon(Icons.Clock, -96, 0, 70);
        var soldOut = card.Group().Named("SoldOut").Cover();
        soldOut.Picture("UI/stamp_sold_out", 0, 20, 260, 130).Turned(-12);
        // The three faces let one button be repainted for a paid, advert or free good; it starts
        // with the paid one. The txtAdsTimes field receives the whole advert group, icon and
        // caption, not a text.
        return new ShopItemSlot
        {
            txtNum = card.Label(Style.Small, 0, -50, 200).With(label => label.SetActive(false)),
            priceIcon = price.ItsIcon(),
            txtPrice = price,
            objDiscount = discount.Node,
            txtDiscount = discount.Label(Style.Small, 0, 2, 110),
            objSellOut = soldOut,
            simpleItemSlot = goods,
            txtItemName = name,
            txtAdsTimes = advert,
            goFreeTxt = free,
            goAdCD = wait,
            txtAdCD = wait.Label(Style.Light, 40, 0, 200),
            txtAdCDVip = wait.Label(Style.Light, 40, 0, 200),
            ImgBtnBuy = buy,
            paidFace = Kit.Sprite(Role.Pay.Face),
            advertFace = Kit.Sprite(Role.Advert.Face),
            freeFace = Kit.Sprite(Role.Confirm.Face),
        };
    }
}
