using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The page of the welfare screen: the limited packs, or today's daily packs under the time to the next day.</summary>
public sealed class WelfarePanel : DirtyNode
{
    /// <summary>Adverts after which a limited pack sells at its discount.</summary>
    public const int nMaxLookAdTimes = 5;

    public required Node goLimitPackPanel;
    public required Node goNewcomerPackPanel;
    public required Node goDailyPackPanel;
    public required UIItemGrid grid_Limit;
    public required Text txtPackDailyCountDown;
    public required UIItemGrid grid_Daily;
    public UIItemGrid? grid_Newcomer;
    public WelfarePanelData? panelData;

    protected override void OnReset()
    {
        if (panelData is not { } data)
            return;
        goLimitPackPanel.SetActive(data.panelType == eWalfarePanelType.LimitPack);
        goDailyPackPanel.SetActive(data.panelType == eWalfarePanelType.Daily);
        goNewcomerPackPanel.SetActive(false);
        if (data.panelType == eWalfarePanelType.LimitPack)
        {
            grid_Limit.DataProvider = Slots(data, (row, pack) => new LimitPackSlotData(row, pack));
            return;
        }
        ShowCountdown();
        grid_Daily.DataProvider = Slots(data, (row, pack) => new DailyPackSlotData(row, pack));
    }

    /// <summary>One slot for each pack whose row is in the table.</summary>
    static List<UIItemData> Slots(WelfarePanelData data, Func<GiftPackConfigData, GiftPackData, UIItemData> slot) =>
        [
            .. data
                .mInfos.Select(pack =>
                    ConfigDataManager.getGiftPackConfigData(pack.nPackId) is { } row ? slot(row, pack) : null
                )
                .OfType<UIItemData>(),
        ];

    protected override void OnUpdate()
    {
        if (panelData?.panelType == eWalfarePanelType.Daily)
            ShowCountdown();
    }

    void ShowCountdown() =>
        txtPackDailyCountDown.Value = Localization.Format(
            "str_packdaily_timeCountdown",
            ToolsMgr.getDeltaTimeStr(TimeHandler.Now, GameDataMgr.Instance.GetRefreshDateTime())
        );
}
