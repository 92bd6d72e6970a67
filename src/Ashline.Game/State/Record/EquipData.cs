/*
 * Holds the saved state of one weapon in PlayerData.mListOwnEquip; one built from an id starts
 * with neither index nor wearer.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>An owned weapon.</summary>
public sealed partial class EquipData
{
    public int mEquipID;
    public int mLvl;
    public int mStar;

    /// <summary>Unique among the owned weapons.</summary>
    public int mIndex;
    public int mWarriorID;
    public int mOwnedExp;

    /// <summary>
    /// The JSON reader uses this one, so a member absent from the save stays 0, not None.
    /// </summary>
    public EquipData() { }

    public EquipData(int id, int lvl = 1, int star = 0)
    {
        mEquipID = id;
        mLvl = lvl;
        mStar = star;
        mIndex = PlayerData.None;
        mWarriorID = PlayerData.None;
    }

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
