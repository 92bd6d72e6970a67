using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>
/// Where each frame's time goes, stage by stage. Off unless asked for: it waits for the GPU to finish each stage, which
/// a frame otherwise never does, so that the time of the drawing is counted where it is asked for.
/// </summary>
public static class FrameProfile
{
    public enum Stage
    {
        /// <summary>Photographs, previews and the shadow map.</summary>
        Offscreen,

        /// <summary>Clearing the screen, and finding and sorting what the cameras see.</summary>
        Gathering,

        /// <summary>Solid figures and props, whose ink rim the shader draws.</summary>
        Figures,

        /// <summary>Solid ground and buildings, or the copy of them that stands under a still view.</summary>
        Scenery,

        /// <summary>Round shadows, fading figures, effects and the screen's dim.</summary>
        Effects,

        /// <summary>The pass that smooths stepped edges as it copies the world to the window.</summary>
        Smoothing,

        Interface,
        Present,
    }

    static readonly Stage[] Stages = Enum.GetValues<Stage>();
    static readonly List<double>[] Laps = [.. Stages.Select(_ => new List<double>())];
    static readonly List<(int Triangles, int DrawCalls)>[] Loads = [.. Stages.Select(_ => new List<(int, int)>())];
    static readonly double[] ThisFrame = new double[Stages.Length];
    static readonly (int Triangles, int DrawCalls)[] LoadThisFrame = new (int, int)[Stages.Length];
    static long mark;
    static (int Triangles, int DrawCalls) loadMark;

    public static bool IsOn { get; private set; }

    public static IReadOnlyList<Stage> All => Stages;

    /// <summary>Starts counting anew.</summary>
    public static void Start()
    {
        IsOn = true;
        foreach (var laps in Laps)
            laps.Clear();
        foreach (var loads in Loads)
            loads.Clear();
    }

    public static void Stop() => IsOn = false;

    /// <summary>A stage's time in each frame counted, in milliseconds.</summary>
    public static IReadOnlyList<double> Of(Stage stage) => Laps[(int)stage];

    /// <summary>The triangles and draw calls that a stage asked for in each frame counted.</summary>
    public static IReadOnlyList<(int Triangles, int DrawCalls)> LoadOf(Stage stage) => Loads[(int)stage];

    internal static void BeginFrame()
    {
        if (!IsOn)
            return;
        Array.Clear(ThisFrame);
        Array.Clear(LoadThisFrame);
        glFinish();
        mark = Stopwatch.GetTimestamp();
        loadMark = (FrameLoad.Triangles, FrameLoad.DrawCalls);
    }

    /// <summary>Counts the time since the last lap to this stage.</summary>
    internal static void Lap(Stage stage)
    {
        if (!IsOn)
            return;
        glFinish();
        var now = Stopwatch.GetTimestamp();
        ThisFrame[(int)stage] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
        var load = LoadThisFrame[(int)stage];
        LoadThisFrame[(int)stage] = (
            load.Triangles + FrameLoad.Triangles - loadMark.Triangles,
            load.DrawCalls + FrameLoad.DrawCalls - loadMark.DrawCalls
        );
        loadMark = (FrameLoad.Triangles, FrameLoad.DrawCalls);
    }

    internal static void EndFrame()
    {
        if (!IsOn)
            return;
        Lap(Stage.Present);
        for (var i = 0; i < Stages.Length; i++)
        {
            Laps[i].Add(ThisFrame[i]);
            Loads[i].Add(LoadThisFrame[i]);
        }
    }

    [DllImport("libGL.so.1")]
    static extern void glFinish();
}
