using Ashline.Game.State;

namespace Ashline.Game.UI;

public static partial class ToolsMgr
{
    public static void ShowTips(string text) => FormMgr.Instance.ShowTipsMsg(text);

    public static void ShowTipsByKey(string key) => ShowTips(Localization.Get(key));

    /// <summary>Tells the player why a rule refused.</summary>
    public static void ShowResultTips(eResultType result) => ShowTips(GetResultDesc(result));

    public static void ShowDialog(string content, Action? onCancel, Action? onOk) =>
        ShowDialog(content, Localization.Get("str_cancel"), Localization.Get("str_ok"), onCancel, onOk);

    public static void ShowDialog(string content, string caption1, string caption2, Action? choice1, Action? choice2) =>
        FormMgr.Instance.pushPopForm<FormCommonDialog>(content, caption1, caption2, choice1, choice2);

    public static void ShowLoading(eLoadingType loadType, Action<object?>? OnLoadingComplete = null) =>
        FormMgr.Instance.ShowFormLoading(loadType, OnLoadingComplete);

    /// <summary>A toast for rewards that have been granted already.</summary>
    public static void ShowGetItemTips(List<(eRewardType Type, int Id, double Count)> rewards) =>
        FormMgr.Instance.ShowItemTipsMsg(rewards);

    public static void ShowGetItemTips(double[][] rewards) => ShowGetItemTips(ToRewards(rewards));

    public static void ShowGetItemTips(eRewardType type, int id, double count) => ShowGetItemTips([(type, id, count)]);

    /// <summary>
    /// Offers rewards: the reward popup shows them, and the record grants them. The popup is open, or the offer
    /// queued behind the one it shows, before the grant, so that a box that the grant opens at once waits its turn.
    /// </summary>
    public static void ShowGetItemForm(
        List<(eRewardType Type, int Id, double Count)> rewards,
        bool needMerge = true,
        Action? onClose = null,
        bool isTargetReward = false,
        bool needAdsDouble = false
    )
    {
        FormGetItem.Request(rewards, needMerge, onClose, isTargetReward, needAdsDouble);
        RewardOffer.Grant(rewards);
    }

    public static void ShowGetItemForm(
        double[][] rewards,
        bool needMerge = true,
        Action? onClose = null,
        bool isTargetReward = false,
        bool needAdsDouble = false
    ) => ShowGetItemForm(ToRewards(rewards), needMerge, onClose, isTargetReward, needAdsDouble);
}
