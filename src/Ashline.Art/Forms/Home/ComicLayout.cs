namespace Ashline.Art;

/// <summary>The comic player: panels come in one by one over the dark. Nothing on it takes a tap.</summary>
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
            return new FormComic
            {
                goComicSlotPrefab = slot.Node,
                transComicRoot = panels,
                canvasGroup = fade,
            };
        });
}
