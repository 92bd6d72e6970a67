using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A row of the tasks screen whose reward, once claimed, shrinks away while the rows below slide up.</summary>
public abstract class TaskRowSlot : UIItemSlot
{
    const float ShrinkSeconds = 0.18f;

    public required Image ImgBg;
    public required Slider sldProgress;
    public required Text txtCanTitle;
    public required UIItemGrid rewardGrid;

    /// <summary>Set from the claim until the list is redrawn, so that a second tap on the same row claims nothing.</summary>
    [NotCloned]
    protected bool bClaimed { get; private set; }

    protected static GameDataMgr Data => GameDataMgr.Instance;

    protected UIItemGrid? ParentGrid => Node.GetInParent<UIItemGrid>();

    /// <summary>Whether the claim may go ahead: not while the list slides, and once per row.</summary>
    protected bool BeginClaim()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (bClaimed || ParentGrid?.IsTopuping == true)
            return false;
        bClaimed = true;
        return true;
    }

    protected override void OnReset()
    {
        base.OnReset();
        bClaimed = false;
    }

    protected void ShowBackground(bool lit) =>
        ImgBg.Sprite = ResourceMgr.Instance.GetSpriteResource(lit ? "bg_kelingqu" : "bg_renwukuang", ResouceType.UI);

    protected void ShowProgress(double value, double max)
    {
        sldProgress.Max = Math.Max(1, (int)max);
        sldProgress.Value = Math.Max(0, (int)value);
    }

    /// <summary>Shrinks the row, then, if <paramref name="closeGap"/> says so, slides the rows below into its place.</summary>
    protected void Collapse(Func<bool>? closeGap = null)
    {
        (goBg ?? Node)
            .TweenScale(0, ShrinkSeconds)
            .OnComplete(() =>
            {
                if (closeGap?.Invoke() == false)
                    return;
                bTopUpTarget = true;
                if (ParentGrid is { } grid)
                    grid.DoSlotTopup(RedrawTasks);
                else
                    RedrawTasks();
            });
    }

    protected static void RedrawTasks() => FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_TASK);
}
