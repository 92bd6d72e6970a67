/*
 * Fills the card page of the activity screen and adds a PanelCard to the page node itself. Build
 * works from the banner down to the help bubble, and the order counts, since later children lie
 * over earlier ones. Card is the factory the grid uses for its cells, and each cell has a CardSlot
 * that takes its own taps. Parts that appear only at certain moments are built hidden and handed
 * over for PanelCard to show.
 */
namespace Ashline.Art;

/// <summary>The card board: the prize on its pedestal, the keys, and twenty cards in four rows of five.</summary>
static class CardBoard
{
    /// <summary>
    /// Used both for the pictures in Card and for the size of the grid in Build, so that the two
    /// stay in step.
    /// </summary>
    const float CardWidth = 180;
    const float CardHeight = 232;

    public static PanelCard Build(Node page)
    {
        var banner = page.Picture("UI/card_banner", 0, 640, 1030, 220).Named("Banner");
        banner.Label("str_card_banner", Style.Banner with { Size = 66 }, -170, 36, 600);
        banner.Label("str_card_banner_hint", Style.Light, -170, -46, 600);
        // The tap names PanelCard, which joins the page only at the end of Build.
        banner
            .RoundButton(Role.Go, Icons.Info, 440, 60, 84)
            .Named("btnHelp")
            .OnTap<PanelCard>(card => card.OnClickHelp());
        banner
            .RoundButton(Role.Go, Icons.Gift, 440, -46, 84)
            .Named("btnOdds")
            .OnTap<PanelCard>(card => card.OnClickNormalRewardList());

        var prize = page.Group(-300, 410, 300, 240).Named("Prize");
        prize.Picture("UI/card_pedestal", 0, -40, 300, 140);
        // Behind the prize, and handed over as animTarget.
        var ask = prize.Picture(Surface.Glow, 0, 30, 250, 250).Tinted(Theme.Gold, 0.7f).Pulsing(0.08f);
        // An empty place with a plus, made before the prize's cell, which has the same size and
        // position and so covers it when shown. Both lead to the same static method, so a tap does
        // the same with or without a prize chosen.
        var choose = prize.Group(0, 30, 170, 170).Named("btnChoosePrize");
        choose.Picture("Quality_Item/quality_item_0");
        choose.Icon(Icons.Plus, size: 80).Pulsing(0.06f);
        choose.Tappable().OnTap<PanelCard>(_ => PanelCard.OnClickTargetRewardSlot());
        var target = prize.ItemCell(0, 30, 170);
        target.btnClick!.OnTap<PanelCard>(_ => PanelCard.OnClickTargetRewardSlot());
        // This glow and the next are made after the cell so that they flash in front of it; they
        // become goEff1 and goEff2.
        var flash = prize.Picture(Surface.Glow, 0, 30, 340, 340).Tinted(Theme.Gold).Hidden();
        var swap = prize.Picture(Surface.Glow, 0, 30, 260, 260).Tinted(Theme.Blue, 0.8f).Hidden();
        prize.Badge("str_card_grand", 0, -86, 220, Surface.GoldBadge);

        var keys = page.Group(200, 420, 560, 220).Named("Keys");
        var pill = keys.Pill(Icons.Key, -40, 40, 300);
        var icon = pill.ItsIcon();
        pill.Holder().Picture(null).Hidden();
        keys.RoundButton(Role.Confirm, Icons.Plus, 150, 40, 80)
            .Named("btnBuyKey")
            .OnTap<PanelCard>(card => card.OnClickBuyKey());
        var advert = keys.Button(Role.Advert, "str_card_free_keys", 20, -60, 340, 100).Named("btnAdKeys").WithAdvert();
        advert.OnTap<PanelCard>(card => card.OnAdsTipClick());

        var board = page.Panel(Surface.Frame, 0, -280, 1030, 1060).Named("Board");
        // Room for five cards across and four down, each with one gap, and 20 over: the width is 5
        // * 180 = 900 plus five gaps plus 20. A change in rows or columns must be made here and in
        // the column count passed to Grid.
        var grid = board
            .Group(0, 20, 5 * (CardWidth + Theme.Gap) + 20, 4 * (CardHeight + Theme.Gap) + 20)
            .Grid(5, CardHeight, Card);
        grid.slotMoveType = eSlotShowAnim.Scale;
        // The four rows fit the group, so there is nothing to scroll to.
        grid.scrollRect!.Vertical = false;
        var shuffle = board.Group().Named("Shuffle").Hidden();
        shuffle.AddChild(Effect.Looping("Sparkles").OnCanvas().Sparkles(16, 480, FxColors.Gold));
        var next = board
            .Button(Role.Confirm, "str_card_next_floor", 0, -470, 420, 120)
            .Named("btnNextFloor")
            .Pulsing(0.03f)
            .Hidden();
        next.OnTap<PanelCard>(card => card.OnClickNextFloor());
        // Takes taps for the whole page while shown, and has no action of its own. It comes after
        // the board and the keys so as to lie over them.
        var blocker = page.Group().Named("Blocker").Hidden();
        blocker.Tappable(dips: false);

        // Made after the blocker, so it lies over that too. A tap on it calls the same OnClickHelp
        // as the help button, so one method serves both.
        var help = page.Group().Named("Help").Hidden();
        help.Tappable(dips: false).OnTap<PanelCard>(card => card.OnClickHelp());
        var bubble = help.Panel(Surface.Bubble, 0, 300, 618, 588);
        // The board sets the bubble's height by the language, and the text follows it.
        bubble
            .Label("str_card_help", Style.Body)
            .With(text =>
            {
                text.Alignment = Alignment.TopLeft;
                text.Node.Rect.Stretch(30, 30, 30, 30);
            });

        return page.Add(
            new PanelCard
            {
                txtCurPoint = pill,
                targetRewardSlot = target,
                imgPointIcon = icon,
                cardGrid = grid,
                goNextFloor = next.Node,
                goHelpPanel = help,
                goEff1 = flash.Node,
                goEff2 = swap.Node,
                goEffTurnCard = shuffle,
                goMask = blocker,
                animTarget = ask.Node,
                rtransHelpPanel = bubble,
                goAdsTip = advert.Node,
            }
        );
    }

    /// <summary>
    /// Layers a card from back to front: glow, back, the choose overlay, then the item with its
    /// face. CardSlot gets a handle on each, and shows a state by switching them.
    /// </summary>
    static CardSlot Card(Node cell)
    {
        cell.Tappable().OnTap<CardSlot>(slot => slot.OnClickItem());
        // 80 more than the card in each direction, so a rim of 40 shows on each side of the back.
        var glow = cell.Picture(Surface.Glow, 0, 0, CardWidth + 80, CardHeight + 80).Tinted(Theme.Gold, 0.8f).Hidden();
        var back = cell.Picture("UI/card_back", 0, 0, CardWidth, CardHeight).Named("Back");
        var add = cell.Group().Named("Choose").Hidden();
        add.Picture("UI/card_back", 0, 0, CardWidth, CardHeight).Tinted(Theme.Gold);
        add.Icon(Icons.Plus, 0, 10, 80).Pulsing(0.06f);
        add.Label("str_card_choose", Style.Small, 0, -76, CardWidth - 10);
        var item = cell.ItemCell(0, 8, 150);
        // The face is a child of the item, so it comes and goes with it. Its y of -8 cancels the
        // item's 8, which puts it exactly where the back is, and first place keeps it behind the
        // item's own picture.
        item.Node.Picture("UI/card_face", 0, -8, CardWidth, CardHeight).Named("Face").Node.SetAsFirstSibling();
        return new CardSlot
        {
            itemSlot = item,
            goBack = back.Node,
            goAdd = add,
            goEff = glow.Node,
        };
    }
}
