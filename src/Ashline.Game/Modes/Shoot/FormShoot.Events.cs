/*
 * Feeds the run's events into the HUD. ListenToRun, called from OnCreate, ties each event to a
 * handler; those that change the clock or a count on screen call Dirty so that the form redraws.
 * Arguments are read by position and cast, so a sender must pass exactly the expected type.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

// What the controller and the monsters report during a run.
public sealed partial class FormShoot
{
    const int SecondsPerCrossing = 1;
    const string White = "#FFFFFF";

    void ListenToRun()
    {
        Listen(GameEvent.UPDATE_SHOOTING_VIEW, args => PlaceCollimation(WorldToScreen((Vector3)args[0]!)));
        Listen(GameEvent.UPDATE_SHOOTING_VIEW_COLLIMATION, args => mObjCollimation.SetActive((bool)args[0]!));
        Listen(GameEvent.UPDATE_FORM_SHOOT, () => Dirty(true));
        Listen(GameEvent.SHOOTING_MINUSTIME, OnLineCrossed);
        // No redraw here, since OnReset draws no kill count.
        Listen(GameEvent.SHOOTING_ONKILLMONSTER, () => nKillMonsters++);
        Listen(GameEvent.SHOOTING_GETREWARDS, args => Collected.Add((DropResult)args[0]!));
        // Unboxing is exact: a boxed int or float would throw here.
        Listen(GameEvent.SHOOTING_GETITEM_EXP, args => OnExp((double)args[0]!));
        Listen(GameEvent.SHOOTING_GETITEM_BOX, args => OnBox((Vector3)args[0]!));
    }

    void OnLineCrossed()
    {
        // Moves the end, not the clock: 10 seconds left become 9, and an end pushed into the past
        // finishes the run in OnUpdate.
        mEndTime = mEndTime.PlusSeconds(-SecondsPerCrossing);
        ToolsMgr.ShowTips($"<color={White}>{Localization.Format("str_drive_timeminus", SecondsPerCrossing)}</color>");
        Dirty(true);
    }

    void OnExp(double experience)
    {
        dbGetExp += experience;
        Collected.Add(DropResult.Of(eRewardType.Item, ItemIds.Exp, experience));
        Dirty(true);
    }

    void OnBox(Vector3 place)
    {
        dbGetBox++;
        Dirty(true);
        // The box and its icon belong to different cameras, so the place crosses over in viewport
        // units, without the main camera's depth.
        var viewport = SceneMgr.Instance.mMainCamera.WorldToViewportPoint(place);
        var source = SceneMgr.Instance.mUICamera.ViewportToWorldPoint(viewport with { Z = 0 });
        ToolsMgr.ItemFly_Car_Box(source, transBoxIcon, Node);
    }

    static Vector2 WorldToScreen(Vector3 world) => SceneMgr.Instance.mMainCamera.WorldToScreenPoint(world).AsVector2();

    void PlaceCollimation(Vector2 screen) =>
        mObjCollimation.LocalPosition = new Vector3(Canvas.ScreenToLocal(rectForm, screen), 0);
}
