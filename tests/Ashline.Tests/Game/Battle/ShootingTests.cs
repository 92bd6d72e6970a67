/*
 * Exercises how heroes pick targets and how much damage their shots do. Tests start a skirmish,
 * place monsters by hand and then either let the hero fire over game time, launch a single bullet
 * through Shoot, or query the target search directly. Damage is read back through Wounds. The
 * monsters' order in the returned list matters, since several expectations depend on which one
 * comes first.
 */
namespace Ashline.Tests.Game.Battle;

public sealed class ShootingTests : FightFixture
{
    /// <summary>
    /// A critical hit would make damage vary by chance, so the rate is zeroed in every warrior row
    /// before a test compares exact amounts.
    /// </summary>
    public ShootingTests() => ConfigDataManager.getAllWarriorConfigData().ForEach(row => row.baseCriticalRate = 0);

    [Fact]
    public void EveryWeaponReachesItsTargetAtItsStatedRate()
    {
        // The huge Hp keeps the target alive through the whole measurement, whichever weapon fires
        // at it.
        skirmish.Wave(0, (skirmish.Kind(row => row.Hp = 1e6f, "Cinder"), 1));
        SceneMgr.GameSetting.bNormalShoot = true;
        foreach (var row in ConfigDataManager.getAllWarriorConfigData())
        {
            var monster = skirmish.Start(row.warriorID)[0];
            Put(monster, z: 0, x: 3);
            // The first three seconds are left out of the measurement. If wounds then grow from 30
            // to 150 over twelve seconds, the rate is 10, and for a stated 10 anything strictly
            // between 8.5 and 11.5 passes.
            game.Run(3);
            var before = Wounds(monster);
            game.Run(12);
            var perSecond = (Wounds(monster) - before) / 12;
            var stated = Hero.getWarriorData()!.Damage;
            Assert.True(Math.Abs(perSecond / stated - 1) < 0.15, $"{row.beizhu} deals {perSecond}, not {stated}");
            game.LeaveFight();
        }
    }

    [Fact]
    public void ANormalSplashIsSharedAndScaledByBuffs()
    {
        var monsters = skirmish.Wave(0, (skirmish.Kind(), 4)).Start(Rook);
        foreach (var (i, monster) in monsters.Index())
            Put(monster, z: -5, x: i * 0.5f);
        // The bonus comes from the second argument and the penalty from BuffParam, and the two are
        // added: 1 + 0.2 - 0.1 = 1.1. With an attack value of 100, the four monsters share 110 and
        // take 27.5 each.
        Hero.addSkillBuf(Buff(eBuffType.DamageUp), 0.2f);
        Hero.addDebuf(Buff(eBuffType.DamageDown, 0.1f));
        Hero.mBulletConfig!.attackRadius = 3;

        Shoot(monsters[0]);

        Assert.All(monsters, monster => Assert.Equal(Hero.mAttackValue * 1.1 / 4, Wounds(monster), 3));
    }

    [Fact]
    public void AShotPassesThroughTheHiddenAndTheDeadAndStopsAtTheFirstLivingMonster()
    {
        var monsters = skirmish.Wave(0, (skirmish.Kind(), 4)).Start(Rook);
        // The bullet starts at z -16 and these stand from -5 to -4.7, so it meets them in list
        // order: hidden, dead, living, living.
        foreach (var (i, monster) in monsters.Index())
            Put(monster, z: -5 + i * 0.1f);
        monsters[0].addStatus(eMonsterStatus.Nothingness, 60);
        Kill(monsters[1]);

        Shoot(monsters[2]);

        Assert.Equal(
            [0, Hero.mAttackValue, 0],
            [Wounds(monsters[0]), Wounds(monsters[2]), Wounds(monsters[3])],
            (a, b) => Math.Abs(a - b) < 0.001
        );
    }

    [Fact]
    public void AttackSpeedHasAFloorAndBuffsExpireDuringAPause()
    {
        Face(Rook, skirmish.Kind());
        // The sum 1 + 0.5 - 2 is -0.5, which the floor lifts to 0.2.
        Hero.addSkillBuf(Buff(eBuffType.AttackSpeedUp), 0.5f);
        Hero.addDebuf(Buff(eBuffType.AttackSpeedDown, 2));
        Assert.Equal(0.2f, Hero.mAnimator.Speed);

        Time.Scale = 0;
        // The buffs last 5 seconds and game time stands still, so they can only run out on
        // unscaled time.
        game.Run(5.2);
        Assert.Equal(1, Hero.mAnimator.Speed);
    }

    [Fact]
    public void TheTargetSearchPrefersOnlyWhatIsInRange()
    {
        var armour = skirmish.Kind(row => row.Armor = 5);
        var monsters = Face(Rook, skirmish.Kind(), armour, armour, skirmish.Kind());
        foreach (var (monster, z) in monsters.Zip([-10f, -4, 20, -12]))
            Put(monster, z);
        // Now the nearest monster, at -12, is hidden, and the second armoured one, at 20, is out
        // of range.
        monsters[3].addStatus(eMonsterStatus.Nothingness, 60);

        Assert.Same(monsters[0].mBeHintPoint, Fight.getNearestTarget(Hero, eTargetCondition.Null));
        Assert.Same(monsters[1].mBeHintPoint, Fight.getNearestTarget(Hero, eTargetCondition.ArmorFirst));
        // Unlike the single-target search, this one includes the hidden monster. It leaves out the
        // one at 20, and asking for six when three qualify returns just those three in list order.
        Assert.Equal([monsters[0], monsters[1], monsters[3]], Fight.getNTarget(Hero, 6));
        Put(monsters[1], z: 20);
        // With both armoured monsters out of range, the preference falls back on the nearest
        // unarmoured one.
        Assert.Same(monsters[0].mBeHintPoint, Fight.getNearestTarget(Hero, eTargetCondition.ArmorFirst));
    }

    [Fact]
    public void TheHeroesSharedSearchFindsWhatEachOnesSearchFindsAndBreaksATieTheSameWay()
    {
        var kind = skirmish.Kind();
        var monsters = skirmish.Wave(0, (kind, 6)).Start(Rook, Juno);
        // A pair on one spot, one hidden nearer, one out of reach, and two that the heroes at either end prefer.
        foreach (
            var (monster, (z, x)) in monsters.Zip([(-6f, 0f), (-6f, 0f), (-3f, 0f), (80f, 0f), (-7f, -9f), (-7f, 9f)])
        )
            Put(monster, z, x);
        monsters[2].addStatus(eMonsterStatus.Nothingness, 60);

        var shared = Fight.NearestTargets();

        var heroes = Fight.getFightingWarrior();
        // The shared search returns one target per hero, in the order of getFightingWarrior.
        Assert.Equal(heroes.Select(hero => Fight.getNearestTarget(hero, eTargetCondition.Null)), shared);
        Assert.Contains(monsters[0].mBeHintPoint, shared);
        // Monsters 0 and 1 stand on the same spot, and the earlier one in the list wins the tie.
        Assert.DoesNotContain(monsters[1].mBeHintPoint, shared);
        Kill(monsters[0]);
        Assert.Equal(
            heroes.Select(hero => Fight.getNearestTarget(hero, eTargetCondition.Null)),
            Fight.NearestTargets()
        );
    }

    /// <summary>
    /// The value goes into BuffParam. It can stay 0 where addSkillBuf is handed the amount as its
    /// own argument.
    /// </summary>
    static BuffConfigData Buff(eBuffType type, float value = 0) =>
        new()
        {
            BuffType = (int)type,
            BuffParam = [value],
            BuffLast = 5,
        };

    /// <summary>
    /// Fires one bullet from a fixed point in the lane, bypassing the hero's own aiming and timing,
    /// and returns once it has stopped or a second has passed.
    /// </summary>
    void Shoot(MonsterBehaviour target)
    {
        var from = new Vector3(LaneX, 1.5f, -16);
        var bullet = BulletBase.Spawn(Hero.mBulletConfig, Fight.mBulletRoot, from, Quaternion.Identity)!;
        bullet.InitBullet(Hero, target.mBeHintPoint, 0);
        bullet.ShootBullet();
        game.RunUntil(() => !bullet.IsRunning, seconds: 1);
    }
}
