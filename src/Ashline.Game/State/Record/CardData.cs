using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>The current floor of the card-flip board.</summary>
public sealed partial class CardData
{
    public DropResult? curSelectTargetReward;
    public DropResult? curGettedTargetReward;
    public List<DropResult> listAllNormalDrops = [];

    /// <summary>The normal rewards still to be turned up.</summary>
    public List<DropResult> listNormalDrops = [];
    public List<DropResult> listTargetDrops = [];

    /// <summary>What was turned up, by card position.</summary>
    public OrderedDictionary<int, DropResult> dictTurnCards = [];

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
