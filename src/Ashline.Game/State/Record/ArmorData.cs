/*
 * Holds the saved state of one armour piece in PlayerData.mListOwnArmor, carrying unknown JSON
 * members along so that they are written back.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>An owned armour piece.</summary>
public sealed partial class ArmorData
{
    public int mArmorID;
    public int mLvl;
    public int mStar;

    /// <summary>Unique among the owned pieces.</summary>
    public int mIndex;
    /// <summary>
    /// PlayerData.None, not 0, while no hero wears the piece.
    /// </summary>
    public int mWarriorID;
    public int mOwnedExp;

    public ArmorData() { }

    public ArmorData(int id, int lvl, int star)
    {
        mArmorID = id;
        mLvl = lvl;
        mStar = star;
        mWarriorID = PlayerData.None;
    }

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
