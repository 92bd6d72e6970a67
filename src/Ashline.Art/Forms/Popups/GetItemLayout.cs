/*
 * Builds the reward screen for a FormGetItem around one band whose height follows the scrolled
 * content. Layout hangs the chest and title from the band's top edge and the buttons from its
 * bottom edge, so both move as it grows. Edge makes those two anchor lines, and BuffSlot fills the
 * band's other content, a single large buff. Two button groups and two advert captions overlap,
 * and the form is given all of them to choose from.
 */
namespace Ashline.Art;

/// <summary>Rewards on a gilded band that grows with them, under an open chest and a ribbon.</summary>
static class GetItemLayout
{
    const float Cell = 176;
    /// <summary>
    /// One cell and the gap after it. The scroller uses it for width too, so a change to the cell
    /// resizes the whole view.
    /// </summary>
    const float RowHeight = Cell + Theme.Gap;

    // Whole rows only: more than these scroll, and the arrows say so.
    const float MostHeight = RowHeight * 4;
    /// <summary>
    /// Height the band has beyond its rows. The starting height and the follower's Extra both use
    /// it and must agree, or the band would jump when it first resizes.
    /// </summary>
    const float BandPadding = 150;

    [Template("Prefab/Form/FormGetItem")]
    static Node Build() => Kit.Notice(Layout, tapCloses: false);

    static Form Layout(Node screen)
    {
        // Set on the root, so a tap that no control above it takes counts as a tap anywhere.
        screen.Tappable(dips: false).OnTap<FormGetItem>(form => form.OnClickAnywhere());
        // A separate area near the bottom that closes by itself through Closes, without calling
        // OnClickAnywhere.
        var close = screen.Group(y: -800, height: 320).Named("btnClose").Tappable(dips: false).Closes();
        var band = screen.Group(height: RowHeight + BandPadding).Named("Band");
        // For side 1 Edge anchors at (1 + 1) / 2 = 1, the top of the band, and for -1 at 0, the
        // bottom. Heights in the head are therefore measured from the moving edge.
        var head = band.Edge(1);
        head.Rays(y: 150, size: 980);
        head.Icon(Icons.ChestOpen, y: 200, size: 280).Pulsing(0.03f);
        // Stretched to the band, so the picture grows with it and needs no follower.
        band.Picture("UI/reward_band").Node.Rect.Stretch();
        // The sparkles play about the chest and under the ribbon, so that none lands on the title's letters.
        head.AddChild(Effect.Looping("Sparkles").OnCanvas().At(0, 190).Sparkles(12, 330, FxColors.Gold));
        var title = head.Ribbon(null, y: 14);

        // Five cells wide with 16 to spare, and one row high to begin with.
        var scroll = band.Group(0, -16, RowHeight * 5 + 16, RowHeight + 16).Scroller(RowHeight);
        // The view and the band follow the same content with the same limit, and the band alone
        // adds padding. Changing one without the other would let rows spill out or leave an empty
        // strip.
        scroll.Node.Add(new HeightFollower { Source = scroll.Content, Max = MostHeight });
        band.Add(
            new HeightFollower
            {
                Source = scroll.Content,
                Max = MostHeight,
                Extra = BandPadding,
            }
        );
        // Lies in the same place as the scroller, so the two are alternatives.
        var buff = band.Group(y: -16).Named("Buff");

        var foot = band.Edge(-1);
        // The arrows hang from head and foot, so they stay at the band's edges as it grows. This
        // has to come after both are made.
        scroll.WithArrows((head, 445, 0), (foot, 445, 0), RowHeight);
        // Both groups share one spot and neither is hidden here, so they overlap until one is put
        // away.
        var (plain, doubling) = (foot.Group(y: -130).Named("NoAds"), foot.Group(y: -130).Named("Ads"));
        plain
            .Button(Role.Confirm, "str_reward_collect")
            .Named("btnCollect")
            .OnTap<FormGetItem>(form => form.OnClickAnywhere());
        var advert = doubling
            .Button(Role.Advert, width: 520)
            .Named("btnAds")
            .OnTap<FormGetItem>(form => form.onClickAdsDouble());
        // Groups the icon and words of the advert caption, so they can be swapped as one for the
        // caption without an advert, made on the same button below.
        var watch = advert.Group();
        watch.Icon(Icons.Advert, -190, 8, 78);
        watch.Label("str_reward_double_advert", Style.Heading, 44, 8, 370);

        return new FormGetItem
        {
            mBGNoAds = plain,
            mBGAds = doubling,
            btnAds = advert,
            mTxtBtnAds = watch,
            mTxtBtnNoAds = advert.Label("str_reward_double_vip", Style.Heading, y: 8).Node,
            mItemPanel = scroll.Content,
            grid = scroll.Content.Rewards(size: Cell),
            scrollRect = scroll,
            mBufPanel = buff,
            mBufSlot = BuffSlot(buff),
            BtnClose = close,
            goCloseTxt = close.TapToClose(y: 60),
            TxtTitle = title,
        };
    }

    /// <summary>A line that stays on the band's top (1) or bottom (-1) edge as it grows.</summary>
    static Node Edge(this Node band, int side) =>
        band.Group(height: 1)
            .Named(side > 0 ? "Head" : "Foot")
            .With(edge => edge.Rect.AnchorMin = edge.Rect.AnchorMax = new Vector2(0.5f, (side + 1) / 2f));

    /// <summary>
    /// Draws a glow, an icon and a large value, and attaches the slot to the buff area itself, so
    /// hiding that area hides the slot with it.
    /// </summary>
    static MazeBuffSlot BuffSlot(Node area)
    {
        area.Picture(Surface.Glow, -130, 0, 300, 300).Tinted(Theme.Blue, 0.6f);
        return area.Add(
            new MazeBuffSlot
            {
                mImgBuffIcon = area.Icon(x: -130, size: Cell),
                mTxtBuffEffValue = area.Label(Style.Banner, x: -10, width: 400).Left(),
            }
        );
    }
}
