namespace Ashline.Engine;

/// <summary>An endless row of items with one in the middle; the others shrink and fade with distance.</summary>
public sealed class Carousel : Component, IDragHandler, IEndDragHandler
{
    const float GlideRate = 10;

    readonly List<Node> items = [];
    float shown;
    int target;
    bool dragging;

    /// <summary>The parent of the items; the carousel's own node when not set.</summary>
    public Node? Content { get; set; }

    public float Spacing { get; set; } = 220;

    /// <summary>How much smaller an item is for each place away from the middle.</summary>
    public float Shrink { get; set; } = 0.16f;

    /// <summary>How many items show on each side of the middle one.</summary>
    public int SideCount { get; set; } = 2;

    public IReadOnlyList<Node> Items => items;

    /// <summary>The item in the middle, or on its way there.</summary>
    public Node? Centered => items.Count == 0 ? null : items[(target % items.Count + items.Count) % items.Count];

    /// <summary>Raised when the player drags another item to the middle.</summary>
    public event Action<Node>? Swiped;

    /// <summary>Takes the active children of the content as the items, with the first in the middle.</summary>
    public void Refill()
    {
        items.Clear();
        items.AddRange((Content ?? Node).Children.Where(child => child.ActiveSelf));
        shown = target = 0;
        Arrange();
    }

    /// <summary>Brings the item on the right to the middle.</summary>
    public void StepRight() => target++;

    public void CenterOn(Node item)
    {
        if (items.IndexOf(item) is >= 0 and var index)
            target += (int)MathF.Round(Wrapped(index - target));
    }

    public void OnDrag(PointerEvent e)
    {
        dragging = true;
        shown -= e.Delta.X / Spacing;
    }

    public void OnEndDrag(PointerEvent e)
    {
        dragging = false;
        target = (int)MathF.Round(shown);
        if (Centered is { } item)
            Swiped?.Invoke(item);
    }

    protected override void OnDisable() => dragging = false;

    protected override void OnLateUpdate()
    {
        if (!dragging)
            shown = float.Lerp(target, shown, MathF.Exp(-GlideRate * Time.UnscaledDelta));
        Arrange();
    }

    float Wrapped(float places) => places - items.Count * MathF.Floor(places / items.Count + 0.5f);

    void Arrange()
    {
        var middle = (Content ?? Node).Rect.Bounds.Center;
        float reach = Math.Min(SideCount + 0.5f, items.Count / 2f);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            float places = Wrapped(i - shown);
            float distance = Math.Min(Math.Abs(places), reach);
            float scale = 1 - Shrink * distance;
            var centre = middle + new Vector2(Math.Sign(places) * Spacing * distance * (1 + scale) / 2, 0);
            item.LocalScale = new Vector3(scale);
            item.LocalPosition = new Vector3(
                centre + (item.Rect.Pivot - new Vector2(0.5f)) * item.Rect.Size * scale,
                0
            );

            var group = item.Get<CanvasGroup>() ?? item.Add<CanvasGroup>();
            group.Alpha = Math.Clamp((reach - distance) * 2, 0, 1);
            group.BlocksRaycasts = group.Alpha > 0.5f;
        }
    }
}
