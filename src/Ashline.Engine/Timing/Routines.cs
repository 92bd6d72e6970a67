/*
 * Keeps started routines in one list, steps those that are due when the loop calls Resume, and
 * then drops the finished ones.
 */
namespace Ashline.Engine;

/// <summary>The routines that are waiting to go on.</summary>
static class Routines
{
    static readonly List<Routine> Running = [];

    static Routines() => Statics.OnReset(Running.Clear);

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        // The first step runs inside Start, so the code up to the first yield is done before the
        // caller gets the routine.
        routine.Step();
        return routine;
    }

    public static void Resume(bool endOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].IsRunning && Running[i].IsDue(endOfFrame))
                Running[i].Step();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
