/*
 * Announces an opened research line: OnShow reads the line's type from the opening parameters and
 * pops the panel in, OnReset draws the icon and name for that type, and closing asks the main form
 * for a full refresh.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The notice that a research line has opened. Opens with the line's <see cref="eTechType"/>.</summary>
public sealed class FormTechUnlock : Form
{
    public required Image imgIcon;
    public required Text txtName;
    public required Node transBg;

    eTechType techType;
    Vector3 stageScale = Vector3.One;

    public override void OnClickClose()
    {
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
        base.OnClickClose();
    }

    /// <summary>
    /// Read once here, because OnShow overwrites the scale with One and tweens it back to this
    /// value.
    /// </summary>
    protected override void OnCreate() => stageScale = transBg.LocalScale;

    protected override void OnShow()
    {
        techType = ParamAt<eTechType>(0);
        transBg.LocalScale = Vector3.One;
        transBg.TweenScale(stageScale, 0.2f).Eased(Ease.OutBack);
    }

    protected override void OnReset()
    {
        if (GameDataMgr.Instance.GetCurTechConfigByType(techType) is not { } row)
            return;
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(row.iconRes, ResouceType.Icon);
        txtName.Value = Localization.Get(row.name);
    }
}
