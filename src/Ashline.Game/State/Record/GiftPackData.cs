using System.Text.Json;
using System.Text.Json.Serialization;
using Ashline.Game.Core;

namespace Ashline.Game.State;

/// <summary>The state of one gift pack that the player has been offered.</summary>
public sealed class GiftPackData
{
    /// <summary>The purchase count that marks a limited pack whose time ran out.</summary>
    public const int Expired = int.MaxValue;

    public int nPackId;
    public int nLookAdTimes;
    public DateTime dtEndTime;
    public int nBuyTimes;

    public GiftPackData() { }

    public GiftPackData(int _nPackId, double dbLimitMinute)
    {
        nPackId = _nPackId;
        dtEndTime = TimeHandler.Now.PlusMinutes(dbLimitMinute);
    }

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
