/*
 * Builds the GLSL sources by joining pieces. The mesh programs start with Common, which carries
 * the version line and the camera, fog and shadow functions, then add the vertex inputs, a way to
 * place vertices and a main. Their fragment halves share MeshColors for light and fog. The caster
 * pair writes the height map that the scenery fragment reads, and both find their place in it with
 * the same inShadowMap, so a change there moves casters and receivers together. Uniform names must
 * match those that the C# code sets.
 */
namespace Ashline.Desktop;

/// <summary>The GLSL of the world. Every program writes premultiplied alpha.</summary>
static class WorldShaders
{
    /// <summary>
    /// With fog from 20 to 70 and no density, a depth of 45 gives a haze of 0.5 and a depth of 10
    /// gives -0.2, which the users clamp. For shadows a point slides down the sun's ray to height
    /// 0: at height 4, with toSun.x half of toSun.y, it lands 2 lower in x, and its stored height
    /// is 4 / 24. The sun must therefore stand above the horizon.
    /// </summary>
    const string Common = """
        #version 330
        uniform vec4 viewProjection[4];
        uniform vec4 eye, forward, fogColor;
        uniform vec4 fogShape; // start, 1 / (end - start), density
        uniform vec4 toSun;
        uniform vec4 shadowArea; // least x and z, 1 / width
        const float TallestShadow = 24.0;

        vec4 project(vec3 p) {
            return mat4(viewProjection[0], viewProjection[1], viewProjection[2], viewProjection[3]) * vec4(p, 1.0);
        }

        // Unclamped, so that it interpolates truly across big triangles.
        float haze(vec3 p) {
            float depth = dot(p - eye.xyz, forward.xyz);
            float thickness = depth * fogShape.z;
            return (depth - fogShape.x) * fogShape.y + 1.0 - exp(-thickness * thickness);
        }

        // Where the sun's ray through a point meets the ground, and the point's height.
        vec3 inShadowMap(vec3 p) {
            return vec3((p.xz - toSun.xz * p.y / toSun.y - shadowArea.xy) * shadowArea.z, p.y / TallestShadow);
        }

        """;

    /// <summary>
    /// Locations follow the order of the VertexField list. Glow runs from 0 to 255 and the bone is
    /// a whole number, so that pair must reach the shader unnormalized.
    /// </summary>
    const string MeshInput = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 glowAndBone;

        """;

    /// <summary>
    /// The three vectors are the rows of an affine matrix. A w of 1 takes in the translation in the
    /// last column; a w of 0, used for normals, leaves it out.
    /// </summary>
    const string Rigid = """
        uniform vec4 bones[3];
        vec3 place(vec4 v) { return vec3(dot(bones[0], v), dot(bones[1], v), dot(bones[2], v)); }

        """;

    /// <summary>
    /// Room for 32 bones of three rows each, one bone to a vertex: bone 5 reads rows 15 to 17.
    /// </summary>
    const string Skinned = """
        uniform vec4 bones[96];
        vec3 place(vec4 v) {
            int row = int(glowAndBone.y) * 3;
            return vec3(dot(bones[row], v), dot(bones[row + 1], v), dot(bones[row + 2], v));
        }

        """;

    /// <summary>
    /// The tiny addend keeps a zero normal from being divided by its zero length. The shadow is
    /// looked up 0.1 out along the normal, so that a surface does not shadow itself. A tint's alpha
    /// is a least glow, not an opacity.
    /// </summary>
    const string MeshMain = """
        uniform vec4 tint;
        out vec4 paint; // colour, glow
        out vec4 angles; // to the sun, to the eye, to the sky; haze
        out vec3 shadowPoint;
        void main() {
            vec3 p = place(vec4(position, 1.0));
            vec3 n = normalize(place(vec4(normal, 0.0)) + 1e-9);
            paint = vec4(color.rgb * tint.rgb, max(glowAndBone.x / 255.0, tint.a));
            angles = vec4(dot(n, toSun.xyz), dot(n, normalize(eye.xyz - p)), n.y, haze(p));
            shadowPoint = inShadowMap(p + n * 0.1);
            gl_Position = project(p);
        }
        """;

    /// <summary>
    /// Light turns from shade to sun within the first 0.22 of the cosine, then rises gently to 1.06
    /// when facing the sun; full glow ignores both. In fogged, coverage scales the alpha and the
    /// fog's colour but not the paint: at coverage 0 the paint is added to what lies behind, and
    /// fog only dims it. Opacity scales all four channels, as premultiplied alpha requires.
    /// </summary>
    const string MeshColors = """
        uniform vec4 sun, shade;
        uniform vec4 finish; // opacity, coverage, outline
        in vec4 paint, angles;
        in vec3 shadowPoint;
        out vec4 pixel;

        vec3 lit(float sunlight) {
            float band = smoothstep(0.0, 0.22, angles.x) * (0.72 + 0.34 * angles.x) * sunlight;
            return paint.rgb * mix(mix(shade.rgb * (0.94 + 0.1 * angles.z), sun.rgb, band), vec3(1.08), paint.a);
        }

        vec4 fogged(vec3 c, float haze) {
            return vec4(mix(c, fogColor.rgb * finish.y, haze * (1.0 - 0.3 * paint.a)), finish.y) * finish.x;
        }

        """;

    /// <summary>
    /// The order matters, because GLSL needs names declared before use: place comes before the main
    /// that calls it, and the skinned one reads glowAndBone from the inputs.
    /// </summary>
    public const string RigidVertex = Common + MeshInput + Rigid + MeshMain;
    public const string SkinnedVertex = Common + MeshInput + Skinned + MeshMain;

    /// <summary>Takes shadows; has no rim.</summary>
    public const string SceneryFragment =
        Common
        + MeshColors
        + """
            uniform sampler2D picture;
            void main() {
                // Red is the height of the highest caster and green its coverage, which filters into a soft edge.
                vec2 caster = texture(picture, shadowPoint.xy).rg;
                float covered = clamp((caster.r - caster.g * (shadowPoint.z + 0.008)) * 120.0, 0.0, caster.g);
                pixel = fogged(lit(1.0 - covered * 0.92), clamp(angles.w, 0.0, 1.0));
            }
            """;

    /// <summary>Has an ink rim, a gloss and flashes; takes no shadows, so that it always reads clearly.</summary>
    public const string FigureFragment =
        Common
        + MeshColors
        + """
            uniform vec4 flash, rim;
            void main() {
                vec3 c = lit(1.0);
                c += sun.rgb * 0.1 * smoothstep(0.86, 0.93, angles.x);
                float edge = (1.0 - smoothstep(0.22, 0.42, angles.y)) * finish.z * (1.0 - paint.a);
                c = mix(c, c * 0.22 + vec3(0.04, 0.025, 0.06), edge);
                c = mix(c, flash.rgb * (0.8 + 0.25 * angles.x), flash.a);
                c = mix(c, rim.rgb, rim.a * (1.0 - smoothstep(0.3, 0.8, angles.y)));
                // Figures come out of the fog sooner than the ground does.
                float haze = clamp(angles.w, 0.0, 1.0);
                pixel = fogged(c, haze * haze);
            }
            """;

    /// <summary>
    /// Looks straight down the sun's rays: map coordinates from 0 to 1 become -1 to 1. Greater
    /// height gives smaller depth, so the depth test keeps the highest caster; a height of 12 is
    /// stored as 0.5 and has depth -0.125. The factor 0.25 keeps casters up to 96 high from being
    /// clipped.
    /// </summary>
    public const string CasterVertex =
        Common
        + MeshInput
        + Rigid
        + """
            out float height;
            void main() {
                vec3 p = inShadowMap(place(vec4(position, 1.0)));
                height = p.z;
                gl_Position = vec4(p.xy * 2.0 - 1.0, -p.z * 0.25, 1.0);
            }
            """;

    /// <summary>
    /// Whatever is lower than 0.012 * 24, about 0.29, leaves no mark, so geometry flat on the
    /// ground casts nothing. Green is 1 wherever a caster was drawn and 0 in the cleared rest.
    /// </summary>
    public const string CasterFragment = """
        #version 330
        in float height;
        out vec4 pixel;
        void main() {
            if (height < 0.012) discard;
            pixel = vec4(height, 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Lift pulls each corner towards the eye along its line of sight, which changes its depth but
    /// not its place on the screen. From 10 away, a lift of 2 leaves it 8 away; half the distance
    /// is the limit, so it cannot pass the eye. Haze is taken before the move, and at its fullest
    /// leaves 0.15 of the paint.
    /// </summary>
    public const string QuadVertex =
        Common
        + """
            layout(location = 0) in vec4 positionAndLift;
            layout(location = 1) in vec2 corner;
            layout(location = 2) in vec4 color;
            out vec2 uv;
            out vec4 paint;
            void main() {
                vec3 p = positionAndLift.xyz;
                float clear = 1.0 - clamp(haze(p), 0.0, 1.0) * 0.85;
                vec3 toEye = eye.xyz - p;
                p += toEye * min(positionAndLift.w / length(toEye), 0.5);
                uv = corner;
                paint = color * clear;
                gl_Position = project(p);
            }
            """;

    /// <summary>
    /// A plain product keeps alpha premultiplied only if both the picture and the paint already
    /// are.
    /// </summary>
    public const string QuadFragment = """
        #version 330
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 paint;
        out vec4 pixel;
        void main() { pixel = texture(picture, uv) * paint; }
        """;

    /// <summary>
    /// Positions are clip coordinates already, so no camera is needed; -1 to 1 becomes 0 to 1 in
    /// the picture.
    /// </summary>
    public const string CoverVertex = """
        #version 330
        layout(location = 0) in vec3 position;
        out vec2 uv;
        void main() {
            uv = position.xy * 0.5 + 0.5;
            gl_Position = vec4(position.xy, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Darker towards the corners: the factor is 0.9 in the middle and 1.2 in a corner, so a tint
    /// alpha of 0.5 covers 0.45 and 0.6.
    /// </summary>
    public const string DimFragment = """
        #version 330
        uniform vec4 tint;
        in vec2 uv;
        out vec4 pixel;
        void main() { pixel = vec4(tint.rgb, 1.0) * min(1.0, tint.a * (0.9 + 0.6 * dot(uv - 0.5, uv - 0.5))); }
        """;

    /// <summary>Blurs along stepped edges, and leaves everything else as it is.</summary>
    // The edge is found from the four diagonal neighbours, read unfiltered: on software GL a filtered read costs
    // several plain ones, and this pass touches every pixel of the screen.
    public const string SmoothFragment = """
        #version 330
        uniform sampler2D picture;
        uniform vec4 texel; // size of a pixel; how many pixels a shake moves the picture
        in vec2 uv;
        out vec4 pixel;
        vec2 from;
        vec3 at(vec2 offset) { return textureLod(picture, from + offset * texel.xy, 0.0).rgb; }
        float light(ivec2 p) {
            ivec2 last = textureSize(picture, 0) - 1;
            return dot(texelFetch(picture, clamp(p, ivec2(0), last), 0).rgb, vec3(0.175, 0.25, 0.075));
        }
        void main() {
            from = uv - texel.zw * texel.xy;
            ivec2 p = ivec2(floor(from / texel.xy));
            float rising = light(p + ivec2(1, 1)) - light(p - ivec2(1, 1));
            float falling = light(p + ivec2(1, -1)) - light(p + ivec2(-1, 1));
            vec2 edge = vec2(falling - rising, rising + falling);
            vec2 along = edge / (max(abs(edge.x), abs(edge.y)) + 0.04) * 0.7;
            pixel = vec4((at(along) + at(-along)) * 0.5, 1.0);
        }
        """;

    /// <summary>
    /// Twenty steps of 18 degrees go once around the pixel, at a distance given in texture
    /// coordinates. One solid sample gives 0.6 ink and two give full ink. Multiplying by what the
    /// model leaves uncovered puts the ink behind it.
    /// </summary>
    public const string OutlineFragment = """
        #version 330
        uniform sampler2D picture;
        uniform vec4 reach;
        in vec2 uv;
        out vec4 pixel;
        void main() {
            float ink = 0.0;
            for (int i = 0; i < 20; i++) {
                float turn = float(i) * 0.314159;
                ink += texture(picture, uv + vec2(cos(turn), sin(turn)) * reach.xy).a;
            }
            vec4 model = texture(picture, uv);
            pixel = model + vec4(0.082, 0.059, 0.102, 1.0) * min(ink * 0.6, 1.0) * (1.0 - model.a);
        }
        """;
}
