/*
 * Gives a monster one skill at a time and checks its effect on itself, its friends, the hero and
 * the defence line. Arrange builds a caster and two plain friends at set distances, with
 * parameters from NumbersOf; HasWorked holds the matching expectation for each skill, so the two
 * switches and the positions have to be changed together. Other tests cover when a skill is
 * released, what interrupts it, and how summoned monsters enter the count that decides the win.
 */
using static Ashline.Game.Config.eMonsterSkill;
using Status = Ashline.Game.Config.eMonsterStatus;

namespace Ashline.Tests.Game.Battle;

public sealed class MonsterSkillTests : FightFixture
{
    const int SlowerFire = 2;

    MonsterBehaviour caster = null!;
    MonsterBehaviour friend = null!;
    MonsterBehaviour farFriend = null!;

    public static TheoryData<eMonsterSkill> Skills => [.. Enum.GetValues<eMonsterSkill>().Except([Null])];

    /// <summary>
    /// Health the line has lost since the fight began at full.
    /// </summary>
    static float LineLoss => Data.MaxFailLineHp - Fight.FailLineHp;

    /// <summary>
    /// Arrange's three monsters take the first places, so those from index 3 on were called in by a
    /// skill. The slice throws if the list is shorter than three.
    /// </summary>
    static List<MonsterBehaviour> Brood => Fight.mListVisableMonster[3..];

    [Theory]
    [MemberData(nameof(Skills))]
    public void EachSkillHasItsOwnEffectAndTheFightCanStillBeWon(eMonsterSkill skill)
    {
        Arrange(skill);
        // These skills do their damage at the line, so the caster is put there instead of walking
        // from z 0.
        if (skill is Rush2Boom or BarrelRolling or DeadBoom)
            Put(caster, AtLine);
        // A monster divides on its death.
        if (skill == Division)
            Kill(caster);

        game.RunUntil(() => HasWorked(skill), seconds: 4);

        // Brings hidden monsters out before the killing blows.
        Fight.AntiStealth();
        game.Step(5);
        // ForEach throws if the list changes while it runs, so a kill must not add or remove
        // entries on the spot.
        Fight.mListVisableMonster.ForEach(Kill);
        game.Step();
        Assert.Equal(0, Data.NowMonsterCount);
        Assert.True(Fight.mFightingPause);
    }

    /// <summary>
    /// Each harmless hit stops one point short of the threshold. Armour of 100 takes the first part
    /// of 5099 and health the other 4999, one less than half of 10000; 74 leaves 26 armour, and one
    /// more gives exactly a quarter. The skill must fire on reaching the threshold, not only below
    /// it.
    /// </summary>
    [Theory]
    [InlineData(eMSRelease.Hp, 0.5f, 5099)]
    [InlineData(eMSRelease.Armor, 0.25f, 74)]
    public void ASkillWaitsForItsThreshold(eMSRelease release, float threshold, double harmless)
    {
        var monster = Face(
            Rook,
            skirmish.Kind(row =>
                (row.Armor, row.skillType, row.skillReleaseType, row.skillReleaseParams) = (
                    100,
                    (int)SuperArmor,
                    (int)release,
                    [threshold]
                )
            )
        )[0];
        Hit(monster, harmless);
        game.Step();
        Assert.False(monster.mHaveDoSkill);

        Hit(monster, 1);
        game.Step();
        Assert.True(monster.mHaveDoSkill);
    }

    [Fact]
    public void ASummonerKilledInItsWindUpTakesItsBroodWithIt()
    {
        Arrange(CallMonster);
        // The two minions count from the start, before they appear, so the fight cannot be won
        // ahead of them.
        Assert.Equal(5, Data.NowMonsterCount);
        game.Run(1);
        Kill(caster);
        game.Run(3);
        // Only the two friends remain; minions still counted here would keep the fight from
        // ending.
        Assert.Equal((2, 0), (Data.NowMonsterCount, Brood.Count));
    }

    [Fact]
    public void ASummonerIsCountedOnceHoweverLongThePause()
    {
        Arrange(CallMonster);
        game.Run(3);
        game.Jump(20000);
        game.Step(5);
        Kill(caster);
        // Three arranged and two summoned less the caster; a second summoning or a second count
        // would give more.
        Assert.Equal(4, Data.NowMonsterCount);
    }

    [Fact]
    public void ACountdownThatLandsOnZeroFiresAndGoesOn()
    {
        // A sixteenth is exact in binary, so two frames bring the countdown to exactly zero rather
        // than just past it.
        const float frame = 1 / 16f;
        Arrange(CureAll, [0.01f, 2 * frame]);
        friend.mHp = 100;
        Loop.TargetFrameRate = 16;
        game.Step(2);
        var healed = friend.mHp;
        game.Step(8);
        // Eight frames at one heal every two frames make four heals of 100.
        Assert.Equal(healed + 400, friend.mHp, 2);

        Kill(caster);
        healed = friend.mHp;
        game.Step(8);
        Assert.Equal(healed, friend.mHp);
    }

    [Fact]
    public void PoisonStopsAHealer()
    {
        Arrange(CureAll);
        game.Step(2);
        caster.addStatus(Status.ContinuousDamage1, 1, 1);
        // Outlasts the one second of poison, so healing must not start again when it wears off.
        // The first heal was due after a second, so the friend has gained nothing.
        game.Run(3);
        Assert.False(caster.IsHealing);
        Assert.Equal(5000, friend.mHp);
    }

    [Fact]
    public void ABarrelThatIsShotAwayBurstsWithoutHurtingTheLine()
    {
        Arrange(BarrelRolling);
        game.Step(2);
        // Exactly the armour's worth, so the barrel goes and the caster's health stays whole.
        Hit(caster, caster.mArmor);
        Put(caster, AtLine);
        game.Step(4);
        Assert.False(caster.Node.FindDeep("Object001")!.ActiveSelf);
        // A burst would cost 40, attack 10 times 4; the small range leaves room for ordinary
        // strikes.
        Assert.InRange(LineLoss, 0, 2);
    }

    /// <summary>
    /// Friends stand 3 and 9 from the caster, so a range of 4 reaches just the nearer one. Health
    /// is set to 5000 only after the fight has started, which leaves room for healing to show.
    /// </summary>
    void Arrange(eMonsterSkill skill, float[]? numbers = null)
    {
        var minion = skirmish.Kind(row => row.skillType = (int)(skill == CallXXD ? Null : BeCall), "Rattler");
        var kind = skirmish.Kind(
            row =>
            {
                (row.skillType, row.attack, row.Armor) = ((int)skill, 10, skill == BarrelRolling ? 50 : 0);
                row.skillParams = numbers ?? NumbersOf(skill, minion.ID);
            },
            skill == BarrelRolling ? "Roller" : "Shambler"
        );
        var monsters = Face(Rook, kind, skirmish.Kind(), skirmish.Kind());
        (caster, friend, farFriend) = (monsters[0], monsters[1], monsters[2]);
        foreach (var (monster, z) in monsters.Zip([0f, 3, 9]))
        {
            Put(monster, z);
            monster.mHp = 5000;
        }
    }

    /// <summary>
    /// Parameters for each skill, in the order the skill reads them. The values are tied to
    /// HasWorked: with attack 10, the 3 of Rush2Boom is what makes a loss of 30.
    /// </summary>
    static float[] NumbersOf(eMonsterSkill skill, int minion) =>
        skill switch
        {
            CureSelf => [0.1f, 4, 0.5f],
            AddDebuff => [SlowerFire, (int)Status.SoundWave],
            Division or CallMonster or CallXXD => [minion, minion],
            Rush2Boom => [0.5f, 3],
            CureAll or CureRange => [0.1f, 1, 4],
            AddAllArmor or Attack or BarrelRolling => [4],
            _ => [0.5f],
        };

    /// <summary>
    /// Losses are checked as narrow ranges where ordinary strikes may add a little, and exact
    /// values show who was left out, such as a friend still at 5000.
    /// </summary>
    bool HasWorked(eMonsterSkill skill) =>
        skill switch
        {
            CureSelf => caster.mHp == 7000 && friend.mHp == 5000,
            AddDebuff => Hero.mAnimator.Speed < 1,
            UnderGround => caster.IsHidden && caster.getSpeedProp() == 1.5f,
            Nothingness => caster.IsHidden && caster.Node.GetInChildren<MeshRenderer>()!.Material.Alpha == 0.2f,
            Division or CallMonster => Brood is [{ mIsPause: false }, { mIsPause: false }],
            SpeedUp => caster.mHaveDoSkill && caster.getSpeedProp() == 1,
            AllSpeedUp => farFriend.getSpeedProp() == 1.5f && !caster.IsImmovable,
            Rush2Boom => !caster.IsAlive && LineLoss is >= 30 and < 31,
            AddAllArmor => farFriend.mArmor == 4 && !caster.IsImmovable,
            BeCall => caster.Node.Get<Animator>()!.GetBool(MonsterAnim.Skill),
            BarrelRolling => caster.IsAlive && !caster.isHaveStatus(Status.BarrelRolling) && LineLoss is >= 40 and < 42,
            Attack => LineLoss == 8,
            SuperArmor => caster.IsImmovable,
            CallXXD => Brood is [{ IsHidden: true, mIsPause: false }, { IsHidden: true }],
            DeadBoom => !caster.IsAlive && LineLoss is >= 10 and < 11,
            CureAll => farFriend.mHp > 6999,
            CureRange => friend.mHp > 6999 && farFriend.mHp == 5000,
            _ => throw new ArgumentOutOfRangeException(nameof(skill)),
        };
}
