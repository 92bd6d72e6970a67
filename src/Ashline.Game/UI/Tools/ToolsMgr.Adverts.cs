using Ashline.Game.Platform;
using Ashline.Game.State;

namespace Ashline.Game.UI;

public static partial class ToolsMgr
{
    /// <summary>Whether anything that costs money may be offered.</summary>
    public static bool IsShowInpurchase() => GameDataMgr.IsShowInpurchase();

    /// <summary>Plays a rewarded advert, which a VIP skips, and runs the action once the reward is earned.</summary>
    public static void ShowRewardVideo(Action? onReward, SubEventId_AD placement, string eventParam = "")
    {
        var label = (eventParam, GameDataMgr.Instance.IsVip) switch
        {
            ("", true) => "vip",
            ("", false) => "normal",
            (_, true) => eventParam + "_vip",
            _ => eventParam,
        };
        SDKMgr.Event(EventId_New.ad_click, $"ad_click_{placement}", label);
        SDKMgr.ShowRewardVideo(Reward, "ad_view_" + eventParam);

        void Reward()
        {
            GameDataMgr.Instance.EnterAdCommonCd();
            onReward?.Invoke();
            SDKMgr.Event(EventId_New.ad_view, $"ad_view_{placement}", label);
        }
    }
}
