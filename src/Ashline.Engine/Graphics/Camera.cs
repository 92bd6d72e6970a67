namespace Ashline.Engine;

/// <summary>Films the world from its node, onto the screen below the interface or into a render texture.</summary>
public sealed partial class Camera : Component
{
    static readonly List<Camera> Created = [];

    static Camera() => Statics.OnReset(Created.Clear);

    /// <summary>Every living camera, enabled or not, by rising order.</summary>
    public static IReadOnlyList<Camera> All => Created;

    /// <summary>The first camera that draws the screen.</summary>
    public static Camera? Main => Created.Find(static camera => camera.DrawsScreen);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 300;

    /// <summary>The layers it films.</summary>
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>A camera of a higher order draws over those of a lower one.</summary>
    public int Order { get; init; }

    /// <summary>False for a camera that only converts between screen and world, as the interface's does.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>What the first camera shows where there is neither scenery nor fog.</summary>
    public Color Background { get; set; } = new(0.08f, 0.06f, 0.1f);
    public RenderTexture? Target { get; set; }

    /// <summary>Makes this a preview camera: it films only what is below this node, which no other camera sees.</summary>
    public Node? Subject { get; set; }

    /// <summary>
    /// A node above the camera that only shakes it: at rest it stands at its parent's origin, and a shake moves it a
    /// little, without turning it. Null when nothing shakes the camera that way.
    /// </summary>
    public Node? Shaker { get; set; }

    /// <summary>How far a shake has moved the camera from its place, in the world.</summary>
    public Vector3 Shake =>
        Shaker is { } shaker
            ? Vector3.TransformNormal(shaker.LocalPosition, shaker.Parent?.WorldMatrix ?? Matrix4x4.Identity)
            : Vector3.Zero;

    public bool IsFilming => Draws && IsRunning;
    public bool DrawsScreen => IsFilming && Target is null && Subject is null;
    public Lens Lens => new(Node.Position, ViewBasis.Of(Node), Projection);

    Vector2 PixelSize => Target?.Size ?? Screen.Size;
    float Aspect => PixelSize.X / PixelSize.Y;

    Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Lens.Perspective(FieldOfView, Aspect, Near, Far);

    /// <summary>Whether what stands at the node belongs in this camera's picture.</summary>
    public bool Sees(Node node)
    {
        if (Subject is not null)
            return node.IsUnder(Subject);
        if (!Layers.Contains(LayerMask, node.Layer))
            return false;

        foreach (var camera in Created)
        {
            if (camera.Subject is { ActiveInHierarchy: true } subject && node.IsUnder(subject))
                return false;
        }
        return true;
    }

    protected override void OnCreate() =>
        Created.Insert(Created.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDestroy() => Created.Remove(this);
}
