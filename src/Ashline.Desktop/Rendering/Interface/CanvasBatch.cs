using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>
/// A corner in the viewport's pixels, y up, with a premultiplied colour. Its look is 1 for grey, plus 2 where the
/// picture is a letter's ink.
/// </summary>
readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, float Look, Vector4 Color);

/// <summary>Consecutive quads that share a texture and a clip, and so one draw call.</summary>
record struct CanvasRun(uint Texture, RectF Clip, int FirstQuad, int Quads);

/// <summary>The quads of one frame of the interface, in drawing order.</summary>
sealed class CanvasBatch
{
    readonly List<CanvasVertex> vertices = [];
    readonly List<CanvasRun> runs = [];
    readonly List<int> runOfQuad = [];

    /// <summary>The whole pixels outside which nothing added from now on is drawn.</summary>
    public RectF Clip { get; set; }

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<CanvasRun> Runs => CollectionsMarshal.AsSpan(runs);

    public int Quads => runOfQuad.Count;

    /// <summary>The texture and the clip that a quad is drawn with.</summary>
    public (uint Texture, RectF Clip) DrawnWith(int quad) =>
        (runs[runOfQuad[quad]].Texture, runs[runOfQuad[quad]].Clip);

    /// <summary>Forgets every quad from this one on.</summary>
    public void Truncate(int quads)
    {
        if (quads >= Quads)
            return;
        int run = runOfQuad[quads];
        var span = CollectionsMarshal.AsSpan(runs);
        span[run].Quads = quads - span[run].FirstQuad;
        runs.RemoveRange(span[run].Quads == 0 ? run : run + 1, runs.Count - (span[run].Quads == 0 ? run : run + 1));
        vertices.RemoveRange(quads * 4, vertices.Count - quads * 4);
        runOfQuad.RemoveRange(quads, runOfQuad.Count - quads);
    }

    public void Begin(RectF clip)
    {
        vertices.Clear();
        runs.Clear();
        runOfQuad.Clear();
        Clip = clip;
    }

    /// <summary>Adds a quad by its corners in order round it; a triangle repeats one.</summary>
    public void Add(uint texture, in CanvasVertex a, in CanvasVertex b, in CanvasVertex c, in CanvasVertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (texture == 0 || !Clip.Overlaps(RectF.FromCorners(min, max)))
            return;

        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != Clip)
            runs.Add(new CanvasRun(texture, Clip, vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(runs)[^1].Quads++;
        runOfQuad.Add(runs.Count - 1);
        ReadOnlySpan<CanvasVertex> corners = [a, b, c, d];
        vertices.AddRange(corners);
    }
}
