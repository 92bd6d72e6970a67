/*
 * Builds the hero tab and returns the FormWarrior that drives it. Layout makes the squad panel,
 * the row of controls and the scrolling list, then fills the list with two grids of equal columns
 * and cell size, a dividing line and a notice for an empty bench. BenchCard makes the draggable
 * cards both for the bench and for the seats, so a change to it reaches both. The grids need the
 * scroll view, so List has to run before they are made and linked to it.
 */
namespace Ashline.Art;

/// <summary>The hero tab: five seats of the line-up above one scrolling list of the bench and the heroes still to find.</summary>
static class HeroesLayout
{
    const int Seats = GameDataMgr.MaxWarriorInFighting;
    const float SeatWidth = 192;
    /// <summary>
    /// The pitch is 14 more than the width, which is the gap between seats. Five seats take 5 * 206
    /// = 1030, just inside the squad panel of 1060.
    /// </summary>
    const float SeatPitch = 206;
    const float ListTop = 250;
    const float ListBottom = -770;
    const int Columns = 4;
    const float CardWidth = 236;

    [Template("Prefab/Form/FormWarrior")]
    static Node Build() => Kit.Bare(Layout);

    static FormWarrior Layout(Node screen)
    {
        screen.Background();
        screen.Add<FollowsLanguage>();
        var squad = screen.Panel(Surface.Frame, 0, 560, 1060, 480).Named("Squad");
        squad.Picture("UI/squad_banner", 0, 150, 1000, 120);
        squad.Label("str_hero_lineup", Style.Heading, -470, 158, 420).Left();
        var seats = squad.Group(y: -40, width: Seats * SeatPitch, height: SeatWidth + 66).Named("Seats");
        var controls = screen.Group(y: 320, width: 1040, height: 110).Named("Controls");
        var (list, content, scroll) = List(screen);
        // The bench is built with BenchCard, and the cast of its template below relies on that.
        // BenchCard knows nothing of the scroll view, so the template's drag trigger is given it
        // afterwards.
        var bench = content.Block(Columns, new Vector2(CardWidth, CardWidth + Kit.HeroCardFoot), BenchCard);
        var line = content.Group(width: Columns * (CardWidth + Theme.Gap), height: 96).TopLeft().Named("Line");
        line.Section("str_hero_to_find", onPaper: false);
        var missing = content.Block(Columns, new Vector2(CardWidth, CardWidth + Kit.HeroCardFoot), Kit.HeroCard);
        // Half the width left over centres the bench: a content 40 wider than the grid gives a
        // margin of 20. The second grid has the same columns and cells, so the same margin fits.
        // Both are left at height 0 here, and the form receives the content, the line and the
        // grids.
        var margin = (content.Rect.Width - bench.Node.Rect.Width) / 2;
        foreach (var grid in (UIItemGrid[])[bench, missing])
        {
            grid.scrollRect = scroll;
            grid.Node.LocalPosition = new Vector3(margin, 0, 0);
        }
        ((WarriorOwnSlot)bench.m_template!).dragTrigger!.scroll = scroll;

        var sort = controls
            .Button(Role.Plain, null, -360, 0, 300, 104)
            .Named("btnSort")
            .OnTap<FormWarrior>(form => form.OnClickChangeSortType());
        sort.Icon("Icon/sort", -110, 8, 64);
        // The two arrange buttons share one place, one size and one handler, so they cover each
        // other whenever both are active. The drag hint likewise lies across the heading and the
        // total power of the squad.
        return new FormWarrior
        {
            mOwnGrid = bench.Named("OwnGrid"),
            mNotOwnGrid = missing.Named("NotOwnGrid"),
            rectContent = content,
            rectLine = line,
            goEmptyBench = EmptyBench(content),
            txtDescOwned = controls.Label(Style.Light, -190, 0, 330).Left(),
            txtTotalFighting = squad.Amount(Icons.Power, Style.Gold, 300, 158),
            txtCurSortType = sort.Label(Style.Light, 36, 8, 200),
            btnSort = sort,
            listOnbattleSlot = [.. Enumerable.Range(0, Seats).Select(index => Seat(seats, index))],
            btnOnBattle = controls
                .Button(Role.Go, "str_hero_arrange", 330, 0, 340, 104)
                .Named("btnOnBattle")
                .OnTap<FormWarrior>(form => form.OnClickDoOnBattle()),
            btnOnBattle_Confirm = controls
                .Button(Role.Confirm, "str_hero_arrange_done", 330, 0, 340, 104)
                .Named("btnOnBattleConfirm")
                .OnTap<FormWarrior>(form => form.OnClickDoOnBattle()),
            goDragHint = squad
                .Picture(Surface.CardDark, 0, 154, 1000, 96)
                .With(plate => plate.Label("str_hero_drag_hint", Style.Light, width: 940))
                .Node,
        };
    }

    static (Node Panel, Node Content, ScrollView Scroll) List(Node screen)
    {
        // Middle and height follow from the two edges: (250 - 770) / 2 = -260 and 250 + 770 =
        // 1020. Move an edge and the panel follows.
        var panel = screen.Panel(Surface.Well, 0, (ListTop + ListBottom) / 2, 1060, ListTop - ListBottom).Named("List");
        var scroll = panel.Scroller();
        return (panel, scroll.Content, scroll);
    }

    static Node EmptyBench(Node content)
    {
        var empty = content.Group(width: Columns * (CardWidth + Theme.Gap), height: 220).TopLeft().Named("EmptyBench");
        empty.Icon("UI/hero_outline", y: 30, size: 120).Tinted(Theme.Lilac, 0.5f);
        empty.Label("str_hero_bench_empty", Style.Hint, y: -64, width: 900);
        return empty;
    }

    // The card follows the finger by moving its slot; the shake and the lift belong to the card's face.
    static WarriorOwnSlot BenchCard(Node cell)
    {
        var slot = Kit.HeroCard(cell);
        // Needs the child named Card that Kit.HeroCard makes, and a cell that already has a
        // parent, since that parent is what gets dragged. In a seat the cell is Body, so Holder
        // moves.
        slot.dragTrigger = cell.Find("Card")!.Add(new LongPressDrag { transDragTarget = cell.Parent! });
        return slot;
    }

    static WarriorOnBattleSlot Seat(Node seats, int index)
    {
        // Centres the row on its group: five seats stand at -412, -206, 0, 206 and 412. The
        // division by 2f keeps an even count centred too; four would start at -309.
        var seat = seats.Group((index - (Seats - 1) / 2f) * SeatPitch, 0, SeatWidth).Named($"Seat{index}");
        seat.EmptySeat();
        // The empty seat's picture stays outside Holder, so it remains in place while a card is
        // dragged away.
        var holder = seat.Group().Named("Holder");
        var body = holder.Group().Named("Body");
        var card = holder.Add(BenchCard(body));
        body.Find("Card")!.Get<Button>()!.OnTap<FormWarrior>(form => form.OnOwnGridSelect(card));
        return seat.Add(new WarriorOnBattleSlot { ownSlot = card });
    }
}
