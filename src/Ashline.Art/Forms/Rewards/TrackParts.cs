/*
 * Draws the season reward track into an area the caller supplies. Build measures down from the
 * area's top for the banner, level bar and column heads, and gives the remaining height to the
 * list, whose rows Level makes. Buttons that the hosts treat differently go through Taps, while
 * the claim and locked buttons in a row call that row's own slot. Build returns the TrackView
 * without adding it to a node and leaves that to the caller.
 */
namespace Ashline.Art;

/// <summary>
/// The reward track as both its screen and the activity screen's page draw it: a banner with the season's clock, the
/// level bar, the pass offer, and the ladder of levels with the free rewards on the left and the pass rewards on the right.
/// </summary>
static class TrackParts
{
    const float Width = 1010;
    const float RowHeight = 190;
    /// <summary>
    /// Each row draws its stretch of the level line as two halves of this length, so the line can
    /// end at the level mark in the row's middle.
    /// </summary>
    const float HalfLine = RowHeight / 2;

    /// <summary>The taps that the screen and the page each handle their own way.</summary>
    public sealed record Taps<T>(Action<T> Buy, Action<T> AddPoints, Action<T> Help, Action<T> Tip)
        where T : Component;

    /// <summary>Fills an area of the given height, its top at the area's top.</summary>
    public static (TrackView View, Node AdvertTip, Node BuyGlow) Build<T>(Node area, Taps<T> taps)
        where T : Component
    {
        // Positions count from the area's centre, so half the height is its top edge. The banner
        // then ends at top - 300, the level frame covers top - 305 to top - 475, and the column
        // heads top - 482 to top - 542.
        var top = area.Rect.Size.Y / 2;
        var banner = area.Picture("UI/track_banner", 0, top - 150, Width + 30, 300).Named("Banner");
        banner.Label("str_track_banner", Style.Banner with { Size = 70 }, -120, 40, 640);
        var clock = banner.Pill(Icons.Clock, -120, -62, 520);
        banner.RoundButton(Role.Go, Icons.Info, 440, 90, 84).Named("btnHelp").OnTap(taps.Help);
        var tipIcon = FinalPrize(banner, taps.Tip);

        var head = area.Panel(Surface.Frame, 0, top - 390, Width + 30, 170).Named("Level");
        var medal = head.Picture(Role.Pay.RoundFace, -430, 4, 130, 130);
        medal.Label("str_track_level", Style.Small, y: 34, width: 110);
        var level = medal.Label(Style.Title, y: -12, width: 110);
        // From the medal to the pass offer, each with room of its own, and the offer inside the frame's rim.
        var bar = head.Bar(Surface.GoldBar, -105, 20, 450, 46);
        var progress = bar.Node.Label(Style.Small, y: 1, width: 430);
        head.Label("str_track_points_hint", Style.Hint, -105, -44, 470);
        // This button covers y -14 to 70 and the advert button below it -79 to -17, so only 3
        // separates them; growing either would make them overlap.
        head.RoundButton(Role.Confirm, Icons.Plus, 180, 28, 84).Named("btnAddPoints").OnTap(taps.AddPoints);
        // Gets no tap here and has no field in the view, so it is returned for the caller to wire
        // up.
        var advert = head.RoundButton(Role.Advert, Icons.Advert, 180, -48, 62).Named("btnAdvertPoints").Node;
        var offer = head.Group(368, 0, 220, 150).Named("BuyPass");
        var glow = offer.Picture(Surface.Glow, 0, 0, 300, 240).Tinted(Theme.Gold, 0.6f).Pulsing(0.05f);
        var buy = offer.Button(Role.Pay, "str_track_buy_pass", 0, 0, 214, 130).Named("btnBuyPass").OnTap(taps.Buy);
        var price = buy.Price(Icons.Crown);

        var columns = area.Group(0, top - 512, Width, 60);
        columns.Badge("str_track_free", -260, 0, 300, Surface.GreenBadge);
        columns.Badge("str_track_pass", 260, 0, 300, Surface.GoldBadge);
        // Fills what the fixed parts leave. In an area 1500 high it is 942 high, from 202 to -740:
        // 6 under the column heads and 10 above the area's foot. The area must be taller than 558,
        // and both -269 and 558 have to change with the heights above.
        var window = area.Panel(Surface.Well, 0, -269, Width + 20, area.Rect.Size.Y - 558);
        var list = window.List(RowHeight, Level);
        list.slotMoveType = eSlotShowAnim.None;

        var (help, paper) = area.Sheet("str_track_help_title", height: 540);
        // The same action runs from the banner's info button and from the open sheet, so Help has
        // to both open and close it.
        help.Tappable(dips: false).OnTap(taps.Help);
        paper
            .Label("str_track_help", Style.Body, y: 30, width: 780, height: 420)
            .With(text => text.Alignment = Alignment.TopLeft);
        paper.TapToClose(y: -222, onPaper: true);
        var view = new TrackView
        {
            txtBattlePassPrice = price,
            gridReward = list,
            goHelpPanel = help,
            txtReset = clock,
            goEffBattlePass = glow.Node,
            sldProgress = bar,
            txtProgress = progress,
            txtLv = level,
            ImgTip = tipIcon,
            scrollRect = list.scrollRect!,
            goBuyBattlePass = offer,
            btnBuyPass = buy,
        };
        return (view, advert, glow.Node);
    }

    /// <summary>The last pass reward, shown off on the banner; a tap scrolls down to it.</summary>
    static Image FinalPrize<T>(SceneObject banner, Action<T> tap)
        where T : Component
    {
        var frame = banner.Picture("Quality_Item/quality_item_4", 370, -40, 150, 150).Named("FinalPrize");
        frame.Picture(Surface.Glow, 0, 0, 230, 230).Tinted(Theme.Gold, 0.6f).Node.SetAsFirstSibling();
        var icon = frame.Icon(size: 112).Pulsing(0.04f);
        frame.Badge("str_track_final", 0, -76, 170, Surface.GoldBadge);
        frame.Tappable().OnTap(tap);
        return icon;
    }

    static SurvivalJourneyRewardSlot Level(Node row)
    {
        var free = row.Panel(Surface.Card, -270, 0, 420, RowHeight - 24);
        var pass = row.Panel(Surface.CardLit, 270, 0, 420, RowHeight - 24);
        // Each half is 97 long with its centre 47.5 from the middle, so the two cover -1 to 96 and
        // -96 to 1. The spare unit at each end hides the seam at the mark and at the next row.
        var lineTop = row.Bar(Surface.GoldBar, 0, HalfLine / 2, HalfLine + 2, 26).Turned(-90);
        var lineBottom = row.Bar(Surface.GoldBar, 0, -HalfLine / 2, HalfLine + 2, 26).Turned(-90);
        var reach = row.Picture(Surface.Glow, 0, 0, 180, 180).Tinted(Theme.Gold, 0.7f).Pulsing(0.06f).Hidden();
        // Made after the line and the glow so that the mark covers the point where the two halves
        // meet.
        var marker = row.Picture(null, 0, 0, 96, 96).Named("LevelMark");
        var near = row.Icon(Icons.ArrowRight, -78, 0, 50).Pulsing(0.08f).Hidden();

        var normal = free.ItemCell(-100, 0, 130);
        var normalCover = normal.Node.Cover(Icons.Check);
        var normalGet = free.SmallButton(Role.Confirm, "str_claim", 80, 0).Named("btnFree");
        normalGet.OnTap<SurvivalJourneyRewardSlot>(slot => slot.OnClickGetNormalReward());
        var special = pass.ItemCell(-100, 0, 130);
        var sparkle = special.Node.Picture(Surface.Glow, 0, 0, 190, 190).Tinted(Theme.Gold, 0.5f).Pulsing(0.05f);
        // Sent behind the cell's other children so that the glow does not wash over them.
        sparkle.Node.SetAsFirstSibling();
        var passCover = special.Node.Cover(Icons.Check);
        var passGet = pass.SmallButton(Role.Confirm, "str_claim", 80, 0).Named("btnPass");
        passGet.OnTap<SurvivalJourneyRewardSlot>(slot => slot.OnClickGetBattlePassReward());
        // Made last so that it lies over the pass item and its claim button; while it shows, taps
        // go to buying the pass instead of claiming.
        var locked = pass.Group().Named("Locked");
        locked.Picture(Surface.Rounded).Tinted(Theme.Ink, 0.35f);
        locked.Icon(Icons.Lock, 80, 0, 80);
        locked.Tappable(dips: false).OnTap<SurvivalJourneyRewardSlot>(slot => slot.OnClickBuyBattlepass());
        return new SurvivalJourneyRewardSlot
        {
            normalReward = normal,
            battlePassReward = special,
            txtNeedPoint = marker.Label(Style.Heading, y: 2, width: 90),
            goMaskGetNormalReward = normalCover,
            goMaskGetBattlepassReward = passCover,
            goSuo = locked,
            ImgNeedPoint = marker,
            goNormalGetBtn = normalGet.Node,
            goBattlepassGetBtn = passGet.Node,
            NormalGetBtn = normalGet,
            BattlepassGetBtn = passGet,
            goLine = near.Node,
            goCurReach = reach.Node,
            goEffBattlePass = sparkle.Node,
            sldProgress1 = lineTop,
            sldProgress2 = lineBottom,
        };
    }
}
