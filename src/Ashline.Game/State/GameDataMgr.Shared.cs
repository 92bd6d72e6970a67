using Ashline.Game.Config;

namespace Ashline.Game.State;

// The small steps that the rule families have in common.
public sealed partial class GameDataMgr
{
    const int None = PlayerData.None;
    const int Taken = PlayerData.Taken;

    static IScreens? screens;

    static GameDataMgr() => Statics.OnReset(() => screens = null);

    static GlobalConfigData Globals => ConfigDataManager.GlobalData;

    /// <summary>The interface, as the rules see it: every event, popup and toast of a rule goes through it.</summary>
    public static IScreens Screens
    {
        get => screens ?? throw new InvalidOperationException("The interface has not been installed for the record.");
        set => screens = value;
    }

    static void Send(GameEvent uiEvent) => Screens.SendUIEvent(uiEvent);

    static void Notify(eRedDotType redDot) => RedDotMgr.Instance.Notify(redDot);

    static bool IsTaken(OrderedDictionary<int, int> rewards, int id) => rewards.GetValueOrDefault(id) == Taken;

    /// <summary>Adds to a map's entry; a missing entry counts as zero.</summary>
    static void AddTo<TKey, TValue>(IDictionary<TKey, TValue> map, TKey key, TValue amount)
        where TValue : INumber<TValue> => map[key] = map.TryGetValue(key, out var held) ? held + amount : amount;

    /// <summary>Offers rewards: they are granted as the reward popup opens to show them. No rewards, no popup.</summary>
    static void OfferDrops(List<DropResult>? drops, bool merge = true, bool adsDouble = false)
    {
        if (drops is { Count: > 0 })
            Screens.ShowGetItemForm(drops, merge, null, false, adsDouble);
    }

    void GrantWithToast(double[][] reward)
    {
        GetReward(reward);
        Screens.ShowGetItemTips(reward);
    }
}
