using Rlgl = Raylib_cs.Rlgl;

namespace Ashline.Desktop;

/// <summary>Draws one picture: solid meshes from near to far, ground shadows, see-through things from far to near.</summary>
sealed class ScenePainter(MeshPainter meshes) : IDisposable
{
    /// <summary>How far limbs and weapons may reach from a figure's node, in its own units.</summary>
    const float FigureReach = 7;

    /// <summary>Effects spread, so they are skipped only when their node is this far out of view.</summary>
    const float EffectReach = 40;

    /// <summary>Solid triangles sent before they are handed over to be drawn while the rest are sent.</summary>
    const int TrianglesPerHandOver = 4000;

    readonly QuadPainter quads = new();
    readonly WorldProgram dim = new(WorldShaders.CoverVertex, WorldShaders.DimFragment);
    readonly List<Entry> entries = [];

    enum Pass
    {
        Solid,
        SeeThrough,
        Cover,
    }

    /// <summary>One triangle over the whole picture.</summary>
    public static Mesh Cover { get; } =
        new([.. new Vector3[] { new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0) }.Select(CoverCorner)], [0, 1, 2]);

    public bool IsEmpty => entries.Count == 0;

    /// <summary>Queues all that the camera can see.</summary>
    public void Gather(Camera camera) => Gather(camera, camera.Lens);

    /// <summary>Queues all that the camera can see from where the lens stands.</summary>
    public void Gather(Camera camera, in Lens lens)
    {
        var viewProjection = lens.ViewProjection;
        for (var i = 0; i < Renderer.Active.Count; i++)
        {
            var renderer = Renderer.Active[i];
            if (renderer is QuadRenderer { OnCanvas: true } || !camera.Sees(renderer.Node))
                continue;
            if (renderer is ScreenDim || ReachOf(renderer).MayBeSeenThrough(viewProjection))
                Add(renderer, lens);
        }
    }

    public void Add(Renderer renderer, in Lens lens)
    {
        var material = renderer.Material;
        if (material.Opacity <= 0 || renderer is MeshRenderer { Mesh: null })
            return;

        var depth = lens.DepthOf(renderer.Node.Position);
        entries.Add(
            renderer switch
            {
                ScreenDim => new(renderer, Pass.Cover, renderer.Order, 0),
                // Scenery lies behind most else; drawn last, its hidden pixels are never shaded.
                MeshRenderer when material is { Opacity: >= 1, Additive: false } => new(
                    renderer,
                    Pass.Solid,
                    material.Outline == 0 ? 1 : 0,
                    depth
                ),
                _ => new(renderer, Pass.SeeThrough, renderer.Order, -depth),
            }
        );
    }

    /// <summary>Draws and forgets what was queued; what is drawn on the screen counts towards the frame's profile.</summary>
    /// <param name="screen">The screen's film with its sky and a backdrop for still scenery, for the screen's first camera.</param>
    public void Draw(
        in Take take,
        uint shadowTexture = 0,
        bool roundShadows = true,
        bool onScreen = false,
        Backdrop.Screen? screen = null
    )
    {
        entries.Sort(static (a, b) => (a.Pass, a.Order, a.Depth).CompareTo((b.Pass, b.Order, b.Depth)));
        var solids = entries.FindIndex(static entry => entry.Pass != Pass.Solid) is var end and >= 0
            ? end
            : entries.Count;
        var use = screen is { } under ? Decide(under, take, shadowTexture, solids) : Backdrop.Use.None;
        if (onScreen)
            FrameProfile.Lap(FrameProfile.Stage.Gathering);
        meshes.Begin(take, shadowTexture);
        quads.Begin(take);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        if (use != Backdrop.Use.None)
            DrawBackdrop(screen!.Value, use, solids, onScreen);
        var handedOver = FrameLoad.Triangles;
        for (var i = 0; i < solids; i++)
        {
            var entry = entries[i];
            if (use != Backdrop.Use.None && (IsStill(entry) || IsStanding(entry, screen!.Value.Backdrop)))
                continue;
            if (onScreen && use == Backdrop.Use.None && entry.Order == 1 && (i == 0 || entries[i - 1].Order == 0))
                FrameProfile.Lap(FrameProfile.Stage.Figures);
            meshes.Draw((MeshRenderer)entry.Renderer);
            if (FrameLoad.Triangles - handedOver >= TrianglesPerHandOver)
            {
                HandOver.Now();
                handedOver = FrameLoad.Triangles;
            }
        }
        if (onScreen)
            FrameProfile.Lap(
                use == Backdrop.Use.None && solids > 0 && entries[solids - 1].Order == 1
                    ? FrameProfile.Stage.Scenery
                    : FrameProfile.Stage.Figures
            );
        var next = solids;

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        if (roundShadows)
            AddShadows(take);
        for (; next < entries.Count; next++)
            Blend(entries[next].Renderer, take);
        quads.Flush();
        Rlgl.EnableDepthMask();
        entries.Clear();
        if (onScreen)
            FrameProfile.Lap(FrameProfile.Stage.Effects);
    }

    public void Dispose()
    {
        quads.Dispose();
        dim.Dispose();
    }

    // Scenery lies behind most else, and where the camera stands still it looks the same from frame to frame.
    static bool IsStill(in Entry entry) => entry.Order == 1 && Backdrop.Holds((MeshRenderer)entry.Renderer);

    // A rigid prop may stand still for a while, as the defence line does until something strikes it.
    static bool IsProp(in Entry entry) => entry.Order == 0 && Backdrop.Holds((MeshRenderer)entry.Renderer);

    static bool IsStanding(in Entry entry, Backdrop backdrop) =>
        entry.Order == 0 && backdrop.Shows((MeshRenderer)entry.Renderer);

    Backdrop.Use Decide(in Backdrop.Screen screen, in Take take, uint shadowTexture, int solids)
    {
        screen.Backdrop.Clear();
        for (var i = 0; i < solids; i++)
        {
            if (IsStill(entries[i]))
                screen.Backdrop.Add((MeshRenderer)entries[i].Renderer);
            else if (IsProp(entries[i]))
                screen.Backdrop.AddProp((MeshRenderer)entries[i].Renderer);
        }
        var use = screen.Backdrop.Decide(take, screen.Sky, shadowTexture, screen.ShadowDrawings, screen.Film.Size);
        if (use == Backdrop.Use.None)
            screen.Film.Begin(screen.Sky);
        return use;
    }

    void DrawBackdrop(in Backdrop.Screen screen, Backdrop.Use use, int solids, bool onScreen)
    {
        if (use == Backdrop.Use.Draw)
        {
            for (var i = 0; i < solids; i++)
            {
                if (IsStill(entries[i]))
                    meshes.Draw((MeshRenderer)entries[i].Renderer);
            }
        }
        if (screen.Backdrop.DrawsStanding)
        {
            screen.Backdrop.BeginStanding();
            for (var i = 0; i < solids; i++)
            {
                if (IsStanding(entries[i], screen.Backdrop))
                    meshes.Draw((MeshRenderer)entries[i].Renderer);
            }
        }
        screen.Backdrop.CopyTo(screen.Film);
        if (onScreen)
            FrameProfile.Lap(FrameProfile.Stage.Scenery);
    }

    static Vertex CoverCorner(Vector3 position) => new(position, -Vector3.UnitZ, Color.White);

    static BoundingBox ReachOf(Renderer renderer) =>
        renderer switch
        {
            MeshRenderer { Bones: [] } rigid => rigid.Bounds,
            MeshRenderer => default(BoundingBox).Grown(FigureReach).Transformed(renderer.Node.WorldMatrix),
            _ => new BoundingBox(renderer.Node.Position, renderer.Node.Position).Grown(EffectReach),
        };

    void AddShadows(in Take take)
    {
        foreach (var entry in entries)
        {
            if (entry.Renderer is MeshRenderer { ShadowRadius: > 0 } caster)
                quads.AddShadow(caster, take);
        }
    }

    void Blend(Renderer renderer, in Take take)
    {
        if (renderer is QuadRenderer flat)
        {
            quads.Add(flat, take.Lens.Basis);
            return;
        }

        quads.Flush();
        if (renderer is MeshRenderer mesh)
        {
            meshes.DrawSeeThrough(mesh);
            return;
        }

        dim.Use();
        dim.Set("tint", renderer.Material.Color.WithAlpha(renderer.Material.Opacity).ToVector());
        Rlgl.DisableDepthTest();
        meshes.Draw(Cover);
        Rlgl.EnableDepthTest();
    }

    readonly record struct Entry(Renderer Renderer, Pass Pass, int Order, float Depth);
}
