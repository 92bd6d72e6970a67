namespace Ashline.Art;

/// <summary>The title picture under the logo, with ash on the wind and a progress bar at its foot.</summary>
static class StartLayout
{
    [Template("Prefab/Form/FormStart")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            screen.Panel("UI/title_sky").Named("Sky");
            screen.Picture("UI/logo", 0, 590, 960, 420).Named("Logo").Pulsing(0.008f);
            screen.Label("str_start_tagline", Style.Heading, y: 380);
            screen.Label("str_start_loading", Style.Hint, y: -740);
            var bar = screen.Bar(Surface.GoldBar, 0, -810, 860, 56);
            return new FormStart
            {
                loadingProgress = bar.Node.Add(
                    new SimpleProgress { slider = bar, txtProgress = bar.Label(Style.Small, y: 2) }
                ),
                mResLoad = screen.Add<GameStartResLoad>(),
            };
        });
}
