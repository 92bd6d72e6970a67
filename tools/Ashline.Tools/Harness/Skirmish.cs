namespace Ashline.Tools;

/// <summary>A fight outside the campaign, against monsters of one's own choosing, for tests, shots and benchmarks.</summary>
public sealed class Skirmish(GameHarness game)
{
    public const int MissionID = 900;

    const int SpareSkill = (int)eSkillType.XBJZ_QLDY;
    const int SpareSkillBullet = 154;

    readonly List<MonsterConfigData> rows = [.. ConfigDataManager.getAllMonsterConfigData()];
    readonly List<MonsterGroupConfigData> waves = [];
    int nextMonsterID = 1;

    public MissionConfigData Mission { get; } = new() { ID = MissionID, bgIndex = 1 };

    public static FightingSceneBehaviour Fight => GameHarness.Fight;

    /// <summary>The hero who carries a skill. The spare skill is lent to the first hero, for the rest of the run.</summary>
    public static int HeroWith(eSkillType skill)
    {
        var heroes = ConfigDataManager.getAllWarriorConfigData();
        if ((int)skill != SpareSkill)
            return heroes.First(hero => hero.skillID == (int)skill).warriorID;
        var weapon = ConfigDataManager.getEquipConfigData(heroes[0].defaultWeaponID)!;
        (heroes[0].skillID, weapon.skillBulletID) = (SpareSkill, SpareSkillBullet);
        return heroes[0].warriorID;
    }

    /// <summary>A new Monster row: harmless, standing and without a skill until adjusted.</summary>
    public MonsterConfigData Kind(Action<MonsterConfigData>? adjust = null, string model = "Shambler")
    {
        var row = new MonsterConfigData
        {
            ID = nextMonsterID++,
            ModelName = $"Monster_{model}",
            Hp = 10000,
        };
        adjust?.Invoke(row);
        rows.Add(row);
        return row;
    }

    public Skirmish Wave(float delay, params (MonsterConfigData Kind, int Count)[] monsters)
    {
        waves.Add(
            new MonsterGroupConfigData
            {
                groupID = waves.Count + 1,
                bornDelay = delay,
                monsters = [.. monsters.Select(entry => new[] { entry.Kind.ID, entry.Count })],
                posRandom = 0.8f,
            }
        );
        return this;
    }

    /// <summary>Plays until the heroes and the first wave have entered, and returns that wave.</summary>
    public List<MonsterBehaviour> Start(params int[] heroIDs)
    {
        Mission.monsterGroups = [.. waves.Select(wave => wave.groupID)];
        ConfigDataManager.Replace(rows.ToArray());
        ConfigDataManager.Replace(waves.ToArray());
        ConfigDataManager.Replace(Mission);
        game.StartFight(MissionID, heroIDs);
        game.RunUntil(() => Fight.mListVisableMonster.Count > 0);
        return [.. Fight.mListVisableMonster];
    }

    /// <summary>Moves every monster that has entered down the lane.</summary>
    public static void Advance(float distance)
    {
        foreach (var monster in Fight.mListVisableMonster)
            monster.Node.Position -= Vector3.UnitZ * distance;
    }
}
