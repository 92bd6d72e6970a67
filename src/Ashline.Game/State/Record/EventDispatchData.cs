using System.Text.Json;
using System.Text.Json.Serialization;
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

/// <summary>How far a dispatch event has come.</summary>
public enum eDispatchState
{
    NotDispatch = 1,
    Dispatching = 2,
    DispatchFinish = 3,
}

/// <summary>A dispatch event on the world map.</summary>
public sealed class EventDispatchData
{
    /// <summary>The drop indexes of the rolled reward rows.</summary>
    public List<int> drops = [];
    public DateTime endTime;
    public int eventId;
    public int warriorId;
    public eDispatchState dispatchState = eDispatchState.NotDispatch;

    public void InitDispatchData(int eventId, List<int> drops)
    {
        this.drops = drops;
        this.eventId = eventId;
        dispatchState = eDispatchState.NotDispatch;
    }

    public void SetDispatchingData(int warriorId)
    {
        endTime = TimeHandler.Now.PlusSeconds(ConfigDataManager.getEventDispatchConfigData(eventId)!.time);
        this.warriorId = warriorId;
        dispatchState = eDispatchState.Dispatching;
    }

    public void FinishDispatch() => dispatchState = eDispatchState.DispatchFinish;

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
