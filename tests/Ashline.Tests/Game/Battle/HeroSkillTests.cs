/*
 * Casts hero skills in a real fight and checks what each does to the monsters, the defence line,
 * the clock and the sound. Arrange starts a fight with one hero and sets out three monsters, each
 * made to reveal a different kind of effect; HasWorked then tells from their state whether a given
 * skill has done its work. Since an effect may come late or pass quickly, tests poll HasWorked
 * frame by frame instead of looking once. Damage is measured in blows of the hero's own skill
 * attack value, so the checks do not depend on the numbers in the tables.
 */
using static Ashline.Game.Config.eSkillType;

namespace Ashline.Tests.Game.Battle;

public sealed class HeroSkillTests : FightFixture
{
    // In the middle of the lane: a plain monster, an armoured one behind it, and an invisible one behind both.
    MonsterBehaviour near = null!;
    MonsterBehaviour armoured = null!;
    MonsterBehaviour ghost = null!;

    /// <summary>
    /// Taken from the enum itself, so a new skill becomes a case at once and fails in HasWorked
    /// until it gets an arm there.
    /// </summary>
    public static TheoryData<eSkillType> Skills => [.. Enum.GetValues<eSkillType>().Except([Null, Max])];

    static double Blow => Hero.mSkillAttackValue;

    [Theory]
    [MemberData(nameof(Skills))]
    public void EachSkillHasItsOwnEffectAndEnds(eSkillType skill)
    {
        Arrange(Skirmish.HeroWith(skill));
        // Half health leaves room for a skill that repairs the line to show it.
        Fight.FailLineHp = Data.MaxFailLineHp / 2;

        Hero.doStartSkill();
        Assert.Equal(FightingSceneBehaviour.SlowMotion, Time.Scale);
        // The enum's number doubles as the skill's ID in the cooldown table.
        Assert.True(Data.getSkillCD((int)skill) > 0);

        game.RunUntil(() => HasWorked(skill), seconds: 10);
        // Long enough for bullets, drones and timed boosts to run out, so that whatever is still
        // there below was left behind.
        game.Run(13);
        Assert.False(Hero.IsCasting);
        Assert.Equal((1, 1), (Time.Scale, Hero.mAnimator.Speed));
        Assert.False(Fight.mObjSkillMask.ActiveSelf);
        Assert.Empty(Fight.Node.GetAllInChildren<BulletBase>());
        Assert.Empty(Fight.Node.GetAllInChildren<UavBehaviour>());
        Assert.All(Hero.Node.GetAllInChildren<MeshRenderer>(), mesh => Assert.True(mesh.Enabled));
        Assert.DoesNotContain(game.MissingAssets, path => path.StartsWith("Prefab/", StringComparison.Ordinal));
    }

    [Fact]
    public void EachSkillSoundsLikeNoOther()
    {
        // Sounds of weapons and bullets belong to no single skill, so they are taken out before
        // skills are compared.
        var shared = new HashSet<string>(["sound_battle_skill_light"]);
        foreach (var weapon in ConfigDataManager.getAllEquipConfigData())
            shared.Add(weapon.fireSound);
        foreach (var bullet in ConfigDataManager.getAllBulletConfigData())
            shared.Add(bullet.hintSound);
        var heard = new List<string>();
        AudioSource.Played += clip => heard.Add(clip.Name);
        var owners = new Dictionary<string, eSkillType>();
        foreach (var skill in Enum.GetValues<eSkillType>().Except([Null, Max]))
        {
            Arrange(Skirmish.HeroWith(skill));
            // Arrange has just started a fight; what was heard up to here is not the skill's.
            heard.Clear();
            Hero.doStartSkill();
            game.RunUntil(() => HasWorked(skill), seconds: 10);
            // What the monsters say when hit is theirs, not the skill's.
            var own = heard
                .Except(shared)
                .Where(sound => !sound.StartsWith("sound_battle_monster", StringComparison.Ordinal))
                .ToList();
            Assert.True(own.Count > 0, $"{skill} makes no sound of its own");
            // TryAdd claims a sound for this skill and returns false if it is already claimed;
            // that counts as a clash only when the owner is another skill.
            foreach (var sound in own.Where(sound => !owners.TryAdd(sound, skill) && owners[sound] != skill))
                Assert.Fail($"{skill} sounds like {owners[sound]}: {sound}");
            game.LeaveFight();
        }
    }

    [Fact]
    public void SlowMotionLastsUntilTheLastCasterHasWoundUp()
    {
        skirmish.Wave(0, (skirmish.Kind(), 1)).Start(Rook, Juno);
        var (first, second) = (Hero, Fight.getFightingWarrior()[1]);
        first.doStartSkill();
        // Staggers the casts so that the second wind-up is still going when the first ends.
        game.Run(0.4);
        second.doStartSkill();

        // An animator back at speed 1 marks the end of that hero's wind-up.
        game.RunUntil(() => first.mAnimator.Speed == 1);
        Assert.Equal(FightingSceneBehaviour.SlowMotion, Time.Scale);
        Assert.False(SceneMgr.Instance.mSkillCamera.Sees(first.Node));
        Assert.True(SceneMgr.Instance.mSkillCamera.Sees(second.Node));

        game.RunUntil(() => second.mAnimator.Speed == 1, seconds: 1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void SixForSixStaysOnADeadTarget()
    {
        var monsters = Face(Rook, skirmish.Kind(), skirmish.Kind(row => row.Hp = 1), skirmish.Kind());
        // At x 4, -4 and -2 the order from the left is 1, 2, 0, so the monster with 1 health is
        // struck first and dies.
        foreach (var (i, monster) in monsters.Index())
            Put(monster, z: -8, x: new[] { 4, -4, -2 }[i]);

        Hero.doStartSkill();
        game.Run(4);

        // From left to right; the second round stops at the first of them, which is dead by then.
        Assert.False(monsters[1].IsAlive);
        // One blow each comes from the first round; a second round that moved on to living targets
        // would make it two.
        Assert.Equal(Blow, Wounds(monsters[2]), 3);
        Assert.Equal(Blow, Wounds(monsters[0]), 3);
    }

    [Fact]
    public void TheBlackHoleRestsWhileTheFightIsPausedAndCannotMoveSuperArmour()
    {
        Arrange(Skirmish.HeroWith(ERBS_LZHD));
        near.addStatus(eMonsterStatus.SuperArmor, MonsterBehaviour.ForGood);
        var place = near.Node.Position;
        Hero.doStartSkill();
        game.RunUntil(() => Wounds(near) > 0);

        Fight.PauseFighting(true);
        game.Run(10);
        // Ten seconds of pause must add nothing to the one blow already dealt.
        Assert.Equal(Blow, Wounds(near), 3);

        Fight.PauseFighting(false);
        game.Run(10);
        // The blows are the parameter rounded up, so 3.5 would give 4, and the pause neither adds
        // nor loses one.
        Assert.Equal(Blow * MathF.Ceiling(Hero.SkillConfig!.SkillParam[1]), Wounds(near), 3);
        Assert.Equal(place, near.Node.Position);
    }

    /// <summary>
    /// Must run before HasWorked, which reads the three monsters set here. The armour of a million
    /// is more than ordinary blows can wear off, so armour at zero means that a skill stripped it.
    /// The ghost is hidden for good, so seeing it means that a skill revealed it.
    /// </summary>
    void Arrange(int hero)
    {
        var monsters = Face(hero, skirmish.Kind(), skirmish.Kind(row => row.Armor = 1e6f, "Bruiser"), skirmish.Kind());
        (near, armoured, ghost) = (monsters[0], monsters[1], monsters[2]);
        Put(near, z: -7.5f);
        Put(armoured, z: -2);
        Put(ghost, z: 12, x: 4);
        ghost.addStatus(eMonsterStatus.Nothingness, MonsterBehaviour.ForGood);
    }

    /// <summary>
    /// Positions are judged against Arrange: the near monster starts at z -7.5, so beyond -6 it was
    /// pushed back and beyond -5 it was drawn in. Line health starts at a half, so above 0.6 it was
    /// repaired.
    /// </summary>
    bool HasWorked(eSkillType skill) =>
        skill switch
        {
            XBJZ_SWXG => Dealt >= 6 * Blow - 0.01,
            XBJZ_QLDY => Struck(near) && armoured.mArmor < armoured.mMaxArmor,
            RXXN_FLHJ or KLJT_FLYJ or ZDJB_FSDJ => Struck(near) && near.getSpeedProp() < 1,
            ZYNJ_ZMJJ or YDA_DCJ => Struck(near) && armoured.mArmor == 0,
            KDZY_ZDWRJ => Hero.Node.GetInChildren<UavBehaviour>() is not null && Dealt > 3 * Blow,
            YLYS_ZTQC => Struck(near) && near.Node.Position.Z > -6,
            ZYZY_KXZY or ZGWW_HLFG => Struck(near) && !ghost.IsHidden && Dealt > 2 * Blow,
            BZKT_BZSJ => !ghost.IsHidden && Dealt > 5 * Blow,
            JXXQ_SWSX => Struck(near) && near.isHaveStatus(eMonsterStatus.Vertigo),
            BBZZ_HYZD => Struck(near) && Time.Scale < 1,
            HYLS_TMSS => Struck(near) && Fight.FailLineHp > 0.6f * Data.MaxFailLineHp,
            JMDX_ZMDS => near.isHaveStatus(eMonsterStatus.ContinuousDamage1) && Wounds(near) > 2 * Blow,
            SGZ_KBSJ => Hero.mAnimator.Speed > 1 && Hero.getBufValue((int)eBuffType.AttackSpeedUpAndKill) > 0,
            ERBS_LZHD => near.isHaveStatus(eMonsterStatus.InBlackHole) && near.Node.Position.Z > -5,
            ARWXS_JJWX => Struck(near) && Fight.FailLineArmor > 0,
            RZ_YFS => near.isHaveStatus(eMonsterStatus.ContinuousDamage2) && Wounds(near) > 2 * Blow,
            XGTG_GNLZP => near.isHaveStatus(eMonsterStatus.IceSlow) && armoured.isHaveStatus(eMonsterStatus.IceSlow),
            _ => throw new ArgumentOutOfRangeException(nameof(skill)),
        };

    /// <summary>
    /// Damage credited to the hero in the fight's tally, over all monsters; zero while the hero has
    /// no entry.
    /// </summary>
    static double Dealt => Data.mDicWarriorDamage.GetValueOrDefault(Hero.mWarriorConfig!.warriorID);

    /// <summary>
    /// The 0.01 absorbs rounding in the health subtraction.
    /// </summary>
    static bool Struck(MonsterBehaviour monster) => Wounds(monster) >= Blow - 0.01;
}
