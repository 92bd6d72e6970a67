using System.Runtime.InteropServices;

namespace Ashline.Game.Battle;

// Searches among the monsters that have entered.
public sealed partial class FightingSceneBehaviour
{
    /// <summary>The aim point of the nearest monster in the hero's range, a preferred one before any other.</summary>
    public Node? getNearestTarget(PlayerBehaviour inWarrior, eTargetCondition inCondition)
    {
        var (from, range) = (inWarrior.Node.Position, inWarrior.FireDistance);
        MonsterBehaviour? best = null;
        var (bestDistance, bestIsPreferred) = (float.PositiveInfinity, false);
        foreach (var monster in mListVisableMonster)
        {
            if (!monster.IsAlive || monster.IsHidden)
                continue;
            var distance = Vector3.Distance(from, monster.Node.Position);
            if (distance > range)
                continue;
            var isPreferred = IsPreferred(monster, inCondition);
            if (isPreferred == bestIsPreferred ? distance < bestDistance : isPreferred)
                (best, bestDistance, bestIsPreferred) = (monster, distance, isPreferred);
        }
        return best?.mBeHintPoint;
    }

    /// <summary>
    /// For each fighting hero in turn, what <see cref="getNearestTarget"/> finds without a preference: one pass over the
    /// monsters serves them all. The list is reused by the next call.
    /// </summary>
    public IReadOnlyList<Node?> NearestTargets()
    {
        aims.Clear();
        foreach (var hero in mListTempWarrior)
            aims.Add((hero.Node.Position, hero.FireDistance, null, float.PositiveInfinity));
        var span = CollectionsMarshal.AsSpan(aims);
        foreach (var monster in mListVisableMonster)
        {
            if (!monster.IsAlive || monster.IsHidden)
                continue;
            var at = monster.Node.Position;
            foreach (ref var aim in span)
            {
                var distance = Vector3.Distance(aim.From, at);
                if (distance <= aim.Range && distance < aim.Distance)
                    (aim.Best, aim.Distance) = (monster, distance);
            }
        }
        nearest.Clear();
        foreach (var aim in aims)
            nearest.Add(aim.Best?.mBeHintPoint);
        return nearest;
    }

    readonly List<(Vector3 From, float Range, MonsterBehaviour? Best, float Distance)> aims = [];
    readonly List<Node?> nearest = [];

    /// <summary>The first living monsters in the hero's range, hidden ones too, in their order of entry.</summary>
    public List<MonsterBehaviour> getNTarget(PlayerBehaviour inWarrior, int maxCount) =>
        [
            .. LivingMonsters()
                .Where(monster =>
                    Vector3.Distance(inWarrior.Node.Position, monster.Node.Position) < inWarrior.FireDistance
                )
                .Take(maxCount),
        ];

    /// <summary>Brings every invisible or burrowed monster to light.</summary>
    public void AntiStealth()
    {
        foreach (var monster in LivingMonsters())
            monster.Reveal();
    }

    public IEnumerable<MonsterBehaviour> LivingMonsters() =>
        mListVisableMonster.Where(static monster => monster.IsAlive);

    public IEnumerable<MonsterBehaviour> LivingMonstersWithin(float radius, Vector3 centre) =>
        LivingMonsters().Where(monster => Vector3.DistanceSquared(monster.Node.Position, centre) <= radius * radius);

    static bool IsPreferred(MonsterBehaviour monster, eTargetCondition condition) =>
        condition switch
        {
            eTargetCondition.ArmorFirst => monster.mArmor > 0,
            eTargetCondition.HpCureSkillFirst => monster.IsHealing,
            _ => false,
        };
}
