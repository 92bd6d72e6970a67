using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>The shadows of scenery on the ground around the view, drawn again only when something has moved.</summary>
sealed class ShadowMap(MeshPainter meshes) : IDisposable
{
    const int Pixels = 2048;
    const float Width = 96;
    const float Step = 8;

    readonly WorldProgram program = new(WorldShaders.CasterVertex, WorldShaders.CasterFragment);
    Film? film;
    int drawnState;

    /// <summary>0 while nothing casts a shadow; that samples as black, which is none.</summary>
    public uint Texture => drawnState == 0 ? 0 : film!.Texture.Id;

    /// <summary>How often the map has been drawn, so that what shows it knows when it changed.</summary>
    public int Drawings { get; private set; }

    /// <summary>The least x and z of the ground covered, and one over its width.</summary>
    public static Vector4 AreaFor(in Lens lens)
    {
        var focus = lens.Eye + lens.Basis.Forward * Width * 0.45f;
        var corner = Vector2.Round(new Vector2(focus.X, focus.Z) / Step) * Step - new Vector2(Width / 2);
        return new Vector4(corner, 1 / Width, 0);
    }

    public void Update(Camera camera)
    {
        var take = Take.Of(camera);
        var state = StateOf(camera, HashCode.Combine(AreaFor(take.Lens), take.Lighting.ToSun));
        if (state != drawnState && state != 0)
            Draw(camera, take);
        drawnState = state;
    }

    public void Dispose()
    {
        film?.Dispose();
        program.Dispose();
    }

    static MeshRenderer? CasterAt(int index, Camera camera) =>
        Renderer.Active[index] is MeshRenderer { CastsShadow: true, Mesh: not null, Bones: [] } caster
        && camera.Sees(caster.Node)
            ? caster
            : null;

    // A sum, because the renderers change places in their list.
    static int StateOf(Camera camera, int view)
    {
        var state = 0;
        for (var i = 0; i < Renderer.Active.Count; i++)
        {
            if (CasterAt(i, camera) is { } caster)
                state += HashCode.Combine(view, caster.Mesh, caster.Node.WorldMatrix);
        }
        return state;
    }

    void Draw(Camera camera, in Take take)
    {
        film ??= new Film(new Vector2(Pixels));
        film.Begin();
        Drawings++;
        program.Use(take);
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        // The border stays clear, because all ground beyond the map repeats it.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, Pixels - 2, Pixels - 2);
        for (var i = 0; i < Renderer.Active.Count; i++)
        {
            if (CasterAt(i, camera) is { } caster)
                meshes.DrawShape(caster, program);
        }
        Rlgl.DisableScissorTest();
    }
}
