/*
 * Announces a newly opened feature and, on closing, may send its icon flying to a button of the
 * main frame. OnShow keeps the feature from the first parameter in funcUnlockType, from which
 * OnReset draws the picture and name and FlyTarget picks the destination. OnClickClose closes the
 * form, then sends the home update and the flight.
 */
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>The notice that a feature has opened. Opens with its <see cref="eFuncUnlock"/>.</summary>
public sealed class FormFuncUnlock : Form
{
    public required Image imgIcon;
    public required Text txtName;
    public required Node transBg;

    eFuncUnlock funcUnlockType;

    /// <summary>
    /// Null means no flight. Drive to Maze is a range over the enum's numbers, so a member placed
    /// between them also flies to Adventure.
    /// </summary>
    eFuncUnlockIconFly? FlyTarget =>
        funcUnlockType switch
        {
            eFuncUnlock.FuncUnlock_ArmorCompound => eFuncUnlockIconFly.ArmorCompound,
            eFuncUnlock.FuncUnlock_Supplies => eFuncUnlockIconFly.Supplies,
            eFuncUnlock.FuncUnlock_Dispatch => eFuncUnlockIconFly.Dispatch,
            eFuncUnlock.FuncUnlock_Shop => eFuncUnlockIconFly.Shop,
            >= eFuncUnlock.FuncUnlock_Drive and <= eFuncUnlock.FuncUnlock_Maze => eFuncUnlockIconFly.Adventure,
            eFuncUnlock.FuncUnlock_Warrior => eFuncUnlockIconFly.Warrior,
            eFuncUnlock.FuncUnlock_Task => eFuncUnlockIconFly.Task,
            eFuncUnlock.FuncUnlock_Signin => eFuncUnlockIconFly.Sigin,
            eFuncUnlock.FuncUnlock_FirstPay => eFuncUnlockIconFly.FirstPay,
            eFuncUnlock.FuncUnlock_Welfare => eFuncUnlockIconFly.Welfare,
            eFuncUnlock.FuncUnlock_Battlepass => eFuncUnlockIconFly.Battlepass,
            eFuncUnlock.FuncUnlock_Activity => eFuncUnlockIconFly.Activity,
            _ => null,
        };

    public override void OnClickClose()
    {
        // Read before the close, so the flight matches the feature shown, whatever closing sets
        // off.
        var target = FlyTarget;
        base.OnClickClose();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
        if (target is not null)
            FormMgr.Instance.SendUIEvent(GameEvent.MAIN_FUNCUNLOCK_ICONFLY, target, imgIcon);
    }

    protected override void OnShow()
    {
        funcUnlockType = ParamAt<eFuncUnlock>(0);
        transBg.PopIn();
    }

    protected override void OnReset()
    {
        // The member's name is the key: FuncUnlock_Shop needs a sprite of that name and the text
        // str_FuncUnlock_Shop.
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(funcUnlockType.ToString(), ResouceType.Icon);
        txtName.Value = Localization.Get($"str_{funcUnlockType}");
    }
}
