/*
 * Keeps the maps behind random events, all keyed by event group id. Activating a group takes it
 * off the free map, and deactivating it puts it back with a fresh start time. Store goods and
 * dispatches have maps of their own, which the caller clears separately when an event ends, as
 * EventPointManager does.
 */
using Ashline.Game.Core;

namespace Ashline.Game.State;

// The record's side of random events. An event group is either free and waiting, or active and showing an event.
public sealed partial class GameDataMgr
{
    /// <summary>Event group id to the event that it shows.</summary>
    public OrderedDictionary<int, int> GetActiveEventGroup() => playerData.mDicActiveEventGroup;

    /// <summary>Event group id to the time since which it has been free.</summary>
    public OrderedDictionary<int, DateTime> GetFreeEventGroup() => playerData.mDicFreeEventGroup;

    public OrderedDictionary<int, EventDispatchData> GetEventDispatchData() => playerData.mDicEventDispatchData;

    public OrderedDictionary<int, List<ShopItemData>> GetStoreEventData() => playerData.mDicEventStore;

    public void AddActiveEventGroup(int groupId, int eventId)
    {
        // A group that is already active keeps the event it shows.
        if (GetActiveEventGroup().TryAdd(groupId, eventId))
            RemoveFreeEventGroup(groupId);
    }

    public void RemoveActiveEventGroup(int groupId)
    {
        if (GetActiveEventGroup().Remove(groupId))
            AddFreeEventGroup(groupId);
    }

    /// <summary>
    /// A group that is already free keeps its earlier time, so adding it twice does not restart its
    /// wait.
    /// </summary>
    public void AddFreeEventGroup(int groupId) => GetFreeEventGroup().TryAdd(groupId, TimeHandler.Now);

    public void RemoveFreeEventGroup(int groupId) => GetFreeEventGroup().Remove(groupId);

    public void AddDispatchEvent(int eventGroupId, List<int> drops)
    {
        var dispatch = new EventDispatchData();
        // The group must already be active, or this lookup throws. A dispatch the group already
        // has is kept, and the new one dropped.
        dispatch.InitDispatchData(GetActiveEventGroup()[eventGroupId], drops);
        GetEventDispatchData().TryAdd(eventGroupId, dispatch);
    }

    public void UpdateDispatchEventData(int eventGroupId, int warriorId) =>
        GetEventDispatchData().GetValueOrDefault(eventGroupId)?.SetDispatchingData(warriorId);

    public void RemoveDispatchEventData(int groupId) => GetEventDispatchData().Remove(groupId);

    public bool IsWarriorEventDispatched(int warriorId) =>
        GetEventDispatchData().Values.Any(dispatch => dispatch.warriorId == warriorId);

    public void AddStoreEventData(int eventGroupId, ShopItemData shopItemData)
    {
        // Makes the list for the group's first item and leaves an existing one as it is.
        GetStoreEventData().TryAdd(eventGroupId, []);
        GetStoreEventData()[eventGroupId].Add(shopItemData);
    }

    public void RemoveStoreEventData(int eventGroupId)
    {
        // The goods are set back to one remaining time after leaving the map, which reaches
        // whoever else holds the same objects.
        if (GetStoreEventData().Remove(eventGroupId, out var goods))
            goods.ForEach(good => good.RemainTimes = 1);
    }
}
