/*
 * Asks for a locked feature with tips on, runs the game briefly and expects exactly one tip; from
 * group 0 it counts groups 0, 1 and 2, hence three.
 */
namespace Ashline.Tests.Game.State;

/// <summary>Research opens after group 2 of the small tables; group 4 opens nothing.</summary>
public sealed class FeatureLockTipTests : RulesFixture
{
    [Theory]
    [InlineData(0, "Stops to clear before Research opens: 3")]
    [InlineData(2, "Stops to clear before Research opens: 1")]
    public void ALockedFeatureTellsHowManyGroupsStandBeforeIt(int group, string tip)
    {
        ReachGroup(group);

        Assert.False(Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tech, bShowTips: true));
        Game.Run(0.2);

        Assert.Equal([tip], GameHarness.Tips());
    }
}
