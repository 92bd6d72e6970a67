/*
 * Adds its controls to the given parent while it is constructed, then exposes those a form has to
 * fill.
 */
namespace Ashline.Art;

/// <summary>A monster's description above the heroes who do well against it, about 480 high.</summary>
sealed class MonsterFacts
{
    const int MostCounters = 4;

    public MonsterFacts(Node parent, bool onPaper)
    {
        var box = parent.Panel(onPaper ? Surface.Inset : Surface.Well, 0, 130, 800, 180);
        Description = box.Label(onPaper ? Style.Body : Style.Light, width: 740, height: 160);
        parent.Section("str_fighting_counters", y: -10, onPaper);
        var row = parent.Row(y: -136, height: Theme.CellSize, spacing: 24).Named("Counters");
        Faces = [.. Enumerable.Range(0, MostCounters).Select(_ => row.Portrait())];
    }

    public Text Description { get; }
    public List<Image> Faces { get; }
    /// <summary>
    /// Builds a new list on every read, in the order of Faces, so changing the returned list does
    /// not affect this object.
    /// </summary>
    public List<Image> Frames => Faces.ConvertAll(Kit.ItsFrame);
}
