namespace Ashline.Tests;

public sealed class AdventureJourneyTests : MazeTest
{
    [Theory]
    [InlineData(eAdventureType.Drive)]
    [InlineData(eAdventureType.Shoot)]
    [InlineData(eAdventureType.Tower)]
    [InlineData(eAdventureType.Maze)]
    public void Each_card_of_the_base_maps_adventure_button_leads_into_its_mode_and_back(eAdventureType mode)
    {
        var map = Forms.GetFormFromStack<FormMain>()!;
        game.Tap(map.Node.FindDeep("btnAdventure")!);
        game.Run(0.6);
        var hub = Forms.GetFormFromStack<FormAdventure>()!;
        var card = hub.grid.getListSlot().First(slot => slot.GetItemData<AdventureSlotData>()!.adventureType == mode);
        game.Tap(card.Node.FindDeep("Card")!);
        game.Run(3);

        var top = Forms.GetTopForm()!;
        Assert.Equal(Expected(mode), top.GetType());
        Assert.Null(Forms.GetFormFromStack<FormAdventure>());
        game.Tap(top.Node.FindDeep("btnClose")!);
        game.Run(3);

        Assert.IsType<FormMain>(Forms.GetTopForm());
        Assert.True(map.Node.ActiveSelf);
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
    }

    [Theory]
    [InlineData(eAdventureType.Drive)]
    [InlineData(eAdventureType.Shoot)]
    [InlineData(eAdventureType.Tower)]
    [InlineData(eAdventureType.Maze)]
    public void A_card_tapped_while_the_hub_closes_still_leads_back_to_the_base_map(eAdventureType mode)
    {
        var map = Forms.GetFormFromStack<FormMain>()!;
        game.Tap(map.Node.FindDeep("btnAdventure")!);
        game.Run(0.6);
        var hub = Forms.GetFormFromStack<FormAdventure>()!;
        var card = hub.grid.getListSlot().First(slot => slot.GetItemData<AdventureSlotData>()!.adventureType == mode);
        game.Tap(hub.Node.FindDeep("btnClose")!);
        game.Tap(card.Node.FindDeep("Card")!);
        game.Run(3);

        var top = Forms.GetTopForm()!;
        Assert.Equal(Expected(mode), top.GetType());
        game.Tap(top.Node.FindDeep("btnClose")!);
        game.Run(3);

        Assert.IsType<FormMain>(Forms.GetTopForm());
        Assert.True(map.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(eAdventureType.Drive)]
    [InlineData(eAdventureType.Shoot)]
    public void A_build_with_free_runs_enters_either_timed_mode_with_no_tries_left(eAdventureType mode)
    {
        SceneMgr.GameSetting.bDriveShootFree = true;
        (Data.DriveEnterTimes, Data.ShootEnterTimes) = (Data.DriveMaxTimes, Data.ShootMaxTimes);
        Forms.pushPopForm<FormAdventure>();
        game.Run(0.6);
        var hub = Forms.GetFormFromStack<FormAdventure>()!;
        var card = hub.grid.getListSlot().First(slot => slot.GetItemData<AdventureSlotData>()!.adventureType == mode);
        game.Tap(card.Node.FindDeep("Card")!);
        game.Run(3);

        Assert.Equal(Expected(mode), Forms.GetTopForm()!.GetType());
    }

    static Type Expected(eAdventureType mode) =>
        mode switch
        {
            eAdventureType.Drive => typeof(FormDrive),
            eAdventureType.Shoot => typeof(FormShoot),
            eAdventureType.Tower => typeof(FormTower),
            _ => typeof(FormMaze),
        };
}
