namespace Ashline.Game.UI;

/// <summary>One floating tip, which rises as it fades.</summary>
public sealed class TipsMsgItem : Component
{
    public required Text txtMsg;
    public required CanvasGroup graphics;
    public float moveDis = 150;
    public float showTime = 1.5f;

    public void Show(cTipsMsg tip, Action onDone)
    {
        txtMsg.Value = tip.mMsg;
        txtMsg.Color = tip.mMsgColor with { A = 1 };
        graphics.Alpha = 1;
        Node.LocalPosition = Vector3.Zero;
        Node.SetAsLastSibling();
        graphics.TweenFade(0, showTime).Eased(Ease.InCubic);
        Node.TweenLocalMoveY(moveDis, showTime).OnComplete(onDone);
    }
}
