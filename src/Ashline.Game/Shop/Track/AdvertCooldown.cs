using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The shared advert cool-down as the offer popups show it: a cover with the time left over the button.</summary>
public static class AdvertCooldown
{
    public static bool IsRunning => TimeHandler.Now < GameDataMgr.Instance.CommonAdCanClickTime;

    public static void Show(bool advertsLeft, Node cover, Node button, params Text[] countdowns)
    {
        var waiting = advertsLeft && IsRunning;
        cover.SetActive(waiting);
        button.SetActive(!waiting);
        if (!waiting)
            return;
        var left = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, GameDataMgr.Instance.CommonAdCanClickTime);
        foreach (var text in countdowns)
            text.Value = left;
    }
}
