/*
 * Drives the hero, armour and account forms through their own handlers and photographs the states
 * they reach. Each shot method starts from a freshly loaded lived-in game with the main frame
 * open, and from there each picture builds on what the steps before it left on the form stack and
 * in the data. Where play would take too long to reach a state, GameDataMgr is written to directly
 * and the form is told to refresh. Card supplies the hero record that the detail form is opened
 * with.
 */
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
        Scenes.FindComponent<FormWarrior>()!.mOwnGrid.scrollRect!.VerticalPosition = 0;
        studio.Shoot("heroes-list-missing", 0.4);
        // Puts the list back to its other end, so that the arranging picture is not taken at the
        // scroll position of the last one.
        Scenes.FindComponent<FormWarrior>()!.mOwnGrid.scrollRect!.VerticalPosition = 1;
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
        // The line-up must hold at least one hero, since its first entry is the subject of most of
        // the pictures below.
        var first = Data.GetWarriorsOnbattle()[0];
        list.OpenWarriorInfo(Card(first.mWarriorID));
        studio.Shoot("heroes-detail", 1.5);
        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickLvlUp();
        studio.Shoot("heroes-detail-levelled", 0.5);
        // Gold is changed without the form taking part, so Dirty(true) has to follow before the
        // picture.
        Data.Gold = 0;
        Forms.GetFormFromStack<FormWarriorInfo>()!.Dirty(true);
        studio.Shoot("heroes-detail-short", 1.2);
        Data.Gold = 5e6;

        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickSkillDescribe(true);
        studio.Shoot("heroes-detail-skill", 0.2);
        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickSkillDescribe(false);

        // This is the player's own record, so the new level lasts through the star-up and the
        // armour steps below. The level cap and the 200 fragments prepare the hero for
        // OnClickStarUp.
        var capped = Data.getOwnWarriorDataByID(first.mWarriorID)!;
        capped.mLvl = Data.GetWarriorLvlMax(capped.mWarriorID);
        Data.ModifyItem(ConfigDataManager.getWarriorConfigData(capped.mWarriorID)!.fragmentID, 200);
        Forms.GetFormFromStack<FormWarriorInfo>()!.Dirty(true);
        studio.Shoot("heroes-detail-starup", 0.4);

        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickOpenHelpPanel();
        studio.Shoot("heroes-detail-help", 0.3);
        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickOpenHelpPanel();

        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickStarUp();
        // The same popup is taken twice, first 0.35 seconds in, during the reveal, and then 2.5
        // seconds later when it has come to rest.
        studio.Shoot("heroes-breakthrough-reveal", 0.35);
        studio.Shoot("heroes-breakthrough", 2.5);
        Forms.PopForm();

        Forms.GetFormFromStack<FormWarriorInfo>()!.OnClickOnekeyWear();
        studio.Shoot("heroes-detail-dressed", 2.5);
        Forms.pushPopForm<FormArmorList>(capped, (int)eArmorPosType.Body);
        studio.Shoot("armour-list", 0.8);
        Forms.PopForm();
        // Empties the foot slot so that the second armour list opens for a bare position, where
        // the first opened for the body after one-key wear.
        Data.UnuseArmor(capped, eArmorPosType.Foot);
        Forms.pushPopForm<FormArmorList>(capped, (int)eArmorPosType.Foot);
        studio.Shoot("armour-list-bare", 0.8);
        Forms.PopForm();

        // First throws if the player owns each collectable hero, so the lived-in record has to
        // lack at least one.
        var missing = WarriorOwnData.Collectable().First(row => !Data.DicWarriorData.ContainsKey(row.warriorID));
        list.OpenWarriorInfo(Card(missing.warriorID));
        studio.Shoot("heroes-detail-locked", 1.5);
    }

    [Shots]
    static void NewHero(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        // Picks two heroes not yet owned and grants each its exact unlock count of fragments. Two
        // are needed because closing the first announcement is what brings up the second.
        var found = WarriorOwnData.Collectable().Where(row => !Data.DicWarriorData.ContainsKey(row.warriorID)).Take(2);
        foreach (var row in found)
            Data.ModifyItem(row.fragmentID, row.unlockFragCount);
        Data.CheckNewWarrior(null);
        studio.Shoot("heroes-new-reveal", 0.5);
        studio.Shoot("heroes-new", 2.5);
        Forms.GetFormFromStack<FormGetWarrior>()!.OnClickClose();
        studio.Shoot("heroes-new-second", 2.5);
    }

    [Shots]
    static void ArmourTab(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Scenes.FindComponent<FormMain>()!.OnClickBottomBtn((int)MainFormSwitchType.ArmorEnhance);
        studio.Shoot("armour-compound", 1.2);
        var forge = Scenes.FindComponent<FormArmorEnhance>()!;
        forge.tabGroup.SwitchTab(1);
        studio.Shoot("armour-compound-body", 1.2);
        forge.OnAddClick();
        forge.OnAddClick();
        forge.OnAddClick();
        studio.Shoot("armour-compound-short", 0.3);
        // The three adds above raise the amount for the "short" picture; OnMaxClick then picks the
        // amount that the compound is made with.
        forge.OnMaxClick();
        forge.OnCompoundClick();
        studio.Shoot("armour-compound-made", 0.5);
    }

    [Shots]
    static void Account(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Forms.pushPopForm<FormAccountInfo>();
        studio.Shoot("account", 0.8);
        Forms.pushPopForm<FormHeadChoose>();
        studio.Shoot("account-faces", 0.8);
        Forms.PopForm();
        Forms.pushPopForm<FormFeedBack>();
        studio.Shoot("account-feedback", 0.8);
        // The first pop removes the feedback form, the second the account form that has stayed
        // beneath it.
        Forms.PopForm();
        Forms.PopForm();
        Forms.pushPopForm<FormGM>();
        studio.Shoot("account-test-screen", 0.8);
    }

    /// <summary>
    /// Joins the hero's config row with the player's record of it. A hero not owned gets a new
    /// WarriorData that is not stored in the player's data here, so opening its card does not hand
    /// the hero over. The ID must have a config row.
    /// </summary>
    internal static WarriorOwnData Card(int heroID) =>
        new()
        {
            mConfig = ConfigDataManager.getWarriorConfigData(heroID)!,
            mInfo = Data.getOwnWarriorDataByID(heroID) ?? new WarriorData(heroID, 1, 1),
        };
}
