using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Ashline.Engine.Color;
using Mesh = Ashline.Engine.Mesh;

namespace Ashline.Desktop;

/// <summary>
/// The still scenery under the screen's first camera, colour and depth, drawn again only when it or the view changes
/// and otherwise copied under each frame: a fight's camera stands still, and the stage is most of its pixels. Rigid
/// props that have stood still for a few frames, such as the defence line while nothing strikes it, are drawn over a
/// copy of it in a second picture, so that one of them moving again costs a copy and not the stage.
/// </summary>
sealed class Backdrop : IDisposable
{
    const int ReadFramebuffer = 0x8CA8;
    const int DrawFramebuffer = 0x8CA9;
    const int ColorAndDepth = 0x4000 | 0x100;

    /// <summary>How many frames in a row a prop must stand still before it is drawn into the backdrop.</summary>
    const int FramesToStand = 4;

    List<Piece> seen = [];
    List<Piece> wanted = [];
    Setting seenSetting;
    bool isDrawn;
    Film? film;

    // Each prop seen, as it was drawn and for how many frames before that it has looked the same.
    Dictionary<MeshRenderer, (Piece Piece, int Still)> props = [];
    Dictionary<MeshRenderer, (Piece Piece, int Still)> propsNow = [];
    readonly Dictionary<MeshRenderer, Piece> standing = [];
    readonly Dictionary<MeshRenderer, Piece> standingNow = [];
    bool isStandingDrawn;
    Film? withProps;

    public enum Use
    {
        /// <summary>The scenery moved since the frame before: draw it on the screen as usual.</summary>
        None,

        /// <summary>The scenery stood still, and the backdrop is bound and clear to draw it in.</summary>
        Draw,

        /// <summary>The backdrop already shows the scenery.</summary>
        Copy,
    }

    /// <summary>How far a shake may move the camera for its picture to be moved instead; a little more than the game's strongest.</summary>
    const float ShakeReach = 0.6f;

    /// <summary>How far in front of the camera its picture is held in place when it shakes, where no ground is seen.</summary>
    const float HeldDepth = 40;

    /// <summary>
    /// A shaking camera is drawn from where it would stand without the shake, and its whole picture is moved by as
    /// many pixels as the shake moves the ground in the middle of the view: for the few frames of a shake the ground
    /// and what stands on it keep together, and the stage of a fight need not be drawn again. Null when the camera
    /// does not shake, or moves too far for that.
    /// </summary>
    public static (Lens Still, Vector2 Pixels)? ShakeOf(Camera camera, in Lens lens, Vector2 size)
    {
        var shake = camera.Shake;
        if (shake == Vector3.Zero || shake.Length() > ShakeReach)
            return null;

        var still = lens with { Eye = lens.Eye - shake };
        var forward = still.Basis.Forward;
        var depth = forward.Y < -0.01f ? Math.Min(-still.Eye.Y / forward.Y, HeldDepth * 4) : HeldDepth;
        var held = still.Eye + forward * depth;
        return (still, Vector2.Round((OnScreen(held, lens) - OnScreen(held, still)) * 0.5f * size));
    }

    /// <summary>Rigid meshes that pose nothing before they are drawn look the same until they move.</summary>
    public static bool Holds(MeshRenderer renderer) => renderer.Bones.Length == 0 && renderer.BeforeDraw is null;

    /// <summary>Whether the props that stand still are bound, over a copy of the scenery, to be drawn.</summary>
    public bool DrawsStanding { get; private set; }

    /// <summary>Starts a frame's list of what the backdrop should show.</summary>
    public void Clear()
    {
        wanted.Clear();
        propsNow.Clear();
        standingNow.Clear();
        DrawsStanding = false;
    }

    public void Add(MeshRenderer renderer) => wanted.Add(Piece.Of(renderer));

    /// <summary>Lists a rigid prop, which the backdrop shows once it has looked the same for a few frames.</summary>
    public void AddProp(MeshRenderer renderer)
    {
        var piece = Piece.Of(renderer);
        var still = props.TryGetValue(renderer, out var before) && before.Piece == piece ? before.Still + 1 : 0;
        propsNow[renderer] = (piece, still);
        if (still >= FramesToStand)
            standingNow[renderer] = piece;
    }

    /// <summary>Whether the backdrop shows the prop in this frame, so that it is not to be drawn again.</summary>
    public bool Shows(MeshRenderer renderer) => standing.Count > 0 && standing.ContainsKey(renderer);

    /// <summary>
    /// Whether the scenery listed since <see cref="Clear"/> is the same as in the frame before; a view that moves every
    /// frame would only pay for a copy on top of drawing it.
    /// </summary>
    public Use Decide(in Take take, Color sky, uint shadowTexture, int shadowDrawings, Vector2 size)
    {
        (props, propsNow) = (propsNow, props);
        // Made first, because making a picture unbinds the one that the scenery may be about to be drawn in.
        if (standingNow.Count > 0 && withProps?.Size != size)
        {
            withProps?.Dispose();
            withProps = new Film(size);
            isStandingDrawn = false;
        }
        var use = DecideScenery(new Setting(take, sky, shadowTexture, shadowDrawings, size));
        if (use == Use.Draw || !SameStanding())
            isStandingDrawn = false;
        standing.Clear();
        if (use == Use.None || standingNow.Count == 0)
            return use;

        foreach (var (renderer, piece) in standingNow)
            standing[renderer] = piece;
        DrawsStanding = !isStandingDrawn;
        return use;
    }

    /// <summary>
    /// Puts the scenery under the props that stand still, and binds that picture for them to be drawn over it. Call it
    /// while <see cref="DrawsStanding"/> holds, once the scenery is drawn.
    /// </summary>
    public void BeginStanding()
    {
        Copy(film!, withProps!);
        isStandingDrawn = true;
    }

    /// <summary>Puts the backdrop's colour and depth on the screen's film, and binds that film.</summary>
    public void CopyTo(Film screen) => Copy(standing.Count > 0 ? withProps! : film!, screen);

    public void Dispose()
    {
        film?.Dispose();
        withProps?.Dispose();
    }

    static void Copy(Film from, Film to)
    {
        var (width, height) = ((int)to.Size.X, (int)to.Size.Y);
        Rlgl.BindFramebuffer(ReadFramebuffer, from.Framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, to.Framebuffer);
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorAndDepth);
        to.Bind();
    }

    // The binding of the window library takes none of the native call's arguments.
    [DllImport(Raylib.NativeLibName)]
    static extern void rlBlitFramebuffer(
        int sourceX,
        int sourceY,
        int sourceWidth,
        int sourceHeight,
        int targetX,
        int targetY,
        int targetWidth,
        int targetHeight,
        int buffers
    );

    static Vector2 OnScreen(Vector3 point, in Lens lens)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), lens.ViewProjection);
        return new Vector2(clip.X, clip.Y) / clip.W;
    }

    Use DecideScenery(in Setting setting)
    {
        if (!setting.Matches(seenSetting) || !SameAsSeen())
        {
            (seen, wanted) = (wanted, seen);
            seenSetting = setting;
            isDrawn = false;
            return Use.None;
        }
        if (isDrawn)
            return Use.Copy;
        // A clear costs less than a copy.
        if (wanted.Count == 0)
            return Use.None;

        if (film?.Size != setting.Size)
        {
            film?.Dispose();
            film = new Film(setting.Size);
        }
        film.Begin(setting.Sky);
        isDrawn = true;
        return Use.Draw;
    }

    bool SameStanding()
    {
        if (standingNow.Count != standing.Count)
            return false;
        foreach (var (renderer, piece) in standingNow)
        {
            if (!standing.TryGetValue(renderer, out var drawn) || drawn != piece)
                return false;
        }
        return true;
    }

    bool SameAsSeen()
    {
        if (wanted.Count != seen.Count)
            return false;
        for (var i = 0; i < wanted.Count; i++)
        {
            if (wanted[i] != seen[i])
                return false;
        }
        return true;
    }

    /// <summary>The film that a camera draws onto the sky, its sky, and what the scenery's shadows are.</summary>
    public readonly record struct Screen(Backdrop Backdrop, Film Film, Color Sky, int ShadowDrawings);

    readonly record struct Setting(Take Take, Color Sky, uint ShadowTexture, int ShadowDrawings, Vector2 Size)
    {
        /// <summary>
        /// The same but for rounding in where the eye stands, which taking a shake away from it leaves, and which
        /// moves no pixel.
        /// </summary>
        public bool Matches(in Setting other) =>
            Vector3.DistanceSquared(Take.Lens.Eye, other.Take.Lens.Eye) < 1e-8f
            && this with { Take = Take with { Lens = other.Take.Lens } } == other;
    }

    /// <summary>All that the scenery program reads of a renderer.</summary>
    readonly record struct Piece(
        MeshRenderer Renderer,
        Mesh? Mesh,
        Matrix4x4 Place,
        Color Color,
        float Opacity,
        float Outline,
        bool Unlit,
        bool Additive,
        Color Flash,
        Color Rim
    )
    {
        public static Piece Of(MeshRenderer renderer)
        {
            var material = renderer.Material;
            var look = renderer.Overlay ?? material;
            return new(
                renderer,
                renderer.Mesh,
                renderer.Node.WorldMatrix,
                material.Color,
                material.Opacity,
                material.Outline,
                material.Unlit,
                material.Additive,
                look.Flash,
                look.Rim
            );
        }
    }
}
