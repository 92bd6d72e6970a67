/*
 * Builds the fight's controls and returns the FormFighting that holds them. Build makes the tray
 * first, since the cells, the glow, the energy bar and the cards are its children, while the
 * monster count, the pause button, the test buttons and the pause sheet hang on the screen. Card
 * makes a complete hero card with its own FightingWarriorSlot; it runs twice, for the next card
 * and for the one given as mTemp, and the hand's cells start empty.
 */
namespace Ashline.Art;

/// <summary>The count of monsters above the fight, and a tray of cards over an energy bar below it.</summary>
static class FightingLayout
{
    const int HandSize = 4;
    const float CardSize = 188;
    /// <summary>
    /// Cards of 188 at a pitch of 208 leave gaps of 20. With FirstCardX the four centres are -210,
    /// -2, 206 and 414.
    /// </summary>
    const float CardPitch = 208;
    const float FirstCardX = -210;
    const float CardY = 46;
    const float NextX = -438;
    const float BarX = 124;
    const float BarY = -112;
    const float BarWidth = 776;
    const string EnergyIcon = "Icon/fight_energy";

    [Template("Prefab/Form/FormFighting")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var tray = screen.Panel(Surface.Footer, y: -795, height: 330).Named("Tray");
            // The next card is scaled to 0.68 and shares this centre: 188 * 0.68 is about 128, so
            // roughly 6 of the 140 well shows on every side.
            tray.Picture(Surface.Well, NextX, CardY + 14, 140, 140);
            tray.Label("str_fighting_next", Style.Hint, NextX, -40, 170);
            return new FormFighting
            {
                mTxtMonsterCount = MonsterCount(screen),
                mListGrid = [.. Enumerable.Range(0, HandSize).Select(cell => Cell(tray, cell))],
                goEffEnough = FullGlow(tray),
                mSliderSkillTotal = EnergyBar(tray),
                mTxtSkillTotal = tray.Icon(EnergyIcon, -290, BarY + 6, 104).Named("Energy").Label(Style.Heading, y: -8),
                mNextSlot = Card(tray).Named("NextCard").At(NextX, CardY + 14).Scaled(0.68f),
                mTemp = Card(tray).Named("Card"),
                mPauseBtn = screen
                    .RoundButton(Role.Plain, Icons.Pause, 456, 872)
                    .Named("btnPause")
                    .OnTap<FormFighting>(form => form.OnClickPause(true))
                    .Node,
                mTest = TestButtons(screen),
                mPausePanel = PausePanel(screen),
            };
        });

    static Text MonsterCount(Node screen)
    {
        var pill = screen.Picture("UI/pill", 10, 874, 380, 84).Named("MonsterCount");
        pill.Icon(Icons.Skull, x: -172, y: 4, size: 112);
        return pill.Label(Style.Heading, 30, 2, 280);
    }

    static Node Cell(Node tray, int cell) =>
        tray.Picture(Surface.Well, FirstCardX + cell * CardPitch, CardY, CardSize, CardSize).Named($"Cell{cell}").Node;

    /// <summary>
    /// The frame and the sparkles share one group, so the form can switch them as one node. Build
    /// calls this before EnergyBar, which makes the glow an earlier child of the tray than the bar.
    /// </summary>
    static Node FullGlow(Node tray)
    {
        var glow = tray.Group(BarX, BarY, BarWidth, 60).Named("Full");
        glow.Picture("UI/select", 0, 0, BarWidth + 26, 78).Pulsing(0.008f);
        glow.AddChild(
            Effect.Looping("Sparkles").OnCanvas().At(0, 20).Sparkles(8, 90, Theme.Cream, 56).Across(BarWidth, 70)
        );
        return glow;
    }

    static Slider EnergyBar(Node tray)
    {
        var bar = tray.Bar(Surface.BlueBar, BarX, BarY, BarWidth, 54).Named("EnergyBar");
        // Read while the template is built, so the configuration must be loaded by then, and a
        // later change does not move the marks.
        var points = ConfigDataManager.GlobalData.maxSkillValue;
        // Marks the borders between points and leaves out both ends, so a maximum of 1 or less
        // draws none. With a maximum of 10, the first mark lies at (0.1 - 0.5) * 761 = -304.4 and
        // the fifth at 0. This needs maxSkillValue to be a floating-point number, since whole
        // numbers would divide to 0.
        for (var point = 1; point < points; point++)
            bar.Picture(Surface.White, (point / points - 0.5f) * (BarWidth - 15), 0, 4, 40).Tinted(Theme.Ink, 0.6f);
        return bar;
    }

    static FightingWarriorSlot Card(Node tray)
    {
        // Half a card, 94, is the distance from the centre to an edge. It puts the skill icon at
        // (64, -68), bottom right, and the cost at (-72, 82), top left.
        const float Corner = CardSize / 2;
        var card = tray.Group(0, 0, CardSize, CardSize);
        var ready = card.Picture("UI/select", 0, 0, CardSize + 26, CardSize + 26).Named("Ready").Pulsing(0.02f);
        // Two portraits of one size share the same spot, grey first, so that the form can reveal
        // either by changing the bright one.
        var (grey, bright) = (card.Portrait(size: CardSize), card.Portrait(size: CardSize));
        grey.Material = grey.ItsFrame().Material = GraphicMaterial.Grey;
        var shade = card.Picture(Surface.Rounded, 0, 0, CardSize - 8, CardSize - 8)
            .Tinted(Theme.Ink, 0.72f)
            .Named("Cooldown");
        // The slider added to this same node below takes the shade as its FillImage, so its value
        // sets how much of the shade is drawn.
        shade.Fill = ImageFill.FromTop;
        // The slot does not exist yet at this point, so the handler receives it as an argument
        // instead of capturing it.
        card.Tappable().OnTap<FightingWarriorSlot>(slot => slot.OnClickSkill());
        return card.Add(
            new FightingWarriorSlot
            {
                goReady = ready.Node,
                mGrayWarriorQuality = grey.ItsFrame(),
                mGrayWarriorIcon = grey,
                mImgWarriorQuality = bright.ItsFrame(),
                mImgWarriorIcon = bright,
                mSliderSkillCD = shade.Node.Add(new Slider { FillImage = shade }),
                mTxtSkillCD = card.Label(Style.Banner, y: 6, width: CardSize - 40).Named("CooldownCount"),
                mImgSkillIcon = card.Icon(null, Corner - 30, 26 - Corner, 76),
                mTxtSkillCost = card.Icon(EnergyIcon, 22 - Corner, Corner - 12, 84)
                    .Label(Style.Light, y: -6, width: 70),
            }
        );
    }

    static Node TestButtons(Node screen)
    {
        var test = screen.Column(-410, 700, Theme.SmallButtonWidth, 220).Named("Test");
        test.SmallButton(Role.Confirm, "str_fighting_victory")
            .Named("btnWin")
            .OnTap<FormFighting>(_ => FormFighting.OnClickSkip());
        test.SmallButton(Role.Close, "str_fighting_defeat")
            .Named("btnLose")
            .OnTap<FormFighting>(_ => FormFighting.OnClickFail());
        return test;
    }

    /// <summary>
    /// Resume passes false to the handler that the pause button calls with true; leaving goes
    /// through Closes instead.
    /// </summary>
    static Node PausePanel(Node screen)
    {
        var (sheet, paper) = screen.Sheet("str_fighting_paused", height: 560);
        paper.Icon("Icon/fight_ceasefire", y: 140, size: 230);
        paper.Label("str_fighting_leave_hint", Style.Body, y: -36, width: 780, height: 110);
        paper.Button(Role.Close, "str_fighting_leave", -200, -180).Named("btnLeave").Closes();
        paper
            .Button(Role.Confirm, "str_fighting_resume", 200, -180)
            .Named("btnResume")
            .OnTap<FormFighting>(form => form.OnClickPause(false));
        return sheet.Named("PausePanel");
    }
}
