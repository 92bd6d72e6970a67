/*
 * Turns the hero list into three tables: the heroes, the cost of each of their levels, and their
 * weapons. Each method marked Generates walks Cast.Heroes and yields one table's rows, with
 * strengths from Squad and prices from Pace. The tables refer to each other by ids derived from
 * the hero's number, so that number must stay unique.
 */
namespace Ashline.Tools;

/// <summary>Heroes, their level costs and their weapons.</summary>
public static class HeroTables
{
    /// <summary>
    /// Skill bullets are numbered from here by hero, so Rook's is 101. That keeps them clear of the
    /// normal shots, whose ids in Ammo run from 1 to 14.
    /// </summary>
    const int FirstSkillBullet = 100;

    /// <summary>
    /// Counts from 1 to the number of star factors, now 5. The level caps use all of them, while
    /// the star-up costs leave out the last, which has no next star to pay for.
    /// </summary>
    static int[] Stars => [.. Enumerable.Range(1, Squad.StarFactors.Count)];

    /// <summary>
    /// Toughness moves up to 10% of damage against up to 25% of hit points. Brick has quality 2 and
    /// toughness 0.8: damage 30 x 0.92 = 27.6 is stored as 28, and hit points 134.2 x 1.2 = 161.04
    /// as 161.
    /// </summary>
    [Generates]
    static IEnumerable<WarriorConfigData> Warriors() =>
        Cast.Heroes.Select(hero => new WarriorConfigData
        {
            warriorID = hero.Id,
            warriorQuality = hero.Quality,
            warriorName = $"str_hero_{hero.Key}",
            beizhu = hero.Name,
            warriorModelName = $"Hero_{hero.Name}",
            warriorIcon = hero.Portrait,
            warriorHead = hero.Portrait,
            cardIcon = hero.Portrait,
            warriorMazeIcon = hero.Portrait,
            defaultWeaponID = hero.WeaponId,
            equipType = (int)hero.Weapon,
            baseDamage = Math.Round(Squad.BaseDamage(hero.Quality) * (1 - 0.1 * hero.Toughness)),
            baseHp = Math.Round(Squad.BaseHp(hero.Quality) * (1 + 0.25 * hero.Toughness)),
            baseCriticalRate = (float)Squad.BaseCrit(hero.Quality),
            fragmentID = Loot.Fragment(hero.Id),
            unlockFragCount = 10 * hero.Quality,
            title = $"str_hero_{hero.Key}_title",
            starupLvlMax = [.. Stars.Select(star => star * Squad.LevelsPerStar)],
            starupParam = [.. Squad.StarFactors],
            starupGoldCost = [.. Stars[..^1].Select(Pace.StarGoldCost)],
            starupFragCost = [.. Stars[..^1].Select(star => 5 * Math.Pow(2, star))],
            skillCostValue = hero.SkillCost,
            skillID = hero.SkillId,
        });

    [Generates]
    static IEnumerable<WarriorLvlConfigData> Levels() =>
        from hero in Cast.Heroes
        from level in Enumerable.Range(1, Stars.Length * Squad.LevelsPerStar)
        select new WarriorLvlConfigData
        {
            // Leaves room for 999 levels a hero. With 5 stars of 30 levels, Rook takes 1001 to
            // 1150 and Juno starts at 2001.
            ID = 1000 * hero.Number + level,
            warriorID = hero.Id,
            lvl = level,
            lvlupExpCost = Pace.LevelExpCost(level),
            lvlupGoldCost = Pace.LevelGoldCost(level),
        };

    /// <summary>
    /// A hero without a skill bullet falls back on the normal ammo. Damage here follows quality
    /// alone, without toughness, and the cast drops the fraction: 37.5 at quality 3 becomes 37.
    /// </summary>
    [Generates]
    static IEnumerable<EquipConfigData> Weapons() =>
        Cast.Heroes.Select(hero => new EquipConfigData
        {
            equipID = hero.WeaponId,
            equipQuality = hero.Quality,
            equipName = $"str_weapon_{hero.Key}",
            desc = hero.Name,
            equipType = (int)hero.Weapon,
            equipIcon = $"weapon_{hero.Key}",
            weaponName = hero.Grip == Grip.BuiltIn ? "onWarrior" : $"Gun_{hero.Name}",
            offHandleWeaponName = hero.Grip == Grip.TwoGuns ? $"Gun_{hero.Name}" : "",
            fireSound = $"sound_battle_{hero.Sounds.Shot}",
            fireDis = hero.Range,
            bulletID = (int)hero.Ammo,
            skillBulletID = hero.HasSkillBullet ? FirstSkillBullet + hero.Number : (int)hero.Ammo,
            skillEffName = hero.HasSkillAura ? $"Aura_{hero.Name}" : "",
            skillSound = $"sound_battle_{hero.Sounds.Skill}",
            natural = 1,
            baseDamage = (int)Squad.BaseDamage(hero.Quality),
            // A shot deals damage x this, so the length of the clip makes damage a figure per second.
            baseFireRate = hero.ShotSeconds,
        });
}
