/*
 * Builds the notice for a newly unlocked research line. Stage holds the rays, title, medallion,
 * icon and name, and goes to FormTechUnlock as transBg.
 */
namespace Ashline.Art;

/// <summary>A research line's icon held up in a blaze of light, with its name on a band.</summary>
static class TechUnlockLayout
{
    [Template("Prefab/Form/FormTechUnlock")]
    static Node Build() =>
        Kit.Notice(screen =>
        {
            screen.Add<FollowsLanguage>();
            // Closes the form without a handler on FormTechUnlock.
            screen.Group(y: -720, height: 200).Named("btnClose").Tappable(dips: false).Closes().TapToClose(y: 0);
            var stage = screen.Group().Named("Stage");
            stage.Rays(y: 60, size: 1200).Tinted(FxColors.Ice);
            stage.Ribbon("str_techunlock_title", y: 480, width: 820);
            stage.Picture("UI/medallion", 0, 60, 560, 560);
            // The sparkles and the confetti are children of the screen, not of Stage, so moving or
            // scaling transBg leaves them where they are.
            screen.AddChild(Effect.Looping("Sparkles").OnCanvas().At(0, 60).Sparkles(14, 400, FxColors.Ice));
            screen.AddChild(Effect.Once("Confetti", 2.5f).OnCanvas().At(0, 420).Confetti(60, 500));
            return new FormTechUnlock
            {
                transBg = stage,
                imgIcon = stage.Icon(y: 70, size: 300),
                txtName = stage.Picture("UI/reward_band", y: -330, height: 150).Label(Style.Banner, y: 4, width: 900),
            };
        });
}
