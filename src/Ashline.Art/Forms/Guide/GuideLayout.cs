namespace Ashline.Art;

/// <summary>The tutorial: a shade with a hole in it, a gloved finger, and Juno to explain.</summary>
static class GuideLayout
{
    const float Shade = 0.7f;
    const float FingerSize = 220;

    [Template("Prefab/Form/FormGuide")]
    static Node Build() => Kit.Bare(Layout);

    static Form Layout(Node screen)
    {
        // Outside the panel, so that no stray tap reaches the game between two steps.
        var background = screen.Group().Named("btnBg").Tappable(dips: false).OnTap<FormGuide>(form => form.OnClickBg());
        var panel = screen.Group().Named("Panel");
        // Mask and Hole have the same tint, so the shade looks alike whichever of them is shown.
        var mask = panel.Picture().Tinted(Theme.Ink, Shade).Named("Mask");
        var hole = panel.Picture().Tinted(Theme.Ink, Shade).Named("Hole");
        hole.Material = new HoleMaterial();
        // Tinted to full transparency, so it cannot be seen, yet it remains a picture that
        // GuideTargetBtn can use as its button.
        var proxy = screen.Picture(width: 100, height: 100).Tinted(Theme.Ink, 0).Named("btnTarget");

        var speech = panel.Picture(Surface.Frame, width: 1020, height: 300).Named("Speech");
        var paper = speech.Picture(Surface.Paper, 120, 4, 730, 240);
        speech.Icon("Npc/standing_juno", -376, 76, 480);
        return new FormGuide
        {
            goPanelBg = panel,
            btnBg = background,
            goMask = mask.Node,
            goTargetMask = hole.Node,
            targetBtn = proxy.Node.Add(new GuideTargetBtn { btnSelf = proxy }),
            mTranTipsPanel = speech.Node,
            mTxtContent = paper.Label(Style.Name, -330, 18, 660, 176).Left(),
            // Inside the paper, where it can never lie over the control that a step points at.
            goAnyClickContinue = paper
                .Label("str_guide_continue", Style.Note, 340, -92, 640, 40)
                .Right()
                .Pulsing(0.03f)
                .Node,
            transFinger = Finger(panel.Group(0, 0, 1, 1).Named("Finger"), taps: true),
            transMoveFinger = Finger(panel.Group(0, 0, 1, 1).Named("MoveFinger"), taps: false),
        };
    }

    static Node Finger(Node holder, bool taps)
    {
        // The sliding finger's node is its tip.
        var tip = taps ? -FormGuide.FingerOffset : Vector2.Zero;
        // The ripple is centred on the fingertip, and the hand is shifted by 220 * 0.36 = 79.2
        // right and 220 * 0.38 = 83.6 down, so that its tip meets that point. Resize through
        // FingerSize to keep them together.
        var ripple = holder.Picture("Fx/ring", tip.X, tip.Y, 190, 190).Tinted(Theme.Gold).Named("Ripple");
        var hand = holder
            .Icon("UI/guide_hand", tip.X + FingerSize * 0.36f, tip.Y - FingerSize * 0.38f, FingerSize)
            .Named("Hand");
        if (!taps)
        {
            ripple.Scaled(0.5f);
            return holder;
        }
        // The clip finds its nodes by name, so both must be named before this. The ripple has
        // faded out by 0.7 of the 0.9 loop, which hides its jump from 1.3 back to 0.2.
        var tap = new AnimationClip("Tap", 0.9f, loops: true)
            .Move(hand.Name, (0, 0, 0, 0), (0.45f, 34, -34, 0), (0.9f, 0, 0, 0))
            .Scale(ripple.Name, (0, 0.2f, 0.2f, 1), (0.7f, 1.3f, 1.3f, 1))
            .Drive(ripple.Name, (node, alpha) => node.Get<Image>()!.Alpha = alpha, (0, 1), (0.3f, 1), (0.7f, 0));
        holder.Add(new ClipPlayer { Clips = [tap], PlaysOnEnable = true });
        return holder;
    }
}
