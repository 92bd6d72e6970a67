using Ashline.Game.Core;

namespace Ashline.Game.UI;

/// <summary>A notice with a single picture. Opens with a sprite's name and its <see cref="ResouceType"/>.</summary>
public sealed class FormGetTip : Form
{
    public required Image imgIcon;
    public required Node transBg;

    protected override void OnShow()
    {
        transBg.PopIn();
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(ParamAt<string>(0), ParamAt<ResouceType>(1));
    }
}
