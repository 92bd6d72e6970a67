/*
 * Checks when passing a mission group opens a feature. Tests set progress with ReachGroup, call
 * ToolsMgr.CheckUnlockFunc, then inspect the popups, the saved unlocks and the redraw events.
 */
namespace Ashline.Tests.Game.State;

public sealed class UnlockCheckTests : RulesFixture
{
    /// <summary>
    /// xUnit builds the class anew for each test, so the override precedes each body.
    /// </summary>
    public UnlockCheckTests() => Resources.Override("Prefab/Form/" + nameof(FormFuncUnlock), null);

    [Fact]
    public void APassedGroupOpensItsFeatureOnceAndTellsTheBaseMap()
    {
        var redraws = Hear(GameEvent.UPDATE_FORM_MAINGAME);
        ReachGroup(2);
        ToolsMgr.CheckUnlockFunc(2);
        Assert.Empty(Popups);

        // Group 2 counts as passed only now; repeating the check adds neither a popup nor a
        // redraw.
        ReachGroup(3);
        ToolsMgr.CheckUnlockFunc(2);
        ToolsMgr.CheckUnlockFunc(2);
        ToolsMgr.CheckUnlockFunc(1);

        Assert.Equal([eFuncUnlock.FuncUnlock_Tech], Popups);
        Assert.True(Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tech));
        Assert.Equal([eUpdataHomeType.BUTTONS], redraws.Select(args => args[0]));
    }

    [Fact]
    public void AFeatureThatSellsStaysShutWhilePurchasesAreHidden()
    {
        // Here group 1 carries unlockFunc 16, the battle pass.
        ConfigDataManager.ReplaceCsv<MissionGroupConfigData>("groupID,missionIDs,unlockFunc\n1,1,16\n2,2,0");
        SceneMgr.GameSetting.bHaveInpurchase = false;
        ReachGroup(2);

        ToolsMgr.CheckUnlockFunc(1);

        Assert.Empty(Popups);
        Assert.DoesNotContain((int)eFuncUnlock.FuncUnlock_Battlepass, Data.playerData.listFuncUnlockTypes);
    }
}
