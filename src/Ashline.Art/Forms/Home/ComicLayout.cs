namespace Ashline.Art;

/// <summary>The comic player: panels come in one by one over the dark, and a tap anywhere goes on after the last.</summary>
static class ComicLayout
{
    [Template("Prefab/Form/FormComic")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            screen.Panel(Surface.White).Named("Dark").Get<Image>()!.Color = Theme.Ink;
            var fade = screen.Add<CanvasGroup>();
            var panels = screen.Group().Named("ComicRoot");
            var slot = screen.Picture(null, width: 960, height: 400).Named("ComicSlot").Hidden();
            var goOn = screen.Picture().Named("btnComicGoOn").Tinted(Theme.Ink, 0);
            goOn.Tappable(dips: false).OnTap<FormComic>(form => form.OnClickGoOn());
            goOn.Label("str_click_any_2_continue", Style.Hint, 0, -880, 900).Node.Pulsing(0.05f);
            return new FormComic
            {
                goComicSlotPrefab = slot.Node,
                transComicRoot = panels,
                canvasGroup = fade,
                goTapToGoOn = goOn.Node,
            };
        });
}
