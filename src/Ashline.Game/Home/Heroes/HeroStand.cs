using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Home;

/// <summary>Puts live heroes on the stands of screens.</summary>
public static class HeroStand
{
    /// <summary>Replaces whatever is on a stand with a hero, who takes its weapon and makes its entrance.</summary>
    public static Node? ShowHero(this Node stand, WarriorData hero)
    {
        stand.ClearChildren();
        if (ConfigDataManager.getWarriorConfigData(hero.mWarriorID) is not { } row)
            return null;
        var model = ResourceMgr.Instance.GetResourceInstantiate(row.warriorModelName, stand, ResouceType.Warrior);
        if (
            model?.Get<PlayerBehaviour>() is not { } unit
            || GameDataMgr.Instance.getWarriorEquipData(row.warriorID) is not { } weapon
        )
            return model;
        unit.setWarriorData(hero, weapon, null);
        unit.bindWeapon(ConfigDataManager.getEquipConfigData(weapon.mEquipID)!);
        unit.setDstPos(model.Position);
        unit.doEnterAnimation(true);
        return model;
    }
}
