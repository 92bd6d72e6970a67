using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

// Every wave is made hidden when the fight starts, and enters by the fight clock.
public sealed partial class FightingSceneBehaviour
{
    /// <summary>The share of its distance from the middle that a monster still has at the line.</summary>
    const float SpreadAtLine = 0.75f;

    float mFightingTime;

    /// <summary>The waves, by their index in creation order.</summary>
    public Dictionary<int, monsterCreateGroup> mDicMonsterGroup { get; } = [];

    /// <summary>Every monster that has entered, living or dead.</summary>
    public List<MonsterBehaviour> mListVisableMonster { get; } = [];

    /// <summary>The monsters to kill, with those that they will bring. Only right before the first summon.</summary>
    public int TotalMonsterCount =>
        mDicMonsterGroup.Values.SelectMany(wave => wave.mListCMonster).Sum(monster => 1 + monster.BroodSize);

    /// <summary>A hidden monster that will walk to the line; none when it has no model.</summary>
    public MonsterBehaviour? createOneMonster(MonsterConfigData monsterConfig, Vector3 monsterPos)
    {
        var template = ResourceMgr.Instance.GetRes_Dynamic(monsterConfig.ModelName, ResouceType.Monster);
        if (
            template?.Clone(monsterPos, MathX.Euler(0, 180, 0), mMonsterRoot).Get<MonsterBehaviour>() is not { } monster
        )
            return null;
        var line = mAnimFailLine.Node.Position;
        monster.setMonsterData(
            monsterConfig,
            new Vector3(line.X + (monsterPos.X - line.X) * SpreadAtLine, monsterPos.Y, line.Z)
        );
        return monster;
    }

    public bool isKillAll() => !mListVisableMonster.Exists(static monster => monster.IsAlive);

    void createMonster()
    {
        foreach (var groupID in CurMissionConfig?.monsterGroups ?? [])
        {
            if (ConfigDataManager.getMonsterGroupConfigData(groupID) is { } row)
                mDicMonsterGroup.Add(mDicMonsterGroup.Count, CreateWave(row, mDicMonsterGroup.Count));
            else
                Debuger.LogError($"there is no groupID={groupID}");
        }
    }

    monsterCreateGroup CreateWave(MonsterGroupConfigData row, int index)
    {
        var wave = new monsterCreateGroup(row);
        var entries = Array.FindAll(row.monsters, entry => entry.Length == 2);
        var area = mListMonsterBorn.GetOrFirst(row.bronPosIndex);
        var size = (area.Get<MeshRenderer>()?.Mesh?.Bounds.Size ?? Vector3.One) * area.WorldScale;
        var points = BirthGrid.Points(area.Position, size.X, size.Z, entries.Sum(entry => entry[1]), row.posRandom);
        foreach (var entry in entries)
        {
            if (ConfigDataManager.getMonsterConfigData(entry[0]) is not { } kind)
                continue;
            for (var i = 0; i < entry[1]; i++)
            {
                var point = Rng.Range(0, points.Count);
                if (createOneMonster(kind, points[point]) is { } monster)
                {
                    monster.mMonsterGroupIndex = index;
                    wave.mListCMonster.Add(monster);
                }
                points.RemoveAt(point);
            }
        }
        return wave;
    }

    void updateMonsterVisable()
    {
        if (!mHaveEnter)
            return;
        var nextDelay = float.PositiveInfinity;
        foreach (var wave in mDicMonsterGroup.Values)
        {
            if (wave.mIsViable)
                continue;
            if (wave.mGroupConfig.bornDelay <= mFightingTime)
                Enter(wave);
            else
                nextDelay = MathF.Min(nextDelay, wave.mGroupConfig.bornDelay);
        }
        mFightingTime += Time.Delta;
        if (float.IsFinite(nextDelay) && isKillAll())
            mFightingTime = nextDelay;
    }

    void Enter(monsterCreateGroup wave)
    {
        foreach (var monster in wave.mListCMonster)
            monster.doCommonEnter();
        wave.mIsViable = true;
        mListVisableMonster.AddRange(wave.mListCMonster);
    }

    /// <summary>One wave. What its monsters summon joins it.</summary>
    public sealed class monsterCreateGroup(MonsterGroupConfigData row)
    {
        public readonly MonsterGroupConfigData mGroupConfig = row;
        public readonly List<MonsterBehaviour> mListCMonster = [];

        /// <summary>Whether it has entered.</summary>
        public bool mIsViable;
    }
}
