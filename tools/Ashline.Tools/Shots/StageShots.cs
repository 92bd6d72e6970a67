/*
 * Photographs the fight stages, defence lines, effects and materials without playing a fight. Each
 * set first calls AddFightCamera, which loads the game scene and aims its main camera, and then
 * loads a stage beside it. Populate and Stand place models at fixed coordinates on that stage, so
 * the same figures stand in the same spots on each run. Populate returns its figures in a fixed
 * order, on which MaterialsAndCloseUp relies.
 */
namespace Ashline.Tools;

/// <summary>The six places under their fog, the three defence lines, and the effect kit.</summary>
static class StageShots
{
    /// <summary>
    /// Scene numbers with the defence line that stands in each; the three lines serve two scenes
    /// apiece.
    /// </summary>
    static readonly (int Scene, int Line)[] Places = [(1, 0), (10, 0), (8, 1), (7, 1), (6, 2), (9, 2)];

    [Shots]
    static void Stages(Studio studio)
    {
        AddFightCamera(studio.Game);
        foreach (var (scene, look) in Places)
        {
            // The fog is global, so it is replaced for each scene, before the stage is loaded.
            Atmosphere.Fog = FightFog.Of(scene);
            var stage = Scenes.LoadAdditive(scene)!;
            Populate(stage, look, monsters: 14);
            studio.Shoot($"stage-{scene}", settleSeconds: 1);
            Scenes.Unload(scene);
        }
    }

    [Shots]
    static void BrokenLines(Studio studio)
    {
        AddFightCamera(studio.Game);
        var stage = Scenes.LoadAdditive(10)!;
        // Looks 0, 1 and 2 stand at z -20, -11 and -2. ToList builds them once; a lazy query would
        // build and place new lines each time it was read.
        var lines = Enumerable
            .Range(0, DefenceLines.Count)
            .Select(look => Stand(DefenceLines.Build(look), stage, 0, look * 9 - 20))
            .ToList();
        var hits = lines.Select((line, look) => line.AddChild(DefenceLines.HitEffect(look))).ToList();
        lines.ForEach(line => line.Get<Animator>()!.SetBool("beHit", true));
        studio.Shoot("lines-hit");
        // The hit effects are children of the lines and would otherwise still show in the picture
        // of the broken ones.
        hits.ForEach(hit => hit.SetActive(false));
        lines.ForEach(line => line.Get<Animator>()!.SetBool("isDead", true));
        studio.Shoot("lines-broken", settleSeconds: 0.8);
    }

    [Shots]
    static void EffectKit(Studio studio)
    {
        AddFightCamera(studio.Game);
        var stage = Scenes.LoadAdditive(1)!;
        Node[] samples =
        [
            Effect.Once("Hit", 0.5f).At(0, 1).Flash(1.8f, FxColors.Gold).Sparks(8, 2, FxColors.Fire),
            Effect.Once("Muzzle", 0.3f).At(0, 1).Muzzle(1.6f, FxColors.Gold).At(0, 1, 3).Tracer(2, 0.4f, FxColors.Gold),
            Effect.Once("Splash", 1).Stain(3, FxColors.Acid).Debris(12, 3, FxColors.Acid, Fx.Drop),
            Effect.Looping("Heal").Ring(4, FxColors.Heal).Rising(Fx.Plus, 8, 1.4f, FxColors.Heal, 0.7f),
            Effect.Looping("Ray").At(0, 1).Beam(6, 1.2f, FxColors.Plasma).Gather(10, 2, FxColors.Plasma),
            Effect.Once("Frost", 1).Dust(9, 2, FxColors.Ice).Debris(10, 3, Color.White, Fx.Snowflake),
        ];
        // Lays the samples out three to a row: x is -4, 0 or 4, and z is -23 for the first row and
        // -16 for the second. Sample 4, the ray, stands at x 0, z -16.
        for (var i = 0; i < samples.Length; i++)
            Stand(samples[i], stage, i % 3 * 4 - 4, i / 3 * 7 - 23);
        Stand(Effect.Once("Blast", 1.2f).Explosion(4), stage, 0, -4);
        var comet = Stand(
            Effect.Looping("Comet").Trail(0.9f, FxColors.Shield, 1).Steady(Fx.Star, 2, Color.White),
            stage,
            -5,
            -11
        );
        // The comet flies from x -5 to 5 in 0.6 seconds, longer than the three pictures take
        // together, so it is in the air in all of them.
        comet.TweenJump(comet.Position + new Vector3(10, 0, 0), height: 3, seconds: 0.6f);
        var party = Effect
            .Once("Party", 2.5f)
            .OnCanvas()
            .At(0, 500)
            .Confetti(60, 500)
            .Sparkles(10, 300, FxColors.Gold, 90);
        Scenes.Add(Canvas.CreateRoot()).AddChild(party);
        // Settling times add up: the same effects are caught about 0.07, 0.22 and 0.52 seconds
        // after they start.
        studio.Shoot("effects-1", settleSeconds: 0.07);
        studio.Shoot("effects-2", settleSeconds: 0.15);
        studio.Shoot("effects-3", settleSeconds: 0.3);
    }

    [Shots]
    static void MaterialsAndCloseUp(Studio studio)
    {
        AddFightCamera(studio.Game);
        // Gives 11 figures: monsters at 0 to 5, heroes at 6 to 10. Below, ^2 is therefore index 9,
        // Pip, and ^5 is index 6, Rook; changing the hero list in Populate moves both.
        var figures = Populate(Scenes.LoadAdditive(1)!, line: 0, monsters: 6);
        var skins = figures.Select(figure => figure.GetInChildren<MeshRenderer>()!).ToList();
        skins[0].Overlay = Resources.Load<Material>("Shader/effect_effect_ice");
        skins[1].Overlay = Resources.Load<Material>("Shader/effect_fresnel");
        skins[2].Material.Alpha = 0.35f;
        studio.Shoot("materials");

        SceneMgr.Instance.mSkillCamera.Enabled = true;
        SceneMgr.Instance.mSkillCamera.FieldOfView = Camera.Main!.FieldOfView;
        // Moves this hero to the layer named for the skill camera, which has just been enabled
        // with the main camera's field of view.
        figures[^2].SetLayerRecursively(Layers.Named(GameScene.SkillLayer));
        Scenes
            .Add(new Node("Dim"))
            .Add(
                new ScreenDim
                {
                    Material = new() { Color = Color.Rgb(0x150f1a), Alpha = 0.7f },
                }
            );
        studio.Shoot("close-up");

        var stand = Scenes.Add(Canvas.CreateRoot()).ModelPreview(0, -550, 700, 700);
        // A clone goes into the preview, so Rook stays on the stage; its position is zeroed
        // because he was placed at x -4.2, z -18.
        figures[^5].Clone(stand).LocalPosition = Vector3.Zero;
        stand.AddChild(Effect.Looping("Aura").Ring(4, FxColors.Gold).Rising(Fx.Star, 8, 1.4f, FxColors.Gold, 0.6f));
        studio.Shoot("preview");
    }

    /// <summary>Stands a line, a crowd and five heroes on a stage, and returns the monsters, then the heroes.</summary>
    public static List<Node> Populate(Node stage, int line, int monsters)
    {
        string[] kinds = ["Shambler", "Hardhat", "Sprinter", "Glutton", "Bruiser", "Screamer", "Conductor"];
        string[] heroes = ["Rook", "Juno", "Wren", "Pip", "Brick"];
        var figures = new List<Node>();
        Stand(DefenceLines.Build(line), stage, 0, -15);
        for (var i = 0; i < monsters; i++)
        {
            var model = Resources.Load<Node>(ResourceMgr.PrefabPath($"Monster_{kinds[i % 7]}", ResouceType.Monster))!;
            // Spreads the crowd without chance: x steps by 3.1 and wraps within -4 to 4, while z
            // climbs evenly from -11 to below 13. With 14 monsters, number 3 gets x 9.3 % 8 - 4 =
            // -2.7 and z 72 / 14 - 11, about -5.9.
            figures.Add(Stand(model.Clone(), stage, i * 3.1f % 8 - 4, 24f * i / monsters - 11));
            // Index i is this monster because monsters are added before any hero. The half turn
            // makes it face the line.
            figures[i].LocalEulerAngles = new Vector3(0, 180, 0);
        }
        foreach (var (slot, hero) in heroes.Index())
        {
            var model = Resources.Load<Node>(ResourceMgr.PrefabPath($"Hero_{hero}", ResouceType.Warrior))!;
            // Five heroes stand 2.1 apart from x -4.2 to 4.2, at z -18, behind the line at -15.
            figures.Add(Stand(model.Clone(), stage, slot * 2.1f - 4.2f, -18));
        }
        return figures;
    }

    public static void AddFightCamera(GameHarness game)
    {
        game.LoadGameScene();
        AimFightCamera();
    }

    /// <summary>Puts the game scene's camera where a fight has it.</summary>
    public static void AimFightCamera()
    {
        // The game scene must be loaded by now, since the main camera is taken as present.
        var camera = Camera.Main!;
        camera.Node.LocalPosition = new Vector3(10.7f, 26.54f, -37.5f);
        camera.Node.LocalEulerAngles = new Vector3(45.225f, 0, 0);
        camera.FieldOfView = 46;
    }

    /// <summary>
    /// Sets the position on the ground, y 0, relative to the stage, and returns the placed node so
    /// that calls can be chained.
    /// </summary>
    static Node Stand(Node thing, Node stage, float x, float z)
    {
        thing.LocalPosition = new Vector3(x, 0, z);
        return stage.AddChild(thing);
    }
}
