using Ashline.Game.State;

namespace Ashline.Game.Modes;

/// <summary>Which heroes a task can take: owned, not away on any task, and strong enough.</summary>
static class DispatchHeroes
{
    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>In the record's order.</summary>
    public static List<int> Eligible(int nDispatchIndex) =>
        [.. Data.playerData.mDicWarriorData.Keys.Where(id => IsEligible(id, nDispatchIndex))];

    public static bool IsEligible(int nWarriorID, int nDispatchIndex) =>
        !Data.IsWarriorDispatching(nWarriorID) && Data.IsWarriorRequireDispatch(nWarriorID, nDispatchIndex);
}
