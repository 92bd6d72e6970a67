/*
 * Builds a popup with a grid of four columns, whose cells come from Candidate. Each cell carries
 * its own slot component, so a tap reaches the candidate it was made on.
 */
namespace Ashline.Art;

/// <summary>The candidates for the grand prize, the chosen one ringed in gold.</summary>
static class CardPrizeLayout
{
    [Template("Prefab/Form/FormCardTargetRewardSelect")]
    static Node Build() =>
        Kit.Popup(
            "str_card_prize_title",
            height: 640,
            panel =>
            {
                panel.Label("str_card_prize_hint", Style.Body, y: 240, width: 780);
                var shelf = panel.Panel(Surface.Inset, 0, -40, 820, 400);
                return new FormCardTargetRewardSelect { itemGrid = shelf.Cells(4, new Vector2(180, 260), Candidate) };
            }
        );

    static CardTargetRewardSelectSlot Candidate(Node cell)
    {
        // Made before the item so that it lies behind: 240 against 170 leaves 35 showing on each
        // side. Hidden until the slot is the chosen one.
        var ring = cell.Picture(Surface.Glow, 0, 20, 240, 240).Tinted(Theme.Gold, 0.8f).Hidden();
        var item = cell.ItemCell(0, 20, 170);
        // The whole cell chooses, as the button does; both call OnClickChoose.
        cell.Tappable(dips: false).OnTap<CardTargetRewardSelectSlot>(slot => slot.OnClickChoose());
        cell.Button(Role.Confirm, "str_card_prize_pick", 0, -100, 170, 84)
            .OnTap<CardTargetRewardSelectSlot>(slot => slot.OnClickChoose());
        return new CardTargetRewardSelectSlot { goSelectFlag = ring.Node, itemSlot = item };
    }
}
