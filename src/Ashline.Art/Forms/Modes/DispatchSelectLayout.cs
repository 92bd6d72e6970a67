/*
 * Builds the hero picker and binds its parts to a FormDispatchSelect. Build stacks the panel from
 * top to bottom: needs, seats, hero grid and send button. HeroCell is passed to the grid as the
 * builder of a cell, and it uses Flag twice for the two dark overlays that mark a hero. A tap on a
 * cell goes to its DispatchWarriorSelectSlot, and the send button goes to the form.
 */
namespace Ashline.Art;

/// <summary>The picker: what the errand asks, the seats of those heading out, and every hero who could go.</summary>
static class DispatchSelectLayout
{
    /// <summary>
    /// Four columns share the 820 wide panel, about 205 each, which leaves room for a card 186
    /// wide. A fifth column would give 164 and make the cards overlap.
    /// </summary>
    const int Columns = 4;

    [Template("Prefab/Form/FormDispatchSelect")]
    static Node Build() =>
        Kit.Popup(
            "str_dispatch_pick_title",
            height: 1380,
            panel =>
            {
                var needs = panel.Panel(Surface.Inset, 0, 580, 820, 150).Named("Needs");
                needs.Icon(Icons.Power, -250, 28, 64);
                var hero = needs.Icon(null, 110, 28, 64);
                panel.Section("str_dispatch_chosen", y: 465);
                // Holds five seats of 140, or 700 in all, inside its 820.
                var seats = panel.Group(0, 365, 820, 150);
                panel.Section("str_dispatch_heroes", y: 262);
                var heroes = panel.Panel(Surface.Inset, 0, -150, 820, 760).Named("Heroes");
                var send = panel
                    .Button(Role.Confirm, "str_dispatch_go", 0, -640)
                    .Named("btnSend")
                    .OnTap<FormDispatchSelect>(form => form.OnClickDispatch());
                // The lock cover is made on the send button itself and handed over as goMask, so
                // the form can bar the button without touching its tap.
                return new FormDispatchSelect
                {
                    warriorSelectGrid = heroes.Grid(Columns, 250, HeroCell),
                    seletedGrid = seats.Cells(5, new Vector2(140), Kit.HeroSlot),
                    txtRequire = needs.Label(Style.Note, 0, -36, 780),
                    txtZhanli = needs.Label(Style.Name, -200, 28, 200).Left(),
                    txtNeedNum = needs.Label(Style.Name, 160, 28, 120).Left(),
                    ImgIcon = hero,
                    goMask = send.Node.Cover(Icons.Lock),
                };
            }
        );

    /// <summary>
    /// Builds a cell in layers, from the back: the empty well, the card, the chosen frame, the tap
    /// area, then the two flags, which the initializer adds last.
    /// </summary>
    static DispatchWarriorSelectSlot HeroCell(Node cell)
    {
        // The well is a sibling of the card, not its child, so it can still be seen when the
        // card's group is hidden.
        var empty = cell.Picture(Surface.Well, 0, 0, 180, 236).Named("Empty");
        var card = cell.Group(0, 0, 186, 240).Named("Hero");
        // HeroCard draws into the group and returns the slot, which is then attached to that same
        // group.
        var own = card.Add(Kit.HeroCard(card));
        // At 206 by 262 the frame stands 10 or more units outside the 186 by 240 card on each
        // side. The check mark is its child and appears with it.
        var chosen = card.Picture("UI/select", 0, 0, 206, 262).Named("Chosen").Hidden();
        chosen.Icon(Icons.Check, 62, 88, 70);

        // Above the card, whose own tap would look for a grid of cards.
        card.Group(0, 0, 186, 240)
            .Named("Pick")
            .Tappable()
            .OnTap<DispatchWarriorSelectSlot>(slot => slot.OnClickItem());
        return new DispatchWarriorSelectSlot
        {
            goIsDispatchingFlag = Flag(card, "str_dispatch_busy", Surface.BlueBadge),
            goSelectFlag = chosen.Node,
            goNotRequireFlag = Flag(card, "str_dispatch_weak", Surface.RedBadge),
            ownSlot = own,
            goImgWarrior = card,
            goMask = empty.Node,
        };
    }

    /// <summary>
    /// Veils the card with a half-clear dark sheet and puts a worded badge on it. It starts hidden,
    /// and the string key also names the node, so two flags on one card need different keys.
    /// </summary>
    static Node Flag(Node card, string key, string badge)
    {
        var flag = card.Group().Named(key).Hidden();
        flag.Picture(Surface.Rounded, 0, 0, 180, 236).Tinted(Theme.Ink, 0.5f);
        flag.Badge(key, 0, 0, 170, badge);
        return flag;
    }
}
