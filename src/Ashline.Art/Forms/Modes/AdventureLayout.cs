/*
 * Builds the adventure popup: a list of mode cards and a help sheet over them. The list calls Card
 * for each row, and a card's taps go to its AdventureSlot, with the info button going to
 * OnClickHelp instead of OnClickItem. Layout returns FormAdventure with the list, the sheet and
 * the sheet's text; a tap on the sheet calls OnClickCloseDescribe.
 */
namespace Ashline.Art;

/// <summary>Four cards, one for each side mode, each a banner with its title, its tries or ticket and its rewards.</summary>
static class AdventureLayout
{
    /// <summary>
    /// The extra 24 is the space between cards, since each card is only as tall as its banner: 300
    /// in a row of 324.
    /// </summary>
    const float CardHeight = AdventureBanners.Height + 24;
    /// <summary>
    /// The (i - 1) in Card centres exactly three cells, at x -110, 0 and 110. Another count needs a
    /// new offset, and the strip behind them is 380 wide.
    /// </summary>
    const int MostRewards = 3;
    const float RewardSize = 96;

    [Template("Prefab/Form/FormAdventure")]
    static Node Build() => Kit.Popup("str_adventure_title", height: 1420, Layout);

    static FormAdventure Layout(Node panel)
    {
        var list = panel.Panel(Surface.Inset, 0, 0, 840, 1390).List(CardHeight, Card).Named("Cards");
        // Hung from the panel's parent so that it is not bound to the panel's own content. The
        // panel must already have a parent at this point.
        var (help, paper) = panel.Parent!.Sheet("str_adventure_help", height: 560);
        help.Named("Describe").Tappable(dips: false).OnTap<FormAdventure>(form => form.OnClickCloseDescribe());
        help.TapToClose(y: -440);
        return new FormAdventure
        {
            grid = list,
            goDescribe = help,
            txtDescribe = paper.Label(Style.Body, y: 10, width: 760, height: 460),
        };
    }

    static AdventureSlot Card(Node row)
    {
        var width = AdventureBanners.Width;
        var card = row.Group(height: AdventureBanners.Height).Named("Card");
        card.Tappable().OnTap<AdventureSlot>(slot => slot.OnClickItem());
        card.Picture("UI/banner_sky", 0, 0, width, AdventureBanners.Height);
        // Starts without a picture and lies over the sky, which remains as the backdrop.
        var banner = card.Picture(null, 0, 0, width, AdventureBanners.Height).Named("Banner");
        card.Picture("UI/fight_view", 0, 0, width + 12, AdventureBanners.Height + 12);
        card.Picture(Surface.Strip, -180, 74, 560, 150).Tinted(Theme.Ink, 0.6f);
        // Added after the banner but before the tries, ticket, rewards and help button, so the
        // shade darkens the picture and leaves those on top.
        var mask = card.Picture(null, 0, 0, width, AdventureBanners.Height).Named("Mask").Tinted(Theme.Ink, 0.8f);
        // Right of the tries line, which stays readable on a locked card.
        mask.Icon(Icons.Lock, x: 150, y: 26, size: 116);
        var tries = card.Group(-180, 36, 480, 60).Named("Tries");
        // Overlaps the tries group on the left of the card. Both go to the slot as separate nodes,
        // so a card can show whichever line suits its mode.
        var ticket = card.Group(-180, 30, 480, 80).Named("Ticket");
        var rewards = card.Picture(Surface.Strip, 230, -88, 380, 120).Tinted(Theme.Ink, 0.55f).Named("Rewards");
        card.RoundButton(Role.Go, Icons.Info, 356, 100, 80)
            .Named("btnHelp")
            .OnTap<AdventureSlot>(slot => slot.OnClickHelp());
        return new AdventureSlot
        {
            imgBg = banner,
            imgMask = mask,
            txtTitle = card.Label(Style.Title, -380, 104, 560).Left(),
            txtDesc = tries.Label(Style.Light, -200, 0, 480).Left(),
            enterCostSlot = ticket.ItemCell(-160, 0, 80),
            goMazeIcon = card.Icon("Icon/FuncUnlock_Maze", 0, 0, 10).Hidden().Node,
            mListReward =
            [
                .. Enumerable
                    .Range(0, MostRewards)
                    .Select(i => rewards.ItemCell((i - 1) * (RewardSize + 14), 0, RewardSize)),
            ],
            gotxtDesc1 = tries,
            gotxtDesc2 = ticket,
            txtDesc2Progress = ticket.Label(Style.Heading, -104, 0, 300).Left(),
        };
    }
}
