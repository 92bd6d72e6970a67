using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.Platform;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>The first screen: it starts the services, waits for the clock, loads the record and opens the main frame.</summary>
public sealed class FormStart : Form
{
    const float BarSeconds = 1;
    const float SignInPatience = 5;

    public const string MainFrameOpened = "The main frame is open";

    public required SimpleProgress loadingProgress;
    public required GameStartResLoad mResLoad;

    bool isLoginning;

    protected override void OnStart()
    {
        var readSave = FileMgr.Instance.ReadingAhead<PlayerData>(GameDataMgr.SaveFileName);
        Task.Run(() =>
        {
            RecordJson.WarmUp();
            readSave();
        });
        SDKMgr.Init();
        TimeHandler.Init(Login);
    }

    // A sign-in that the player left the game in the middle of may never be answered.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            Timers.After(this, SignInPatience, RetryLogin);
    }

    void RetryLogin()
    {
        if (isLoginning)
            Login();
    }

    void Login()
    {
        var hasPlayed = GameDataMgr.HasSaveFile;
        GameDataMgr.Instance.Init(() =>
        {
            // The main frame opens on the player's face, which is photographed while the bar fills, not in that frame.
            ToolsMgr.GetAccountHeadSprite();
            loadingProgress.InitProgress(BarSeconds, 0, EnterGame);
        });
        if (hasPlayed)
            SignIn();
        Timers.NextFrame(this, mResLoad.doResLoad);
    }

    void SignIn()
    {
        isLoginning = true;
        SDKMgr.Login(result =>
        {
            isLoginning = false;
            var signedIn = result == eSDKResultType.Success;
            var outcome = signedIn ? SubEventId.system_login_suc_auto : SubEventId.system_login_fail_auto;
            SDKMgr.Event(EventId_New.system, outcome, outcome.ToString());
            if (signedIn)
                CloudDataMgr.LoadCloudData();
        });
    }

    void EnterGame()
    {
        var (forms, data) = (FormMgr.Instance, GameDataMgr.Instance);
        forms.pushForm<FormMain>();
        // The launch benchmark waits for this line.
        Log.Info(MainFrameOpened);
        ToolsMgr.CheckUnlockFunc(data.FightingGroupID - 1);
        data.CheckTechUnlock();
        if (data.IsFactoryFull)
            forms.pushPopForm<FormFactoryReward>();
        forms.UnloadInCache(this);
    }
}
