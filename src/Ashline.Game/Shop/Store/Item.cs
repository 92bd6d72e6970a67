namespace Ashline.Game.Shop;

/// <summary>Something a shop can hand out, as its screens describe it.</summary>
public abstract class Item
{
    public int id;

    /// <summary>A text key.</summary>
    public string name = "";
    public string tips = "";
    public string iconName = "";
    public int quality;
    public ResouceType resourceType = ResouceType.Icon;

    public abstract void AddItem(long count);
}
