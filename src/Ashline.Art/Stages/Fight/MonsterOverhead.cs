namespace Ashline.Art;

/// <summary>The bars, status icons and floating numbers above a monster.</summary>
static class MonsterOverhead
{
    /// <summary>In the middle of the lane, this makes a canvas unit about as large as one of the interface's.</summary>
    const float Scale = 0.018f;
    const float IconSize = 42;
    const float NumberY = -14;

    // Damage flies off to the sides, so that five heroes on one target can still be read.
    static readonly AnimationClip[] DamageMotions = [Drift("shanghai_1", -64, 34), Drift("shanghai_1_1", 64, 34)];
    static readonly AnimationClip[] HealMotion = [Drift("heal", 0, 70)];
    static readonly AnimationClip[] CritMotion = [Drift("crit", 0, 70, seconds: 0.75f, pop: 1.5f)];
    static readonly AnimationClip[] AwardMotion = [Drift("award", 0, 110, seconds: 1.4f)];

    public static MonsterCanvasItem Add(Node monster, float height, float radius)
    {
        var overhead = monster.AddChild("Overhead");
        overhead.LocalPosition = Vector3.UnitY * (height + 0.7f);
        var ui = overhead.AddChild("UI");
        ui.LocalScale = new Vector3(Scale);
        ui.Add(new Canvas { InWorld = true });

        var width = Math.Clamp(radius * 110, 76, 200);
        var beside = width / 2 + IconSize * 0.3f;
        Node Status(string name, float x, float y, float size = IconSize) =>
            ui.Icon($"Icon/status_{name}", x, y, size).Node;

        return overhead.Add(
            new MonsterCanvasItem
            {
                mUI = ui,
                mSliderArmor = ui.Bar("UI/bar_blue", 0, 14, width, 16),
                mSliderHp = ui.Bar("UI/bar_red", 0, 0, width, 19),
                armorAni = Status("armour", 0, 36),
                speedUpAni = Status("haste", beside, 6),
                speedDownAni = Status("slow", beside, 6),
                continuousDamagedAni = Status("poison", -IconSize, 36),
                vertigoAni = Status("stun", IconSize, 36).Add(new Spin { DegreesPerSecond = 300 }).Node,
                goBoomFlag = Status("bomb", 0, 40, IconSize * 2.4f).Add(new Pulse { Amount = 0.14f }).Node,
                armorDisAni = overhead.AddChild(ArmourShards()),
                goRestoreLifePrefab = Number(ui, "Heal", Style.Good, HealMotion),
                goDamageValuePrefab = Number(ui, "Damage", Style.Light, DamageMotions),
                goCritValuePrefab = Number(ui, "Crit", Style.Title with { Color = Theme.Gold }, CritMotion),
                goShootAwardItem = Award(ui),
            }
        );
    }

    static Node ArmourShards() =>
        Effect.Once("ArmourBreak", 0.7f).At(0, -1.5f).Flash(2, FxColors.Shield).Debris(9, 3, FxColors.Ice);

    static Node Number(Node ui, string name, Style style, AnimationClip[] motions)
    {
        var number = ui.Group(0, NumberY, 300, 100).Named(name);
        var text = number.Label(style);
        text.Wrap = false;
        // It pops up and shrinks away; painted to a quarter pixel, nearly every frame of a fight would paint new digits.
        text.SizeStep = 2;
        text.Node.Add(new ClipPlayer { Clips = motions, PlaysOnEnable = true });
        number.SetActive(false);
        return number;
    }

    static Node Award(Node ui)
    {
        var award = Number(ui, "Award", Style.Heading with { Color = Theme.Blue }, AwardMotion);
        award.Children[0].Icon(Icons.Exp, y: 60, size: 72);
        return award;
    }

    /// <summary>Pops up, drifts and shrinks away: outlined figures turn muddy when they fade.</summary>
    static AnimationClip Drift(string name, float x, float y, float seconds = 0.55f, float pop = 1.25f) =>
        new AnimationClip(name, seconds)
            .Move("", (0, 0), (seconds * 0.4f, x * 0.7f, y * 0.85f, 0), (seconds, x, y, 0))
            .Scale("", (0, 0.6f), (0.07f, pop), (0.18f, 1), (seconds * 0.75f, 0.95f), (seconds, 0));
}
