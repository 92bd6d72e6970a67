/*
 * Builds the popup that sells the pass. Prize makes one shelf place at a time and returns its
 * icon, count and animation, which the layout then splits into three lists for the form. The lists
 * run in the same order, so one index means the same prize in each.
 */
namespace Ashline.Art;

/// <summary>The pass on a golden showcase: six prizes swaying on their shelves, the list of what it holds, the price.</summary>
static class BuyBattlepassLayout
{
    const int Prizes = 6;

    [Template("Prefab/Form/FormBuyBattlepass")]
    static Node Build() =>
        Kit.Popup(
            "str_track_pass_title",
            height: 1180,
            panel =>
            {
                panel.Add<FollowsLanguage>();
                // The close button belongs to the popup's frame, so the search starts from the
                // panel's parent. A button under another name would fail here, while the template
                // is being built.
                panel
                    .Parent!.FindDeep("btnClose")!
                    .Get<Button>()!
                    .OnTap<FormBuyBattlepass>(form => form.OnClickCloseBtn());
                var show = panel.Picture("UI/pass_showcase", 0, 300, 840, 520).Named("Showcase");
                var shelf = show.Group(0, -20, 720, 440).Named("Prizes");
                // ToList builds the cells once. Left as a lazy query, each later pass over it
                // would add another set of prizes to the shelf.
                var cells = Enumerable.Range(0, Prizes).Select(i => Prize(shelf, i)).ToList();
                panel.Section("str_track_pass_holds", y: -20);
                var details = panel.Label(Style.Body, 0, -170, 780, 220).With(text => text.Alignment = Alignment.Top);
                var buy = panel
                    .Button(Role.Pay, "str_track_buy_pass", 0, -440, 440, 150)
                    .Named("btnBuyPass")
                    .Pulsing(0.02f)
                    .OnTap<FormBuyBattlepass>(form => form.OnClickBuyBattlepass());
                return new FormBuyBattlepass
                {
                    txtPrice = buy.Price(Icons.Crown),
                    txtDetails = details,
                    ImgBattlepassIcon = cells.ConvertAll(cell => cell.Icon),
                    txtBattlepassCount = cells.ConvertAll(cell => cell.Count),
                    anims = cells.ConvertAll(cell => cell.Sway),
                };
            }
        );

    /// <summary>
    /// Places the cell by index in rows of three: index 4 gives x = -240 + 1 * 240 = 0 and y = 110
    /// - 1 * 220 = -110, the middle of the lower row.
    /// </summary>
    static (Image Icon, Text Count, ClipPlayer Sway) Prize(Node shelf, int index)
    {
        var cell = shelf.Group(-240 + index % 3 * 240, 110 - index / 3 * 220, 230, 210).Named($"Prize{index}");
        cell.Picture(Surface.Glow, 0, 10, 220, 220).Tinted(Theme.Gold, 0.45f);
        var sway = cell.Group(0, 10, 150, 150).Named("Sway");
        var icon = sway.Icon(size: 130);
        // The player sits on the node that holds only the icon, so the glow and the count keep
        // still. The clip ends on the scale it starts with, 1, and so loops without a jump.
        var player = sway.Add(
            new ClipPlayer
            {
                Clips =
                [
                    new AnimationClip("Sway", 8, loops: true).Scale("", (0, 1), (2, 1.08f), (4, 1), (6, 0.94f), (8, 1)),
                ],
                PlaysOnEnable = true,
            }
        );
        return (icon, cell.Label(Style.Light, 0, -86, 200), player);
    }
}
