/*
 * Checks when red dots light up, on the new player that RulesFixture prepares. Two tests ask
 * Dots.Check directly, with and without a target; the third puts RedDotItem marks into the scene
 * and steps single frames to see when a notification reaches them.
 */
namespace Ashline.Tests.Game.State;

public sealed class RedDotTests : RulesFixture
{
    static RedDotMgr Dots => RedDotMgr.Instance;

    [Theory]
    [InlineData(eRedDotType.Task_DailyTask_UnGetReward)]
    [InlineData(eRedDotType.Task_Achivement_UnGetReward)]
    [InlineData(eRedDotType.Task_Main_UnGetReward)]
    [InlineData(eRedDotType.Warrior_CanLvlup)]
    [InlineData(eRedDotType.Warrior_CanStarup)]
    [InlineData(eRedDotType.ArmorEnhance_CanCompound_Head)]
    [InlineData(eRedDotType.Warrior_NewArmor_Head)]
    [InlineData(eRedDotType.Storage_HaveCanUseItem)]
    [InlineData(eRedDotType.Maze_CanGo)]
    [InlineData(eRedDotType.Dispatch_Canget)]
    [InlineData(eRedDotType.Tech_CanLvlUp)]
    [InlineData(eRedDotType.Card_HaveKey)]
    [InlineData(eRedDotType.Vip_Canget)]
    public void ADotIsOffForANewPlayerAndOnForOneWithThingsToDo(eRedDotType type)
    {
        // Without this, a dot that is lit from the start would pass the check at the end.
        Assert.False(Dots.Check(type));

        // One setup serves all the kinds above. Unlocking comes first because a check without a
        // target stays off for a locked feature, as the next test shows.
        foreach (var feature in Enum.GetValues<eFuncUnlock>())
            Data.UnlockFunc(feature);
        Data.GetReward([
            [4, Blue, 1],
            [3, 1001, 3],
            [1, 201, 1],
            [1, 5, 9],
            [1, 6, 1],
            [1, 101, 60],
            [1, 30001, 5],
        ]);
        Data.AddWarriorLvl(Green, 2);
        ReachGroup(3);
        Data.IsVip = true;
        Data.DoDispatch(0, [Blue]);
        // Lets the dispatch started just above run out, so that it has something to collect.
        Game.Jump(601);

        Assert.True(Dots.Check(type));
    }

    [Fact]
    public void ATargetAsksAboutOneThingAndNeedsNoUnlock()
    {
        Data.Exp = 1;
        Data.AddBuildingLvl(1);
        Data.AddArmor(1001, 3);

        Assert.True(Dots.Check(eRedDotType.Warrior_CanLvlup, Green));
        Assert.False(Dots.Check(eRedDotType.Warrior_CanLvlup, Blue));
        Assert.False(Dots.Check(eRedDotType.Warrior_CanLvlup));
        Assert.True(Dots.Check(eRedDotType.Building_CanLvlup, 1));
        Assert.False(Dots.Check(eRedDotType.Building_CanLvlup));
        Assert.True(Dots.Check(eRedDotType.ArmorEnhance_CanCompound_Head, 1002));
        Assert.False(Dots.Check(eRedDotType.ArmorEnhance_CanCompound_Body, 1002));

        // Wearing one of the three pieces leaves too few to make 1002.
        Data.UseArmor(Hero(Green), 0);
        Assert.False(Dots.Check(eRedDotType.ArmorEnhance_CanCompound_Head, 1002));
    }

    [Fact]
    public void OneQueuedKindIsEvaluatedAFrameOverAllOfAMarksKinds()
    {
        // This mark is destroyed before the notifications, which must get past it.
        var gone = Mark(eRedDotType.Card_HaveKey);
        var mark = Mark(eRedDotType.Vip_Canget, eRedDotType.Card_HaveKey);
        // Lets work queued by the new marks finish, so the frames below count from a quiet state.
        Game.Step(30);
        gone.Node.Destroy();
        Data.IsVip = true;

        // The first frame takes Maze_CanGo, which leaves the mark dark; the second takes
        // Card_HaveKey. The mark then lights through Vip_Canget, which was not notified, because
        // its kinds are evaluated together.
        Dots.Notify(eRedDotType.Maze_CanGo, eRedDotType.Card_HaveKey);
        Game.Step();
        Assert.False(mark.Go_RedDot.ActiveSelf);
        Game.Step();
        Assert.True(mark.Go_RedDot.ActiveSelf);

        // An inactive mark has to be refreshed as well, here within 28 frames of NotifyAll.
        mark.Node.SetActive(false);
        Data.IsVip = false;
        Dots.NotifyAll();
        Game.Step(28);
        Assert.False(mark.Go_RedDot.ActiveSelf);
    }

    static RedDotItem Mark(params eRedDotType[] types)
    {
        var node = FormMgr.Instance.GetRoot()!.AddChild("Mark");
        return node.Add(new RedDotItem { Go_RedDot = node.AddChild("Dot"), redDotTypes = [.. types] });
    }
}
