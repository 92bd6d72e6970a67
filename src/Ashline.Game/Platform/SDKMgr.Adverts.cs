/*
 * Shows rewarded adverts and pays through one pending callback, state.OnVideoReward.
 * ShowRewardVideo stores it, OnVideoCompleted runs it and OnVideoClosed drops it. The load answers
 * keep state.bVideoReady up to date.
 */
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Platform;

public static partial class SDKMgr
{
    /// <summary>Runs the callback once the advert has been watched to its end; for a VIP, at once.</summary>
    public static void ShowRewardVideo(Action? OnReward, string strSceneID = "")
    {
        if (GameDataMgr.Instance.IsVip)
        {
            OnReward?.Invoke();
            return;
        }
        // Both must agree: the last load answer and the platform's own word at this moment.
        if (!state.bVideoReady || !HasRewardVideo())
        {
            GameDataMgr.Screens.ShowTipsByKey("str_video_notready");
            return;
        }

        Debuger.Log("BeginShow RewardVideo");
        // Stored before the call so that it is in place for the answer; if the show cannot start,
        // it is dropped and no later advert can pay it.
        state.OnVideoReward = OnReward;
        if (!Log.Guard(MarquelMobileAndroid._ShowRewardedVideoAd))
            state.OnVideoReward = null;
    }

    public static bool HasRewardVideo()
    {
        var ready = false;
        // If the call throws, ready stays false, which counts as no advert.
        Log.Guard(() => ready = MarquelMobileAndroid._HasRewardedVideo());
        return ready;
    }

    public static void LoadRewardVideo() => Log.Guard(MarquelMobileAndroid._LoadRewardedVideoAd);

    static void OnVideoLoaded(string id)
    {
        state.bVideoReady = true;
        Log.Info("RewardVideo load success!:" + id);
    }

    static void OnVideoFailed(string id, string message)
    {
        state.bVideoReady = false;
        Log.Info($"RewardVideo load Failed!:{id},{message}");
    }

    static void OnVideoCompleted(string id, string rewardName, float amount)
    {
        Take(ref state.OnVideoReward)?.Invoke();
        Log.Info($"RewardViedeo Completed!:{id},{rewardName},{amount}");
    }

    static void OnVideoClosed(string id)
    {
        // Completion is announced before closing, so a callback still held here belongs to an
        // advert that was not watched to its end.
        state.OnVideoReward = null;
        Log.Info("RewardVideo Closed!:" + id);
    }
}
