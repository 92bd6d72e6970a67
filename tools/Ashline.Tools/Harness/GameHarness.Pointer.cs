namespace Ashline.Tools;

public sealed partial class GameHarness
{
    /// <summary>Presses and releases at a screen point, a frame each, through the real hit-testing.</summary>
    public void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Step();
        Pointer.Release(point);
        Step();
    }

    /// <summary>Taps the middle of a node, and fails when the tap would land on something else.</summary>
    public void Tap(Node node)
    {
        var point = Canvas.ScreenCentre(node);
        if (!CanTap(node))
            throw new InvalidOperationException(
                $"A tap on {node} lands on {Pointer.Raycast(point)?.Path ?? "nothing"}"
            );
        Tap(point);
    }

    public void Tap(Component widget) => Tap(widget.Node);

    /// <summary>Two whole taps inside one frame: the worst that an impatient finger can do.</summary>
    public void DoubleTap(Vector2 point)
    {
        for (var i = 0; i < 2; i++)
        {
            Pointer.Press(point);
            Pointer.Release(point);
        }
        Step();
    }

    /// <summary>Whether a node is on the screen, uncovered at its middle.</summary>
    public static bool CanTap(Node node)
    {
        var point = Canvas.ScreenCentre(node);
        return node.ActiveInHierarchy
            && new RectF(0, 0, Screen.Width, Screen.Height).Contains(point)
            && Pointer.Raycast(point) is { } hit
            && (hit.IsUnder(node) || (Pointer.ClickTarget(point) is { } target && node.IsUnder(target)));
    }

    /// <summary>Presses, moves in even steps a frame apart and lets go.</summary>
    /// <param name="hold">How long the finger rests before it moves: a card lifts only once held still.</param>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, double hold = 0)
    {
        Pointer.Press(from);
        if (hold > 0)
            Run(hold);
        else
            Step();
        for (var i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Pointer.Release(to);
        Step();
    }
}
