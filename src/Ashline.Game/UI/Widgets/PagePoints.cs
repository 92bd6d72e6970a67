/*
 * Keeps a pool of dots and places the marker over one of them. SetPageCount sizes the pool and
 * returns to the first page; SetCurPage stores an index a frame later and marks the node dirty,
 * and OnReset does the placing.
 */
namespace Ashline.Game.UI;

/// <summary>A dot for each page, and a marker on the present one.</summary>
public sealed class PagePoints : DirtyNode
{
    public required Node transBgRoot;
    public required Node goBgPrefab;
    public required Node goCurPoint;

    int nPageCount = 1;
    int nCurIndex;

    public void SetPageCount(int count)
    {
        nPageCount = count;
        // Dots are only added; surplus ones are hidden below and used again.
        while (transBgRoot.Children.Count < count)
            goBgPrefab.Clone(transBgRoot);
        for (var i = 0; i < transBgRoot.Children.Count; i++)
            transBgRoot.Children[i].SetActive(i < count);
        SetCurPage(0);
    }

    /// <summary>Takes effect in the next frame.</summary>
    public void SetCurPage(int index) =>
        Timers.NextFrame(
            this,
            () =>
            {
                nCurIndex = index;
                Dirty(true);
            }
        );

    protected override void OnReset()
    {
        // The dots must be laid out first, because the marker copies a dot's position.
        transBgRoot.Get<LayoutGroup>()?.Arrange();
        goCurPoint.SetActive(nPageCount > 0);
        if (nPageCount > 0)
            goCurPoint.Position = transBgRoot.Children[Math.Clamp(nCurIndex, 0, nPageCount - 1)].Position;
    }
}
