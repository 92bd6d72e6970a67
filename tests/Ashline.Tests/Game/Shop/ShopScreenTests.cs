/*
 * Plays the shop screen through taps and simulated time, then compares the player's data, the open
 * forms and the panels with what was expected. OpenShopTab enters the shop from the main frame and
 * OpenTab switches to one of its shops; the panels are then reached through Shop. Balances,
 * counters and configuration rows are written straight into the shared GameDataMgr, so a test has
 * to let time run, or mark a panel dirty first, before the screen reflects them. Results are
 * mostly compared with amounts read just before the tap, because the loaded player already owns
 * things. Purchases and adverts go through the harness's platform, whose scripts decide how a
 * request is answered.
 */
namespace Ashline.Tests;

public sealed class ShopScreenTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and each row of a theory, so every case begins
    /// with its own loaded player and Dispose ends that game afterwards.
    /// </summary>
    readonly GameHarness game = new GameHarness().LoadLivedIn(30).OpenMainFrame();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>
    /// Looked up on the form stack at each use instead of being kept, so a test sees the form that
    /// is there at that moment.
    /// </summary>
    static FormShop Shop => FormMgr.Instance.GetFormFromStack<FormShop>()!;

    void OpenShopTab()
    {
        // The mission is only ever raised, so a player already past 1200 keeps their progress. At
        // 1200 all four shops have tabs, while at 1100 only the recruitment shop has one.
        Data.playerData.mFightingMission = Math.Max(Data.playerData.mFightingMission, 1200);
        game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnShop")!);
        game.Run(1);
    }

    void OpenTab(eShopType shop)
    {
        // The tab is matched by its configured shop ID, not by its position, because the set of
        // tabs depends on progress. Find gives null when the shop has no tab, and the tap below
        // then fails.
        var tab = Shop
            .shopTabGrid.getListSlot()
            .Find(slot => slot.GetItemData<ShopIconData>()!.mConfig.ID == (int)shop)!;
        game.Tap(tab.Node.FindDeep("Normal")!);
        game.Run(1);
    }

    [Fact]
    public void TheTabOpensOnTheMarketWithEveryShopAndNavigationFindsTheShopItMeans()
    {
        OpenShopTab();

        Assert.True(Shop.mGoldPanel.Node.ActiveInHierarchy);
        Assert.Equal([1, 2, 3, 4], Shop.mShopDataList.Select(tab => tab.mConfig.ID));

        // The tabs are rebuilt with this setting off before navigating. The checks then go by shop
        // ID and by the active panel, so they hold wherever the tab sits in the list.
        SceneMgr.GameSetting.bHaveInpurchase = false;
        Shop.InitShopIcon();
        FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, -1, (int)eShopType.WarriorRecruitShop);
        game.Run(1);

        Assert.Equal((int)eShopType.WarriorRecruitShop, Data.curShopConfig!.ID);
        Assert.True(Shop.mWarriorRecruitPanel.Node.ActiveInHierarchy);
    }

    [Fact]
    public void BeforeTheOtherShopsOpenAFreshScreenStillHasTheRecruitmentTab()
    {
        // Opens the shop by hand, because OpenShopTab would raise the mission to 1200 and bring in
        // the other tabs.
        Data.playerData.mFightingMission = 1100;
        game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnShop")!);
        game.Run(1);

        // Assert.Single fails on an empty list as well as on a longer one, and returns the only
        // tab for the check of its ID.
        var tab = Assert.Single(Shop.mShopDataList);
        Assert.Equal((int)eShopType.WarriorRecruitShop, tab.mConfig.ID);
        Assert.True(Shop.mWarriorRecruitPanel.Node.ActiveInHierarchy);
        Assert.True(Shop.goTopPanel.ActiveSelf);
    }

    /// <summary>
    /// The rows cover the three ways to pay: a ticket goes first (3 become 2, no diamonds), without
    /// tickets 100 diamonds are taken, and a free pull leaves both the 3 tickets and the diamonds
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2, 0)]
    [InlineData(0, false, 0, 100)]
    [InlineData(3, true, 3, 0)]
    public void ASinglePullTakesATicketElseDiamondsAndTheFreeOneNothing(
        int tickets,
        bool free,
        int ticketsAfter,
        int diamondsTaken
    )
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        Data.IsFirstRecruit = true;
        Data.RecruitTicket = tickets;
        // The countdown holds the moment the free pull becomes due: one second ago makes it
        // available, an hour ahead keeps it away. The short run lets the panel notice before the
        // matching button is tapped.
        Data.RecruitShopCountDown = free ? TimeHandler.Now.AddSeconds(-1) : TimeHandler.Now.AddHours(1);
        game.Run(0.2);
        var diamonds = Data.Diamond;
        var fragments = FragmentTotal();

        game.Tap(Shop.Node.FindDeep(free ? "btnRecruitFree" : "btnRecruitOne")!);
        game.Run(1);

        var reveal = FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!;
        Assert.Equal((ticketsAfter, diamonds - diamondsTaken), (Data.RecruitTicket, Data.Diamond));
        // The fragments are already owned while the card is still face down, and their number has
        // to match the one result the reveal holds.
        Assert.Equal(fragments + Assert.Single(reveal.dropResults).ItemCount, FragmentTotal());

        // The first tap must not close the reveal, even after three more seconds; only the second
        // one does.
        game.Tap(Screen.Center);
        game.Run(3);
        Assert.True(reveal.IsShow());
        game.Tap(Screen.Center);
        game.Run(1);
        Assert.False(reveal.IsShow());
    }

    /// <summary>
    /// Finds a slot by the good it shows, and First throws if none matches. Tests that look again
    /// after a purchase get the slot which shows the good at that time.
    /// </summary>
    static ShopItemSlot MarketSlot(Func<ShopItemData, bool> which)
    {
        var slot = Shop.mGoldPanel.mGrid.getListSlot().Cast<ShopItemSlot>().First(slot => which(slot.shopItemData!));
        return slot;
    }

    /// <summary>
    /// Values written straight into a good or its row do not count on reaching the screen by
    /// themselves, so the panel is marked dirty and given half a second to draw.
    /// </summary>
    void Redraw()
    {
        Shop.mGoldPanel.Dirty(true);
        game.Run(0.5);
    }

    [Fact]
    public void ADiscountedGoodCostsItsShownWholePriceAndADoubleTapBuysItOnce()
    {
        OpenShopTab();
        // Advert goods and the free gift are left out, since they are not paid for with gold or
        // diamonds.
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.Ads && !good.IsFirst);
        // Price, discount and limit belong to the configuration row, while currency, count and
        // remaining purchases belong to the good. Both are set before the redraw.
        var row = good.GetConfigData();
        (row.diamondPrice, row.discount, row.maxBuyTimes) = (100, 0.8f, 2);
        (good.GoldOrDiamond, good.Count, good.RemainTimes) = (true, 1, 2);
        Redraw();
        var slot = MarketSlot(each => each == good);
        // 100 at a discount of 0.8 costs 80, so 160 pays for exactly two purchases. If the double
        // tap bought twice, the balance would be 0 and not 80; the later single tap then uses up
        // the rest.
        Data.Diamond = 160;
        var owned = Owned(row);

        Assert.Equal("80", slot.txtPrice.Value);
        game.DoubleTap(Canvas.ScreenCentre(slot.ImgBtnBuy.Node));
        game.Run(0.5);
        Assert.Equal((80, owned + 1, 1), (Data.Diamond, Owned(row), good.RemainTimes));

        game.Tap(slot.ImgBtnBuy);
        game.Run(0.5);
        Assert.Equal((0, owned + 2, 0), (Data.Diamond, Owned(row), good.RemainTimes));
    }

    [Fact]
    public void AWeaponGoodGivesAsManyWeaponsAsItShows()
    {
        OpenShopTab();
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.Ads && !good.IsFirst);
        // Turns the row into a weapon sold for gold. GoldOrDiamond set to false selects the gold
        // price, just as true selects the diamond price in the discount test.
        var row = good.GetConfigData();
        var weapon = ConfigDataManager.getAllEquipConfigData()[0].equipID;
        (row.ShopItemType, row.itemId, row.goldPrice, row.diamondPrice, row.discount, row.maxBuyTimes) = (
            (int)eRewardType.Equip,
            weapon,
            10,
            0,
            1,
            1
        );
        (good.GoldOrDiamond, good.Count, good.RemainTimes) = (false, 3, 1);
        Redraw();
        Data.Gold = 1000;
        var owned = Data.ListOwnEquip.Count(each => each.mEquipID == weapon);

        game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        game.Run(0.5);

        // The price is per piece: three weapons at 10 gold take 30 from 1000 and leave 970.
        // Weapons are counted as entries of the equipment list, because Owned does not look there.
        Assert.Equal((970, owned + 3), (Data.Gold, Data.ListOwnEquip.Count(each => each.mEquipID == weapon)));
    }

    [Fact]
    public void TheFreeGiftIsGrantedOnceAndTheTapGoesNoFurther()
    {
        OpenShopTab();
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.Ads);
        // The row keeps a price of 5 diamonds and the good two remaining purchases, so an
        // unchanged balance can only come from the gift being free. The slot must still show as
        // sold out after one tap.
        var row = good.GetConfigData();
        (row.diamondPrice, row.goldPrice, row.maxBuyTimes) = (5, 0, 2);
        (good.IsFirst, good.RemainTimes, good.GoldOrDiamond, good.Count) = (true, 2, true, 3);
        Redraw();
        var (diamonds, owned) = (Data.Diamond, Owned(row));

        game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        game.Run(0.5);

        Assert.Equal((diamonds, owned + 3), (Data.Diamond, Owned(row)));
        Assert.True(MarketSlot(each => each == good).objSellOut.ActiveSelf);
        Assert.False(Data.GoldShopFirst);
    }

    [Fact]
    public void TheFreeGiftOfARowWithoutALimitIsFreeOnlyOnce()
    {
        OpenShopTab();
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.Ads);
        // A limit of 0 with 0 remaining stands for a row without a limit, so the remaining count
        // cannot be what stops a second gift.
        var row = good.GetConfigData();
        (row.diamondPrice, row.goldPrice, row.maxBuyTimes) = (5, 0, 0);
        (good.IsFirst, good.RemainTimes, good.GoldOrDiamond, good.Count) = (true, 0, true, 3);
        Redraw();
        var owned = Owned(row);

        game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        game.Run(0.5);
        // With no diamonds left the second tap cannot buy at the normal price. Had the gift stayed
        // free, the player would own 6 more instead of 3.
        Data.Diamond = 0;
        game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        game.Run(0.5);

        Assert.Equal(owned + 3, Owned(row));
        Assert.False(good.IsFirst);
    }

    [Fact]
    public void AnAdvertGoodIsGrantedForAWholeAdvertOnlyAndIsThenSoldOut()
    {
        OpenShopTab();
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.IsFirst);
        var row = good.GetConfigData();
        (good.Ads, good.RemainTimes, row.maxBuyTimes, good.Count) = (true, 1, 0, 2);
        Redraw();
        var owned = Owned(row);
        // The advert reports only that it closed, without having been watched through, so nothing
        // is granted and the one remaining view is kept.
        game.Platform.Script["showRewardedVideoAd"] = () => PlatformBridge.Send(SdkMessage.VideoClosed);

        game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        game.Run(0.5);
        Assert.Equal((owned, 1), (Owned(row), good.RemainTimes));

        // Without the script the harness plays the advert to its end, and the same good then pays
        // out its count of 2 and sells out.
        game.Platform.Script.Remove("showRewardedVideoAd");
        game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        game.Run(0.5);

        Assert.Equal((owned + 2, 0), (Owned(row), good.RemainTimes));
        Assert.True(MarketSlot(each => each == good).objSellOut.ActiveSelf);
    }

    [Fact]
    public void ADiamondPackPaysOutTwiceAtFirstAndACancelledPurchaseGivesNothing()
    {
        OpenShopTab();
        OpenTab(eShopType.DiamondShop);
        var pack = Shop.mDiamondPanel.mGrid.getListSlot()[0];
        var once = PackDiamonds(pack.GetItemData<ShopItemData>()!);
        var diamonds = Data.Diamond;
        // Holding the request leaves the purchase open, so the test itself sends the results: "0"
        // for a cancelled payment and "1" for a confirmed one.
        game.Platform.Hold("InternalPay");

        game.Tap(pack.Node.FindDeep("btnBuy")!);
        PlatformBridge.Send(SdkMessage.PayResult, "0");
        game.Run(0.5);
        // The cancelled attempt must also leave the first-time bonus unused, as the next purchase
        // still pays double.
        Assert.Equal(diamonds, Data.Diamond);

        // The store confirms twice: one payment, one delivery.
        game.Tap(pack.Node.FindDeep("btnBuy")!);
        PlatformBridge.Send(SdkMessage.PayResult, "1");
        PlatformBridge.Send(SdkMessage.PayResult, "1");
        game.Run(0.5);
        Assert.Equal(diamonds + 2 * once, Data.Diamond);

        // From here the platform answers purchases by itself again. The popups are closed so that
        // the pack can be tapped, and the double tap may add only one plain pack: 2 + 1 makes
        // three times the pack's diamonds.
        game.Platform.Script.Remove("InternalPay");
        ClosePopups();
        game.DoubleTap(Canvas.ScreenCentre(pack.Node.FindDeep("btnBuy")!));
        game.Run(0.5);

        Assert.Equal(diamonds + 3 * once, Data.Diamond);
    }

    /// <summary>The diamonds in a diamond shop's pack, which opens as it arrives.</summary>
    internal static double PackDiamonds(ShopItemData good) =>
        Diamonds((int)ConfigDataManager.getItemConfigData(good.GetConfigData().itemId)!.itemParam);

    /// <summary>The diamonds of a drop group that gives nothing else.</summary>
    internal static double Diamonds(int dropGroup)
    {
        // Single throws when the group has no drop or several, so a pack or airdrop with mixed
        // contents fails here instead of giving a wrong expected amount.
        var drop = Data.getAllDropItemListByID(dropGroup)!.Single();
        Assert.Equal((eRewardType.Item, ItemIds.Diamond), (drop.ItemType, drop.ItemID));
        return drop.ItemCount;
    }

    /// <summary>
    /// Pops forms until the top one is not a popup. The pattern does not match null either, so an
    /// empty stack ends the loop too.
    /// </summary>
    void ClosePopups()
    {
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        game.Step();
    }

    [Fact]
    public void ATenPullTakesTenTicketsGrantsTenRollsAndRevealsThem()
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        Data.IsFirstRecruit = true;
        // Twelve tickets cover one ten pull and leave 2. The second tap of the double tap must
        // start no other pull, which the unchanged diamonds confirm as well.
        Data.RecruitTicket = 12;
        var diamonds = Data.Diamond;
        var fragments = FragmentTotal();

        game.DoubleTap(Canvas.ScreenCentre(Shop.Node.FindDeep("btnRecruitTen")!));
        game.Run(1.5);
        var reveal = FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!;
        Assert.Equal((2, diamonds, 10), (Data.RecruitTicket, Data.Diamond, reveal.mCardCount));
        Assert.Equal(fragments + reveal.dropResults.Sum(result => result.ItemCount), FragmentTotal());

        // The button is tapped twice, 0.2 seconds apart, and the buy button is then awaited as the
        // sign that the reveal has finished.
        game.Tap(reveal.goOpenAllBtn);
        game.Run(0.2);
        game.Tap(reveal.goOpenAllBtn);
        game.RunUntil(() => reveal.goBuyBtn.Node.ActiveInHierarchy, 20);
        // Forms announcing new heroes may lie over the reveal, so they are closed before its buy
        // button is judged.
        CloseNewHeroes();
        // Rules out only a button that can be pressed without enough diamonds; a disabled button
        // passes whatever the balance.
        Assert.False(reveal.goBuyBtn.Interactable && Data.Diamond < reveal.mDiamondCost);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TappingTheDeckAsSoonAsItShowsStillTurnsEveryCard(int taps)
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        // Quality 4 makes the reveal pause, so only lower qualities are used and the taps alone
        // decide the outcome.
        var heroes = ConfigDataManager.getAllWarriorConfigData().Where(hero => hero.warriorQuality < 4).Take(10);
        List<DropResult> results =
        [
            .. heroes.Select(hero => new DropResult
            {
                ItemType = eRewardType.Item,
                ItemID = hero.fragmentID,
                ItemCount = 1,
            }),
        ];
        // The reveal is opened directly with prepared results, so no draw takes place and the
        // cards are known.
        FormMgr.Instance.pushPopForm<FormRecruitCard>(results, 900, 0.9f, Shop.mWarriorRecruitPanel);
        var reveal = FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!;

        // Taps in the first moment the button is active, with no time between them, to catch input
        // that arrives before the deck has settled.
        game.RunUntil(() => reveal.goOpenAllBtn.ActiveInHierarchy);
        for (var i = 0; i < taps; i++)
            game.Tap(reveal.goOpenAllBtn);

        game.RunUntil(() => reveal.goBuyBtn.Node.ActiveInHierarchy, 20);
        Assert.All(reveal.warriorRecruitCardSlotTen, card => Assert.True(card.isDraw));
    }

    [Fact]
    public void APullWhoseTableGivesNoRowTakesNothing()
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        Data.IsFirstRecruit = true;
        // Ten tickets would pay for the pull, so the unchanged amounts come from the draw finding
        // no row and not from a lack of means. With all weights at 0, PickRow returns null.
        Data.RecruitTicket = 10;
        foreach (var row in Data.DictShoptypeItemdata[(int)eShopType.WarriorRecruitShop].Select(g => g.GetConfigData()))
            row.weight = 0;
        var (diamonds, count) = (Data.Diamond, Data.RecruitWarriorCount);

        game.Tap(Shop.Node.FindDeep("btnRecruitTen")!);
        game.Run(1);

        Assert.Equal((10, diamonds, count), (Data.RecruitTicket, Data.Diamond, Data.RecruitWarriorCount));
        // Passes both when the reveal was never opened and when it exists but is hidden.
        Assert.False(FormMgr.Instance.GetFormFromStack<FormRecruitCard>()?.IsShow() ?? false);
    }

    // 200 diamonds at 0.9 make 1799.99995 in single precision: the ten pull is 1800, shown and charged.
    [Theory]
    [InlineData(200, 0.9f, 1800, "90%")]
    [InlineData(150, 1f, 1500, null)]
    public void TheTenPullCostsTenSinglePullsDiscountedToTheNearestDiamond(
        double price,
        float discount,
        int ten,
        string? badge
    )
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        var panel = Shop.mWarriorRecruitPanel;
        // The panel takes the price and discount from the first recruitment row, so changing this
        // one row is enough for both prices.
        var row = Data.DictShoptypeItemdata[(int)eShopType.WarriorRecruitShop][0].GetConfigData();
        (row.diamondPrice, row.discount) = (price, discount);
        (Data.IsFirstRecruit, Data.RecruitTicket, Data.Diamond) = (true, 0, ten);
        // With no tickets the pull has to use diamonds, and the balance equals the expected price
        // exactly. A charge of 1799 would leave 1 diamond and fail the check for 0.
        panel.Dirty(true);
        game.Run(0.5);

        Assert.Equal(("x" + price, "x" + ten), (panel.mTxtACost.Value, panel.mTxtTenCost.Value));
        // A null badge in the data means that the discount mark must be hidden; its text is read
        // only while it shows.
        Assert.Equal(badge, panel.objDiscount.ActiveSelf ? panel.txtDiscount.Value : null);

        game.Tap(Shop.Node.FindDeep("btnRecruitTen")!);
        game.Run(1);
        Assert.Equal(0, Data.Diamond);
        Assert.Equal(10, FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!.mCardCount);
    }

    [Fact]
    public void TurningOneByOneWaitsForAnOrangeCardAndThenTurnsTheRest()
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        var heroes = ConfigDataManager.getAllWarriorConfigData();
        // The orange card, quality 4, is put first, so the reveal meets it before any other card
        // has been turned.
        var orange = heroes.First(hero => hero.warriorQuality == 4);
        List<DropResult> results =
        [
            Fragment(orange),
            .. heroes.Where(hero => hero.warriorQuality < 4).Take(9).Select(Fragment),
        ];
        FormMgr.Instance.pushPopForm<FormRecruitCard>(results, 900, 0.9f, Shop.mWarriorRecruitPanel);
        var reveal = FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!;
        game.Run(1.5);

        game.Tap(reveal.goOpenAllBtn);
        game.Run(1.8);
        // After 1.8 seconds no card counts as drawn yet, because the reveal is waiting on the
        // orange one. It then goes on to all ten without another tap.
        Assert.Equal(0, reveal.warriorRecruitCardSlotTen.Count(card => card.isDraw));

        game.RunUntil(() => reveal.goBuyBtn.Node.ActiveInHierarchy, 20);
        Assert.All(reveal.warriorRecruitCardSlotTen, card => Assert.True(card.isDraw));
        Assert.Equal(10, reveal.mDrawedNum);

        static DropResult Fragment(WarriorConfigData hero) =>
            new()
            {
                ItemType = eRewardType.Item,
                ItemID = hero.fragmentID,
                ItemCount = 1,
            };
    }

    [Fact]
    public void AWeightedDrawAtTheVeryTopStillGivesARow()
    {
        // The weights add up to 4, with row 1 covering the first 3 and row 2 the last 1. 0.74
        // gives 2.96 and falls in row 1, 0.75 gives exactly 3 and belongs to row 2. A fraction of
        // 1 reaches the end and must still give row 2, never the weightless row 3, which alone
        // gives null.
        List<ShopItemConfigData> rows = [new() { id = 1, weight = 3 }, new() { id = 2, weight = 1 }, new() { id = 3 }];
        float[] fractions = [0f, 0.74f, 0.75f, 1f];

        Assert.Equal([1, 1, 2, 2], fractions.Select(fraction => ShopWarriorRecruitPanel.PickRow(rows, fraction)!.id));
        Assert.Null(ShopWarriorRecruitPanel.PickRow([rows[2]], 0.5f));
    }

    [Fact]
    public void AnAirdropGivesItsSuppliesAtOnceAndTheFifthIsCountedOnlyWithItsCrate()
    {
        OpenShopTab();
        OpenTab(eShopType.PropShop);
        // Starting from 3, the first advert is the fourth and gives ordinary supplies, and the
        // second is the fifth, which brings the crate.
        Data.RecruitEquipCount = 3;
        Data.PropShopCountDown = TimeHandler.Now;
        var diamonds = Data.Diamond;

        game.Tap(Shop.Node.FindDeep("btnWatch")!);
        game.Run(0.5);
        Assert.Equal(4, Data.RecruitEquipCount);
        Assert.Equal(diamonds + Diamonds(Supply().itemId), Data.Diamond);
        // The wait after an ordinary airdrop is about two minutes; the range allows for the time
        // already run since the tap.
        Assert.InRange((Data.PropShopCountDown - TimeHandler.Now).TotalSeconds, 100, 120);
        Assert.False(Shop.mEquipRecruitPanel.mAdsBtn.Interactable);

        // A reward popup left over from the first airdrop could cover the button or be mistaken
        // for the crate's reward below.
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        // Moving the countdown to the present ends the wait, and the short run lets the button
        // become usable again.
        Data.PropShopCountDown = TimeHandler.Now;
        game.Run(0.2);
        game.Tap(Shop.Node.FindDeep("btnWatch")!);
        game.Run(1);
        // One second after the tap the crate has not paid out yet, so the count stays at 4 and no
        // reward form is open. Both change together within the next 1.5 seconds.
        Assert.Equal(4, Data.RecruitEquipCount);
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormGetItem>());

        game.Run(1.5);
        Assert.Equal(5, Data.RecruitEquipCount);
        Assert.NotNull(FormMgr.Instance.GetFormFromStack<FormGetItem>());
        Assert.True(Data.PropShopCountDown > TimeHandler.Now.AddMinutes(30));
    }

    [Fact]
    public void MidnightPassesOnEveryOpenPage()
    {
        // The clock starts 20 seconds before midnight. Opening the shop takes 1 second and each
        // page 11, so the date changes during the second page of the loop, at 1 + 22 seconds, and
        // the later pages open on the new day.
        game.Now = game.Now.Date.AddDays(1).AddSeconds(-20);
        OpenShopTab();
        foreach (var shop in new[] { eShopType.DiamondShop, eShopType.PropShop, eShopType.WarriorRecruitShop })
        {
            OpenTab(shop);
            game.Run(10);
        }
        OpenTab(eShopType.GoldShop);
        game.Run(10);
        Assert.True(Shop.mGoldPanel.Node.ActiveInHierarchy);

        OpenTab(eShopType.DiamondShop);
        // Nothing is marked dirty here: the running panel has to follow the flag by itself, hiding
        // the button when it is false and showing it when true.
        Data.DailyDiamondBuy = false;
        game.Run(0.2);
        Assert.False(Shop.mDiamondPanel.mDailyWelfare.mObjBuyBtn.ActiveSelf);
        Data.DailyDiamondBuy = true;
        game.Run(0.2);
        Assert.True(Shop.mDiamondPanel.mDailyWelfare.mObjBuyBtn.ActiveSelf);
    }

    /// <summary>What the airdrop gives for each advert but the crate's.</summary>
    internal static ShopItemConfigData Supply() =>
        Data.DictShoptypeItemdata[(int)eShopType.PropShop][1].GetConfigData();

    /// <summary>
    /// Armor is counted by its own lookup and everything else as an item. Weapons are not covered,
    /// so the weapon test counts them itself.
    /// </summary>
    static double Owned(ShopItemConfigData row) =>
        (eRewardType)row.ShopItemType == eRewardType.Armor
            ? Data.GetArmorCountByID(row.itemId, false)
            : Data.getItemCount(row.itemId);

    /// <summary>
    /// Which hero a pull gives is left to chance, so fragments are added up over all heroes and
    /// only the total is compared.
    /// </summary>
    static double FragmentTotal() =>
        ConfigDataManager.getAllWarriorConfigData().Sum(hero => Data.getItemCount(hero.fragmentID));

    /// <summary>
    /// Time runs after each closed form so that another one waiting behind it can open and be
    /// caught by the loop.
    /// </summary>
    void CloseNewHeroes()
    {
        while (FormMgr.Instance.GetTopForm() is FormGetWarrior)
        {
            FormMgr.Instance.PopForm();
            game.Run(0.5);
        }
    }

    /// <summary>A list's names read as one size, the longest setting it, and the market's line stays on its plate.</summary>
    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    [InlineData(Localization.ChineseTraditional)]
    public void TheMarketsNamesAndTheTabsEachShareOneSize(string language)
    {
        // The language is set before the shop opens, so its labels are filled and measured in that
        // language.
        Localization.Language = language;
        OpenShopTab();

        foreach (var name in (string[])["GoodName", "TabName"])
        {
            var labels = Shop.Node.GetAllInChildren<Text>().Where(text => text.Node.Name == name).ToList();
            // At least three labels are required, since a shared size would prove nothing for a
            // single label. The name is passed along to tell which list failed.
            Assert.True(labels.Count >= 3, name);
            Assert.Single(labels.Select(text => text.Layout.FontSize).Distinct());
            Assert.DoesNotContain(labels, text => text.Overflows);
        }
        var line = Shop.mGoldPanel.mTxtNext;
        Assert.False(line.Overflows);
        Assert.True(line.Node.Rect.Width <= 740, "the line is as wide as the banner's plate");
    }
}
