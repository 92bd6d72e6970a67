using Ashline.Game.Shop;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// Rewards fly to their counters, and the icon of a newly opened feature to its button.
public sealed partial class FormMain
{
    const float IconFlySeconds = 0.5f;
    const float IconLandingScale = 0.3f;

    /// <summary>In the order of <see cref="eItemFlyTarget"/>, from the gold counter to the armour tab.</summary>
    public required List<Node> listFlyItemTarget;

    /// <summary>One for each member of <see cref="eFuncUnlockIconFly"/>.</summary>
    public required List<Node> listFuncUnlockIconFlyTarget;
    public required Image imgFuncUnlockIcon;

    void FlyItem(object?[] args)
    {
        var index = (int)KeptIn((eItemFlyTarget)args[1]!) - (int)eItemFlyTarget.Main_TopGold;
        if (
            IsShow()
            && args[2] is Texture icon
            && listFlyItemTarget.ElementAtOrDefault(index) is { ActiveInHierarchy: true } target
        )
            ToolsMgr.ItemFly((Vector3)args[0]!, target, Node, icon, (double)args[3]!);
    }

    /// <summary>
    /// Track points and card keys fly to their own counter while a screen shows it, and into storage otherwise: keys
    /// won on the track, or points on the board, have no counter there.
    /// </summary>
    static eItemFlyTarget KeptIn(eItemFlyTarget target) =>
        target is eItemFlyTarget.TrackPoints or eItemFlyTarget.CardKeys
        && Showing<FormBattlepass>()?.CounterFor(target) is null
        && Showing<FormActivity>()?.CounterFor(target) is null
            ? eItemFlyTarget.Main_Storage
            : target;

    static T? Showing<T>()
        where T : Form => FormMgr.Instance.GetFormFromStack<T>() is { } form && form.IsShow() ? form : null;

    void FlyUnlockIcon(object?[] args)
    {
        if (!IsShow())
            return;

        var (target, source) = (listFuncUnlockIconFlyTarget[(int)(eFuncUnlockIconFly)args[0]!], (Image)args[1]!);
        target.GetInParent<FormMainGame>()?.Reveal(target);
        var icon = imgFuncUnlockIcon.Node;
        icon.KillTweens();
        imgFuncUnlockIcon.Sprite = source.Sprite;
        (icon.Position, icon.Rect.Size, icon.LocalScale) = (source.Node.Position, source.Node.Rect.Size, Vector3.One);
        icon.SetActive(true);
        icon.TweenMove(target.Position, IconFlySeconds);
        icon.TweenScale(IconLandingScale, IconFlySeconds)
            .OnComplete(() =>
            {
                target.TweenPunchScale(new Vector3(0.5f, 0.3f, 0), IconFlySeconds);
                icon.SetActive(false);
            });
    }
}
