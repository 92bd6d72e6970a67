/*
 * Reports clicks to its group and draws itself as selected or not when the group says so. The
 * group must call Init before SetSelected, which reads the group's settings and the resting height
 * recorded there.
 */
using Ashline.Game.Core;

namespace Ashline.Game.UI;

/// <summary>One button of a <see cref="TabGroup"/>.</summary>
public sealed class Tab : Component
{
    public required Image imgTab;
    public required Button btnTab;
    public Text? txtTitle;
    public Node? goSelected;
    public Color cSeleted = Color.White;
    public Color cUnSeleted = Color.White;

    TabGroup tabGroup = null!;
    float fUnSeletedPosY;

    internal void Init(TabGroup group, int index)
    {
        tabGroup = group;
        fUnSeletedPosY = Node.LocalPosition.Y;
        btnTab.Clicked += () =>
        {
            GameSoundMgr.Instance.PlaySound("sound_ui_click3");
            group.SwitchTab(index);
        };
    }

    internal void SetSelected(bool selected)
    {
        // Both targets start from the resting height, so repeated switches cannot drift: at rest 5
        // with offset 10, the tab moves between 15 and 5.
        if (tabGroup.bMoveTab)
            Node.TweenLocalMoveY(fUnSeletedPosY + (selected ? tabGroup.fMovefSeletedPosYOffset : 0), 0.2f);
        if (tabGroup.bChangeSprite)
            imgTab.Sprite = selected ? tabGroup.spSeleted : tabGroup.spUnSeleted;
        txtTitle?.Color = selected ? cSeleted : cUnSeleted;
        goSelected?.SetActive(selected);
    }
}
