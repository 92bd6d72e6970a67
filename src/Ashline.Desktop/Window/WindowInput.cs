/*
 * Passes the mouse, the wheel and the keys on to Pointer at each poll. Clicks still queued in X
 * and then the library's own state go through Report, which compares them with the last state, so
 * a press seen by both counts once.
 */
using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>Turns the mouse into the finger, and keys into typing.</summary>
sealed class WindowInput
{
    bool isDown;
    Vector2 position;

    static bool CommandHeld =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl)
        || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper);

    public void Poll(Viewport viewport)
    {
        // Must precede PollInputEvents, which empties the queue. A tap that begins and ends
        // between polls gives a press and a release here, while the library then only says up.
        foreach (var (down, pixel) in X11Clicks.Peek())
            Report(down, viewport.ToScreen(pixel));
        Raylib.PollInputEvents();
        Report(Raylib.IsMouseButtonDown(MouseButton.Left), viewport.ToScreen(Raylib.GetMousePosition()));
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            Pointer.Wheel(notches);
        ReportKeys();
    }

    static void ReportKeys()
    {
        while (Raylib.GetCharPressed() is var character and not 0)
            Pointer.Type(char.ConvertFromUtf32(character));
        while (Raylib.GetKeyPressed() is var key and not 0)
            if (TextOf((KeyboardKey)key) is { } text)
                Pointer.Type(text);
        // The key queue holds first presses only, so a held Backspace has to be asked for
        // separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Pointer.Type($"{Pointer.Backspace}");
    }

    static string? TextOf(KeyboardKey key) =>
        key switch
        {
            KeyboardKey.Backspace => $"{Pointer.Backspace}",
            KeyboardKey.Enter or KeyboardKey.KpEnter => "\n",
            KeyboardKey.V when CommandHeld => Raylib.GetClipboardText_(),
            _ => null,
        };

    void Report(bool down, Vector2 at)
    {
        if (down && !isDown)
            Pointer.Press(at);
        else if (!down && isDown)
            Pointer.Release(at);
        else if (at != position)
            Pointer.Move(at);
        (isDown, position) = (down, at);
    }
}
