/*
 * Runs the content lint over the repository's files, first untouched and then with one thing
 * broken at a time. Tables, texts and sample source are changed through the ContentFiles object,
 * while forms, models and effects are replaced through Resources.Override under a GameHarness.
 * Either way the change has to be in place before Lint.Run is called. Tests that know the exact
 * place go through AssertReported; the others search the problems by file and message.
 */
namespace Ashline.Tests.Tools;

public sealed class LintTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for every case, so each one starts from its own
    /// FromRepository call and not from another case's edits.
    /// </summary>
    readonly ContentFiles files = ContentFiles.FromRepository();

    /// <summary>
    /// The other tests break one thing in this same content, so it must give no problems to begin
    /// with. On failure the message lists every problem found, one to a line.
    /// </summary>
    [Fact]
    public void TheContentIsSound()
    {
        var problems = Lint.Run(files);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Each case names a table, the key of a row, the column to change, the new cell and a part of
    /// the expected message. With "1.5;3" as the SkillParam of skill 50034, for instance, the lint
    /// counts two entries where that skill needs five. The key is the one before the edit, which
    /// matters where the key column itself is changed, as for skill 50002.
    /// </summary>
    [Theory]
    [InlineData("Warrior", 40002, "defaultWeaponID", "29999", "EquipConfig has no row 29999")]
    [InlineData("Warrior", 40002, "baseDamage", "plenty", "is not double")]
    [InlineData("Warrior", 40002, "starupParam", "", "must not be empty")]
    [InlineData("Warrior", 40002, "title", "str_nobody", "no text has the key")]
    [InlineData("Skill", 50034, "SkillParam", "1.5;3", "needs 5 entries, has 2")]
    [InlineData("Skill", 50001, "skillDesc", "str_skill_juno_desc", "only 1 arguments")]
    [InlineData("Skill", 50002, "skillID", "50001", "an earlier row has this key")]
    [InlineData("Bullet", 1, "destroyType", "1", "for rays")]
    [InlineData("Bullet", 102, "hintPauseRate", "0", "never end")]
    [InlineData("Monster", 10023, "skillParams", "10023", "summons in turn")]
    [InlineData("Monster", 18021, "skillReleaseParams", "15", "every weapon reaches")]
    [InlineData("MonsterGroup", 11, "monsters", "1001", "id and a count")]
    [InlineData("MonsterGroup", 11, "monsters", "1001//2", "is not int[][]")]
    [InlineData("MissionGroup", 9, "missionIDs", "9;10", "the group's own id")]
    [InlineData("Story", 102, "next", "102", "never ends")]
    [InlineData("Monster", 10023, "ModelName", "Monster_Nobody", "nothing at Prefab/Monster/Monster_Nobody")]
    [InlineData("Equip", 20002, "weaponName", "Gun_Nobody", "nothing at Prefab/Guns/Gun_Nobody")]
    [InlineData("Warrior", 40002, "cardIcon", "hero_nobody", "nothing at Sprite/Npc/hero_nobody")]
    [InlineData("Sound", 1, "path", "Sound/nothing", "no sound at Sound/nothing")]
    [InlineData("DailyTask", 5, "taskDesc", "str_card_help", "say fight, not win")]
    [InlineData("Equip", 20014, "weaponName", "Gun_Rook", "must be onWarrior")]
    [InlineData("Mission", 10, "bgIndex", "99", "nothing at Scene/99")]
    [InlineData("Mission", 10, "monsterGroups", "11;12;13", "ends with a boss")]
    [InlineData("Warrior", 40002, "warriorModelName", "Hero_Rook", "another hero has this already")]
    [InlineData("Comic", 4, "confirmEvent", "", "the only way into the tutorial")]
    [InlineData("Guide", 804, "nextGuideID", "805", "runs into chain 805")]
    [InlineData("Guide", 403, "nextGuideID", "402", "never ends in 0")]
    [InlineData("Guide", 701, "nextGuideID", "9999", "there is no step 9999")]
    [InlineData("Guide", 803, "cantClickToNext", "0", "must wait for the drop")]
    [InlineData("Guide", 402, "guideObjPath", "FormWarrior;List/Nowhere", "FormWarrior has no List/Nowhere")]
    [InlineData("Guide", 403, "guideObjPath", "FormWarriorInfo;Body", "Body is no button")]
    [InlineData("Guide", 404, "guideObjPath", "FormNowhere;Body", "there is no form FormNowhere")]
    [InlineData("Guide", 101, "guideObjPath", "FormFighting;Tray;Card4", "FormFighting has no Card4")]
    [InlineData("Guide", 202, "guideObjPath", "FormMainGame;Map;Content;World;LvlSelectionRoot;99;Current", "no 99")]
    [InlineData("Building", 2, "buildingID", "1", "an earlier row has this key")]
    public void ABrokenCellIsReportedByFileLineAndColumn(
        string table,
        int key,
        string column,
        string cell,
        string message
    )
    {
        string file = $"content/tables/{table}Config.csv";
        string[] lines = files[file].Split('\n');
        // The comma belongs to the search: without it key 1 would also match a row that starts
        // with 10 or 102.
        int index = Array.FindIndex(lines, line => line.StartsWith($"{key},"));
        string[] cells = lines[index].Split(',');
        // The third line of a table holds its column names. A name missing there gives -1, and the
        // assignment throws.
        cells[Array.IndexOf(lines[2].Split(','), column)] = cell;
        lines[index] = string.Join(',', cells);
        files[file] = string.Join('\n', lines);

        // The index counts from 0 and reported lines from 1. Splitting and joining at line ends
        // keeps the number of lines, so the edited row is still where it was found.
        AssertReported(file, index + 1, column, message);
    }

    [Theory]
    [InlineData("str_new\tNew\t新", "ChineseTraditional", "is not translated")]
    [InlineData("str_new\t{0} new\t{1}新\t{0}新", "Chinese", "other placeholders")]
    [InlineData("str_hero_rook\tRook\t鲁克\t魯克", "key", "already defined at content/text/heroes.tsv:2")]
    public void ABrokenTextIsReportedByFileLineAndLanguage(string line, string column, string message)
    {
        const string File = "content/text/zz.tsv";
        files[File] = $"key\tEnglish\tChinese\tChineseTraditional\n{line}\n";
        AssertReported(File, 2, column, message);
    }

    /// <summary>
    /// The number is the cell's place in the tab-separated line, where 0 is the key and the
    /// languages start at 1. The expected column is therefore Languages[cell - 1]: cell 3 gives
    /// Languages[2].
    /// </summary>
    [Theory]
    [InlineData("content/text/map.tsv", "str_map_btn_signin", 1, "Sign-in")]
    [InlineData("content/text/rewards.tsv", "str_activity_title", 2, "活动")]
    [InlineData("content/text/modes.tsv", "str_tower_title", 3, "高塔")]
    public void AFeatureCalledOtherwiseThanByItsUnlockNoticeIsReported(string file, string key, int cell, string text)
    {
        string[] lines = files[file].Split('\n');
        // The tab ends the key, so a longer key with the same beginning is not taken for it.
        int index = Array.FindIndex(lines, line => line.StartsWith($"{key}\t"));
        string[] cells = lines[index].Split('\t');
        cells[cell] = text;
        lines[index] = string.Join('\t', cells);
        files[file] = string.Join('\n', lines);

        AssertReported(file, index + 1, TextEntry.Languages[cell - 1], "names the feature otherwise");
    }

    /// <summary>
    /// Each of the five sample lines must give exactly one problem, in order, though the first
    /// names three keys. A beginning such as "str_hero_r" does not pass because a longer key
    /// exists, neither alone nor with something added to it.
    /// </summary>
    [Fact]
    public void KeysInCodeMustExistWholeOrBeBuiltFromAKnownPatternWhoseEveryKeyExists()
    {
        const string File = "src/Sample.cs";
        files[File] = """
            Show("str_hero_rook", $"str_main_tab_{tab}", "str_hero_r" + rest);
            Show("str_hero_r");
            Show($"str_nothing_{number}");
            Localization.Format("unprefixed", 1);
            Show($"str_map_place_{place + 1}");
            """;
        files["content/text/map.tsv"] = string.Join(
            '\n',
            files["content/text/map.tsv"].Split('\n').Where(line => !line.StartsWith("str_map_place_3\t"))
        );

        var problems = Lint.Run(files).Where(problem => problem.File == File).ToList();

        Assert.Equal([1, 2, 3, 4, 5], problems.Select(problem => problem.Line));
        Assert.Contains("str_map_place_3", problems[^1].Message);
    }

    [Fact]
    public void SoundsAndPicturesNamedInCodeMustExist()
    {
        const string File = "src/Sample.cs";
        files[File] = """
            GameSoundMgr.Instance.PlaySound("sound_ui_click3");
            GameSoundMgr.Instance.PlaySound("sound_nobody");
            ResourceMgr.Instance.GetSpriteResource("hero_rook", ResouceType.Npc);
            ResourceMgr.Instance.GetSpriteResource("hero_rook", ResouceType.Icon);
            BattleEffects.Attach("Buff_Nobody", ResouceType.Buff, Node);
            Kit.Sprite("UI/nothing");
            Kit.Sprite("UI/app_icon");
            ToolsMgr.SpriteOf($"w_type_{picture}", ResouceType.Icon);
            ToolsMgr.SpriteOf($"w_type_{kind}", ResouceType.Icon);
            ResourceMgr.Instance.GetSpriteResource_Atlas($"quality_hero_{Tier(quality)}", "Quality_Nowhere");
            GameSoundMgr.Instance.PlaySound($"sound_{nobody}");
            """;
        // Distinct lets one line give several problems, since only the line numbers matter here.
        Assert.Equal(
            [2, 4, 5, 6, 9, 10, 11],
            Lint.Run(files).Where(problem => problem.File == File).Select(problem => problem.Line).Distinct()
        );
    }

    [Fact]
    public void AnAdvertButtonWithoutTheAdvertMarkIsReported()
    {
        using var game = new GameHarness();
        const string Path = "Prefab/Form/FormMaze";
        // The form has to be clean before the mark is taken away, or the last assertion could pass
        // on a problem that was there already.
        Assert.DoesNotContain(Lint.Run(files), problem => problem.File == Path);
        var template = Resources.Build(Path)!;
        template.FindDeep("AdvertMark")!.Get<Image>()!.Sprite = null;
        // The override hands the lint this altered template in place of the built form.
        Resources.Override(Path, () => template);

        Assert.Contains(Lint.Run(files), problem => problem.File == Path && problem.Message.Contains("btnMaphack"));
    }

    /// <summary>
    /// Both cases also clear goPanelBg. The Move case depends on that, since its message asks for
    /// the missing panel, while the Scale case is about the animation itself.
    /// </summary>
    [Theory]
    [InlineData("FormFighting", eFormOpenAnim.Scale, "must open without an animation")]
    [InlineData("FormShop", eFormOpenAnim.Move, "needs goPanelBg")]
    public void AFormThatOpensTheWrongWayIsReported(string name, eFormOpenAnim animation, string message)
    {
        using var game = new GameHarness();
        string path = $"Prefab/Form/{name}";
        var template = Resources.Build(path)!;
        var form = template.Get<Form>()!;
        (form.animType, form.goPanelBg) = (animation, null);
        Resources.Override(path, () => template);

        Assert.Contains(Lint.Run(files), problem => problem.File == path && problem.Message.Contains(message));
    }

    [Fact]
    public void AHeroWhoseWeaponIsPartOfTheModelNeedsItsMuzzleThere()
    {
        using var game = new GameHarness();
        var hero = ConfigDataManager.getAllWarriorConfigData().First(hero => hero.defaultWeaponID == 20014);
        string path = ResourceMgr.PrefabPath(hero.warriorModelName, ResouceType.Warrior);
        var model = Resources.Build(path)!;
        // Renaming the node hides it from a search by name and leaves the rest of the model as it
        // was.
        model.FindDeep("ShootPoint")!.Name = "Elsewhere";
        Resources.Override(path, () => model);

        AssertReported("content/tables/EquipConfig.csv", 10, "weaponName", "has no ShootPoint");
    }

    /// <summary>
    /// A bare node stands in for the effect, so the prefab still exists but has no particles in it.
    /// </summary>
    [Fact]
    public void AnEffectWithoutItsParticlesFirstIsReported()
    {
        using var game = new GameHarness();
        Resources.Override("Prefab/Skill/dm_fk", () => new Node("dm_fk"));

        Assert.Contains(Lint.Run(files), problem => problem.File == "Prefab/Skill/dm_fk");
    }

    /// <summary>
    /// Lints afresh on each call, so edits must be made before it. File, line and column must all
    /// match exactly, the line counting from 1, while the message need only contain the given
    /// words.
    /// </summary>
    void AssertReported(string file, int line, string column, string message) =>
        Assert.Contains(
            Lint.Run(files),
            p => (p.File, p.Line, p.Column) == (file, line, column) && p.Message.Contains(message)
        );
}
