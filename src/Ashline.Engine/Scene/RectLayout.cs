namespace Ashline.Engine;

/// <summary>A node's rectangle, placed by anchors in its parent's. Everything reads back straight after being set.</summary>
public sealed class RectLayout
{
    static readonly Vector2 Middle = new(0.5f);

    readonly Node node;

    internal RectLayout(Node node, Vector2 localPosition)
    {
        this.node = node;
        AnchoredPosition = localPosition - AnchorPoint;
    }

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point of the rectangle that the node's position names, as a share of it.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public RectF Bounds
    {
        get
        {
            var size = Size;
            return new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Where the anchors put the pivot, in the parent's space.</summary>
    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    RectF ParentBounds => node.Parent is { HasRect: true } parent ? parent.Rect.Bounds : default;

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = new Vector2(-left - right, -bottom - top);
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
    }

    internal RectLayout CopyFor(Node owner) =>
        new(owner, Vector2.Zero)
        {
            AnchorMin = AnchorMin,
            AnchorMax = AnchorMax,
            Pivot = Pivot,
            AnchoredPosition = AnchoredPosition,
            SizeDelta = SizeDelta,
        };

    void Change(ref Vector2 stored, Vector2 value)
    {
        stored = value;
        node.Moved();
    }
}
