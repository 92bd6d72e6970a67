namespace Ashline.Engine;

/// <summary>A still picture of a model with an ink outline, on a clear background. It is taken once, before it is first shown.</summary>
public sealed class Photograph : Sprite
{
    // Like all sprites, photographs never change and so outlive a reset.
    static readonly List<Photograph> Made = [];

    /// <param name="model">Builds the model as a template, standing as it is to be seen.</param>
    public Photograph(Func<Node> model, int width, int height)
        : base("Photograph", new Vector2(width, height))
    {
        Model = model;
        Made.Add(this);
    }

    public static IReadOnlyList<Photograph> All => Made;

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
}
