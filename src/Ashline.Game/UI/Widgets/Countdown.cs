using Ashline.Game.Core;

namespace Ashline.Game.UI;

/// <summary>Keeps a label counting down to a time on the game clock, and builds its text only once a second.</summary>
public sealed class Countdown : Component
{
    public required Text label;

    long shownSeconds = -1;
    bool running;

    /// <summary>Raised once, in the first visible frame after a time that lay ahead has come.</summary>
    public event Action? Finished;

    [NotCloned]
    public DateTime End
    {
        get;
        set
        {
            field = value;
            running = !IsOver;
            Draw(force: true);
        }
    }

    public bool IsOver => TimeHandler.Now >= End;

    protected override void OnUpdate()
    {
        Draw(force: false);
        if (!running || !IsOver)
            return;
        running = false;
        Finished?.Invoke();
    }

    void Draw(bool force)
    {
        var left = ToolsMgr.getDeltaTime(TimeHandler.Now, End);
        if (!force && (long)left.TotalSeconds == shownSeconds)
            return;
        shownSeconds = (long)left.TotalSeconds;
        label.Value = ToolsMgr.getTimeStrOfTimeSpan(left);
    }
}
