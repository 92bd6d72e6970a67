using Ashline.Game.State;

namespace Ashline.Game.Shop;

/// <summary>The picture of a reward that may come.</summary>
public sealed class ProbGetSlotData : UIItemData
{
    public string strIconRes = "";
}
