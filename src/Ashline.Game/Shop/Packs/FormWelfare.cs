/*
 * Shows the gift packs on two tabs that share one panel. Each reset filters the player's packs for
 * the chosen tab, hides the limited tab when nothing is on sale there, and passes the result to
 * the panel. The tab group reports a change to OnShopTabSelect, which stores the index and asks
 * for another reset.
 */
using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The gift packs: those on sale for a limited time, and today's daily packs.</summary>
public sealed class FormWelfare : Form
{
    const int LimitTab = 0;
    const int DailyTab = 1;

    public required TabGroup tabGroup;
    public required Node goLimitTabBtn;
    public required WelfarePanel packPanel;
    public Node? trsPanelRoot;
    public int nCurPanelIndex;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnShopTabSelect(int index)
    {
        nCurPanelIndex = index;
        Dirty(true);
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_ACTIVITY, () => Dirty(true));
        // Without a whole number as first argument the event opens the limited tab.
        Listen(GameEvent.WELFARE_OPEN_SUBPANEL, args => tabGroup.SwitchTab(args is [int tab, ..] ? tab : LimitTab));
    }

    protected override void OnShow() => tabGroup.AddChangeListener(OnShopTabSelect);

    protected override void OnReset()
    {
        // Brings the limited packs' state up to date before the list below is read.
        Data.CheckLimitGiftState(true);
        var limited = Data.GetAllGiftPackData().FindAll(IsLimitedOnSale);
        goLimitTabBtn.SetActive(limited.Count > 0);
        if (nCurPanelIndex == LimitTab && limited.Count == 0)
        {
            // The daily list isn't drawn in this pass; the tab change calls OnShopTabSelect, which
            // asks for a new reset.
            tabGroup.SwitchTab(DailyTab);
            return;
        }
        if (tabGroup.nCurTabIndex != nCurPanelIndex)
            tabGroup.SwitchTab(nCurPanelIndex);
        packPanel.panelData =
            nCurPanelIndex == DailyTab
                ? new(eWalfarePanelType.Daily, Data.GetAllGiftPackData().FindAll(IsToday))
                : new(eWalfarePanelType.LimitPack, limited);
        packPanel.Dirty(true);
    }

    /// <summary>
    /// With a maximum of 3, a pack bought twice stays and one bought three times drops out.
    /// </summary>
    static bool IsLimitedOnSale(GiftPackData pack) =>
        ConfigDataManager.getGiftPackConfigData(pack.nPackId) is { giftpackType: (int)eGiftPackType.LimitPack } row
        && pack.nBuyTimes < row.maxBuyTimes;

    /// <summary>
    /// The second unlock value is the day a daily pack belongs to; a row without one is compared as
    /// the default value.
    /// </summary>
    static bool IsToday(GiftPackData pack) =>
        ConfigDataManager.getGiftPackConfigData(pack.nPackId) is { giftpackType: (int)eGiftPackType.Daily } row
        && row.unlockCondition.ElementAtOrDefault(1) == Data.DailyGiftPackDay;
}
