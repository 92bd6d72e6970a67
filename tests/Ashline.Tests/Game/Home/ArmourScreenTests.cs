/*
 * Checks the armour workshop and the hero's armour list: compounding, place tabs, button states,
 * stat texts, suit counts and wearing pieces. Tests usually find their rows in the config tables
 * by a property, such as the piece another is made from, instead of by fixed ids. They then set
 * gold or pieces in the shared GameDataMgr, act through taps, and compare the record with the
 * widgets. Time must run after a change before a widget is read, since the screens redraw with the
 * frames.
 */
using Ashline.Tests.Game.Modes;

namespace Ashline.Tests.Game.Home;

/// <summary>The armour tab and a hero's armour list, played by pointer on a lived-in record.</summary>
public sealed class ArmourScreenTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadLivedIn().OpenMainFrame();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;
    static FormMgr Forms => FormMgr.Instance;
    static FormMain Main => Forms.GetFormFromStack<FormMain>()!;

    /// <summary>
    /// A button that cannot be used is known by the grey material on its own image, so this tests
    /// the look and not whether a tap is refused.
    /// </summary>
    static bool Grey(Button button) => button.Node.Get<Image>()!.Material == GraphicMaterial.Grey;

    static int Unworn(int armorID) => Data.GetArmorCountByID(armorID, true);

    /// <summary>
    /// Cells without a piece have a null config, and OfType drops nulls, so only real pieces are
    /// returned.
    /// </summary>
    static List<ArmorConfigData> Listed(FormArmorEnhance forge) =>
        [
            .. forge
                .selectGrid.DataProvider!.Cast<ArmorEhanceSelectItemData>()
                .Select(cell => cell.mConfig)
                .OfType<ArmorConfigData>(),
        ];

    /// <summary>
    /// Taps the tab on the main frame first, then takes the form from the child list at the place
    /// its switch type gives.
    /// </summary>
    FormArmorEnhance OpenForge()
    {
        Tap(Main.Node, "btnArmorEnhance");
        return (FormArmorEnhance)Main.mListChildForm[(int)MainFormSwitchType.ArmorEnhance];
    }

    void Tap(Node root, string name)
    {
        game.Tap(root.FindDeep(name)!);
        game.Run(0.5);
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    public void APiecesStatNamesItsKindOnceAndFitsItsLine(string language)
    {
        Localization.Language = language;
        var forge = OpenForge();
        // Any piece with a crit rate will do, since the stat under test is the percentage kind.
        var cap = ConfigDataManager.getAllArmorConfigData().First(row => row.baseCrit > 0);

        forge.targetProp.SetArmor(cap.armorID);
        game.Step();

        var stat = forge.targetProp;
        // The title carries the name and the value only the signed percentage, so the name cannot
        // appear twice.
        Assert.Equal(
            (Localization.Get("str_critrate"), $"+{ToolsMgr.Percent(cap.baseCrit)}"),
            (stat.txtTitle.Value, stat.txtValue.Value)
        );
        Assert.False(stat.txtValue.Overflows);
        Assert.Equal(1, stat.txtValue.Layout.LineCount);
    }

    [Fact]
    public void TheArmourTabIsMarkedOnlyWhenACompoundCanBePaidFor()
    {
        // The dot is looked up below the tab's own button, so the marks of other tabs do not
        // count.
        var dot = Main.Node.FindDeep("btnArmorEnhance")!.GetInChildren<RedDotItem>()!;
        bool Marked(double gold)
        {
            Data.Gold = gold;
            // Gold is written straight into the record, so the dots are told to look again before
            // the result is read.
            RedDotMgr.Instance.NotifyAll();
            game.Run(0.5);
            return dot.Go_RedDot.ActiveInHierarchy;
        }

        // The pieces held are the same in both calls, so gold alone decides the mark.
        Assert.True(Marked(1e15));
        Assert.False(Marked(0));
    }

    [Fact]
    public void PiecesAreCompoundedAndTheNewOneIsWornFromTheHeroDetail()
    {
        var forge = OpenForge();
        // The selected row is the piece to be made, and its compCostArmorID names the piece used
        // up for it.
        var row = forge.curSelectedArmorConfig!;
        var (made, spent) = (Unworn(row.armorID), Unworn(row.compCostArmorID));
        var count = forge.nCurTargetCount;
        // Guards the precondition: the record must hold three pieces for each one to be made, or
        // the tap would prove nothing.
        Assert.True(count >= 1 && spent >= 3 * count);

        Tap(forge.Node, "btnCompound");

        // With a count of 2, for example, two new pieces are gained and six old ones go.
        Assert.Equal((made + count, spent - 3 * count), (Unworn(row.armorID), Unworn(row.compCostArmorID)));

        Tap(Main.Node, "btnWarrior");
        var list = (FormWarrior)Main.mListChildForm[0];
        game.Tap(list.listOnbattleSlot[0].ownSlot.Node.FindDeep("Card")!);
        game.Run(0.5);
        var detail = Forms.GetFormFromStack<FormWarriorInfo>()!;
        // The button's name ends in the name of the place, so a head piece leads to btnArmorHead.
        Tap(detail.Node, $"btnArmor{(eArmorPosType)row.armorType}");
        var armourList = Forms.GetFormFromStack<FormArmorList>()!;
        var entry = armourList
            .mListItemGrid.getListSlot()
            .First(slot => slot.GetItemData<ArmorListItemData>()!.mConfig.armorID == row.armorID);

        game.Tap(entry.Node.FindDeep("str_armor_wear")!);
        game.Run(0.5);

        var hero = detail.mWarriorOwnData!.mInfo!;
        Assert.Equal(row.armorID, Data.getWarriorArmorByType(hero, (eArmorPosType)row.armorType)!.mArmorID);
        Assert.False(armourList.IsShow());
    }

    [Fact]
    public void CompoundAllTurnsNewPiecesIntoTheNextTierInTheSamePass()
    {
        // Builds a chain of three tiers among the head pieces: the first is made from nothing, the
        // second from the first, the third from the second.
        var rows = ConfigDataManager.getAllArmorConfigData().FindAll(row => row.armorType == (int)eArmorPosType.Head);
        var first = rows.First(row => row.compCostArmorID <= 0);
        var second = rows.First(row => row.compCostArmorID == first.armorID);
        var third = rows.First(row => row.compCostArmorID == second.armorID);
        // Clears the unworn head pieces so that the nine added next are the exact stock. Worn ones
        // stay, as Unworn leaves them out.
        Data.ListOwnArmor.RemoveAll(piece => piece.Position == eArmorPosType.Head && !piece.IsWorn);
        Data.AddArmor(first.armorID, 9, false);
        var forge = OpenForge();

        Tap(forge.Node, "btnOnekeyCompound");

        // Nine pieces make three of the second tier, and those three make one of the third within
        // the same tap, leaving none of the lower two.
        Assert.Equal((0, 0, 1), (Unworn(first.armorID), Unworn(second.armorID), Unworn(third.armorID)));
    }

    [Fact]
    public void TheGridAlwaysShowsThePlaceOfTheLitTab()
    {
        var forge = OpenForge();
        // Tabs count from 0 and armour places from 1, hence the one added.
        Assert.All(Listed(forge), row => Assert.Equal(forge.tabGroup.nCurTabIndex + 1, row.armorType));

        game.Tap(forge.tabGroup.listTabs[2].Node);
        game.Run(0.5);

        Assert.Equal(2, forge.tabGroup.nCurTabIndex);
        // Assert.All passes on an empty list, so the list must first be shown to hold something.
        Assert.NotEmpty(Listed(forge));
        Assert.All(Listed(forge), row => Assert.Equal((int)eArmorPosType.Foot, row.armorType));

        // Each cell is a clone of one template, so its outlines must be its own and not the template's.
        var empty = forge
            .selectGrid.getListSlot()
            .Cast<ArmorEnhanceSelectSlot>()
            .Where(cell => cell.goFake.ActiveInHierarchy);
        // Keeps the next check from passing merely because no empty cell is on show.
        Assert.NotEmpty(empty);
        Assert.All(
            empty,
            cell =>
                Assert.Equal([2], cell.goFakeOutlines.Index().Where(o => o.Item.ActiveInHierarchy).Select(o => o.Index))
        );
    }

    [Fact]
    public void ACompoundBeyondThePiecesHeldIsRefusedAndChangesNothing()
    {
        var forge = OpenForge();
        var row = forge.curSelectedArmorConfig!;
        // The button must start out usable, or its being grey later would not show that the count
        // caused it.
        Assert.False(Grey(forge.btnCompound));
        // Forty taps push the target past what the pieces in the record can make.
        for (var i = 0; i < 40; i++)
            game.Tap(forge.Node.FindDeep("btnAdd")!);
        game.Step();
        Assert.True(Grey(forge.btnCompound));
        var (made, spent) = (Unworn(row.armorID), Unworn(row.compCostArmorID));
        // The gold watch starts after the taps on the plus button, so it covers the refused
        // compound only.
        var charged = ModePayment.Unearned(game, () => Data.Gold, () => Data.TotalIncomePerSecond);

        Tap(forge.Node, "btnCompound");
        game.AfterFrame = null;

        Assert.Equal((made, spent), (Unworn(row.armorID), Unworn(row.compCostArmorID)));
        Assert.Equal(0, charged());
        // The cost slot still asks for the full count chosen, not for what is held: at three a
        // piece, a target of 10 asks for 30.
        Assert.Equal(
            FormArmorEnhance.COMPCOSTCOUNT * forge.nCurTargetCount,
            forge.costArmorSlot.GetItemData<SimpleItemData>()!.dbMaxCount
        );
    }

    [Fact]
    public void TheCompoundButtonLightsUpOnceTheGoldComesIn()
    {
        var forge = OpenForge();
        var row = forge.curSelectedArmorConfig!;
        Data.Gold = 0;
        game.Step();
        Assert.True(Grey(forge.btnCompound));

        // Exactly the price is given, so a sum equal to the cost must be enough.
        Data.Gold = row.compCostGold * forge.nCurTargetCount;
        game.Step();
        Assert.False(Grey(forge.btnCompound));
    }

    [Fact]
    public void TheSuitCountStopsAtThreeAndAPieceWithoutASuitShowsNone()
    {
        var hero = Data.GetWarriorDataOnBattleByIndex(0)!;
        // Looks for a suit with pieces for four different places, one more than the three the text
        // counts to.
        var suit = ConfigDataManager
            .getAllArmorConfigData()
            .Where(row => row.suitEffID > 0)
            .GroupBy(row => row.suitEffID)
            .First(pieces => pieces.Select(row => row.armorType).Distinct().Count() == 4);
        // One piece for each place is added and put on, so the hero ends up wearing four of the
        // suit.
        foreach (var row in suit.DistinctBy(row => row.armorType))
        {
            Data.AddArmor(row.armorID, 1, false);
            Data.UseArmor(hero, Data.GetFirstCanWearArmor(row.armorID)!.mIndex);
        }
        Forms.pushPopForm<FormArmorList>(hero, (int)eArmorPosType.Head);
        game.Run(0.5);
        var armourList = Forms.GetFormFromStack<FormArmorList>()!;

        // Four are worn, yet the text stops at 3 of 3.
        Assert.Contains("(3/3)", armourList.txtArmorSuitEff.Value);
        Assert.Equal(Color.Rgb(0x44b73b), armourList.txtArmorSuitEff.Color);

        // The list is closed so that the next opening reads the emptied suit table, while the hero
        // still wears the pieces that name the suit.
        Forms.PopForm();
        game.Run(0.5);

        // A suit that the table no longer knows.
        ConfigDataManager.ReplaceCsv<ArmorSuitEffConfigData>("ID,suitEff,suitName\n");
        Forms.pushPopForm<FormArmorList>(hero, (int)eArmorPosType.Body);
        game.Run(0.5);

        Assert.Equal("", Forms.GetFormFromStack<FormArmorList>()!.txtArmorSuitEff.Value);
    }

    [Fact]
    public void APieceWornByAnotherHeroIsNotOfferedAndATapDressesThisHeroInTheFreeOne()
    {
        var (other, hero) = (Data.GetWarriorDataOnBattleByIndex(0)!, Data.GetWarriorDataOnBattleByIndex(1)!);
        var row = ConfigDataManager.getAllArmorConfigData().First(row => row.armorType == (int)eArmorPosType.Leg);
        // Worn leg pieces go too, so the two added next are the only ones in the record.
        Data.ListOwnArmor.RemoveAll(piece => piece.Position == eArmorPosType.Leg);
        Data.AddArmor(row.armorID, 2, false);
        Data.UseArmor(other, Data.GetFirstCanWearArmor(row.armorID)!.mIndex);
        var theirs = Data.getWarriorArmorByType(other, eArmorPosType.Leg)!.mIndex;
        // Both copies share an armour id, so only mIndex tells them apart. Single also checks that
        // exactly one is left over.
        var free = Data.ListOwnArmor.Single(piece => piece.mArmorID == row.armorID && piece.mIndex != theirs).mIndex;
        Forms.pushPopForm<FormArmorList>(hero, (int)eArmorPosType.Leg);
        game.Run(0.5);
        var armourList = Forms.GetFormFromStack<FormArmorList>()!;

        // Slots without data are empty places in the grid and are not counted.
        var entry = Assert.Single(armourList.mListItemGrid.getListSlot(), slot => slot.nItemData is not null);
        // Two are owned, but the count offered is 1 because the other hero wears one.
        Assert.Equal(
            (row.armorID, 1),
            (entry.GetItemData<ArmorListItemData>()!.mConfig.armorID, entry.GetItemData<ArmorListItemData>()!.nCount)
        );
        // This hero has nothing on in that place, so there is no current piece to describe or take
        // off.
        Assert.False(armourList.goCurArmorInfo.ActiveSelf);
        Assert.False(armourList.btnUnwear.Node.ActiveSelf);

        game.Tap(entry.Node.FindDeep("str_armor_wear")!);
        game.Run(0.5);

        // The other hero must keep the very same copy. Comparing armour ids alone would miss a
        // swap of the two.
        Assert.Equal(theirs, Data.getWarriorArmorByType(other, eArmorPosType.Leg)!.mIndex);
        var mine = Data.getWarriorArmorByType(hero, eArmorPosType.Leg)!;
        Assert.Equal((row.armorID, free), (mine.mArmorID, mine.mIndex));
    }
}
