/*
 * Builds two notice forms from one backdrop. Each template first calls Stage, which adds the close
 * area, the rays, the ribbon and the effects to the screen, then puts its own picture on the node
 * that Stage returns. That same node goes to the form as transBg.
 */
namespace Ashline.Art;

/// <summary>The two notices that hold up one picture in a blaze of light: a new feature, and a privilege gained.</summary>
static class NoticeLayouts
{
    [Template("Prefab/Form/FormFuncUnlock")]
    static Node FeatureUnlock() =>
        Kit.Notice(screen =>
        {
            screen.Add<FollowsLanguage>();
            var stage = Stage(screen, "str_funcunlock_title");
            stage.Picture("UI/medallion", 0, 60, 560, 560);
            return new FormFuncUnlock
            {
                transBg = stage,
                imgIcon = stage.Icon(y: 70, size: 290),
                txtName = stage.Picture("UI/reward_band", y: -330, height: 150).Label(Style.Banner, y: 4, width: 900),
            };
        });

    [Template("Prefab/Form/FormGetTip")]
    static Node SinglePicture() =>
        Kit.Notice(screen =>
        {
            var stage = Stage(screen, "str_gettip_title");
            return new FormGetTip { transBg = stage, imgIcon = stage.Icon(y: 40, size: 600) };
        });

    /// <summary>
    /// Returns the group that holds the rays and the ribbon. The close area and the two effects
    /// hang from the screen beside it, so transBg does not contain them.
    /// </summary>
    static Node Stage(Node screen, string titleKey)
    {
        screen.Group(y: -720, height: 200).Named("btnClose").Tappable(dips: false).Closes().TapToClose(y: 0);
        var stage = screen.Group().Named("Stage");
        stage.Rays(y: 60, size: 1200);
        stage.Ribbon(titleKey, y: 480, width: 820);
        screen.AddChild(Effect.Looping("Sparkles").OnCanvas().At(0, 60).Sparkles(14, 400, FxColors.Gold));
        screen.AddChild(Effect.Once("Confetti", 2.5f).OnCanvas().At(0, 420).Confetti(60, 500));
        return stage;
    }
}
