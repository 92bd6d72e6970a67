using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// Every full redraw looks again for what the player should be shown: comics, new heroes, unlocks and lessons.
public sealed partial class FormMainGame
{
    const int ResearchGuide = 601;
    const int FactoryGuide = 1001;

    public required Text txtFactoryTime;
    public required Node goFactoryTime;

    bool bShowFactoryTime;

    /// <summary>The lessons of the base map, in the order they are tried; at most one starts a redraw.</summary>
    static readonly (int Step, Func<bool> Due)[] Lessons =
    [
        (201, () => Group == 1 && Data.IsComicShowed(1)),
        (211, () => Group == 2),
        (301, () => Group == 3 && Data.GetBuildingLvl(1) == 0),
        (401, () => Group == 4 && FirstHeroCanGrow() && Open(eFuncUnlock.FuncUnlock_Warrior)),
        (507, () => Group == 5),
        (901, () => Group == 6),
        (801, LineUpLessonDue),
        (701, () => Group == 7 && Open(eFuncUnlock.FuncUnlock_ArmorCompound)),
        (ResearchGuide, () => Group == 8 && Open(eFuncUnlock.FuncUnlock_Tech)),
        (504, () => Group == 9 && Open(eFuncUnlock.FuncUnlock_Shop)),
        (501, () => Group == 12 && Open(eFuncUnlock.FuncUnlock_Shop)),
        (FactoryGuide, () => Group == 14 && Open(eFuncUnlock.FuncUnlock_Factory)),
        (1301, () => Group == 16 && Open(eFuncUnlock.FuncUnlock_Drive)),
        (1401, () => Group == 18 && Open(eFuncUnlock.FuncUnlock_Welfare)),
        (1101, () => Group == 26 && Open(eFuncUnlock.FuncUnlock_Drive)),
        // It shares its stop with the welfare lesson, and only one lesson starts a redraw: a player who wins that stop
        // at the first try is shown this one at the next.
        (1501, () => Group >= 18 && Open(eFuncUnlock.FuncUnlock_Dispatch)),
    ];

    static int Group => Data.FightingGroupID;

    static bool Open(eFuncUnlock feature) => Data.IsFuncUnlock(feature);

    static bool FirstHeroCanGrow() =>
        Data.playerData.mDicWarriorData.Keys.FirstOrDefault() is var id and > 0
        && Data.IsWarroirCanLvlup(id, 3) == eResultType.Success;

    static bool LineUpLessonDue() =>
        !Data.IsGuideDataShowed(801)
        && !Data.IsGuideDataShowed(8011)
        && Data.playerData.mDicWarriorData.Count >= 6
        && Open(eFuncUnlock.FuncUnlock_Warrior);

    void RunHomeChecks()
    {
        SDKMgr.GetActivities(
            SceneMgr.GameSetting.SDKActivityChannel,
            SceneMgr.GameSetting.SDKActivityLanguage,
            (_, _) => updateButtons()
        );
        updateButtons();
        updateHome();
        updateLvlSelection();
        updateBuilding();
        mainTaskBar.UpdateView();
        if (findCurrentStop)
            OnClickBtnUp();
        findCurrentStop = false;
        RedDotMgr.Instance.NotifyAll();
        Data.CheckSignIn();
        Data.CheckComic(eComicTriggerType.GameStart, 0);
        // The ending follows the last win, and plays for a record that finished the campaign before it was drawn.
        if (!FormComic.mIsInComic)
            Data.CheckComic(eComicTriggerType.MissionEnd, Data.FightingGroupID - 1);
        Data.CheckNewWarrior(() => Dirty(true), true);
        ToolsMgr.CheckUnlockFunc(Data.FightingGroupID - 1);
        Data.CheckTechUnlock();
        UpdateGuide();
        var quiet = FormGuide.mIsInGuide || FormComic.mIsInComic;
        Data.CheckLimitGiftState(!quiet);
        if (!quiet)
            CloudDataMgr.CheckCloudData();
        bShowFactoryTime =
            Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Factory) && Data.GetCurFactoryRewardConfig() is not null;
        goFactoryTime.SetActive(bShowFactoryTime);
    }

    // A lesson of the map points at the map: started under another page of the main frame, it would wait over a
    // target that is not on show, and hold every tap.
    void UpdateGuide()
    {
        if (!FormMgr.Instance.IsTopFormInStackByName<FormMain>() || !MapOnShow())
            return;
        foreach (var (step, due) in Lessons)
        {
            if (Data.IsGuideDataShowed(step) || !due())
                continue;
            if (step is ResearchGuide or FactoryGuide)
            {
                if (ConfigDataManager.getGuideConfigData(step, false) is null || FormGuide.mIsInGuide)
                    continue;
                ScrollToBuilding(
                    0,
                    () =>
                    {
                        if (MapOnShow())
                            ToolsMgr.ShowGuide(step);
                    }
                );
                return;
            }
            if (ToolsMgr.ShowGuide(step))
                return;
        }
    }

    static bool MapOnShow() =>
        FormMgr.Instance.GetFormFromStack<FormMain>() is { mSelectFormType: MainFormSwitchType.Fight };

    void UpdateFactoryTime()
    {
        if (!bShowFactoryTime)
            return;
        var max = TimeSpan.FromMinutes(Data.GetFactoryMaxTimeMinute());
        var now = TimeHandler.Now;
        txtFactoryTime.Value =
            now - Data.FacotoryGetTime >= max
                ? ToolsMgr.getTimeStrOfTimeSpan(max) + "(Max)"
                : ToolsMgr.getDeltaTimeStr(Data.FacotoryGetTime, now);
    }
}
