using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>A button that shows only once any of its features is open.</summary>
public sealed class FuncUnlockAttachBtn : Component
{
    public eFuncUnlock[] funcUnlockType = [];

    public void Refresh()
    {
        if (funcUnlockType.Length == 0)
            return;
        var cannotSell = Name is "btnVip" or "btnBattlepass" && !ToolsMgr.IsShowInpurchase();
        Node.SetActive(!cannotSell && funcUnlockType.Any(feature => GameDataMgr.Instance.IsFuncUnlock(feature, false)));
    }
}
