/*
 * Draws meshes from copies kept on the GPU, with one of three programs chosen by bones and
 * material. Begin comes first in a picture, as it gives the programs the take and keeps the shadow
 * texture for later draws. A draw then sets the material's values, fills the shared bone rows and
 * sends the mesh, uploading it if it has no copy yet. Each use stamps the copy with the frame
 * number that DropUnused advances.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Ashline.Desktop;

/// <summary>Draws meshes, and keeps those in use on the GPU.</summary>
sealed class MeshPainter : IDisposable
{
    /// <summary>
    /// Counted in calls of DropUnused: a mesh last drawn at frame 0 goes at the 901st call.
    /// </summary>
    const int FramesKeptUnused = 900;

    readonly WorldProgram scenery = new(WorldShaders.RigidVertex, WorldShaders.SceneryFragment);
    readonly WorldProgram prop = new(WorldShaders.RigidVertex, WorldShaders.FigureFragment);
    readonly WorldProgram figure = new(WorldShaders.SkinnedVertex, WorldShaders.FigureFragment);
    readonly Dictionary<Mesh, (GpuMesh Gpu, long LastUse)> meshes = [];
    readonly Vector4[] boneRows = new Vector4[MeshRenderer.MaxBones * 3];
    long frame;
    uint shadows;

    public void Begin(in Take take, uint shadowTexture)
    {
        shadows = shadowTexture;
        scenery.Use(take);
        prop.Use(take);
        figure.Use(take);
    }

    public void Draw(MeshRenderer renderer)
    {
        var material = renderer.Material;
        var look = renderer.Overlay ?? material;
        var isPlain = material.Outline == 0 && look.Flash.A == 0 && look.Rim.A == 0;
        // Bones decide first, so a skinned mesh takes the figure program even without outline,
        // flash or rim.
        var program =
            renderer.Bones.Length > 0 ? figure
            : isPlain ? scenery
            : prop;
        program.Use();
        program.Set("tint", material.Color.WithAlpha(material.Unlit ? 1 : 0).ToVector());
        program.Set("finish", new Vector4(material.Opacity, material.Additive ? 0 : 1, material.Outline, 0));
        program.Set("flash", look.Flash.ToVector());
        program.Set("rim", look.Rim.ToVector());
        if (program == scenery)
            Rlgl.EnableTexture(shadows);
        DrawShape(renderer, program);
    }

    /// <summary>Draws only the nearest surface, so that a fading figure does not show its insides.</summary>
    public void DrawSeeThrough(MeshRenderer renderer)
    {
        if (!renderer.Material.Additive)
        {
            // This pass writes depth alone, so that surfaces behind the nearest fail the depth
            // test in the second draw. BeforeDraw therefore runs twice. The depth mask ends off,
            // as ScenePainter keeps it while blending.
            Rlgl.EnableDepthMask();
            Rlgl.ColorMask(false, false, false, false);
            Draw(renderer);
            Rlgl.ColorMask(true, true, true, true);
            Rlgl.DisableDepthMask();
        }
        Draw(renderer);
    }

    /// <summary>Places the mesh and draws it with the program in use.</summary>
    public void DrawShape(MeshRenderer renderer, WorldProgram program)
    {
        renderer.BeforeDraw?.Invoke();
        var bones = renderer.Bones;
        if (bones.Length == 0)
            SetBone(0, renderer.Node.WorldMatrix);
        // A hidden bone gets a matrix of zeros, which shrinks its corners to a point.
        for (var i = 0; i < bones.Length; i++)
            SetBone(i, IsShown(bones[i]) ? bones[i].WorldMatrix : default);
        program.Set("bones", boneRows.AsSpan(0, Math.Max(1, bones.Length) * 3));
        Draw(renderer.Mesh!);
    }

    public void Draw(Mesh mesh)
    {
        var gpu = meshes.TryGetValue(mesh, out var entry) ? entry.Gpu : new GpuMesh(mesh);
        meshes[mesh] = (gpu, frame);
        gpu.Draw();
    }

    public void DropUnused()
    {
        frame++;
        // Dictionary.Remove does not invalidate a running enumeration, so entries may go during
        // the walk.
        foreach (var (mesh, (gpu, lastUse)) in meshes)
        {
            if (frame - lastUse > FramesKeptUnused && meshes.Remove(mesh))
                gpu.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in meshes.Values)
            gpu.Dispose();
        scenery.Dispose();
        prop.Dispose();
        figure.Dispose();
    }

    // A photograph's model is a template, in which nothing is active in the hierarchy.
    static bool IsShown(Node? bone) =>
        bone is null || bone.ActiveInHierarchy || bone.ActiveSelf && IsShown(bone.Parent);

    void SetBone(int index, in Matrix4x4 matrix)
    {
        // Translation sits in the fourth row; transposed, it lands in W of the three rows kept, so
        // a move by 5 along X makes the first (1, 0, 0, 5).
        var rows = Matrix4x4.Transpose(matrix);
        (boneRows[index * 3], boneRows[index * 3 + 1], boneRows[index * 3 + 2]) = (rows.X, rows.Y, rows.Z);
    }
}
