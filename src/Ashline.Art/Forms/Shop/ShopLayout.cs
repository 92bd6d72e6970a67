namespace Ashline.Art;

/// <summary>The shop: its own counters on top, a strip of tabs, and the four shops stacked beneath.</summary>
static partial class ShopLayout
{
    const float BarHeight = 150;
    const float TabY = 720;
    const float PageTop = 660;
    const float TabWidth = 250;
    const float TabIcon = 72;
    const float TabTextX = 36;
    const float TabTextWidth = 170;
    const string TabName = "TabName";
    static readonly Style TabStyle = Style.Heading with { Size = 40 };

    // The main frame's tab bar covers the bottom of the screen.
    const float PageBottom = -780;
    const float PageHeight = PageTop - PageBottom;
    const float PageY = (PageTop + PageBottom) / 2;

    [Template("Prefab/Form/FormShop")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            screen.Background();
            screen.Add<FollowsLanguage>();
            var pages = screen.Group(y: PageY, height: PageHeight).Named("Pages");
            var (recruitBar, otherBar) = (TopBar(screen, "TopPanel"), TopBar(screen, "TopPanel1"));
            var ticket = Counter(recruitBar, Icons.Ticket, -150, shop => FormShop.OnClickTicketAdd());
            var recruitDiamond = Counter(recruitBar, Icons.Diamond, 250, shop => FormShop.OnClickDiamondAdd());
            var gold = Counter(otherBar, Icons.Gold, -330, shop => FormShop.OnClickGoldAdd());
            var exp = Counter(otherBar, Icons.Exp, 10, shop => FormShop.OnClickExpAdd());
            var diamond = Counter(otherBar, Icons.Diamond, 350, shop => FormShop.OnClickDiamondAdd());
            var close = screen
                .RoundButton(Role.Go, Icons.Back, -470, Screen.Height / 2 - BarHeight / 2 + 4, 100)
                .Named("btnClose")
                .Closes();
            return new FormShop
            {
                shopTabGrid = Tabs(screen),
                mGoldPanel = Market(pages),
                mDiamondPanel = Diamonds(pages),
                mWarriorRecruitPanel = Recruit(pages),
                mEquipRecruitPanel = Airdrop(pages),
                goTopPanel = recruitBar,
                goTopPanel1 = otherBar,
                tweenTopPanel = recruitBar.Add<DropIn>(),
                tweenTopPanel1 = otherBar.Add<DropIn>(),
                mTxtOwnTicket = ticket,
                mTxtOwnDiamond = recruitDiamond,
                mTxtOwnGold1 = gold,
                mTxtOwnExp1 = exp,
                mTxtOwnDiamond1 = diamond,
                goClose = close.Node,
                listFlyItemTarget = [gold.ItsIcon().Node, exp.ItsIcon().Node, diamond.ItsIcon().Node],
            };
        });

    static Node TopBar(Node screen, string name)
    {
        var bar = screen.Group(y: (Screen.Height - BarHeight) / 2, height: BarHeight).Named(name);
        bar.Panel(Surface.White).Get<Image>()!.Color = Color.Rgb(0x342c46);
        bar.Picture("UI/header", y: 62 - BarHeight / 2, height: 176);

        // Hidden until a tab is chosen, so that the first bar shown drops in.
        return bar.Hidden();
    }

    static Text Counter(Node bar, string icon, float x, Action<FormShop> add)
    {
        var counter = bar.Pill(icon, x, 10, 300);
        counter.PlusButton().Named("btnAdd").OnTap(add);
        return counter;
    }

    static UIItemGrid Tabs(Node screen)
    {
        var strip = screen.Group(y: TabY, height: 130).Named("Tabs");
        strip.Panel(Surface.Footer, height: 130);
        // A tab's name keeps its size when it is chosen: both faces of every tab share the size that the longest fits.
        return strip
            .Cells(4, new Vector2(TabWidth, 112), Tab)
            .Named("TabGrid")
            .OneSize(TabName, TabStyle, countsHidden: true);
    }

    static UIItemSlot Tab(Node cell)
    {
        var off = cell.Picture("UI/tab_off").Named("Normal");
        var on = cell.Picture("UI/tab_on", y: 6, height: cell.Rect.Height + 12).Named("Select");
        // The icon keeps to the tab's left end, so that the longest name has the rest of it.
        var icon = cell.Icon(null, TabIcon / 2 - TabWidth / 2, 4, TabIcon);
        cell.Tappable().OnTap<ShopSlot>(slot => slot.OnClickItem());
        return new ShopSlot
        {
            mObjNormal = off.Node,
            mTxtNormal = off.Label(TabStyle, TabTextX, 2, TabTextWidth).Named(TabName),
            mObjSelect = on.Node,
            mTxtSelect = on.Label(TabStyle, TabTextX, 2, TabTextWidth).Named(TabName),
            imgIcon = icon,
        };
    }

    /// <summary>A drawn banner across the top of a page, with a line written on its plate.</summary>
    static Text Banner(Node page, string picture, float height, float y, float plateY, float plateWidth)
    {
        var banner = page.Picture(picture, 0, y, Screen.Width, height).Named("Banner");
        // A long line shrinks on the plate rather than hang past its rounded ends.
        return banner.Label(Style.Heading, 0, plateY, plateWidth - 70).With(text => text.Wrap = false);
    }
}
