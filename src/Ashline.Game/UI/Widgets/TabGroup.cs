namespace Ashline.Game.UI;

/// <summary>A bar of <see cref="Tab"/>s, one of which is selected.</summary>
public sealed class TabGroup : Component
{
    public bool bChangeSprite = true;
    public Sprite? spSeleted;
    public Sprite? spUnSeleted;

    /// <summary>Whether the selected tab rises.</summary>
    public bool bMoveTab;
    public float fMovefSeletedPosYOffset = 10;

    Action<int>? OnTabChange;

    public IReadOnlyList<Tab> listTabs { get; private set; } = [];

    /// <summary>-1 until a tab has been selected.</summary>
    public int nCurTabIndex { get; private set; } = -1;

    /// <summary>Sets the one listener, in place of any other.</summary>
    public void AddChangeListener(Action<int> listener) => OnTabChange = listener;

    public void SwitchTab(int index)
    {
        if (index == nCurTabIndex)
            return;
        nCurTabIndex = index;
        DrawTabs();
        OnTabChange?.Invoke(index);
    }

    protected override void OnCreate()
    {
        listTabs = Node.GetAllInChildren<Tab>();
        foreach (var (index, tab) in listTabs.Index())
            tab.Init(this, index);
        if (listTabs.Count == 0)
            return;

        // A tab chosen before the bar was first shown has not been drawn yet.
        if (nCurTabIndex >= 0 && nCurTabIndex < listTabs.Count)
            DrawTabs();
        else
            SwitchTab(0);
    }

    void DrawTabs()
    {
        foreach (var (index, tab) in listTabs.Index())
            tab.SetSelected(index == nCurTabIndex);
    }
}
