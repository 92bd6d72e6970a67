/*
 * Builds the real hero, weapon and monster prefabs named in the config tables and checks that
 * their clips, events, poses and meshes agree with the rows that use them. Hero tests walk every
 * warrior row and read its Attack or Skill clip; monster tests drive the animator by flags or
 * group the rows by model. The harness is created before each test and disposed after it, and
 * Build turns a name and resource type into a node.
 */
namespace Ashline.Tests.Art;

/// <summary>What the fight and the tables count on in every hero's and monster's model.</summary>
public sealed class ModelTests : IDisposable
{
    /// <summary>
    /// Dividing a clip's time by this gives its longest run: 1 second of clip takes 5 seconds.
    /// </summary>
    const float SlowestSpeed = 0.2f;

    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryHeroFiresAtTheRateOfItsWeaponFromALevelMuzzle()
    {
        foreach (WarriorConfigData hero in ConfigDataManager.getAllWarriorConfigData())
        {
            EquipConfigData weapon = ConfigDataManager.getEquipConfigData(hero.defaultWeaponID)!;
            Node model = Build(hero.warriorModelName, ResouceType.Warrior);
            string holder = weapon.offHandleWeaponName == "" ? "GZD_qiang" : "GZD_qiang001";
            // A weapon named onWarrior is not built separately, so the muzzle must then be found
            // on the hero's own model.
            if (weapon.weaponName != "onWarrior")
                model.FindDeep(holder)!.AddChild(Build(weapon.weaponName, ResouceType.Guns));
            Animator animator = model.Get<Animator>()!;
            AnimationClip attack = animator.Graph["Attack"];
            ClipEvent shot = Assert.Single(attack.Events, each => each.Name == "onShoot");

            // Play takes a fraction of the clip, not seconds: a shot at 0.1 in a clip of 0.5
            // starts at 0.2. Pose then applies that moment to the nodes, so the muzzle is read as
            // it stands when the shot leaves.
            animator.Play("Attack", shot.Time / attack.Length);
            animator.Pose();

            Node muzzle = model.FindDeep("ShootPoint")!;
            Assert.Equal(weapon.baseFireRate, attack.Length, 3);
            Assert.InRange(muzzle.Position.Y, 1, 2.2f);
            // Above 0.99 the barrel is within about 8 degrees of straight ahead along Z.
            Assert.True(muzzle.Forward.Z > 0.99f, $"{hero.warriorModelName} aims along {muzzle.Forward}");
        }
    }

    [Fact]
    public void EverySkillClipStartsActsAndEndsWithinItsCoolDown()
    {
        foreach (WarriorConfigData hero in ConfigDataManager.getAllWarriorConfigData())
        {
            AnimationClip skill = Build(hero.warriorModelName, ResouceType.Warrior).Get<Animator>()!.Graph["Skill"];
            // Counted from the first event to the end of the clip, at the slowest speed.
            float slowest = (skill.Length - skill.Events[0].Time) / SlowestSpeed;

            Assert.True(
                skill.Events is [{ Name: "onSkillStart" }, _, .., { Name: "onSkillEnd" }],
                hero.warriorModelName
            );
            Assert.True(slowest < ConfigDataManager.getSkillConfigData(hero.skillID)!.cdTime, hero.warriorModelName);
            Assert.All(skill.Tracks, track => Assert.Equal(track.Keys.OrderBy(key => key.Time), track.Keys));
        }
    }

    [Theory]
    [InlineData("Shambler", "", "Idle")]
    [InlineData("Shambler", "IsWalk", "Walk")]
    [InlineData("Shambler", "IsWalk beHint beHintSmall", "Walk")]
    [InlineData("Shambler", "IsWalk IsAttack", "Attack")]
    [InlineData("Shambler", "IsAttack", "Idle")]
    [InlineData("Glutton", "IsWalk IsAttack IsSkill", "Skill")]
    [InlineData("Roller", "IsWalk IsSkill", "Skill")]
    [InlineData("Roller", "IsWalk IsAttack IsSkill", "Attack")]
    [InlineData("Roller", "IsWalk IsAttack IsSkill IsDead", "Dead")]
    public void AMonsterSettlesInTheStateThatItsFlagsCallFor(string kind, string flags, string state)
    {
        Animator animator = Build($"Monster_{kind}", ResouceType.Monster).Get<Animator>()!;
        foreach (string flag in flags.Split(' '))
        {
            // Flags are raised one at a time and stay up, with 0.1 seconds after each, so their
            // order in the string matters. An empty string still splits into one empty flag, so
            // the Idle case also advances once.
            animator.SetBool(flag, true);
            animator.Advance(0.1f);
        }

        // A null next state shows that no transition is still under way.
        Assert.Equal((state, null), (animator.CurrentState.Name, animator.NextState?.Name));
    }

    [Fact]
    public void EveryMonsterIsLightEnoughForACrowdAndABarrelRollerHasItsBarrel()
    {
        // Several rows may share a model, so it needs the barrel if any one of them rolls.
        foreach (var kind in ConfigDataManager.getAllMonsterConfigData().GroupBy(row => row.ModelName))
        {
            Node model = Build(kind.Key, ResouceType.Monster);
            int triangles = model.FindDeep("Body")!.Get<MeshRenderer>()!.Mesh!.Indices.Length / 3;
            // A skeleton scaled above 1.5 marks a boss, which is allowed 1600 triangles rather
            // than 900.
            bool isBoss = model.FindDeep("Skeleton")!.LocalScale.X > 1.5f;
            bool rolls = kind.Any(row => row.skillType == (int)eMonsterSkill.BarrelRolling);

            Assert.True(triangles <= (isBoss ? 1600 : 900), $"{kind.Key} has {triangles} triangles");
            Assert.Equal(rolls, model.Find("Object001") != null);
        }
    }

    static Node Build(string name, ResouceType type) => Resources.Build(ResourceMgr.PrefabPath(name, type))!;
}
