/*
 * Paints each frame in two passes. DrawOffscreen develops photographs, films the cameras that have
 * render textures and brings the shadow map up to date; Draw then lets the screen's cameras paint
 * one after another into a single film and copies it, smoothed, to the window. The second pass
 * samples what the first one made, so DrawOffscreen belongs before Draw. Both run between Begin
 * and End, which take GL over from the window library and hand it back. Scenes reach photographs
 * and films through TextureStore, which calls back into Find.
 */
using Raylib_cs;
using Color = Ashline.Engine.Color;

namespace Ashline.Desktop;

/// <summary>Draws what the cameras see: first everything that goes into textures, then the screen.</summary>
sealed class WorldRenderer : IDisposable
{
    readonly MeshPainter meshes = new();
    /// <summary>
    /// Filled when a target is first filmed and emptied by DropUnusedFilms.
    /// </summary>
    readonly Dictionary<RenderTexture, Film> films = [];
    readonly ScenePainter scene;
    readonly ShadowMap shadows;
    readonly Darkroom darkroom;
    readonly Backdrop backdrop = new();
    readonly WorldProgram smooth = new(WorldShaders.CoverVertex, WorldShaders.SmoothFragment);
    Film? screen;
    /// <summary>
    /// In pixels, for the frame being drawn: DrawScreen finds it and Show applies it.
    /// </summary>
    Vector2 shake;

    public WorldRenderer()
    {
        scene = new ScenePainter(meshes);
        shadows = new ShadowMap(meshes);
        darkroom = new Darkroom(scene, meshes);
        TextureStore.Provider = Find;
        TextureStore.Keeps = darkroom.IsPrint;
    }

    /// <summary>Draws previews, new photographs and shadows. Call it before the frame's own target is bound.</summary>
    public void DrawOffscreen()
    {
        Begin();
        meshes.DropUnused();
        DropUnusedFilms();
        darkroom.DevelopNew(all: TextureStore.PaintsEverything);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { IsFilming: true, Target: { IsReleased: false } target } camera)
                DrawInto(target, camera);
        }
        // The one shadow map follows the main camera.
        if (Camera.Main is { } main)
            shadows.Update(main);
        Rlgl.DisableFramebuffer();
        End();
    }

    /// <summary>Draws the screen's cameras into a rectangle of the window.</summary>
    public void Draw(Viewport viewport)
    {
        if (Camera.Main is not { } main)
            return;

        Begin();
        var size = new Vector2(viewport.Width, viewport.Height);
        var isFilmed = false;
        var shaker = main.Shaker;
        // One camera with another shaker is enough to rule out moving the whole picture; each then
        // shakes by its own lens.
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { DrawsScreen: true } other && other.Shaker != shaker)
                shaker = null;
        }
        shake = Vector2.Zero;
        for (var i = 0; i < Camera.All.Count; i++)
        {
            // The sky is offered until a camera has drawn something, so a first camera with an
            // empty scene passes it on to the next. The operator |= does not short-circuit, so the
            // later cameras are still drawn.
            if (Camera.All[i] is { DrawsScreen: true } camera)
                isFilmed |= DrawScreen(
                    camera,
                    size,
                    isFilmed ? null : Atmosphere.Fog?.Color ?? main.Background,
                    shaker is not null
                );
        }
        if (isFilmed)
            Show(viewport, size);
        End();
    }

    /// <summary>
    /// The darkroom, the shadows and the scene draw with the meshes, so the meshes go last.
    /// </summary>
    public void Dispose()
    {
        foreach (var film in films.Values)
            film.Dispose();
        screen?.Dispose();
        backdrop.Dispose();
        smooth.Dispose();
        darkroom.Dispose();
        shadows.Dispose();
        scene.Dispose();
        meshes.Dispose();
    }

    static void Begin()
    {
        // Flushes what the window library has queued, which would otherwise be drawn later under
        // the state set here.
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

    /// <summary>
    /// A camera that has stopped filming still counts, so its last picture stays until the target
    /// is released or no camera holds it.
    /// </summary>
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
            Photograph photograph => darkroom.PrintOf(photograph),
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

    /// <summary>Draws onto the sky, or without one above the earlier cameras; false when it sees nothing.</summary>
    /// <param name="shakesWhole">Whether all cameras on the screen share one shake, which may move the whole picture.</param>
    bool DrawScreen(Camera camera, Vector2 size, Color? sky, bool shakesWhole)
    {
        var take = Take.Of(camera);
        // The camera is drawn with the still lens and the offset is left to Show. Only a camera
        // given the sky stores it, as one offset serves the whole film.
        if (shakesWhole && Backdrop.ShakeOf(camera, take.Lens, size) is var (still, pixels))
        {
            take = take with { Lens = still };
            if (sky is not null)
                shake = pixels;
        }
        scene.Gather(camera, take.Lens);
        if (scene.IsEmpty)
            return false;

        // Also true while there is no film yet, since null differs from any size.
        if (screen?.Size != size)
        {
            screen?.Dispose();
            screen = new Film(size);
        }
        if (sky is { } color)
        {
            scene.Draw(take, shadows.Texture, onScreen: true, screen: new(backdrop, screen, color, shadows.Drawings));
            return true;
        }
        // Keeps the colours but forgets the depths, so this camera's scene lies over the earlier
        // ones however far away it is.
        Film.ClearDepth();
        scene.Draw(take, shadows.Texture, onScreen: true);
        return true;
    }

    // Multisampling more than doubles the frame on software GL; smoothing the finished picture costs far less.
    void Show(Viewport viewport, Vector2 size)
    {
        Rlgl.DisableFramebuffer();
        // GL counts y from the bottom: in a window 720 high, a viewport at 20 with height 600
        // starts at 100.
        Rlgl.Viewport(
            viewport.X,
            Raylib.GetScreenHeight() - viewport.Y - viewport.Height,
            viewport.Width,
            viewport.Height
        );
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        smooth.Use();
        smooth.Set("texel", new Vector4(Vector2.One / size, shake.X, shake.Y));
        Rlgl.EnableTexture(screen!.Texture.Id);
        meshes.Draw(ScenePainter.Cover);
        FrameProfile.Lap(FrameProfile.Stage.Smoothing);
    }

    void DropUnusedFilms()
    {
        foreach (var (target, film) in films)
        {
            // Removing entries during the loop is allowed: Dictionary.Remove does not invalidate
            // its enumerator.
            if (!IsFilmed(target) && films.Remove(target))
                film.Dispose();
        }
    }
}
