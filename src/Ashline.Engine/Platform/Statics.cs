namespace Ashline.Engine;

/// <summary>The one place that returns all static state to how it is at launch.</summary>
public static class Statics
{
    static readonly List<Action> Resets = [];

    /// <summary>Call from the static constructor of any class that keeps mutable static state.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void Reset()
    {
        // Scenes go first, so that destruction hooks still find the managers they were created with.
        Scenes.DestroyAll();
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
