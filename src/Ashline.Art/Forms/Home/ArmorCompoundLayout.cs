/*
 * Builds the armour tab and returns the FormArmorEnhance that runs it. Layout sets out the forge,
 * with the cost on the left, the result on the right and the stepper and buttons below, then the
 * tabs and the grid of pieces. Stepper wires its buttons and returns just the count's text. Cell
 * is given to the grid as the builder of a cell. Tabs, red dots and ghost outlines all follow the
 * order of ArmorPlace.All.
 */
namespace Ashline.Art;

/// <summary>The armour tab: three pieces on the forge become one of the next tier, above a grid of what can be made.</summary>
static class ArmorCompoundLayout
{
    const float ForgeY = 470;
    const float CellSize = 170;

    [Template("Prefab/Form/FormArmorEnhance")]
    static Node Build() => Kit.Bare(Layout);

    static FormArmorEnhance Layout(Node screen)
    {
        screen.Background();
        screen.Add<FollowsLanguage>();
        var forge = screen.Panel(Surface.Frame, 0, ForgeY, 1060, 640).Named("Forge");
        forge.Picture("UI/armor_forge", 0, 130, 290, 230);
        var cost = forge.ItemCell(-330, 150, CellSize);
        forge.Label("str_armor_cost_pieces", Style.Hint, -330, 36, 300);
        forge.Icon(Icons.ArrowRight, 0, 120, 110).Pulsing(0.05f);
        var target = forge.ItemCell(330, 150, CellSize);
        // A short pop of the result's cell: its child named Frame goes from 1.5 to 0.9 and settles
        // at 1, the size it rests at. Unlike the guide's tap, the clip does not loop or ask to
        // play on enable, so something has to start it.
        target.Node.Add(
            new ClipPlayer
            {
                Clips =
                [
                    new AnimationClip("Made", 0.45f).Scale(
                        "Frame",
                        (0, 1.5f, 1.5f, 1),
                        (0.2f, 0.9f, 0.9f, 1),
                        (0.45f, 1, 1, 1)
                    ),
                ],
            }
        );
        // Placed at (330, 150) in the forge, the centre of the target cell, so the burst covers
        // the finished piece. Move both together.
        var effect = forge.AddChild(
            Effect
                .Once("Forged", 1.5f)
                .OnCanvas()
                .At(330, 150)
                .Flash(360, FxColors.Hot)
                .Sparks(26, 260, FxColors.Fire)
                .Ring(320, FxColors.Gold)
        );
        var name = forge.Label(Style.Light, 330, 36, 360);
        var stat = ArmorListLayout.Stat(forge.Group(316, -26, 330, 52));
        var count = Stepper(forge);
        var onekey = forge
            .Button(Role.Go, "str_armor_compound_all", -250, -240, 400, 130)
            .Named("btnOnekeyCompound")
            .OnTap<FormArmorEnhance>(form => form.OnClickOnekeyCompound());
        var compound = forge
            .Button(Role.Pay, "str_armor_compound", 250, -240, 400, 150)
            .Named("btnCompound")
            .OnTap<FormArmorEnhance>(form => form.OnCompoundClick());
        var tabs = screen.Tabs(80, 1040, [.. ArmorPlace.All.Select(place => place.Key)]);
        // Pairs tabs and places by position, which holds because the tabs were just made from the
        // same list. Zip stops at the shorter side without an error, so an extra child would
        // simply get no dot.
        foreach (var (tab, place) in tabs.Node.Children.Zip(ArmorPlace.All))
            tab.RedDot(place.Makeable);
        var well = screen.Panel(Surface.Well, 0, -355, 1060, 760).Named("Pieces");
        return new FormArmorEnhance
        {
            selectGrid = well.Grid(5, 0, Cell).Named("SelectGrid"),
            tabGroup = tabs,
            clrGoldEnough = Theme.Cream,
            clrGoldNotEnough = Theme.Red,
            targetArmorSlot = target,
            costArmorSlot = cost,
            txtTargetName = name,
            targetProp = stat,
            txtTargetCount = count,
            txtGoldCount = compound.Price(Icons.Gold),
            btnCompound = compound,
            btnOnekeyCompound = onekey,
            goCompEffPrefab = effect,
        };
    }

    /// <summary>
    /// The buttons mirror each other at 140 and 300 from the middle. They change nothing themselves
    /// but call the form, which holds the returned text.
    /// </summary>
    static Text Stepper(Node forge)
    {
        var row = forge.Group(0, -110, 760, 100).Named("Stepper");
        row.SmallButton(Role.Plain, "str_armor_min", -300, 0)
            .Named("btnMin")
            .OnTap<FormArmorEnhance>(form => form.OnMinClick());
        row.RoundButton(Role.Go, Icons.Minus, -140, 0, 90)
            .Named("btnMinus")
            .OnTap<FormArmorEnhance>(form => form.OnMinusClick());
        var count = row.Picture("UI/field", 0, 0, 150, 84).Label(Style.Heading, y: 2, width: 130);
        row.RoundButton(Role.Go, Icons.Plus, 140, 0, 90)
            .Named("btnAdd")
            .OnTap<FormArmorEnhance>(form => form.OnAddClick());
        row.SmallButton(Role.Plain, "str_armor_max", 300, 0)
            .Named("btnMax")
            .OnTap<FormArmorEnhance>(form => form.OnMaxClick());
        return count;
    }

    /// <summary>
    /// Makes both states of a cell, Empty and Real, and leaves it to the slot to show one. The
    /// selection hangs on the cell itself, so it can mark either state.
    /// </summary>
    static ArmorEnhanceSelectSlot Cell(Node cell)
    {
        // The ghosts start hidden and stand in the order of ArmorPlace.All, one for every place.
        // Their size is 0.7 of the cell's width, so a cell 100 wide gets ghosts of 70; the cell
        // must have its size before this runs.
        var fake = cell.Picture(Surface.Well).Named("Empty");
        // A grey ghost of the piece the tab shows, so an empty cell reads as room for one more of them.
        List<Node> outlines =
        [
            .. ArmorPlace.All.Select(place =>
                fake.Icon(place.Icon, size: cell.Rect.Size.X * 0.7f)
                    .Tinted(Theme.Lilac, 0.3f)
                    .With(ghost => ghost.Material = GraphicMaterial.Grey)
                    .Hidden()
                    .Node
            ),
        ];
        // Empty and filled cells report to the same handler, so the slot has to tell the two
        // apart.
        fake.Node.Tappable().OnTap<ArmorEnhanceSelectSlot>(slot => slot.OnClickItem());
        var real = cell.Group().Named("Real");
        var item = Kit.ItemSlot(real);
        real.Add(item);
        // Relies on ItemSlot having set btnClick, since the exclamation mark only silences the
        // compiler.
        item.btnClick!.OnTap<ArmorEnhanceSelectSlot>(slot => slot.OnClickItem());
        var mask = real.Cover();
        var selected = cell.Selection();
        // The dot here watches every place, as one cell serves all the tabs, whereas a tab's dot
        // watches its own place alone.
        return new ArmorEnhanceSelectSlot
        {
            goSelected = selected,
            redDotItem = real.RedDot([.. ArmorPlace.All.Select(place => place.Makeable)]),
            goMask = mask,
            itemSlot = item,
            goReal = real,
            goFake = fake.Node,
            goFakeOutlines = outlines,
        };
    }
}
