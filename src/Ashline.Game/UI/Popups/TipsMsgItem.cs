namespace Ashline.Game.UI;

/// <summary>One floating tip, which rises as it fades, and is lifted further when a newer tip comes in below it.</summary>
public sealed class TipsMsgItem : Component
{
    // Fast enough that a tip makes room within a few frames, slow enough to be seen sliding rather than jumping.
    const float LiftSpeed = 1200;

    // A tip stands still long enough to be read before it rises and fades: a short one about a second, and a long one
    // a little longer for each letter past a short line, up to a limit. A Chinese character counts as two letters.
    const float HoldSeconds = 1;
    const float HoldPerLetter = 0.04f;
    const int ShortLine = 24;
    const float LongestHold = 4;

    // A tap does not skip a tip that it has only just raised.
    const float SkippableAfter = 0.3f;
    const float SkipSeconds = 0.15f;

    public required Text txtMsg;
    public required CanvasGroup graphics;
    public float moveDis = 150;
    public float showTime = 1.5f;

    float risen;
    float lift;
    float liftWanted;
    double shownAt;
    bool skipped;

    /// <summary>Where it stands now, and where it is headed once it has made room.</summary>
    public float Height => risen + lift;
    public float HeightWanted => risen + liftWanted;

    /// <summary>Starts it from the foot with these words; one already under way starts over.</summary>
    public void Show(cTipsMsg tip, Action onDone)
    {
        Node.KillTweens();
        graphics.KillTweens();
        txtMsg.Value = tip.mMsg;
        txtMsg.Color = tip.mMsgColor with { A = 1 };
        graphics.Alpha = 1;
        (risen, lift, liftWanted) = (0, 0, 0);
        Place();
        Node.SetAsLastSibling();
        (shownAt, skipped) = (Time.RealTime, false);
        var hold = HoldFor(tip.mMsg);
        graphics.TweenFade(0, showTime).Eased(Ease.InCubic).Delayed(hold);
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
            .Delayed(hold)
            .OnComplete(() => Finish(onDone));
    }

    /// <summary>How long a tip of this text stands still before it rises.</summary>
    public static float HoldFor(string text)
    {
        var letters = 0;
        foreach (var letter in text)
            letters += letter >= '\u2E80' ? 2 : 1;
        return Math.Min(HoldSeconds + HoldPerLetter * Math.Max(0, letters - ShortLine), LongestHold);
    }

    /// <summary>Fades it out quickly, as the player has tapped on; one just raised by that tap stays.</summary>
    public void Skip(Action onDone)
    {
        if (skipped || txtMsg.Value.Length == 0 || Time.RealTime - shownAt < SkippableAfter)
            return;
        skipped = true;
        Node.KillTweens();
        graphics.KillTweens();
        graphics.TweenFade(0, SkipSeconds).OnComplete(() => Finish(onDone));
    }

    /// <summary>Asks it to stand at least this high, on top of its own rise.</summary>
    public void KeepAbove(float height) => liftWanted = Math.Max(liftWanted, height - risen);

    /// <summary>Ends it at once, as when what it spoke of is over.</summary>
    public void Stop(Action onDone)
    {
        Node.KillTweens();
        graphics.KillTweens();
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
