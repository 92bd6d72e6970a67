using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

// What the player has been given or shown so far: features, tutorial steps and comics.
public sealed partial class GameDataMgr
{
    /// <summary>Whether anything that costs money may be offered.</summary>
    public static bool IsShowInpurchase() => SceneMgr.GameSetting.bHaveInpurchase && SDKMgr.IsDisplayInpurchase;

    /// <summary>Whether the feature sells things, and so stays locked in a build that shows no purchases.</summary>
    public static bool IsFuncHidden(eFuncUnlock funcType) =>
        funcType
            is eFuncUnlock.FuncUnlock_FirstPay
                or eFuncUnlock.FuncUnlock_Welfare
                or eFuncUnlock.FuncUnlock_Battlepass
        && !IsShowInpurchase();

    public bool IsFuncUnlock(eFuncUnlock funcType, bool bShowTips = false)
    {
        if (IsFuncHidden(funcType))
            return false;
        if (SceneMgr.GameSetting.bUnlockAllFunc || playerData.listFuncUnlockTypes.Contains((int)funcType))
            return true;

        if (bShowTips)
            Screens.ShowFuncUnlockTips(funcType);
        return false;
    }

    public void UnlockFunc(eFuncUnlock funcType)
    {
        if (!playerData.listFuncUnlockTypes.Contains((int)funcType))
            playerData.listFuncUnlockTypes.Add((int)funcType);
        // The factory starts filling when it opens, not when the game was first started.
        if (funcType == eFuncUnlock.FuncUnlock_Factory)
            playerData.dtFactoryGet = TimeHandler.Now;
    }

    public MissionGroupConfigData? GetFuncUnlockMissionGroup(eFuncUnlock funcUnlockType) =>
        getAllMissionGroupConfigData().FindLast(row => row.unlockFunc == (int)funcUnlockType);

    public bool IsGuideDataShowed(int nGuideID) => playerData.mDicGuideData.GetValueOrDefault(nGuideID);

    public void addGuideDataShowed(int nGuideID) => playerData.mDicGuideData[nGuideID] = true;

    public bool IsComicShowed(int nGroupID) => playerData.comicData.Contains(nGroupID);

    /// <summary>Plays the first comic that is due and has not been shown.</summary>
    public void CheckComic(eComicTriggerType triggerType, int nMissionGroupID)
    {
        if (!SceneMgr.GameSetting.bShowComic)
            return;

        var due = ConfigDataManager
            .getAllComicConfigData()
            .Find(row =>
                row.triggerType == (int)triggerType
                && row.triggerMissionGroup <= nMissionGroupID
                && !IsComicShowed(row.groupID)
            );
        if (due is null)
            return;

        Screens.ShowComic(due.groupID);
        playerData.comicData.Add(due.groupID);
    }
}
