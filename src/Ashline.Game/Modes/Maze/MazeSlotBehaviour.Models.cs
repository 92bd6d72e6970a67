/*
 * Brings a cell's models in line with its type and status whenever OnReset runs. DrawModels
 * switches the nodes that the cell already has, and asks MonsterModel, DialogueModel or PrizeBox
 * for the rest. Those three keep what they make in a field under mLift, so it rises with the cell
 * and later draws reuse it. When a configuration row or model is missing the field stays empty,
 * and the next draw tries again.
 */
using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

// What stands on a cell. Monsters, people and the prize are made the first time they are needed.
public sealed partial class MazeSlotBehaviour
{
    static readonly Vector3 FacingTheCamera = new(0, 135, 0);
    static readonly Vector3 PrizeTurn = new(-90, 0, 0);
    const string PrizeModel = "Zombies_mg_jizuo_06";

    // A boss that fills a street would hide half the maze: on a cell, a monster is held to the cell's size.
    const float TallestMonster = 3.4f;
    const float WidestMonster = 2.6f;

    void DrawModels(MazeSlotInfo cell)
    {
        // Monsters, items, people and keys land as NoEnter and stand until that status changes, so
        // finishing such a cell clears it from view.
        var closed = cell.mStatus == eMazeGridStatus.NoEnter;
        mObjItem.SetActive(cell.mType == eMazeGridType.Item && closed);
        mObjWarpGate.SetActive(cell.mType == eMazeGridType.WarpGate);
        // A lock box lands as CanEnter, unlike the other contents, so that is the status in which
        // it shows.
        mObjLockBox.SetActive(cell.mType == eMazeGridType.LockBox && cell.mStatus == eMazeGridStatus.CanEnter);
        mObjLockKey.SetActive(cell.mType == eMazeGridType.LockKey && closed);
        // Made even while the cell is hidden or finished; the next line decides whether it is
        // seen.
        if (cell.mType == eMazeGridType.Monster)
            MonsterModel(cell);
        mObjMonster?.SetActive(cell.mType == eMazeGridType.Monster && closed);
        if (cell.mType == eMazeGridType.Dialogue && cell.mStatus != eMazeGridStatus.Hide)
            DialogueModel(cell);
        mObjDialogue?.SetActive(cell.mType == eMazeGridType.Dialogue && closed);
        if (cell.mType == eMazeGridType.SucBox)
            PrizeBox();
    }

    Node? MonsterModel(MazeSlotInfo cell)
    {
        if (mObjMonster.Exists())
            return mObjMonster;
        // For a monster cell mParam is a mission's key, and the first of the mission's monsters
        // stands for them all. An empty list fails the pattern and leaves the cell bare.
        if (
            ConfigDataManager.getMissionConfigData(cell.mParam) is not { ShowMonsters: [var first, ..] }
            || ConfigDataManager.getMonsterConfigData(first) is not { } monster
        )
            return null;
        mObjMonster = ResourceMgr.Instance.GetResourceInstantiate(monster.ModelName, mLift, ResouceType.Monster);
        if (mObjMonster is null)
            return null;
        mObjMonster.LocalEulerAngles = FacingTheCamera;
        FitOnCell(mObjMonster);

        // A monster at rest in the maze shows no health bar.
        foreach (var overhead in mObjMonster.GetAllInChildren<MonsterCanvasItem>(includeInactive: true))
            overhead.SetActive(false);
        return mObjMonster;
    }

    static void FitOnCell(Node monster)
    {
        // A model with no child, or whose first child has no collider, cannot be measured and
        // keeps its own scale.
        if (monster.Children is not [var body, ..] || body.Get<Collider>() is not { } collider)
            return;
        var size = collider.WorldExtents * 2;
        // Shrinks evenly by the tighter limit and never enlarges. A body 2 wide and 6.8 tall gives
        // min(1, 0.5, 1.3) = 0.5; one 1 wide and 1.7 tall gives min(1, 2, 2.6) = 1.
        var scale = MathF.Min(1, MathF.Min(TallestMonster / size.Y, WidestMonster / MathF.Max(size.X, size.Z)));
        monster.LocalScale = new Vector3(scale);
    }

    Node? DialogueModel(MazeSlotInfo cell)
    {
        if (mObjDialogue.Exists())
            return mObjDialogue;
        // Here mParam is the key of an event option, which in turn names the warrior to show.
        if (
            ConfigDataManager.getEventOptionConfigData(cell.mParam) is not { } option
            || ConfigDataManager.getWarriorConfigData(option.warriorID) is not { } hero
        )
            return null;
        mObjDialogue = ResourceMgr.Instance.GetResourceInstantiate(hero.warriorModelName, mLift, ResouceType.Warrior);
        // A model without PlayerBehaviour is kept as it came, without data, weapon or turn.
        if (mObjDialogue?.Get<PlayerBehaviour>() is not { } unit)
            return mObjDialogue;
        unit.setWarriorData(
            new WarriorData(hero.warriorID, 1, 1),
            GameDataMgr.Instance.getWarriorEquipData(hero.warriorID),
            null
        );
        unit.bindWeapon(ConfigDataManager.getEquipConfigData(hero.defaultWeaponID));
        mObjDialogue.LocalEulerAngles = FacingTheCamera;
        return mObjDialogue;
    }

    void PrizeBox()
    {
        if (mObjSucBox.Exists())
            return;
        mObjSucBox = ResourceMgr.Instance.GetResourceInstantiate(PrizeModel, mLift, ResouceType.PrefabItem);
        mObjSucBox?.LocalEulerAngles = PrizeTurn;
    }
}
