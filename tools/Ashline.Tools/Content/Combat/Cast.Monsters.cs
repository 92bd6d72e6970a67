/*
 * Holds the catalogue of monster kinds from which the campaign picks its fights and the monster
 * tables take their rows. Strengths are multiples of the Shambler's, and the formulas of Threat
 * turn them into figures only when a row is made for a level, so one entry serves at all of its
 * levels. Static initialisers run from top to bottom within a file: the counter lists have to stay
 * above the kinds that use them, and the called-up kinds above Monsters, or the entries would take
 * in nulls. The first group decides when a kind can turn up, and 0 keeps it out of the draw.
 */
using static Ashline.Game.Config.eMonsterEnterType;
using static Ashline.Game.Config.eMonsterSkill;

namespace Ashline.Tools;

public static partial class Cast
{
    /// <summary>
    /// Goes first among the numbers of the Screamer's AddDebuff skill, with the SoundWave status
    /// second. The numbers are positional and end up as floats in skillParams, so their order
    /// matters.
    /// </summary>
    const int SlowFireBuff = 2;
    /// <summary>
    /// Fills the same first place for the Sweep, whose second number is the AirWave status.
    /// </summary>
    const int WeakShotsBuff = 3;

    // The heroes whose skills answer each kind of trouble.
    static readonly int[] Blasters = [40002, 40014, 40026];
    /// <summary>
    /// These are hero ids, here Juno, Lux and Neve. They are plain numbers that go straight into
    /// RestrainHeros, so a change of an id in Heroes has to be repeated in these lists.
    /// </summary>
    static readonly int[] Slowers = [40002, 40022, 40037];
    /// <summary>
    /// Set against kinds that carry Armour, such as Hardhat, Roller and Bulwark. Stoker has armour
    /// too but names its own three heroes.
    /// </summary>
    static readonly int[] ArmourBreakers = [40003, 40023, 40034];
    /// <summary>
    /// For the kinds that go underground or fade, and for Wisps and those who call them.
    /// </summary>
    static readonly int[] Revealers = [40013, 40021, 40036];
    /// <summary>
    /// For the kinds whose skill restores hit points: Glutton, Orderly, Chorister and Matron.
    /// </summary>
    static readonly int[] Poisoners = [40025, 40035];
    /// <summary>
    /// For single targets worth picking out: Bruiser, Screamer and Sweep, whose Limit is 1 or 2 a
    /// wave.
    /// </summary>
    static readonly int[] Snipers = [40001, 40003, 40031];
    /// <summary>
    /// For Sparkler and Spitter, which hurt the line through a skill of their own.
    /// </summary>
    static readonly int[] Menders = [40024, 40033];

    // The called-up come in numbers, and the wisps stay out of reach until revealed.
    static readonly MonsterKind Cinder = new(14, "Cinder", 0, 0.4, 0.5, 2.8f)
    {
        Skill = new(BeCall),
        Counters = Blasters,
    };
    /// <summary>
    /// First group 0 fails the FirstGroup &gt; 1 test in Campaign, so a Rattler never enters a wave
    /// by itself. It gets its rows through the Summons of Sexton and Mayor, at the level of their
    /// fight. Its hit points also count in the caller's weight: the Sexton's four add 4 x 0.5 = 2,
    /// so fewer Sextons fit into a wave.
    /// </summary>
    static readonly MonsterKind Rattler = new(17, "Rattler", 0, 0.5, 0.7, 2.4f)
    {
        Skill = new(BeCall),
        Counters = Blasters,
    };
    /// <summary>
    /// Called by Lamplighter and Widow. It is a field, as the other two are, because Summoning
    /// needs the kind itself to work out its id at each level and its weight.
    /// </summary>
    static readonly MonsterKind Wisp = new(20, "Wisp", 0, 0.3, 0.6, 2.6f) { Counters = Revealers };

    /// <summary>The measure of all the others, and what fills up every wave.</summary>
    public static MonsterKind Shambler { get; } = new(1, "Shambler", 1, 1, 1, 2) { Counters = Blasters };

    // csharpier-ignore
    public static IReadOnlyList<MonsterKind> Monsters { get; } =
    [
        // Number, name, first group, hit points, attack, speed
        Shambler,
        new(2, "Sprinter", 3, 0.7, 0.8, 3.6f) { Skill = new(SpeedUp), Menace = 0.2, Counters = Slowers },
        new(3, "Crawler", 2, 0.5, 0.5, 2.3f) { Entry = Down2Up, Counters = Blasters },
        new(4, "Hardhat", 5, 0.9, 1, 1.9f) { Armour = 0.9, Counters = ArmourBreakers },
        new(5, "Bruiser", 8, 3.5, 2.5, 1.6f) { Skill = new(SuperArmor), Limit = 2, Counters = Snipers },
        new(6, "Glutton", 17, 2.4, 1.4, 1.7f) { Menace = 0.5, Limit = 3, Counters = Poisoners,
            Skill = new MonsterSkill(CureSelf, 0.08, 4, 0.5).BelowHp(0.5f) },
        new(7, "Screamer", 33, 1.2, 0.8, 2) { Menace = 2, Limit = 1, Counters = Snipers,
            Skill = new MonsterSkill(AddDebuff, SlowFireBuff, (int)eMonsterStatus.SoundWave).AtDepth(4) },
        new(8, "Digger", 27, 1.2, 1.2, 2) { Entry = Down2Up, Menace = 0.4, Limit = 3, Counters = Revealers,
            Skill = new MonsterSkill(UnderGround, 0.6).AtDepth(8) },
        new(9, "Wraith", 41, 0.9, 1.2, 2.4f) { Entry = Null2One, Menace = 0.4, Limit = 4, Counters = Revealers,
            Skill = new MonsterSkill(Nothingness).AtDepth(7) },
        new(10, "Clinker", 23, 1.6, 1.2, 1.8f) { Limit = 3, Counters = Blasters,
            Skill = MonsterSkill.Summoning(Division, Cinder, 3) },
        new(11, "Conductor", 35, 1.5, 1, 2) { Menace = 1.5, Limit = 1, Counters = Slowers,
            Skill = new MonsterSkill(AllSpeedUp, 0.35).AtDepth(6) },
        new(12, "Sparkler", 18, 0.7, 1, 2.2f) { Menace = 0.7, Limit = 3, Counters = Menders,
            Skill = new MonsterSkill(Rush2Boom, 1.2, 3).AtDepth(2) },
        new(13, "Welder", 47, 1.4, 1, 1.9f) { Armour = 0.6, Menace = 2.5, Limit = 1, Counters = ArmourBreakers,
            Skill = new MonsterSkill(AddAllArmor, level => [Threat.Hp(level, 0.25)]).AtDepth(7) },
        Cinder,
        new(15, "Roller", 13, 0.8, 1, 2.6f) { Armour = 1, Menace = 0.3, Limit = 3, Counters = ArmourBreakers,
            Skill = new(BarrelRolling, 4) },
        new(16, "Sexton", 37, 1.6, 1, 1.7f) { Entry = Down2Up, Limit = 2, Counters = Blasters,
            Skill = MonsterSkill.Summoning(CallMonster, Rattler, 4).AtDepth(8) },
        Rattler,
        new(18, "Spitter", 21, 1, 1, 2) { Menace = 0.8, Limit = 2, Counters = Menders,
            Skill = new MonsterSkill(Attack, level => [Threat.Attack(level, 0.7)]).AtDepth(-1) },
        new(19, "Lamplighter", 44, 1.6, 1, 1.8f) { Entry = Null2One, Menace = 0.5, Limit = 2, Counters = Revealers,
            Skill = MonsterSkill.Summoning(CallXXD, Wisp, 4).AtDepth(8) },
        Wisp,
        new(21, "Bloater", 7, 1.8, 5, 1.6f) { Skill = new(DeadBoom), Limit = 3, Counters = [40012, 40002, 40032] },
        new(22, "Chorister", 52, 1.8, 0.8, 1.7f) { Menace = 2, Limit = 1, Counters = Poisoners,
            Skill = new MonsterSkill(CureAll, 0.04, 2).AtDepth(7) },
        new(23, "Orderly", 25, 1.3, 0.8, 1.9f) { Menace = 1, Limit = 2, Counters = Poisoners,
            Skill = new MonsterSkill(CureRange, 0.06, 1.5, 4).AtDepth(7) },
        new(24, "Jumper", 15, 1.1, 1.1, 2.7f) { Entry = Up2Down, Menace = 0.1, Counters = Slowers },
        new(25, "Hound", 11, 0.5, 0.8, 4.4f) { Menace = 0.3, Limit = 6, Counters = Slowers },
        new(26, "Bulwark", 31, 1, 1.3, 1.6f) { Armour = 2.5, Limit = 2, Counters = ArmourBreakers },
        new(27, "Sweep", 38, 1.2, 0.9, 2.1f) { Entry = Up2Down, Menace = 2, Limit = 1, Counters = Snipers,
            Skill = new MonsterSkill(AddDebuff, WeakShotsBuff, (int)eMonsterStatus.AirWave).AtDepth(4) },
        new(31, "Foreman", 10, 10, 6, 1.4f) { Armour = 5, Entry = Up2Down, Counters = ArmourBreakers,
            Skill = new MonsterSkill(SuperArmor).OnceUnarmoured() },
        new(32, "Tanker", 20, 12, 5, 1.5f) { Skill = new(BarrelRolling, 4), Armour = 10, Counters = ArmourBreakers },
        new(33, "Matron", 30, 17, 6, 1.3f) { Entry = Down2Up, Counters = Poisoners,
            Skill = new MonsterSkill(CureRange, 0.02, 2, 6).BelowHp(0.8f) },
        new(34, "Mayor", 40, 10, 6, 1.4f) { Counters = Blasters,
            Skill = MonsterSkill.Summoning(CallMonster, Rattler, 8).BelowHp(0.7f) },
        new(35, "Widow", 50, 16, 6, 1.4f) { Entry = Null2One, Counters = Revealers,
            Skill = MonsterSkill.Summoning(CallXXD, Wisp, 8).BelowHp(0.7f) },
        new(36, "Stoker", 60, 16, 8, 1.3f) { Armour = 6, Entry = Up2Down, Counters = [40023, 40032, 40037],
            Skill = MonsterSkill.Summoning(Division, Cinder, 8) },
    ];

    /// <summary>
    /// Matches the exact name, case included. Single throws when no kind or more than one has it,
    /// so names must stay unique, and renaming a kind means changing the callers that look it up by
    /// text.
    /// </summary>
    public static MonsterKind Monster(string name) => Monsters.Single(kind => kind.Name == name);
}
