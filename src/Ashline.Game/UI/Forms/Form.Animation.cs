/*
 * Slides or scales a form's panel in and out while its backdrop fades. Show starts the opening
 * once the node is active, and the close button starts the closing. The form stays on the stack
 * until the closing tween completes and CloseSelf pops it.
 */
using Ashline.Game.Core;

namespace Ashline.Game.UI;

public partial class Form
{
    const float OffScreenY = 1800;
    const float SmallScale = 0.8f;
    const float BackdropAlpha = 0.71f;
    const float BackdropFadeDelay = 0.1f;

    Tween? tweenClose;
    Tween? tweenBackdrop;

    float AnimSeconds => animType == eFormOpenAnim.Move ? 0.38f : 0.2f;

    void PlayOpen()
    {
        if (AnimatedPanel() is not { } panel)
            return;

        // A close left running from the last showing would shut the form that has just opened.
        panel.KillTweens();
        if (animType == eFormOpenAnim.Move)
            panel.LocalPosition = new Vector3(0, OffScreenY, 0);
        else
            panel.LocalScale = new Vector3(SmallScale);
        TweenPanel(panel, y: 0, scale: 1).Eased(Ease.OutBack);

        if (Node.Get<Image>() is not { } backdrop)
            return;
        backdrop.Alpha = 0;
        FadeBackdrop(backdrop, BackdropAlpha);
    }

    void PlayClose()
    {
        // A second tap during the closing would otherwise kill the tween and start it afresh,
        // putting off CloseSelf.
        if (tweenClose is { IsPlaying: true })
            return;
        if (animType == eFormOpenAnim.None)
            CloseSelf();
        else if (AnimatedPanel() is { } panel)
        {
            panel.KillTweens();
            tweenClose = TweenPanel(panel, OffScreenY, SmallScale).Eased(Ease.InBack).OnComplete(CloseSelf);
            if (Node.Get<Image>() is { } backdrop)
                FadeBackdrop(backdrop, 0).Delayed(BackdropFadeDelay);
        }
    }

    Node? AnimatedPanel()
    {
        if (animType == eFormOpenAnim.None)
            return null;
        if (goPanelBg is null)
            Debuger.Log(Node.Name + " goBg is null!");
        return goPanelBg;
    }

    /// <summary>
    /// Only one of the two goals counts: a Move form closes to y 1800 and ignores the scale, any
    /// other shrinks to 0.8 and ignores y.
    /// </summary>
    Tween TweenPanel(Node panel, float y, float scale) =>
        animType == eFormOpenAnim.Move ? panel.TweenLocalMoveY(y, AnimSeconds) : panel.TweenScale(scale, AnimSeconds);

    Tween FadeBackdrop(Image backdrop, float alpha)
    {
        // A closing fade ends 0.1 s after the panel's tween, so one may be left when the form
        // opens again, and both would drive the same alpha.
        tweenBackdrop?.Kill();
        return tweenBackdrop = backdrop.TweenFade(alpha, AnimSeconds);
    }
}
