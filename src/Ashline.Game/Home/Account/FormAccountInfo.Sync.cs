using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// Comparing the record with the cloud copy on the player's request.
public sealed partial class FormAccountInfo
{
    /// <summary>Set while a synchronisation that the player asked for is under way.</summary>
    public bool bLogining { get; private set; }

    public void OnClickSyncData()
    {
        bLogining = true;
        if (SDKMgr.bLogin)
            LoadCloud();
        else
            SDKMgr.Login(OnSignedIn);
    }

    static void Tell(SubEventId outcome) => SDKMgr.Event(EventId_New.system, outcome, outcome.ToString());

    void OnSignedIn(eSDKResultType result)
    {
        if (result != eSDKResultType.Success)
        {
            Tell(SubEventId.system_login_fail_manual);
            FormMgr.Instance.ShowTipsMsg(Localization.Get("str_login_fail"), "#FFFFFF");
            bLogining = false;
            return;
        }
        Tell(SubEventId.system_login_suc_manual);
        LoadCloud();
    }

    static void LoadCloud() => SDKMgr.LoadGameData(OnCloudLoaded);

    static void OnCloudLoaded(eSDKResultType result, string text)
    {
        if (result != eSDKResultType.Success)
        {
            Tell(SubEventId.system_getclouddata_fail_manual);
            ToolsMgr.ShowTipsByKey("str_sync_loadfail");
            return;
        }
        Tell(SubEventId.system_getclouddata_suc_manual);
        if (Data.GetOfferableRecordFromJson(text) is { } cloud && Data.IsNewerVersionData(cloud))
            ToolsMgr.ShowDialog(
                Localization.Get("str_sync_cloudnewer"),
                null,
                () => CloudDataMgr.TakeCloudRecord(cloud)
            );
        else
            ToolsMgr.ShowDialog(Localization.Get("str_sync_localnewer"), null, () => UploadOver(text));
    }

    // A cloud text that holds no record, or one that no rule could have made, may still be someone's progress: it is kept aside before it is replaced.
    static void UploadOver(string text)
    {
        if (Data.GetOfferableRecordFromJson(text) is not null || CloudDataMgr.KeepUnreadableCopy(text))
            CloudDataMgr.UploadLocalRecord();
        else
            ToolsMgr.ShowTipsByKey("str_sync_upload_Fail");
    }
}
