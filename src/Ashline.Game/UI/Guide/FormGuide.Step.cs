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

    /// <summary>Where the finger's node lies from its tip.</summary>
    public static readonly Vector2 FingerOffset = new(100, -20);

    Tween? opening;
    bool fingerFollows;

    /// <summary>What the step points at, if anything.</summary>
    public Node? srcTran { get; private set; }

    HoleMaterial matTargetMask => (HoleMaterial)goTargetMask.Get<Image>()!.Material!;

    public void ResetFingerPos()
    {
        if (srcTran.Exists())
            transFinger.LocalPosition = new Vector3(
                Canvas.ScreenToLocal(transFinger.Parent!, Canvas.ScreenCentre(srcTran)) + FingerOffset,
                0
            );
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
