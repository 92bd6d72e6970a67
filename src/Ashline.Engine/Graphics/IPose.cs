namespace Ashline.Engine;

/// <summary>Bends a mesh: one matrix for each bone index, in the space of the renderer's node.</summary>
public interface IPose
{
    const int MaxBones = 16;

    /// <summary>Read only when the mesh is drawn, so posing may wait until then.</summary>
    ReadOnlySpan<Matrix4x4> Bones { get; }
}
