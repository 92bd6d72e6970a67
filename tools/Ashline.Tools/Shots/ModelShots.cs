/*
 * Photographs models from the config tables in rows, and their flat pictures in grids. Template
 * builds a model by name, Armed and Monster choose which, and Frozen holds it at one moment of an
 * animation. LineUp sets the models on a stage with its own camera, shoots and destroys the stage,
 * so that nothing is left for the next picture. ModelPortraits has no models to build and goes
 * through IconShots.Page instead.
 */
namespace Ashline.Tools;

/// <summary>Line-ups of every hero and monster, their poses, and the pictures taken of them.</summary>
static class ModelShots
{
    /// <summary>
    /// How many kinds at the end of MonsterKinds are shown apart in larger cells. This relies on
    /// the table listing the bosses last.
    /// </summary>
    const int Bosses = 6;

    // The camera's pitch, and the yaw of the models.
    static readonly Vector2 FromFront = new(10, 186);
    static readonly Vector2 FromAbove = new(42, 188);
    static readonly Vector2 FromBehind = new(50, 0);
    static readonly Vector2 FromSide = new(20, 235);

    static List<WarriorConfigData> HeroRows => ConfigDataManager.getAllWarriorConfigData();
    /// <summary>
    /// One row for each model: of the rows that share a ModelName, the first is kept.
    /// </summary>
    static List<MonsterConfigData> MonsterKinds =>
        [.. ConfigDataManager.getAllMonsterConfigData().DistinctBy(row => row.ModelName)];

    [Shots]
    static void ModelHeroes(Studio studio)
    {
        foreach (var (page, rows) in HeroRows.Chunk(12).Index())
            LineUp(studio, $"models-heroes-{page + 1}", rows.Select(Armed), 3, FromFront);
        LineUp(studio, "models-heroes-firing", HeroRows.Select(row => Frozen(Armed(row), "Attack", 0)), 4, FromBehind);
    }

    [Shots]
    static void ModelMonsters(Studio studio)
    {
        foreach (var (page, rows) in MonsterKinds.SkipLast(Bosses).Chunk(15).Index())
            LineUp(studio, $"models-monsters-{page + 1}", rows.Select(Walking), 3, FromAbove);
        LineUp(studio, "models-bosses", MonsterKinds.TakeLast(Bosses).Select(Walking), 2, FromAbove, 8);

        static Node Walking(MonsterConfigData row) => Frozen(Monster(row), "Walk", 0.1f);
    }

    [Shots]
    static void ModelPoses(Studio studio)
    {
        (string State, float At)[] heroPoses =
        [
            ("Enter", 0.3f),
            ("Run", 0.25f),
            ("Attack", 0.3f),
            ("Skill", 0.2f),
            ("Skill", 0.7f),
        ];
        (string State, float At)[] monsterPoses =
        [
            ("Attack", 0.4f),
            ("Attack", 0.56f),
            ("Skill", 0.3f),
            ("Dead", 0.1f),
            ("Dead", 0.4f),
        ];
        // Seven heroes to a page. The column count equals the number of poses, so each row shows
        // one hero in five poses.
        foreach (var (page, rows) in HeroRows.Chunk(7).Index())
        {
            // Builds a new model for each pose, since a frozen one can show just a single moment.
            var models = rows.SelectMany(row => heroPoses.Select(pose => Frozen(Armed(row), pose.State, pose.At)));
            LineUp(studio, $"models-poses-heroes-{page + 1}", models, heroPoses.Length, FromSide, 4);
        }
        foreach (var (page, rows) in MonsterKinds.Chunk(7).Index())
        {
            var models = rows.SelectMany(row => monsterPoses.Select(pose => Frozen(Monster(row), pose.State, pose.At)));
            // The first three pages use cells of 4.4, and later ones the 8 that the bosses also
            // get, as larger models stand late in the table.
            LineUp(
                studio,
                $"models-poses-monsters-{page + 1}",
                models,
                monsterPoses.Length,
                FromSide,
                page < 3 ? 4.4f : 8
            );
        }
    }

    [Shots]
    static void ModelPortraits(Studio studio)
    {
        var weapons = ConfigDataManager.getAllEquipConfigData().Select(row => $"Sprite/Icon/{row.equipIcon}");
        IconShots.Page(
            studio,
            "models-portraits",
            HeroRows.Select(row => $"Sprite/Npc/{row.warriorHead}").Concat(weapons),
            5
        );
        IconShots.Page(studio, "models-monster-icons", MonsterKinds.Select(row => $"Sprite/Icon/{row.IconName}"), 5);
    }

    /// <summary>
    /// Hangs the hero's default weapon on each of the three holders that the model has. Holders it
    /// lacks are skipped, so a model with two of them carries a gun in both. The weapon ID must
    /// have a row in the equipment table.
    /// </summary>
    static Node Armed(WarriorConfigData hero)
    {
        Node model = Template(hero.warriorModelName, ResouceType.Warrior);
        string gun = ConfigDataManager.getEquipConfigData(hero.defaultWeaponID)!.weaponName;
        foreach (string holder in (string[])["GZD_qiang", "GZD_qiang001", "GZD_qiang002"])
            model.FindDeep(holder)?.AddChild(Template(gun, ResouceType.Guns));
        return model;
    }

    static Node Monster(MonsterConfigData row) => Template(row.ModelName, ResouceType.Monster);

    static Node Template(string name, ResouceType type) => Resources.Build(ResourceMgr.PrefabPath(name, type))!;

    /// <summary>
    /// Poses the model at a fraction of the state, 0.25 being a quarter of the way through. The
    /// animator is then switched off, or it would play on while the picture settles.
    /// </summary>
    static Node Frozen(Node model, string state, float normalizedTime)
    {
        Animator animator = model.Get<Animator>()!;
        animator.Play(state, normalizedTime);
        animator.Pose();
        animator.Enabled = false;
        return model;
    }

    /// <summary>Sets the models out in rows before a flat camera, each turned so that it is seen from the same side.</summary>
    static void LineUp(
        Studio studio,
        string name,
        IEnumerable<Node> models,
        int columns,
        Vector2 view,
        float cell = 3.7f
    )
    {
        // Reads the sequence just once, because it is lazy and a second pass would build the
        // models again.
        List<Node> cast = [.. models];
        // The view is as wide as the columns and takes the screen's shape: 3 columns of 3.7 on a
        // 1080 by 1920 screen give 11.1 wide and about 19.7 high. The rows share that height, so
        // 12 models make 4 rows of about 4.9.
        float height = cell * columns * Screen.Height / Screen.Width;
        float rowHeight = height / MathF.Ceiling((float)cast.Count / columns);
        var stage = new Node("LineUp") { LocalEulerAngles = new Vector3(view.X, 0, 0) };
        // The camera sits on the stage node itself, so the models, as children, keep their places
        // in the picture whatever the pitch. OrthographicSize is half the visible height.
        stage.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = height / 2,
                Background = Color.Rgb(0x75697a),
            }
        );
        foreach (var (index, model) in cast.Index())
        {
            // Centres the row: three columns of 3.7 stand at -3.7, 0 and 3.7.
            float x = (index % columns - (columns - 1) / 2f) * cell;
            // Puts the model's origin 78% of the way down its row, which leaves most of the row
            // for what rises above it.
            stage.AddChild(model).LocalPosition = new Vector3(
                x,
                height / 2 - (index / columns + 0.78f) * rowHeight,
                40
            );
            // Set in world angles after the model joins the stage. A local turn would take on the
            // stage's pitch, and the view from above would be lost.
            model.EulerAngles = new Vector3(0, view.Y, 0);
            model.GetInChildren<MeshRenderer>()!.ShadowRadius = 0;
        }
        Scenes.Add(stage);
        studio.Shoot(name, settleSeconds: 0.1);
        stage.Destroy();
    }
}
