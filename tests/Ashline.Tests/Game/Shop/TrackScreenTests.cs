/*
 * Covers the reward track on its own form and on the activity page: claiming level rewards, buying
 * the pass, the season's end, extra points, and how levels and layout are drawn. Expected amounts
 * come from the config rows through Level, and Row finds the slot that shows a given level. State
 * written straight into the data reaches an open form only by an event or by running frames, so
 * the tests do one of these before they look again.
 */
namespace Ashline.Tests.Game.Shop;

public sealed class TrackScreenTests : ShopScreenFixture
{
    static BattlepassConfigData Level(int id) => ConfigDataManager.getBattlepassConfigData(id)!;

    /// <summary>
    /// Looks a slot up by the level it holds and not by its position; First throws when the grid
    /// has no slot for that level.
    /// </summary>
    static SurvivalJourneyRewardSlot Row(TrackView view, int id) =>
        view
            .gridReward.getListSlot()
            .Cast<SurvivalJourneyRewardSlot>()
            .First(slot => slot.GetItemData<SurvivalJourneyRewardData>()!.mConfig.id == id);

    [Fact]
    public void EachRewardOfAReachedLevelIsGivenOnceAndThePassOneOnlyWithThePass()
    {
        // Standing exactly at level 3's need puts level 2 behind the player, so its normal reward
        // is open while the pass reward still lacks the pass.
        Data.SurvivalPoint = Level(3).survivalPointNeed;
        var view = Open<FormBattlepass>().view;
        var row = Row(view, 2);
        Assert.False(row.goBattlepassGetBtn.ActiveSelf);
        var before = Holdings();

        DoubleTapOn(row.NormalGetBtn.Node);
        Assert.Equal(Gain(Level(2).rewardNormal), Change(before));
        Assert.True(row.goMaskGetNormalReward.ActiveSelf);

        Data.playerData.bHaveBattlePass = true;
        // The flag was set without a purchase, so the event has to tell the form; the row is then
        // fetched again in case the grid was refilled.
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_BATTLEPASS);
        Game.Step();
        before = Holdings();
        row = Row(view, 2);
        DoubleTapOn(row.BattlepassGetBtn.Node);
        Assert.Equal(Gain(Level(2).rewardBattlepass), Change(before));
        Assert.False(row.goBattlepassGetBtn.ActiveSelf);
    }

    [Fact]
    public void APassBoughtOnTheActivityPageUnlocksItsRowsAndACancelledOneChangesNothing()
    {
        var activity = Open<FormActivity>();
        TapOn("str_activity_tab_track");
        var view = activity.panelBattlepass.view;
        CancelPurchases();
        TapOn("btnBuyPass");
        // The first tap opens the purchase popup and the second buys inside it. The cancelled
        // attempt still counts in Purchases, but gives no pass and leaves the popup on top.
        TapOn("btnBuyPass");
        Assert.Equal((1, false), (Purchases, Data.HaveBattlePass));
        Assert.IsType<FormBuyBattlepass>(Forms.GetTopForm());

        // Taking the scripted answer away lets the next payment succeed, which makes Purchases 2,
        // pays the pass's points and closes the popup.
        Game.Platform.Script.Remove("InternalPay");
        var before = Holdings();
        TapOn("btnBuyPass");
        CollectRewards();
        Game.Run(1);

        Assert.Equal((2, true), (Purchases, Data.HaveBattlePass));
        Assert.Equal(Gain([1, ItemIds.SurvivalPoint, Level(1).battlePassGetPoint]), Change(before));
        Assert.Same(activity, Forms.GetTopForm());
        Assert.False(Row(view, 1).goSuo.ActiveSelf);
    }

    [Fact]
    public void ASeasonEndingOnAnOpenScreenStartsTheNextOneOnce()
    {
        // The season runs out 1.5 seconds into a 2 second run. The next end is counted from the
        // old end and not from the moment of the check, so it is exactly 30 days later, and points
        // and pass start over.
        var end = Game.Now.AddSeconds(1.5);
        (Data.playerData.dtBattlepass, Data.SurvivalPoint, Data.playerData.bHaveBattlePass) = (end, 400, true);
        var form = Open<FormBattlepass>();
        Assert.Equal(end, form.view.ShownEnd);

        Game.Run(2);

        Assert.Equal(end.AddDays(30), Data.playerData.dtBattlepass);
        Assert.Equal(end.AddDays(30), form.view.ShownEnd);
        Assert.Equal((0.0, false), (Data.SurvivalPoint, Data.HaveBattlePass));
        Assert.Equal("1", form.view.txtLv.Value);
    }

    [Fact]
    public void ExtraPointsCostTheirDiamondsAndAnAdvertClosedEarlyGivesNone()
    {
        Open<FormBattlepass>();
        TapOn("btnAddPoints");
        var before = Holdings();
        TapOn("btnDiamond");
        // Holdings compare as differences, so the price appears as a negative amount beside the
        // points gained.
        Assert.Equal(
            Gain([1, ItemIds.SurvivalPoint, Level(1).exPoint], [1, ItemIds.Diamond, -Level(1).exPointCostDiamond]),
            Change(before)
        );

        CloseAdvertsEarly();
        before = Holdings();
        TapOn("btnAd");
        Assert.Empty(Change(before));
        // An advert closed early is not used up either: one is still left for the day.
        Assert.Equal(1, Data.RemainExPointTimes_Ad_battlepass);
    }

    [Fact]
    public void TheAdvertTipShowsTheDaysLastAdvertOnce()
    {
        var form = Open<FormBattlepass>();
        (Data.playerData.nRemainExPointTimes_Ad_battlepass, Data.SurvivalPoint, Data.IsVip) = (1, 0, false);

        Assert.False(TapAdvertTip(form, form.goAdsTip));

        Assert.Equal(
            (Level(1).exPoint, 0, 1),
            (Data.SurvivalPoint, Data.RemainExPointTimes_Ad_battlepass, Game.Platform.Count("showRewardedVideoAd"))
        );
    }

    /// <summary>
    /// At 200 points a level, 250.7 is level 2 with 50.7 towards the next, shown cut to 50. 6000
    /// goes beyond what the header can show: it stays at 29 with a full bar.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "0/200")]
    [InlineData(250.7, "2", "50/200")]
    [InlineData(6000, "29", "200/200")]
    public void TheHeaderShowsTheLevelReachedAndTheWayToTheNext(double points, string lv, string progress)
    {
        Data.SurvivalPoint = points;
        var view = Open<FormBattlepass>().view;

        Assert.Equal((lv, progress), (view.txtLv.Value, view.txtProgress.Value));
    }

    // A level 400 points up: the "close" mark from 100 short of it, the "just reached" mark for under 100 past it.
    [Theory]
    [InlineData(299, false, false)]
    [InlineData(300, true, false)]
    [InlineData(499.5, false, true)]
    [InlineData(500, false, false)]
    public void ALevelIsMarkedAsCloseOrJustReachedWithinAHundredPoints(double points, bool close, bool reached)
    {
        Data.SurvivalPoint = points;
        // Level 3 is the one that needs 400 points. The lower bound is inclusive (300 is marked)
        // and the upper exclusive (500 is not).
        var row = Row(Open<FormBattlepass>().view, 3);

        Assert.Equal((close, reached), (row.goLine.ActiveSelf, row.goCurReach.ActiveSelf));
    }

    /// <summary>The level row's parts each have room of their own, the pass offer inside the frame's rim.</summary>
    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.ChineseTraditional)]
    public void TheLevelRowIsUncrowdedAndThePassOfferStaysInsideItsFrame(string language)
    {
        // The language is chosen before the form opens, so its texts are laid out in that language
        // from the start.
        Localization.Language = language;
        var view = Open<FormBattlepass>().view;
        var head = view.btnBuyPass.Node.Parent!.Parent!;
        var parts = (Node[])
            [
                view.sldProgress.Node,
                head.Find("btnAddPoints")!,
                head.Find("btnAdvertPoints")!,
                view.btnBuyPass.Node,
                view.txtLv.Node.Parent!,
            ];
        // Skip(i + 1) pairs each part only with those after it, so the five parts make ten pairs
        // and none meets itself.
        foreach (var (a, b) in parts.SelectMany((a, i) => parts.Skip(i + 1).Select(b => (a, b))))
            Assert.False(OnScreen(a).Overlaps(OnScreen(b)), $"{a.Name} meets {b.Name}");
        var (frame, offer) = (OnScreen(head), OnScreen(view.btnBuyPass.Node));
        // The offer has to end at least 20 units inside the frame's right edge; touching the rim
        // fails.
        Assert.True(offer.XMax <= frame.XMax - 20, "the offer lies on the frame's rim");
        Assert.DoesNotContain(view.btnBuyPass.Node.GetAllInChildren<Text>(), text => text.Overflows);
    }
}
