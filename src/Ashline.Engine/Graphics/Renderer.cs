namespace Ashline.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> Enrolled = [];
    int slot = -1;

    static Renderer() => Statics.OnReset(Enrolled.Clear);

    /// <summary>Every enabled renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Active => Enrolled;

    /// <summary>This renderer's own material. Assigning copies, so a clone never tints its template.</summary>
    public Material Material
    {
        get;
        set => field = value with { };
    } = new();

    /// <summary>Among see-through things, a higher order draws later; equal orders draw from far to near.</summary>
    public int Order { get; set; }

    protected override void OnEnable()
    {
        slot = Enrolled.Count;
        Enrolled.Add(this);
    }

    protected override void OnDisable()
    {
        if ((uint)slot >= Enrolled.Count || Enrolled[slot] != this)
            return;

        var last = Enrolled[^1];
        Enrolled[slot] = last;
        last.slot = slot;
        Enrolled.RemoveAt(Enrolled.Count - 1);
        slot = -1;
    }
}
