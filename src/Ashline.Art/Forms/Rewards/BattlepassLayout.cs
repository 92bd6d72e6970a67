namespace Ashline.Art;

/// <summary>The reward track on a screen of its own.</summary>
static class BattlepassLayout
{
    [Template("Prefab/Form/FormBattlepass")]
    static Node Build() => Kit.FullScreen("str_track_title", Layout);

    static FormBattlepass Layout(Node screen)
    {
        // From just under the header to the foot of the screen, so the ladder shows as many levels as fit.
        var area = screen.Group(y: -85, width: 1040, height: 1750);
        var taps = new TrackParts.Taps<FormBattlepass>(
            form => form.OnClickBuyBattlepass(),
            form => form.OnClickOpenAddExPointPanel(),
            form => form.OnClickHelp(),
            form => form.OnClickTip()
        );
        var (view, advert, glow) = TrackParts.Build(area, taps);
        advert.Get<Button>()!.OnTap<FormBattlepass>(form => form.OnAdsTipClick());
        return new FormBattlepass
        {
            view = view,
            goEff = glow,
            goAdsTip = advert,
        };
    }
}
