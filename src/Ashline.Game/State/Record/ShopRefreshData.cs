using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>When a shop restocks next, and how often it was restocked by hand.</summary>
public sealed class ShopRefreshData
{
    public DateTime refreshTime;
    public int refreshCount;

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
