namespace Ashline.Engine;

/// <summary>The player's finger and keys. Input is queued, and reaches the widgets in the next frame's input phase.</summary>
public static class Pointer
{
    public const char Backspace = '\b';

    enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        Type,
    }

    readonly record struct Input(Kind Kind, Vector2 Position = default, float Notches = 0, string Text = "");

    static readonly Queue<Input> queue = [];
    static PointerRouter router = new();

    static Pointer()
    {
        Loop.InputPhase += Dispatch;
        Statics.OnReset(() =>
        {
            queue.Clear();
            router = new PointerRouter();
            Pressed = Dragged = Released = null;
        });
    }

    /// <summary>Raised wherever the pointer is, over the interface or not, after the widgets have heard.</summary>
    public static event Action<PointerEvent>? Pressed,
        Dragged,
        Released;

    public static Vector2 Position => router.Position;
    public static bool IsDown => router.IsDown;

    public static void Press(Vector2 position) => queue.Enqueue(new(Kind.Press, position));

    public static void Move(Vector2 position) => queue.Enqueue(new(Kind.Move, position));

    public static void Release(Vector2 position) => queue.Enqueue(new(Kind.Release, position));

    /// <summary>Turns the wheel where the pointer is; positive scrolls towards the top.</summary>
    public static void Wheel(float notches) => queue.Enqueue(new(Kind.Wheel, Notches: notches));

    /// <summary>Sends typed or pasted text, which may hold <see cref="Backspace"/>, to the focused field.</summary>
    public static void Type(string text) => queue.Enqueue(new(Kind.Type, Text: text));

    public static bool IsOverInterface() => IsOverInterface(Position);

    public static bool IsOverInterface(Vector2 position) => Raycast(position) != null;

    /// <summary>The node of the front-most graphic that stops the pointer at a screen position.</summary>
    public static Node? Raycast(Vector2 position)
    {
        for (int i = Canvas.Active.Count - 1; i >= 0; i--)
            if (!Canvas.Active[i].InWorld && Raycast(Canvas.Active[i].Node, position) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The same, among one node and everything below it.</summary>
    public static Node? Raycast(Node node, Vector2 position)
    {
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false })
            return null;
        if (node.Get<Mask>() is { Enabled: true } && !Canvas.Contains(node, position))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Raycast(node.Children[i], position) is { } hit)
                return hit;

        bool stops =
            node.Get<Graphic>() is { Enabled: true, RaycastTarget: true } graphic
            && Canvas.Contains(node, position, graphic.RaycastMargin);
        return stops ? node : null;
    }

    /// <summary>The node whose handlers a tap at this position would reach.</summary>
    public static Node? ClickTarget(Vector2 position) => PointerRouter.Nearest<IClickHandler>(Raycast(position));

    static void Dispatch()
    {
        while (queue.TryDequeue(out var input))
        {
            try
            {
                Handle(input);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    static void Handle(Input input)
    {
        switch (input.Kind)
        {
            case Kind.Press:
                Lift();
                router.MoveTo(input.Position);
                router.Press();
                Pressed?.Invoke(router.Event);
                break;
            case Kind.Move:
                MoveTo(input.Position);
                break;
            case Kind.Release:
                MoveTo(input.Position);
                Lift();
                break;
            case Kind.Wheel:
                router.Wheel(input.Notches);
                break;
            case Kind.Type:
                InputField.Focused?.Type(input.Text);
                break;
        }
    }

    static void MoveTo(Vector2 position)
    {
        if (position == Position)
            return;
        router.MoveTo(position);
        if (IsDown)
            Dragged?.Invoke(router.Event);
    }

    static void Lift()
    {
        if (!IsDown)
            return;
        router.Release();
        Released?.Invoke(router.Event);
    }
}
