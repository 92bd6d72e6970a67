/*
 * Maps daily, achievement and main tasks to the screen where each is carried out, then lets that
 * screen react. Daily and achievement tasks choose a Route, which Go hands to GotoForm; main tasks
 * call GotoForm with the result of PlaceOf, or only scroll. TaskNotify comes last in all three,
 * because it reads the form stack as the navigation has left it.
 */
using System.Reflection;
using Ashline.Game.Home;
using Ashline.Game.State;
using Achievement = Ashline.Game.State.AchievementTaskType;

namespace Ashline.Game.UI;

// Where each kind of task is carried out.
public sealed partial class FormGotoMgr
{
    public void DailyTaskGoto(DailyTaskType type)
    {
        // A type without an arm gives a default Route, whose place is Null, so GotoForm does
        // nothing. TaskNotify still runs, on whichever form is on top.
        Go(
            type switch
            {
                DailyTaskType.WarriorLvlup => new(FormGotoType.Warrior),
                DailyTaskType.ArmorCompound => new(FormGotoType.ArmorEnhance),
                DailyTaskType.BuildingLvlup => new(FormGotoType.Building),
                DailyTaskType.MissionPass => new(FormGotoType.Fight),
                DailyTaskType.GetFactoryReward => new(FormGotoType.FactoryReward),
                DailyTaskType.Dispatch => new(FormGotoType.Dispatch),
                DailyTaskType.TowerPass => Adventure(eFuncUnlock.FuncUnlock_Tower),
                DailyTaskType.DrivePass => Adventure(eFuncUnlock.FuncUnlock_Drive),
                DailyTaskType.ShootPass => Adventure(eFuncUnlock.FuncUnlock_Shoot),
                DailyTaskType.MazePass => Adventure(eFuncUnlock.FuncUnlock_Maze),
                DailyTaskType.WarriorRecruit => Shop(eShopType.WarriorRecruitShop),
                DailyTaskType.ShopBuy or DailyTaskType.ShopRefresh => Shop(eShopType.GoldShop),
                _ => default,
            }
        );
        TaskNotify(type, 0);
    }

    public void AchievementFormGoto(Achievement type)
    {
        // The ranged arms compare the numeric values of the enum, so adding or moving a member
        // inside a range changes what it routes.
        Go(
            type switch
            {
                Achievement.BuildingLvlup or Achievement.TotalIncomePerSecond => new(FormGotoType.Building),
                Achievement.FightingCount => new(FormGotoType.Fight),
                >= Achievement.GetArmor_Green and <= Achievement.ArmorCompound => new(FormGotoType.ArmorEnhance),
                Achievement.DispatchCount or Achievement.DispatchCount_Purple or Achievement.DispatchCount_Orange =>
                    new(FormGotoType.Dispatch),
                Achievement.TowerPass => Adventure(eFuncUnlock.FuncUnlock_Tower),
                >= Achievement.GetFrag_Green and <= Achievement.GetFrag_Orange => Shop(eShopType.WarriorRecruitShop),
                Achievement.HeroCount or Achievement.SingleHeroLvlup or Achievement.TotalFighting => new(
                    FormGotoType.Warrior
                ),
                >= Achievement.HeroCount_Green and <= Achievement.HeroCount_Orange => new(FormGotoType.Warrior),
                _ => default,
            }
        );
        TaskNotify(type, 0);
    }

    public void MainTaskFormGoto(MainTaskType type, int nTarget)
    {
        // A BuildingPure task only scrolls to the group; going through GotoForm would also send
        // the event that opens it, after the scroll.
        if (type == MainTaskType.BuildingPure)
            ScrollToGroup(nTarget);
        else
            GotoForm(PlaceOf(type), nTarget);
        TaskNotify(type, nTarget);
    }

    /// <summary>
    /// Null makes GotoForm do nothing. Of the places given here only Building uses the task's
    /// target, and the warrior arm depends on the order of the enum's members.
    /// </summary>
    static FormGotoType PlaceOf(MainTaskType type) =>
        type switch
        {
            MainTaskType.BuildingLvlup or MainTaskType.HeroDispatch => FormGotoType.Building,
            MainTaskType.MissionPass => FormGotoType.Fight,
            MainTaskType.ArmorCompound => FormGotoType.ArmorEnhance,
            MainTaskType.TechLvlup_Target or MainTaskType.TechLvlup_Any => FormGotoType.Tech,
            >= MainTaskType.WarriorLvlup and <= MainTaskType.WarriorTotalFighting => FormGotoType.Warrior,
            _ => FormGotoType.Null,
        };

    /// <summary>
    /// The mode travels as the target because FeatureBehind casts it back to find which feature
    /// must be unlocked.
    /// </summary>
    static Route Adventure(eFuncUnlock mode) => new(FormGotoType.Adventure, (int)mode);

    static Route Shop(eShopType shop) => new(FormGotoType.Shop, SubPanel: (int)shop);

    /// <summary>Lets the screen that was reached point out the control that serves the task.</summary>
    static void TaskNotify(Enum eTaskType, params object[] target)
    {
        // BuildingPure leaves the main screen's form to respond, so it is looked up in the stack
        // even when another form lies on top.
        var form = eTaskType is MainTaskType.BuildingPure ? Forms.GetFormFromStack<FormMainGame>() : Forms.GetTopForm();
        // GetMethods returns public methods only, so a marked method must be public. It must also
        // take exactly one argument, the int target, or Invoke throws. DoNotWrapExceptions lets an
        // exception from the method reach the caller as it is, not inside a
        // TargetInvocationException.
        foreach (var method in form?.GetType().GetMethods() ?? [])
            if (method.GetCustomAttribute<TaskGuideAttribute>()?.taskType.Contains(eTaskType) == true)
                method.Invoke(form, BindingFlags.DoNotWrapExceptions, null, target, null);
    }

    void Go(Route route) => GotoForm(route.Place, route.Target, route.SubPanel);

    /// <summary>
    /// The parameter defaults apply only through the constructor: new(place) has Target -1, while
    /// default has Target 0.
    /// </summary>
    readonly record struct Route(FormGotoType Place, int Target = NoTarget, int SubPanel = 0);
}
