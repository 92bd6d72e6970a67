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
        var range = Scroll.Range.Y;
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
