/*
 * Writes the waves of all fights and a row for each monster that those fights need, at the level
 * of the fight. Both tables start from Campaign.All, and Row turns a kind's multiples into figures
 * through Threat. The side modes get a few fixed rows with simple hit counts instead.
 */
namespace Ashline.Tools;

/// <summary>Each kind of monster at every level that a fight uses, and the waves.</summary>
public static class MonsterTables
{
    /// <summary>
    /// The missions refer to these rows by groupID after building the same fights again. The ids
    /// agree because Campaign seeds its shuffle with the mission id.
    /// </summary>
    [Generates]
    static IEnumerable<MonsterGroupConfigData> Waves() => Campaign.All.SelectMany(fight => fight.Waves());

    [Generates]
    static IEnumerable<MonsterConfigData> Monsters()
    {
        // Summoned kinds need rows too, since the skill's numbers name them by id: a Sexton at
        // level 40 calls for 16040 and also 17040, its Rattler. Only one step of summoning is
        // followed.
        var used =
            from fight in Campaign.All
            from entering in fight.Kinds
            from kind in entering.Skill.Summons.Prepend(entering)
            select Row(kind, fight.Level);
        // Fights of the same level repeat kinds, hence the DistinctBy. The side rows have ids
        // below 1000 and the others start above it, so the two sets cannot collide and the whole
        // list stays in order.
        return [.. SideModes(), .. used.DistinctBy(row => row.ID).OrderBy(row => row.ID)];
    }

    /// <summary>On the range a bullet deals 1, so hit points count hits. The car kills whatever it touches.</summary>
    static MonsterConfigData[] SideModes() =>
        [
            Plain(901, "Shambler", hits: 2),
            Plain(902, "Hardhat", hits: 4),
            Plain(903, "Bruiser", hits: 8),
            Plain(911, "Shambler", hits: 1),
            Plain(912, "Glutton", hits: 1),
            Plain(913, "Bloater", hits: 1),
        ];

    static MonsterConfigData Plain(int id, string name, int hits)
    {
        // The copy is stripped before Row sees it, so the death sound and quality follow the bare
        // kind: a Hardhat here does not get the metal sound. The next line then replaces the id,
        // hit points and attack.
        var row = Row(Cast.Monster(name) with { Armour = 0, Skill = new(eMonsterSkill.Null) }, level: 1);
        (row.ID, row.Hp, row.attack) = (id, hits, 1);
        return row;
    }

    /// <summary>
    /// Armour goes through the same formula as hit points, which keeps both on one scale. Ids among
    /// the skill numbers survive the cast to float, being far below the 16.7 million where whole
    /// numbers lose exactness.
    /// </summary>
    static MonsterConfigData Row(MonsterKind kind, int level) =>
        new()
        {
            ID = kind.IdAt(level),
            Name = kind.Name,
            NameIndex = $"str_monster_{kind.Key}",
            DetailDesc = $"str_monster_{kind.Key}_desc",
            DieSound = DieSound(kind),
            Lvl = level,
            IconName = $"monster_{kind.Key}",
            MazeIconName = $"monster_{kind.Key}",
            quality = Quality(kind),
            ModelName = kind.Model,
            Hp = Threat.Hp(level, kind.Hp),
            Armor = Threat.Hp(level, kind.Armour),
            attack = Threat.Attack(level, kind.Attack),
            Speed = kind.Speed,
            ImmuneStatus = kind.IsBoss ? [(int)eMonsterStatus.Vertigo, (int)eMonsterStatus.InBlackHole] : [],
            skillType = (int)kind.Skill.Type,
            skillParams = [.. kind.Skill.NumbersAt(level).Select(number => (float)number)],
            skillReleaseType = (int)kind.Skill.Release,
            skillReleaseParams = [kind.Skill.Threshold],
            RestrainHeros = kind.Counters,
            EnterType = (int)kind.Entry,
        };

    /// <summary>
    /// The first match wins, so the order matters: Widow enters like a ghost but sounds like a
    /// boss, and Roller sounds of metal whatever its size.
    /// </summary>
    static string DieSound(MonsterKind kind) =>
        kind switch
        {
            { IsBoss: true } => "sound_battle_monster_die_boss",
            { Entry: eMonsterEnterType.Null2One } => "sound_battle_monster_die_ghost",
            { Armour: > 0 } => "sound_battle_monster_die_metal",
            { Hp: < 0.8 } => "sound_battle_monster_die_small",
            { Hp: > 1.7 } => "sound_battle_monster_die_big",
            _ => "sound_battle_monster_die",
        };

    /// <summary>
    /// Weight counts armour, menace and summons as well as hit points. A Lamplighter with 1.6 hit
    /// points reaches 1.6 + 0.5 + 4 x 0.3 = 3.3 and so gets 3.
    /// </summary>
    static int Quality(MonsterKind kind) =>
        kind switch
        {
            { IsBoss: true } => 4,
            { Weight: >= 3 } => 3,
            { Weight: > 1.2 } => 2,
            _ => 1,
        };
}
