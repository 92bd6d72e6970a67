using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>One cell of a maze map.</summary>
public sealed class MazeSlotInfo
{
    /// <summary>Column + width x row.</summary>
    public int mIndex;
    public int mazeGridGroupID;
    public eMazeGridType mType;

    /// <summary>By kind: a mission, a drop group, an event option or a warp number.</summary>
    public int mParam;
    public eMazeGridStatus mStatus;

    /// <summary>Up, right, down, left; -1 where the map ends.</summary>
    public int[] mNeighborIndexs = [-1, -1, -1, -1];
    public float mProgress;

    public MazeSlotInfo() { }

    public MazeSlotInfo(int inIndex, eMazeGridType inType)
    {
        mIndex = inIndex;
        mType = inType;
    }

    /// <summary>Whether the player's marker may stand on the cell; gates and shut boxes fill theirs.</summary>
    public bool isShowPlayer() =>
        (mType, mStatus) is not ((eMazeGridType.WarpGate, _) or (eMazeGridType.LockBox, eMazeGridStatus.CanEnter));

    /// <inheritdoc cref="PlayerData.UnknownMembers"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
