/*
 * Builds two templates: the start form, with its progress bar and resource loader, and a separate
 * splash scene with a zooming logo. Build calls Picture first to paint the backdrop, then adds the
 * texts and the bar over it.
 */
namespace Ashline.Art;

/// <summary>The title picture under the logo, with ash on the wind and a progress bar at its foot.</summary>
static class StartLayout
{
    // From the back to the front. Those on the left are mirrored, to aim outwards.
    static readonly (string Hero, float X, float Y, float Size)[] Squad =
    [
        ("wren", -410, -440, 480),
        ("mabel", 410, -440, 480),
        ("brick", -235, -450, 560),
        ("juno", 245, -450, 560),
        ("rook", 0, -420, 680),
    ];

    [Template("Prefab/Form/FormStart")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            Picture(screen);
            screen.Picture("UI/logo", 0, 590, 960, 420).Named("Logo").Pulsing(0.008f);
            screen.Label("str_start_tagline", Style.Heading, y: 380);
            screen.Label("str_start_loading", Style.Hint, y: -740);
            // The bar and the text on it are handed to one SimpleProgress on the bar's own node,
            // and the form works through that.
            var bar = screen.Bar(Surface.GoldBar, 0, -810, 860, 56);
            return new FormStart
            {
                loadingProgress = bar.Node.Add(
                    new SimpleProgress { slider = bar, txtProgress = bar.Label(Style.Small, y: 2) }
                ),
                mResLoad = screen.Add<GameStartResLoad>(),
            };
        });

    [Template("Scene/3")]
    static Node Splash()
    {
        // The splash makes its own root canvas, as it is a scene and not a form on a given screen.
        var canvas = Canvas.CreateRoot();
        canvas.Picture().Named("MarquelBg");
        var logo = canvas.Icon("UI/logo").Named("MarquelLogo");
        canvas.Add(new LogoZoom { darkSp = logo.Sprite });
        return canvas;
    }

    static void Picture(Node screen)
    {
        screen.Panel("UI/title_sky").Named("Sky");
        // Array order is drawing order, so rook, listed last, stands in front. Only a negative x
        // is mirrored: wren at -410 gets a scale of -1, while rook at 0 keeps 1.
        foreach (var (hero, x, y, size) in Squad)
            screen.Icon($"Npc/standing_{hero}", x, y, size).Node.LocalScale = new Vector3(x < 0 ? -1 : 1, 1, 1);
        // Reaches up to -560, above the lowest parts of the heroes' pictures, and is added after
        // them to cover those.
        screen.Picture("UI/title_sandbags", y: -760, height: 400);
        var air = new Vector3(Screen.Width, Screen.Height, 0);
        screen.AddChild(
            Effect
                .Looping("Ash")
                .OnCanvas()
                .Weather(Fx.Dot, 50, 12, Theme.Lilac.WithAlpha(0.6f), air, new Vector3(-50, -70, 0))
                .Weather(Fx.Dot, 30, 14, FxColors.Gold, air, new Vector3(-60, 110, 0))
        );
    }
}
