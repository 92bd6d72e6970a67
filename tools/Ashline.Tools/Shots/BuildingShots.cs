/*
 * Opens the popups and screens of the base over the main frame and photographs them in their
 * different states. A state is made by writing to the player's data before the form is pushed,
 * since the form is to show it on opening. The changes stay for the rest of the method, so the
 * order of the blocks matters, and Close clears the popups between them.
 */
namespace Ashline.Tools;

/// <summary>The popups of the base's buildings, the research screens and the storage.</summary>
static class BuildingShots
{
    /// <summary>
    /// Fetched anew at each use, so no manager from an earlier game is held on to.
    /// </summary>
    static FormMgr Forms => FormMgr.Instance;
    static GameDataMgr Data => GameDataMgr.Instance;

    [Shots]
    static void Pictures(Studio studio) =>
        IconShots.Page(
            studio,
            "building-pictures",
            Enumerable
                .Range(1, 10)
                .SelectMany(i => (string[])[$"Sprite/Icon/building_{i}", $"Sprite/Icon/building_{i}_ruin"]),
            4
        );

    /// <summary>
    /// The appointment popup is pushed over the building's own, and one Close removes both. Gold is
    /// then set to 10 to make the upgrade too dear, and to 1e9 so that the level cap alone stands
    /// in the way.
    /// </summary>
    [Shots]
    static void Buildings(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Data.AddBuildingNpc(1, 0, 40021);
        Forms.pushPopForm<FormBuildingUp>(1);
        studio.Shoot("building-up");
        Forms.pushPopForm<FormNpcAppoint>(1, 40021, 0);
        studio.Shoot("building-appoint");
        Close();

        Data.Gold = 10;
        Forms.pushPopForm<FormBuildingUp>(4);
        studio.Shoot("building-up-advert");
        Close();

        Data.Gold = 1e9;
        // The call adds levels, so it gets the difference: with a cap of 20 and a level of 3 it
        // would add 17.
        Data.AddBuildingLvl(1, Data.GetBuildingLvlMax() - Data.GetBuildingLvl(1));
        Forms.pushPopForm<FormBuildingUp>(1);
        studio.Shoot("building-up-capped");
        Close();
    }

    [Shots]
    static void Production(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Forms.pushPopForm<FormFactoryReward>();
        studio.Shoot("factory", 1.2);
        Close();
        Forms.pushPopForm<FormSupplies>();
        studio.Shoot("supplies");
        Close();

        // An advert that can't be clicked for another 95 seconds puts the factory popup in its
        // waiting state.
        Data.CommonAdCanClickTime = TimeHandler.Now.AddSeconds(95);
        Forms.pushPopForm<FormFactoryReward>();
        studio.Shoot("factory-cooling", 1.2);
        Close();
        Data.RemainSuppliesTime = 0;
        Forms.pushPopForm<FormSupplies>();
        studio.Shoot("supplies-spent");
        Close();
    }

    /// <summary>Five hours of the factory collected at once: more rewards than one screen of the popup holds.</summary>
    [Shots]
    static void FactoryCollect(Studio studio)
    {
        var game = studio.Game.LoadLivedIn(20).OpenMainFrame();
        var record = Data.playerData;
        // Both times go back together, so that five hours of income are due; the pile is then
        // emptied to show those hours alone.
        record.dtFactoryGet = record.dtFactoryIncome = game.Now.AddHours(-5);
        Data.GetFactoryRewardsData().Clear();
        var factory = Forms.pushPopForm<FormFactoryReward>()!;
        studio.Shoot("factory-five-hours", 1.2);
        game.Tap(factory.Node.FindDeep("btnGet")!);
        studio.Shoot("factory-five-hours-collected", 2.4);
        Close();

        // Makes 28 different armour IDs, seven in each of four series: i = 0 gives 1001, i = 5
        // gives 2002 and i = 27 gives 4007.
        foreach (var i in Enumerable.Range(0, 28))
            Data.AddFactoryReward(eRewardType.Armor, 1000 * (1 + i % 4) + 1 + i / 4, 1);
        Forms.pushPopForm<FormFactoryReward>();
        studio.Shoot("factory-long-pile", 1.2);
        Close();
    }

    [Shots]
    static void Research(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        foreach (var (notes, held) in (ValueTuple<int, int>[])[(101, 1), (102, 3), (103, 1), (105, 4), (106, 1)])
            Data.ModifyItem(notes, held);
        Close();
        Forms.pushPopForm<FormTech>();
        studio.Shoot("research");
        Close();
        Forms.pushPopForm<FormTechUnlock>(eTechType.Building_AddExpIncome);
        studio.Shoot("research-unlock", 1.2);
        Close();
    }

    [Shots]
    static void Storage(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Forms.SendUIEvent(GameEvent.OPEN_MAIN_SWITCHFORM, MainFormSwitchType.Storage);
        studio.Shoot("storage", 1.2);
        // The storage is a child of the main form, kept at the index of its switch type, so it
        // isn't found on the stack itself.
        var storage = Forms.GetFormFromStackByName("FormMain")!.mListChildForm[(int)MainFormSwitchType.Storage];
        storage.Node.FindDeep("btnUse")!.Get<Button>()!.OnClick!();
        studio.Shoot("storage-use");
        Close();

        // Emptying the dictionary directly tells no form about it, hence the call to Dirty.
        Data.DicOwnItem.Clear();
        storage.Dirty(true);
        studio.Shoot("storage-empty", 1.2);
    }

    /// <summary>
    /// Stops at the first form that isn't a popup, or at an empty stack, so the main frame stays
    /// open.
    /// </summary>
    static void Close()
    {
        while (Forms.GetTopForm() is { isPopForm: true })
            Forms.PopForm();
    }
}
