using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The ladder of sign-in days, each claimable once the player has come back on that many days.</summary>
public sealed class FormSignin : Form
{
    public required UIItemGrid signinGrid;
    public Text? txtSignin1;
    public Text? txtSignin2;
    public Text? txtSignin3;

    public void SetGridSlotMove(bool bMove) => signinGrid.SetSlotMove(bMove);

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_SIGNIN, () => Dirty(true));

    protected override void OnReset()
    {
        signinGrid.DataProvider =
        [
            .. ConfigDataManager.getAllSignInConfigData().Select(row => (UIItemData)new SigninItemData(row)),
        ];
        RedDotMgr.Instance.Notify(eRedDotType.Task_Signin_UnSignin);
    }
}
