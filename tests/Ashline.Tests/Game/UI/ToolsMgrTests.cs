/*
 * Pins the results of ToolsMgr's helpers for number and time formatting, weighted picks, mission
 * names, reward order and descriptions. Tests that depend on configuration replace the tables with
 * small CSV texts first, so their expectations don't rest on shipped data. The description test
 * does the opposite and walks the shipped tables in every known language.
 */
namespace Ashline.Tests.Game.UI;

public sealed class ToolsMgrTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The unit is chosen before rounding: 9999.5 is written as 10000, while 10000 itself becomes
    /// 10K. Abbreviated values are cut, so 999999 gives 999.9K. The last unit, aa, stands for 1e18
    /// and its number keeps growing: 1.5e21 gives 1500aa.
    /// </summary>
    [Theory]
    [InlineData(-0.2, "0")]
    [InlineData(2.5, "3")]
    [InlineData(9999.4, "9999")]
    [InlineData(9999.5, "10000")]
    [InlineData(-50000, "-50000")]
    [InlineData(10000, "10K")]
    [InlineData(999999, "999.9K")]
    [InlineData(1150000, "1.14M")]
    [InlineData(2.5e9, "2.5G")]
    [InlineData(1.5e21, "1500aa")]
    [InlineData(1.2345e33, "1234500000000000aa")]
    public void CountsAreAbbreviated(double count, string text) => Assert.Equal(text, ToolsMgr.CountToKorM(count));

    [Fact]
    public void TheLargestCountIsWrittenOutWithoutAnExponent() =>
        Assert.Equal("1" + new string('0', 290) + "aa", ToolsMgr.CountToKorM(1e308));

    /// <summary>
    /// Negative time clamps to zero. Hours appear from 3600 seconds and days from 86400.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86400, "1d 00:00:00")]
    public void CountdownsTakeTheShortestForm(int seconds, string text) =>
        Assert.Equal(text, ToolsMgr.getDeltaTimeStr(game.Now, game.Now.AddSeconds(seconds)));

    [Fact]
    public void TheWeightedPickFavoursTheFirstEntryByOne()
    {
        // Draws are random, so 300 of them give both expected indices ample chance to turn up. An
        // empty weight list yields 0.
        var picks = Enumerable.Range(0, 300).Select(_ => ToolsMgr.GetTargetIndexByWeights([0, 0, 2, 1]));

        Assert.Equal([0, 2], picks.Distinct().Order());
        Assert.Equal(0, ToolsMgr.GetTargetIndexByWeights([]));
    }

    /// <summary>
    /// Group 7 holds missions 70 and 71, so number 2 names mission 71. Numbers 0 and 3 and the
    /// unknown group 8 give an empty string.
    /// </summary>
    [Theory]
    [InlineData(7, 2, "str_mission_name_b")]
    [InlineData(7, 0, null)]
    [InlineData(7, 3, null)]
    [InlineData(8, 1, null)]
    public void AGroupMissionIsNamedByItsNumberFromOne(int group, int number, string? key)
    {
        ConfigDataManager.ReplaceCsv<MissionGroupConfigData>("groupID,missionIDs\n7,70;71");
        ConfigDataManager.ReplaceCsv<MissionConfigData>("ID,NameIndex\n70,str_mission_name_a\n71,str_mission_name_b");

        Assert.Equal(key is null ? "" : Localization.Get(key), ToolsMgr.GetSubMissionName(group, number));
    }

    [Fact]
    public void RewardsAreOrderedByQualityWithItemsFirst()
    {
        ConfigDataManager.ReplaceCsv<ItemConfigData>("itemID,itemQuality\n2,3\n4,1");
        ConfigDataManager.ReplaceCsv<ArmorConfigData>("armorID,armorQuliaty\n1,3");
        ConfigDataManager.ReplaceCsv<EquipConfigData>("equipID,equipQuality\n3,4");
        SimpleItemData[] rewards =
        [
            new(eRewardType.Armor, 1, 1),
            new(eRewardType.Item, 2, 1),
            new(eRewardType.Equip, 3, 1),
            new(eRewardType.Item, 4, 1),
        ];

        // Item 2 precedes armour 1 at equal quality 3 although it is listed later, and both
        // precede item 4 of quality 1.
        Assert.Equal(
            [2, 1, 4, 3],
            ToolsMgr.OrderSimpleItemDataList(rewards).Cast<SimpleItemData>().Select(each => each.nID)
        );
    }

    [Fact]
    public void EveryShippedSkillResearchAndArmourSetHasADescriptionInEveryLanguage()
    {
        game.LoadRecord();
        foreach (var language in Localization.KnownLanguages)
        {
            Localization.Language = language;
            // The array is filled at once, so its texts are made in the language just set.
            string[] texts =
            [
                .. ConfigDataManager.getAllWarriorConfigData().Select(SkillText),
                .. ConfigDataManager.getAllTechConfigData().Select(tech => ToolsMgr.GetTechDesc(tech)),
                .. ConfigDataManager
                    .getAllArmorSuitEffConfigData()
                    .SelectMany(suit => suit.suitEff)
                    .Select(bonus => ToolsMgr.getArmorSuitAddEffDesc((int)bonus[0], bonus[1])),
            ];
            // Rejects an empty text, a leftover localization key and an unfilled placeholder.
            Assert.All(texts, text => Assert.DoesNotMatch(@"^$|str_|\{", text));
        }

        static string SkillText(WarriorConfigData hero)
        {
            // The description is built from the owned hero's data, so the hero must be added
            // first.
            GameDataMgr.Instance.AddWarrior(hero.warriorID, 1, 1);
            return ToolsMgr.getSkillDesc(GameDataMgr.Instance.DicWarriorData[hero.warriorID], hero.skillID);
        }
    }
}
