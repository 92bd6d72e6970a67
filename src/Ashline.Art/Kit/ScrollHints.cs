namespace Ashline.Art;

/// <summary>
/// Arrows that show where a list goes on past its window, and scroll it a step when tapped; hidden while all of it is
/// in view.
/// </summary>
public sealed class ScrollHints : Component
{
    // Less than this is the spring of an end, not more to see.
    const float Slack = 2;

    public required ScrollView Scroll { get; init; }
    public required Button Up { get; init; }
    public required Button Down { get; init; }

    /// <summary>How far a tap on an arrow scrolls.</summary>
    public required float Step { get; init; }

    protected override void OnCreate()
    {
        Up.OnClick = () => ScrollBy(-Step);
        Down.OnClick = () => ScrollBy(Step);
    }

    protected override void OnLateUpdate()
    {
        // A hidden list, such as the rewards under a maze buff, has nothing to scroll to.
        var range = Scroll.Content.ActiveInHierarchy ? Scroll.Range.Y : 0;
        var above = (1 - Scroll.VerticalPosition) * range;
        Show(Up, above > Slack);
        Show(Down, range - above > Slack);
    }

    void ScrollBy(float distance)
    {
        var range = Scroll.Range.Y;
        if (range > 0)
            Scroll.VerticalPosition -= distance / range;
    }

    static void Show(Button arrow, bool shown)
    {
        if (arrow.Node.ActiveSelf != shown)
            arrow.Node.SetActive(shown);
    }
}

public static partial class Kit
{
    /// <summary>
    /// Puts round arrows at two points, on whatever nodes hold them, that show and scroll to what lies above and below
    /// the list's window; a tap scrolls by <paramref name="step"/>.
    /// </summary>
    public static ScrollHints WithArrows(
        this ScrollView scroll,
        (Node Holder, float X, float Y) up,
        (Node Holder, float X, float Y) down,
        float step,
        float size = 92
    ) =>
        scroll.Viewport.Parent!.Add(
            new ScrollHints
            {
                Scroll = scroll,
                Up = ScrollArrow(up, Icons.ArrowUp, size).Named("btnScrollUp"),
                Down = ScrollArrow(down, Icons.ArrowDown, size).Named("btnScrollDown"),
                Step = step,
            }
        );

    static Button ScrollArrow((Node Holder, float X, float Y) at, string icon, float size) =>
        at.Holder.RoundButton(Role.Plain, icon, at.X, at.Y, size).Pulsing(0.05f).Hidden();
}
