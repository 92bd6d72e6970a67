/*
 * Checks how many shooting-range runs a day the hub allows and how membership raises that number.
 * The constructor unlocks the range and sets the limits in the config rows, so the expected counts
 * rest on values chosen here. Each test sets the runs already made, opens FormAdventure and reads
 * or taps the card that Card finds by its mode.
 */
using Ashline.Tests.Game.Shop;

namespace Ashline.Tests.Game.Modes;

/// <summary>The shooting range's runs a day, as the side-mode hub lets the player in.</summary>
public sealed class TimedModeTriesTests : ShopScreenFixture
{
    public TimedModeTriesTests()
    {
        Data.UnlockFunc(eFuncUnlock.FuncUnlock_Shoot);
        (ConfigDataManager.GlobalData.shootEnterLimit, ConfigDataManager.GlobalData.driveEnterLimit) = (3, 1);
        ConfigDataManager.getVipConfigData(6)!.Times = 1;
        ConfigDataManager.getVipConfigData(7)!.Times = 2;
    }

    static AdventureSlot Card(eAdventureType type) =>
        (AdventureSlot)
            Forms
                .GetFormFromStack<FormAdventure>()!
                .grid.getListSlot()
                .First(slot => slot.GetItemData<AdventureSlotData>()!.adventureType == type);

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheRangeTakesThePlayerInWhileARunOfTheDayIsLeft(int runsMade, bool entered)
    {
        (Data.ShootMaxTimes, Data.ShootEnterTimes) = (3, runsMade);
        OpenPopup<FormAdventure>();
        Assert.EndsWith($"{3 - runsMade}/3", Card(eAdventureType.Shoot).txtDesc.Value);

        Game.Tap(Card(eAdventureType.Shoot).Node.FindDeep("Card")!);
        Game.Run(0.3);
        // Tips are collected soon after the tap, ahead of the two seconds left for the scene to
        // change.
        var tips = GameHarness.Tips();
        Game.Run(2);

        Assert.Equal(entered, SceneMgr.Instance.mType == SceneType.Shoot);
        Assert.Equal(!entered, tips.Contains(Localization.Get("str_lack_times")));
    }

    [Fact]
    public void MembershipAddsItsExtraRunsToTheDaysAllowance()
    {
        (Data.ShootEnterTimes, Data.DriveEnterTimes) = (0, 0);
        OpenPopup<FormVIP>(0, null);
        TapOn("btnBuy");
        CollectRewards();
        Forms.PopForm();
        Game.Step();

        // Shooting rises from 3 to 5 by the Times of VIP row 7, and driving from 1 to 2 by that of
        // row 6.
        Assert.Equal((true, 5, 2), (Data.IsVip, Data.ShootMaxTimes, Data.DriveMaxTimes));
        OpenPopup<FormAdventure>();
        Assert.EndsWith("5/5", Card(eAdventureType.Shoot).txtDesc.Value);
    }
}
