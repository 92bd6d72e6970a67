/*
 * Works the recruitment tab and its card reveal by taps, and in places pushes the reveal with a
 * chosen set of results to fix which cards come up. Tests write tickets, diamonds and config
 * prices straight into the shared data, so the panel needs Dirty and a short run before its
 * display can be trusted to match. IsFirstRecruit is set to true to mean that the very first pull
 * is already behind the player. After a pull, the reveal form is fetched from the form stack and
 * its state compared with the balances.
 */
namespace Ashline.Tests.Game.Shop;

/// <summary>The recruitment panel: what a pull takes, what it grants, and how the cards are turned.</summary>
public sealed class RecruitPanelTests : ShopTabFixture
{
    /// <summary>
    /// With 3 tickets a paid pull leaves 2, with none it takes 100 diamonds, and the free pull
    /// leaves all 3 tickets and the diamonds alone.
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
        // A countdown that has already passed makes the free pull available; one an hour ahead
        // leaves only the paid one.
        Data.RecruitShopCountDown = free ? TimeHandler.Now.AddSeconds(-1) : TimeHandler.Now.AddHours(1);
        Game.Run(0.2);
        var diamonds = Data.Diamond;
        // The draw is random, so the fragments of all heroes are summed, and the rise is compared
        // with the count the reveal reports.
        var fragments = FragmentTotal();

        Game.Tap(Shop.Node.FindDeep(free ? "btnRecruitFree" : "btnRecruitOne")!);
        Game.Run(1);

        var reveal = FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!;
        Assert.Equal((ticketsAfter, diamonds - diamondsTaken), (Data.RecruitTicket, Data.Diamond));
        Assert.Equal(fragments + Assert.Single(reveal.dropResults).ItemCount, FragmentTotal());

        // The first tap only turns the card, so the form must still be showing three seconds
        // later; the second tap closes it.
        Game.Tap(Screen.Center);
        Game.Run(3);
        Assert.True(reveal.IsShow());
        Game.Tap(Screen.Center);
        Game.Run(1);
        Assert.False(reveal.IsShow());
    }

    // A pull takes tickets from one, a ten pull from ten; below that it is priced in diamonds.
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    public void EachPullShowsTheTicketWhileEnoughAreHeldAndElseItsDiamonds(int tickets, bool one, bool ten)
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        var panel = Shop.mWarriorRecruitPanel;
        Data.RecruitTicket = tickets;
        // Tickets were changed behind the panel's back, so it has to be told to redraw.
        panel.Dirty(true);
        Game.Run(0.2);

        Assert.Equal(
            (one, !one, ten, !ten),
            (
                panel.goOneTicket.ActiveSelf,
                panel.goOneDiamond.ActiveSelf,
                panel.goTenTicket.ActiveSelf,
                panel.goTenDiamond.ActiveSelf
            )
        );
    }

    [Fact]
    public void ATenPullTakesTenTicketsGrantsTenRollsAndRevealsThem()
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        Data.IsFirstRecruit = true;
        Data.RecruitTicket = 12;
        var diamonds = Data.Diamond;
        var fragments = FragmentTotal();

        // A double tap must pull once: 12 tickets become 2, and the diamonds stay untouched, which
        // a second pull would have had to spend.
        Game.DoubleTap(Canvas.ScreenCentre(Shop.Node.FindDeep("btnRecruitTen")!));
        Game.Run(1.5);
        var reveal = FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!;
        Assert.Equal((2, diamonds, 10), (Data.RecruitTicket, Data.Diamond, reveal.mCardCount));
        Assert.Equal(fragments + reveal.dropResults.Sum(result => result.ItemCount), FragmentTotal());

        Game.Tap(reveal.goOpenAllBtn);
        Game.Run(0.2);
        Game.Tap(reveal.goOpenAllBtn);
        // The buy button appears only after the cards are turned, so it serves as the sign that
        // the reveal has finished.
        Game.RunUntil(() => reveal.goBuyBtn.Node.ActiveInHierarchy, 20);
        CloseNewHeroes();
        Assert.False(reveal.goBuyBtn.Interactable && Data.Diamond < reveal.mDiamondCost);
    }

    // The reveal offers the next ten pull for tickets only while ten are left after this one, else for the ten pull's
    // 1,800 diamonds (200 each at 90 %), which it sells only to a player who holds them all.
    [Theory]
    [InlineData(20, 0, true, true, 0, 0)]
    [InlineData(19, 1800, false, true, 9, 0)]
    [InlineData(19, 1799, false, false, 9, 1799)]
    public void TheRevealsNextTenPullShowsTicketsWhileTenAreLeftAndIsSoldForWhatItShows(
        int tickets,
        double diamonds,
        bool ticketShown,
        bool canBuy,
        int ticketsAfter,
        double diamondsAfter
    )
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        // Fixes the price so that ten pulls cost 200 x 10 x 0.9 = 1800, whatever the config table
        // holds.
        var row = Data.DictShoptypeItemdata[(int)eShopType.WarriorRecruitShop][0].GetConfigData();
        (row.diamondPrice, row.discount) = (200, 0.9f);
        Shop.mWarriorRecruitPanel.Dirty(true);
        Game.Run(0.2);
        (Data.IsFirstRecruit, Data.RecruitTicket, Data.Diamond) = (true, tickets, diamonds);

        Game.DoubleTap(Canvas.ScreenCentre(Shop.Node.FindDeep("btnRecruitTen")!));
        Game.Run(1.5);
        var reveal = FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!;
        Game.Tap(reveal.goOpenAllBtn);
        Game.Run(0.2);
        Game.Tap(reveal.goOpenAllBtn);
        Game.RunUntil(() => reveal.goBuyBtn.Node.ActiveInHierarchy, 20);
        CloseNewHeroes();

        // The first ten pull is paid in tickets in each case, so 19 leaves 9, one short of paying
        // for the next.
        Assert.Equal(tickets - 10, Data.RecruitTicket);
        Assert.Equal((ticketShown, !ticketShown), (reveal.goTicketCost.ActiveSelf, reveal.goDiamondCost.ActiveSelf));
        // The diamond text is filled in even when the ticket cost is the one on show.
        Assert.Equal(("x1800", canBuy), (reveal.txtdiamondCost.Value, reveal.goBuyBtn.Interactable));

        Game.Tap(reveal.goBuyBtn);
        Game.Run(1.5);
        Assert.Equal((ticketsAfter, diamondsAfter), (Data.RecruitTicket, Data.Diamond));
        // A successful purchase deals ten new cards and hides the buy button again. A refused one
        // leaves the finished reveal with its button still visible, which makes this expression
        // false.
        Assert.Equal(canBuy, reveal.IsShow() && reveal.mCardCount == 10 && !reveal.goBuyBtn.Node.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TappingTheDeckAsSoonAsItShowsStillTurnsEveryCard(int taps)
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        // Heroes of quality 4 are left out because such a card holds up the turning, which is
        // tested separately.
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
        FormMgr.Instance.pushPopForm<FormRecruitCard>(results, 900, 0.9f, Shop.mWarriorRecruitPanel);
        var reveal = FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!;

        Game.RunUntil(() => reveal.goOpenAllBtn.ActiveInHierarchy);
        // One tap and two quick taps, made the moment the button appears, must both end with the
        // whole deck turned.
        for (var i = 0; i < taps; i++)
            Game.Tap(reveal.goOpenAllBtn);

        Game.RunUntil(() => reveal.goBuyBtn.Node.ActiveInHierarchy, 20);
        Assert.All(reveal.warriorRecruitCardSlotTen, card => Assert.True(card.isDraw));
    }

    [Fact]
    public void APullWhoseTableGivesNoRowTakesNothing()
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        Data.IsFirstRecruit = true;
        Data.RecruitTicket = 10;
        // With every weight at zero the draw has no row to pick, so the pull must leave tickets,
        // diamonds and the pull count as they were.
        foreach (var row in Data.DictShoptypeItemdata[(int)eShopType.WarriorRecruitShop].Select(g => g.GetConfigData()))
            row.weight = 0;
        var (diamonds, count) = (Data.Diamond, Data.RecruitWarriorCount);

        Game.Tap(Shop.Node.FindDeep("btnRecruitTen")!);
        Game.Run(1);

        Assert.Equal((10, diamonds, count), (Data.RecruitTicket, Data.Diamond, Data.RecruitWarriorCount));
        // The form may be missing from the stack or present but hidden; either passes.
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
        var row = Data.DictShoptypeItemdata[(int)eShopType.WarriorRecruitShop][0].GetConfigData();
        (row.diamondPrice, row.discount) = (price, discount);
        (Data.IsFirstRecruit, Data.RecruitTicket, Data.Diamond) = (true, 0, ten);
        panel.Dirty(true);
        Game.Run(0.5);

        Assert.Equal(("x" + price, "x" + ten), (panel.mTxtACost.Value, panel.mTxtTenCost.Value));
        // A null badge stands for a hidden discount label, expected when the discount is 1.
        Assert.Equal(badge, panel.objDiscount.ActiveSelf ? panel.txtDiscount.Value : null);

        Game.Tap(Shop.Node.FindDeep("btnRecruitTen")!);
        Game.Run(1);
        // The player was given exactly the expected price, so a charge of 1799 would leave one
        // diamond behind.
        Assert.Equal(0, Data.Diamond);
        Assert.Equal(10, FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!.mCardCount);
    }

    [Fact]
    public void TurningOneByOneWaitsForAnOrangeCardAndThenTurnsTheRest()
    {
        OpenShopTab();
        OpenTab(eShopType.WarriorRecruitShop);
        var heroes = ConfigDataManager.getAllWarriorConfigData();
        // The quality 4 card is put first in the deck, so the cards after it have to wait for it.
        var orange = heroes.First(hero => hero.warriorQuality == 4);
        List<DropResult> results =
        [
            Fragment(orange),
            .. heroes.Where(hero => hero.warriorQuality < 4).Take(9).Select(Fragment),
        ];
        FormMgr.Instance.pushPopForm<FormRecruitCard>(results, 900, 0.9f, Shop.mWarriorRecruitPanel);
        var reveal = FormMgr.Instance.GetFormFromStack<FormRecruitCard>()!;
        Game.Run(1.5);

        Game.Tap(reveal.goOpenAllBtn);
        Game.Run(1.8);
        // After 1.8 seconds not even the first card counts as drawn, yet the rest must follow
        // without another tap.
        Assert.Equal(0, reveal.warriorRecruitCardSlotTen.Count(card => card.isDraw));

        Game.RunUntil(() => reveal.goBuyBtn.Node.ActiveInHierarchy, 20);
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
        // The weights add up to 4, so row 1 covers fractions below 3/4: 0.74 gives row 1 and 0.75
        // gives row 2. A fraction of 1 must still give row 2, not the weightless row 3 or nothing.
        List<ShopItemConfigData> rows = [new() { id = 1, weight = 3 }, new() { id = 2, weight = 1 }, new() { id = 3 }];
        float[] fractions = [0f, 0.74f, 0.75f, 1f];

        Assert.Equal([1, 1, 2, 2], fractions.Select(fraction => ShopWarriorRecruitPanel.PickRow(rows, fraction)!.id));
        // A list whose weights sum to zero gives null, the case in which a pull takes nothing.
        Assert.Null(ShopWarriorRecruitPanel.PickRow([rows[2]], 0.5f));
    }

    static double FragmentTotal() =>
        ConfigDataManager.getAllWarriorConfigData().Sum(hero => Data.getItemCount(hero.fragmentID));

    /// <summary>
    /// A pull can complete a hero, whose notice then lies over the reveal and would take its taps.
    /// Several may come in turn, so the loop runs until another form is on top.
    /// </summary>
    void CloseNewHeroes()
    {
        while (FormMgr.Instance.GetTopForm() is FormGetWarrior)
        {
            FormMgr.Instance.PopForm();
            Game.Run(0.5);
        }
    }
}
