namespace Ashline.Engine;

/// <summary>
/// A still picture of a model with an ink outline, on a clear background. It is taken once, in the first frames after
/// it is made; until then it shows nothing.
/// </summary>
public sealed class Photograph : Sprite
{
    /// <summary>
    /// The area of new pictures handed over in one frame: three portraits, or one larger picture alone. A screen that
    /// shows a dozen new faces fills in over a few frames rather than holding one frame up for all of them.
    /// </summary>
    public const int PixelsPerFrame = 3 * 256 * 256;

    // Like all sprites, photographs never change and so outlive a reset.
    static readonly List<Photograph> Due = [];
    static readonly Queue<Photograph> Waiting = [];

    static Photograph() => Loop.LayoutPhase += HandOver;

    /// <param name="model">Builds the model as a template, standing as it is to be seen.</param>
    public Photograph(Func<Node> model, int width, int height)
        : base("Photograph", new Vector2(width, height))
    {
        Model = model;
        Waiting.Enqueue(this);
    }

    /// <summary>The photographs to take, in the order made; the list only grows.</summary>
    public static IReadOnlyList<Photograph> All => Due;

    public Func<Node> Model { get; }
    public Vector3 Eye { get; init; } = new(0, 3, 10);
    public Vector3 Target { get; init; } = new(0, 2, 0);
    public float FieldOfView { get; init; } = 25;

    /// <summary>Width of the outline, in the picture's pixels.</summary>
    public float Outline { get; init; } = 4;

    public Lens Lens
    {
        get
        {
            var forward = Vector3.Normalize(Target - Eye);
            var right = ViewBasis.Ground.Across(forward);
            var distance = Vector3.Distance(Eye, Target);
            var projection = Lens.Perspective(FieldOfView, Width / Height, distance / 20, distance * 10);
            return new Lens(Eye, new ViewBasis(right, Vector3.Cross(forward, right), forward), projection);
        }
    }

    static void HandOver()
    {
        for (var pixels = 0; Waiting.TryPeek(out var next); Due.Add(Waiting.Dequeue()))
        {
            pixels += (int)(next.Width * next.Height);
            if (pixels > PixelsPerFrame && pixels > next.Width * next.Height)
                return;
        }
    }
}
