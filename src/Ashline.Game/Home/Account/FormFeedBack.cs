using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The feedback box: a description and a way to reply, sent with the player's record.</summary>
public sealed class FormFeedBack : Form
{
    const int MinutesBetween = 10;

    public required InputField inputFieldDesc;
    public required InputField inputFieldContactWay;

    /// <summary>Until then no new feedback is taken. It lasts as long as the run, since the form is kept.</summary>
    public DateTime dtCanFeedBack { get; private set; } = DateTime.MinValue;

    public void OnClickSubmit()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        if (TimeHandler.Now < dtCanFeedBack)
        {
            ToolsMgr.ShowTips(Localization.Format("str_feedback_time", MinutesBetween));
            return;
        }
        dtCanFeedBack = TimeHandler.Now.PlusMinutes(MinutesBetween);
        SDKMgr.FeedBackSubmit(
            inputFieldDesc.Value,
            inputFieldContactWay.Value,
            GameDataMgr.Instance.GetJsonFromPlayerData()
        );
        OnClickClose();
    }
}
