/*
 * Builds the popup for seating heroes in a building. Layout stacks a row of seats, a line for the
 * total bonus and a four-column grid, then returns the FormNpcAppoint that holds them. The grid is
 * given Candidate as its cell builder, and each cell's tap goes to its own NpcAppointSlot.
 */
namespace Ashline.Art;

/// <summary>The building's seats over the heroes who may take one, each with what it would add.</summary>
static class NpcAppointLayout
{
    const float CardWidth = 190;
    const float CardHeight = 250;

    [Template("Prefab/Form/FormNpcAppoint")]
    static Node Build() => Kit.Popup("str_npcappoint_title", height: 1240, Layout);

    static FormNpcAppoint Layout(Node panel)
    {
        var seats = BuildingSeats.Row(panel, 470, eGridNpcOfForm.FormNpcAppoint);
        var total = panel.StatRow("Icon/FuncUnlock_Warrior", "str_npcappoint_bonus", y: 300, width: 800);
        panel.Label("str_npcappoint_hint", Style.Note, y: 210, width: 800);
        var heroes = panel.Panel(Surface.Inset, y: -210, width: 820, height: 800).Named("Heroes");
        var grid = heroes.Grid(4, CardHeight, Candidate);
        grid.slotMoveType = eSlotShowAnim.Scale;
        return new FormNpcAppoint
        {
            mListNpc = seats,
            mTxtNpcTotalRate = total,
            mAppointNpcGrid = grid,
        };
    }

    static NpcAppointSlot Candidate(Node cell)
    {
        var card = cell.Panel(Surface.Card).Named("Card");
        card.Tappable().OnTap<NpcAppointSlot>(slot => slot.OnClickItem());
        var size = CardWidth - 30;
        // Places the portrait 12 below the card's top edge. With a height of 250 and a size of
        // 160, top is 45 - 12 = 33, so the portrait ends at 33 + 80 = 113 while the card ends at
        // 125.
        var top = (CardHeight - size) / 2 - 12;
        var face = card.HeroCell(y: top, size: size);
        var working = card.Badge(
            "str_npcappoint_working",
            y: top - size / 2 + 20,
            width: 150,
            surface: Surface.BlueBadge
        );
        // Sits on the portrait's upper right corner, at x 80 - 12 = 68 and y 33 + 80 - 12 = 101.
        var here = card.Icon(Role.Close.RoundFace, size / 2 - 12, top + size / 2 - 12, 58);
        here.Icon(Icons.Minus, y: 2, size: 34);
        return new NpcAppointSlot
        {
            warriorSlot = face,
            mOnAppointFlag = working.Holder(),
            mUnAppoint = here.Node,
            mTxtIncomeEffect = card.Label(Style.Good with { Size = 34 }, y: -CardHeight / 2 + 34, width: size),
        };
    }
}
