/*
 * Plays the hero tab and the detail form through real taps and drags, and checks the result in the
 * game data as well as on screen. OpenSeat goes through OpenTab to the detail of a seated hero,
 * while the line-up tests stay on the tab and drag cards between bench and seats. Income runs
 * during the tests, so payments are checked with AssertPaid, which accepts the exact remainder or
 * that plus one tick. Purchase tests set level, gold and items directly, then mark the form dirty
 * and step once, so that it shows the new state before the tap.
 */
namespace Ashline.Tests.Game.Home;

/// <summary>The hero tab and a hero's detail, played by pointer on a lived-in record.</summary>
public sealed class HeroScreenTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadLivedIn().OpenMainFrame();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;
    static FormMgr Forms => FormMgr.Instance;

    /// <summary>
    /// Each read builds a new array of the five seats, so a line-up kept from before a drag does
    /// not change with it. An empty seat would throw here, so all five must be filled.
    /// </summary>
    static int[] LineUp => [.. Enumerable.Range(0, 5).Select(i => Data.GetWarriorDataOnBattleByIndex(i)!.mWarriorID)];

    static FormWarrior HeroTab => (FormWarrior)Forms.GetFormFromStack<FormMain>()!.mListChildForm[0];

    FormWarrior OpenTab()
    {
        TapNamed(Forms.GetFormFromStack<FormMain>()!.Node, "btnWarrior");
        return HeroTab;
    }

    // A tick of the base's income may fall inside the tap.
    static void AssertPaid(double before, double price, double after, double income) =>
        Assert.Contains(after, (double[])[before - price, before - price + income]);

    /// <summary>
    /// Seats count from 0. The half second lets the detail form open before it is looked up on the
    /// stack.
    /// </summary>
    FormWarriorInfo OpenSeat(int seat)
    {
        var list = OpenTab();
        game.Tap(list.listOnbattleSlot[seat].ownSlot.Node.FindDeep("Card")!);
        game.Run(0.5);
        return Forms.GetFormFromStack<FormWarriorInfo>()!;
    }

    /// <summary>
    /// Besides tapping, this lets half a second pass, in which income may arrive; the purchase
    /// tests therefore tap directly.
    /// </summary>
    void TapNamed(Node root, string name)
    {
        game.Tap(root.FindDeep(name)!);
        game.Run(0.5);
    }

    // A card only follows the finger after it has been held still for a moment.
    void LongDrag(Node from, Node to)
    {
        game.Drag(Canvas.ScreenCentre(from), Canvas.ScreenCentre(to), frames: 12, hold: 0.2);
        game.Run(0.3);
    }

    [Fact]
    public void TheHelpOpensFromItsButtonAndATapAnywhereClosesIt()
    {
        var detail = OpenSeat(0);
        var help = detail.goHelpPanel;
        Assert.False(help.ActiveInHierarchy);

        TapNamed(detail.Node, "btnHelp");
        Assert.True(help.ActiveInHierarchy);

        // The tap lands on the help's own body, so touching the text itself must close the panel
        // too.
        game.Tap(help.FindDeep("Body")!);
        game.Run(0.3);
        Assert.False(help.ActiveInHierarchy);
    }

    [Fact]
    public void WearBestAndTakeOffLookIdleWhenTheyWouldChangeNothingAndSayWhy()
    {
        var detail = OpenSeat(0);
        static bool Grey(Button button) => button.Node.Get<Image>()!.Material == GraphicMaterial.Grey;
        // Gathers the tips seen in each frame of the tap and the wait after it, so one that fades
        // before the end is still caught. The same tip shows in many frames, hence the Distinct.
        List<string> TipsOf(Button button)
        {
            List<string> seen = [];
            game.AfterFrame = () =>
                seen.AddRange(
                    Scenes
                        .FindComponents<TipsMsgItem>()
                        .Where(tip => tip.Node.ActiveInHierarchy && tip.txtMsg.Value.Length > 0)
                        .Select(tip => tip.txtMsg.Value)
                );
            TapNamed(detail.Node, button.Node.Name);
            // The hook belongs to the shared harness and would go on collecting after this tap if
            // it stayed set.
            game.AfterFrame = null;
            return [.. seen.Distinct()];
        }

        // The first tap strips the hero whatever the save had him wear; only the second, made by
        // TipsOf, has nothing left to take off.
        TapNamed(detail.Node, "btnTakeOff");
        Assert.True(Grey(detail.btnTakeOff));
        Assert.False(Grey(detail.btnWearBest));
        Assert.Contains(Localization.Get("str_hero_wear_none"), TipsOf(detail.btnTakeOff));

        TapNamed(detail.Node, "btnWearBest");
        Assert.False(Grey(detail.btnTakeOff));
        Assert.True(Grey(detail.btnWearBest));
        Assert.Contains(Localization.Get("str_hero_wear_nothing"), TipsOf(detail.btnWearBest));
    }

    [Fact]
    public void ALevelIsBoughtWithExactlyItsPrice()
    {
        var detail = OpenSeat(0);
        var hero = detail.mWarriorOwnData!.mInfo!;
        var (level, id) = (hero.mLvl, hero.mWarriorID);
        // Both prices are read before the tap, since the level gained would change what they
        // return.
        var (gold, exp) = (Data.GetWarroirLvlupGoldCost(id), Data.GetWarriorLvlupExpCost(id));
        (Data.Gold, Data.Exp) = (gold, exp);
        detail.Dirty(true);
        game.Step();

        game.Tap(detail.Node.FindDeep("btnLvlup")!);

        Assert.Equal(level + 1, Data.getOwnWarriorDataByID(id)!.mLvl);
        // The price was all the gold there was, so with an income of 10 a second only 0 or 10 may
        // be left.
        AssertPaid(gold, gold, Data.Gold, Data.TotalIncomePerSecond);
        AssertPaid(exp, exp, Data.Exp, Data.TotalExpPerSecond);
        game.Step();
        // With gold and experience spent, the next level cannot be paid for, so the advert is
        // offered in its place.
        Assert.True(detail.goLvlup_Ad.ActiveSelf);
        Assert.Equal($"{level + 1}<color=#96b8d4>/{Data.GetWarriorLvlMax(id)}</color>", detail.mTxtLvl.Value);
    }

    [Fact]
    public void AStarIsBoughtWithGoldAndFragmentsAndShownBeforeAndAfter()
    {
        var detail = OpenSeat(1);
        var hero = detail.mWarriorOwnData!.mInfo!;
        var row = detail.mWarriorOwnData.mConfig;
        hero.mLvl = Data.GetWarriorLvlMax(hero.mWarriorID);
        var (fragments, gold) = (
            Data.GetWarriorStarupFragCost(hero.mWarriorID),
            Data.GetWarroirStarupGoldCost(hero.mWarriorID)
        );
        // ModifyItem takes a difference, not a total. With a cost of 10 and 4 held it adds 9,
        // which makes 13, so the star leaves exactly 3.
        Data.ModifyItem(row.fragmentID, fragments + 3 - Data.getItemCount(row.fragmentID));
        Data.Gold = gold + 5;
        detail.Dirty(true);
        game.Step();
        // The power is kept as the text shown before the tap, because the popup must repeat it as
        // the old value.
        var (star, powerBefore) = (hero.mStar, detail.mTxtFightingCapacity.Value);

        game.Tap(detail.Node.FindDeep("btnStarup")!);

        Assert.Equal(star + 1, hero.mStar);
        Assert.Equal(3, Data.getItemCount(row.fragmentID));
        AssertPaid(gold + 5, gold, Data.Gold, Data.TotalIncomePerSecond);
        game.Run(0.5);
        var popup = Forms.GetFormFromStack<FormBreakThrough>()!;
        Assert.Equal(powerBefore, popup.mTxtFightingCapacityOld.Value);
        Assert.Equal(ToolsMgr.CountToKorM(hero.FightingValue), popup.mTxtFightingCapacityNew.Value);

        // This tap comes too early: the popup has to stay up for a while, so that a hasty touch
        // cannot skip it. The same tap after 2.5 more seconds closes it.
        game.Tap(new Vector2(540, 300));
        game.Run(0.5);
        Assert.True(popup.IsShow());
        game.Run(2.5);
        game.Tap(new Vector2(540, 300));
        game.Run(0.5);
        Assert.False(popup.IsShow());
    }

    [Fact]
    public void AStarPaysItsGoldBeforeTheFragmentsCanStartResearchWithIt()
    {
        var detail = OpenSeat(1);
        var hero = detail.mWarriorOwnData!.mInfo!;
        var row = detail.mWarriorOwnData.mConfig;
        hero.mLvl = Data.GetWarriorLvlMax(hero.mWarriorID);
        var (fragments, gold) = (
            Data.GetWarriorStarupFragCost(hero.mWarriorID),
            Data.GetWarroirStarupGoldCost(hero.mWarriorID)
        );
        // A line that is still locked and buys its first level by itself once cards and gold are there.
        ConfigDataManager.ReplaceCsv<TechConfigData>(
            """
            ID,techType,lvl,param1,techCardCost,goldCost
            100,1,0,1;0,101;1,500
            101,1,1,1;0.04,101;1,575
            """
        );
        var line = (eTechType)1;
        // Clearing the table leaves this line, at level 0, as the only research entry.
        Data.GetTechData().Clear();
        Data.GetTechData()[(int)line] = 0;
        var research = Data.GetCurTechConfigByType(line)!;
        // The cards are handed over while there is no gold, so receiving them cannot buy the
        // research during the setup.
        Data.Gold = 0;
        Data.ModifyItem((int)research.techCardCost[0], research.techCardCost[1]);
        Data.ModifyItem(row.fragmentID, fragments);
        // With a star at 2000 and research at 500 this gives 2499. Paying the star first leaves
        // 499, one too few for the research; taking the fragments first would let it start while
        // the full 2499 was still there.
        Data.Gold = gold + research.goldCost - 1;
        detail.Dirty(true);
        game.Step();

        game.Tap(detail.Node.FindDeep("btnStarup")!);

        Assert.Equal(0, Data.GetTechLvlByType(line));
        AssertPaid(gold + research.goldCost - 1, gold, Data.Gold, Data.TotalIncomePerSecond);
    }

    [Fact]
    public void ABenchCardDraggedOntoASeatTakesItAndSendsItsHolderToTheBench()
    {
        var list = OpenTab();
        // This button turns on the editing mode, without which a drag moves nobody.
        TapNamed(list.Node, "btnOnBattle");
        var card = list.mOwnGrid.getListSlot()[0];
        var (benched, seated) = (card.GetItemData<WarriorOwnData>()!.mConfig.warriorID, LineUp[2]);

        LongDrag(card.Node.FindDeep("Card")!, list.listOnbattleSlot[2].Node);

        Assert.Equal(benched, LineUp[2]);
        // The bench is searched in the grid's data, not among its drawn cards, so it does not
        // matter where the returned hero is sorted or whether he is scrolled into view.
        Assert.Contains(
            seated,
            list.mOwnGrid.DataProvider!.Cast<WarriorOwnData>().Select(hero => hero.mConfig.warriorID)
        );
    }

    [Fact]
    public void ASeatDroppedOnAnotherSwapsThemEvenWithTheBenchScrolledBeneath()
    {
        var list = OpenTab();
        TapNamed(list.Node, "btnOnBattle");
        var before = LineUp;

        // Bench cards that scroll up out of the list lie unseen right under the seats.
        list.rectContent.LocalPosition += new Vector3(0, 760, 0);
        game.Step();
        LongDrag(list.listOnbattleSlot[0].ownSlot.Node.FindDeep("Card")!, list.listOnbattleSlot[1].Node);

        // Seats A, B, C, D, E must become B, A, C, D, E, so the three seats not involved are
        // checked as well.
        Assert.Equal([before[1], before[0], .. before[2..]], LineUp);
    }

    [Fact]
    public void OutsideTheEditingModeACardOpensItsHeroAndADragMovesNobody()
    {
        var list = OpenTab();
        var before = LineUp;

        // The gesture is the one that fills a seat in the editing mode; only the tap on
        // btnOnBattle is left out.
        LongDrag(list.mOwnGrid.getListSlot()[0].Node.FindDeep("Card")!, list.listOnbattleSlot[2].Node);

        Assert.Equal(before, LineUp);
    }

    [Fact]
    public void SteppingAfterAPortraitGoesOnFromTheHeroShown()
    {
        var detail = OpenSeat(0);
        var list = HeroTab;
        // The tab's own order of owned heroes is what the step buttons are expected to follow.
        var order = list.GetCurAllOwnedList().Cast<WarriorOwnData>().Select(hero => hero.mConfig.warriorID).ToList();
        var chosen = detail.selectGrid.getListSlot()[3];
        var chosenID = chosen.GetItemData<WarriorInfoSelectData>()!.mConfig.warriorID;
        game.Tap(chosen.Node.FindDeep("Portrait")!);
        game.Run(0.3);

        TapNamed(detail.Node, "btnNext");
        // The remainder wraps the end round: in a list of five, index 3 leads to 4, and index 4 to
        // 0.
        Assert.Equal(order[(order.IndexOf(chosenID) + 1) % order.Count], detail.mWarriorOwnData!.mConfig.warriorID);

        // The first step back returns to the chosen hero and the second reaches the one before
        // him.
        TapNamed(detail.Node, "btnPre");
        TapNamed(detail.Node, "btnPre");
        // Adding the count keeps the index from going negative, as C#'s remainder would: for index
        // 0 of five, (0 - 1 + 5) % 5 is 4.
        Assert.Equal(
            order[(order.IndexOf(chosenID) - 1 + order.Count) % order.Count],
            detail.mWarriorOwnData!.mConfig.warriorID
        );
    }

    [Fact]
    public void AHeroNotOwnedShowsNoUpgradesAndStepsAmongTheMissing()
    {
        var list = OpenTab();
        var missing = list.GetCurAllNotOwnedList().Cast<WarriorOwnData>().ToList();
        // Starting from the last missing hero makes the next step wrap, so it must land on the
        // first missing one and not on an owned hero.
        list.OpenWarriorInfo(missing[^1]);
        game.Run(0.5);
        var detail = Forms.GetFormFromStack<FormWarriorInfo>()!;

        Assert.True(detail.goLockFlag.ActiveSelf);
        Assert.False(detail.goUpgradePanel.ActiveSelf || detail.goEquipPanel.ActiveSelf);
        TapNamed(detail.Node, "btnNext");
        Assert.Equal(missing[0].mConfig.warriorID, detail.mWarriorOwnData!.mConfig.warriorID);
    }

    [Fact]
    public void TheFourValuesAreDrawnAtOneSizeEvenWhenOneRunsToAPercentWithADecimal()
    {
        var detail = OpenSeat(0);
        foreach (var crit in (string[])["5.0%", "17.0%", "100.0%"])
        {
            // The text is written straight into the label, so the widths are tried without a hero
            // who has such values.
            detail.mTxtCrit.Value = crit;
            Text[] values = [detail.mTxtDamage, detail.mTxtFireRate, detail.mTxtCrit, detail.mTxtHp];
            // One distinct size among the four means that a longer percentage may not shrink its
            // own label alone.
            Assert.Single(values.Select(text => text.Layout.FontSize).Distinct());
            Assert.DoesNotContain(values, text => text.Overflows);
        }
    }
}
