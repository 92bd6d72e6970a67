/*
 * Draws one sign-in day and lets the player claim it. OnReset takes the row from the slot's data
 * and asks the game record whether the day is reached and whether it is taken; those two answers
 * and being last decide the look. OnClickRewardGet asks the record again, claims, and sends the
 * event on which FormSignin rebuilds its grid.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A day of the sign-in ladder.</summary>
public sealed class SigninItemData(SignInConfigData config) : UIItemData
{
    public SignInConfigData mConfig = config;
}

/// <summary>One day of the ladder: waiting, ready to claim, or claimed. The last day is drawn larger.</summary>
public sealed class SigninItemSlot : UIItemSlot
{
    static readonly Color Reached = ToolsMgr.ParseHtmlColor("#884923");
    static readonly Color Ahead = ToolsMgr.ParseHtmlColor("#557187");

    public required UIItemGrid rewardGrid;
    public required Text txtSignCountDesc;
    public required Text txtRewardName;
    public required Text txtRewardNameLast;
    public required Node goCanget;
    public required Node goGetted;
    public required Node goWaitSignin;
    public required Node rectBg;
    public required Image imgBg;
    public required Sprite spNormalBg;
    public required Sprite spLastBg;
    public required Sprite spOkBg;
    public required Node goLast;
    public Vector2 vNormalSizeDelta;
    public Vector2 vLastSizeDelta;
    public required Node goEff;
    public required Node goEff7;

    /// <summary>
    /// Set anew by each reset and read by the claim; null while the slot holds no day.
    /// </summary>
    [NotCloned]
    public SigninItemData? mSigninData { get; private set; }

    /// <summary>Claims the day, if it has been reached and not yet claimed.</summary>
    public void OnClickRewardGet()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        var data = GameDataMgr.Instance;
        // Checked against the record and not the drawn state, so a second tap after a claim does
        // nothing but play the sound.
        if (
            mSigninData is not { mConfig.ID: var day }
            || !data.IsSigninRewardCanget(day)
            || data.IsSignInRewardGetted(day)
        )
            return;
        data.DoGetSignInReward(day);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_SIGNIN);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if ((mSigninData = GetItemData<SigninItemData>()) is not { mConfig: var row })
            return;
        var data = GameDataMgr.Instance;
        // The last day is the final row of the table, matched by ID; an empty table gives no last
        // day.
        var last = ConfigDataManager.getAllSignInConfigData() is [.., var end] && end.ID == row.ID;
        var reached = data.IsSigninRewardCanget(row.ID);
        var taken = data.IsSignInRewardGetted(row.ID);

        goLast.SetActive(last);
        ToolsMgr.SetRewardGrid(rewardGrid, row.reward);
        txtSignCountDesc.Value = Localization.Format("str_singindaycount", row.ID);
        // Names the day after its first reward only, from that entry's first two numbers; a day
        // without rewards gets an empty name.
        var name = row.reward is [var first, ..] ? ToolsMgr.GetRewardName((int)first[0], (int)first[1]) : "";
        (txtRewardName.Value, txtRewardNameLast.Value) = (name, name);
        txtRewardName.Color = reached ? Reached : Ahead;
        txtRewardName.Node.SetActive(!last);
        txtRewardNameLast.Node.SetActive(last);

        // Being ready to claim outranks being last: the last day shows spOkBg while it can be
        // claimed and spLastBg before and after.
        imgBg.Sprite =
            reached && !taken ? spOkBg
            : last ? spLastBg
            : spNormalBg;
        rectBg.Rect.Size = new Vector2(last ? vLastSizeDelta.X : vNormalSizeDelta.X, vLastSizeDelta.Y);
        goEff.SetActive(reached && !last);
        goEff7.SetActive(reached && last);
        // Exactly one of these three marks is on: a day reached and taken shows only goGetted.
        goCanget.SetActive(reached && !taken);
        goGetted.SetActive(reached && taken);
        goWaitSignin.SetActive(!reached);
        RedDotMgr.Instance.Notify(eRedDotType.Task_Signin_UnSignin);
    }
}
