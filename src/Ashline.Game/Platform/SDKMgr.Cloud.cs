/*
 * Signs the player in and moves the save to and from the cloud. Each request parks its callback in
 * state until the matching answer method reads the result and passes it on. There is one slot for
 * each kind of request: a new login or save replaces a waiting callback, while a second load is
 * refused.
 */
namespace Ashline.Game.Platform;

public static partial class SDKMgr
{
    /// <summary>Whether the player is signed in to the game service.</summary>
    public static bool bLogin => state.bLogin;

    public static void Login(Action<eSDKResultType>? callback)
    {
        state.OnLogin = callback;
        // A call that could not start will bring no answer, so the failure is reported at once.
        if (!Log.Guard(MarquelMobileAndroid._GameLogin))
            Take(ref state.OnLogin)?.Invoke(eSDKResultType.Fail);
    }

    public static void RevokeAccess() => Log.Guard(MarquelMobileAndroid._RevokeAccess);

    public static void SaveGameData(string strData, Action<eSDKResultType>? callback)
    {
        state.OnSaveGameData = callback;
        // Without a login the platform is not called at all; both cases end in the same immediate
        // failure.
        if (!bLogin || !Log.Guard(() => MarquelMobileAndroid._SavedGame(strData)))
            Take(ref state.OnSaveGameData)?.Invoke(eSDKResultType.Fail);
    }

    /// <summary>Fetches the cloud save. While one load is under way, another is dropped unanswered.</summary>
    public static void LoadGameData(Action<eSDKResultType, string>? OnLoadSuccess)
    {
        if (state.bIsLoadingData)
        {
            Log.Info("正在请求加载云存档，请勿重复请求！");
            return;
        }
        if (!bLogin)
        {
            Log.Info("未登陆！");
            OnLoadSuccess?.Invoke(eSDKResultType.Fail, "");
            return;
        }

        state.OnLoadGameData = OnLoadSuccess;
        // Stays set until FinishLoad, which both the answer and a failed start go through;
        // otherwise later loads would be refused.
        state.bIsLoadingData = true;
        if (!Log.Guard(MarquelMobileAndroid._LoadGame))
            FinishLoad(eSDKResultType.Fail, "");
    }

    static void OnLoginAnswer(string text)
    {
        var (result, _) = ReadAnswer("Login", text);
        // A failed answer also clears an earlier login, which closes saving and loading.
        state.bLogin = result == eSDKResultType.Success;
        Take(ref state.OnLogin)?.Invoke(result);
    }

    static void OnSaveAnswer(string text)
    {
        var (result, _) = ReadAnswer("SaveGameData", text);
        Take(ref state.OnSaveGameData)?.Invoke(result);
    }

    static void OnLoadAnswer(string text)
    {
        var (result, data) = ReadAnswer("LoadGameData", text);
        FinishLoad(result, data);
    }

    static void FinishLoad(eSDKResultType result, string data)
    {
        // Cleared before the callback runs, so the callback may itself start another load.
        state.bIsLoadingData = false;
        Take(ref state.OnLoadGameData)?.Invoke(result, data);
    }
}
