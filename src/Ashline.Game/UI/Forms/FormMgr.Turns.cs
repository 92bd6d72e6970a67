namespace Ashline.Game.UI;

// A notice darkens the whole screen. What the game announces of itself, such as a research line that a reward has
// opened, waits for the notices on show to close: over one of them it would stand on black and hide it.
public sealed partial class FormMgr
{
    // Oldest first.
    readonly Queue<Action> mInTurn = [];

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
    }
}
