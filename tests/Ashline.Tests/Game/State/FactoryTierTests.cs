using static Ashline.Game.Config.ConfigDataManager;

namespace Ashline.Tests.Game.State;

/// <summary>
/// A factory that makes an extra drop on every draw: five of item 2 up to group 2, seven once group 2 is behind the
/// player.
/// </summary>
public sealed class FactoryTierTests : RulesFixture
{
    public FactoryTierTests()
    {
        ReplaceCsv<FactoryRewardConfigData>(
            "missionGroupID,dropGroupID,dropProb,fragDropProb,dropIncomeSec\n0,1,0;100;0,100,3;2\n2,2,0;100;0,100,3;2"
        );
        ReplaceCsv<DropGroupConfigData>(
            "dropIndex,dropGroupID,dropType,drops,weight,dropCount,allowRepeat\n1,1,1,2;1;5,100,1,1\n2,2,1,2;1;7,100,1,1"
        );
        Data.InitDropGroupDic();
        Data.UnlockFunc(eFuncUnlock.FuncUnlock_Factory);
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 20)]
    [InlineData(3, 28)]
    public void FourMinutesAwayPileFourExtraDropsOfTheTierOfTheLastGroupBehind(int group, double piled)
    {
        ReachGroup(group);
        Data.AccrueFactoryReward();

        Game.Jump(4 * 60);
        Data.AccrueFactoryReward();

        Assert.Equal(piled, Data.GetFactoryRewardsData().GetValueOrDefault(new(eRewardType.Item, 2)));
    }
}
