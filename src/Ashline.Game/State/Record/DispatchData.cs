using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>The task in one dispatch slot.</summary>
public sealed class DispatchData
{
    public int nDispatchConfigID;
    public int nDispatchIndex;
    public int nStar;
    public string strName = "";
    public double dbRequireWarriorFight;
    public int nRequireWarriorQulity;
    public int nRequireWarriorNum;
    public List<int> listDispatchedWarrior = [];

    /// <summary>Triples of reward type, id and count.</summary>
    public double[][] reward = [];
    public DateTime dtEndTime;

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
