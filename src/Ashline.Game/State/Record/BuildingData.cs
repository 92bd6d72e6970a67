using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>A building of the base.</summary>
public sealed class BuildingData
{
    public int mLvl = 1;
    public int mStar;

    /// <summary>The appointed hero by seat index.</summary>
    public OrderedDictionary<int, int> mDictBuildingNpc = [];

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
