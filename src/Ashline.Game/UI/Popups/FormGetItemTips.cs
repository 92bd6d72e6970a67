namespace Ashline.Game.UI;

/// <summary>The toast that shows rewards already granted. Opens with their list.</summary>
public sealed class FormGetItemTips : Form
{
    const float ShowSeconds = 0.5f;
    const float FadeSeconds = 0.2f;

    public required CanvasGroup canvasGroup;
    public required UIItemGrid grid;
    public required Image imgBg;

    Tween? fade;

    protected override void OnShow()
    {
        canvasGroup.Alpha = 1;
        grid.DataProvider = ParamAt<List<(eRewardType Type, int Id, double Count)>>(0)
            .ConvertAll(reward => new GetItemTipsData(reward.Type, reward.Id, reward.Count));

        // The player must not wander off before a completed hero is announced.
        imgBg.RaycastTarget = GameDataMgr.Instance.CheckNewWarrior(null, false);
        fade = canvasGroup.TweenFade(0, FadeSeconds).Delayed(ShowSeconds).OnComplete(() => Show(false));
    }

    protected override void OnClose()
    {
        fade?.Kill();
        GameDataMgr.Instance.CheckNewWarrior();
    }
}
