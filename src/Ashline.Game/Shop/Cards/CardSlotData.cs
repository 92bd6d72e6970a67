using Ashline.Game.State;

namespace Ashline.Game.Shop;

/// <summary>A card of the board and what it is asked to do next.</summary>
public sealed class CardSlotData : UIItemData
{
    public int nCardIndex;

    /// <summary>The reward on its face; none while it lies face down.</summary>
    public DropResult? dropResult;

    /// <summary>No prize has been chosen behind this card.</summary>
    public bool bIsNull;
    public bool bIsTurn;
    public bool bIsShow;

    /// <summary>The way it turns over: 1 right, 2 down, 3 left, 4 up.</summary>
    public int mDirection;
    public bool bAccelerate;
}
