using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.Modes;

/// <summary>A task as its row shows it.</summary>
public sealed class DispatchSlotData : UIItemData
{
    public required DispatchConfigData mConfig;
    public required DispatchData mInfo;

    /// <summary>The task had ended when the list was built: its row celebrates.</summary>
    public bool mIsNeedShowEff;
}
