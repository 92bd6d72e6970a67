/*
 * Builds the node tree of a fight under a given scene and returns the FightingSceneBehaviour that
 * holds references to its parts. Build places nearly everything through At and Place, which
 * measure x from the middle of the lane, while Enclose surrounds the field with colliders. Along z
 * the order is bars, heroes, defence line, then the monsters' birth areas. Several of the lists
 * handed over run parallel, so their order matters.
 */
namespace Ashline.Art;

/// <summary>All that every fight has in common, whatever its background: lane, line, bounds and the skills' anchors.</summary>
static class FightStage
{
    const float LaneX = Backgrounds.LaneX;
    const float LineZ = -15;
    /// <summary>
    /// Heroes stand 3.3 behind the line, and the bars lie another 3.2 behind them.
    /// </summary>
    const float HeroZ = -18.3f;

    /// <summary>From the middle of the lane, by slot. New heroes take 0, 1, 3, 2, 4, so a small squad stands in the middle.</summary>
    static readonly float[] SlotX = [0, -2.2f, -4.4f, 2.2f, 4.4f];

    /// <summary>The airstrike walks up the lane, from side to side.</summary>
    static readonly Vector2[] BombPoints =
    [
        new(-2, -10),
        new(2.2f, -5.5f),
        new(-2.2f, -1),
        new(2, 3.5f),
        new(-0.5f, 8),
    ];

    public static FightingSceneBehaviour Build(Node scene)
    {
        var stage = scene.AddChild("Fight");
        // The stage is switched off before it is filled and is returned that way, so whoever calls
        // Build has to activate it.
        stage.SetActive(false);
        // The order is z, y, x because most anchors lie on the middle of the lane and need only z.
        Node At(string name, float z, float y = 0, float x = 0) => Place(stage, new Node(name), x, y, z);

        Enclose(stage.AddChild("Edges"));
        var line = At("Line", LineZ);
        // One index per defence line. The lines and their hit effects are both made from this
        // list, so the same position in either belongs to the same look.
        var looks = Enumerable.Range(0, DefenceLines.Count).ToList();
        var bars = new LineBars(At("LineBars", z: -21.5f));
        // The delays below are counted from this list: the bombs wait 0.35, 0.55, 0.75, 0.95 and
        // 1.15 seconds. Adding a point to BombPoints lengthens all three lists together, and its
        // place in the order sets its turn.
        var bombs = BombPoints.Select(point => Place(stage, FightEffects.Bomb(), point.X, 0, point.Y)).ToList();
        // The initialiser also creates nodes as it goes, so its order is the order of the stage's
        // children. The blood and skill-start effects are handed over without being added to the
        // stage.
        return stage.Add(
            new FightingSceneBehaviour
            {
                mPlayerRoot = stage.AddChild("Heroes"),
                mMonsterRoot = At("Monsters", z: 0),
                mBulletRoot = stage.AddChild("Bullets"),
                mListFightPos = [.. SlotX.Select((x, slot) => At($"Slot{slot}", HeroZ, x: x))],
                mListMonsterBorn =
                [
                    // Wider than deep, or every wave would come in two files. The lane pulls the outermost in.
                    BirthArea(At("BornLane", z: 14.5f), width: 11, depth: 6.5f),
                    BirthArea(At("BornLeft", z: 14.5f, x: -2.25f), width: 5.5f, depth: 8),
                    BirthArea(At("BornRight", z: 14.5f, x: 2.25f), width: 5.5f, depth: 8),
                    BirthArea(At("BornBoss", z: 12), width: 2, depth: 2),
                ],
                mListObjFailLine = looks.ConvertAll(look => line.AddChild(DefenceLines.Build(look))),
                mListObjFailLineHitAni = looks.ConvertAll(look => line.AddChild(DefenceLines.HitEffect(look))),
                mSliderFailLineHp = bars.Hp,
                mTextFailLineHp = bars.Figures,
                mSliderFailLineArmor = bars.Armor,
                mAnimBlockSlider = bars.Jolt,
                mFailLineCureAni = line.AddChild(FightEffects.LineCure()).Get<Animator>()!,
                mObjWXSSkillAni = line.AddChild(FightEffects.ArmourOn()),
                mObjWXSSkillAni2 = line.AddChild(FightEffects.ArmourBreak()),
                mHitBloodEff = FightEffects.Blood(),
                mObjSkillStart = FightEffects.SkillStart(),
                mObjSkillMask = Dim(stage),
                mTransSkillDefaultPos = At("SkillDefault", z: 0, y: 1.6f),
                mTransBlackHolePos = At("BlackHole", z: -4),
                mTransWXSSkillPos = At("RivetAim", z: -3),
                mTransZDJBSkillPos = At("Blast", z: -3),
                mTransJXXQSkillPos = At("BeamStart", z: 3),
                mTransHYLSSkillPos = At("Mine", z: -9),
                mRepairStart = At("RepairStart", z: -26, y: 7, x: -8),
                mSkillPlaneTrans = Place(stage, FightEffects.Plane(), 0, 0, 0),
                mListSkillTrans = bombs,
                mSkillDelay = [.. bombs.Select((_, i) => 0.35f + 0.2f * i)],
                mSkillDamageDelay = [.. bombs.Select(_ => FightEffects.BombFallSeconds)],
            }
        );
    }

    /// <summary>
    /// Overwrites whatever position the piece came with. Only x is shifted, by LaneX; y and z are
    /// taken as given.
    /// </summary>
    static Node Place(Node stage, Node piece, float x, float y, float z)
    {
        piece.LocalPosition = new Vector3(LaneX + x, y, z);
        return stage.AddChild(piece);
    }

    /// <summary>
    /// The area is a flat patch centred on its node, with the renderer off so that it does not
    /// show. The left one spans x -5 to 0.5 and the right one -0.5 to 5, so they overlap by 1 in
    /// the middle of the lane.
    /// </summary>
    static Node BirthArea(Node area, float width, float depth)
    {
        var patch = new MeshBuilder().Box(Vector3.Zero, new Vector3(width, 0.1f, depth), Color.White);
        area.Add(new MeshRenderer { Mesh = patch.Build(), Enabled = false });
        return area;
    }

    /// <summary>Walls, ground and ceiling for the shots that miss, too thick for any of them to jump.</summary>
    static void Enclose(Node edges)
    {
        const float thickness = 200;
        // Opposite corners of the space left free: 40 wide, 30 high and 60 deep. Each of these
        // must stay below the thickness, since the walls are cubes and would otherwise leave the
        // corners open.
        var (near, far) = (new Vector3(LaneX - 20, 0, -34), new Vector3(LaneX + 20, 30, 26));
        for (var axis = 0; axis < 3; axis++)
        {
            var middle = (near + far) / 2;
            // Moving the centre out by half the thickness puts the inner face exactly on the
            // bound. For the ground, 0 - 100 = -100 is the centre and the top lies at 0.
            Wall(middle.WithElement(axis, near[axis] - thickness / 2));
            Wall(middle.WithElement(axis, far[axis] + thickness / 2));
        }

        void Wall(Vector3 centre) =>
            edges
                .AddChild(new Node("Edge") { Layer = Layers.Named(GameScene.EdgeLayer), LocalPosition = centre })
                .Add(new BoxCollider { Size = new Vector3(thickness) });
    }

    /// <summary>
    /// Add returns the component, so Node leads back to the object that the behaviour is given.
    /// </summary>
    static Node Dim(Node stage) =>
        stage.AddChild("SkillDim").Add(new ScreenDim { Material = new() { Color = Theme.Ink.WithAlpha(0.68f) } }).Node;
}
