using Ashline.Tests.Game.State;

namespace Ashline.Tests.Game.Home;

/// <summary>
/// The armour workshop on the small tables, tapped: three unworn head pieces 1001 and 100 gold make one 1002, three
/// 1002 and 250 gold one 1003.
/// </summary>
public sealed class ArmourCompoundTests : RulesFixture
{
    public ArmourCompoundTests() => ReplaceGoldCosts();

    static void ReplaceGoldCosts()
    {
        foreach (var (armorID, gold) in new[] { (1002, 100), (1003, 250) })
            ConfigDataManager.getArmorConfigData(armorID)!.compCostGold = gold;
    }

    static int Unworn(int armorID) => Data.GetArmorCountByID(armorID, true);

    FormArmorEnhance OpenWith(int pieces, double gold)
    {
        Data.AddArmor(1001, pieces, false);
        Data.Gold = gold;
        var forge = FormMgr.Instance.pushForm<FormArmorEnhance>()!;
        Game.Run(0.5);
        return forge;
    }

    void Tap(FormArmorEnhance forge, string button)
    {
        Game.Tap(forge.Node.FindDeep(button)!);
        Game.Run(0.5);
    }

    [Theory]
    [InlineData(200, 2, 1, 0)]
    [InlineData(199, 0, 7, 199)]
    public void TwoPiecesAtOnceTakeSixPiecesAndTwiceTheGoldOrNothing(double gold, int made, int left, double goldLeft)
    {
        var forge = OpenWith(7, gold);
        Assert.Equal((1002, 2), (forge.curSelectedArmorConfig?.armorID, forge.nCurTargetCount));

        Tap(forge, "btnCompound");

        Assert.Equal((made, left, goldLeft), (Unworn(1002), Unworn(1001), Data.Gold));
        Assert.Equal(made == 0 ? [Localization.Get("str_bullet_not_enough")] : [], GameHarness.Tips());
    }

    // Making all of a tab asks for more gold than a piece's price before each piece, and each piece made counts
    // towards today's task and the statistic.
    [Theory]
    [InlineData(300, 2, 3, 100)]
    [InlineData(301, 3, 0, 1)]
    public void MakingAllStopsWhenTheGoldIsNoMoreThanOnePiecesPrice(double gold, int made, int left, double goldLeft)
    {
        ConfigDataManager.Replace(
            new DailyTaskConfigData
            {
                ID = 9,
                taskType = (int)DailyTaskType.ArmorCompound,
                taskTarget = 5,
            }
        );
        var forge = OpenWith(9, gold);

        Tap(forge, "btnOnekeyCompound");

        Assert.Equal((made, left, goldLeft, 0), (Unworn(1002), Unworn(1001), Data.Gold, Unworn(1003)));
        Assert.Equal(
            (made, made),
            (Data.GetCountStatistics(StatisticsType.ArmorCompound), Data.GetDailyTaskProgress(9))
        );
    }
}
