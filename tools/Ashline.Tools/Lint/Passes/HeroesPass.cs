/*
 * Checks that the hero rows the game depends on are present, then takes each hero through its
 * identity, its growth and its default weapon. Check drives the three helpers and gathers the
 * level rows beforehand, grouped by hero, for CheckGrowth. Ids that name no row are left to
 * IdsPass, so a hero without a weapon row is simply not checked for one here.
 */
namespace Ashline.Tools;

/// <summary>The heroes that the game names exist, and each can grow, shoot and be unlocked.</summary>
public static class HeroesPass
{
    /// <summary>
    /// The tutorial casts this hero's skill, so its cost is limited by TutorialEnergy below.
    /// </summary>
    const int FirstHero = 40001;
    const int MazeWalkerWeapon = 20001;
    const int TutorialEnergy = 2;
    const int LeastFirstLevelCap = 15;

    /// <summary>From the outermost hero to a monster at the far end of the line.</summary>
    const float LeastRange = 11;

    static readonly string[] StarColumns = ["starupLvlMax", "starupParam", "starupGoldCost", "starupFragCost"];

    [LintPass]
    static void Check(Lint lint)
    {
        // Asks Loot.Heroes for 1, 2, 3 and 4 in turn, the same range that warriorQuality may take.
        foreach (int id in Enumerable.Range(1, 4).SelectMany(Loot.Heroes))
            lint.CheckTable<WarriorConfigData>(lint.Find<WarriorConfigData>(id) is not null, $"hero {id} is missing");
        lint.CheckTable<EquipConfigData>(
            lint.Find<EquipConfigData>(MazeWalkerWeapon) is not null,
            $"the maze needs weapon {MazeWalkerWeapon}"
        );
        lint.CheckTable<EquipStarUpConfigData>(
            lint.Find<EquipStarUpConfigData>(0) is not null,
            "default weapons need star 0"
        );

        // A lookup gives an empty sequence for an unknown key, so a hero with no level rows
        // reaches CheckGrowth and is reported there instead of throwing.
        var levels = lint.Rows<WarriorLvlConfigData>().ToLookup(row => row.warriorID, row => row.lvl);
        foreach (var hero in lint.Rows<WarriorConfigData>())
        {
            CheckIdentity(lint, hero);
            CheckGrowth(lint, hero, levels[hero.warriorID]);
            if (lint.Find<EquipConfigData>(hero.defaultWeaponID) is { } weapon)
                CheckWeapon(lint, weapon);
        }
    }

    static void CheckIdentity(Lint lint, WarriorConfigData hero)
    {
        lint.Check(hero.warriorQuality is >= 1 and <= 4, hero, "warriorQuality", "must be 1 to 4");
        // Hero 40001 must have skill 50001.
        lint.Check(hero.skillID == hero.warriorID + 10000, hero, "skillID", "hero 400xx has skill 500xx");
        lint.Check(hero.unlockFragCount > 0, hero, "unlockFragCount", "the hero could never be unlocked");
        // True for all heroes but FirstHero, whatever their skill costs.
        bool tutorialCanPay = hero.warriorID != FirstHero || hero.skillCostValue <= TutorialEnergy;
        lint.Check(tutorialCanPay, hero, "skillCostValue", $"the tutorial casts it with {TutorialEnergy} energy");
    }

    static void CheckGrowth(Lint lint, WarriorConfigData hero, IEnumerable<int> levels)
    {
        foreach (string column in StarColumns)
            lint.Check(Lint.Cell(hero, column) is Array { Length: > 0 }, hero, column, "must not be empty");
        // An empty column was reported above; leaving here keeps Max from throwing on it.
        if (hero.starupLvlMax is not [var firstCap, ..])
            return;

        lint.Check(
            firstCap >= LeastFirstLevelCap,
            hero,
            "starupLvlMax",
            $"the first cap is at least {LeastFirstLevelCap}"
        );
        // The lowest level up to the highest cap that has no row. With caps [20, 40] and rows for
        // 1 to 30 it is 31. Levels start at 1, so the default 0 can only mean that none is
        // missing.
        int missing = Enumerable.Range(1, hero.starupLvlMax.Max()).Except(levels).FirstOrDefault();
        lint.Check(missing == 0, hero, "starupLvlMax", $"WarriorLvlConfig has no level {missing} for this hero");
    }

    static void CheckWeapon(Lint lint, EquipConfigData weapon)
    {
        // A weapon shared by several heroes comes through here once for each of them.
        lint.Check(weapon.fireDis >= LeastRange, weapon, "fireDis", $"must be {LeastRange} or more to cover the line");
        lint.Check(weapon.baseFireRate > 0, weapon, "baseFireRate", "its shots would deal nothing");
    }
}
