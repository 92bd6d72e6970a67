using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.Modes;

/// <summary>One card of the adventure hub: its mode and that mode's row, if the table has one.</summary>
public sealed class AdventureSlotData(eAdventureType type, AdventureConfigData? config) : UIItemData
{
    public eAdventureType adventureType = type;
    public AdventureConfigData? mAdventureConfig = config;
}
