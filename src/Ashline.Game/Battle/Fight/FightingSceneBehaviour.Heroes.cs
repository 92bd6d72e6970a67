/*
 * Brings the heroes on to the field one after another and then directs them as a group.
 * createWarrior schedules the entries and, after them, OnHeroesEntered, which announces the skills
 * and grants any attack buff the mission has. mListTempWarrior ties it together: createOneWarrior
 * fills it, and buffs, stops and firing walk through it.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

// The line-up: its entry, and what is done to all heroes at once.
public sealed partial class FightingSceneBehaviour
{
    const float SecondsBetweenEntries = 0.3f;

    readonly List<PlayerBehaviour> mListTempWarrior = [];

    /// <summary>The live list of the heroes on the field.</summary>
    public List<PlayerBehaviour> getFightingWarrior() => mListTempWarrior;

    /// <param name="isForce">Also stops heroes who are casting.</param>
    public void stopAllWarriorFire(bool isForce = false)
    {
        foreach (var hero in mListTempWarrior)
            hero.doFireAnimationEnd(isForce);
    }

    public void addAllWarriorBuff(BuffConfigData buffConfig, float skillRate, int exceptID)
    {
        // A hero without a config row is never equal to exceptID, so the buff reaches that hero as
        // well.
        foreach (var hero in mListTempWarrior)
            if (hero.mWarriorConfig?.warriorID != exceptID)
                hero.addSkillBuf(buffConfig, skillRate);
    }

    public void addAllWarriorDebuff(BuffConfigData buffConfig)
    {
        foreach (var hero in mListTempWarrior)
            hero.addDebuf(buffConfig);
    }

    void createWarrior()
    {
        var heroes = Data.GetWarriorsOnbattle();
        foreach (var (i, hero) in heroes.Index())
        {
            var slot = Data.GetIndexOnBattleByWarriorID(hero.mWarriorID);
            // Three heroes enter at 0.6, 0.9 and 1.2 seconds.
            Delay(SecondsBetweenEntries * (i + 2), () => createOneWarrior(hero, slot));
        }
        // For three heroes this is 1.2 seconds, the same moment as the last entry, and it is
        // queued after that entry; with no heroes it comes at 0.3.
        Delay(SecondsBetweenEntries * (heroes.Count + 1), OnHeroesEntered);
    }

    void createOneWarrior(WarriorData inWarriorData, int inPosIndex)
    {
        // When the mission, the hero's row or the model is lacking, the hero is left out of the
        // list and the others still enter.
        if (
            CurMissionConfig is not { } mission
            || ConfigDataManager.getWarriorConfigData(inWarriorData.mWarriorID) is not { } row
            || BattleEffects.Attach(row.warriorModelName, ResouceType.Warrior, mPlayerRoot)?.Get<PlayerBehaviour>()
                is not { } hero
        )
            return;

        // A hero with no equipment at that index fights with the default weapon of the row.
        var weapon = Data.getEquipByIndex(inWarriorData.mEquipIndex) ?? new EquipData(row.defaultWeaponID);
        hero.setWarriorData(inWarriorData, weapon, mBulletRoot);
        hero.bindWeapon(ConfigDataManager.getEquipConfigData(weapon.mEquipID));
        // Only maze missions add the damage and attack speed bonuses gathered there.
        if (ToolsMgr.getMissionType(mission.ID) == eMisssionType.Maze)
        {
            hero.setMazeAttackValue(Data.getMazeBuffEffValue((int)eBuffType.MazDamageUp));
            hero.setMazeAttackSpeedValue(Data.getMazeBuffEffValue((int)eBuffType.MazAttackSpeedUp));
        }
        // Heroes are listed in order of entry, which need not be the order of their slots, so the
        // slot is handed over separately.
        mListTempWarrior.Add(hero);
        hero.setDstPos(mListFightPos[inPosIndex].Position);
        hero.setDstPosIndex(inPosIndex);
        hero.doEnterAnimation(false);
    }

    void OnHeroesEntered()
    {
        mHaveEnter = true;
        FormMgr.Instance.SendUIEvent(GameEvent.INIT_FIGHTING_SKILL);
        // Reaches just the heroes listed by now, which is why it waits for the entries.
        if (
            CurMissionConfig is { } mission
            && Data.mDicAttackUpMissions.TryGetValue(mission.ID, out var buffID)
            && ConfigDataManager.getBuffConfigData(buffID) is { } buff
        )
            addAllWarriorBuff(buff, buff.BuffParam.GetOrFirst(0), 0);
    }

    void updateWarriorFire()
    {
        // Targets are matched to heroes by index, so the list of heroes must keep its order and
        // must not shrink during the loop.
        var targets = NearestTargets();
        for (var i = 0; i < targets.Count; i++)
        {
            var hero = mListTempWarrior[i];
            if (targets[i] is { } target)
                hero.doFire(target);
            else
                hero.doFireAnimationEnd(false);
        }
    }
}
