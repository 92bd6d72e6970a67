using Ashline.Game.Core;

namespace Ashline.Game.State;

/// <summary>A good that a shop can show and grant.</summary>
public abstract class Item(int id, string name, string iconName, int quality)
{
    public readonly int id = id;

    /// <summary>The text key of its name.</summary>
    public readonly string name = name;
    public readonly string iconName = iconName;
    public readonly int quality = quality;
    public readonly ResouceType resourceType = ResouceType.Icon;

    /// <summary>Grants the good to the player.</summary>
    public abstract void AddItem(long count);
}
