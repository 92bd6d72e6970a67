using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>
/// Takes each photograph once: at twice its size, then reduced and outlined in ink. The two halves are steps of their
/// own, and a frame takes steps up to a photograph's share of pixels, so that a large one spreads over two frames.
/// </summary>
sealed class Darkroom(ScenePainter scene, MeshPainter meshes) : IDisposable
{
    const int Supersampling = 2;

    readonly WorldProgram outline = new(WorldShaders.CoverVertex, WorldShaders.OutlineFragment);
    readonly Dictionary<Photograph, Texture2D> prints = [];
    readonly HashSet<uint> printed = [];
    int exposed;
    (Photograph Photograph, Film Negative)? waiting;

    /// <summary>The finished photograph, whose rows GL stores from the bottom up; null until it is printed.</summary>
    public TextureRegion? PrintOf(Photograph photograph) =>
        prints.TryGetValue(photograph, out var print) ? new TextureRegion(print.Id, 0, 1, 1, 0) : null;

    /// <summary>Whether a texture is a print, whose pixels never change once it is shown.</summary>
    public bool IsPrint(uint texture) => printed.Contains(texture);

    /// <param name="all">Finishes every photograph now, as a picture of the screen needs.</param>
    public void DevelopNew(bool all)
    {
        for (var pixels = 0; all || pixels < Photograph.PixelsPerFrame; )
        {
            if (waiting is var (photograph, negative))
            {
                waiting = null;
                Print(photograph, negative);
            }
            else if (exposed < Photograph.All.Count)
            {
                photograph = Photograph.All[exposed++];
                waiting = (photograph, Expose(photograph));
            }
            else
                return;
            pixels += (int)(photograph.Width * photograph.Height);
        }
    }

    public void Dispose()
    {
        waiting?.Negative.Dispose();
        foreach (var print in prints.Values)
            Raylib.UnloadTexture(print);
        outline.Dispose();
    }

    Film Expose(Photograph photograph)
    {
        var take = Take.Studio(photograph.Lens);
        foreach (var renderer in photograph.Model().GetAllInChildren<MeshRenderer>())
            scene.Add(renderer, take.Lens);
        var negative = new Film(photograph.Size * Supersampling);
        negative.Begin();
        scene.Draw(take, roundShadows: false);
        return negative;
    }

    void Print(Photograph photograph, Film negative)
    {
        using (negative)
        {
            // Only a flat picture is drawn on a print, so it needs no depth.
            var print = new Film(photograph.Size, depth: false);
            print.Begin();
            outline.Use();
            outline.Set("reach", (new Vector2(photograph.Outline) / photograph.Size).AsVector4());
            Rlgl.EnableTexture(negative.Texture.Id);
            meshes.Draw(ScenePainter.Cover);
            prints[photograph] = print.Develop();
            printed.Add(prints[photograph].Id);
        }
    }
}
