/*
 * Checks the research form: what a level costs, why it is refused, which line is selected, and how
 * prices and texts are drawn. Tests set notes, gold and levels through Data, then read the form or
 * tap its upgrade button. Current looks up the row for the level held now, so a row kept from
 * before the tap still has the price that was paid, while a new call gives the next one. Gold from
 * the fixture leaves out building income, which lets prices be compared exactly.
 */
namespace Ashline.Tests.Game.Home;

public sealed class ResearchTests : HomeScreenFixture
{
    const eTechType Barricades = eTechType.DefenseLine_AddLife;

    static TechConfigData Current(eTechType type) => Data.GetCurTechConfigByType(type)!;

    /// <summary>
    /// The cost is a pair, the note's item ID and then the count, so the ID has to be cast.
    /// </summary>
    static int NotesOf(TechConfigData row) => (int)row.techCardCost[0];

    [Fact]
    public void ResearchingTakesExactlyTheGoldAndNotesShownAndMovesOnToTheNextPrice()
    {
        var form = Open<FormTech>();
        var row = Current(Barricades);
        // ModifyItem takes a change, not a total, so the count held is subtracted: at a cost of 5
        // with 9 held, the change is -2 and 7 remain, two more than needed.
        Data.ModifyItem(NotesOf(row), row.techCardCost[1] + 2 - Data.getItemCount(NotesOf(row)));
        // Exactly the price, so the test also covers the limit at which gold is just enough.
        Data.Gold = row.goldCost;
        var (gold, notes) = (Gold, Data.getItemCount(NotesOf(row)));
        // The form was opened before the notes and gold changed, so it is marked dirty and given a
        // frame to redraw.
        form.Dirty(true);
        Game.Step();
        Assert.True(form.goSliderEff.ActiveSelf);

        Tap(form, "btnLvlup");

        Assert.Equal(row.lvl + 1, Data.GetTechLvlByType(Barricades));
        Assert.Equal(gold - row.goldCost, Gold);
        Assert.Equal(notes - row.techCardCost[1], Data.getItemCount(NotesOf(row)));
        Assert.Equal("Lv" + (row.lvl + 1), form.txtSelectLvl.Value);
        Assert.Equal(ToolsMgr.CountToKorM(Current(Barricades).goldCost), form.txtSelectGoldCost.Value);
    }

    [Fact]
    public void RefusalsNameWhatIsMissingInOrderAndChangeNothing()
    {
        var form = Open<FormTech>();
        var row = Current(Barricades);
        var lvl = row.lvl;

        Data.ModifyItem(NotesOf(row), -Data.getItemCount(NotesOf(row)));
        // TipsOf returns each distinct text seen, so a second reason shown beside this one would
        // fail the test.
        Assert.Equal([Localization.Get("str_result_techcardlack")], TipsOf(() => Tap(form, "btnLvlup")));

        // Exactly enough notes, which leaves gold as the only thing missing.
        Data.ModifyItem(NotesOf(row), row.techCardCost[1]);
        // Short by one coin when the tap lands, whatever the buildings paid in while the last tip was read.
        Assert.Equal(
            [Localization.Get("str_result_goldlack")],
            TipsOf(() =>
            {
                Data.Gold = row.goldCost - 1;
                Tap(form, "btnLvlup");
            })
        );
        Assert.Equal(lvl, Data.GetTechLvlByType(Barricades));

        // The level is written straight into the array, indexed by the enum, so the open form must
        // be refreshed by hand.
        Data.GetTechData()[(int)Barricades] = Data.GetTechMaxLvlByType(Barricades);
        form.Dirty(true);
        Game.Step();
        Assert.False(form.goLvlupBtn.ActiveSelf);
        Assert.True(form.listTechSlots[0].goCantLvlupFlag.ActiveSelf);
        Assert.Equal(ToolsMgr.GetTechDesc(Current(Barricades), true), form.txtSelectCurDesc.Value);
    }

    [Fact]
    public void ATappedLineIsSelectedAndALockedOneShowsItsLock()
    {
        // Level 0 is the locked state, set before the form opens so that the line is drawn locked
        // from the start.
        Data.GetTechData()[(int)eTechType.Warroir_AddDamage] = 0;
        var form = Open<FormTech>();

        Tap(form.listTechSlots[2]);

        Assert.Equal(Localization.Get(Current(eTechType.Warroir_AddDamage).name), form.txtSelectName.Value);
        Assert.True(form.listTechSlots[2].goSelectFlag.ActiveSelf);
        Assert.False(form.listTechSlots[0].goSelectFlag.ActiveSelf);
        Assert.True(form.goLockedFlag.ActiveSelf);
        Assert.False(form.goLvlupBtn.ActiveSelf);
        Assert.Equal("Lv0", form.txtSelectLvl.Value);
    }

    [Fact]
    public void TheGoldPriceTurnsRedWhileThePopupIsOpen()
    {
        var form = Open<FormTech>();
        Data.Gold = Current(Barricades).goldCost;
        // There is no Dirty call here: the colour has to follow the gold held within one frame.
        Game.Step();
        Assert.Equal(form.clrGoldEngough, form.txtSelectGoldCost.Color);

        Data.Gold -= 1;
        Game.Step();
        Assert.Equal(form.clrGoldNotEnough, form.txtSelectGoldCost.Color);
    }

    /// <summary>
    /// The first case has exactly the notes and gold needed; each of the others spoils one
    /// condition: a note short, no gold, or already at the top level.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(-1, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(0, false, true, false)]
    public void TheArrowOfALineShowsExactlyWhenResearchingItWouldSucceed(
        int notesShort,
        bool goldShort,
        bool atTop,
        bool expected
    )
    {
        // Read before the level may be raised to the top, so notes and gold are set from the
        // starting level's price.
        var row = Current(Barricades);
        Data.ModifyItem(NotesOf(row), row.techCardCost[1] + notesShort - Data.getItemCount(NotesOf(row)));
        Data.Gold = goldShort ? 0 : row.goldCost;
        if (atTop)
            Data.GetTechData()[(int)Barricades] = Data.GetTechMaxLvlByType(Barricades);
        var form = Open<FormTech>();
        // Both are read before the tap, which may change them; the last assertion then holds the
        // arrow against what the tap really did.
        var (arrow, lvl) = (form.listTechSlots[0].goCanLvlupFlag.ActiveSelf, Data.GetTechLvlByType(Barricades));

        // The button is hidden at the top level, where there is nothing to tap.
        if (form.goLvlupBtn.ActiveSelf)
            Tap(form, "btnLvlup");

        Assert.Equal(expected, arrow);
        Assert.Equal(arrow, Data.GetTechLvlByType(Barricades) > lvl);
    }

    /// <summary>
    /// The first number picks the format: 2 shows the value as it is, 1 as a percentage. 0.07 times
    /// 100 is 7.000000000000001 in a double, so the 7% case also needs rounding.
    /// </summary>
    [Theory]
    [InlineData(2, 50, " <color=#87fb1f>(50)</color>")]
    [InlineData(1, 0.5, " <color=#87fb1f>(50%)</color>")]
    [InlineData(1, 0.07, " <color=#87fb1f>(7%)</color>")]
    public void TheNextLevelShowsAPlainValueOrARate(double kind, double value, string expected) =>
        Assert.Equal(expected, FormTech.Preview(new TechConfigData { param1 = [kind, value] }));

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    [InlineData(Localization.ChineseTraditional)]
    public void ALinesTextStopsShortOfItsNotesAndKeepsItsValueWithItsWords(string language)
    {
        // Set before the form opens, so that its texts are laid out in this language.
        Localization.Language = language;
        var form = Open<FormTech>();
        Game.Step();
        foreach (var slot in form.listTechSlots)
        {
            var text = slot.txtDesc;
            var toScreen = Canvas.LocalToScreen(text.Node);
            // The text's far corner in its own space, moved to the screen. The icon's near edge is
            // converted too, because the two nodes have different local spaces.
            float right = Vector2
                .Transform(text.Node.Rect.Bounds.Min + text.Layout.Offset + text.Layout.Size, toScreen)
                .X;
            float notes = Vector2
                .Transform(slot.imgCardIcon!.Node.Rect.Bounds.Min, Canvas.LocalToScreen(slot.imgCardIcon.Node))
                .X;
            Assert.True(right < notes, $"{text.Value} ends at {right}, the notes start at {notes}");
            Assert.False(text.Overflows, text.Value);
            // Glyphs on one line share a pen Y, so each group is a line, in the order the lines
            // first appear.
            var lines = text.Layout.Glyphs.ToArray().GroupBy(g => g.Pen.Y, g => (char)g.CodePoint);
            var last = string.Concat(lines.Last()).Trim();
            // A wrapped last line may not be a lone value: "+5%" by itself fails, while "damage
            // +5%" or a line without digits passes.
            Assert.True(
                lines.Count() == 1 || last.Contains(' ', StringComparison.Ordinal) || !last.Any(char.IsDigit),
                text.Value
            );
        }
    }
}
