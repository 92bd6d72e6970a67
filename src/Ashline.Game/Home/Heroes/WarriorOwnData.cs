using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.Home;

/// <summary>A hero as a card shows it.</summary>
public sealed class WarriorOwnData : UIItemData
{
    public required WarriorConfigData mConfig;

    /// <summary>The record's entry. For a hero not owned it is null, or a level-1 stand-in that is never stored.</summary>
    public WarriorData? mInfo;

    /// <summary>The heroes that fragments can make, in table order.</summary>
    public static List<WarriorConfigData> Collectable() =>
        ConfigDataManager
            .getAllWarriorConfigData()
            .FindAll(row => row is { fragmentID: not 0, unlockFragCount: not 0 });
}
