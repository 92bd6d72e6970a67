namespace Ashline.Tools;

/// <summary>The hero and armour tabs, a hero's detail and the popups that come from them.</summary>
static class HeroScreenShots
{
    static FormMgr Forms => FormMgr.Instance;
    static GameDataMgr Data => GameDataMgr.Instance;

    [Shots]
    static void HeroTab(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Scenes.FindComponent<FormMain>()!.OnClickBottomBtn((int)MainFormSwitchType.Warrior);
        studio.Shoot("heroes-list", 1.2);
        Scenes.FindComponent<FormWarrior>()!.OnClickDoOnBattle();
        studio.Shoot("heroes-arranging", 0.4);
    }

    [Shots]
    static void HeroDetail(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Scenes.FindComponent<FormMain>()!.OnClickBottomBtn((int)MainFormSwitchType.Warrior);
        studio.Game.Run(0.5);
        var list = Scenes.FindComponent<FormWarrior>()!;
        var first = Data.GetWarriorsOnbattle()[0];
        list.OpenWarriorInfo(Card(first.mWarriorID));
        studio.Shoot("heroes-detail", 1.5);

        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickSkillDescribe(true);
        studio.Shoot("heroes-detail-skill", 0.2);
        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickSkillDescribe(false);

        var capped = Data.getOwnWarriorDataByID(first.mWarriorID)!;
        capped.mLvl = Data.GetWarriorLvlMax(capped.mWarriorID);
        Data.ModifyItem(ConfigDataManager.getWarriorConfigData(capped.mWarriorID)!.fragmentID, 200);
        Forms.GetFormFromStack<FormWarriorInfo>()!.Dirty(true);
        studio.Shoot("heroes-detail-starup", 0.4);

        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickOpenHelpPanel();
        studio.Shoot("heroes-detail-help", 0.3);
        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickOpenHelpPanel();

        var missing = WarriorOwnData.Collectable().First(row => !Data.DicWarriorData.ContainsKey(row.warriorID));
        list.OpenWarriorInfo(Card(missing.warriorID));
        studio.Shoot("heroes-detail-locked", 1.5);
    }

    internal static WarriorOwnData Card(int heroID) =>
        new()
        {
            mConfig = ConfigDataManager.getWarriorConfigData(heroID)!,
            mInfo = Data.getOwnWarriorDataByID(heroID) ?? new WarriorData(heroID, 1, 1),
        };
}
