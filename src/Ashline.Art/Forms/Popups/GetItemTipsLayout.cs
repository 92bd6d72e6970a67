/*
 * Puts the toast's nodes together and fills a FormGetItemTips with the grid, the canvas group and
 * the clear shield. The form's imgBg is that shield, tinted to alpha 0, and not the dark strip.
 */
namespace Ashline.Art;

/// <summary>The toast: a few rewards on a dark strip across the middle of the screen.</summary>
static class GetItemTipsLayout
{
    [Template("Prefab/Form/FormGetItemTips")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var shield = screen.Picture().Tinted(Theme.Ink, 0);
            var strip = screen.Picture(Surface.Strip, width: 1400).Tinted(Theme.Ink, 0.85f);
            var grid = screen.Cells(6, new Vector2(Theme.CellSize), Kit.ToastSlot);
            grid.slotMoveType = eSlotShowAnim.None;
            // The strip is given no height above: it follows the grid's, with 50 to spare.
            strip.Node.Add(new HeightFollower { Source = grid.Node, Extra = 50 });
            return new FormGetItemTips
            {
                canvasGroup = screen.Add<CanvasGroup>(),
                grid = grid,
                imgBg = shield,
            };
        });
}
