namespace Ashline.Desktop;

/// <summary>What the world asked of the GPU in the latest frame: a count that timings on a busy machine cannot blur.</summary>
public static class FrameLoad
{
    public static int Triangles { get; private set; }
    public static int DrawCalls { get; private set; }

    internal static void Start() => (Triangles, DrawCalls) = (0, 0);

    internal static void Count(int indices)
    {
        Triangles += indices / 3;
        DrawCalls++;
    }
}
