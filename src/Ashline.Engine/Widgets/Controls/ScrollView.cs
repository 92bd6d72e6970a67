namespace Ashline.Engine;

/// <summary>Moves a content node inside its parent's rectangle by drag and wheel, with inertia and springy ends.</summary>
public sealed partial class ScrollView : Component
{
    const float SpeedLeftAfterASecond = 0.1f;
    const float RestingSpeed = 8;
    const float SpringRate = 14;
    const float WheelRate = 18;

    const int X = 0;
    const int Y = 1;

    readonly float?[] jumpWhenShown = new float?[2];
    Vector2 velocity;
    Vector2 wheelLeft;

    /// <summary>Its parent is the window it is seen through, and should carry a <see cref="Mask"/>.</summary>
    public required Node Content { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    public bool Elastic { get; set; } = true;

    public Node Viewport => Content.Parent ?? Node;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - ShareScrolled(Y);
        set => JumpTo(Y, 1 - value);
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => ShareScrolled(X);
        set => JumpTo(X, value);
    }

    /// <summary>How far the content can travel on each axis.</summary>
    public Vector2 Range => Vector2.Max(ContentSize - Viewport.Rect.Size, Vector2.Zero) * Axes;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 ContentSize => Content.Rect.Size * new Vector2(Content.LocalScale.X, Content.LocalScale.Y);

    /// <summary>How much of the content is hidden to the left and above. Content that fits rests where its pivot puts it.</summary>
    Vector2 Scrolled
    {
        get
        {
            var view = Viewport.Rect.Size;
            var size = Vector2.Max(ContentSize, view);
            var contentMin = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) - Content.Rect.Pivot * size;
            var viewMin = -Viewport.Rect.Pivot * view;
            return new Vector2(viewMin.X - contentMin.X, contentMin.Y + size.Y - viewMin.Y - view.Y) * Axes;
        }
        set
        {
            var step = (value - Scrolled) * Axes;
            if (step != Vector2.Zero)
                Content.Rect.AnchoredPosition += step with { X = -step.X };
        }
    }

    public void StopMovement() => velocity = wheelLeft = Vector2.Zero;

    protected override void OnEnable()
    {
        for (int axis = X; axis <= Y; axis++)
            if (jumpWhenShown[axis] is { } share)
                JumpTo(axis, share);
    }

    protected override void OnDisable()
    {
        StopMovement();
        (dragging, dragTakenBy) = (false, null);
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;
        if (dragging)
            TrackDragSpeed(seconds);
        else
            Coast(seconds);
    }

    float ShareScrolled(int axis) => jumpWhenShown[axis] ?? (Range[axis] > 0 ? Scrolled[axis] / Range[axis] : 0);

    void JumpTo(int axis, float share)
    {
        share = float.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1);
        // Outside a scene the rectangles may not have their final sizes yet.
        jumpWhenShown[axis] = Node is { ActiveInHierarchy: true } ? null : share;
        if (jumpWhenShown[axis] != null)
            return;

        StopMovement();
        var scrolled = Scrolled;
        scrolled[axis] = share * Range[axis];
        Scrolled = scrolled;
    }

    Vector2 Clamped(Vector2 scrolled) => Vector2.Clamp(scrolled, Vector2.Zero, Range);

    void Coast(float seconds)
    {
        var wheelStep = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelRate * seconds));
        wheelLeft -= wheelStep;
        var next = Scrolled + velocity * seconds + wheelStep;
        var beyond = next - Clamped(next);
        if (velocity == Vector2.Zero && wheelStep == Vector2.Zero && beyond.Length() < 0.01f)
            return;

        float spring = Elastic && beyond.Length() > 0.5f ? MathF.Exp(-SpringRate * seconds) : 0;
        velocity *= beyond == Vector2.Zero ? MathF.Pow(SpeedLeftAfterASecond, seconds) : spring * spring;
        if (velocity.Length() < RestingSpeed)
            velocity = Vector2.Zero;
        Scrolled = next - beyond * (1 - spring);
    }
}
