/*
 * Follows a player from the base map through the adventure hub into each mode and back out, using
 * pointer taps alone. The first test starts at the map's button and ends on the map again; the
 * second opens the hub directly to check entry under the setting for free runs. Both find a card
 * by the mode in its slot data, and Expected gives the form that must then be on top.
 */
namespace Ashline.Tests.Game.Modes;

public sealed class AdventureJourneyTests : MazeFixture
{
    /// <param name="whileClosing">The card is tapped in the frame that the hub starts to close.</param>
    [Theory]
    [InlineData(eAdventureType.Drive, false)]
    [InlineData(eAdventureType.Shoot, false)]
    [InlineData(eAdventureType.Tower, false)]
    [InlineData(eAdventureType.Maze, false)]
    [InlineData(eAdventureType.Drive, true)]
    [InlineData(eAdventureType.Shoot, true)]
    [InlineData(eAdventureType.Tower, true)]
    [InlineData(eAdventureType.Maze, true)]
    public void EachCardOfTheBaseMapsAdventureButtonLeadsIntoItsModeAndBack(eAdventureType mode, bool whileClosing)
    {
        var map = Forms.GetFormFromStack<FormMain>()!;
        game.Tap(map.Node.FindDeep("btnAdventure")!);
        game.Run(0.6);
        var hub = Forms.GetFormFromStack<FormAdventure>()!;
        var card = hub.grid.getListSlot().First(slot => slot.GetItemData<AdventureSlotData>()!.adventureType == mode);
        // No time is run between this tap and the one on the card, so the hub is still there to be
        // hit. The card must win: its mode opens and the hub leaves the stack.
        if (whileClosing)
            game.Tap(hub.Node.FindDeep("btnClose")!);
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
    public void ABuildWithFreeRunsEntersEitherTimedModeWithNoTriesLeft(eAdventureType mode)
    {
        // The counters hold tries used, so setting them to their maximum leaves none; entry then
        // rests on this setting alone.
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

    /// <summary>
    /// The maze is the default arm, so a mode added to the enum needs an arm of its own here.
    /// </summary>
    static Type Expected(eAdventureType mode) =>
        mode switch
        {
            eAdventureType.Drive => typeof(FormDrive),
            eAdventureType.Shoot => typeof(FormShoot),
            eAdventureType.Tower => typeof(FormTower),
            _ => typeof(FormMaze),
        };
}
