/*
 * Plays small made-up fights and the configured missions through the harness, and checks spawning,
 * damage to the line, time scale, refused missions, equipment, endings and what remains after
 * leaving. A test chains waves onto a skirmish, starts it with hero IDs and then moves time on
 * with Step, Run or RunUntil, so its asserts depend on how much play has passed.
 */
namespace Ashline.Tests.Game.Battle;

public sealed class FightControllerTests : FightFixture
{
    [Fact]
    public void ABirthGridHasRoomForItsWaveAndWithoutJitterUsesTheCellCentres()
    {
        var points = BirthGrid.Points(Vector3.Zero, width: 12, depth: 6, count: 10, jitter: 0);
        // Ten places are asked for and twelve come back, as the grid fills whole rows. Three
        // columns 4 wide have centres at -4, 0 and 4, and four rows 1.5 deep have them from -2.25
        // to 2.25.
        Assert.Equal(12, points.Count);
        Assert.Equal((new Vector3(-4, 0, -2.25f), new Vector3(4, 0, 2.25f)), (points[0], points[^1]));
    }

    [Fact]
    public void AClearedFieldCallsTheNextWaveAndAMissingRowCostsOnlyItsOwnEntry()
    {
        var (kind, unknown) = (skirmish.Kind(), new MonsterConfigData { ID = 777 });
        var first = skirmish.Wave(8, (unknown, 3), (kind, 1)).Wave(100, (kind, 2)).Wave(200, (kind, 4)).Start(Rook);
        // The count is 1 + 2 + 4; the three monsters without a row are left out, or the fight
        // would wait for them for ever.
        Assert.Equal(7, Data.NowMonsterCount);
        game.Run(2);
        Assert.Single(Fight.mListVisableMonster);

        Kill(first[0]);
        game.Step(2);
        // Three are the first monster, still listed just after its death, and the two of the
        // second wave, called long before its time.
        Assert.Equal(3, Fight.mListVisableMonster.Count);
    }

    [Fact]
    public void TheLineLosesArmourFirstAndOnlyToMonstersThatAreFreeToStrike()
    {
        var monsters = skirmish.Wave(0, (skirmish.Kind(row => row.attack = 10), 3)).Start(Rook);
        var full = Data.MaxFailLineHp;
        // Armour is capped at three times the line's full health, so setting four times reads back
        // as three.
        Fight.FailLineArmor = 4 * full;
        Assert.Equal(3 * full, Fight.FailLineArmor);
        Fight.FailLineArmor = 15;
        monsters.ForEach(monster => Put(monster, AtLine));
        // The freeze outlasts the test, so two monsters strike for 10 each. Of those 20, armour
        // takes 15 and the line's health the remaining 5.
        monsters[0].addStatus(eMonsterStatus.IceFrozen, 60);

        game.Run(0.5);
        Assert.Equal(full, Fight.FailLineHp);
        game.Run(0.5);
        Assert.Equal(0, Fight.FailLineArmor);
        Assert.Equal(full - 5, Fight.FailLineHp, 1f);
        Assert.True(Fight.mObjWXSSkillAni2.ActiveSelf);
    }

    [Fact]
    public void NothingRestartsTimeBehindThePausePanelButTheEndOfTheFight()
    {
        var monster = Face(Rook, skirmish.Kind())[0];
        Time.Scale = 0;
        // A skill pause changes the time scale for a moment and then gives it back, which must not
        // wake a game that stands at 0.
        Fight.setSkillPause(new BulletConfigData { hintPauseDuring = 0.1f, hintPauseRate = 0.2f });
        game.Run(1);
        Assert.Equal(0, Time.Scale);

        Kill(monster);
        // The results appear after a wait in scaled time, so reaching them proves that the end of
        // the fight set time going again.
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFightingEnd, seconds: 3);
    }

    [Theory]
    [InlineData(404, 0)]
    [InlineData(Skirmish.MissionID, 9)]
    public void AMissionWithoutARowOrALineLeavesTheModeAlone(int missionID, int blockIndex)
    {
        // The fight is left first, so that a refused switch has another mode to stay in.
        SceneMgr.Instance.switchScene(SceneType.Main);
        // The first case asks for a mission that has no row; the second has its row, but with a
        // blockIndex for which there is no line.
        ConfigDataManager.Replace(new MissionConfigData { ID = Skirmish.MissionID, blockIndex = blockIndex });
        SceneMgr.Instance.switchScene(SceneType.Fight, missionID);
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
        Assert.Contains(game.LogLines, line => line.Contains($"Mission {missionID}"));
    }

    [Fact]
    public void AHeroWhoseWeaponIsGoneFightsWithTheDefaultOneAndKeepsTheAdvertBuff()
    {
        Data.getOwnWarriorDataByID(Rook)!.mEquipIndex = 12345;
        // The buff is entered before the fight starts, because the hero takes it up on entering,
        // along with the weapon.
        Data.mDicAttackUpMissions[Skirmish.MissionID] = ConfigDataManager.GlobalData.adsFightingBuf;
        Face(Rook, skirmish.Kind());
        Assert.Equal(Hero.mWarriorConfig!.defaultWeaponID, Hero.mEquipData!.mEquipID);
        Assert.True(Hero.mAttackValue > 0);
        var bought = ConfigDataManager.getBuffConfigData(ConfigDataManager.GlobalData.adsFightingBuf)!;
        Assert.Equal((int)eBuffType.DamageUp, bought.BuffType);
        Assert.Equal(bought.BuffParam[0], Hero.getBufValue((int)eBuffType.DamageUp));
    }

    [Fact]
    public void EveryMissionEndsInAWinOrALoss()
    {
        SceneMgr.GameSetting.bNormalShoot = true;
        var heroes = ConfigDataManager.getAllWarriorConfigData().ConvertAll(row => row.warriorID);
        var wins = 0;
        foreach (var (i, mission) in ConfigDataManager.getAllMissionConfigData().Index())
        {
            // Two fights of three are won with ease, which is where a monster could be left uncounted.
            game.LineUp(1, [.. heroes.Skip(i * 5 % heroes.Count).Take(5)]);
            // Missions 0, 3, 6 and so on are fought at level 1 and the others at level 20000, so
            // that both outcomes occur.
            Data.GetWarriorsOnbattle().ForEach(hero => hero.mLvl = i % 3 == 0 ? 1 : 20000);
            game.StartFight(mission.ID);
            // A low frame rate means fewer steps for fights that may last up to 300 seconds.
            Loop.TargetFrameRate = 10;
            game.RunUntil(() => Fight.mFightingPause, seconds: 300, what: $"the end of mission {mission.ID}");
            if (Data.NowMonsterCount == 0)
            {
                wins++;
                Assert.True(Fight.isKillAll(), $"Mission {mission.ID} was won with monsters alive");
            }
            game.LeaveFight();
        }
        // At least one win and one loss are required; otherwise one of the two endings would have
        // gone untested.
        Assert.InRange(wins, 1, ConfigDataManager.getAllMissionConfigData().Count - 1);
    }

    [Fact]
    public void LeavingAtAnyMomentLeavesNothingBehind()
    {
        SceneMgr.GameSetting.bNormalShoot = true;
        var minion = skirmish.Kind(row => row.skillType = (int)eMonsterSkill.BeCall);
        MonsterConfigData Caster(eMonsterSkill skill, float hp) =>
            skirmish.Kind(row =>
                (row.skillType, row.skillParams, row.Hp, row.Speed) = ((int)skill, [minion.ID], hp, 2)
            );
        // The dividing kind has 1 health and falls early, while the calling kind has 100,000 and
        // stays to call. Both refer to the minion by ID, so its row is made first.
        skirmish.Wave(0, (Caster(eMonsterSkill.Division, 1), 4), (Caster(eMonsterSkill.CallMonster, 1e5f), 4));
        var squads = ConfigDataManager.getAllWarriorConfigData().Select(row => row.warriorID).Chunk(5).ToList();
        skirmish.Start(squads[0]);
        game.LeaveFight();
        game.Run(3);
        // The yardstick is taken after one complete fight, so that whatever a first fight creates
        // and keeps is already counted.
        var calm = Leftovers();

        foreach (var seconds in (double[])[0, 0.3, 0.75, 0.9, 1.2, 1.7, 2.5, 4])
        foreach (var squad in squads)
        {
            skirmish.Start(squad);
            Skirmish.Advance(18);
            Fight.getFightingWarrior().ForEach(hero => hero.doStartSkill());
            game.Run(seconds);
            game.LeaveFight();
            var nodes = Leftovers().Nodes;

            // Sounds and the camera's shake may still be dying away.
            game.Run(3);
            // Nodes must be back to the calm count immediately after leaving; timers and tweens
            // are compared only after three more seconds.
            Assert.Equal((calm.Nodes, calm), (nodes, Leftovers()));
        }

        // The last departure happens during the entrance, with a single hero on the field.
        SceneMgr.Instance.switchScene(SceneType.Fight, Skirmish.MissionID);
        game.RunUntil(() => Fight.getFightingWarrior().Count == 1);
        game.LeaveFight();
        game.Run(3);
        Assert.Equal(calm, Leftovers());
    }

    /// <summary>
    /// Nodes below FormMgr and those with an AnimatorPlayCall are not counted. The result is a
    /// tuple, so one comparison covers the four counts.
    /// </summary>
    static (int Nodes, int Timers, int NamedTimers, int Tweens) Leftovers() =>
        (
            Scenes
                .AllNodes()
                .Count(node => node.GetInParent<FormMgr>() is null && node.Get<AnimatorPlayCall>() is null),
            Timers.Count,
            TimerManager.Instance.NamedTimerCount,
            Tweens.Count
        );
}
