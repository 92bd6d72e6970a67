/*
 * Gives widget tests a fresh canvas root, ways to build boxes, and a simulated finger and clock.
 * The constructor resets the engine's statics and listens to the log; tests then press or move the
 * pointer and run frames through Step, and Dispose resets again. Exceptions that the engine logs
 * rather than throws are gathered on the way and fail the test at the end.
 */
namespace Ashline.Engine.Tests.Widgets;

/// <summary>An empty canvas and a finger. Positions count from the middle of the screen.</summary>
public abstract class WidgetFixture : IDisposable
{
    readonly List<string> exceptions = [];

    protected WidgetFixture()
    {
        Statics.Reset();
        Log.Written += OnLog;
        Root = Scenes.Add(Canvas.CreateRoot());
    }

    protected Node Root { get; }

    public void Dispose()
    {
        Statics.Reset();
        Log.Written -= OnLog;
        GC.SuppressFinalize(this);
        // This comes last because a failed assertion throws, and the reset and unsubscription must
        // already be done by then.
        Assert.Empty(exceptions);
    }

    protected static Vector2 At(float x, float y) => Screen.Center + new Vector2(x, y);

    protected static Node Box(Node parent, float x = 0, float y = 0, float width = 200, float height = 100)
    {
        var node = parent.AddChild("Box");
        (node.Rect.AnchoredPosition, node.Rect.Size) = (new(x, y), new(width, height));
        node.Add<Image>();
        return node;
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Loop.Step(0.02);
    }

    protected static void Tap(float x, float y)
    {
        // Press and release both happen before the frame runs, so the loop sees a whole tap within
        // one step.
        Pointer.Press(At(x, y));
        Pointer.Release(At(x, y));
        Step();
    }

    /// <summary>Presses and moves over ten frames, leaving the finger down.</summary>
    protected static void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        for (int i = 1; i <= 10; i++)
        {
            // The tenth move has i / 10f equal to 1, so the finger ends exactly on the target.
            Pointer.Move(Vector2.Lerp(from, to, i / 10f));
            Step();
        }
    }

    protected static void Lift(int thenFrames = 1)
    {
        Pointer.Release(Pointer.Position);
        Step(thenFrames);
    }

    void OnLog(LogLevel level, string line)
    {
        if (level == LogLevel.Exception)
            exceptions.Add(line);
    }
}
