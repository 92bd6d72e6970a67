/*
 * Checks the rules for heroes: seats in the line-up, the cost and refusals of levels and stars,
 * computed values, and the armour they wear or compound. Tests start from the fixture's record,
 * where Green and OtherGreen sit in slots 0 and 1, and change it through Data. Most then read the
 * result back from the same record. Where several refusals apply at once, the cases fix which one
 * is reported first.
 */
namespace Ashline.Tests.Game.State;

public sealed class HeroRuleTests : RulesFixture
{
    /// <summary>
    /// Reads the five slots in order and puts 0 where nobody sits, so that gaps show in the
    /// comparison.
    /// </summary>
    static int[] LineUp =>
        [.. Enumerable.Range(0, 5).Select(slot => Data.GetWarriorDataOnBattleByIndex(slot)?.mWarriorID ?? 0)];

    [Fact]
    public void NewHeroesFillSlotsThreeTwoAndFourThenWait()
    {
        foreach (int id in (int[])[Blue, Orange, Purple, Spare])
            Data.AddWarrior(id);

        // Blue came first and took slot 3, Orange slot 2 and Purple slot 4. Spare found no room
        // and is missing.
        Assert.Equal([Green, OtherGreen, Orange, Blue, Purple], LineUp);
    }

    [Fact]
    public void TheThirdHeroEvictsNobody()
    {
        // Green moves to slot 3 and leaves slot 0 empty. Blue would normally get slot 3, but takes
        // the gap at 0 instead.
        Data.SetWarriorOnbattle(3, Green);

        Data.AddWarrior(Blue);

        Assert.Equal([Blue, OtherGreen, 0, Green, 0], LineUp);
    }

    [Fact]
    public void SeatedHeroesSwapAndABenchedOneReplaces()
    {
        foreach (int id in (int[])[Blue, Orange, Purple, Spare])
            Data.AddWarrior(id);

        // Blue is already seated, so Green takes Blue's old slot 3. Spare comes from the bench, so
        // OtherGreen loses its seat.
        Data.SetWarriorOnbattle(0, Blue);
        Data.SetWarriorOnbattle(1, Spare);

        Assert.Equal([Blue, Spare, Orange, Green, Purple], LineUp);
        Assert.Equal(LineUp, Data.GetWarriorsOnbattle().Select(hero => hero.mWarriorID));
    }

    /// <summary>
    /// Two levels cost 30 gold and 3 experience. With 29 gold and no experience both are short, and
    /// gold is named; three levels exceed the cap, which is named before either.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 3, eResultType.Success)]
    [InlineData(2, 29, 0, eResultType.Fail_Lack_Gold)]
    [InlineData(2, 30, 2, eResultType.Fail_Lack_Exp)]
    [InlineData(3, 0, 0, eResultType.Fail_LvlMax)]
    public void LevellingNeedsRoomThenGoldThenExperience(int levels, double gold, double exp, eResultType answer)
    {
        (Data.Gold, Data.Exp) = (gold, exp);

        Assert.Equal(answer, Data.IsWarroirCanLvlup(Green, levels));
    }

    /// <summary>
    /// Two stars cost 300 gold and 13 fragments. With no gold and 12 fragments, the fragments are
    /// the reason given, the reverse of a gold-first check.
    /// </summary>
    [Theory]
    [InlineData(2, 300, 13, 0)]
    [InlineData(2, 299, 13, GameDataMgr.StarupRefusedForGold)]
    [InlineData(2, 0, 12, GameDataMgr.StarupRefusedForFragments)]
    [InlineData(3, 0, 0, GameDataMgr.StarupRefusedAtCap)]
    public void AStarNeedsRoomThenFragmentsThenGold(int stars, double gold, double fragments, int reason)
    {
        Data.Gold = gold;
        Data.ModifyItem(30001, fragments);

        Assert.Equal((reason == 0, reason), Data.IsWarroirCanStarup(Green, stars));
    }

    [Fact]
    public void TheLastEntryHoldsPastTheEndOfATable()
    {
        Data.AddWarriorLvl(Green, 8);
        Data.AddWarriorStar(Green, 4);

        Assert.Equal(40, Data.GetWarroirLvlupGoldCost(Green, 2));
        Assert.Equal(60, Data.GetWarriorLvlMax(Green));
        // Blue is not owned here, and the cost for such a hero is 0.
        Assert.Equal(0, Data.GetWarroirLvlupGoldCost(Blue));
    }

    [Fact]
    public void ValuesComeFromLevelStarResearchArmourAndWeapon()
    {
        var hero = Hero(Green);
        (hero.mLvl, hero.mStar) = (11, 2);
        Data.GetTechData()[(int)eTechType.Warroir_AddDamage] = 1;
        Data.UseArmor(hero, Data.AddArmor(1002).mIndex);

        // Level 11 adds ten steps of a tenth to the base of 100, giving 200; times 1.5 twice is
        // 450, plus 30 is 480. The long decimal is the float 0.1 widened to double: a plain 0.1
        // would miss by about 0.000003, far beyond the tolerance.
        double damage = 30 + (100 + 100 * 10 * 0.100000001490116) * 1.5 * 1.5;
        Assert.Equal(damage, hero.Damage, 1e-9);
        Assert.Equal(600, hero.HP, 1e-4);
        Assert.Equal(damage * 2 * 3, hero.SkillDamage, 1e-9);
        Assert.Equal(120 + 480 * 1.5, hero.FightingValue);

        Data.UseEquip(hero, Data.AddEquip(20002));
        Assert.Equal(damage * 4, hero.Attack, 1e-9);
    }

    [Fact]
    public void CompleteFragmentsAnnounceOnlyAHeroNotYetOwned()
    {
        // The 50 fragments belong to Green, who is already owned, and 9 for Blue are one short of
        // the ten needed.
        Data.ModifyItem(30001, 50);
        Data.ModifyItem(30003, 9);
        Assert.False(Data.CheckNewWarrior());

        Data.ModifyItem(30003, 1);
        Assert.True(Data.CheckNewWarrior(null, false));
        Assert.Empty(Popups);

        Assert.True(Data.CheckNewWarriorByWarrior(ConfigDataManager.getWarriorConfigData(Blue)!));
        Assert.Equal(Blue, Assert.IsType<List<WarriorConfigData>>(Popups.Single()).Single().warriorID);
    }

    [Fact]
    public void TheSuggestedArmourIsTheBestUnwornPieceByQualityThenStars()
    {
        Data.UseArmor(Hero(Green), Data.AddArmor(1002).mIndex);
        var plain = Data.AddArmor(1001);
        Data.AddArmor(1002);
        Data.AddArmor(2001);
        // The free 1002 only equals the worn one, and an equal piece is not suggested.
        Assert.Null(Data.GetWarriorNewerArmor(Green, eArmorPosType.Head));

        var best = Data.AddArmor(1003);
        Assert.Same(best, Data.GetWarriorNewerArmor(Green, eArmorPosType.Head));

        Data.UseArmor(Hero(OtherGreen), best.mIndex);
        Assert.Null(Data.GetWarriorNewerArmor(Green, eArmorPosType.Head));

        // Putting on the plain piece takes the best one off OtherGreen, which makes it available
        // again.
        Data.UseArmor(Hero(OtherGreen), plain.mIndex);
        Assert.Same(best, Data.GetWarriorNewerArmor(Green, eArmorPosType.Head));
    }

    [Fact]
    public void CompoundingNeverConsumesWornArmour()
    {
        Data.AddArmor(1001, 3);
        Data.UseArmor(Hero(Green), 1);

        Data.DeleteArmorByID(1001, 3);

        // Three were to be deleted, but only the two unworn pieces went.
        Assert.Equal([1], Data.ListOwnArmor.Select(piece => piece.mIndex));
        // The new index must be 2. One taken from the number of pieces would be 1, which the worn
        // piece already has.
        Assert.Equal(2, Data.AddArmor(1002).mIndex);
        Assert.Equal(1, Data.GetWarroirSuitProgress(Hero(Green), 1));

        Data.UnuseArmor(Hero(Green), eArmorPosType.Head);
        Assert.Equal(1, Data.GetArmorCountByID(1001, bExludeUsing: true));
        Assert.Equal(100, Hero(Green).Damage);
    }

    // Three unworn pieces of 1001 make one 1002: nine make three, eight none, and nothing is taken for them. Each piece
    // made counts towards the compound achievement and today's compound task.
    [Theory]
    [InlineData(9, eResultType.Success, 3, 0)]
    [InlineData(8, eResultType.Fail_Lack_Armor, 0, 8)]
    public void ACompoundTakesExactlyThreePiecesForEachPieceMade(int pieces, eResultType answer, int made, int left)
    {
        // The target lies above the three pieces made, leaving room for progress to show all of
        // them.
        ConfigDataManager.Replace(
            new DailyTaskConfigData
            {
                ID = 9,
                taskType = (int)DailyTaskType.ArmorCompound,
                taskTarget = 5,
            }
        );
        Data.AddArmor(1001, pieces);

        // Three pieces need nine. With eight the whole request fails, although two could have been
        // made.
        Assert.Equal(answer, Data.CompoundArmor(ConfigDataManager.getArmorConfigData(1002)!, 3));

        Assert.Equal((made, left), (Data.GetArmorCountByID(1002, true), Data.GetArmorCountByID(1001, true)));
        Assert.Equal(
            (made, made),
            (Data.GetCountStatistics(StatisticsType.ArmorCompound), Data.GetDailyTaskProgress(9))
        );
    }
}
