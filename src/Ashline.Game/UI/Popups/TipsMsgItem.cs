namespace Ashline.Game.UI;

/// <summary>One floating tip, which rises as it fades, and is lifted further when a newer tip comes in below it.</summary>
public sealed class TipsMsgItem : Component
{
    // Fast enough that a tip makes room within a few frames, slow enough to be seen sliding rather than jumping.
    const float LiftSpeed = 1200;

    public required Text txtMsg;
    public required CanvasGroup graphics;
    public float moveDis = 150;
    public float showTime = 1.5f;

    float risen;
    float lift;
    float liftWanted;

    /// <summary>Where it stands now, and where it is headed once it has made room.</summary>
    public float Height => risen + lift;
    public float HeightWanted => risen + liftWanted;

    public void Show(cTipsMsg tip, Action onDone)
    {
        txtMsg.Value = tip.mMsg;
        txtMsg.Color = tip.mMsgColor with { A = 1 };
        graphics.Alpha = 1;
        (risen, lift, liftWanted) = (0, 0, 0);
        Place();
        Node.SetAsLastSibling();
        graphics.TweenFade(0, showTime).Eased(Ease.InCubic);
        Tween
            .To(
                Node,
                () => risen,
                value =>
                {
                    risen = value;
                    Place();
                },
                moveDis,
                showTime
            )
            .OnComplete(() => Finish(onDone));
    }

    /// <summary>Asks it to stand at least this high, on top of its own rise.</summary>
    public void KeepAbove(float height) => liftWanted = Math.Max(liftWanted, height - risen);

    /// <summary>Ends it at once, as when what it spoke of is over.</summary>
    public void Stop(Action onDone)
    {
        Node.KillTweens();
        graphics.Alpha = 0;
        Finish(onDone);
    }

    protected override void OnUpdate()
    {
        if (lift >= liftWanted)
            return;
        lift = Math.Min(liftWanted, lift + LiftSpeed * Time.Delta);
        Place();
    }

    void Place() => Node.LocalPosition = new Vector3(0, Height, 0);

    void Finish(Action onDone)
    {
        txtMsg.Value = "";
        (risen, lift, liftWanted) = (0, 0, 0);
        Place();
        onDone();
    }
}
