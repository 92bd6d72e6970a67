/*
 * Builds the screen shown when a maze is finished and hands it to a FormMazeEnd. Layout works from
 * back to front: rays, crest, ribbon, sparkles, prize box, button, confetti. It all hangs from one
 * panel, which the form also receives for its opening animation. A tap outside does not close it,
 * so the button is the way out.
 */
namespace Ashline.Art;

/// <summary>The end of a maze: a crest in rays, the prize in a row that scrolls, and the way home.</summary>
static class MazeEndLayout
{
    const float CrestY = 430;
    const float Cell = 170;

    [Template("Prefab/Form/FormMazeEnd")]
    static Node Build() => Kit.Notice(Layout, tapCloses: false);

    static FormMazeEnd Layout(Node screen)
    {
        var panel = screen.Group().Named("Panel");
        panel.Rays(y: CrestY, size: 1150);
        var crest = panel.Picture("UI/fight_victory", 0, CrestY, 780, 520).Named("Crest").PoppingIn();
        // Hung from the crest's height, at 430 - 300 = 130. The scale is put on the ribbon's
        // holder, so ribbon and title grow together.
        panel.Ribbon("str_maze_end_title", CrestY - 300, width: 660).Holder().Scaled(1.3f).PoppingIn();
        panel.AddChild(Effect.Looping("Sparkles").OnCanvas().At(0, CrestY).Sparkles(10, 400, Theme.Cream, 80));
        var box = panel.Panel(Surface.Frame, 0, -180, 940, 400).Named("Prize");
        box.Section("str_rewards", y: 116, onPaper: false);
        // About five cells of 170 fit in the 840 width (4.9), and a longer prize has to be
        // scrolled.
        var shelf = box.Panel(Surface.Well, 0, -40, 840, 220).Shelf(Cell, Kit.ItemSlot);
        panel
            .Button(Role.Confirm, "str_maze_end_home", y: -520, width: 420)
            .Named("btnClose")
            .OnTap<FormMazeEnd>(form => form.OnClickClose());
        // One effect fires from two places: At sets the spot for the Confetti call that follows
        // it, so the order of the chain matters.
        panel.AddChild(
            Effect.Once("Confetti", 2.5f).OnCanvas().At(-380, 250).Confetti(40, 560).At(380, 250).Confetti(40, 560)
        );
        // The shelf is handed over with its scroll view, which must exist by now, as the
        // null-forgiving mark takes for granted.
        var form = new FormMazeEnd
        {
            mSucItemGrid = shelf,
            scrollRect = shelf.scrollRect!,
            imgVictory = crest,
        };
        (form.animType, form.goPanelBg) = (eFormOpenAnim.Scale, panel);
        return form;
    }
}
