using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The page that the activity screen shows.</summary>
public enum eActivityType
{
    Card = 0,
    Battlepass = 1,
}

/// <summary>The activity screen: the card-flip board and the reward track, one tab each.</summary>
public sealed class FormActivity : Form
{
    public required TabGroup tabGroup;
    public required PanelCard panelCard;
    public required PanelBattlepass panelBattlepass;
    public required Node goMask;
    public eActivityType curPanelType;

    protected override void OnCreate()
    {
        tabGroup.AddChangeListener(index =>
        {
            curPanelType = (eActivityType)index;
            Dirty(true);
        });
        goMask.SetActive(false);
        Listen(
            GameEvent.UPDATE_FORM_CARD,
            () =>
            {
                panelCard.RefreshTargetReward();
                panelCard.Dirty(true);
            }
        );
        Listen(GameEvent.UPDATE_FORM_ACTIVITY, () => panelCard.Dirty(true));
        // A pass bought from this page has to unlock its rows here too.
        Listen(GameEvent.UPDATE_FORM_BATTLEPASS, () => panelBattlepass.Dirty(true));
        Listen(GameEvent.MAIN_GETITEMFLY, FlyToCounter);
    }

    /// <summary>Keys fly into the board's key counter, points into the track's level.</summary>
    void FlyToCounter(object?[] args)
    {
        if (
            args is [Vector3 from, eItemFlyTarget target, Texture icon, double count, ..]
            && CounterFor(target) is { } counter
        )
            ToolsMgr.ItemFly(from, counter, Node, icon, count);
    }

    /// <summary>The counter on the open page that takes what flies to this target, if any.</summary>
    public Node? CounterFor(eItemFlyTarget target) =>
        target switch
        {
            eItemFlyTarget.CardKeys when panelCard.Node.ActiveInHierarchy => panelCard.txtCurPoint.Node,
            eItemFlyTarget.TrackPoints when panelBattlepass.Node.ActiveInHierarchy => panelBattlepass.view.txtLv.Node,
            _ => null,
        };

    protected override void OnReset()
    {
        panelCard.Node.SetActive(curPanelType == eActivityType.Card);
        panelBattlepass.Node.SetActive(curPanelType == eActivityType.Battlepass);
        goMask.SetActive(false);
        if (curPanelType == eActivityType.Card)
            panelCard.Dirty(true);
        else
            panelBattlepass.Dirty(true);
    }
}
