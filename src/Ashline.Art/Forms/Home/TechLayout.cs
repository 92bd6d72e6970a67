/*
 * Builds the research popup: the chosen line's details above six cards, one per line. Layout gets
 * the upgrade button from LevelUpButton, the note bar from CardBar and each card from Line, then
 * gathers them in FormTech. CardBar and Line both draw their bar through Notes, so a change there
 * shows in the chosen card and in all the rows. A tap on a card goes to its TechSlot, a tap on the
 * button to the form.
 */
namespace Ashline.Art;

/// <summary>The chosen research line with its price and button, over a card for each of the six lines.</summary>
static class TechLayout
{
    const float RowHeight = 150;
    /// <summary>
    /// Leaves a gap of 12 between cards that are 150 high, so raise it along with RowHeight.
    /// </summary>
    const float RowPitch = 162;
    const float FirstRowY = 200;
    const float Width = 800;

    [Template("Prefab/Form/FormTech")]
    static Node Build() => Kit.Popup("str_tech_title", height: 1420, Layout);

    static FormTech Layout(Node panel)
    {
        panel.Add<FollowsLanguage>();
        var chosen = panel.Panel(Surface.CardDark, y: 490, width: Width, height: 400).Named("Chosen");
        var icon = chosen.Icon(x: -300, y: 60, size: 170);
        var (button, face, mark) = LevelUpButton(chosen);
        var (bar, cards, glow, note) = CardBar(chosen, -40, -10, 300);
        // Rows step down from y 200 to 200 - 5 * 162 = -610. ToList builds them at once and only
        // once, and gives the form its slots in the order Tech1 to Tech6.
        var slots = Enumerable.Range(0, 6).Select(i => Line(panel, FirstRowY - i * RowPitch, i)).ToList();
        var effect = Effect
            .Once("ResearchUp", 1)
            .OnCanvas()
            .Glow(300, FxColors.Ice, 0.5f)
            .Sparks(20, 200, FxColors.Ice);
        panel.AddChild(effect);
        return new FormTech
        {
            imgSelectIcon = icon,
            txtSelectName = chosen.Label(Style.Heading, -190, 160, 420).Left(),
            txtSelectLvl = chosen.Badge(null, 300, 160, 150, Surface.BlueBadge),
            txtSelectCurDesc = chosen.Label(Style.Light, -190, 76, 560, 110).Left(),
            sliderSelectCardCost = bar,
            imgSelectCardIcon = note,
            txtSelectCardCost = cards,
            goSliderEff = glow,
            txtSelectGoldCost = chosen.Amount(Icons.Gold, Style.Gold, 250, -10),
            goLvlupBtn = button.Node,
            imgLvlupBtnBg = button.Node.Get<Image>()!,
            imgLvlupBtn = face,
            goLockedFlag = mark,
            clrGoldEngough = Theme.Gold,
            clrGoldNotEnough = Theme.Red,
            listTechSlots = slots,
            goLvlupEff = effect,
        };
    }

    static (Button Button, Image Face, Node Locked) LevelUpButton(Node chosen)
    {
        var button = chosen
            .Button(Role.Confirm, "str_tech_upgrade", 60, -120, 420, 116)
            .Named("btnLvlup")
            .OnTap<FormTech>(form => form.OnClickLvlup());
        var face = button.Icon(Icons.ArrowUp, -140, 8, 64);
        // Covers the same place as the button, at 60, -120, and is returned separately so that the
        // locked message can take the button's place.
        var locked = chosen.Group(60, -120, 520, 116).Named("Locked");
        locked.Icon(Icons.Lock, -220, 0, 64);
        locked.Label("str_tech_locked", Style.Small, 30, 0, 430, 110);
        return (button, face, locked);
    }

    /// <summary>A bar of notes held against notes needed, with a glow for when there are enough.</summary>
    static (Slider Bar, Text Label, Node Glow, Image Icon) CardBar(Node parent, float x, float y, float width)
    {
        // Added before the bar so that it lies behind it, and 80 wider so that 40 shows past each
        // end.
        var glow = parent.Picture(Surface.Glow, x, y, width + 80, 90).Tinted(FxColors.Ice, 0.7f).Pulsing(0.05f);
        var (bar, label, icon) = Notes(parent, x, y, width);
        return (bar, label, glow.Node, icon);
    }

    /// <summary>A bar of notes with the notes' picture on its left end.</summary>
    static (Slider Bar, Text Label, Image Icon) Notes(Node parent, float x, float y, float width)
    {
        var bar = parent.Bar(Surface.BlueBar, x, y, width);
        // Measured from the bar's centre, so the picture stays 20 inside the left end at any
        // width: x is -130 for a bar of 300 and -80 for one of 200.
        var icon = bar.Icon(x: 20 - width / 2, y: 2, size: 64);
        // Shifted right and made 60 narrower than the bar to leave room for the picture.
        return (bar, bar.Label(Style.Small, x: 20, y: 1, width: width - 60), icon);
    }

    static TechSlot Line(Node panel, float y, int index)
    {
        var card = panel.Panel(Surface.CardDark, y: y, width: Width, height: RowHeight).Named($"Tech{index + 1}");
        var select = card.Selection();
        card.Tappable().OnTap<TechSlot>(slot => slot.OnClickSlot());
        var (bar, cards, note) = Notes(card, 262, -32, 200);
        // Shares the place at 330, 34 with the upgrade arrow below. The two are separate flags on
        // the slot, as only one of them fits there at a time.
        var max = card.Badge("str_tech_max", 330, 34, 110, Surface.GoldBadge);
        var slot = new TechSlot
        {
            imgIcon = card.Icon(x: -330, size: 116),
            txtName = card.Label(Style.Light, -260, 34, 330).Left(),
            txtDesc = card.Label(Style.Small, -260, -30, 390, 84).Left(),
            txtLvl = card.Badge(null, 160, 34, 140, Surface.BlueBadge),
            sliderTechCard = bar,
            imgCardIcon = note,
            txtTechCard = cards,
            goCanLvlupFlag = card.Icon(Icons.ArrowUp, 330, 34, 56).Pulsing(0.08f).Node,
            goCantLvlupFlag = max.Holder(),
            goSelectFlag = select,
            redDotItem = card.RedDot(eRedDotType.Tech_CanLvlUp),
        };
        // The slot is added to its own card here because Layout builds the rows directly, without
        // a grid. The tap above is typed to this component.
        return card.Add(slot);
    }
}
