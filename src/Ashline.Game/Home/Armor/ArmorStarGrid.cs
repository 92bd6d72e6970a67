using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The row of stars on an armour piece.</summary>
public sealed class ArmorStarGrid : Component
{
    public required List<Node> listStars;

    [NotCloned]
    public int starCount
    {
        get => listStars.Count(star => star.ActiveSelf);
        set => listStars.ShowFirst(value);
    }
}
