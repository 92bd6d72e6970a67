using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>How a slot appears when its grid is refreshed.</summary>
public enum eSlotShowAnim
{
    None,
    Scale,

    /// <summary>Slides in from the right to x = 0, so it suits single columns only.</summary>
    Move,
}

/// <summary>One entry of a <see cref="UIItemGrid"/>. A subclass draws its record in <c>OnReset</c>.</summary>
public class UIItemSlot : DirtyNode
{
    const float SlideFromX = 1100;

    /// <summary>What the Scale animation grows.</summary>
    public Node? goBg;
    public Node? m_SelectOnObj;
    public Node? m_SelectOffObj;

    /// <summary>The place in the grid; -1 while the slot is not in use.</summary>
    public int nIndex = -1;

    /// <summary>Marks an emptied slot, whose gap <see cref="UIItemGrid.DoSlotTopup"/> closes.</summary>
    public bool bTopUpTarget;

    bool m_isSelected;
    Tween? tweenShow;

    public UIItemData? nItemData { get; private set; }

    [NotCloned]
    public bool IsSelected
    {
        get => m_isSelected;
        set
        {
            if (value)
                OnSelected();
            else
                UnSelected();
            m_isSelected = value;
        }
    }

    public virtual void SetItemData(UIItemData? itemData) => nItemData = itemData;

    public T? GetItemData<T>()
        where T : UIItemData => nItemData as T;

    public virtual void OnSelected() => ShowMarkers(selected: true);

    public virtual void UnSelected() => ShowMarkers(selected: false);

    public virtual bool CanSelect() => true;

    public virtual void OnClickItem() => Node.Parent?.Get<UIItemGrid>()?.SelectItemSlot(this);

    public void ResetItem() => IsSelected = false;

    public void DoAnim(eSlotShowAnim slotMoveType)
    {
        if (slotMoveType == eSlotShowAnim.None)
            return;
        tweenShow?.Kill();
        if (slotMoveType == eSlotShowAnim.Move)
        {
            Node.LocalPosition = Node.LocalPosition with { X = SlideFromX };
            tweenShow = Node.TweenLocalMoveX(0, 0.2f).Delayed(Node.SiblingIndex * 0.05f);
        }
        else if (goBg is not null)
        {
            goBg.LocalScale = Vector3.Zero;
            tweenShow = goBg.TweenScale(1, 0.18f).Delayed((Node.SiblingIndex + 1) * 0.04f);
        }
    }

    protected override void OnReset()
    {
        goBg?.LocalScale = Vector3.One;
        if (nIndex < 0)
            Node.SetActive(false);
    }

    void ShowMarkers(bool selected)
    {
        m_SelectOnObj?.SetActive(selected);
        m_SelectOffObj?.SetActive(!selected);
    }
}
