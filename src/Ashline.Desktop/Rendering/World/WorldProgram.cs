/*
 * Wraps a compiled shader and sends it vec4 uniforms, looking each name up once and keeping its
 * location. Uniforms go to the program in use, so Use must come before Set; the overload with a
 * Take also sends the camera, fog and light shared by the whole picture.
 */
using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>A shader program whose uniforms are all four-vectors, set by name.</summary>
sealed unsafe class WorldProgram(string vertex, string fragment) : IDisposable
{
    readonly Shader shader = Raylib.LoadShaderFromMemory(vertex, fragment);
    readonly Dictionary<string, int> locations = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Starts using the program and tells it what is the same for the whole picture.</summary>
    public void Use(in Take take)
    {
        Use();
        var matrix = take.Lens.ViewProjection;
        // Without fog all values are zero, and the shader's haze comes out as 0.
        var fog = take.Fog ?? default;
        Set("viewProjection", [matrix.X, matrix.Y, matrix.Z, matrix.W]);
        Set("eye", take.Lens.Eye.AsVector4());
        Set("forward", take.Lens.Basis.Forward.AsVector4());
        Set("fogColor", fog.Color.ToVector());
        // Start 20 and end 70 give a slope of 0.02; an end not beyond the start gives 0 instead of
        // a division by zero.
        Set("fogShape", new Vector4(fog.Start, fog.End > fog.Start ? 1 / (fog.End - fog.Start) : 0, fog.Density, 0));
        Set("toSun", Vector3.Normalize(take.Lighting.ToSun).AsVector4());
        Set("sun", take.Lighting.Sun.ToVector());
        Set("shade", take.Lighting.Shade.ToVector());
        // A zero area sends every point to the map's corner, which ShadowMap keeps clear, so a
        // studio has no shadows.
        Set("shadowArea", take.IsStudio ? default : ShadowMap.AreaFor(take.Lens));
    }

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        // A uniform that the program lacks has location -1, which is remembered too, so shared
        // values can be sent to programs that use only some.
        if (location < 0)
            return;
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
