using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>A banner that counts up how much power a hero has gained, then hides.</summary>
public sealed class PowerGainTip : Component
{
    public required Text mTxtFightValUpTipPre;
    public required Text mTxtFightValUpTipAdd;

    Tween? tweenFightValUp;
    bool bHide = true;

    public void Show(double before, double gain)
    {
        Node.SetActive(true);
        Node.LocalScale = new Vector3(0.2f);
        Node.TweenScale(1, 0.1f);
        tweenFightValUp?.Kill();
        bHide = false;
        mTxtFightValUpTipPre.Value = ToolsMgr.CountToKorM(before);
        Count(0);
        tweenFightValUp = Tween.To(this, () => 0, Count, 1, 0.8f).OnComplete(Linger);

        void Count(float share) => mTxtFightValUpTipAdd.Value = $"+{ToolsMgr.CountToKorM(Math.Truncate(gain) * share)}";
    }

    void Linger()
    {
        bHide = true;
        Timers.After(this, 0.5f, HideFightValDelay);
    }

    // A newer gain keeps the banner up.
    void HideFightValDelay()
    {
        if (bHide)
            Node.SetActive(false);
    }
}
