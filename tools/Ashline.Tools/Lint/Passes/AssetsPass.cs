using System.Text.RegularExpressions;

namespace Ashline.Tools;

/// <summary>Every picture, template and sound that a row or the code names is there to load.</summary>
public static partial class AssetsPass
{
    // The game reads these as a sign for "none" rather than as a name.
    const string BuiltInWeapon = "onWarrior";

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
            if (weapon.weaponName != BuiltInWeapon)
                Check(lint, weapon, "weaponName", ResourceMgr.PrefabPath(weapon.weaponName, ResouceType.Guns));
            if (weapon.offHandleWeaponName.Length > 2)
                Check(lint, weapon, "offHandleWeaponName", Gun(weapon.offHandleWeaponName));
        }

        static string Gun(string name) => ResourceMgr.PrefabPath(name, ResouceType.Guns);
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
                if (!sounds.Contains(call.Groups["key"].Value))
                    lint.Report(file, number, "", $"no sound has the key {call.Groups["key"].Value}");
            }
            foreach (Match call in AssetCall().Matches(text))
            {
                var type = Enum.Parse<ResouceType>(call.Groups["type"].Value);
                string name = call.Groups["name"].Value;
                string path = call.Groups["sprite"].Success
                    ? ResourceMgr.SpritePath(name, type)
                    : ResourceMgr.PrefabPath(name, type);
                if (!Resources.Exists(path))
                    lint.Report(file, number, "", $"there is nothing at {path}");
            }
            foreach (Match call in PathCall().Matches(text))
            {
                string path = (call.Groups["sprite"].Success ? "Sprite/" : "") + call.Groups["path"].Value;
                if (!Resources.Exists(path))
                    lint.Report(file, number, "", $"there is nothing at {path}");
            }
        }
    }

    static void Sprite<TRow>(Lint lint, ResouceType type, params string[] columns) =>
        Each<TRow>(lint, columns, (row, column, name) => Check(lint, row, column, ResourceMgr.SpritePath(name, type)));

    /// <summary>An empty name, or one of a single character, shows nothing, as the game reads it.</summary>
    static void Template<TRow>(Lint lint, ResouceType type, params string[] columns) =>
        Each<TRow>(
            lint,
            columns,
            (row, column, name) =>
            {
                if (name.Length > 1)
                    Check(lint, row, column, ResourceMgr.PrefabPath(name, type));
            }
        );

    static void Each<TRow>(Lint lint, string[] columns, Action<object, string, string> check)
    {
        foreach (object row in lint.Rows(typeof(TRow)))
        foreach (string column in columns)
        foreach (string name in Lint.Values<string>(row, column).Where(name => name.Length > 0))
            check(row, column, name);
    }

    static void Check(Lint lint, object row, string column, string path) =>
        lint.Check(Resources.Exists(path), row, column, $"there is nothing at {path}");

    // A literal name with its category, as the screens and the fight ask for pictures and templates.
    [GeneratedRegex(
        """(?:(?<sprite>GetSpriteResource|GetTexture2DResource|SpriteOf)|GetResource\w*|GetRes\w*|Template|Attach|PlayOnce)\("(?<name>\w+)",[^)]*?ResouceType\.(?<type>\w+)"""
    )]
    private static partial Regex AssetCall();

    // A literal path, whole or under the sprite folder.
    [GeneratedRegex("""(?:(?<sprite>Kit\.Sprite)|Resources\.(?:Load<\w+>|Build))\("(?<path>[\w/]+)"\)""")]
    private static partial Regex PathCall();

    // Sound keys are named so that a whole literal is one, whichever call it is handed to.
    [GeneratedRegex("(?<!\\$)\"(?<key>(?:sound|music)_\\w+)\"")]
    private static partial Regex SoundCall();
}
