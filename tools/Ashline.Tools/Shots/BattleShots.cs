/*
 * Brings fights to chosen moments and photographs them. The methods marked [Shots] load a lived-in
 * game, then either start a campaign mission through the harness or build a wave with Skirmish,
 * whose adjusted monster rows give the speed, health and armour that the picture needs. The fight,
 * the player's data and the form stack are reached through shared static objects, so steps within
 * a method depend on the ones before, and a method that goes through several fights leaves one
 * before it starts the next.
 */
namespace Ashline.Tools;

/// <summary>Fights in progress: the campaign's places, every hero's skill and the monsters' skills.</summary>
static class BattleShots
{
    /// <summary>
    /// Hero IDs, five to a squad. Campaign goes round the squads with a remainder, and other fights
    /// take the first.
    /// </summary>
    static readonly int[][] Squads =
    [
        [40001, 40002, 40003, 40011, 40012],
        [40013, 40014, 40021, 40022, 40023],
        [40024, 40025, 40026, 40031, 40032],
        [40033, 40034, 40035, 40036, 40037],
    ];

    [Shots]
    static void Campaign(Studio studio)
    {
        var game = studio.Game.LoadLivedIn();
        // Index pairs a mission with its place in the list, which picks the squad: 10, 18, 27 and
        // 38 get squads 0 to 3, then 47 and 60 get 0 and 1 again.
        foreach (var (i, mission) in ((int[])[10, 18, 27, 38, 47, 60]).Index())
        {
            game.LineUp(1, Squads[i % Squads.Length]);
            // Has to follow LineUp, since it sets the level of the heroes who are in the line at
            // this moment.
            GameDataMgr.Instance.GetWarriorsOnbattle().ForEach(hero => hero.mLvl = Pace.HeroLevel(mission));
            game.StartFight(mission);
            studio.Shoot($"battle-mission{mission}", settleSeconds: 15);
            game.LeaveFight();
        }
    }

    [Shots]
    static void Screens(Studio studio)
    {
        var game = studio.Game.LoadLivedIn(12).OpenMainFrame();
        var forms = FormMgr.Instance;
        // Kept from before the first fight, so that the lost fight below plays the same mission
        // whatever the victory does to the player's progress.
        var mission = GameDataMgr.Instance.GetCurSubMissionID();
        forms.pushPopForm<FormFightingSelect>(GameDataMgr.Instance.FightingGroupID);
        studio.Shoot("battle-briefing", settleSeconds: 1);
        forms.PopForm();

        game.StartFight(mission);
        // Gives the first monsters time to come into view; the next line takes the first visible
        // one and would throw on an empty list.
        game.Run(4);
        var enemy = Skirmish.Fight.mListVisableMonster[0].mConfigData!.ID;
        forms.pushPopForm<FormNewMonster>(enemy);
        studio.Shoot("battle-new-monster", settleSeconds: 1.5);
        forms.PopForm();
        forms.GetFormFromStack<FormFighting>()!.OnClickPause(true);
        studio.Shoot("battle-paused", settleSeconds: 0.5);
        forms.GetFormFromStack<FormFighting>()!.ClosePausePanel();

        // The condition does the killing as well as the checking: whenever it is asked, it deals
        // 1e9 damage to the monsters alive then, so later waves fall as they arrive until the end
        // screen is on top. ToList takes a copy, so that a death cannot change the sequence during
        // the loop.
        game.RunUntil(
            () =>
            {
                foreach (var monster in Skirmish.Fight.LivingMonsters().ToList())
                    monster.beHint(1e9, false, true, eBeHitAniType.Null);
                return forms.GetTopForm() is FormFightingEnd;
            },
            seconds: 120
        );
        studio.Shoot("battle-won", settleSeconds: 1.5);
        ((FormFightingEnd)forms.GetTopForm()!).OnClickDamageMeters();
        studio.Shoot("battle-damage", settleSeconds: 0.8);
        game.LeaveFight();

        GameDataMgr.Instance.GetWarriorsOnbattle().ForEach(hero => hero.mLvl = 1);
        game.StartFight(mission);
        // Emptying the line's health is what loses this fight, so the end screen should come
        // within seconds.
        Skirmish.Fight.FailLineHp = 0;
        game.RunUntil(() => forms.GetTopForm() is FormFightingEnd, seconds: 10);
        studio.Shoot("battle-lost", settleSeconds: 3);
        game.LeaveFight();
    }

    /// <summary>The notice of every kind of monster, bosses last, each of which must stand whole in its window.</summary>
    [Shots]
    static void NewMonsters(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        // Keeps the first row for a model name, as rows that share a model would give the same
        // picture and the same file name.
        var kinds = ConfigDataManager.getAllMonsterConfigData().DistinctBy(row => row.ModelName);
        foreach (var kind in kinds)
        {
            FormMgr.Instance.pushPopForm<FormNewMonster>(kind.ID);
            // Cuts the eight characters of "Monster_" by length, without checking them, so
            // Monster_Tanker gives new-monster-tanker and a model name shorter than the prefix
            // throws.
            studio.Shoot($"new-monster-{kind.ModelName["Monster_".Length..].ToLowerInvariant()}", settleSeconds: 1.2);
            FormMgr.Instance.PopForm();
        }
    }

    [Shots]
    static void Line(Studio studio)
    {
        var game = studio.Game.LoadLivedIn();
        var skirmish = new Skirmish(game);
        // Nine monsters whose speed, attack and health are set here, so that the picture does not
        // hang on the balance of the game's own rows.
        skirmish.Wave(0, (skirmish.Kind(row => (row.Speed, row.attack, row.Hp) = (3, 20, 900)), 9)).Start(Squads[0]);
        Skirmish.Advance(20);
        game.Run(2);
        Skirmish.Fight.FailLineArmor = GameDataMgr.Instance.MaxFailLineHp;
        studio.Shoot("battle-line-attacked", settleSeconds: 1.5);
        CoolingCards(studio);
        Skirmish.Fight.getFightingWarrior()[1].doStartSkill();
        studio.Shoot("battle-cast", settleSeconds: 0.35);
        game.Run(1);
        // So far below zero that no repair or armour could lift it back before the line is seen to
        // break.
        Skirmish.Fight.FailLineHp = float.MinValue;
        studio.Shoot("battle-line-broken", settleSeconds: 0.4);
    }

    /// <summary>The biggest of the bosses come to the line, where it must stand in front of the barricade.</summary>
    [Shots]
    static void BossAtLine(Studio studio)
    {
        var game = studio.Game.LoadLivedIn();
        var skirmish = new Skirmish(game);
        // With 1e9 health the boss outlives the squad's fire on its way, and with an attack of 1
        // it hardly harms the line before the shot.
        var boss = skirmish.Kind(row => (row.Speed, row.attack, row.Hp) = (8, 1, 1e9f), model: "Tanker");
        skirmish.Wave(0, (boss, 1)).Start(Squads[0]);
        // The pattern matches a list of exactly one monster that has reached the line; an empty
        // list just keeps the game running, for up to 60 seconds.
        game.RunUntil(() => Skirmish.Fight.mListVisableMonster is [{ mEnterFailArea: true }], seconds: 60);
        studio.Shoot("battle-boss-at-line", settleSeconds: 1.5);
    }

    /// <summary>Monsters hit as they come into sight at the top, where their numbers meet the counter.</summary>
    [Shots]
    static void HitOnArrival(Studio studio)
    {
        var game = studio.Game.LoadLivedIn();
        var skirmish = new Skirmish(game);
        skirmish.Wave(0, (skirmish.Kind(row => (row.Speed, row.Hp) = (2, 1e9f)), 12)).Start(Squads[0]);
        game.Run(1.5);
        // Six rounds of hits, a tenth of a second apart, with the second argument of beHint
        // alternating. They add up to 7404 damage per monster at most, nothing against 1e9 health,
        // so the crowd stays whole.
        for (var frame = 0; frame < 6; frame++)
        {
            foreach (var monster in Skirmish.Fight.LivingMonsters().ToList())
                monster.beHint(1234, frame % 2 == 0, true, eBeHitAniType.Null);
            game.Run(0.1);
        }
        studio.Shoot("battle-hit-on-arrival", settleSeconds: 0.05);
    }

    /// <summary>A hand with a card short of energy, and cards whose heroes' skills are cooling down.</summary>
    static void CoolingCards(Studio studio)
    {
        var data = GameDataMgr.Instance;
        var hud = FormMgr.Instance.GetFormFromStack<FormFighting>()!;
        data.FightingSkillValue = 3;
        // A cell without a card, or a card without a hero's data, is passed over.
        foreach (var cell in new[] { 1, 2 })
            if (hud.CardAt(cell)?.getPlayerWarriorConfig() is { } hero)
                data.addSkillCD(hero.skillID);
        studio.Shoot("battle-cards-cooling", settleSeconds: 2.6);
    }

    /// <summary>The fight that the bench times, to judge what a cheaper frame costs the picture.</summary>
    [Shots]
    static void Horde(Studio studio)
    {
        var game = studio.Game.LoadLivedIn();
        BattleBench.Start(game);
        studio.Shoot("battle-horde", settleSeconds: 0.5);
        Skirmish.Fight.getFightingWarrior()[2].doStartSkill();
        studio.Shoot("battle-horde-cast", settleSeconds: 0.6);
        game.LeaveFight();
    }

    [Shots]
    static void HeroSkills(Studio studio)
    {
        var game = studio.Game.LoadLivedIn();
        var skirmish = Crowd(game);
        // Values come in numeric order, and the range drops the first and the last of them. The
        // file is named by the skill's number.
        foreach (var skill in Enum.GetValues<eSkillType>()[1..^1])
        {
            skirmish.Start(Skirmish.HeroWith(skill));
            Skirmish.Advance(16);
            game.Run(1);
            Skirmish.Fight.FailLineHp -= 20;
            Skirmish.Fight.getFightingWarrior()[0].doStartSkill();
            // Time runs at another scale during the wind-up, so a return to 1 marks its end, from
            // which BestMomentOf counts.
            game.RunUntil(() => Time.Scale == 1);
            studio.Shoot($"battle-skill-{(int)skill}", BestMomentOf(skill));
            game.LeaveFight();
        }
    }

    [Shots]
    static void MonsterSkills(Studio studio)
    {
        var game = studio.Game.LoadLivedIn();
        SceneMgr.GameSetting.bNormalShoot = false;
        // One row for each model that has a skill, so a model with several rows is shown once.
        var casters = ConfigDataManager
            .getAllMonsterConfigData()
            .Where(row => row.skillType > 0)
            .DistinctBy(row => row.ModelName)
            .ToList();
        // Six to a page, to suit the grid of two columns and three rows below. Fourteen casters,
        // for example, would make pages of 6, 6 and 2.
        foreach (var (page, kinds) in casters.Chunk(6).Index())
        {
            var monsters = new Skirmish(game).Wave(0, [.. kinds.Select(kind => (kind, 1))]).Start(Squads[0]);
            game.Run(0.6);
            foreach (var (i, monster) in monsters.Index())
            {
                // Integer division puts two monsters in a row: i = 0 and 1 stand at z = -7, 2 and
                // 3 at -1, 4 and 5 at 5, with x going between 8 and 14.
                monster.Node.Position = new Vector3(i % 2 == 0 ? 8 : 14, 0, -7 + i / 2 * 6);
                monster.beHint(monster.mMaxHp * 0.6, false, false, eBeHitAniType.Null);
            }
            studio.Shoot($"battle-monsters-{page + 1}-casting", settleSeconds: 0.7);
            // Settles on from the shot before, so it shows the same casts about 2.3 seconds after
            // the hit.
            studio.Shoot($"battle-monsters-{page + 1}-cast", settleSeconds: 1.6);
            game.LeaveFight();
        }
    }

    /// <summary>A slow, sturdy crowd that is still standing when a skill is over.</summary>
    static Skirmish Crowd(GameHarness game)
    {
        // Returns the wave without starting it, so HeroSkills can start the same 14 monsters again
        // for another hero. Only the four Hardhats wear armour.
        var skirmish = new Skirmish(game);
        MonsterConfigData Kind(string model, float armor = 0) =>
            skirmish.Kind(row => (row.Speed, row.Hp, row.Armor) = (1, 3000, armor), model);
        return skirmish.Wave(0, (Kind("Shambler"), 7), (Kind("Sprinter"), 3), (Kind("Hardhat", 800), 4));
    }

    /// <summary>In seconds from the end of the wind-up.</summary>
    static double BestMomentOf(eSkillType skill) =>
        skill switch
        {
            eSkillType.KDZY_ZDWRJ or eSkillType.ARWXS_JJWX or eSkillType.SGZ_KBSJ => 2.2,
            eSkillType.ZYZY_KXZY or eSkillType.ERBS_LZHD or eSkillType.ZGWW_HLFG or eSkillType.KLJT_FLYJ => 1.5,
            eSkillType.XBJZ_SWXG or eSkillType.XBJZ_QLDY or eSkillType.ZYNJ_ZMJJ or eSkillType.YDA_DCJ => 0.55,
            _ => 1.1,
        };
}
