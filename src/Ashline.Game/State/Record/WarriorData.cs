using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>An owned hero. Its read-only properties are derived and never stored.</summary>
public sealed partial class WarriorData
{
    const int ArmorPositions = 4;

    public int mWarriorID;
    public int mLvl;
    public int mStar;

    /// <summary>Instance index of the worn weapon; with none, the hero fires its default weapon.</summary>
    public int mEquipIndex;
    public int mSkillLvl;

    /// <summary>Instance index of the worn piece by armour position.</summary>
    public OrderedDictionary<int, int> mDicArmor = [];

    public WarriorData() { }

    public WarriorData(int id, int lvl, int star)
    {
        mWarriorID = id;
        mLvl = lvl;
        mStar = star;
        mEquipIndex = PlayerData.None;
        mSkillLvl = 1;
        for (var position = 1; position <= ArmorPositions; position++)
            mDicArmor[position] = PlayerData.None;
    }

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
