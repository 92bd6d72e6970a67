using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>The toast that shows rewards already granted. Opens with their list.</summary>
public sealed class FormGetItemTips : Form
{
    // Long enough to read what came in: two seconds for one reward, a little more for each further one, up to a limit.
    const float ShowSeconds = 2;
    const float ShowPerMore = 0.25f;
    const float LongestShow = 3.5f;
    const float FadeSeconds = 0.2f;

    // A tap does not skip a strip that it has only just raised.
    const float SkippableAfter = 0.3f;

    public required CanvasGroup canvasGroup;
    public required UIItemGrid grid;
    public required Image imgBg;

    Tween? fade;
    double shownAt;
    bool skipped;

    /// <summary>How long a strip of so many rewards stays before it fades.</summary>
    public static float ShowFor(int rewards) =>
        Math.Min(ShowSeconds + ShowPerMore * Math.Max(0, rewards - 1), LongestShow);

    protected override void OnCreate() => Pointer.Pressed += OnPressed;

    protected override void OnDestroy() => Pointer.Pressed -= OnPressed;

    protected override void OnShow()
    {
        canvasGroup.Alpha = 1;
        var rewards = ParamAt<List<(eRewardType Type, int Id, double Count)>>(0);
        grid.DataProvider = rewards.ConvertAll(reward => new GetItemTipsData(reward.Type, reward.Id, reward.Count));

        // The player must not wander off before a completed hero is announced.
        imgBg.RaycastTarget = GameDataMgr.Instance.CheckNewWarrior(null, false);
        (shownAt, skipped) = (Time.RealTime, false);
        FadeAfter(ShowFor(rewards.Count));
    }

    void FadeAfter(float seconds)
    {
        fade?.Kill();
        fade = canvasGroup.TweenFade(0, FadeSeconds).Delayed(seconds).OnComplete(() => Show(false));
    }

    // A tap anywhere lets the strip go at once, after the moment in which the tap that raised it might still land.
    void OnPressed(PointerEvent _)
    {
        if (!IsShow() || skipped || Time.RealTime - shownAt < SkippableAfter)
            return;
        skipped = true;
        FadeAfter(0);
    }

    protected override void OnClose()
    {
        fade?.Kill();
        GameDataMgr.Instance.CheckNewWarrior();
    }
}
