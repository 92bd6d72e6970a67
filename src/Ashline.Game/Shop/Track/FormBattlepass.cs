using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The reward track: a free and a pass reward at each level of the season.</summary>
public sealed class FormBattlepass : Form
{
    public required TrackView view;
    public Text? txtCurPoint;
    public Node? goHaveBattlePassFlag;
    public Node? goSpecialImg;
    public Node? goBuyPass;
    public Node? goImgTip;
    public required Node goEff;
    public required Node goAdsTip;

    public void OnClickBuyBattlepass()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        view.goEffBattlePass.SetActive(false);
        goEff.SetActive(false);
        FormMgr.Instance.pushPopForm<FormBuyBattlepass>();
    }

    public void OnClickOpenAddExPointPanel()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        FormMgr.Instance.pushPopForm<FormBuyExPoint>(eGetExPointFormType.Battlepass, (Action)Set);
    }

    public void OnClickHelp() => view.ToggleHelp();

    public void OnClickTip() => view.ScrollToEnd();

    public void OnAdsTipClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (GameDataMgr.Instance.CangetSurvivalExPoint_Ad())
            GameDataMgr.Instance.DoGetSurvivalExPoint_Ad(Set);
    }

    /// <summary>Redraws the screen.</summary>
    public void Set() => Dirty(true);

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_BATTLEPASS, Set);
        Listen(GameEvent.MAIN_GETITEMFLY, FlyToLevel);
    }

    void FlyToLevel(object?[] args)
    {
        if (
            args is [Vector3 from, eItemFlyTarget target, Texture icon, double count, ..]
            && IsShow()
            && CounterFor(target) is { } counter
        )
            ToolsMgr.ItemFly(from, counter, Node, icon, count);
    }

    /// <summary>The counter that takes what flies to this target: the level takes the track's points, and only those.</summary>
    public Node? CounterFor(eItemFlyTarget target) => target == eItemFlyTarget.TrackPoints ? view.txtLv.Node : null;

    protected override void OnReset()
    {
        view.Draw(this);
        goEff.SetActive(true);
        var data = GameDataMgr.Instance;
        goAdsTip.SetActive(data.RemainExPointTimes_Ad_battlepass > 0 && !data.IsVip);
    }

    protected override void OnUpdate()
    {
        // The season is over: the redraw starts the next one, and the countdown then runs to the new end.
        if (TimeHandler.Now >= view.ShownEnd)
            Set();
        else
            view.ShowCountdown();
    }
}
