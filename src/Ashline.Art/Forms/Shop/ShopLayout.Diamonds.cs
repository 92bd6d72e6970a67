/*
 * Builds the diamond page: a daily card on top and an inset panel with a three-column grid below.
 * Membership fills the card once, while Pack is passed to the grid as the builder of its cells.
 * Both return the same slot type, ShopDiamondItemSlot, so they fill many of the same fields, and
 * mIsDaily marks the daily one. Purchases and claims go from a button's tap to a method of the
 * slot that owns it.
 */
namespace Ashline.Art;

// The diamond shop: the membership's daily slot over a grid of packs.
static partial class ShopLayout
{
    /// <summary>
    /// Pack gives its labels these names and Diamonds asks OneSize for the same ones, which is how
    /// the texts of separate cells come to share a size.
    /// </summary>
    const string PackName = "PackName";
    const string PackAmount = "PackAmount";
    static readonly Style PackAmountStyle = Style.Gold with { Size = 40 };

    static ShopDiamondPanel Diamonds(Node pages)
    {
        var page = pages.Group().Named("DiamondPanel");
        var daily = page.Group(y: PageHeight / 2 - 190, width: 1040, height: 360).Named("DailyWelfare");
        // The card above spans 350 to 710 and this panel, 1440 - 400 = 1040 high, spans -710 to
        // 330, which leaves a gap of 20. Changing the height of one means moving the other.
        var packs = page.Panel(Surface.Inset, 0, -190, 1040, PageHeight - 400)
            .OneSize(PackName, Style.Name)
            .OneSize(PackAmount, PackAmountStyle);
        // Membership runs before Add, so the card's nodes are all in place when the slot component
        // joins them.
        return page.Add(
            new ShopDiamondPanel { mDailyWelfare = daily.Add(Membership(daily)), mGrid = packs.Grid(3, 420, Pack) }
        );
    }

    static ShopDiamondItemSlot Membership(Node slot)
    {
        var card = slot.Panel("UI/shop_banner_vip").Named("Card");
        card.Label("str_shop_vip_title", Style.Title, -170, 120, 560);
        var daily = card.Amount(Icons.Diamond, Style.Gold, -250, 40);
        var gifts = card.Row(-170, -40, 560, 110, spacing: 20).Named("Gifts");
        var icons = new List<Image>();
        var counts = new List<Text>();
        // Both lists grow together, so the same index in icons and counts means the same gift.
        for (var i = 0; i < 3; i++)
        {
            var gift = gifts.Picture(Surface.Well, width: 110, height: 110);
            icons.Add(gift.Icon(size: 84));
            counts.Add(gift.Label(Style.Small, 0, -38, 100));
        }
        // Buy and claim fill the same rectangle, and the taken mark below repeats it on the card.
        // They are alternatives, so the slot gets a separate node for each. In the tap handlers,
        // slot is the component and hides the node parameter of that name.
        var buttons = card.Group(330, -20, 300, 130).Named("Buttons");
        var buy = buttons
            .Button(Role.Pay, null, 0, 0, 300, 130)
            .Named("btnBuyVip")
            .OnTap<ShopDiamondItemSlot>(slot => slot.OnClickBuyVip());
        var claim = buttons
            .Button(Role.Confirm, "str_shop_vip_claim", 0, 0, 300, 130)
            .Named("btnGetVip")
            .OnTap<ShopDiamondItemSlot>(slot => slot.OnClickGetRewardVip());
        var taken = card.Group(330, -20, 300, 130).Named("Taken");
        taken.Icon(Icons.Check, 0, 60, 80);
        var countdown = taken.Countdown(0, -20, 300);
        card.IconButton(Icons.Info, null, 460, 130, 80).OnTap<ShopDiamondItemSlot>(slot => slot.OnClickShowVip());
        // The hidden icon and the empty NoDouble group fill fields that Pack fills with real
        // parts, so the shared slot type has an object there and the card shows nothing extra.
        return new ShopDiamondItemSlot
        {
            imgIcon = card.Icon(null, -420, 40, 100).Hidden(),
            mTxtGoldCount = daily,
            mObjDouble = card.Group().Named("NoDouble"),
            mTxtCostCount = buy.Caption(),
            mObjSellOut = taken,
            mObjBuyBtn = buttons,
            mIsDaily = true,
            goVipBtnBuy = buy.Node,
            goVipBtnGet = claim.Node,
            imgVipIcon = icons,
            txtVipCount = counts,
            txtCountDown = countdown.label,
        };
    }

    static UIItemSlot Pack(Node cell)
    {
        var card = cell.Panel(Surface.CardLit).Named("Card");
        var name = card.Label(Style.Name, 0, 160, 290).Named(PackName);
        // Six hidden rays, from 240 to 340 wide in steps of 20. ToList makes them here and only
        // once: the query is lazy, so it would otherwise add new nodes at each reading, and not
        // beneath the icon that follows.
        var glows = Enumerable.Range(0, 6).Select(i => card.Rays(0, 40, 240 + 20 * i).Hidden().Node).ToList();
        var icon = card.Icon(null, 0, 40, 190);
        var amount = card.Label(PackAmountStyle, 0, -60, 290).Named(PackAmount);
        var doubled = card.Group(96, 104, 130, 60).Named("Double");
        doubled.Picture(Surface.RedBadge).Label("str_shop_double", Style.Small, 0, 2, 120);
        var buy = card.Button(Role.Pay, null, 0, -140, 280, 110)
            .Named("btnBuy")
            .OnTap<ShopDiamondItemSlot>(slot => slot.Buy());
        // The sold-out cover is created here, after the button, so it lies on top of the whole
        // card.
        return new ShopDiamondItemSlot
        {
            imgIcon = icon,
            mTxtGoldCount = amount,
            mObjDouble = doubled,
            mTxtCostCount = buy.Caption(),
            mObjSellOut = card.Group().Named("SoldOut").Cover(),
            mObjBuyBtn = buy.Node,
            txtName = name,
            goEffs = glows,
        };
    }
}
