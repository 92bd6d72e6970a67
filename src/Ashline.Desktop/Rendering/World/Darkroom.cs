using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>Takes each photograph once: at twice its size, then reduced and outlined in ink.</summary>
sealed class Darkroom(ScenePainter scene, MeshPainter meshes) : IDisposable
{
    const int Supersampling = 2;

    readonly WorldProgram outline = new(WorldShaders.CoverVertex, WorldShaders.OutlineFragment);
    readonly Dictionary<Photograph, Film> prints = [];

    public Film? PrintOf(Photograph photograph) => prints.GetValueOrDefault(photograph);

    public void DevelopNew()
    {
        while (prints.Count < Photograph.All.Count)
        {
            var photograph = Photograph.All[prints.Count];
            Develop(photograph, prints[photograph] = new Film(photograph.Size));
        }
    }

    public void Dispose()
    {
        foreach (var print in prints.Values)
            print.Dispose();
        outline.Dispose();
    }

    void Develop(Photograph photograph, Film print)
    {
        var take = Take.Studio(photograph.Lens);
        foreach (var renderer in photograph.Model().GetAllInChildren<MeshRenderer>())
            scene.Add(renderer, take.Lens);
        using var negative = new Film(photograph.Size * Supersampling);
        negative.Begin();
        scene.Draw(take, roundShadows: false);

        print.Begin();
        outline.Use();
        outline.Set("reach", (new Vector2(photograph.Outline) / photograph.Size).AsVector4());
        Rlgl.EnableTexture(negative.Texture.Id);
        meshes.Draw(ScenePainter.Cover);
        print.MakeMipmaps();
    }
}
