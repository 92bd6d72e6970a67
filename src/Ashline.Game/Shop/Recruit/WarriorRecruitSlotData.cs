using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.Shop;

/// <summary>A hero that recruitment can give, with the preview it shows and its chance per pull.</summary>
public sealed class WarriorRecruitSlotData : UIItemData
{
    public required WarriorConfigData mConfig;
    public required WarriorData mInfo;
    public float prop;
}
