using Ashline.Game.Core;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

/// <summary>Compares the cloud copy with the local record, once a run. Until that is done, no save uploads.</summary>
public static class CloudDataMgr
{
    const string UnreadableCopyFileName = "gameData_cloud.json";

    static CloudDataMgr() => Statics.OnReset(() => (strCloudData, bCheckComplete, bLoadSuc) = ("", false, false));

    public static string strCloudData { get; private set; } = "";

    public static bool bCheckComplete { get; private set; }

    public static bool bLoadSuc { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    public static void LoadCloudData()
    {
        if (SDKMgr.bLogin)
            SDKMgr.LoadGameData(OnLoaded);
    }

    public static void CheckCloudData()
    {
        if (bCheckComplete || !bLoadSuc)
            return;

        if (Data.GetOfferableRecordFromJson(strCloudData) is not { } cloud)
            ReplaceUnreadableCopy();
        else if (Data.IsNewerVersionData(cloud))
            AskWhichToKeep(cloud);
        else
        {
            Complete();
            Data.SavePlayerDataToCloud(null);
        }
    }

    /// <summary>Uploads the local record and tells the player how that went.</summary>
    public static void UploadLocalRecord() =>
        Data.SavePlayerDataToCloud(result =>
            GameDataMgr.Screens.ShowTipsByKey(
                result == eSDKResultType.Success ? "str_sync_upload_Suc" : "str_sync_upload_Fail"
            )
        );

    /// <summary>Restarts the game with the cloud's record, or tells the player that it could not be stored.</summary>
    public static void TakeCloudRecord(PlayerData cloud)
    {
        if (!Data.RestartWith(cloud))
            GameDataMgr.Screens.ShowTipsByKey("str_sync_store_Fail");
    }

    /// <summary>Keeps a cloud text that holds no record in the data folder. Upload over it only when this is true.</summary>
    public static bool KeepUnreadableCopy(string text) =>
        text.Length == 0 || FileMgr.Instance.KeepDamagedText(UnreadableCopyFileName, text);

    static void OnLoaded(eSDKResultType result, string text)
    {
        var loaded = result == eSDKResultType.Success;
        var outcome = loaded ? SubEventId.system_getclouddata_suc_auto : SubEventId.system_getclouddata_fail_auto;
        SDKMgr.Event(EventId_New.system, outcome, outcome.ToString());
        if (loaded)
            (strCloudData, bLoadSuc) = (text, true);
    }

    static void ReplaceUnreadableCopy()
    {
        if (!KeepUnreadableCopy(strCloudData))
            return;
        Complete();
        Data.SaveGameData(true);
    }

    static void AskWhichToKeep(PlayerData cloud) =>
        GameDataMgr.Screens.ShowDialog(
            Localization.Get("str_sync_cloudnewer2"),
            Localization.Get("str_sync_uselocaldata"),
            Localization.Get("str_sync_useclouddata"),
            () =>
            {
                Complete();
                UploadLocalRecord();
            },
            () => TakeCloudRecord(cloud)
        );

    static void Complete() => (strCloudData, bCheckComplete) = ("", true);
}
