/*
 * Compares the clock with the shared advert deadline on every update, raising a click mask while
 * time remains and showing the countdown in the label for VIPs or the one for other players.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>Covers an advert button while the shared advert cool-down runs, with the time left.</summary>
public sealed class AdCommonCDItem : Component
{
    public required Node goClickMask;
    public required Text txtCountDown;
    public required Text txtCountDownVip;

    protected override void OnUpdate()
    {
        var data = GameDataMgr.Instance;
        var waiting = TimeHandler.Now < data.CommonAdCanClickTime;
        goClickMask.SetActive(waiting);
        // The comparison is strict, so the mask drops at the very moment of the deadline.
        if (!waiting)
            return;
        txtCountDown.Value = txtCountDownVip.Value = ToolsMgr.getDeltaTimeStr(
            TimeHandler.Now,
            data.CommonAdCanClickTime
        );
        txtCountDown.Node.SetActive(!data.IsVip);
        txtCountDownVip.Node.SetActive(data.IsVip);
    }
}
