using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>Today's task progress and the liveness chests taken.</summary>
public sealed class DailyTaskData
{
    public OrderedDictionary<int, double> mDicProgress = [];
    public OrderedDictionary<int, int> mDicLivenessReward = [];

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
