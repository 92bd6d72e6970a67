/*
 * Stacks active children along the given axis, 0 for X and 1 for Y, with 1 - axis as the cross
 * axis. Measure must run before Place, as it also fits the children whose sizes Place reads.
 */
namespace Ashline.Engine;

/// <summary>Lines children up along one axis, each at its own size.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    public float Spacing { get; set; }

    protected override Vector2 Measure()
    {
        var block = Vector2.Zero;
        float gap = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.ActiveSelf)
                continue;
            child.Get<ContentFitter>()?.Fit();
            var size = child.Rect.Size;
            // The gap is zero before the first child, so sizes 30 and 50 with spacing 10 make 90.
            block[axis] += gap + size[axis];
            block[1 - axis] = Math.Max(block[1 - axis], size[1 - axis]);
            gap = Spacing;
        }
        return block;
    }

    protected override void Place(Vector2 block)
    {
        var spareBefore = Alignment.SpareBefore();
        float along = ((Room - block) * spareBefore)[axis];
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.ActiveSelf)
                continue;
            var size = child.Rect.Size;
            // Across the line each child is aligned by its own size; along it, the running
            // position replaces that value.
            var offset = (Room - size) * spareBefore;
            offset[axis] = along;
            Put(child, offset, size);
            along += size[axis] + Spacing;
        }
    }
}

/// <summary>A row of children, left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(0);

/// <summary>A column of children, top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(1);
