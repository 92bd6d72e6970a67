namespace Ashline.Engine;

/// <summary>Named layers for nodes, and masks of them for cameras and physics queries.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int All = ~0;

    static readonly List<string> Names = ["Default"];

    /// <summary>The number of a layer; a new name takes the next free one.</summary>
    public static int Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        return Names.IndexOf(name);
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & 1 << layer) != 0;
}
