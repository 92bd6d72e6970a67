/*
 * Turns what happens during a run into totals, clock changes and stick movement for the drive HUD.
 * ListenToRun, called from OnCreate, routes game events to handlers that change the counters and
 * mEndTime, which OnUpdate reads to redraw and to end the run. The pointer handlers lead into
 * MoveStick, where bBeginDrag decides between following the finger and going back to rest.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

// What the car reports during a run, and the stick under the finger.
public sealed partial class FormDrive
{
    const int SecondsPerBomb = 5;
    const float BaseFollows = 0.2f;
    const string White = "#FFFFFF";

    void ListenToRun()
    {
        Listen(GameEvent.UPDATE_DRIVE_VIEW, () => Dirty(true));
        Listen(GameEvent.DRIVE_GETREWARDS, args => OnRewards((List<DropResult>)args[0]!));
        Listen(GameEvent.DRIVE_MINUSTIME, OnBomb);
        // Arguments are positional and unboxed to exact types: a sender that passes the gold as an
        // int makes the cast throw.
        Listen(GameEvent.DRIVE_GETITEM_GOLD, args => OnGold((double)args[0]!, (int)args[1]!));
        Listen(GameEvent.DRIVE_GETITEM_BOX, args => OnBox((Node)args[0]!));
    }

    void OnRewards(List<DropResult> drops)
    {
        Collected.AddRange(drops);
        nHitMonsters++;
    }

    void OnBomb()
    {
        // Moving the end back is enough: with 3 seconds left, the next OnUpdate finds the end
        // already passed and finishes the run.
        mEndTime = mEndTime.PlusSeconds(-SecondsPerBomb);
        ToolsMgr.ShowTips($"<color={White}>{Localization.Format("str_drive_timeminus", SecondsPerBomb)}</color>");
        nHitMonsters++;
    }

    void OnGold(double gold, int coins)
    {
        dbGetGold += gold;
        Dirty(true);
        if (car is { } rammer && Scene is { } scene)
            ToolsMgr.ItemFly_Car_Gold(rammer.Node.Position, rammer.Node, scene.Node, coins);
    }

    void OnBox(Node rammer)
    {
        dbGetBox++;
        var viewport = SceneMgr.Instance.mMainCamera.WorldToViewportPoint(rammer.Position);
        var source = SceneMgr.Instance.mUICamera.ViewportToWorldPoint(viewport with { Z = 0 });
        ToolsMgr.ItemFly_Car_Box(source, transBoxIcon, Node);
    }

    void OnStickDown(PointerEvent e)
    {
        if (Pointer.IsOverInterface(e.Position))
            return;
        bBeginDrag = true;
        MoveStick(e.Position);
    }

    void OnStickDrag(PointerEvent e)
    {
        if (!Pointer.IsOverInterface(e.Position))
            MoveStick(e.Position);
    }

    void OnStickUp(PointerEvent e)
    {
        if (Pointer.IsOverInterface(e.Position))
            return;
        bBeginDrag = false;
        MoveStick(e.Position);
    }

    void MoveStick(Vector2 screen)
    {
        if (!bBeginDrag)
        {
            (transTouchBg1.LocalPosition, transTouchBg2.LocalPosition) = (posTouchBg1, posTouchBg2);
            return;
        }
        var point = new Vector3(Canvas.ScreenToLocal(rectTouchParent, screen), 0);
        // The base covers a fifth of the gap per call, so 100 units away it moves 20, then 16,
        // trailing the knob.
        transTouchBg1.LocalPosition = Vector3.Lerp(transTouchBg1.LocalPosition, point, BaseFollows) with { Z = 0 };
        transTouchBg2.LocalPosition = point;
    }
}
