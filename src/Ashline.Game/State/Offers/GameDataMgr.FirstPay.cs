using Ashline.Game.Core;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

public sealed partial class GameDataMgr
{
    /// <summary>Notes a successful purchase; only the first one changes anything.</summary>
    public void SetFirstPayPackCanget()
    {
        if (playerData.bFirstPayPackCanget)
            return;
        playerData.bFirstPayPackCanget = true;
        playerData.nTotalSighinDaysAfterFirstPay = 0;
        playerData.dtFirstPay = TimeHandler.Now;
        SDKMgr.Event(EventId_New.first_recharge, SubEventId.first_recharge_suc, "first_recharge_suc");
    }

    public List<GiftPackData> GetAllFirstPayPackData() => HeldPacks(eGiftPackType.FirstPay);

    public bool CangetFirstPayPack() => playerData.bFirstPayPackCanget;

    /// <summary>
    /// Whether the pack is on offer. Once the feature is open, asking also records it as the current one. Asking
    /// leaves alone the mark of a first purchase: set here, it would hand the packs out free to anyone who looks.
    /// </summary>
    public bool CangetFirstPayPackByConfig(int nPackConfigID)
    {
        if (!IsFuncUnlock(eFuncUnlock.FuncUnlock_FirstPay))
            return false;
        playerData.nTotalSighinDaysAfterFirstPay = GetAllFirstPayPackData()
            .FindIndex(pack => pack.nPackId == nPackConfigID);
        return !IsGiftPackSellout(nPackConfigID);
    }

    public bool IsFirstPayPacksSellout() => GetAllFirstPayPackData().All(pack => IsGiftPackSellout(pack.nPackId));
}
