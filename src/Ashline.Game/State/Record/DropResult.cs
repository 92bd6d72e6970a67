using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>One rolled reward.</summary>
public sealed partial class DropResult : UIItemData
{
    /// <summary>The position of its row in the drop group.</summary>
    public int ItemIndex;
    public eRewardType ItemType;
    public int ItemID;
    public double ItemCount;

    /// <summary>The chance shown in odds lists.</summary>
    public float dropProp;

    /// <summary>-1 when it comes from no group.</summary>
    public int DropGroupID = -1;

    /// <summary>Whether both come from the same row of the same group.</summary>
    public bool Equal(DropResult? dropResult) =>
        dropResult != null && DropGroupID == dropResult.DropGroupID && ItemIndex == dropResult.ItemIndex;

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
