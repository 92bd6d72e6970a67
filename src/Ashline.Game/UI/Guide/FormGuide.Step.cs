using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;

namespace Ashline.Game.UI;

// Drawing one step: the words, the hole over the target and the fingers.
public sealed partial class FormGuide
{
    const float ShutRadius = 1500;
    const float HoleMargin = 50;
    const float HoleSeconds = 0.8f;
    const float SlideSeconds = 1.5f;
    const float NoFinger = -1;
    const float FingerOnTarget = 0;

    /// <summary>Where the finger's node lies from its tip, with the hand hanging down to the right of it.</summary>
    public static readonly Vector2 FingerOffset = new(100, -20);

    /// <summary>How far the hand reaches from its tip, across and down.</summary>
    const float HandReach = 200;

    /// <summary>How far inside the target's edge the tip rests.</summary>
    const float TipInset = 14;

    Tween? opening;
    bool fingerFollows;
    List<Text> targetLabels = [];

    /// <summary>What the step points at, if anything.</summary>
    public Node? srcTran { get; private set; }

    HoleMaterial matTargetMask => (HoleMaterial)goTargetMask.Get<Image>()!.Material!;

    /// <summary>
    /// Rests the tip on the side of the target, with the hand hanging off it towards whichever side of the screen has
    /// room, so that the hand never hides the words of the control it points at. A target too wide for that is pointed
    /// at from below, or from above when it stands at the foot of the screen.
    /// </summary>
    public void ResetFingerPos()
    {
        if (!srcTran.Exists())
            return;
        var box = LabelBox(transFinger.Parent!, srcTran);
        var half = transFinger.Parent!.Rect.Size / 2;
        var (roomLeft, roomRight) = (box.Min.X + half.X, half.X - box.Max.X);
        var beside = roomRight >= HandReach || roomLeft >= HandReach;
        bool right,
            down;
        float x;
        if (beside)
        {
            right = roomRight >= HandReach;
            x = right ? box.Max.X - TipInset : box.Min.X + TipInset;
            down = box.Center.Y - HandReach >= -half.Y;
        }
        else
        {
            (right, down) = (box.Center.X <= 0, box.Min.Y - HandReach >= -half.Y);
            x = right ? Math.Min(box.Center.X, half.X - HandReach) : Math.Max(box.Center.X, HandReach - half.X);
        }
        Vector2 Tip(bool below) =>
            new(
                x,
                beside ? box.Center.Y
                    : below ? box.Min.Y + TipInset
                    : box.Max.Y - TipInset
            );

        // A hand that would hide the words of a neighbouring control hangs the other way up, or points at the
        // target's top or foot from wherever along it hides nothing, if any such place there is.
        var first = (Tip: Tip(down), Right: right, Down: down);
        var words = WordsOnScreen();
        var choice = Poses(box, half).Prepend(first).FirstOrDefault(pose => !HidesAny(pose, words), first);
        PointFrom(choice.Tip, choice.Right, choice.Down);
    }

    /// <summary>The other ways to point at a target: from above or below, at points along its top and its foot.</summary>
    static IEnumerable<(Vector2 Tip, bool Right, bool Down)> Poses(RectF box, Vector2 half)
    {
        foreach (var down in (bool[])[true, false])
        {
            var y = down ? box.Min.Y + TipInset : box.Max.Y - TipInset;
            if (down ? y - HandReach < -half.Y : y + HandReach > half.Y)
                continue;
            for (var k = 0; k <= 4; k++)
            {
                var x = box.Min.X + TipInset + (box.Width - 2 * TipInset) * k / 4;
                foreach (var right in (bool[])[true, false])
                    if (right ? x + HandReach <= half.X : x - HandReach >= -half.X)
                        yield return (new Vector2(x, y), right, down);
            }
        }
    }

    /// <summary>The middles of the words shown on the target's screen, in the finger's space.</summary>
    List<Vector2> WordsOnScreen()
    {
        var space = transFinger.Parent!;
        return srcTran?.GetInParent<Form>()?.Node is not { } screen
            ? []
            :
            [
                .. screen
                    .GetAllInChildren<Text>()
                    .Where(label => label.Node.ActiveInHierarchy && label.Enabled && label.Value.Length > 0)
                    .Select(label => WordsCentre(space, label)),
            ];
    }

    /// <summary>The middle of the lines a label draws, which stand at one side of its box when it is not centred.</summary>
    static Vector2 WordsCentre(Node space, Text label)
    {
        var (bounds, layout) = (label.Node.Rect.Bounds, label.Layout);
        var local = new Vector2(
            bounds.Min.X + layout.Offset.X + layout.Size.X / 2,
            bounds.Max.Y - layout.Offset.Y - layout.Size.Y / 2
        );
        return Canvas.ScreenToLocal(space, Vector2.Transform(local, Canvas.LocalToScreen(label.Node)));
    }

    /// <summary>Whether the hand, pointed so, would lie over the middle of any of these words.</summary>
    bool HidesAny((Vector2 Tip, bool Right, bool Down) pose, List<Vector2> words)
    {
        var hand = transFinger.Find("Hand") ?? transFinger;
        var (turn, at) = Pose(pose.Tip, pose.Right, pose.Down);
        var place = Matrix3x2.CreateRotation(turn * MathF.PI / 180) * Matrix3x2.CreateTranslation(at);
        var (a, b) = (
            Vector2.Transform(hand.Rect.Bounds.Min + hand.LocalPosition.AsVector2(), place),
            Vector2.Transform(hand.Rect.Bounds.Max + hand.LocalPosition.AsVector2(), place)
        );
        var covered = RectF.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
        return words.Any(covered.Contains);
    }

    void PointFrom(Vector2 tip, bool right, bool down)
    {
        var (turn, at) = Pose(tip, right, down);
        transFinger.LocalEulerAngles = new Vector3(0, 0, turn);
        transFinger.LocalPosition = new Vector3(at, 0);
    }

    /// <summary>The finger's turn in degrees and its place, for a tip with the hand hanging off towards a side.</summary>
    static (float Turn, Vector2 At) Pose(Vector2 tip, bool right, bool down)
    {
        float turn = (right, down) switch
        {
            (true, true) => 0,
            (false, true) => -90,
            (true, false) => 90,
            _ => 180,
        };
        return (turn, tip + Vector2.Transform(FingerOffset, Matrix3x2.CreateRotation(turn * MathF.PI / 180)));
    }

    /// <summary>The target with every label that it shows, in the space of a node.</summary>
    RectF LabelBox(Node space, Node target)
    {
        var box = BoxIn(space, target);
        foreach (var label in targetLabels)
            if (label.Node.ActiveInHierarchy && label.Enabled && label.Value.Length > 0)
            {
                var more = BoxIn(space, label.Node);
                box = RectF.FromCorners(Vector2.Min(box.Min, more.Min), Vector2.Max(box.Max, more.Max));
            }
        return box;
    }

    static RectF BoxIn(Node space, Node node)
    {
        var (bounds, toScreen) = (node.Rect.Bounds, Canvas.LocalToScreen(node));
        var (a, b) = (
            Canvas.ScreenToLocal(space, Vector2.Transform(bounds.Min, toScreen)),
            Canvas.ScreenToLocal(space, Vector2.Transform(bounds.Max, toScreen))
        );
        return RectF.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    protected override void OnReset()
    {
        ClearStep();
        if (mGuideConfig is not { } step)
        {
            EndChain();
            return;
        }
        GameDataMgr.Instance.addGuideDataShowed(step.ID);
        SDKMgr.Event(EventId_New.task, SubEventId.task_guide_step, "guideID_" + step.ID);
        DrawWords(step);

        var hasTarget = step.guideObjPath is [{ Length: > 2 }, ..];
        if (hasTarget && (srcTran = FindTarget(step.guideObjPath)) is null)
        {
            EndChain();
            return;
        }
        targetLabels = srcTran?.GetAllInChildren<Text>(includeInactive: true) ?? [];
        targetBtn.SetAsTarget(srcTran?.Get<Button>());
        goMask.SetActive(step.needMask == 1 && !hasTarget);
        goTargetMask.SetActive(step.needMask == 1 && hasTarget);
        if (goTargetMask.ActiveSelf)
            OpenHole(srcTran!);
        DrawFinger(step.guideObjPos);
        DrawSlide(step.moveFingerPos);
    }

    // The target may still be sliding into place.
    protected override void OnLateUpdate()
    {
        if (!srcTran.Exists())
            return;
        matTargetMask.Center = Canvas.ScreenCentre(srcTran);
        if (fingerFollows)
            ResetFingerPos();
    }

    static Node? FindTarget(string[] path)
    {
        if (FormMgr.Instance.GetFormFromStackByName(path[0]) is not { } form)
        {
            Debuger.Log("没找到Form:" + path[0]);
            return ReportMissing("没找到Form:" + path[0]);
        }
        var node = form.Node;
        foreach (var name in path[1..])
        {
            if (node.Find(name) is not { } next)
                return ReportMissing("没有找到guideObjPath：" + name);
            node = next;
        }
        (form as IGuideStage)?.Reveal(node);
        return node;
    }

    static Node? ReportMissing(string message)
    {
        Log.Info(message);
        ToolsMgr.ShowTips(message);
        return null;
    }

    void ClearStep()
    {
        srcTran = null;
        opening?.Kill();
        transMoveFinger.KillTweens();
        Node.SetAsLastSibling();
        goPanelBg?.SetActive(true);
        TakeTaps(true);
    }

    void TakeTaps(bool take)
    {
        targetBtn.SetEnable(take);
        btnBg.Enabled = take;
    }

    void DrawWords(GuideConfigData step)
    {
        goAnyClickContinue.SetActive(step.anyClick2Continue == 1);
        mTranTipsPanel.SetActive(step.needTxt == 1);
        if (step.needTxt != 1)
            return;
        mTranTipsPanel.LocalPosition = new Vector3(0, step.TxtPosY, 0);
        mTxtContent.Value = Localization.Get(step.strIndex);
    }

    void OpenHole(Node target)
    {
        var (hole, size) = (matTargetMask, target.Rect.Size);
        (hole.Center, hole.Radius) = (Canvas.ScreenCentre(target), ShutRadius);
        TakeTaps(false);
        opening = Tween
            .To(this, () => hole.Radius, r => hole.Radius = r, Math.Max(size.X, size.Y) / 2 + HoleMargin, HoleSeconds)
            .OnComplete(() => TakeTaps(true));
    }

    void DrawFinger(float[] place)
    {
        transFinger.SetActive(place is [not NoFinger, ..]);
        transFinger.LocalEulerAngles = Vector3.Zero;
        fingerFollows = place is [FingerOnTarget, ..] && srcTran is not null;
        if (fingerFollows)
            ResetFingerPos();
        else if (place is [var x, var y])
            transFinger.LocalPosition = new Vector3(x, y, 0);
    }

    void DrawSlide(float[] line)
    {
        transMoveFinger.SetActive(line.Length == 4);
        if (line is not [var fromX, var fromY, var toX, var toY])
            return;
        transMoveFinger.LocalPosition = new Vector3(fromX, fromY, 0);
        transMoveFinger.TweenLocalMove(new Vector3(toX, toY, 0), SlideSeconds).Looped();
    }
}
