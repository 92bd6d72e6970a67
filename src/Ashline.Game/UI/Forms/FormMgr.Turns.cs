namespace Ashline.Game.UI;

// A notice darkens the whole screen. What the game announces of itself, such as a research line that a reward has
// opened, waits for the notices on show to close: over one of them it would stand on black and hide it. A notice that
// a flow opens in its middle, such as a hero who joins during a recruit's reveal, stands over the other at once, and
// only the upper one shades what lies beneath, so that it stands on the same shade as anywhere else.
public sealed partial class FormMgr
{
    // Oldest first.
    readonly Queue<Action> mInTurn = [];

    // The shade that each notice was made with, while a notice above it holds it back.
    readonly Dictionary<Form, float> mHeldShades = [];

    /// <summary>Whether a notice is on show anywhere in the stack.</summary>
    public bool IsNoticeOnShow() => mFormStack.Exists(form => form.isNotice && form.IsShow());

    /// <summary>
    /// Opens a popup now, or as the last notice on show closes, before what follows that close (a redraw of the base
    /// map, which may start a lesson) can run.
    /// </summary>
    public void pushPopFormInTurn<T>(params object?[] param)
        where T : Form => OpenInTurn(() => pushPopForm<T>(param));

    /// <summary>Runs <paramref name="open"/> now, or in its turn as the last notice on show closes.</summary>
    public void OpenInTurn(Action open)
    {
        mInTurn.Enqueue(open);
        OpenNextInTurn();
    }

    void OpenNextInTurn()
    {
        while (mInTurn.Count > 0 && !IsNoticeOnShow())
            mInTurn.Dequeue()();
        ShadeOnce();
    }

    void ShadeOnce()
    {
        var topmost = true;
        for (var i = mFormStack.Count - 1; i >= 0; i--)
        {
            var form = mFormStack[i];
            if (!form.isNotice || form.Node.Get<Image>() is not { } shade)
                continue;
            var shown = form.IsShow();
            if (shown && !topmost)
            {
                mHeldShades.TryAdd(form, shade.Alpha);
                shade.Alpha = 0;
            }
            else if (mHeldShades.Remove(form, out var made))
            {
                shade.Alpha = made;
            }
            topmost &= !shown;
        }
    }
}
