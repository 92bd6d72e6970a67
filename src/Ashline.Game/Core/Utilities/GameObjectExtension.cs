namespace Ashline.Game.Core;

/// <summary>Small conveniences on nodes.</summary>
public static partial class GameObjectExtension
{
    public static T GetOrAddComponent<T>(this Node node)
        where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    /// <summary>Destroys every child, last first. They are gone at the end of the frame.</summary>
    public static void ClearChildren(this Node transParent)
    {
        for (var i = transParent.Children.Count - 1; i >= 0; i--)
            transParent.Children[i].Destroy();
    }

    /// <summary>An interface rectangle's area in world units.</summary>
    public static RectF WorldRect(this Node node)
    {
        var size = node.Rect.Size * node.WorldScale.XY();
        var corner = node.Position.XY() - size * node.Rect.Pivot;
        return new RectF(corner.X, corner.Y, size.X, size.Y);
    }

    /// <param name="allowInverse">Also counts a rectangle that a negative scale has turned inside out.</param>
    public static bool Overlaps(this Node a, Node b, bool allowInverse = false)
    {
        var (first, second) = (a.WorldRect(), b.WorldRect());
        return allowInverse
            ? RectF.FromCorners(first.Min, first.Max).Overlaps(RectF.FromCorners(second.Min, second.Max))
            : first.Overlaps(second);
    }
}
