/*
 * Lays out a tabbed screen whose two pages share one area. CardBoard.Build fills the first,
 * TrackParts.Build the second, and the form gets both panels, the tabs and a mask.
 */
namespace Ashline.Art;

/// <summary>Two tabs: the card board and the reward track.</summary>
static class ActivityLayout
{
    [Template("Prefab/Form/FormActivity")]
    static Node Build() => Kit.FullScreen("str_activity_title", Layout);

    static FormActivity Layout(Node screen)
    {
        var tabs = screen.Tabs(686, 1010, "str_activity_tab_cards", "str_activity_tab_track");
        // Index 1 is the second tab, the track's, so the dot depends on the order of the titles
        // above.
        tabs.Node.Children.ToList()[1].RedDot(eRedDotType.Battlepass_Canget);
        var page = screen.Group(y: -134, width: 1040, height: 1500);
        var cards = page.Group().Named("PanelCard");
        var track = page.Group().Named("PanelBattlepass").Hidden();
        // The taps go to PanelBattlepass, which is added to the track node further down.
        var taps = new TrackParts.Taps<PanelBattlepass>(
            panel => panel.OnClickBuyBattlepass(),
            panel => panel.OnClickOpenAddExPointPanel(),
            panel => panel.OnClickHelp(),
            panel => panel.OnClickTip()
        );
        var (view, advert, _) = TrackParts.Build(track, taps);
        advert.SetActive(false);
        // Made last, to lie over tabs and pages; once shown, it takes taps and does nothing with
        // them.
        var mask = screen.Group().Named("Mask").Hidden();
        mask.Tappable(dips: false);
        return new FormActivity
        {
            tabGroup = tabs,
            panelCard = CardBoard.Build(cards),
            panelBattlepass = track.Add(new PanelBattlepass { view = view }),
            goMask = mask,
        };
    }
}
