using System.Text.RegularExpressions;

namespace Ashline.Tools;

/// <summary>Every picture, template and sound that a row or the code names is there to load.</summary>
public static partial class AssetsPass
{
    /// <summary>Names a weapon that is part of the hero's model rather than a gun put in its hands.</summary>
    const string BuiltInWeapon = "onWarrior";

    const string Muzzle = "ShootPoint";

    /// <summary>
    /// Columns where a blank cell is part of the game's reading: a weapon whose skill brings no effect of its own, a
    /// buff that shows nothing on its bearer, and columns that the screens do not read.
    /// </summary>
    static readonly HashSet<(Type Table, string Column)> MayBeBlank =
    [
        (typeof(EquipConfigData), "skillEffName"),
        (typeof(BuffConfigData), "buffEffName"),
        (typeof(MissionConfigData), "fightingBg"),
        (typeof(LivenessConfigData), "iconOpened"),
        (typeof(LivenessConfigData), "iconClose"),
        (typeof(LivenessConfigData), "iconGet"),
    ];
    static readonly string[] TwinMuzzles = ["ShootPoint1", "ShootPoint2"];

    [LintPass]
    static void Sprites(Lint lint)
    {
        Sprite<WarriorConfigData>(lint, ResouceType.Npc, "warriorIcon", "warriorHead", "cardIcon", "warriorMazeIcon");
        Sprite<EquipConfigData>(lint, ResouceType.Icon, "equipIcon");
        Sprite<SkillConfigData>(lint, ResouceType.Icon, "skillRes");
        Sprite<BuffConfigData>(lint, ResouceType.Icon, "BuffIcon");
        Sprite<MonsterConfigData>(lint, ResouceType.Icon, "IconName", "MazeIconName");
        Sprite<BuildingConfigData>(lint, ResouceType.Icon, "buildingRes", "emptyRes", "showRes");
        Sprite<LivenessConfigData>(lint, ResouceType.Icon, "iconOpened", "iconClose", "iconGet");
        Sprite<StoryConfigData>(lint, ResouceType.Npc, "npcRes");
        Sprite<ComicConfigData>(lint, ResouceType.UI, "resName");
        Sprite<MissionConfigData>(lint, ResouceType.UI, "fightingBg");
        Sprite<AdventureConfigData>(lint, ResouceType.UI, "AdventureBanner");
        Sprite<TowerConfigData>(lint, ResouceType.UI, "BgName");
        Sprite<ImageConfigData>(lint, ResouceType.UI, "uiEnglish", "uiChinese", "uiChineseTraditional");

        // A fragment shows its hero's portrait; other items have icons of their own.
        foreach (var item in lint.Rows<ItemConfigData>().Where(item => item.itemType == (int)eItemType.WarriorFrag))
            Check(lint, item, "itemIcon", ResourceMgr.SpritePath(item.itemIcon, ResouceType.Npc));
    }

    [LintPass]
    static void Templates(Lint lint)
    {
        Template<WarriorConfigData>(lint, ResouceType.Warrior, "warriorModelName");
        Template<MonsterConfigData>(lint, ResouceType.Monster, "ModelName");
        Template<TowerConfigData>(lint, ResouceType.Monster, "monsterName");
        Template<BulletConfigData>(lint, ResouceType.Bullet, "bulletModelName");
        Template<BuffConfigData>(lint, ResouceType.Buff, "buffEffName");
        Template<EquipConfigData>(lint, ResouceType.Skill, "skillEffName");
        foreach (var weapon in lint.Rows<EquipConfigData>())
        {
            if (weapon.weaponName == BuiltInWeapon)
                CheckBuiltIn(lint, weapon);
            else
                Check(lint, weapon, "weaponName", Gun(weapon.weaponName));
            if (weapon.offHandleWeaponName.Length > 0)
                Check(lint, weapon, "offHandleWeaponName", Gun(weapon.offHandleWeaponName));
        }

        static string Gun(string name) => ResourceMgr.PrefabPath(name, ResouceType.Guns);
    }

    /// <summary>A built-in weapon fires from the muzzles of the models of the heroes who carry it.</summary>
    static void CheckBuiltIn(Lint lint, EquipConfigData weapon)
    {
        var carriers = lint.Rows<WarriorConfigData>().Where(hero => hero.defaultWeaponID == weapon.equipID).ToList();
        lint.Check(carriers.Count > 0, weapon, "weaponName", "no hero carries this weapon, which is part of a hero");
        string[] muzzles = weapon.offHandleWeaponName.Length > 0 ? TwinMuzzles : [Muzzle];
        foreach (var hero in carriers)
        {
            var model = Resources.Build(ResourceMgr.PrefabPath(hero.warriorModelName, ResouceType.Warrior));
            foreach (var muzzle in muzzles)
                lint.Check(
                    model?.FindDeep(muzzle) is not null,
                    weapon,
                    "weaponName",
                    $"{hero.warriorModelName} carries this weapon and has no {muzzle}"
                );
        }
    }

    /// <summary>These skills are cast from the hero's own body, which must carry the point they start from.</summary>
    [LintPass]
    static void BuiltInWeapons(Lint lint)
    {
        int[] skills = [50014, 50022, 50024, 50025, 50033, 50035];
        foreach (var hero in lint.Rows<WarriorConfigData>().Where(hero => skills.Contains(hero.skillID)))
        {
            if (lint.Find<EquipConfigData>(hero.defaultWeaponID) is { } weapon)
                lint.Check(weapon.weaponName == BuiltInWeapon, weapon, "weaponName", $"must be {BuiltInWeapon}");
            var model = Resources.Build(ResourceMgr.PrefabPath(hero.warriorModelName, ResouceType.Warrior));
            lint.Check(model?.FindDeep("SkillPoint") is not null, hero, "warriorModelName", "needs a SkillPoint");
        }
    }

    [LintPass]
    static void Stages(Lint lint)
    {
        foreach (var mission in lint.Rows<MissionConfigData>())
            Check(lint, mission, "bgIndex", Scenes.PathOf(mission.bgIndex));
        foreach (var stage in lint.Rows<ShootSceneConfigData>())
            Check(lint, stage, "sceneIndex", Scenes.PathOf(stage.sceneIndex));
        foreach (var stage in lint.Rows<DriveConfigData>())
            Check(lint, stage, "sceneIndex", Scenes.PathOf(stage.sceneIndex));
    }

    [LintPass]
    static void Sounds(Lint lint)
    {
        foreach (var sound in lint.Rows<SoundConfigData>())
            lint.Check(Resources.Exists(sound.path), sound, "path", $"there is no sound at {sound.path}");
    }

    [LintPass]
    static void InCode(Lint lint)
    {
        var sounds = lint.Rows<SoundConfigData>().Select(sound => sound.name).ToHashSet();
        foreach (string file in lint.Files.Under(ContentFiles.SourceFolder))
        foreach (var (number, text) in lint.Files.Lines(file))
        {
            foreach (Match call in SoundCall().Matches(text))
            {
                string literal = call.Groups["key"].Value;
                var keys = BuiltNames.IsBuilt(literal) ? BuiltNames.Expand(lint, literal) : [literal];
                if (keys is null)
                    lint.Report(file, number, "", BuiltNames.Unknown(literal));
                foreach (var key in (keys ?? []).Where(key => !sounds.Contains(key)))
                    lint.Report(file, number, "", $"no sound has the key {key}");
            }
            foreach (Match call in AssetCall().Matches(text))
            {
                var type = Enum.Parse<ResouceType>(call.Groups["type"].Value);
                Func<string, string> path = call.Groups["sprite"].Success
                    ? name => ResourceMgr.SpritePath(name, type)
                    : name => ResourceMgr.PrefabPath(name, type);
                CheckNamed(lint, file, number, call.Groups["name"].Value, path);
            }
            foreach (Match call in AtlasCall().Matches(text))
            {
                string atlas = call.Groups["atlas"].Value;
                CheckNamed(lint, file, number, call.Groups["name"].Value, name => $"Sprite/{atlas}/{name}");
            }
            foreach (Match call in PathCall().Matches(text))
            {
                string folder = call.Groups["sprite"].Success ? "Sprite/" : "";
                CheckNamed(lint, file, number, call.Groups["path"].Value, path => folder + path);
            }
        }
    }

    /// <summary>Checks a literal name, or every name that a literal with a hole builds.</summary>
    static void CheckNamed(Lint lint, string file, int number, string literal, Func<string, string> path)
    {
        if (!BuiltNames.IsBuilt(literal))
            CheckPath(lint, file, number, path(literal));
        else if (BuiltNames.Expand(lint, literal) is { } names)
            foreach (var name in names)
                CheckPath(lint, file, number, path(name));
        else
            lint.Report(file, number, "", BuiltNames.Unknown(literal));
    }

    static void CheckPath(Lint lint, string file, int number, string path)
    {
        if (!Resources.Exists(path))
            lint.Report(file, number, "", $"there is nothing at {path}");
    }

    static void Sprite<TRow>(Lint lint, ResouceType type, params string[] columns) =>
        Each<TRow>(lint, columns, (row, column, name) => Check(lint, row, column, ResourceMgr.SpritePath(name, type)));

    static void Template<TRow>(Lint lint, ResouceType type, params string[] columns) =>
        Each<TRow>(lint, columns, (row, column, name) => Check(lint, row, column, ResourceMgr.PrefabPath(name, type)));

    static void Each<TRow>(Lint lint, string[] columns, Action<object, string, string> check)
    {
        foreach (object row in lint.Rows(typeof(TRow)))
        foreach (string column in columns)
        foreach (string name in Lint.Values<string>(row, column))
        {
            if (name.Length > 0)
                check(row, column, name);
            else
                lint.Check(MayBeBlank.Contains((typeof(TRow), column)), row, column, "must name what it shows");
        }
    }

    static void Check(Lint lint, object row, string column, string path) =>
        lint.Check(Resources.Exists(path), row, column, $"there is nothing at {path}");

    // A name with its category, as the screens and the fight ask for pictures and templates.
    [GeneratedRegex(
        """(?:(?<sprite>GetSpriteResource|GetTexture2DResource|SpriteOf)|GetResource\w*|GetRes\w*|Template|Attach|PlayOnce)\(\$?"(?<name>[^"]+)",[^;]*?ResouceType\.(?<type>\w+)"""
    )]
    private static partial Regex AssetCall();

    // A sprite of an atlas, which is a folder of sprites.
    [GeneratedRegex("""GetSpriteResource_Atlas\(\$?"(?<name>[^"]+)",\s*"(?<atlas>\w+)"\)""")]
    private static partial Regex AtlasCall();

    // A path, whole or under the sprite folder, that starts with a folder rather than with what a caller gives.
    [GeneratedRegex("""(?:(?<sprite>Kit\.Sprite)|Resources\.(?:Load<\w+>|Build))\(\$?"(?<path>\w[^"]*)"\)""")]
    private static partial Regex PathCall();

    // Sound keys are named so that a whole literal is one, whichever call it is handed to.
    [GeneratedRegex("\\$?\"(?<key>(?:sound|music)_[^\"]*)\"")]
    private static partial Regex SoundCall();
}
