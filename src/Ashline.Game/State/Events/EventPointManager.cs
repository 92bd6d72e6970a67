/*
 * Moves event groups from free to active and back, and runs the countdown of their dispatches.
 * Tick feeds two separate timers: one reports and finishes dispatches, the other tries to activate
 * free groups. The groups, goods and dispatches live in GameDataMgr, while this class keeps just
 * the elapsed times and the two callbacks. RemoveActiveEventGroup closes the cycle by clearing an
 * event's data and freeing its group again.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

/// <summary>Triggers random events on the base map and counts down their dispatches, for as long as it is ticked.</summary>
public sealed class EventPointManager : Singleton<EventPointManager>
{
    /// <summary>
    /// Both the pace of the countdown and the time left at which a dispatch counts as done.
    /// </summary>
    const float DispatchInterval = 1;
    const float TriggerInterval = 10;
    const string LifetimeTimer = "EventGroupLastTime";

    /// <summary>Hears the id of a group whose dispatch has finished.</summary>
    public Action<int>? finishDispatchAction;

    /// <summary>Hears a group's id, the whole seconds left of its dispatch, and the dispatch's full length.</summary>
    public Action<int, int, int>? refreshTimeAction;

    float dispatchTimer;
    float timer;

    static GameDataMgr Data => GameDataMgr.Instance;

    static bool HasRoom => Data.GetActiveEventGroup().Count < ConfigDataManager.GlobalData.EventNum;

    /// <summary>An event id tells its kind by its range.</summary>
    public static eEventPointType KindOf(int eventId) =>
        eventId switch
        {
            >= 2000 and <= 2999 => eEventPointType.Store,
            >= 3000 and <= 3999 => eEventPointType.Dispatch,
            _ => eEventPointType.Option,
        };

    public void Tick(float deltaTime)
    {
        CheckDispatchEvent(deltaTime);
        CheckFreeEventGroup(deltaTime);
    }

    public void CheckDispatchEvent(float deltaTime)
    {
        if (IsDue(ref dispatchTimer, deltaTime, DispatchInterval))
            RefreshDispatchCD();
    }

    public void CheckFreeEventGroup(float deltaTime)
    {
        // The timer is asked first, so it restarts even when there is no room, and the next try
        // comes a full interval later.
        if (!IsDue(ref timer, deltaTime, TriggerInterval) || !HasRoom)
            return;

        // The keys are copied because activating a group removes it from the free map during the
        // loop. Reversed, the groups added last get first claim on the room.
        foreach (int groupId in Data.GetFreeEventGroup().Keys.Reverse().ToList())
            AddActiveEventGroup(groupId);
    }

    public bool CheckEventTrigger(int eventGroupId)
    {
        // Asked again for each group, so one pass cannot overfill the map: with a limit of 3 and 2
        // active, the first success shuts out the rest.
        if (!HasRoom)
            return false;
        if (ConfigDataManager.getEventGroupConfigData(eventGroupId) is not { } group)
        {
            Log.Error($"there is not the value of eventGroupId:{eventGroupId}");
            return false;
        }
        // The wait is in whole seconds, so 59.9 counts as 59. Chance is rolled only once the wait
        // is over, and a failed roll leaves the start time alone, so the group is rolled again on
        // the next pass.
        return Data.GetFreeEventGroup().TryGetValue(eventGroupId, out var freeSince)
            && (long)(TimeHandler.Now - freeSince).TotalSeconds >= group.triggerTime
            && Rng.Value <= group.triggerProb;
    }

    public void AddActiveEventGroup(int eventGroupId)
    {
        if (
            !CheckEventTrigger(eventGroupId) || ConfigDataManager.getEventGroupConfigData(eventGroupId) is not { } group
        )
            return;

        int eventId = group.eventIDs.GetRandomChild();
        Data.AddActiveEventGroup(eventGroupId, eventId);
        GameDataMgr.Screens.SendUIEvent(GameEvent.ADD_EVENT_POINT_ENTRY, eventGroupId, eventId);
    }

    public void RemoveActiveEventGroup(int eventGroupId)
    {
        StopLifetimeTimer(eventGroupId);
        // Sent while the group's data is still in the record, so that a listener can look it up.
        GameDataMgr.Screens.SendUIEvent(GameEvent.REMOVE_EVENT_POINT_ENTRY, eventGroupId);
        // The kind has to be read before the group leaves the active map, as this lookup throws
        // for a group that is not there.
        var kind = KindOf(Data.GetActiveEventGroup()[eventGroupId]);
        if (kind == eEventPointType.Store)
            Data.RemoveStoreEventData(eventGroupId);
        else if (kind == eEventPointType.Dispatch)
            Data.RemoveDispatchEventData(eventGroupId);
        // Also puts the group back among the free ones, where its wait starts from now.
        Data.RemoveActiveEventGroup(eventGroupId);
    }

    /// <summary>Frees the groups listed before the first -1.</summary>
    public void AddFreeEventGroup(int[] eventGroups)
    {
        // For example, 4, 7, -1, 9 frees 4 and 7 only.
        foreach (int groupId in eventGroups.TakeWhile(id => id != -1))
            Data.AddFreeEventGroup(groupId);
    }

    public void AddDispatchEventData(int eventGroupId, List<int> drops) => Data.AddDispatchEvent(eventGroupId, drops);

    public void UpdateDispatchEventData(int eventGroupId, int warriorId)
    {
        StopLifetimeTimer(eventGroupId);
        Data.UpdateDispatchEventData(eventGroupId, warriorId);
    }

    public void RefreshDispatchCD()
    {
        // Finishing waits until the walk is over, since a listener may change the map being
        // walked. The stack hands them back in reverse order.
        Stack<(int, EventDispatchData)> finished = [];
        foreach (var (groupId, dispatch) in Data.GetEventDispatchData().Where(entry => IsDispatching(entry.Key)))
        {
            double left = (dispatch.endTime - TimeHandler.Now).TotalSeconds;
            int length = ConfigDataManager.getEventDispatchConfigData(dispatch.eventId)?.time ?? 0;
            refreshTimeAction?.Invoke(groupId, (int)left, length);
            // Ends up to a second early: with 0.9 left, listeners hear 0 and the dispatch finishes
            // in this same pass.
            if (left <= DispatchInterval)
                finished.Push((groupId, dispatch));
        }
        foreach (var (groupId, dispatch) in finished)
        {
            dispatch.FinishDispatch();
            finishDispatchAction?.Invoke(groupId);
        }
    }

    public bool IsDispatching(int eventGroupId) => StateOf(eventGroupId) == eDispatchState.Dispatching;

    public bool IsDispatchFinished(int eventGroupId) => StateOf(eventGroupId) == eDispatchState.DispatchFinish;

    /// <summary>
    /// Null when the group has no dispatch, which makes both questions above answer false.
    /// </summary>
    static eDispatchState? StateOf(int groupId) =>
        Data.GetEventDispatchData().GetValueOrDefault(groupId)?.dispatchState;

    static void StopLifetimeTimer(int groupId) => TimerManager.Instance.DestroyTimer(LifetimeTimer + groupId);

    static bool IsDue(ref float waited, float deltaTime, float interval)
    {
        waited += deltaTime;
        if (waited < interval)
            return false;

        // The excess is dropped, so a long frame fires once: 0.7 and 0.7 against an interval of 1
        // fires at 1.4 and starts again from 0.
        waited = 0;
        return true;
    }
}
