using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>Draws what the cameras see: first everything that goes into textures, then the screen.</summary>
sealed class WorldRenderer : IDisposable
{
    readonly MeshPainter meshes = new();
    readonly Dictionary<RenderTexture, Film> films = [];
    readonly ScenePainter scene;
    readonly ShadowMap shadows;
    readonly Darkroom darkroom;

    public WorldRenderer()
    {
        scene = new ScenePainter(meshes);
        shadows = new ShadowMap(meshes);
        darkroom = new Darkroom(scene, meshes);
        TextureStore.Provider = Find;
    }

    /// <summary>Draws previews, new photographs and shadows. Call it before the frame's own target is bound.</summary>
    public void DrawOffscreen()
    {
        Begin();
        meshes.DropUnused();
        DropUnusedFilms();
        darkroom.DevelopNew();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { IsFilming: true, Target: { IsReleased: false } target } camera)
                DrawInto(target, camera);
        }
        if (Camera.Main is { } main)
            shadows.Update(main);
        Rlgl.DisableFramebuffer();
        End();
    }

    /// <summary>Draws the screen's cameras into a rectangle of the bound target.</summary>
    public void Draw(Viewport viewport)
    {
        if (Camera.Main is not { } main)
            return;

        Begin();
        var bottom = Raylib.GetScreenHeight() - viewport.Y - viewport.Height;
        Rlgl.Viewport(viewport.X, bottom, viewport.Width, viewport.Height);
        Rlgl.Scissor(viewport.X, bottom, viewport.Width, viewport.Height);
        Rlgl.EnableScissorTest();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { DrawsScreen: true } camera)
                DrawScreen(camera, isFirst: camera == main);
        }
        Rlgl.DisableScissorTest();
        End();
    }

    public void Dispose()
    {
        foreach (var film in films.Values)
            film.Dispose();
        darkroom.Dispose();
        shadows.Dispose();
        scene.Dispose();
        meshes.Dispose();
    }

    static void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableDepthTest();
    }

    // Leaves GL as the window library expects to find it.
    static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    static bool IsFilmed(RenderTexture target)
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target == target)
                return !target.IsReleased;
        }
        return false;
    }

    TextureRegion? Find(Texture texture) =>
        texture switch
        {
            Photograph photograph => darkroom.PrintOf(photograph)?.Region,
            RenderTexture target => films.GetValueOrDefault(target)?.Region,
            _ => null,
        };

    void DrawInto(RenderTexture target, Camera camera)
    {
        if (!films.TryGetValue(target, out var film))
            films[target] = film = new Film(target.Size);
        film.Begin();
        scene.Gather(camera);
        scene.Draw(Take.Of(camera));
    }

    void DrawScreen(Camera camera, bool isFirst)
    {
        scene.Gather(camera);
        if (scene.IsEmpty && !isFirst)
            return;

        // A later camera clears only the depth, and so draws above the earlier ones.
        var sky = (Atmosphere.Fog?.Color ?? camera.Background).ToVector() * 255;
        Rlgl.ClearColor((byte)sky.X, (byte)sky.Y, (byte)sky.Z, 255);
        Rlgl.ColorMask(isFirst, isFirst, isFirst, isFirst);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        scene.Draw(Take.Of(camera), shadows.Texture);
    }

    void DropUnusedFilms()
    {
        foreach (var (target, film) in films)
        {
            if (!IsFilmed(target) && films.Remove(target))
                film.Dispose();
        }
    }
}
