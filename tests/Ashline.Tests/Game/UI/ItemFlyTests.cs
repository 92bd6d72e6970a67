/*
 * Checks where the flying pictures of a reward toast head for. ToolsMgr.ShowGetItemTips starts the
 * toast, and 0.8 s later the FlyItems in the scene are read; the CustomSpace of their particle
 * system is the node they fly to. The expected nodes come from the main frame's list of targets or
 * from the form lying over it.
 */
namespace Ashline.Tests.Game.UI;

public sealed class ItemFlyTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheToastFliesCurrenciesAndFragmentsToTheirCountersButNotHeroesOrWeapons()
    {
        game.LoadLivedIn();
        // Lessons are off before the main frame opens, so that none starts over the toast.
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        var main = FormMgr.Instance.GetFormFromStack<FormMain>()!;
        var fragment = ConfigDataManager.getAllItemConfigData().First(ToolsMgr.IsFragment).itemID;
        var hero = ConfigDataManager.getAllWarriorConfigData()[0].warriorID;
        var weapon = ConfigDataManager.getAllEquipConfigData()[0].equipID;

        ToolsMgr.ShowGetItemTips([
            (eRewardType.Warrior, hero, 1),
            (eRewardType.Equip, weapon, 1),
            (eRewardType.Item, fragment, 3),
            (eRewardType.Item, (int)eItemType.Diamond, 50),
        ]);
        game.Run(0.8);

        var targets = Scenes.FindComponents<FlyItems>().Select(fly => fly.Node.Get<ParticleSystem>()!.CustomSpace);
        // Four rewards give two flights: the hero and the weapon have none. The enum counts from 1
        // and the list from 0, hence the - 1, and sorting by place in the list makes the check
        // independent of the order in which the flights are found.
        Assert.Equal(
            [
                main.listFlyItemTarget[(int)eItemFlyTarget.Main_TopDiamond - 1],
                main.listFlyItemTarget[(int)eItemFlyTarget.Main_Storage - 1],
            ],
            targets.OrderBy(target => main.listFlyItemTarget.IndexOf(target!))
        );

        var icons = Scenes
            .FindComponents<FlyItems>()
            .Select(fly => fly.Node.Get<ParticleSystem>()!.Material.MainTexture);
        // Two different textures show that each flight carries its own picture.
        Assert.Equal(2, icons.Distinct().Count());

        game.Run(2);
        Assert.Empty(Scenes.FindComponents<FlyItems>());
    }

    [Fact]
    public void TrackPointsAndCardKeysFlyToStorageOnTheBaseMapAndToTheTrackOverIt()
    {
        game.LoadLivedIn();
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        var storage = FormMgr.Instance.GetFormFromStack<FormMain>()!.listFlyItemTarget[
            (int)eItemFlyTarget.Main_Storage - 1
        ];
        static List<Node?> Targets() =>
            [.. Scenes.FindComponents<FlyItems>().Select(fly => fly.Node.Get<ParticleSystem>()!.CustomSpace)];

        ToolsMgr.ShowGetItemTips([
            (eRewardType.Item, (int)eItemType.SurvivalPoint, 30),
            (eRewardType.Item, (int)eItemType.CardPoint, 2),
        ]);
        game.Run(0.8);
        Assert.Equal([storage, storage], Targets());

        // The first two flights must be gone before the next toast, or Targets would count them
        // again.
        game.Run(2);
        var track = FormMgr.Instance.pushPopForm<FormBattlepass>()!;
        game.Run(0.5);
        ToolsMgr.ShowGetItemTips([
            (eRewardType.Item, (int)eItemType.SurvivalPoint, 30),
            (eRewardType.Item, (int)eItemType.CardPoint, 3),
        ]);
        game.Run(0.8);
        var targets = Targets();
        Assert.Equal(2, targets.Count);
        // With the track open, one flight goes to its level text while the other still goes to
        // storage on the main frame beneath.
        Assert.Contains(track.view.txtLv.Node, targets);
        Assert.Contains(storage, targets);
    }
}
