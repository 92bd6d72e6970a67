using Ashline.Game.Core;

namespace Ashline.Game.UI;

public static partial class ToolsMgr
{
    /// <summary>Flies an item's icon from a world position to its counter.</summary>
    public static void ItemFly(Vector3 source, Node target, Node? parent, Texture icon, double count) =>
        SpawnFly("FlyItems", source, parent)?.ParticleFly(target, icon, count, delay: 0.2f);

    /// <summary>Draws coins picked up on the road into the car.</summary>
    public static void ItemFly_Car_Gold(Vector3 source, Node target, Node? parent, int coinCount)
    {
        if (SpawnFly("FlyItems_Car", source, parent) is not { } fly)
            return;
        fly.Node.LocalPosition += new Vector3(0, 5, -1);
        fly.ParticleFly_Car_Gold(target, coinCount, delay: 0.5f);
    }

    /// <summary>Flies a box across the interface to a side mode's counter.</summary>
    public static void ItemFly_Car_Box(Vector3 source, Node target, Node? parent)
    {
        if (SpawnFly("FlyItems_Car_Box", source, parent) is not { } fly)
            return;
        fly.Node.LocalPosition = fly.Node.LocalPosition with { Z = 0 };
        fly.ParticleFly_Car_Box(target, delay: 0.6f);
    }

    static FlyItems? SpawnFly(string name, Vector3 source, Node? parent) =>
        ResourceMgr.Instance.GetResource(name, ResouceType.PrefabItem) is { } template
            ? template.Clone(source, template.Rotation, parent).Get<FlyItems>()
            : null;
}
