using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>One good on offer in a shop or an event store.</summary>
public sealed partial class ShopItemData : UIItemData
{
    /// <summary>The id of its shop-item row.</summary>
    public int ID { get; set; }
    public int Count { get; set; }
    public int RemainTimes { get; set; }
    public float Discount { get; set; }

    /// <summary>True when priced in diamonds, false when in gold.</summary>
    public bool GoldOrDiamond { get; set; }
    public bool Ads { get; set; }

    /// <summary>It was stocked in the first grid while the gold shop's free gift was still to be taken.</summary>
    public bool IsFirst { get; set; }

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
